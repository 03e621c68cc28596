/*
 * Holds the colours the scene steps hand to shapes, cards and buttons, as static fields set once
 * when the class is first used. Opaque colours are mostly parsed from hex strings, while the rest
 * are given as channel values from 0 to 1. Several fields colour more than the thing they are
 * named after, so look up a field's uses before changing it.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>The stunt screen's colours: a sunny desert arena, an orange track and a red car.</summary>
internal static class StuntPalette
{
    public static readonly Color Sky = Color.FromHex("#8FD0F5");
    public static readonly Color Ambient = new(0.55f, 0.55f, 0.6f);
    public static readonly Color Sand = Color.FromHex("#E9C98B");
    public static readonly Color Track = Color.FromHex("#F28C28");
    public static readonly Color TrackEdge = Color.FromHex("#FFFFFF");
    public static readonly Color Showroom = Color.FromHex("#8C9BB8");
    /// <summary>
    /// Also the stunt man's helmet, on both his figure and his ragdoll.
    /// </summary>
    public static readonly Color CarBody = Color.FromHex("#E53935");
    /// <summary>
    /// Also the stunt man's suit, so he matches the car.
    /// </summary>
    public static readonly Color CarStripe = Color.FromHex("#FFFFFF");
    public static readonly Color Glass = Color.FromHex("#283593");
    public static readonly Color Tyre = Color.FromHex("#222222");
    public static readonly Color Box = Color.FromHex("#B07A45");
    public static readonly Color Cone = Color.FromHex("#FF7043");
    public static readonly Color Checkpoint = Color.FromHex("#29B6F6");
    /// <summary>
    /// Also the helmets of the crash dummies.
    /// </summary>
    public static readonly Color Finish = Color.FromHex("#212121");
    public static readonly Color Star = Color.FromHex("#FFD600");
    public static readonly Color Wall = Color.FromHex("#607D8B");
    public static readonly Color WallStripe = Color.FromHex("#FFEB3B");
    /// <summary>
    /// Also the spike plate and the pole under every throw zone's beacon, including those at walls
    /// and the first ramp.
    /// </summary>
    public static readonly Color Spike = Color.FromHex("#546E7A");
    public static readonly Color Ring = Color.FromHex("#EC407A");
    public static readonly Color Beacon = Color.FromHex("#FF1744");
    public static readonly Color Dummy = Color.FromHex("#FFCA28");
    public static readonly Color Drift = Color.FromHex("#AB47BC");
    public static readonly Color Stand = Color.FromHex("#90A4AE");
    public static readonly Color Skin = Color.FromHex("#F1C27D");
    /// <summary>
    /// The field is readonly but its elements are not, so treat the array as shared and do not
    /// write to it.
    /// </summary>
    public static readonly Color[] Shirts = [Color.FromHex("#43A047"), Color.FromHex("#1E88E5"), Color.FromHex("#FDD835"), Color.FromHex("#8E24AA")];
    public static readonly Color FuelBar = Color.FromHex("#FFB300");
    public static readonly Color ProgressBar = Color.FromHex("#66BB6A");
    public static readonly Color BarWell = new(0f, 0f, 0f, 0.35f);
    /// <summary>
    /// Each upgrade colour has a darker lip: the card builder uses the pair for the button's face
    /// and edge, and the lip again to outline the icon's glyph.
    /// </summary>
    public static readonly Color Fuel = Color.FromHex("#FB8C00");
    public static readonly Color FuelLip = Color.FromHex("#B35F00");
    public static readonly Color Power = Color.FromHex("#E53935");
    public static readonly Color PowerLip = Color.FromHex("#9A1F1C");
    public static readonly Color Earnings = Color.FromHex("#43A047");
    public static readonly Color EarningsLip = Color.FromHex("#2A6E2D");
}
