using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>One block of the city: its pavement, a building of its own colour and height (or a monument's plaza with trees), and four kerb points.</summary>
internal static class TaxiBlocks
{
    private const float PavementHeight = 0.3f;

    /// <summary>Height of the lowest house; the tallest is four steps higher.</summary>
    public const float MinHouseHeight = 7f;

    public const float HouseHeightStep = 2.5f;

    /// <summary>How far south of its block's centre a house stands, away from the street the camera looks at over it.</summary>
    public const float HouseSetBack = 2f;

    /// <summary>
    /// The index picks the name, height and colours, so the same index gives the same house. The
    /// transform is returned for plain blocks too, and the caller decides whether it needs it.
    /// </summary>
    public static (Building Building, Transform Plaza) Block(Transform root, Vector2 centre, int index, bool plaza, TaxiMaterials m)
    {
        var scene = root.Scene;
        var block = scene.CreateObject(plaza ? "Plaza " + index : "Block " + index, root);
        block.Transform.Position = new Vector3(centre.X, 0f, centre.Y);
        var t = block.Transform;
        TaxiScenery.Part(t, "Pavement", PrimitiveShape.Cube, new Vector3(0f, PavementHeight / 2f, 0f),
            new Vector3(TaxiLayout.BlockSide, PavementHeight, TaxiLayout.BlockSide), m.Pavement, isStatic: true);
        var building = block.AddComponent<Building>();
        if (plaza)
        {
            TaxiScenery.Part(t, "Lawn", PrimitiveShape.Cube, new Vector3(0f, PavementHeight + 0.05f, 0f), new Vector3(32f, 0.1f, 32f), m.Grass, isStatic: true);
            foreach (var (x, z) in new[] { (-12f, -12f), (12f, -12f), (-12f, 12f), (12f, 12f) })
            {
                Tree(t, new Vector3(x, PavementHeight, z), m);
            }
        }
        else
        {
            House(t, index, m, building);
        }

        // Half the block less the inset: 40 / 2 - 1.5 = 18.5, so each kerb point stands 1.5 inside
        // the road's edge. The shifts of 6 along the sides keep the points off the middle.
        var half = (TaxiLayout.BlockSide / 2f) - TaxiLayout.KerbInset;
        var y = PavementHeight;
        building.pickUpPoints =
        [
            TaxiScenery.Point(t, "Kerb S", new Vector3(-6f, y, -half)),
            TaxiScenery.Point(t, "Kerb E", new Vector3(half, y, -6f)),
            TaxiScenery.Point(t, "Kerb N", new Vector3(6f, y, half)),
            TaxiScenery.Point(t, "Kerb W", new Vector3(-half, y, 6f)),
        ];
        // One counter per kerb point, starting at zero. It runs parallel to pickUpPoints, so both
        // must keep the same length and order.
        building.pickUpAvailable = new int[building.pickUpPoints.Length];
        return (building, t);
    }

    private static void House(Transform t, int index, TaxiMaterials m, Building building)
    {
        // Heights and footprints vary by block so the skyline does not repeat. The camera looks north over the
        // houses, so each stands low and back from the street behind it: the street and its crossings stay in view.
        var height = MinHouseHeight + (index * 7 % 5 * HouseHeightStep);
        var side = 24f + (index * 3 % 3 * 3f);
        var wall = m.Walls[index % m.Walls.Length];
        var at = new Vector3(0f, 0f, -HouseSetBack);
        TaxiScenery.Part(t, "Walls", PrimitiveShape.Cube, at + new Vector3(0f, PavementHeight + (height / 2f), 0f), new Vector3(side, height, side), wall, isStatic: true);
        TaxiScenery.Part(t, "Roof", PrimitiveShape.Cube, at + new Vector3(0f, PavementHeight + height + 0.4f, 0f), new Vector3(side + 1f, 0.8f, side + 1f), m.Roofs[index % m.Roofs.Length], isStatic: true);
        TaxiScenery.Part(t, "Door", PrimitiveShape.Cube, at + new Vector3(0f, PavementHeight + 2f, -(side / 2f) - 0.05f), new Vector3(4f, 4f, 0.2f), m.Dark, isStatic: true);
        // Window lights stay off by day; only a night scene would switch them on.
        var windows = t.Scene.CreateObject("Windows", t);
        TaxiScenery.Part(windows.Transform, "Glow", PrimitiveShape.Cube, at + new Vector3(0f, PavementHeight + (height * 0.6f), 0f),
            new Vector3(side + 0.2f, height * 0.5f, side + 0.2f), m.Window);
        building.windows = [windows];
        if (index % 2 == 0)
        {
            Tree(t, new Vector3(-15f, PavementHeight, 15f), m);
        }
    }

    private static void Tree(Transform parent, Vector3 at, TaxiMaterials m)
    {
        TaxiScenery.Part(parent, "Trunk", PrimitiveShape.Cylinder, at + new Vector3(0f, 1.5f, 0f), new Vector3(1f, 1.5f, 1f), m.Trunk, isStatic: true);
        TaxiScenery.Part(parent, "Crown", PrimitiveShape.Sphere, at + new Vector3(0f, 5f, 0f), new Vector3(6f, 6f, 6f), m.Tree, isStatic: true);
    }
}
