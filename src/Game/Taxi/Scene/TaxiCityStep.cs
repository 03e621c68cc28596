/*
 * Turns the coordinates of TaxiLayout into the scene's ground, roads, blocks, barriers and light.
 * Build runs the whole step: it makes the shared materials, lays the streets and sets up the
 * navigation surface, then places the blocks and sorts their buildings by district and their
 * plazas by monument. What later steps need goes out in one TaxiCity. Visible road slabs and the
 * navigation pieces are separate objects, so a change to street sizes has to suit both.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// Lays the city: the grass, the street grid with its lane marks and its navigation pieces, one block per grid cell
/// with a building (or a monument's plaza) and four kerb points, the road blocks of the smallest city, and the sun.
/// </summary>
internal static class TaxiCityStep
{
    private const float HalfRoad = TaxiLayout.RoadWidth / 2f;
    private const float PieceThickness = 0.2f;

    public static TaxiCity Build(Scene scene)
    {
        var m = new TaxiMaterials();
        scene.Render.AmbientColor = new Color(0.58f, 0.6f, 0.66f);
        scene.Render.BackgroundColor = TaxiPalette.Sky;
        var root = scene.CreateObject("Taxi City").Transform;
        Sun(scene);
        var xs = TaxiLayout.ColumnLines;
        var zs = TaxiLayout.RowLines;
        // The margins carry the grass beyond the outer street lines: 250 + 120 = 370 wide leaves
        // 60 on each side, and 300 + 160 = 460 deep leaves 80.
        var width = xs[^1] - xs[0] + 120f;
        var depth = zs[^1] - zs[0] + 160f;
        TaxiScenery.Part(root, "Grass", PrimitiveShape.Cube, new Vector3(0f, -0.6f, 0f), new Vector3(width, 1f, depth), m.Grass, isStatic: true);
        Streets(root, m);
        // The surface accepts only the Road area, which the street pieces carry; the barriers mark
        // themselves as Obstacle instead.
        var surface = scene.CreateObject("Taxi roads").AddComponent<NavSurface>();
        surface.AgentType = TaxiLayout.AgentType;
        surface.Areas = NavArea.Road;

        // One list per district number, so a fourth district in the layout needs a fourth list
        // here.
        var districts = new List<Building>[] { [], [], [] };
        var plazas = new Transform[TaxiLayout.MonumentBlocks.Count];
        var kerbs = new List<GameObject>();
        // Counts monument blocks as well, so reordering TaxiLayout.Blocks changes the names,
        // heights and colours of the houses.
        var index = 0;
        foreach (var (centre, district) in TaxiLayout.Blocks)
        {
            // The position in MonumentBlocks is also the slot in plazas. A monument centre that
            // matches no block would leave its slot null.
            var monument = IndexOf(TaxiLayout.MonumentBlocks, centre);
            var block = TaxiBlocks.Block(root, centre, index++, monument >= 0, m);
            districts[district].Add(block.Building);
            kerbs.AddRange(block.Building.pickUpPoints);
            if (monument >= 0)
            {
                plazas[monument] = block.Plaza;
            }
        }

        var obstacles = TaxiLayout.Obstacles.Select(o => Barrier(root, o.Position, o.AlongX, m)).ToArray();
        return new TaxiCity
        {
            Surface = surface,
            Districts = [.. districts.Select(d => d.ToArray())],
            Obstacles = obstacles,
            MonumentPlazas = plazas,
            KerbPoints = [.. kerbs],
            Materials = m,
        };
    }

    /// <summary>
    /// Compares with a tolerance of half a unit instead of exact floats. Block centres lie 50
    /// apart, so at most one entry can match; -1 means a plain block.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Vector2> list, Vector2 value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (Vector2.Distance(list[i], value) < 0.5f)
            {
                return i;
            }
        }

        return -1;
    }

    private static void Sun(Scene scene)
    {
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Color = new Color(1f, 0.97f, 0.9f);
        light.Intensity = 0.75f;
    }

    // One square per crossing and one piece per street between two crossings, meeting edge to edge.
    private static void Streets(Transform root, TaxiMaterials m)
    {
        var xs = TaxiLayout.ColumnLines;
        var zs = TaxiLayout.RowLines;
        var roads = root.Scene.CreateObject("Streets", root).Transform;
        // The extra road width carries each slab to the outer edge of the last crossing: 250 + 10
        // = 260.
        var lengthX = xs[^1] - xs[0] + TaxiLayout.RoadWidth;
        var lengthZ = zs[^1] - zs[0] + TaxiLayout.RoadWidth;
        foreach (var z in zs)
        {
            TaxiScenery.Part(roads, "Street", PrimitiveShape.Cube, new Vector3(0f, -0.05f, z), new Vector3(lengthX, 0.1f, TaxiLayout.RoadWidth), m.Road, isStatic: true);
        }

        foreach (var x in xs)
        {
            // Lies 0.01 higher than the streets, so the two top faces do not flicker where they
            // cross.
            TaxiScenery.Part(roads, "Avenue", PrimitiveShape.Cube, new Vector3(x, -0.04f, 0f), new Vector3(TaxiLayout.RoadWidth, 0.1f, lengthZ), m.Road, isStatic: true);
        }

        for (var j = 0; j < zs.Count; j++)
        {
            for (var i = 0; i < xs.Count; i++)
            {
                // Pieces must touch without gaps for a route to run through. The crossing at x =
                // -125 ends at -120, the street piece around -100 covers -120 to -80, and the next
                // crossing begins at -80.
                Walkable(roads, new Vector3(xs[i], 0f, zs[j]), new Vector3(TaxiLayout.RoadWidth, PieceThickness, TaxiLayout.RoadWidth));
                // The last column has no street further east, just as the last row below has none
                // further north.
                if (i + 1 < xs.Count)
                {
                    var mid = new Vector3((xs[i] + xs[i + 1]) / 2f, 0f, zs[j]);
                    Walkable(roads, mid, new Vector3(TaxiLayout.BlockSide, PieceThickness, TaxiLayout.RoadWidth));
                    Dashes(roads, mid, alongX: true, m);
                }

                if (j + 1 < zs.Count)
                {
                    var mid = new Vector3(xs[i], 0f, (zs[j] + zs[j + 1]) / 2f);
                    Walkable(roads, mid, new Vector3(TaxiLayout.RoadWidth, PieceThickness, TaxiLayout.BlockSide));
                    Dashes(roads, mid, alongX: false, m);
                }
            }
        }
    }

    private static void Walkable(Transform parent, Vector3 centre, Vector3 size)
    {
        var o = parent.Scene.CreateObject("Road piece", parent);
        // Lowered by half the thickness so that the top of the piece, not its middle, lies at the
        // given height.
        o.Transform.Position = centre - new Vector3(0f, PieceThickness / 2f, 0f);
        var walkable = o.AddComponent<NavWalkable>();
        walkable.Area = NavArea.Road;
        walkable.Size = size;
    }

    private static void Dashes(Transform parent, Vector3 mid, bool alongX, TaxiMaterials m)
    {
        // The line is 40 - 8 = 32 long and stops 4 short of the crossing at either end.
        var size = alongX ? new Vector3(TaxiLayout.BlockSide - 8f, 0.05f, 0.6f) : new Vector3(0.6f, 0.05f, TaxiLayout.BlockSide - 8f);
        TaxiScenery.Part(parent, "Lane line", PrimitiveShape.Cube, mid + new Vector3(0f, 0.02f, 0f), size, m.RoadLine, isStatic: true);
    }

    /// <summary>
    /// Here alongX is the direction of the board itself, which lies across a street running along
    /// z. In Dashes it is the direction of the street.
    /// </summary>
    private static GameObject Barrier(Transform root, Vector3 at, bool alongX, TaxiMaterials m)
    {
        var o = root.Scene.CreateObject("Road block", root);
        o.Transform.Position = at;
        var across = alongX ? new Vector3(TaxiLayout.RoadWidth, 1.6f, 1.2f) : new Vector3(1.2f, 1.6f, TaxiLayout.RoadWidth);
        TaxiScenery.Part(o.Transform, "Board", PrimitiveShape.Cube, new Vector3(0f, 1.4f, 0f), across, m.Barrier);
        // The stripe covers 35% of the board's length but is 5% larger in height and depth, so it
        // shows on the board's faces.
        TaxiScenery.Part(o.Transform, "Stripe", PrimitiveShape.Cube, new Vector3(0f, 1.4f, 0f), across * new Vector3(alongX ? 0.35f : 1.05f, 1.05f, alongX ? 1.05f : 0.35f), m.BarrierStripe);
        var walkable = o.AddComponent<NavWalkable>();
        walkable.Area = NavArea.Obstacle;
        // The volume reaches from 1 below the road to 3 above it and is 0.5 wider than the street,
        // so it cuts through the full width of the road piece.
        walkable.Center = new Vector3(0f, 1f, 0f);
        walkable.Size = alongX ? new Vector3(TaxiLayout.RoadWidth + 0.5f, 4f, 2f) : new Vector3(2f, 4f, TaxiLayout.RoadWidth + 0.5f);
        return o;
    }
}
