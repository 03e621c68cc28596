/*
 * Lays out one upgrade card from its size and look, then returns the texts, button and switchable
 * objects for a panel to fill. Positions are worked out from the card's centre: the icon's size
 * follows from the card's height, the text column starts after the icon, and it ends before a
 * price button of fixed size. Level, next step and prices have no real values yet, because the
 * card knows nothing of the upgrade it sells.
 */
using System.Globalization;
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Builds one upgrade card: a white rounded card with the icon on the left, the title, what it does, the level and
/// the next step in the middle, and the price button on the right in a green (can buy) and a grey (cannot) look.
/// </summary>
internal static class UpgradeCardBuilder
{
    private const float ButtonWidth = 250f;
    private const float ButtonHeight = 124f;

    /// <summary>
    /// One set of measures serves both states of the price button; they differ in the colour pairs
    /// passed beside it.
    /// </summary>
    private static readonly PriceButtonLook PriceLook = new(36f, 34f, PopupWidgets.Lip, 40f, 52f, 22f, 70f, 42f) { Shine = true };

    public static UpgradeCard Build(Transform parent, string name, Vector2 position, Vector2 size, UpgradeCardLook look)
    {
        var scene = parent.Scene;
        var card = scene.CreateElement(name, parent).Place(PopupWidgets.Centre, position, size);
        // A centred pivot makes the position mean the card's middle, which the offsets below rely
        // on.
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        UpgradeCardParts.Frame(t, size, DeliveryPalette.CardShadow, DeliveryPalette.CardEdge, DeliveryPalette.Card);

        // For a 980 by 196 card, left is -490, the icon is 140 wide and centred at -392, and the
        // text runs from -296 to 196, which is 20 short of the button's left edge at 216.
        var left = -size.X / 2f;
        var iconSize = size.Y - 56f;
        var iconX = left + 28f + iconSize / 2f;
        var levelNumber = Icon(t, new Vector2(iconX, 0f), iconSize, look);

        var textLeft = iconX + iconSize / 2f + 26f;
        var textRight = size.X / 2f - ButtonWidth - 44f;
        UpgradeCardParts.LeftLabel(t, "Title", look.Title, textLeft, textRight, size.Y * 0.25f, 46f, DeliveryPalette.Ink, bold: true);
        UpgradeCardParts.LeftLabel(t, "Caption", look.Caption, textLeft, textRight, size.Y * 0.02f, 30f, DeliveryPalette.SoftInk, bold: false);
        var level = UpgradeCardParts.LeftLabel(t, "Level", "", textLeft, textLeft + 170f, -size.Y * 0.27f, 38f, DeliveryPalette.Ink, bold: true);
        // The well starts at textLeft + 175, just after the level label's limit of textLeft + 170;
        // widening one means moving the other.
        PopupWidgets.CentredShape(t, "Next Step Well", new Vector2(textLeft + 240f, -size.Y * 0.27f), new Vector2(130f, 50f), DeliveryPalette.StepWell, radius: 25f)
            .RaycastTarget = false;
        var next = PopupWidgets.Label(t, "Next Step", "", new Vector2(textLeft + 240f, -size.Y * 0.27f), new Vector2(130f, 50f), 34f, DeliveryPalette.Step);

        // A look without badges yields an empty array, not null, so a panel can loop over it
        // unchecked.
        var badges = look.CityBadges ? CityBadges(t, new Vector2(size.X / 2f - 24f - ButtonWidth / 2f, size.Y / 2f - 30f)) : [];

        var buttonPosition = new Vector2(size.X / 2f - 24f - ButtonWidth / 2f, -12f);
        var (buy, possible, notPossible, possiblePrice, notPossiblePrice) = UpgradeCardParts.PriceButton(t, "Buy", buttonPosition, new Vector2(ButtonWidth, ButtonHeight),
            PriceLook, (DeliveryPalette.Buy, DeliveryPalette.BuyLip), (DeliveryPalette.Locked, DeliveryPalette.LockedLip));

        // Both button looks carry their own price text, so a panel has to write the price to both
        // entries.
        return new UpgradeCard([possiblePrice, notPossiblePrice], level, next, levelNumber, possible, notPossible, buy, badges);
    }

    private static Text Icon(Transform card, Vector2 position, float diameter, UpgradeCardLook look)
    {
        var (rim, face) = UpgradeCardParts.Icon(card, position, diameter, look.IconColor, look.Parcel ? null : look.Glyph, diameter * 0.5f);
        if (look.Parcel)
        {
            Parcel(face.Transform, diameter * 0.5f);
        }

        // The bubble sits at the lower right of the icon: 50.4 out and down for a diameter of 140.
        var bubblePosition = new Vector2(diameter * 0.36f, -diameter * 0.36f);
        var bubble = PopupWidgets.CentredShape(rim.Transform, "Level Bubble", bubblePosition, new Vector2(58f, 58f), DeliveryPalette.Bubble, ImageShape.Circle);
        bubble.RaycastTarget = false;
        var number = PopupWidgets.Label(bubble.Transform, "Level Number", "0", Vector2.Zero, new Vector2(58f, 58f), 30f, PopupPalette.White);
        // The bubble is built even when hidden, so the returned text exists for every look and can
        // be written to regardless.
        bubble.GameObject.SetActive(look.LevelBubble);
        return number;
    }

    private static void Parcel(Transform parent, float side)
    {
        PopupWidgets.CentredShape(parent, "Parcel", new Vector2(0f, -4f), new Vector2(side * 1.2f, side), DeliveryPalette.Box, radius: 8f).RaycastTarget = false;
        PopupWidgets.CentredShape(parent, "Tape", new Vector2(0f, -4f), new Vector2(side * 0.22f, side), DeliveryPalette.BoxTape, ImageShape.Rectangle).RaycastTarget = false;
        // The lid overlaps the top edge of the box: with a side of 70 the box ends at 31 and the
        // lid covers about 22 to 37.
        PopupWidgets.CentredShape(parent, "Lid", new Vector2(0f, side * 0.42f), new Vector2(side * 1.3f, side * 0.22f), Color.Lerp(DeliveryPalette.Box, Color.Black, 0.2f), radius: 6f)
            .RaycastTarget = false;
    }

    private static GameObject[] CityBadges(Transform card, Vector2 position)
    {
        var badges = new GameObject[DeliveryPalette.Cities.Length];
        for (var city = 0; city < badges.Length; city++)
        {
            // The badges share one position, so they would cover each other if more than one were
            // active.
            var pill = PopupWidgets.CentredShape(card, "City Badge " + city, position, new Vector2(150f, 44f), DeliveryPalette.Cities[city], radius: 22f);
            pill.RaycastTarget = false;
            PopupWidgets.Label(pill.Transform, "Name", "CITY " + (city + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(150f, 44f), 26f, PopupPalette.White);
            // City 0 shows until a panel switches badges; the index counts from 0 while the
            // caption counts from 1.
            pill.GameObject.SetActive(city == 0);
            badges[city] = pill.GameObject;
        }

        return badges;
    }
}
