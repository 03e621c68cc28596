/*
 * Holds the airport's colours as static fields, each parsed once from a hex string when the class
 * initialises. The scene steps read them directly: vehicles and scenery colour their shapes with
 * them, and the interface pieces use them for faces, lips, text and bars. Some fields serve both
 * sides, so a change made for a button can also recolour a model. The arrays are read-only
 * references whose elements can still be written, and BarColors is the same array as Tiers, not a
 * copy. It must stay declared below Tiers, because static fields initialise in textual order and
 * it would otherwise be null.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The airport's colours: green grass, dark runway with white marks, a glassy blue terminal, bright vehicles.</summary>
internal static class AirportPalette
{
    public static readonly Color Grass = Color.FromHex("#7CC45A");
    public static readonly Color Apron = Color.FromHex("#B9C0C8");
    public static readonly Color Runway = Color.FromHex("#4A4F57");
    public static readonly Color Marking = Color.FromHex("#F4F4F0");
    public static readonly Color Taxi = Color.FromHex("#F2C230");
    public static readonly Color Plaza = Color.FromHex("#E8DCC2");
    public static readonly Color Terminal = Color.FromHex("#DDE6EE");
    public static readonly Color Glass = Color.FromHex("#5AA9E6");
    public static readonly Color Roof = Color.FromHex("#F5F7FA");
    public static readonly Color Jetway = Color.FromHex("#A7B3BF");
    public static readonly Color Helipad = Color.FromHex("#37424D");
    public static readonly Color PadMark = Color.FromHex("#FFD23F");
    public static readonly Color RocketPad = Color.FromHex("#8E99A4");
    public static readonly Color Concrete = Color.FromHex("#C9CDD2");
    public static readonly Color Rail = Color.FromHex("#6B5B4B");
    public static readonly Color Train = Color.FromHex("#E63946");
    public static readonly Color TrainWindow = Color.FromHex("#1D3557");
    public static readonly Color AirplaneBody = Color.FromHex("#FFFFFF");
    public static readonly Color Tree = Color.FromHex("#3E9E4F");
    public static readonly Color Trunk = Color.FromHex("#8B5E3C");
    public static readonly Color Flame = Color.FromHex("#FF8C1A");
    public static readonly Color LightOn = Color.FromHex("#FFF3A0");
    /// <summary>
    /// The same yellow as LightOn dimmed to under half: red falls from 255 to 122 and green from
    /// 243 to 111.
    /// </summary>
    public static readonly Color LightOff = Color.FromHex("#7A6F3A");
    public static readonly Color GateLightOn = Color.FromHex("#5CFF7A");
    /// <summary>
    /// GateLightOn darkened the same way: its red of 92 halves to 46, while green drops further,
    /// from 255 to 90.
    /// </summary>
    public static readonly Color GateLightOff = Color.FromHex("#2E5A38");

    /// <summary>One livery per model tier, from the first small airplane to the top one.</summary>
    public static readonly Color[] Tiers =
    [
        Color.FromHex("#3A86FF"), Color.FromHex("#2EC4B6"), Color.FromHex("#8AC926"), Color.FromHex("#FFB703"),
        Color.FromHex("#FB5607"), Color.FromHex("#FF006E"), Color.FromHex("#8338EC"),
    ];

    /// <summary>
    /// The five passenger arrays differ in length (5, 4, 3, 4 and 3), so an index must be bounded
    /// by the array it is used on: index 4 exists in Shirts alone.
    /// </summary>
    public static readonly Color[] Shirts = [Color.FromHex("#E63946"), Color.FromHex("#457B9D"), Color.FromHex("#2A9D8F"), Color.FromHex("#F4A261"), Color.FromHex("#9B5DE5")];
    public static readonly Color[] Hair = [Color.FromHex("#2B2118"), Color.FromHex("#A0522D"), Color.FromHex("#E9C46A"), Color.FromHex("#6D6875")];
    public static readonly Color[] Pants = [Color.FromHex("#264653"), Color.FromHex("#3D405B"), Color.FromHex("#6C757D")];
    public static readonly Color[] Skin = [Color.FromHex("#F1C27D"), Color.FromHex("#C68642"), Color.FromHex("#8D5524"), Color.FromHex("#FFDBAC")];
    public static readonly Color[] Bags = [Color.FromHex("#D62828"), Color.FromHex("#003049"), Color.FromHex("#FCBF49")];

    // Interface.
    public static readonly Color Sheet = Color.FromHex("#FFF8EC");
    public static readonly Color SheetEdge = Color.FromHex("#E3D3B5");
    public static readonly Color Card = Color.FromHex("#FFFFFF");
    public static readonly Color CardEdge = Color.FromHex("#D8DEE6");
    /// <summary>
    /// Also the colour of the airplanes' propeller blades, so a new text colour here changes the
    /// models too.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#22303C");
    public static readonly Color SoftInk = Color.FromHex("#5F6B78");
    public static readonly Color Buy = Color.FromHex("#3DBE5A");
    /// <summary>
    /// Besides the lip under Buy, this colours the next-level line and the affordable note in the
    /// lane rows, so it has to stay readable on Card.
    /// </summary>
    public static readonly Color BuyLip = Color.FromHex("#23823A");
    /// <summary>
    /// Doubles as the face of a terminals tab that is not selected.
    /// </summary>
    public static readonly Color Locked = Color.FromHex("#A5ADB6");
    public static readonly Color LockedLip = Color.FromHex("#767E87");
    public static readonly Color Sky = Color.FromHex("#2F80ED");
    public static readonly Color SkyLip = Color.FromHex("#1B5BB5");
    public static readonly Color Orange = Color.FromHex("#FF8A00");
    public static readonly Color OrangeLip = Color.FromHex("#C46400");
    public static readonly Color Purple = Color.FromHex("#8E44AD");
    public static readonly Color PurpleLip = Color.FromHex("#642F7C");
    public static readonly Color Dock = Color.FromHex("#233447");
    public static readonly Color Warning = Color.FromHex("#FF3B30");
    public static readonly Color BarBack = Color.FromHex("#22303C");
    public static readonly Color BarFill = Color.FromHex("#4CD964");
    public static readonly Color Vip = Color.FromHex("#FFD700");

    /// <summary>The seven colours of the lane bars, one per next tier.</summary>
    public static readonly Color[] BarColors = Tiers;
}
