using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One food city, as the world code needs it: the street grid, the shop, the apartments (in the order of their
/// numbers), the decorated lots, the roaming points at the intersections, the walkers' stroll spots and the pieces of
/// ground the navigation surfaces are built from.
/// </summary>
public sealed record CityLayout
{
    /// <summary>City number, 0 to 4, west to east.</summary>
    public required int Index { get; init; }

    /// <summary>How the city's buildings are shaped.</summary>
    public required BuildingStyle Style { get; init; }

    /// <summary>The city's colours.</summary>
    public required CityPalette Palette { get; init; }

    /// <summary>Streets, blocks, lots and ground heights.</summary>
    public required StreetGrid Grid { get; init; }

    /// <summary>The city from the outer edges of its outer streets.</summary>
    public GroundRect Bounds => Grid.Bounds;

    /// <summary>Middle of the city on the ground: where the camera looks when the city is current.</summary>
    public required Vector3 Center { get; init; }

    /// <summary>The shop.</summary>
    public required ShopLot Shop { get; init; }

    /// <summary>Apartments by number.</summary>
    public required IReadOnlyList<ApartmentLot> Apartments { get; init; }

    /// <summary>Apartment numbers that stand from the start and are never for sale.</summary>
    public required IReadOnlyList<int> FixedApartments { get; init; }

    /// <summary>Parks, plazas and gardens.</summary>
    public required IReadOnlyList<DecorLot> Decor { get; init; }

    /// <summary>Intersection centres on the road: where idle vehicles roam to and where new vehicles appear.</summary>
    public required IReadOnlyList<Vector3> RoamingPoints { get; init; }

    /// <summary>Spots on the footpaths of the city's parks and plazas that walkers stroll between.</summary>
    public required IReadOnlyList<Vector3> StrollSpots { get; init; }

    /// <summary>Where the city's bonus car comes in and leaves: on the trunk road just west of the city.</summary>
    public required Vector3 BonusCarEntry { get; init; }

    /// <summary>Road pieces (the vehicles' surface): intersections and the streets between them.</summary>
    public required IReadOnlyList<WalkablePiece> RoadPieces { get; init; }

    /// <summary>Walkway pieces (the walkers' surface): pavements, crossings, park paths, plazas and the shop floor.</summary>
    public required IReadOnlyList<WalkablePiece> WalkwayPieces { get; init; }

    /// <summary>Obstacles on the walkways (fountains, monuments) that walkers go round.</summary>
    public required IReadOnlyList<WalkablePiece> Obstacles { get; init; }
}
