using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Builds one upgrade card of the green city's pop-ups: a white card with a round icon, the title and what it
/// does, the level and the gain, and the price button on the right in its can-buy, cannot-buy, maxed and locked looks.
/// </summary>
internal static class GreenCardBuilder
{
    private const float ButtonWidth = 230f;

    public static GreenCard Build(Transform parent, string title, string caption, string glyph, Color icon, Vector2 position, Vector2 size)
    {
        var card = parent.Scene.CreateElement(title, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        PopupWidgets.CentredShape(t, "Edge", Vector2.Zero, size, PopupPalette.CardEdge, radius: 28f).RaycastTarget = false;
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 2f), size - new Vector2(8f, 8f), PopupPalette.White, radius: 26f).RaycastTarget = false;

        var iconSize = MathF.Min(size.Y - 24f, 150f);
        var iconX = -size.X / 2f + 16f + iconSize / 2f;
        var rim = PopupWidgets.CentredShape(t, "Icon", new Vector2(iconX, 0f), new Vector2(iconSize), Color.Lerp(icon, Color.Black, 0.25f), ImageShape.Circle);
        rim.RaycastTarget = false;
        var face = PopupWidgets.CentredShape(rim.Transform, "Face", new Vector2(0f, 3f), new Vector2(iconSize - 10f), icon, ImageShape.Circle);
        face.RaycastTarget = false;
        PopupWidgets.Label(face.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(iconSize), glyph.Length > 2 ? iconSize * 0.26f : glyph.Length > 1 ? iconSize * 0.34f : iconSize * 0.5f, PopupPalette.White, outline: Color.Lerp(icon, Color.Black, 0.4f));

        var left = iconX + iconSize / 2f + 18f;
        var right = size.X / 2f - ButtonWidth - 26f;
        var compact = size.Y < 150f;
        Left(t, "Title", title, left, right, size.Y * (compact ? 0.2f : 0.26f), compact ? 36f : 44f, PopupPalette.Ink, bold: true);
        if (!compact)
        {
            Left(t, "Caption", caption, left, right, 0f, 28f, PopupPalette.SoftInk, bold: false);
        }

        var level = Left(t, "Level", "", left, left + 150f, -size.Y * (compact ? 0.22f : 0.28f), compact ? 30f : 36f, PopupPalette.Ink, bold: true);
        var next = Left(t, "Next", "", left + 160f, right, -size.Y * (compact ? 0.22f : 0.28f), compact ? 30f : 34f, PopupPalette.Green, bold: true);

        var buttonSize = new Vector2(ButtonWidth, MathF.Min(size.Y - 24f, 116f));
        var holder = parent.Scene.CreateElement("Buy", t).Place(PopupWidgets.Centre, new Vector2(size.X / 2f - 16f - ButtonWidth / 2f, 0f), buttonSize);
        holder.Pivot = PopupWidgets.Centre;
        var buy = holder.GameObject.AddComponent<Button>();
        var (possible, possiblePrice) = Look(holder.Transform, "Can Buy", buttonSize, PopupPalette.Green, PopupPalette.GreenLip, coin: true);
        var (notPossible, notPossiblePrice) = Look(holder.Transform, "Cannot Buy", buttonSize, GreenPalette.Locked, GreenPalette.LockedLip, coin: true);
        var (maxed, maxedText) = Look(holder.Transform, "Maxed", buttonSize, PopupPalette.Gold, PopupPalette.GoldLip, coin: false);
        maxedText.Value = "MAX";
        var (locked, lockedText) = Look(holder.Transform, "Locked", buttonSize, GreenPalette.LockedLip, GreenPalette.SignInk, coin: false);
        lockedText.Value = "LOCKED";
        lockedText.FontSize = 34f;
        notPossible.SetActive(false);
        maxed.SetActive(false);
        locked.SetActive(false);
        return new GreenCard([possiblePrice, notPossiblePrice], level, next, possible, notPossible, maxed, locked, buy);
    }

    private static (GameObject Look, Text Price) Look(Transform button, string name, Vector2 size, Color face, Color lip, bool coin)
    {
        var under = PopupWidgets.CentredShape(button, name, Vector2.Zero, size, lip, radius: 30f);
        var top = PopupWidgets.CentredShape(under.Transform, "Face", new Vector2(0f, 5f), size - new Vector2(0f, 10f), face, radius: 28f);
        top.RaycastTarget = false;
        if (coin)
        {
            CoreWidgets.Coin(top.GameObject, "Coin", new Vector2(-size.X / 2f + 34f, 0f), 42f);
        }

        var price = PopupWidgets.Label(top.Transform, "Price", "", new Vector2(coin ? 20f : 0f, 0f), new Vector2(size.X - (coin ? 64f : 16f), size.Y), 38f, PopupPalette.White, outline: lip);
        return (under.GameObject, price);
    }

    private static Text Left(Transform parent, string name, string value, float left, float right, float y, float fontSize, Color color, bool bold)
    {
        var width = right - left;
        var text = PopupWidgets.Label(parent, name, value, new Vector2(left + width / 2f, y), new Vector2(width, fontSize * 1.3f), fontSize, color, bold);
        text.Alignment = TextAlignment.MiddleLeft;
        return text;
    }
}
