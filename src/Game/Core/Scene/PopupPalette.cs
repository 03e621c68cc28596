/*
 * Keeps the colours in one place so that the cards, the buttons and the level block match. Opaque
 * colours are given as hex, while those that let the background through are given as four
 * components, the last being opacity. Widgets take a face and its Lip colour as separate
 * arguments, so a new button colour needs both.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The colours of the core's pop-ups and top-bar widgets: a cream card, a coloured ribbon, chunky buttons.</summary>
internal static class PopupPalette
{
    /// <summary>
    /// The pop-up clips fade a group from 0 to 1 over this colour, so 0.62 is the darkest the dim
    /// gets.
    /// </summary>
    public static readonly Color Dim = new(0.05f, 0.07f, 0.14f, 0.62f);
    public static readonly Color Card = Color.FromHex("#FFF7E8");
    public static readonly Color CardEdge = Color.FromHex("#E3C99B");
    public static readonly Color CardShadow = new(0.03f, 0.04f, 0.1f, 0.35f);
    public static readonly Color Ink = Color.FromHex("#3B3656");
    public static readonly Color SoftInk = Color.FromHex("#7A7390");
    public static readonly Color Well = Color.FromHex("#F1E3C6");
    public static readonly Color White = Color.White;
    public static readonly Color Outline = new(0.12f, 0.1f, 0.24f, 0.85f);

    /// <summary>
    /// The lip colour also outlines the text on its face, so it has to contrast with white.
    /// </summary>
    public static readonly Color Ribbon = Color.FromHex("#4F8DF7");
    public static readonly Color RibbonLip = Color.FromHex("#2F63C4");
    public static readonly Color Gold = Color.FromHex("#FFC53D");
    public static readonly Color GoldLip = Color.FromHex("#D88F12");
    public static readonly Color Green = Color.FromHex("#49C25B");
    public static readonly Color GreenLip = Color.FromHex("#2C8A3B");
    public static readonly Color Video = Color.FromHex("#FF8A2A");
    public static readonly Color VideoLip = Color.FromHex("#C85A0E");
    public static readonly Color Close = Color.FromHex("#F2545B");
    public static readonly Color CloseLip = Color.FromHex("#B52D36");
    public static readonly Color Purple = Color.FromHex("#8E5CF2");
    public static readonly Color PurpleLip = Color.FromHex("#5F36B8");

    public static readonly Color BarBack = new(0.1f, 0.12f, 0.26f, 0.55f);
    public static readonly Color BarFill = Color.FromHex("#7CE35A");
    public static readonly Color TipBubble = Color.FromHex("#FFFFFF");
}
