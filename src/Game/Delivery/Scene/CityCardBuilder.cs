/*
 * Builds one card from its centre outwards: the picture on the left, the name and level in the
 * middle column, and the status looks stacked on one spot at the right. Build lays these out,
 * binds the visit and buy buttons to methods on the CityFood object by name, and hides every look
 * before returning. The returned CityCard carries the looks and the text labels, so whoever holds
 * it decides which look to show and what the level and prices say. Shape, Badge, Padlock and
 * LockedLook are the drawing helpers, and what they draw ignores clicks unless the caller turns
 * them back on.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One city's card in the cities pop-up: its picture and name, the level it waits for, and on the right one of four
/// looks: a visit button once bought (it closes the pop-up and glides the camera to the city), a padlock below its
/// level, a green price button when affordable, a grey one when not.
/// While locked the picture is veiled too, so the cards still to earn stand apart from those to buy.
/// </summary>
internal static class CityCardBuilder
{
    /// <summary>
    /// Shared by the visit badge, the locked panel and the buy button, so changing looks never
    /// shifts the right side. The text column's right limit is worked out from it too.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(290f, 130f);
    private static readonly PriceButtonLook PriceLook = new(36f, 34f, PopupWidgets.Lip, 42f, 56f, 24f, 76f, 44f) { Shine = true };
    private static readonly Color Owned = Color.FromHex("#2EA84A");
    private static readonly Color Veil = new(0.22f, 0.2f, 0.32f, 0.55f);

    /// <summary>
    /// The city number must have an entry in FoodCityNumbers.Name, which is indexed directly; the
    /// palette colour wraps round instead. Both buttons pass this number on when clicked, so it
    /// must be the same index CityFood uses.
    /// </summary>
    public static CityCard Build(Transform parent, int city, Vector2 position, Vector2 size, GameObject cityFood, GameObject? menus)
    {
        var scene = parent.Scene;
        var card = scene.CreateElement("City " + city, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        UpgradeCardParts.Frame(t, size, DeliveryPalette.CardShadow, DeliveryPalette.CardEdge, DeliveryPalette.Card);

        // Positions are measured from the card's centre, so the left edge is at -size.X / 2. For a
        // card of 860 by 216 the picture is 270 by 172 and centred at x = -430 + 26 + 135 = -269.
        var pictureSize = new Vector2(size.Y * 1.25f, size.Y - 44f);
        var pictureX = -size.X / 2f + 26f + pictureSize.X / 2f;
        CityPicture.Build(t, "Picture", new Vector2(pictureX, 0f), pictureSize, city);

        // On the same card the text runs from -269 + 135 + 28 = -106 to 430 - 290 - 40 = 100,
        // which stops 18 short of the buttons' left edge at 118.
        var textLeft = pictureX + pictureSize.X / 2f + 28f;
        var textRight = size.X / 2f - ButtonSize.X - 40f;
        var colour = DeliveryPalette.Cities[city % DeliveryPalette.Cities.Length];
        UpgradeCardParts.LeftLabel(t, "Name", FoodCityNumbers.Name[city], textLeft, textRight, size.Y * 0.18f, 50f, DeliveryPalette.Ink);
        // The well is 180 wide, so an offset of half that, 90, lines its left edge up with the
        // name above.
        var levelWell = new Vector2(textLeft + 90f, -size.Y * 0.2f);
        Shape(t, "Level Well", levelWell, new Vector2(180f, 54f), Color.Lerp(colour, Color.White, 0.75f), 27f);
        PopupWidgets.Label(t, "Level Star", "\u2605", levelWell - new Vector2(58f, 2f), new Vector2(50f, 50f), 40f, PopupPalette.Gold, outline: PopupPalette.GoldLip);
        var level = PopupWidgets.Label(t, "Level", "", levelWell + new Vector2(22f, 0f), new Vector2(120f, 54f), 34f, Color.Lerp(colour, Color.Black, 0.35f));

        var right = new Vector2(size.X / 2f - 22f - ButtonSize.X / 2f, 0f);
        var bought = Badge(t, "Bought", right, Owned, "\u2713 VISIT");
        var visit = bought.AddComponent<Button>();
        // Without a menus object the visit button still moves the camera but does not close the
        // pop-up.
        if (menus is not null)
        {
            visit.BindTo(menus, nameof(Menus.closeCitiesMenu));
        }

        visit.BindTo(cityFood, nameof(CityFood.moveToCity), city).Squash();
        // Shape turned clicks off for this image; the visit button needs them back, because the
        // badge is the surface the player presses.
        bought.GetComponent<Image>()!.RaycastTarget = true;
        var locked = LockedLook(t, right, new Vector2(pictureX, 0f), pictureSize);

        // One button serves both price looks, which are its children, so swapping the green look
        // for the grey one leaves the buyCity binding in place.
        var buyRect = scene.CreateElement("Buy", t).Place(PopupWidgets.Centre, right, ButtonSize);
        buyRect.Pivot = PopupWidgets.Centre;
        var buy = buyRect.GameObject.AddComponent<Button>().BindTo(cityFood, nameof(CityFood.buyCity), city).Squash();
        var (canBuy, price) = UpgradeCardParts.PriceLook(buyRect.Transform, "Can Buy", ButtonSize, PriceLook, DeliveryPalette.Buy, DeliveryPalette.BuyLip);
        var (cannotBuy, price2) = UpgradeCardParts.PriceLook(buyRect.Transform, "Cannot Buy", ButtonSize, PriceLook, DeliveryPalette.Locked, DeliveryPalette.LockedLip);
        // All looks start hidden, so the card shows no status until one of them is switched on.
        foreach (var look in new[] { bought, locked, canBuy, cannotBuy })
        {
            look.SetActive(false);
        }

        return new CityCard(bought, locked, canBuy, cannotBuy, level, price, price2, buy);
    }

    // The padlock on the right, and a veil with a smaller padlock over the picture.
    private static GameObject LockedLook(Transform card, Vector2 right, Vector2 picture, Vector2 pictureSize)
    {
        // A root of zero size at the card's centre lets the veil and panel use card coordinates
        // while one SetActive switches both.
        var root = card.Scene.CreateElement("Locked", card).Place(PopupWidgets.Centre, Vector2.Zero, Vector2.Zero);
        root.Pivot = PopupWidgets.Centre;
        // The corner radius is capped at 30 and shrinks with pictures lower than 150; a height of
        // 172 would give 34.4, so 30 is used.
        var veil = Shape(root.Transform, "Veil", picture, pictureSize, Veil, Math.Min(30f, pictureSize.Y * 0.2f));
        Padlock(veil.Transform, Vector2.Zero, 70f);
        var panel = Shape(root.Transform, "Panel", right, ButtonSize, DeliveryPalette.Locked, 36f);
        Padlock(panel.Transform, new Vector2(-ButtonSize.X / 2f + 52f, 0f), 56f);
        PopupWidgets.Label(panel.Transform, "Caption", "LOCKED", new Vector2(28f, 0f), new Vector2(ButtonSize.X - 80f, ButtonSize.Y), 40f, PopupPalette.White,
            outline: DeliveryPalette.LockedLip);
        return root.GameObject;
    }

    /// <summary>
    /// Every measure is a fraction of side, so one drawing serves both sizes. The order matters:
    /// the hole goes over the shackle disc to leave a ring, then the body covers the lower part of
    /// both, and the keyhole comes last.
    /// </summary>
    private static void Padlock(Transform parent, Vector2 at, float side)
    {
        var ink = Color.FromHex("#5B5670");
        Shape(parent, "Shackle", at + new Vector2(0f, side * 0.32f), new Vector2(side * 0.62f, side * 0.62f), ink, side * 0.31f);
        Shape(parent, "Shackle Hole", at + new Vector2(0f, side * 0.3f), new Vector2(side * 0.36f, side * 0.4f), DeliveryPalette.Locked, side * 0.18f);
        Shape(parent, "Body", at - new Vector2(0f, side * 0.12f), new Vector2(side * 0.8f, side * 0.6f), PopupPalette.Gold, side * 0.12f);
        Shape(parent, "Keyhole", at - new Vector2(0f, side * 0.12f), new Vector2(side * 0.14f, side * 0.24f), ink, side * 0.07f);
    }

    private static GameObject Badge(Transform card, string name, Vector2 at, Color colour, string caption)
    {
        var badge = Shape(card, name, at, ButtonSize, colour, 36f);
        PopupWidgets.Label(badge.Transform, "Caption", caption, Vector2.Zero, ButtonSize, 44f, PopupPalette.White, outline: Color.Lerp(colour, Color.Black, 0.35f));
        return badge.GameObject;
    }

    /// <summary>
    /// Clicks are turned off so that decoration does not catch presses meant for a button.
    /// </summary>
    private static Image Shape(Transform parent, string name, Vector2 position, Vector2 size, Color colour, float radius)
    {
        var image = PopupWidgets.CentredShape(parent, name, position, size, colour, radius: radius);
        image.RaycastTarget = false;
        return image;
    }
}
