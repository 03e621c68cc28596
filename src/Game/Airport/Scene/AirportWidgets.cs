using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>The airport's interface pieces: chunky buttons with a lip, price buttons with a can-buy and a cannot-buy look, left-aligned labels.</summary>
internal static class AirportWidgets
{
    public static Image Shape(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius = 24f, bool blocks = false)
    {
        var image = PopupWidgets.CentredShape(parent, name, position, size, color, radius: radius);
        image.RaycastTarget = blocks;
        return image;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 position, Vector2 size, float fontSize, Color color, bool bold = false,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = PopupWidgets.Label(parent, name, value, position, size, fontSize, color, bold);
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button holder with two looks (green can-buy, grey cannot-buy), each with a coin and a price text.</summary>
    public static (Button Button, GameObject Possible, GameObject NotPossible, Text PossiblePrice, Text NotPossiblePrice) PriceButton(Transform parent, string name,
        Vector2 position, Vector2 size)
    {
        // The airport's price buttons come in several heights, so the look is drawn in proportion to the height.
        var look = new PriceButtonLook(size.Y / 3f, size.Y / 3f, 10f, size.Y * 0.4f, size.Y * 0.5f, size.Y * 0.2f, size.Y * 0.6f, size.Y * 0.36f);
        return UpgradeCardParts.PriceButton(parent, name, position, size, look, (AirportPalette.Buy, AirportPalette.BuyLip), (AirportPalette.Locked, AirportPalette.LockedLip));
    }

    /// <summary>A big lipped button with a caption, calling <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Chunky(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color face, Color lip, float fontSize,
        GameObject target, string method)
    {
        var button = PopupWidgets.ChunkyButton(parent, name, caption, position, size, face, lip, fontSize);
        button.BindTo(target, method);
        return button;
    }
}
