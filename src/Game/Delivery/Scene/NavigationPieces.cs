/*
 * Turns the layout's walkable pieces and obstacles into NavWalkable objects under one "Navigation"
 * root. Add creates the vehicle and walker surfaces first, then the trunk's pieces, then each
 * city's pieces and obstacles under a root of their own. Surfaces and pieces are not linked by
 * reference here: a surface only carries an agent type and the area it accepts, and each piece
 * carries its own area. Nothing is built in this code, so all pieces must be in place before the
 * surfaces are.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Puts the layout's walkable pieces into the scene and the two surfaces built from them: vehicles on the roads,
/// walkers on the walkways. The surfaces are left unbuilt; the world builds them when it wakes.
/// </summary>
internal static class NavigationPieces
{
    /// <summary>Height of the fountains and monuments that walkers go round.</summary>
    private const float ObstacleHeight = 1.5f;

    public static (NavSurface Vehicles, NavSurface Walkers) Add(Scene scene, DeliveryLayout layout, Transform parent)
    {
        var root = scene.CreateObject("Navigation", parent).Transform;
        var vehicles = Surface(scene, root, DeliveryCityBuilder.VehicleAgentType, NavArea.Road);
        var walkers = Surface(scene, root, DeliveryCityBuilder.WalkerAgentType, NavArea.Walkway);
        AddPieces(scene, scene.CreateObject("Trunk", root).Transform, [.. layout.TrunkRoad, .. layout.TrunkWalkways]);
        foreach (var city in layout.Cities)
        {
            var cityRoot = scene.CreateObject($"City {city.Index}", root).Transform;
            AddPieces(scene, cityRoot, [.. city.RoadPieces, .. city.WalkwayPieces]);
            foreach (var obstacle in city.Obstacles)
            {
                AddObstacle(scene, cityRoot, obstacle);
            }
        }

        return (vehicles, walkers);
    }

    private static NavSurface Surface(Scene scene, Transform parent, string agentType, NavArea areas)
    {
        var surface = scene.CreateObject($"{agentType} surface", parent).AddComponent<NavSurface>();
        surface.AgentType = agentType;
        surface.Areas = areas;
        return surface;
    }

    /// <summary>
    /// Makes one object per piece, with its rectangle's centre as position. That centre is
    /// two-dimensional, so its Y is the world's z.
    /// </summary>
    private static void AddPieces(Scene scene, Transform parent, IEnumerable<WalkablePiece> pieces)
    {
        foreach (var piece in pieces)
        {
            var o = scene.CreateObject(piece.Area == NavArea.Road ? "Road piece" : "Walkway piece", parent);
            var walkable = o.AddComponent<NavWalkable>();
            walkable.Area = piece.Area;
            var c = piece.Rect.Center;
            if (piece.IsRamp)
            {
                // A ramp rises along its object's forward axis; one that falls northwards is turned round.
                var rises = piece.NorthHeight > piece.SouthHeight;
                // A ramp is centred halfway between its two heights and is as tall as their
                // difference. From 1 in the south to 3 in the north it sits at y = 2 with height
                // 2. The difference is taken as absolute because the half turn, not a negative
                // size, expresses a fall, and that turn leaves width and depth as they were.
                o.Transform.Position = new Vector3(c.X, (piece.SouthHeight + piece.NorthHeight) / 2f, c.Y);
                o.Transform.Rotation = rises ? Quaternion.Identity : Rotations.Euler(0f, 180f, 0f);
                walkable.Shape = NavShape.Ramp;
                walkable.Size = new Vector3(piece.Rect.Width, MathF.Abs(piece.NorthHeight - piece.SouthHeight), piece.Rect.Depth);
            }
            else
            {
                // Sinks a flat piece by half its thickness so that its top, not its middle, lies
                // at the walking height. Only SouthHeight is read, as a piece that is no ramp is
                // taken as level.
                o.Transform.Position = new Vector3(c.X, piece.SouthHeight - (PieceThickness / 2f), c.Y);
                walkable.Size = new Vector3(piece.Rect.Width, PieceThickness, piece.Rect.Depth);
            }
        }
    }

    private static void AddObstacle(Scene scene, Transform parent, WalkablePiece piece)
    {
        var o = scene.CreateObject("Walkway obstacle", parent);
        var c = piece.Rect.Center;
        // The box starts a slab's thickness below the lower edge and ends 1.5 above the higher
        // one, so on sloping ground it still passes right through the walkway. With edges at 2 and
        // 3 its top is at 4.5.
        var ground = Math.Min(piece.SouthHeight, piece.NorthHeight) - PieceThickness;
        var top = Math.Max(piece.SouthHeight, piece.NorthHeight) + ObstacleHeight;
        o.Transform.Position = new Vector3(c.X, (ground + top) / 2f, c.Y);
        var walkable = o.AddComponent<NavWalkable>();
        walkable.Area = NavArea.Obstacle;
        walkable.Size = new Vector3(piece.Rect.Width, top - ground, piece.Rect.Depth);
    }
}
