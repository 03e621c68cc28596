using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The parts the worlds' upgrade cards are drawn from: left-aligned labels and the price button whose can-buy and
/// cannot-buy looks the panels switch. Each world passes its own colours and a <see cref="PriceButtonLook"/>.
/// </summary>
internal static class UpgradeCardParts
{
    /// <summary>
    /// A card's body: an optional soft shadow under it, a coloured edge and the face set into the edge,
    /// <paramref name="lift"/> higher so the edge reads thicker below. None of it takes presses.
    /// </summary>
    public static void Frame(Transform card, Vector2 size, Color? shadow, Color edge, Color face, float radius = 34f, float faceRadius = 30f,
        Vector2? inset = null, float lift = 2f)
    {
        if (shadow is { } under)
        {
            PopupWidgets.CentredShape(card, "Shadow", new Vector2(0f, -8f), size, under, radius: radius).RaycastTarget = false;
        }

        PopupWidgets.CentredShape(card, "Edge", Vector2.Zero, size, edge, radius: radius).RaycastTarget = false;
        PopupWidgets.CentredShape(card, "Face", new Vector2(0f, lift), size - (inset ?? new Vector2(8f, 10f)), face, radius: faceRadius).RaycastTarget = false;
    }

    /// <summary>
    /// A card's round icon: a darker rim, the coloured face set <paramref name="lift"/> high in it and, when given, a
    /// white glyph outlined in a darker shade of the colour. None of it takes presses.
    /// </summary>
    public static (Image Rim, Image Face) Icon(Transform card, Vector2 position, float diameter, Color color, string? glyph, float glyphSize, float lift = 4f,
        float inset = 12f, float cornerRadius = 36f)
    {
        var rim = PopupWidgets.CentredShape(card, "Icon", position, new Vector2(diameter, diameter), Color.Lerp(color, Color.Black, 0.25f), ImageShape.Circle, cornerRadius);
        rim.RaycastTarget = false;
        var face = PopupWidgets.CentredShape(rim.Transform, "Face", new Vector2(0f, lift), new Vector2(diameter - inset, diameter - inset), color, ImageShape.Circle, cornerRadius);
        face.RaycastTarget = false;
        if (glyph is not null)
        {
            PopupWidgets.Label(face.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(diameter, diameter), glyphSize, PopupPalette.White,
                outline: Color.Lerp(color, Color.Black, 0.4f));
        }

        return (rim, face);
    }

    /// <summary>A text filling the band from <paramref name="left"/> to <paramref name="right"/>, written from its left end.</summary>
    public static Text LeftLabel(Transform parent, string name, string value, float left, float right, float y, float fontSize, Color color, bool bold = true)
    {
        var width = right - left;
        var text = PopupWidgets.Label(parent, name, value, new Vector2(left + width / 2f, y), new Vector2(width, fontSize * 1.3f), fontSize, color, bold);
        text.Alignment = TextAlignment.MiddleLeft;
        return text;
    }

    /// <summary>
    /// A button holder with a green-style can-buy look and a grey-style cannot-buy look (shown by the panel when the
    /// balance falls short), each with a coin and a price text; the press belongs to the holder.
    /// </summary>
    public static (Button Button, GameObject Possible, GameObject NotPossible, Text PossiblePrice, Text NotPossiblePrice) PriceButton(Transform parent, string name,
        Vector2 position, Vector2 size, PriceButtonLook look, (Color Face, Color Lip) canBuy, (Color Face, Color Lip) cannotBuy)
    {
        var holder = parent.Scene.CreateElement(name, parent).Place(PopupWidgets.Centre, position, size);
        holder.Pivot = PopupWidgets.Centre;
        var button = holder.GameObject.AddComponent<Button>();
        var (possible, possiblePrice) = PriceLook(holder.Transform, "Can Buy", size, look, canBuy.Face, canBuy.Lip);
        var (notPossible, notPossiblePrice) = PriceLook(holder.Transform, "Cannot Buy", size, look, cannotBuy.Face, cannotBuy.Lip);
        notPossible.SetActive(false);
        return (button, possible, notPossible, possiblePrice, notPossiblePrice);
    }

    /// <summary>One look of a price button: a lip, a face on it, and the price beside a coin (or a caption alone).</summary>
    public static (GameObject Look, Text Price) PriceLook(Transform button, string name, Vector2 size, PriceButtonLook look, Color face, Color lip, bool coin = true,
        string caption = "")
    {
        var under = PopupWidgets.CentredShape(button, name, Vector2.Zero, size, lip, radius: look.Radius);
        under.RaycastTarget = look.BlocksPresses;
        var top = PopupWidgets.CentredShape(under.Transform, "Face", new Vector2(0f, look.Lip / 2f), size - new Vector2(0f, look.Lip), face, radius: look.FaceRadius);
        top.RaycastTarget = false;
        if (look.Shine)
        {
            PopupWidgets.CentredShape(top.Transform, "Shine", new Vector2(0f, size.Y * 0.22f), new Vector2(size.X - 36f, size.Y * 0.2f), new Color(1f, 1f, 1f, 0.22f), radius: 12f)
                .RaycastTarget = false;
        }

        if (coin)
        {
            CoreWidgets.Coin(top.GameObject, "Coin", new Vector2(-size.X / 2f + look.CoinInset, 0f), look.CoinSize);
        }

        var price = PopupWidgets.Label(top.Transform, "Price", caption, new Vector2(coin ? look.PriceShift : 0f, 0f),
            new Vector2(size.X - (coin ? look.PriceMargin : look.CaptionMargin), size.Y), look.PriceFontSize, PopupPalette.White, outline: lip);
        return (under.GameObject, price);
    }
}
