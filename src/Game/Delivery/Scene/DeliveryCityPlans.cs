using static IdleWorlds.Game.Delivery.LotSlot;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The five food cities, west to east: a small town, a suburb, downtown, a hillside town and a seafront. Each plan
/// names where the shop, the squares and the numbered apartments stand; the first apartments stand from the start
/// (city 0: numbers 4, 6 and 7, across the street from the shop and behind it, so the first deliveries are short).
/// Shops stand in the middle row, where the camera first looks, with nothing tall west of them to hide their fronts.
/// </summary>
internal static class DeliveryCityPlans
{
    public static IReadOnlyList<CityPlan> All { get; } = [SmallTown(), Suburb(), Downtown(), Hillside(), Seafront()];

    private static CityPlan SmallTown() => new()
    {
        Columns = 3,
        Rows = 3,
        Style = BuildingStyle.PitchedRoofTown,
        Palette = DeliveryPalettes.SmallTown,
        Shop = new(1, 1, West),
        Squares = [(1, 0, DecorKind.Park)],
        Apartments =
        [
            new(0, 0, SouthWest), new(0, 0, NorthEast), new(2, 0, SouthEast), new(2, 1, NorthWest),
            new(0, 1, NorthEast), new(0, 2, SouthEast), new(0, 1, SouthEast), new(1, 1, NorthEast),
            new(2, 2, SouthWest), new(1, 2, NorthWest),
        ],
        FixedApartments = [4, 6, 7],
        MinFloors = 2,
        MaxFloors = 3,
        Setback = 0.5f,
    };

    private static CityPlan Suburb() => new()
    {
        Columns = 4,
        Rows = 3,
        Style = BuildingStyle.Suburb,
        Palette = DeliveryPalettes.Suburb,
        Shop = new(1, 1, West),
        Squares = [(2, 2, DecorKind.Park)],
        Apartments =
        [
            new(1, 1, NorthEast), new(0, 1, SouthEast), new(2, 1, SouthWest), new(0, 0, SouthEast),
            new(1, 0, SouthWest), new(2, 1, NorthEast), new(3, 1, SouthWest), new(3, 0, NorthWest),
            new(0, 2, SouthWest), new(1, 2, NorthEast), new(2, 0, SouthEast), new(3, 2, NorthWest),
        ],
        FixedApartments = [0, 1, 2, 3, 4],
        MinFloors = 1,
        MaxFloors = 2,
        Setback = 0.7f,
    };

    private static CityPlan Downtown() => new()
    {
        Columns = 4,
        Rows = 4,
        Style = BuildingStyle.Towers,
        Palette = DeliveryPalettes.Downtown,
        Shop = new(1, 1, West),
        Squares = [(0, 1, DecorKind.Plaza), (1, 3, DecorKind.Park)],
        Apartments =
        [
            new(2, 1, SouthWest), new(2, 1, NorthWest), new(1, 2, SouthEast), new(0, 2, West),
            new(2, 0, East), new(3, 1, NorthWest), new(3, 2, SouthEast), new(0, 0, SouthWest),
            new(1, 2, NorthWest), new(3, 0, West), new(0, 3, East), new(2, 3, SouthEast),
        ],
        FixedApartments = [0, 1, 2],
        MinFloors = 5,
        MaxFloors = 9,
        Setback = 0.3f,
    };

    private static CityPlan Hillside() => new()
    {
        Columns = 4,
        Rows = 3,
        RisePerRow = DeliveryDimensions.HillRisePerRow,
        Style = BuildingStyle.Hillside,
        Palette = DeliveryPalettes.Hillside,
        Shop = new(1, 1, West),
        Squares = [(2, 2, DecorKind.Park)],
        Apartments =
        [
            new(0, 1, SouthEast), new(2, 1, SouthWest), new(1, 1, NorthEast), new(0, 0, SouthWest),
            new(1, 0, NorthEast), new(2, 0, SouthWest), new(3, 1, NorthWest), new(3, 0, SouthEast),
            new(0, 2, SouthEast), new(1, 2, NorthWest),
        ],
        FixedApartments = [0, 1, 2, 3, 4, 5],
        MinFloors = 2,
        MaxFloors = 3,
        Setback = 0.5f,
    };

    private static CityPlan Seafront() => new()
    {
        Columns = 4,
        Rows = 4,
        Style = BuildingStyle.Neon,
        Palette = DeliveryPalettes.Seafront,
        Shop = new(2, 1, West),
        Squares = [(1, 2, DecorKind.Park), (3, 3, DecorKind.Plaza)],
        Apartments =
        [
            new(1, 1, SouthEast), new(3, 1, SouthWest), new(2, 1, NorthEast), new(1, 0, SouthWest),
            new(2, 0, NorthEast), new(0, 1, SouthWest), new(3, 0, NorthWest), new(0, 0, NorthEast),
            new(0, 2, SouthEast), new(2, 2, SouthWest), new(3, 2, NorthEast), new(1, 3, West),
        ],
        FixedApartments = [0, 1, 2, 3, 4],
        MinFloors = 3,
        MaxFloors = 5,
        Setback = 0.4f,
    };
}
