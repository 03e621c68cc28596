/*
 * Holds fixed colours for cards, buttons, shop signs and the drones' parcels, set once when the
 * class is first used. Opaque colours are parsed from hex strings, while the translucent ones are
 * given as red, green, blue and alpha from 0 to 1. Each name ending in Lip or Edge is a darker
 * partner of the colour it is named after, so change both together to keep the contrast.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The colours of the food city's upgrade cards, dock and shop signs.</summary>
internal static class DeliveryPalette
{
    public static readonly Color Card = Color.FromHex("#FFFFFF");
    public static readonly Color CardEdge = Color.FromHex("#E6D6B8");
    /// <summary>
    /// At alpha 0.18 most of the background shows through, so the visible shade depends on what
    /// lies beneath.
    /// </summary>
    public static readonly Color CardShadow = new(0.1f, 0.08f, 0.2f, 0.18f);
    public static readonly Color Ink = Color.FromHex("#3B3656");
    public static readonly Color SoftInk = Color.FromHex("#8A83A0");
    public static readonly Color Step = Color.FromHex("#2EA84A");
    public static readonly Color StepWell = Color.FromHex("#DDF5DF");
    public static readonly Color Buy = Color.FromHex("#49C25B");
    public static readonly Color BuyLip = Color.FromHex("#2C8A3B");
    public static readonly Color Locked = Color.FromHex("#B8B3C6");
    public static readonly Color LockedLip = Color.FromHex("#8D879E");
    public static readonly Color Sheet = Color.FromHex("#FFF7E8");
    public static readonly Color SheetEdge = Color.FromHex("#E3C99B");
    public static readonly Color Dock = Color.FromHex("#16243F");
    public static readonly Color DockRim = new(0.35f, 0.55f, 0.85f, 0.5f);
    public static readonly Color Warning = Color.FromHex("#F2545B");
    /// <summary>
    /// Same value as Ink but held separately, so recolouring one leaves the other alone.
    /// </summary>
    public static readonly Color Bubble = Color.FromHex("#3B3656");

    public static readonly Color Shop = Color.FromHex("#FFB627");
    public static readonly Color ShopLip = Color.FromHex("#D08A0C");
    public static readonly Color Business = Color.FromHex("#4F8DF7");
    public static readonly Color BusinessLip = Color.FromHex("#2F63C4");
    public static readonly Color Vehicles = Color.FromHex("#8E5CF2");
    public static readonly Color VehiclesLip = Color.FromHex("#5F36B8");
    /// <summary>
    /// DroneMeshes.Falling writes this same red out for its canopy, so a change here does not reach
    /// it.
    /// </summary>
    public static readonly Color Awning = Color.FromHex("#E2463C");
    public static readonly Color Wall = Color.FromHex("#FCEBD0");
    public static readonly Color Window = Color.FromHex("#BFE6F7");
    public static readonly Color Door = Color.FromHex("#8A5A3C");
    public static readonly Color Box = Color.FromHex("#C98B4E");
    /// <summary>
    /// DroneMeshes.Parcel lays this as a strip 0.62 wide over a 0.6 box, so the tape stands out
    /// 0.01 on either side.
    /// </summary>
    public static readonly Color BoxTape = Color.FromHex("#F2D39A");
    public static readonly Color BarBack = new(0.1f, 0.12f, 0.26f, 0.75f);
    public static readonly Color BarFill = Color.FromHex("#7CE35A");

    /// <summary>One colour per food city, 0 to 4, on the badges that say which city a card sells.</summary>
    public static readonly Color[] Cities =
    [
        Color.FromHex("#2EBF5B"), Color.FromHex("#2F8BE6"), Color.FromHex("#F28C28"), Color.FromHex("#9B5CF2"), Color.FromHex("#E0457B"),
    ];
}
