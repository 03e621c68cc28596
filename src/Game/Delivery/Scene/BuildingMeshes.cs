/*
 * Builds an apartment building by collecting boxes and quads in one SceneryMesh per material and
 * then turning each into a scene object. Add picks the colours and passes the body mesh through
 * AddBody, AddDoor and AddStyle, then walks the window panes, which may add shutters to that same
 * mesh, so the objects are made only after the loop. The helpers measure height down from the
 * lot's top: the ground floor starts at Top less Floors times FloorHeight, which on a slope can
 * lie above the lot's base.
 */
using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One apartment building: its body and roof in the city's style as one mesh, its window panes under the shared
/// window material, and its night lights in a few groups the night mode switches on and off.
/// </summary>
internal static class BuildingMeshes
{
    /// <summary>Groups the night lights are split into; the night shows each group or not, so about half the windows glow.</summary>
    public const int LightGroups = 4;

    public static ApartmentScenery Add(Scene scene, CityLayout city, ApartmentLot lot, DeliveryMaterials materials, Transform parent)
    {
        var building = SceneryObjects.Group(scene, $"Apartment {lot.Index}", parent);
        var p = city.Palette;
        // The index wraps round each list separately: with five walls and three roofs, ColorIndex
        // 7 takes wall 2 and roof 1. Neither list may be empty, and the index must not be
        // negative.
        var wall = p.Walls[lot.ColorIndex % p.Walls.Count];
        var roof = p.Roofs[lot.ColorIndex % p.Roofs.Count];
        var body = new SceneryMesh();
        var glow = new SceneryMesh();
        AddBody(body, lot, wall, p.Kerb);
        AddDoor(body, lot, p.Trim, roof);
        AddStyle(body, glow, city.Style, lot, wall, roof, p);

        // Towers get large panes close together, 1.1 in a bay of 1.5. The other styles leave 0.9
        // of a 1.7 bay free, which is where the hillside shutters find room.
        var (bayWidth, paneWidth, paneHeight) = city.Style == BuildingStyle.Towers ? (1.5f, 1.1f, 1.6f) : (1.7f, 0.8f, 1.1f);
        var windows = new SceneryMesh();
        var lights = Enumerable.Range(0, LightGroups).Select(_ => new SceneryMesh()).ToArray();
        var n = 0;
        foreach (var pane in WindowLayout.Panes(lot, bayWidth, paneWidth, paneHeight))
        {
            var (a, b, c, d) = WindowLayout.Corners(pane);
            windows.Quad(a, b, c, d, pane.Normal, Color.White);
            // The 0.015 keeps the lit pane apart from the window quad, since two quads in one
            // plane would flicker.
            var (la, lb, lc, ld) = WindowLayout.Corners(pane, 0.015f);
            // Panes are dealt out in turn, so panes 0, 4 and 8 go to group 0 and each group is
            // spread over the building.
            lights[n++ % LightGroups].Quad(la, lb, lc, ld, pane.Normal, Color.White);
            if (city.Style == BuildingStyle.Hillside)
            {
                AddShutters(body, pane, roof);
            }
        }

        SceneryObjects.Add(scene, "Body", building.Transform, body, materials.Scenery);
        SceneryObjects.Add(scene, "Windows", building.Transform, windows, materials.Windows);
        // Only the default style in AddStyle writes to the glow mesh, so for the others it is
        // still empty here.
        SceneryObjects.Add(scene, "Neon", building.Transform, glow, materials.Glow[city.Index]);
        var nightRoot = SceneryObjects.Group(scene, "Night lights", building.Transform).Transform;
        var groups = new List<GameObject>();
        for (var k = 0; k < LightGroups; k++)
        {
            // Add can return null, and such a group is left out. The returned list may therefore
            // hold fewer than LightGroups entries.
            if (SceneryObjects.Add(scene, $"Lights {k}", nightRoot, lights[k], materials.LitWindows) is { } group)
            {
                // The groups start switched off, so the building begins in its daytime look.
                group.SetActive(false);
                groups.Add(group);
            }
        }

        return new ApartmentScenery(building, groups);
    }

    private static void AddBody(SceneryMesh mesh, ApartmentLot lot, Color wall, Color stone)
    {
        var fp = lot.Footprint;
        var ground = lot.Top - (lot.Floors * FloorHeight);
        mesh.Box(new Vector3(fp.Center.X, (ground + lot.Top) / 2f, fp.Center.Y), new Vector3(fp.Width, lot.Top - ground, fp.Depth), wall);
        // The small tolerance keeps rounding errors on flat lots from producing a paper-thin
        // plinth.
        if (ground - lot.Base > 0.01f)
        {
            // On a slope the building stands on a stone plinth that reaches down to the low side of its lot.
            var plinthBottom = lot.Base - 0.3f;
            // The plinth goes 0.3 below the base and stands out 0.05 on each side. With the ground
            // floor 1 above the base it is 1.3 high.
            mesh.Box(new Vector3(fp.Center.X, (plinthBottom + ground) / 2f, fp.Center.Y), new Vector3(fp.Width + 0.1f, ground - plinthBottom, fp.Depth + 0.1f), stone);
        }
    }

