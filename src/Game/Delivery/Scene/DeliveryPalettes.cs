/*
 * Defines one complete colour set per city style, from road and grass to walls, roofs and shop.
 * Single colours go through Hex and lists through Hexes, both at the first use of the class, so a
 * malformed string would show up there and not when a city is drawn. DeliveryMaterials takes a
 * sequence of such palettes and makes one glowing material from each Glow, numbered by its place
 * in that sequence.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The colours of the five cities: warm pastels, fresh suburb, cool downtown, terracotta hillside, neon seafront.</summary>
internal static class DeliveryPalettes
{
    public static CityPalette SmallTown { get; } = new()
    {
        Road = Hex("#5B5F66"), RoadLine = Hex("#F4F1E6"), Pavement = Hex("#D9CFC1"), Kerb = Hex("#B3A898"), Grass = Hex("#8CCB5E"),
        Walls = Hexes("#F6D8AE", "#F2B8A2", "#CFE3C8", "#F9EBC8", "#BFD7EA"),
        Roofs = Hexes("#C8553D", "#A63D40", "#8C4A32"),
        Trim = Hex("#FFFFFF"), Leaves = Hexes("#5DAA48", "#78BE4F", "#4E9A3E"),
        ShopWalls = Hex("#FFF3E0"), ShopAccent = Hex("#E84A3C"), Glow = Hex("#FFD27A"),
    };

    public static CityPalette Suburb { get; } = new()
    {
        Road = Hex("#62666E"), RoadLine = Hex("#FFFFFF"), Pavement = Hex("#E3E3DC"), Kerb = Hex("#C4C4BC"), Grass = Hex("#7FC96B"),
        Walls = Hexes("#FFFFFF", "#DDEBF7", "#F5E6CC", "#E6F2DA", "#F7D6D0"),
        Roofs = Hexes("#4A6FA5", "#6B8F71", "#7D5A50"),
        Trim = Hex("#F8F8F8"), Leaves = Hexes("#4CAF50", "#6CC04A", "#3E8E41"),
        ShopWalls = Hex("#FFFFFF"), ShopAccent = Hex("#2E9E5B"), Glow = Hex("#FFE9A8"),
    };

    /// <summary>
    /// The lists differ in length between palettes: here six walls, two roofs and two leaves,
    /// against five, three and three in SmallTown. Code that picks from them has to go by the
    /// length of the list.
    /// </summary>
    public static CityPalette Downtown { get; } = new()
    {
        Road = Hex("#4A4D54"), RoadLine = Hex("#F2C94C"), Pavement = Hex("#BFC3C9"), Kerb = Hex("#A3A8AF"), Grass = Hex("#76B86A"),
        Walls = Hexes("#9FB4C7", "#E8C39E", "#7E8FA3", "#D98E73", "#A7C4A0", "#C9D3DD"),
        Roofs = Hexes("#5C6670", "#6E7781"),
        Trim = Hex("#E8EDF2"), Leaves = Hexes("#4F9D4F", "#5FB25A"),
        ShopWalls = Hex("#2F3A4A"), ShopAccent = Hex("#F2994A"), Glow = Hex("#FFF2B3"),
    };

    public static CityPalette Hillside { get; } = new()
    {
        Road = Hex("#6A625C"), RoadLine = Hex("#FFF8E7"), Pavement = Hex("#E2C9A6"), Kerb = Hex("#C4A77F"), Grass = Hex("#A3C45A"),
        Walls = Hexes("#F3E0C2", "#E9B384", "#F6EBDD", "#D9A066", "#EFD3B0"),
        Roofs = Hexes("#B5523B", "#C96A3E", "#9E4B36"),
        Trim = Hex("#FFF8EE"), Leaves = Hexes("#7BA63E", "#5E8F35", "#9BBF4A"),
        ShopWalls = Hex("#FDF1DC"), ShopAccent = Hex("#3C8DBC"), Glow = Hex("#FFD58A"),
    };

    /// <summary>
    /// Glow serves twice in DeliveryMaterials, as the material's own colour and, scaled by 0.85, as
    /// its emission, so changing it shifts both.
    /// </summary>
    public static CityPalette Seafront { get; } = new()
    {
        Road = Hex("#3F4250"), RoadLine = Hex("#FFFFFF"), Pavement = Hex("#F1E4C8"), Kerb = Hex("#D6C6A5"), Grass = Hex("#5FCF8F"),
        Walls = Hexes("#FF7EB6", "#7EE0FF", "#FFE066", "#B39DFF", "#6EF0B0"),
        Roofs = Hexes("#2C2F4A", "#3A3F66"),
        Trim = Hex("#FFFFFF"), Leaves = Hexes("#3DBE6C", "#2FA85A"),
        ShopWalls = Hex("#1F2340"), ShopAccent = Hex("#FF3EA5"), Glow = Hex("#4DF5FF"),
    };

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Keeps the order of the arguments, so a colour's index is its place in the call, and returns
    /// a new array each time.
    /// </summary>
    private static Color[] Hexes(params string[] hexes) => [.. hexes.Select(Color.FromHex)];
}
