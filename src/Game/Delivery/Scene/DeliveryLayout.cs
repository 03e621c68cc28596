using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food-delivery world laid out once: five cities side by side along +x (city 0 in the west), each with its own
/// streets, shop and apartments, joined by the trunk road that runs along their south edge (z = 0). Between the
/// cities lie rivers and railways crossed by the trunk; the sea lies east of the last city. Every point here is
/// where the world code places or sends things: shops, drop-offs, roaming points, stroll spots, lanes and camera stops.
/// </summary>
public sealed record DeliveryLayout
{
    /// <summary>Number of food cities.</summary>
    public const int CityCount = 5;

    /// <summary>The layout the game is built with.</summary>
    public static DeliveryLayout Default { get; } = DeliveryLayoutPlanner.Plan(DeliveryCityPlans.All);

    /// <summary>The cities, by number.</summary>
    public required IReadOnlyList<CityLayout> Cities { get; init; }

    /// <summary>The whole world on the ground: country, cities, quay and sea.</summary>
    public required GroundRect Bounds { get; init; }

    /// <summary>Road pieces of the trunk road outside the cities (west approach and the stretches between cities).</summary>
    public required IReadOnlyList<WalkablePiece> TrunkRoad { get; init; }

    /// <summary>
    /// Walkway pieces outside the blocks: the promenade along the trunk's south side over the whole row, the
    /// pavement on its north side between cities, and the quay by the sea.
    /// </summary>
    public required IReadOnlyList<WalkablePiece> TrunkWalkways { get; init; }

    /// <summary>Rivers and the sea.</summary>
    public required IReadOnlyList<WaterBody> Waters { get; init; }

    /// <summary>Railways.</summary>
    public required IReadOnlyList<Railway> Railways { get; init; }

    /// <summary>Bonus boat lanes, on the rivers and the sea.</summary>
    public required IReadOnlyList<BonusLane> BoatLanes { get; init; }

    /// <summary>Bonus train lanes, one per track.</summary>
    public required IReadOnlyList<BonusLane> TrainLanes { get; init; }

    /// <summary>Bonus plane lanes, one over each city, high above the roofs.</summary>
    public required IReadOnlyList<BonusLane> PlaneLanes { get; init; }

    /// <summary>Where the very first moto of a game waits: on the road beside city 0's shop.</summary>
    public required Vector3 FirstMotoPosition { get; init; }

    /// <summary>
    /// Stroll spots shared by the walkers of cities 0, 2, 3 and 4, which all stroll among one set of spots: the
    /// spots of those four cities together, so a walker may stroll into a neighbouring city along the promenade.
    /// </summary>
    public required IReadOnlyList<Vector3> SharedStrollSpots { get; init; }

    /// <summary>Stroll spots of city 1's walkers, which have a set of their own.</summary>
    public required IReadOnlyList<Vector3> CityOneStrollSpots { get; init; }

    /// <summary>How the camera looks at the row of cities.</summary>
    public required DeliveryCameraRail Camera { get; init; }
}
