/*
 * Builds the scenery laid over a city that is not yet bought, from its CityLayout. Build collects
 * fence, crane, sand, dug lots and sale board in one SceneryMesh and the clouds in a second, and
 * returns both unbuilt, so its caller must still turn them into meshes. The helpers add to the
 * mesh they are given and keep no state. Ground heights come from the city's terrain, which varies
 * with z alone, so runs along x are level and runs along z may slope.
 */
using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The look of a city still for sale: a striped building-site fence round it (open where the trunk road passes), a
/// tower crane and dug-up lots with traffic cones, soft low clouds, and a big sale board with a padlock and a coin
/// at the entrance.
/// </summary>
internal static class LockedOverlayMeshes
{
    private static readonly Color Barrier = Color.FromHex("#FF8A1F");
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Crane = Color.FromHex("#FFC61A");
    private static readonly Color Steel = Color.FromHex("#5D6470");
    private static readonly Color Earth = Color.FromHex("#9C7A54");
    private static readonly Color Sand = Color.FromHex("#E6D3A8");
    private static readonly Color Coin = Color.FromHex("#FFD23F");
    private static readonly Color Lock = Color.FromHex("#59606B");
    private const float PostSpacing = 4f;

    public static (SceneryMesh Site, SceneryMesh Clouds) Build(CityLayout city)
    {
        var mesh = new SceneryMesh();
        var sky = new SceneryMesh();
        // A negative inset grows the rectangle, so the fence stands 0.8 outside the city's bounds.
        var bounds = city.Bounds.Inset(-0.8f);
        var terrain = city.Grid.Terrain;
        Fence(mesh, terrain, bounds);
        CraneAt(mesh, CityLayoutPlanner.OnGround(city.Grid, city.Center.X + 6f, city.Center.Z + 8f, KerbHeight), city.Index);
        for (var r = 0; r < city.Grid.Rows; r++)
        {
            for (var col = 0; col < city.Grid.Columns; col++)
            {
                var inner = city.Grid.Block(col, r).Inset(PavementWidth);
                // Each sand sheet takes its height at the south and north edges separately, so it
                // follows a slope. The extra 0.01 lifts it off the block, and DugLot uses 0.02 so
                // that its earth lies above the sand.
                mesh.Top(inner, city.Grid.Terrain.HeightAt(inner.Z0) + KerbHeight + 0.01f, city.Grid.Terrain.HeightAt(inner.Z1) + KerbHeight + 0.01f, Sand);
            }
        }

        // Every third apartment by index (0, 3, 6 and so on) gets a dug-up lot, so the choice is
        // the same on each build.
        foreach (var apartment in city.Apartments.Where(a => a.Index % 3 == 0))
        {
            DugLot(mesh, city.Grid, apartment.Lot);
        }

        SaleBoard(mesh, CityLayoutPlanner.OnGround(city.Grid, city.Center.X, city.Center.Z, KerbHeight), city.Palette.ShopAccent);
        var c = city.Center;
        var cloudHeight = terrain.Top + 13f;
        (float X, float Z, float R)[] clouds = [(-14f, -6f, 6f), (-4f, 10f, 7.5f), (10f, -10f, 6.5f), (16f, 14f, 5.5f), (2f, 24f, 6f)];
        foreach (var (x, z, r) in clouds)
        {
            var at = new Vector3(c.X + x, cloudHeight, c.Z + z);
            // A cloud is a flat main puff with two smaller ones offset to opposite sides, all
            // scaled by r. For r = 6 the second puff sits 3.3 east and 2.1 north of the first.
            sky.Blob(at, new Vector3(r, r * 0.3f, r * 0.7f), Color.White);
            sky.Blob(at + new Vector3(r * 0.55f, 0.5f, r * 0.35f), new Vector3(r * 0.55f, r * 0.28f, r * 0.45f), Color.White);
            sky.Blob(at + new Vector3(-r * 0.5f, 0.3f, -r * 0.3f), new Vector3(r * 0.5f, r * 0.25f, r * 0.4f), Color.White);
        }

        return (mesh, sky);
    }

