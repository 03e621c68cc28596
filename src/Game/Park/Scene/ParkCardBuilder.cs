using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// One upgrade card: a white rounded card with a round icon on the left, the title, what it does, the level and the
/// next step in the middle, and a big price button on the right, green when it can be bought, grey when not, gold at
/// the top and dark while the player level locks it.
/// </summary>
internal static class ParkCardBuilder
{
    private static readonly Vector2 ButtonSize = new(250f, 124f);

    public static ParkCard Build(Transform parent, Vector2 position, Vector2 size, ParkCardLook look, GameObject panel)
    {
        var scene = parent.Scene;
        var card = scene.CreateElement(look.Title, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        Flat(t, "Shadow", new Vector2(0f, -8f), size, PopupPalette.CardShadow, 34f);
        Flat(t, "Edge", Vector2.Zero, size, ParkPalette.CardEdge, 34f);
        Flat(t, "Face", new Vector2(0f, 2f), size - new Vector2(8f, 10f), ParkPalette.Card, 30f);

        var iconSize = size.Y - 56f;
        var iconX = -size.X / 2f + 28f + iconSize / 2f;
        var rim = Flat(t, "Icon", new Vector2(iconX, 0f), new Vector2(iconSize, iconSize), Color.Lerp(look.IconColor, Color.Black, 0.25f), 0f, ImageShape.Circle);
        var face = Flat(rim.Transform, "Face", new Vector2(0f, 4f), new Vector2(iconSize - 12f, iconSize - 12f), look.IconColor, 0f, ImageShape.Circle);
        PopupWidgets.Label(face.Transform, "Glyph", look.Glyph, Vector2.Zero, new Vector2(iconSize, iconSize), iconSize * 0.42f, PopupPalette.White,
            outline: Color.Lerp(look.IconColor, Color.Black, 0.4f));
        var count = PopupWidgets.Label(rim.Transform, "Count", "", new Vector2(iconSize * 0.34f, -iconSize * 0.36f), new Vector2(70f, 50f), 34f, PopupPalette.White,
            outline: ParkPalette.Ink);

        var textLeft = iconX + iconSize / 2f + 24f;
        var textRight = size.X / 2f - ButtonSize.X - 40f;
        Left(t, "Title", look.Title, textLeft, textRight, size.Y * 0.25f, 44f, ParkPalette.Ink, bold: true);
        Left(t, "Caption", look.Caption, textLeft, textRight, size.Y * 0.02f, 28f, ParkPalette.SoftInk, bold: false);
        var level = Left(t, "Level", "", textLeft, textLeft + 130f, -size.Y * 0.27f, 32f, ParkPalette.Ink, bold: true);
        var next = Left(t, "Next Step", "", textLeft + 135f, textRight + 20f, -size.Y * 0.27f, 30f, ParkPalette.BuyLip, bold: true);

        var buttonRect = scene.CreateElement("Buy", t).Place(PopupWidgets.Centre, new Vector2(size.X / 2f - 24f - ButtonSize.X / 2f, 0f), ButtonSize);
        buttonRect.Pivot = PopupWidgets.Centre;
        var buy = buttonRect.GameObject.AddComponent<Button>();
        buy.BindTo(panel, "upgrade");
        var (possible, possiblePrice) = PriceLook(buttonRect.Transform, "Can Buy", ParkPalette.Buy, ParkPalette.BuyLip, coin: true);
        var (notPossible, notPossiblePrice) = PriceLook(buttonRect.Transform, "Cannot Buy", ParkPalette.Locked, ParkPalette.LockedLip, coin: true);
        var (maxed, _) = PriceLook(buttonRect.Transform, "Maxed", ParkPalette.Maxed, ParkPalette.MaxedLip, coin: false, caption: "MAX");
        var (locked, lockedText) = PriceLook(buttonRect.Transform, "Locked", ParkPalette.Ink, ParkPalette.Dock, coin: false, caption: "");
        notPossible.SetActive(false);
        maxed.SetActive(false);
        locked.SetActive(false);
        return new ParkCard([possiblePrice, notPossiblePrice], level, next, count, possible, notPossible, maxed, locked, lockedText, buy);
    }

    private static (GameObject Look, Text Price) PriceLook(Transform button, string name, Color face, Color lip, bool coin, string caption = "")
    {
        var under = Flat(button, name, Vector2.Zero, ButtonSize, lip, 36f);
        under.RaycastTarget = true;
        var top = Flat(under.Transform, "Face", new Vector2(0f, 6f), ButtonSize - new Vector2(0f, 12f), face, 34f);
        Flat(top.Transform, "Shine", new Vector2(0f, ButtonSize.Y * 0.22f), new Vector2(ButtonSize.X - 36f, ButtonSize.Y * 0.2f), new Color(1f, 1f, 1f, 0.22f), 12f);
        if (coin)
        {
            CoreWidgets.Coin(top.GameObject, "Coin", new Vector2(-ButtonSize.X / 2f + 40f, 0f), 52f);
        }

        var price = PopupWidgets.Label(top.Transform, "Price", caption, new Vector2(coin ? 22f : 0f, 0f), new Vector2(ButtonSize.X - (coin ? 70f : 20f), ButtonSize.Y), 40f,
            PopupPalette.White, outline: lip);
        return (under.GameObject, price);
    }

    private static Image Flat(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius, ImageShape shape = ImageShape.RoundedPanel)
    {
        var image = PopupWidgets.CentredShape(parent, name, position, size, color, shape, radius);
        image.RaycastTarget = false;
        return image;
    }

    private static Text Left(Transform parent, string name, string value, float left, float right, float y, float fontSize, Color color, bool bold)
    {
        var width = right - left;
        var text = PopupWidgets.Label(parent, name, value, new Vector2(left + width / 2f, y), new Vector2(width, fontSize * 1.3f), fontSize, color, bold);
        text.Alignment = TextAlignment.MiddleLeft;
        return text;
    }
}
