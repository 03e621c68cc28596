/*
 * Builds the widgets of two pop-ups and hands them to Apartments as arrays. Fill looks up each
 * pop-up by name and calls Content for it, which creates the shared widgets and appends them to
 * the lists Fill passes in. Only after both pop-ups are done does Fill copy the lists into the
 * component's fields, replacing what was there. Texts that depend on the apartment are created
 * empty here.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The contents of the apartment pop-up and of the locked-vehicle pop-up (which asks for apartments first): the
/// building, the level it needs, its price and one of three buttons: buy, not enough coins, level too low.
/// </summary>
internal static class ApartmentPopups
{
    private static readonly Color Grey = Color.FromHex("#A3ABB8");
    private static readonly Color GreyLip = Color.FromHex("#6F7785");

    public static void Fill(CoreSceneRefs refs, Apartments apartments)
    {
        var levels = new List<Text>();
        var prices = new List<Text>();
        var left = new List<Text>();
        var buy = new List<GameObject>();
        var poor = new List<GameObject>();
        var low = new List<GameObject>();
        // The apartment pop-up comes first, so with both present it has index 0 in the shared
        // arrays and the locked-vehicle pop-up index 1. A missing pop-up is skipped without a gap,
        // which moves the other one to index 0.
        if (refs.Popups.TryGetValue("apartmentMenu", out var apartment))
        {
            Content(apartment.Body.Transform, 60f, apartments, null, levels, prices, buy, poor, low);
        }

        if (refs.Popups.TryGetValue("vehicleLockedMenu", out var locked))
        {
            var body = locked.Body.Transform;
            // Only this pop-up adds to this list, so its label is entry 0 of apartmentsLeftText
            // even when its price and buttons are entry 1 of theirs.
            left.Add(PopupWidgets.Label(body, "Apartments left", "", new Vector2(0f, 330f), new Vector2(800f, 110f), 54f, PopupPalette.Ink));
            PopupWidgets.Label(body, "Why", "to rent this vehicle", new Vector2(0f, 255f), new Vector2(800f, 70f), 40f, PopupPalette.SoftInk, bold: false);
            Content(body, -40f, apartments, refs.Menus, levels, prices, buy, poor, low);
        }

        apartments.levelNeededText = [.. levels];
        apartments.priceText = [.. prices];
        apartments.apartmentsLeftText = [.. left];
        apartments.canBuyButton = [.. buy];
        apartments.cannotBuyButton = [.. poor];
        apartments.cannotBuyLevelButton = [.. low];
    }

    /// <summary>
    /// Appends exactly one entry to each list per call, which keeps the five lists parallel. All
    /// heights hang on top: 60 puts the picture at 170 and the buttons at -270, while -40 puts them
    /// at 70 and -370, leaving room for the two extra lines above.
    /// </summary>
    private static void Content(Transform body, float top, Apartments apartments, GameObject? closeLocked,
        List<Text> levels, List<Text> prices, List<GameObject> buy, List<GameObject> poor, List<GameObject> low)
    {
        var picture = PopupWidgets.CentredShape(body, "Picture", new Vector2(0f, top + 110f), new Vector2(300f, 260f), PopupPalette.Well, radius: 44f);
        PopupWidgets.Label(picture.Transform, "House", "⌂", new Vector2(0f, 10f), new Vector2(280f, 260f), 220f, Color.FromHex("#E8734A"), outline: PopupPalette.Outline);
        levels.Add(PopupWidgets.Label(body, "Level", "", new Vector2(0f, top - 80f), new Vector2(600f, 70f), 46f, PopupPalette.SoftInk));
        var row = PopupWidgets.CentredShape(body, "Price", new Vector2(0f, top - 175f), new Vector2(460f, 100f), PopupPalette.Well, radius: 50f);
        CoreWidgets.Coin(row.GameObject, "Coin", new Vector2(-170f, 0f), 80f);
        prices.Add(PopupWidgets.Label(row.Transform, "Amount", "", new Vector2(40f, 0f), new Vector2(340f, 90f), 58f, PopupPalette.Ink));

        // The three buttons share this position and size, so they cover one another and only one
        // is meant to be seen at a time; the two grey ones do not react to presses.
        var at = new Vector2(0f, top - 330f);
        var size = new Vector2(560f, 150f);
        var buyButton = PopupWidgets.ChunkyButton(body, "Buy", "BUY", at, size, PopupPalette.Green, PopupPalette.GreenLip, 64f);
        buyButton.BindTo(apartments.GameObject, nameof(Apartments.buyApartment));
        // Only the locked-vehicle pop-up passes its menus object, so that a press on Buy there
        // also closes the pop-up. With null the button is bound to the purchase alone.
        if (closeLocked is not null)
        {
            buyButton.BindTo(closeLocked, nameof(Menus.closeVehicleLocked));
        }

        buy.Add(buyButton.GameObject);
        var poorButton = PopupWidgets.ChunkyButton(body, "Not enough coins", "NOT ENOUGH COINS", at, size, Grey, GreyLip, 44f);
        poorButton.Interactable = false;
        poor.Add(poorButton.GameObject);
        var lowButton = PopupWidgets.ChunkyButton(body, "Level too low", "LEVEL TOO LOW", at, size, Grey, GreyLip, 44f);
        lowButton.Interactable = false;
        low.Add(lowButton.GameObject);
    }
}
