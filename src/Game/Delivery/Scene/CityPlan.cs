namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The authored choices for one city: its size, slope and look, where its shop, parks and apartments go (the
/// apartments in the order of their numbers), which apartments stand from the start, and how tall it builds.
/// Everything else is worked out from these by <see cref="CityLayoutPlanner"/>.
/// </summary>
internal sealed record CityPlan
{
    public required int Columns { get; init; }

    public required int Rows { get; init; }

    public float RisePerRow { get; init; }

    public required BuildingStyle Style { get; init; }

    public required CityPalette Palette { get; init; }

    public required BlockSlot Shop { get; init; }

    public required IReadOnlyList<(int Column, int Row, DecorKind Kind)> Squares { get; init; }

    public required IReadOnlyList<BlockSlot> Apartments { get; init; }

    public required IReadOnlyList<int> FixedApartments { get; init; }

    public required int MinFloors { get; init; }

    public required int MaxFloors { get; init; }

    /// <summary>Space between a lot's edge and the building's walls.</summary>
    public required float Setback { get; init; }
}
