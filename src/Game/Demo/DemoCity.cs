/*
 * Builds the fixed scenery of the demo town once, from the positions in DemoLayout and the
 * materials in DemoPalette. Build lays the grass, roads and pavements, then stands the buildings,
 * trees, clock tower and pond on them. The ground layers differ by a few hundredths of a unit in
 * height, and those offsets, not the order of the calls, decide which surface shows on top.
 * Buildings, trees and the clock tower each get a root object with their parts placed relative to
 * it, while ground pieces and the pond use world coordinates. Nothing records that Build has run,
 * so a second call would add the whole town again.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>Lays out the town's scenery: grass, roads, pavements, buildings, trees and the two landmarks. All static.</summary>
internal sealed class DemoCity(Scene scene, DemoPalette palette, DemoShapes shapes)
{
    /// <summary>
    /// Height of the pavement's top above the grass. Building and clock tower roots start at this
    /// height, so a change here lifts them together with the pavement.
    /// </summary>
    private const float Kerb = 0.1f;
    private const float RoadReach = 60f;

    public void Build()
    {
        // A slab 0.1 thick centred at -0.05 puts the grass surface at y = 0, from which the other
        // heights are counted. Its centre at z = 12 lies halfway between the outermost road lines,
        // -18 and 42.
        shapes.Box("Grass", new Vector3(0f, -0.05f, 12f), new Vector3(160f, 0.1f, 160f), palette.Grass);
        AddRoads();
        AddPavements();
        foreach (var building in DemoLayout.Buildings)
        {
            AddBuilding(building);
        }

        var trees = DemoLayout.Trees;
        for (var i = 0; i < trees.Count; i++)
        {
            // The shape comes from the tree's place in the list, so inserting or removing one in
            // the middle swaps the shape of those after it.
            AddTree(trees[i], round: i % 2 == 0);
        }

        AddClockTower(DemoLayout.ClockTower);
        AddPond(DemoLayout.Pond);
    }

    private void AddRoads()
    {
        foreach (var line in DemoLayout.RoadLines)
        {
            // The two directions overlap at the crossings, so their tops are kept 0.002 apart
            // (0.02 and 0.022); at equal heights the surfaces would flicker against each other.
            shapes.Box($"Road x={line}", new Vector3(line, 0.01f, 12f), new Vector3(DemoLayout.RoadWidth, 0.02f, RoadReach * 2f), palette.Road);
            shapes.Box($"Road z={line}", new Vector3(0f, 0.012f, line), new Vector3(RoadReach * 2f, 0.02f, DemoLayout.RoadWidth), palette.Road);
        }

        // Dashed centre lines, broken at the crossings so the junctions read as junctions.
        foreach (var line in DemoLayout.RoadLines)
        {
            for (var along = -RoadReach; along <= RoadReach; along += 2f)
            {
                if (NearCrossing(along))
                {
                    continue;
                }

                // The underside of a dash is at 0.025, just clear of the higher road surface at
                // 0.022.
                shapes.Box("Dash", new Vector3(line, 0.03f, along + 12f), new Vector3(0.12f, 0.01f, 0.9f), palette.RoadLine);
                shapes.Box("Dash", new Vector3(along, 0.03f, line), new Vector3(0.9f, 0.01f, 0.12f), palette.RoadLine);
            }
        }
    }

    private static bool NearCrossing(float coordinate)
    {
        foreach (var line in DemoLayout.RoadLines)
        {
            // Compares with the full road width, not half of it, so the gap reaches past the
            // junction. Around the line at 6, dashes at 4, 6 and 8 are dropped while those at 2
            // and 10 stay.
            if (MathF.Abs(coordinate - line) < DemoLayout.RoadWidth)
            {
                return true;
            }
        }

        return false;
    }

    private void AddPavements()
    {
        // A block's paving is the pitch less one road width, 12 - 2.6 = 9.4, which leaves half a
        // road free on each side. The loops step through block centres, which lie midway between
        // neighbouring road lines.
        var side = DemoLayout.BlockPitch - DemoLayout.RoadWidth;
        for (var x = -12f; x <= 12f; x += DemoLayout.BlockPitch)
        {
            for (var z = -12f; z <= 36f; z += DemoLayout.BlockPitch)
            {
                var centre = new Vector2(x, z);
                if (IsBuiltUp(centre))
                {
                    shapes.Box("Pavement", new Vector3(x, Kerb / 2f, z), new Vector3(side, Kerb, side), palette.Pavement);
                }
            }
        }
    }

    /// <summary>
    /// Decides whether a block is paved: it is when a building's centre or the clock tower lies
    /// within half a pitch of the block centre on both axes. The tower is tested separately because
    /// the block at (12, 12) holds no building and would otherwise stay grass under it. The pond is
    /// not tested, so its block at (-12, 0) keeps its lawn. The comparison is strict, so a centre
    /// exactly on a road line belongs to neither block.
    /// </summary>
    private static bool IsBuiltUp(Vector2 blockCentre)
    {
        var half = DemoLayout.BlockPitch / 2f;
        static bool Inside(Vector2 point, Vector2 centre, float half) =>
            MathF.Abs(point.X - centre.X) < half && MathF.Abs(point.Y - centre.Y) < half;

        foreach (var building in DemoLayout.Buildings)
        {
            if (Inside(building.Centre, blockCentre, half))
            {
                return true;
            }
        }

        return Inside(new Vector2(DemoLayout.ClockTower.X, DemoLayout.ClockTower.Z), blockCentre, half);
    }

    private void AddBuilding(DemoLayout.Building building)
    {
        // The remainder lets a wall index run past the end of the palette, but a negative index
        // would still throw.
        var walls = palette.Walls[building.Wall % palette.Walls.Count];
        var size = building.Size;
        var root = scene.CreateObject($"Building {building.Centre}");
        // The root stands on top of the pavement, so y = 0 for the parts below is the foot of the
        // walls.
        root.Transform.LocalPosition = new Vector3(building.Centre.X, Kerb, building.Centre.Y);
        shapes.Box("Walls", new Vector3(0f, size.Y / 2f, 0f), size, walls, root.Transform);
        AddWindows(root.Transform, size);
        shapes.Box("Door", new Vector3(0f, 0.45f, -size.Z / 2f - 0.02f), new Vector3(0.6f, 0.9f, 0.06f), palette.Door, root.Transform);

        // Derives the roof colour from the position, so a building keeps its colour from run to
        // run but may change it when moved. For the centre (1.8, 9.6), 11.4 * 7 = 79.8 is cut to
        // 79, and 79 % 3 = 1 picks the grey roof. Only the gable case uses the result.
        var roofs = palette.Roofs[(int)(MathF.Abs(building.Centre.X + building.Centre.Y) * 7f) % palette.Roofs.Count];
        switch (building.Roof)
        {
            // Depth is passed as x and width as z because the scale applies before the quarter
            // turn, which exchanges the two. A 3 by 2.8 building gets 3.1 by 3.3 here.
            case DemoLayout.Roof.Gable:
                // Turned a quarter so the ridge runs north-south: the camera then sees both slopes, one in the sun.
                shapes.Shape("Roof", shapes.GableRoof, new Vector3(0f, size.Y, 0f), new Vector3(size.Z + 0.3f, 1.2f, size.X + 0.3f), roofs, root.Transform, isStatic: true, Rotations.Euler(0f, 90f, 0f));
                break;
            case DemoLayout.Roof.Flat:
                shapes.Box("Parapet", new Vector3(0f, size.Y + 0.08f, 0f), new Vector3(size.X + 0.12f, 0.16f, size.Z + 0.12f), palette.RoofGrey, root.Transform);
                shapes.Box("Plant room", new Vector3(size.X * 0.2f, size.Y + 0.35f, size.Z * 0.15f), new Vector3(0.8f, 0.5f, 0.7f), palette.Pavement, root.Transform);
                break;
            case DemoLayout.Roof.Restaurant:
                AddRestaurantFront(root.Transform, size);
                break;
        }
    }

    /// <summary>
    /// Adds rows of windows to the south, west and east walls; the north wall, turned away from the
    /// camera, gets none. Rows start at 1.2 and repeat each 1.3 until 0.4 below the wall top, so a
    /// 6.5 high building has four: 1.2, 2.5, 3.8 and 5.1.
    /// </summary>
    private void AddWindows(Transform building, Vector3 size)
    {
        for (var floor = 1.2f; floor < size.Y - 0.4f; floor += 1.3f)
        {
            for (var across = -size.X / 2f + 0.7f; across < size.X / 2f - 0.4f; across += 1f)
            {
                // Only the lowest row can meet the door. The 0.6 limit covers half the door (0.3)
                // and half a window (0.25): a 3 wide front has columns at -0.8 and 0.2, and the
                // second is left out on that row.
                var onDoor = floor < 1.5f && MathF.Abs(across) < 0.6f;
                if (!onDoor)
                {
                    shapes.Box("Window", new Vector3(across, floor, -size.Z / 2f - 0.02f), new Vector3(0.5f, 0.6f, 0.04f), palette.Window, building);
                }
            }

            for (var along = -size.Z / 2f + 0.7f; along < size.Z / 2f - 0.4f; along += 1f)
            {
                shapes.Box("Window", new Vector3(-size.X / 2f - 0.02f, floor, along), new Vector3(0.04f, 0.6f, 0.5f), palette.Window, building);
                shapes.Box("Window", new Vector3(size.X / 2f + 0.02f, floor, along), new Vector3(0.04f, 0.6f, 0.5f), palette.Window, building);
            }
        }
    }

    private void AddRestaurantFront(Transform building, Vector3 size)
    {
        shapes.Box("Parapet", new Vector3(0f, size.Y + 0.08f, 0f), new Vector3(size.X + 0.12f, 0.16f, size.Z + 0.12f), palette.RoofGrey, building);
        const int Stripes = 7;
        var stripeWidth = size.X / Stripes;
        var tilt = Rotations.Euler(-25f, 0f, 0f);
        for (var i = 0; i < Stripes; i++)
        {
            // Centres each stripe in its own slot, so the seven together span the front exactly.
            // The odd count gives both ends the awning colour.
            var x = -size.X / 2f + stripeWidth * (i + 0.5f);
            var colour = i % 2 == 0 ? palette.Awning : palette.Cream;
            shapes.Shape("Awning", Mesh.Primitive(PrimitiveShape.Cube), new Vector3(x, size.Y - 0.35f, -size.Z / 2f - 0.4f), new Vector3(stripeWidth, 0.06f, 0.9f), colour, building, isStatic: true, tilt);
        }

        // A round sign on a post, turned to face the street.
        var facing = Rotations.Euler(90f, 0f, 0f);
        shapes.Box("Sign post", new Vector3(size.X * 0.3f, size.Y + 0.5f, 0f), new Vector3(0.12f, 1f, 0.12f), palette.RoofGrey, building);
        shapes.Shape("Sign", Mesh.Primitive(PrimitiveShape.Cylinder), new Vector3(size.X * 0.3f, size.Y + 1.5f, 0f), new Vector3(1.5f, 0.14f, 1.5f), palette.Sunflower, building, isStatic: true, facing);
        // Set 0.08 nearer the street than the sign, so the smaller disc shows in front of the
        // larger one.
        shapes.Shape("Sign face", Mesh.Primitive(PrimitiveShape.Cylinder), new Vector3(size.X * 0.3f, size.Y + 1.5f, -0.08f), new Vector3(0.9f, 0.04f, 0.9f), palette.Awning, building, isStatic: true, facing);
    }

    private void AddTree(Vector2 at, bool round)
    {
        var root = scene.CreateObject("Tree");
        // Trees are rooted at grass level, not at the kerb, even where their block is paved.
        root.Transform.LocalPosition = new Vector3(at.X, 0f, at.Y);
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        shapes.Shape("Trunk", cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.25f, 0.9f, 0.25f), palette.Trunk, root.Transform, isStatic: true);
        if (round)
        {
            shapes.Shape("Crown", Mesh.Primitive(PrimitiveShape.Sphere), new Vector3(0f, 1.5f, 0f), new Vector3(1.5f, 1.4f, 1.5f), palette.Leaves, root.Transform, isStatic: true);
        }
        else
        {
            shapes.Shape("Crown", Mesh.Primitive(PrimitiveShape.Cone), new Vector3(0f, 1.5f, 0f), new Vector3(1.4f, 1.6f, 1.4f), palette.Leaves, root.Transform, isStatic: true);
            shapes.Shape("Crown top", Mesh.Primitive(PrimitiveShape.Cone), new Vector3(0f, 2.3f, 0f), new Vector3(1f, 1.2f, 1f), palette.Leaves, root.Transform, isStatic: true);
        }
    }

    private void AddClockTower(Vector3 at)
    {
        var root = scene.CreateObject("Clock tower");
        root.Transform.LocalPosition = at + new Vector3(0f, Kerb, 0f);
        const float Height = 8f;
        shapes.Box("Shaft", new Vector3(0f, Height / 2f, 0f), new Vector3(1.8f, Height, 1.8f), palette.Teal, root.Transform);
        shapes.Box("Belfry", new Vector3(0f, Height + 0.4f, 0f), new Vector3(2.1f, 0.8f, 2.1f), palette.Cream, root.Transform);
        shapes.Shape("Spire", Mesh.Primitive(PrimitiveShape.Cone), new Vector3(0f, Height + 1.8f, 0f), new Vector3(2.2f, 2f, 2.2f), palette.Gold, root.Transform, isStatic: true);

        // Clock faces on the two sides the camera sees: south and west.
        var clockHeight = Height - 1.2f;
        // A cylinder's flat ends point up and down, so each clock is tipped a quarter turn: about
        // x to face south, about z to face west.
        var southFace = Rotations.Euler(90f, 0f, 0f);
        var westFace = Rotations.Euler(0f, 0f, 90f);
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        shapes.Shape("Clock", cylinder, new Vector3(0f, clockHeight, -0.92f), new Vector3(1.3f, 0.06f, 1.3f), palette.Cream, root.Transform, isStatic: true, southFace);
        // The hands lie just in front of the face and are shifted by about half their length, so
        // they start at its centre. On the south side the long one points up and the short one
        // east, reading three o'clock.
        shapes.Box("Hand", new Vector3(0f, clockHeight + 0.22f, -0.97f), new Vector3(0.08f, 0.45f, 0.02f), palette.Door, root.Transform);
        shapes.Box("Hand", new Vector3(0.16f, clockHeight, -0.97f), new Vector3(0.32f, 0.07f, 0.02f), palette.Door, root.Transform);
        shapes.Shape("Clock", cylinder, new Vector3(-0.92f, clockHeight, 0f), new Vector3(1.3f, 0.06f, 1.3f), palette.Cream, root.Transform, isStatic: true, westFace);
        shapes.Box("Hand", new Vector3(-0.97f, clockHeight + 0.22f, 0f), new Vector3(0.02f, 0.45f, 0.08f), palette.Door, root.Transform);
    }

    private void AddPond(Vector3 at)
    {
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        shapes.Shape("Pond bank", cylinder, at + new Vector3(0f, 0.03f, 0f), new Vector3(6.2f, 0.06f, 4.6f), palette.Pavement, null, isStatic: true);
        // The water's top is 0.02 above the bank's, and it is 0.6 smaller both ways, which leaves
        // a rim 0.3 wide showing round it.
        shapes.Shape("Pond", cylinder, at + new Vector3(0f, 0.05f, 0f), new Vector3(5.6f, 0.06f, 4f), palette.Water, null, isStatic: true);
    }
}
