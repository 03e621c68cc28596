using System.Numerics;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Where the trees, paths and stroll spots of a square or garden go. A park has a footpath cross with a little
/// square round its fountain; a plaza is paved all over round its monument.
/// </summary>
internal static class SquareDressing
{
    /// <summary>Half the side of the paved square round a park's fountain.</summary>
    public const float FountainSquareHalf = 2.2f;

    /// <summary>Half the side of a fountain's or monument's base, which walkers go round.</summary>
    public const float CentrepieceHalf = 1.2f;

    /// <summary>How far from a square's middle its stroll spots lie, on the paths.</summary>
    private const float SpotDistance = 3.2f;

    /// <summary>How far from a square's middle its trees stand (in the grass quarters of a park, in planters on a plaza).</summary>
    private const float TreeDistance = 3.2f;

    public static DecorLot Square(StreetGrid grid, GroundRect lot, DecorKind kind)
    {
        var c = lot.Center;
        var trees = new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }
            .Select(d => Point(grid, c.X + (d.Item1 * TreeDistance), c.Y + (d.Item2 * TreeDistance)))
            .ToArray();
        var spots = new[] { (-1, 0), (1, 0), (0, 1), (0, -1) }
            .Select(d => Point(grid, c.X + (d.Item1 * SpotDistance), c.Y + (d.Item2 * SpotDistance)))
            .ToArray();
        return new DecorLot(kind, lot, trees, spots);
    }

    public static DecorLot Garden(StreetGrid grid, GroundRect lot, int variant)
    {
        var c = lot.Center;
        Vector3[] trees = variant % 2 == 0
            ? [Point(grid, c.X, c.Y)]
            : [Point(grid, c.X - 1.1f, c.Y - 1.1f), Point(grid, c.X + 1.2f, c.Y + 1f)];
        return new DecorLot(DecorKind.Garden, lot, trees, []);
    }

    /// <summary>The footpaths of a park: the square round the fountain first, then the four arms out to the pavement.</summary>
    public static IEnumerable<GroundRect> ParkPaths(GroundRect lot)
    {
        var c = lot.Center;
        var half = PathWidth / 2f;
        yield return GroundRect.Around(c.X, c.Y, FountainSquareHalf * 2f, FountainSquareHalf * 2f);
        yield return new GroundRect(lot.X0, c.Y - half, c.X - FountainSquareHalf, c.Y + half);
        yield return new GroundRect(c.X + FountainSquareHalf, c.Y - half, lot.X1, c.Y + half);
        yield return new GroundRect(c.X - half, lot.Z0, c.X + half, c.Y - FountainSquareHalf);
        yield return new GroundRect(c.X - half, c.Y + FountainSquareHalf, c.X + half, lot.Z1);
    }

    private static Vector3 Point(StreetGrid grid, float x, float z) => CityLayoutPlanner.OnGround(grid, x, z, KerbHeight);
}
