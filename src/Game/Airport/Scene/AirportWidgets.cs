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
        var holder = parent.Scene.CreateElement(name, parent).Place(PopupWidgets.Centre, position, size);
        holder.Pivot = PopupWidgets.Centre;
        var button = holder.GameObject.AddComponent<Button>();
        var (possible, possiblePrice) = Look(holder.Transform, "Can Buy", size, AirportPalette.Buy, AirportPalette.BuyLip);
        var (notPossible, notPrice) = Look(holder.Transform, "Cannot Buy", size, AirportPalette.Locked, AirportPalette.LockedLip);
        notPossible.SetActive(false);
        return (button, possible, notPossible, possiblePrice, notPrice);
    }

    /// <summary>A big lipped button with a caption, calling <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Chunky(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color face, Color lip, float fontSize,
        GameObject target, string method)
    {
        var button = PopupWidgets.ChunkyButton(parent, name, caption, position, size, face, lip, fontSize);
        button.BindTo(target, method);
        return button;
    }

    private static (GameObject Look, Text Price) Look(Transform button, string name, Vector2 size, Color face, Color lip)
    {
        var under = PopupWidgets.CentredShape(button, name, Vector2.Zero, size, lip, radius: size.Y / 3f);
        under.RaycastTarget = false;
        var top = PopupWidgets.CentredShape(under.Transform, "Face", new Vector2(0f, 5f), size - new Vector2(0f, 10f), face, radius: size.Y / 3f);
        top.RaycastTarget = false;
        CoreWidgets.Coin(top.GameObject, "Coin", new Vector2(-size.X / 2f + size.Y * 0.4f, 0f), size.Y * 0.5f);
        var price = PopupWidgets.Label(top.Transform, "Price", "", new Vector2(size.Y * 0.2f, 0f), new Vector2(size.X - size.Y * 0.6f, size.Y), size.Y * 0.36f, PopupPalette.White,
            outline: lip);
        return (under.GameObject, price);
    }
}