    /// <summary>A lot dug up for building: bare earth and a ring of traffic cones.</summary>
    private static void DugLot(SceneryMesh mesh, StreetGrid grid, GroundRect lot)
    {
        var earth = lot.Inset(0.3f);
        var south = grid.Terrain.HeightAt(earth.Z0) + KerbHeight + 0.02f;
        var north = grid.Terrain.HeightAt(earth.Z1) + KerbHeight + 0.02f;
        mesh.Top(earth, south, north, Earth);
        foreach (var (x, z) in new[] { (earth.X0, earth.Z0), (earth.X1, earth.Z0), (earth.X0, earth.Z1), (earth.X1, earth.Z1) })
        {
            // Each cone takes the ground height at its own z, because the south and north corners
            // of a sloping lot differ in height.
            var foot = new Vector3(x, grid.Terrain.HeightAt(z) + KerbHeight, z);
            mesh.Cone(foot, 0.22f, 0.6f, 5, Barrier);
        }
    }

    private static void Fence(SceneryMesh mesh, CityTerrain terrain, GroundRect b)
    {
        // The west and east runs start this far north of z = 0: half a road, a pavement and 0.5 to
        // spare. Nothing is fenced between there and the south run, which leaves the trunk road's
        // way through open.
        var gap = (RoadWidth / 2f) + PavementWidth + 0.5f;
        Side(mesh, terrain, new Vector3(b.X0, 0f, b.Z1), new Vector3(b.X1, 0f, b.Z1));
        foreach (var x in new[] { b.X0, b.X1 })
        {
            Side(mesh, terrain, new Vector3(x, 0f, gap), new Vector3(x, 0f, b.Z1));
        }

        Side(mesh, terrain, new Vector3(b.X0, 0f, b.Z0 - PavementWidth), new Vector3(b.X1, 0f, b.Z0 - PavementWidth));
    }

