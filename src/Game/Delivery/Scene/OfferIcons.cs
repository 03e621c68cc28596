/*
 * Draws small pictures by adding flat shapes and star labels as children of a badge, at offsets
 * from its centre with y pointing up. Each public method lays out one picture through Shape, and
 * the two that show a box share Parcel. The order of the calls is the layering: a shape added
 * later covers the earlier ones it overlaps, so reordering them changes the picture.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>The four power-ups' pictures, drawn from interface shapes inside a badge of the power-up's colour.</summary>
internal static class OfferIcons
{
    public static readonly Color Brown = Color.FromHex("#C98B4E");
    public static readonly Color Tape = Color.FromHex("#F2D39A");

    /// <summary>Three shoppers side by side, the middle one in front.</summary>
    public static void Shoppers(Transform badge)
    {
        // The middle figure comes last so that it overlaps its neighbours: a side body is 56 *
        // 0.85 = 47.6 wide and reaches x = 22.2 from the centre, inside the middle body's 28.
        foreach (var (x, colour, scale) in new[] { (-46f, "#FFC53D", 0.85f), (46f, "#49C25B", 0.85f), (0f, "#E2463C", 1f) })
        {
            var c = Color.FromHex(colour);
            Shape(badge, "Body", new Vector2(x, -34f * scale), new Vector2(56f, 64f) * scale, c, ImageShape.RoundedPanel, 22f * scale);
            Shape(badge, "Head", new Vector2(x, 20f * scale), new Vector2(42f, 42f) * scale, Color.FromHex("#F2C9A0"), ImageShape.Circle);
        }
    }

    /// <summary>A quadcopter seen from above, a parcel under it.</summary>
    public static void Drone(Transform badge)
    {
        var dark = Color.FromHex("#2A2F3D");
        Shape(badge, "Arm A", new Vector2(0f, 12f), new Vector2(112f, 12f), dark, ImageShape.RoundedPanel, 6f);
        foreach (var x in new[] { -56f, 56f })
        {
            Shape(badge, "Rotor", new Vector2(x, 24f), new Vector2(52f, 14f), Color.FromHex("#9FD8FF"), ImageShape.RoundedPanel, 7f);
            Shape(badge, "Mast", new Vector2(x, 16f), new Vector2(8f, 14f), dark, ImageShape.Rectangle);
        }

        // Added after the arm so that it hides the arm's middle; the rotors stay clear at x = 56,
        // the arm's tips.
        Shape(badge, "Body", new Vector2(0f, 10f), new Vector2(56f, 30f), Color.White, ImageShape.RoundedPanel, 12f);
        Shape(badge, "Line", new Vector2(0f, -14f), new Vector2(4f, 20f), dark, ImageShape.Rectangle);
        Parcel(badge, new Vector2(0f, -44f), 44f);
    }

    /// <summary>A crescent moon and stars over the badge's night blue.</summary>
    public static void Night(Transform badge, Color background)
    {
        Shape(badge, "Moon", new Vector2(-8f, 4f), new Vector2(92f, 92f), Color.FromHex("#FFD54A"), ImageShape.Circle);
        // The crescent is a disc in the badge's own colour laid over the moon, not a cut-out, so
        // background must match the badge or the disc shows.
        Shape(badge, "Moon Shadow", new Vector2(20f, 22f), new Vector2(76f, 76f), background, ImageShape.Circle);
        PopupWidgets.Label(badge, "Star", "\u2605", new Vector2(40f, -34f), new Vector2(36f, 36f), 34f, PopupPalette.White);
        PopupWidgets.Label(badge, "Star", "\u2605", new Vector2(-52f, -46f), new Vector2(26f, 26f), 24f, PopupPalette.White);
    }

    /// <summary>A parcel flying up along a dotted arc.</summary>
    public static void Sales(Transform badge)
    {
        // The dots flatten towards the parcel at (22, 22): the slope between them falls from 2.5
        // to 1.33, then to about 0.27.
        foreach (var (x, y) in new[] { (-52f, -44f), (-40f, -14f), (-22f, 10f) })
        {
            Shape(badge, "Dot", new Vector2(x, y), new Vector2(12f, 12f), Color.White, ImageShape.Circle);
        }

        Parcel(badge, new Vector2(22f, 22f), 62f);
    }

    private static void Parcel(Transform badge, Vector2 at, float size)
    {
        // Everything scales from size except the corner radius: 44 gives a 44 by 37.4 box with a
        // tape 9.68 wide.
        Shape(badge, "Parcel", at, new Vector2(size, size * 0.85f), Brown, ImageShape.RoundedPanel, 6f);
        Shape(badge, "Tape", at, new Vector2(size * 0.22f, size * 0.85f), Tape, ImageShape.Rectangle);
    }

    private static void Shape(Transform parent, string name, Vector2 at, Vector2 size, Color color, ImageShape shape, float radius = 0f) =>
        PopupWidgets.CentredShape(parent, name, at, size, color, shape, radius).RaycastTarget = false;
}
