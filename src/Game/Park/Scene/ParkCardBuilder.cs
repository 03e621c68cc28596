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

    /// <summary>Cards at least this wide are the upgrade sheets' cards.</summary>
    private const float WideCard = 900f;
    private static readonly PriceButtonLook PriceLook = new(36f, 34f, PopupWidgets.Lip, 40f, 52f, 22f, 70f, 40f) { Shine = true };

    public static ParkCard Build(Transform parent, Vector2 position, Vector2 size, ParkCardLook look, GameObject panel)
    {
        var scene = parent.Scene;
        var card = scene.CreateElement(look.Title, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        UpgradeCardParts.Frame(t, size, PopupPalette.CardShadow, ParkPalette.CardEdge, ParkPalette.Card);

        var iconSize = size.Y - 56f;
        var iconX = -size.X / 2f + 28f + iconSize / 2f;
        var (rim, _) = UpgradeCardParts.Icon(t, new Vector2(iconX, 0f), iconSize, look.IconColor, look.Glyph, iconSize * 0.42f, cornerRadius: 0f);
        var count = PopupWidgets.Label(rim.Transform, "Count", "", new Vector2(iconSize * 0.34f, -iconSize * 0.36f), new Vector2(70f, 50f), 34f, PopupPalette.White,
            outline: ParkPalette.Ink);

        var textLeft = iconX + iconSize / 2f + 24f;
        var textRight = size.X / 2f - ButtonSize.X - 40f;
        UpgradeCardParts.LeftLabel(t, "Title", look.Title, textLeft, textRight, size.Y * 0.25f, 44f, ParkPalette.Ink, bold: true);
        UpgradeCardParts.LeftLabel(t, "Caption", look.Caption, textLeft, textRight, size.Y * 0.02f, 28f, ParkPalette.SoftInk, bold: false);
        // The sheets' cards sell levels into the hundreds ("Level 301"); the pop-ups' cards show "Once" or nothing,
        // and need the room for their longer next steps ("Frequency +20").
        var levelWidth = size.X >= WideCard ? 185f : 130f;
        var level = UpgradeCardParts.LeftLabel(t, "Level", "", textLeft, textLeft + levelWidth, -size.Y * 0.27f, 32f, ParkPalette.Ink, bold: true);
        var next = UpgradeCardParts.LeftLabel(t, "Next Step", "", textLeft + levelWidth + 5f, textRight + 20f, -size.Y * 0.27f, 30f, ParkPalette.BuyLip, bold: true);

        var (buy, possible, notPossible, possiblePrice, notPossiblePrice) = UpgradeCardParts.PriceButton(t, "Buy", new Vector2(size.X / 2f - 24f - ButtonSize.X / 2f, 0f),
            ButtonSize, PriceLook, (ParkPalette.Buy, ParkPalette.BuyLip), (ParkPalette.Locked, ParkPalette.LockedLip));
        buy.BindTo(panel, "upgrade");
        var (maxed, _) = UpgradeCardParts.PriceLook(buy.Transform, "Maxed", ButtonSize, PriceLook, ParkPalette.Maxed, ParkPalette.MaxedLip, coin: false, caption: "MAX");
        var (locked, lockedText) = UpgradeCardParts.PriceLook(buy.Transform, "Locked", ButtonSize, PriceLook, ParkPalette.Ink, ParkPalette.Dock, coin: false, caption: "");
        maxed.SetActive(false);
        locked.SetActive(false);
        return new ParkCard([possiblePrice, notPossiblePrice], level, next, count, possible, notPossible, maxed, locked, lockedText, buy);
    }

    private static Image Flat(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius, ImageShape shape = ImageShape.RoundedPanel)
    {
        var image = PopupWidgets.CentredShape(parent, name, position, size, color, shape, radius);
        image.RaycastTarget = false;
        return image;
    }
}