    /// <summary>
    /// Draws one straight fence run from posts and two rails. The run must lie along x or z, since
    /// the rail boxes are only stretched along one of these axes, and the y of both ends is ignored
    /// in favour of the terrain.
    /// </summary>
    private static void Side(SceneryMesh mesh, CityTerrain terrain, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Rounding down stretches the panels to fill the run: a length of 30 gives 7 panels of
        // about 4.29. Max keeps one panel for runs shorter than PostSpacing and avoids dividing by
        // zero below.
        var count = Math.Max(1, (int)(length / PostSpacing));
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        for (var k = 0; k <= count; k++)
        {
            var p = Vector3.Lerp(from, to, k / (float)count);
            p.Y = terrain.HeightAt(p.Z);
            // Posts stand at every second joint and at the end, so with 7 panels they are at k =
            // 0, 2, 4, 6 and 7.
            if (k % 2 == 0 || k == count)
            {
                mesh.Box(p + new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 1.2f, 0.12f), White);
            }

            if (k == count)
            {
                break;
            }

            var next = Vector3.Lerp(from, to, (k + 1) / (float)count);
            next.Y = terrain.HeightAt(next.Z);
            var mid = (p + next) / 2f;
            var size = alongX ? new Vector3(length / count, 0.35f, 0.05f) : new Vector3(0.05f, 0.35f, length / count);
            // A positive turn about x tips the +z end down, hence the minus. A rise of 0.5 over 4
            // gives about -7.1°, which lifts the northern end.
            var slope = alongX ? Quaternion.Identity : Rotations.Euler(-MathF.Atan2(next.Y - p.Y, next.Z - p.Z) * 180f / MathF.PI, 0f, 0f);
            mesh.Box(mid + new Vector3(0f, 0.85f, 0f), size, k % 2 == 0 ? Barrier : White, slope);
            mesh.Box(mid + new Vector3(0f, 0.4f, 0f), size, k % 2 == 0 ? White : Barrier, slope);
        }
    }

    private static void CraneAt(SceneryMesh mesh, Vector3 foot, int variant)
    {
        const float Height = 18f;
        mesh.Box(foot + new Vector3(0f, 0.4f, 0f), new Vector3(3f, 0.8f, 3f), Steel);
        mesh.Box(foot + new Vector3(0f, Height / 2f, 0f), new Vector3(0.9f, Height, 0.9f), Crane);
        // The city index turns each crane a further 47°, so neighbours point different ways: 30°,
        // 77°, 124°.
        var yaw = 30f + (variant * 47f);
        var jib = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, yaw, 0f));
        // The jib is 16 long but centred 5 out from the mast, so it reaches 13 forwards and 3
        // back, where the counterweight overlaps its end.
        mesh.Box(foot + new Vector3(0f, Height + 0.4f, 0f) + (jib * 5f), new Vector3(0.6f, 0.6f, 16f), Crane, Rotations.Euler(0f, yaw, 0f));
        mesh.Box(foot + new Vector3(0f, Height + 0.2f, 0f) - (jib * 3.5f), new Vector3(1.6f, 1.2f, 1.8f), Steel, Rotations.Euler(0f, yaw, 0f));
        mesh.Box(foot + new Vector3(0f, Height + 1.6f, 0f), new Vector3(0.4f, 2.4f, 0.4f), Crane);
        var hook = foot + (jib * 9f);
        // Whatever Height is, this centre and length put the cable's lower end 6 above the foot,
        // exactly on top of the load (5.6 + 0.4).
        mesh.Box(hook + new Vector3(0f, (Height / 2f) + 3f, 0f), new Vector3(0.05f, Height - 6f, 0.05f), Steel);
        mesh.Box(hook + new Vector3(0f, 5.6f, 0f), new Vector3(1.8f, 0.8f, 1.2f), Barrier);
    }

    /// <summary>The sale board stands in the middle of the city, facing west, towards the camera coming along the row.</summary>
    private static void SaleBoard(SceneryMesh mesh, Vector3 foot, Color accent)
    {
        const float S = 1.6f;
        // Scales position and size together about the foot, so the numbers below are in unscaled
        // board units and S alone resizes the sign.
        void Part(Vector3 at, Vector3 size, Color color) => mesh.Box(foot + (at * S), size * S, color);
        foreach (var z in new[] { -2.2f, 2.2f })
        {
            Part(new Vector3(0f, 1.8f, z), new Vector3(0.25f, 3.6f, 0.25f), Steel);
        }

        Part(new Vector3(0f, 4.4f, 0f), new Vector3(0.3f, 3f, 6.4f), accent);
        Part(new Vector3(-0.16f, 4.4f, 0f), new Vector3(0.05f, 2.5f, 5.9f), White);
        // West is -x, so each layer lies further in that direction: board front at -0.15, white
        // panel at -0.185, padlock at -0.27, and the mark on the coin at -0.325. Moving one layer
        // back would hide it behind the next.
        var face = new Vector3(-0.22f, 4.4f, 0f);
        Part(face + new Vector3(0f, -0.35f, -1.3f), new Vector3(0.1f, 1.2f, 1.5f), Lock);
        Part(face + new Vector3(0f, 0.45f, -1.85f), new Vector3(0.1f, 0.9f, 0.22f), Lock);
        Part(face + new Vector3(0f, 0.45f, -0.75f), new Vector3(0.1f, 0.9f, 0.22f), Lock);
        Part(face + new Vector3(0f, 0.85f, -1.3f), new Vector3(0.1f, 0.22f, 1.3f), Lock);
        // Part only draws unturned boxes, so the coin goes to the mesh directly and has to apply
        // foot and S itself. The turn about z points the disc's flat side west.
        mesh.Shape(Mesh.Primitive(PrimitiveShape.Cylinder), foot + ((face + new Vector3(0f, 0f, 1.3f)) * S), new Vector3(1.7f, 0.12f, 1.7f) * S, Coin, Rotations.Euler(0f, 0f, 90f));
        Part(face + new Vector3(-0.08f, 0f, 1.3f), new Vector3(0.05f, 1f, 0.25f), accent);
    }
}
