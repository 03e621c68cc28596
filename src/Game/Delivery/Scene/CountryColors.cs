/*
 * Each colour is parsed from its hex text once, before the class is first read, and has no setter,
 * so all readers share the same values and a change of shade here reaches whatever reads that
 * property.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The colours of the country between the cities, the trunk road, the water and the railways.</summary>
internal static class CountryColors
{
    public static Color Meadow { get; } = Color.FromHex("#9CCB6A");
    public static Color Earth { get; } = Color.FromHex("#A9825A");
    public static Color Rock { get; } = Color.FromHex("#9A8F80");
    public static Color Road { get; } = Color.FromHex("#5B5F66");
    public static Color RoadLine { get; } = Color.FromHex("#F4F1E6");
    public static Color Pavement { get; } = Color.FromHex("#D6D0C4");
    public static Color Kerb { get; } = Color.FromHex("#B3AC9F");
    public static Color Bridge { get; } = Color.FromHex("#D8D2C8");
    public static Color Railing { get; } = Color.FromHex("#F2F2F2");
    public static Color Ballast { get; } = Color.FromHex("#8B8378");
    public static Color Sleeper { get; } = Color.FromHex("#6B4F3A");
    public static Color Rail { get; } = Color.FromHex("#C9CDD2");
    /// <summary>
    /// Equal to the bark written out in DecorMeshes.Tree, which does not read this property: a new
    /// shade here leaves those trunks as they are.
    /// </summary>
    public static Color Bark { get; } = Color.FromHex("#7A5436");
    public static Color Fir { get; } = Color.FromHex("#3F8F4A");
    public static Color FirLight { get; } = Color.FromHex("#55A85A");
    public static Color Foam { get; } = Color.FromHex("#E8F6FC");
}