    private static void AddDoor(SceneryMesh mesh, ApartmentLot lot, Color frame, Color door)
    {
        var fp = lot.Footprint;
        // The door goes on one of the two x sides, chosen by the sign of Facing.X, which also
        // pushes the parts below outwards.
        var frontX = lot.Facing.X < 0f ? fp.X0 : fp.X1;
        var ground = lot.Top - (lot.Floors * FloorHeight);
        var x = frontX + (lot.Facing.X * 0.05f);
        var z = fp.Center.Y;
        mesh.Box(new Vector3(x, ground + 1.05f, z), new Vector3(0.1f, 2.2f, 1.3f), frame);
        // For a facing of 1 the frame reaches 0.1 out from the wall and the door 0.12, so the door
        // shows in front of the frame instead of being buried in it.
        mesh.Box(new Vector3(x + (lot.Facing.X * 0.04f), ground + 1f, z), new Vector3(0.06f, 2f, 1f), door);
        mesh.Box(new Vector3(frontX + (lot.Facing.X * 0.45f), ground + 2.35f, z), new Vector3(0.9f, 0.12f, 1.8f), frame);
    }

    private static void AddStyle(SceneryMesh body, SceneryMesh glow, BuildingStyle style, ApartmentLot lot, Color wall, Color roof, CityPalette p)
    {
        var fp = lot.Footprint;
        var top = lot.Top;
        switch (style)
        {
            case BuildingStyle.PitchedRoofTown:
                body.Box(new Vector3(fp.Center.X, top - 0.08f, fp.Center.Y), new Vector3(fp.Width + 0.12f, 0.16f, fp.Depth + 0.12f), p.Trim);
                RoofMeshes.Gable(body, fp, top, 1.7f, roof, wall);
                RoofMeshes.Chimney(body, fp, top, 1.7f, roof.Scaled(0.75f), lot.Index);
                break;
            case BuildingStyle.Suburb:
                RoofMeshes.Hip(body, fp, top, 1.5f, roof);
                AddHedge(body, lot, p.Leaves[lot.Index % p.Leaves.Count].Scaled(0.85f));
                break;
            case BuildingStyle.Towers:
                RoofMeshes.Flat(body, fp, top, roof, p.Trim, 0.6f);
                RoofMeshes.TowerPlant(body, fp, top, roof.Scaled(1.2f), p.Trim, lot.Index);
                break;
            case BuildingStyle.Hillside:
                RoofMeshes.Flat(body, fp, top, p.Trim, roof, 0.5f);
                // The upper storey covers 0.4 of the width and depth and runs from the roof to 2.2
                // above it. The hip roof on the next line repeats the same rectangle and starts at
                // that height, so change both together.
                body.Box(new Vector3(fp.X0 + (fp.Width * 0.3f), top + 1.1f, fp.Center.Y + (fp.Depth * 0.2f)), new Vector3(fp.Width * 0.4f, 2.2f, fp.Depth * 0.4f), wall);
                RoofMeshes.Hip(body, GroundRect.Around(fp.X0 + (fp.Width * 0.3f), fp.Center.Y + (fp.Depth * 0.2f), fp.Width * 0.4f, fp.Depth * 0.4f), top + 2.2f, 0.7f, roof);
                break;
            default:
                RoofMeshes.Flat(body, fp, top, roof, roof.Scaled(1.3f), 0.5f);
                AddNeonBands(glow, lot);
                break;
        }
    }

    private static void AddHedge(SceneryMesh mesh, ApartmentLot lot, Color leaves)
    {
        var r = lot.Lot;
        var y = lot.FrontGround + 0.3f;
        const float W = 0.45f;
        // The hedge runs along the side facing away from the front and along both z sides, leaving
        // the front open. Moving it in by half its width keeps it inside the lot.
        var back = lot.Facing.X < 0f ? r.X1 - (W / 2f) : r.X0 + (W / 2f);
        mesh.Box(new Vector3(back, y, r.Center.Y), new Vector3(W, 0.6f, r.Depth), leaves);
        mesh.Box(new Vector3(r.Center.X, y, r.Z0 + (W / 2f)), new Vector3(r.Width, 0.6f, W), leaves);
        mesh.Box(new Vector3(r.Center.X, y, r.Z1 - (W / 2f)), new Vector3(r.Width, 0.6f, W), leaves);
    }

    private static void AddNeonBands(SceneryMesh glow, ApartmentLot lot)
    {
        // The negative inset widens the footprint by 0.06 on each side, so the strips stand out
        // from the walls instead of being hidden in them.
        var fp = lot.Footprint.Inset(-0.06f);
        var ground = lot.Top - (lot.Floors * FloorHeight);
        // Every second floor gets a band just below its upper edge: a building of five floors has
        // them at 1, 3 and 5, one of four at 1 and 3.
        for (var f = 1; f <= lot.Floors; f += 2)
        {
            var y = ground + (f * FloorHeight) - 0.1f;
            glow.Box(new Vector3(fp.Center.X, y, fp.Center.Y), new Vector3(fp.Width, 0.12f, fp.Depth), Color.White);
        }

        foreach (var (x, z) in new[] { (fp.X0, fp.Z0), (fp.X1, fp.Z0), (fp.X0, fp.Z1), (fp.X1, fp.Z1) })
        {
            glow.Box(new Vector3(x, (ground + lot.Top) / 2f, z), new Vector3(0.12f, lot.Top - ground, 0.12f), Color.White);
        }
    }

    private static void AddShutters(SceneryMesh mesh, WindowLayout.Pane pane, Color color)
    {
        // The cross product gives the horizontal direction along the wall; a normal along x gives
        // one along z. The pane must not face straight up or down, or there would be no direction
        // to normalize.
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, pane.Normal));
        var size = MathF.Abs(side.X) > 0.5f ? new Vector3(0.3f, pane.Height, 0.05f) : new Vector3(0.05f, pane.Height, 0.3f);
        foreach (var s in new[] { -1f, 1f })
        {
            // For a pane 0.8 wide the shutter's centre lies 0.57 from the middle. Being 0.3 wide,
            // it leaves a gap of 0.02 beside the pane.
            mesh.Box(pane.Center + (side * s * ((pane.Width / 2f) + 0.17f)), size, color);
        }
    }
}
