/*
 * Lays out one upgrade card from its size alone and returns the parts a panel needs as a
 * GreenCard. Icon, text column and price button are placed from left to right, each from the edge
 * of the one before or from the card's right side. The texts for level, gain and price are filled
 * in later, by the panel that GreenCard.Wire connects.
 */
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

    private static readonly PriceButtonLook PriceLook = new(30f, 28f, 10f, 34f, 42f, 20f, 64f, 38f) { CaptionMargin = 16f };

    public static GreenCard Build(Transform parent, string title, string caption, string glyph, Color icon, Vector2 position, Vector2 size)
    {
        var card = parent.Scene.CreateElement(title, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        UpgradeCardParts.Frame(t, size, null, PopupPalette.CardEdge, PopupPalette.White, 28f, 26f, new Vector2(8f, 8f));

        // A card 820 by 190 gets an icon of 150 centred at x -319; a card 100 high gets one of 76.
        var iconSize = MathF.Min(size.Y - 24f, 150f);
        var iconX = -size.X / 2f + 16f + iconSize / 2f;
        // Longer glyphs shrink to fit the circle: at icon size 150, one character is 75, two are
        // 51 and three or more are 39.
        var glyphSize = glyph.Length > 2 ? iconSize * 0.26f : glyph.Length > 1 ? iconSize * 0.34f : iconSize * 0.5f;
        UpgradeCardParts.Icon(t, new Vector2(iconX, 0f), iconSize, icon, glyph, glyphSize, lift: 3f, inset: 10f);

        var left = iconX + iconSize / 2f + 18f;
        // Leaves 10 units between text and button: at width 820 the text ends at 154 and the
        // button starts at 164.
        var right = size.X / 2f - ButtonWidth - 26f;
        // Cards lower than 150 drop the caption and use smaller type, with title and level moved
        // nearer the middle.
        var compact = size.Y < 150f;
        UpgradeCardParts.LeftLabel(t, "Title", title, left, right, size.Y * (compact ? 0.2f : 0.26f), compact ? 36f : 44f, PopupPalette.Ink, bold: true);
        if (!compact)
        {
            UpgradeCardParts.LeftLabel(t, "Caption", caption, left, right, 0f, 28f, PopupPalette.SoftInk, bold: false);
        }

        var level = UpgradeCardParts.LeftLabel(t, "Level", "", left, left + 150f, -size.Y * (compact ? 0.22f : 0.28f), compact ? 30f : 36f, PopupPalette.Ink, bold: true);
        var next = UpgradeCardParts.LeftLabel(t, "Next", "", left + 160f, right, -size.Y * (compact ? 0.22f : 0.28f), compact ? 30f : 34f, PopupPalette.Green, bold: true);

        var buttonSize = new Vector2(ButtonWidth, MathF.Min(size.Y - 24f, 116f));
        var (buy, possible, notPossible, possiblePrice, notPossiblePrice) = UpgradeCardParts.PriceButton(t, "Buy", new Vector2(size.X / 2f - 16f - ButtonWidth / 2f, 0f),
            buttonSize, PriceLook, (PopupPalette.Green, PopupPalette.GreenLip), (GreenPalette.Locked, GreenPalette.LockedLip));
        // Maxed and locked are extra looks laid over the same button, so both start hidden.
        var (maxed, _) = UpgradeCardParts.PriceLook(buy.Transform, "Maxed", buttonSize, PriceLook, PopupPalette.Gold, PopupPalette.GoldLip, coin: false, caption: "MAX");
        var (locked, lockedText) = UpgradeCardParts.PriceLook(buy.Transform, "Locked", buttonSize, PriceLook, GreenPalette.LockedLip, GreenPalette.SignInk, coin: false,
            caption: "LOCKED");
        lockedText.FontSize = 34f;
        maxed.SetActive(false);
        locked.SetActive(false);
        // Both price texts go out together, so the price is right whichever look is showing. Wire
        // does not pass on the locked look; it stays hidden unless the caller switches it.
        return new GreenCard([possiblePrice, notPossiblePrice], level, next, possible, notPossible, maxed, locked, buy);
    }
}
