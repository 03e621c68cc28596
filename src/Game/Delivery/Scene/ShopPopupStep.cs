/*
 * Fills the pop-up registered under "storeMenu" in two passes. First it creates one picture per
 * slot of the store's shopImage array, all stacked in the same place with just city 0 active; then
 * it lays three upgrade cards below them. The cards are shared by the cities, while the price,
 * stock and service speed objects in the refs receive each card's labels and markers. Those three
 * objects must already exist when Build runs, and each card's buy button calls back into its own
 * one.
 */
using System.Globalization;
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Fills the core's shop pop-up: a picture of the shop tapped (one per city, only the chosen one shows) over the
/// three shop upgrades.
/// </summary>
internal static class ShopPopupStep
{
    private static readonly Vector2 PictureSize = new(800f, 220f);
    private static readonly Vector2 RowSize = new(800f, 196f);

    // The body starts well below the ribbon; the picture rises into that gap so the rows get room.
    private const float PictureY = 385f;
    /// <summary>
    /// Rows step down by the pitch, so they sit at y 155, -59 and -273; a pitch of 214 over a
    /// height of 196 leaves 18 units between cards.
    /// </summary>
    private const float FirstRowY = 155f;
    private const float RowPitch = 214f;

    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs)
    {
        // Without the pop-up there is nothing to parent to, so this logs and returns, leaving the
        // picture slots and the upgrade fields as they were.
        if (!core.Popups.TryGetValue("storeMenu", out var popup))
        {
            scene.Logs.CreateLogger(typeof(ShopPopupStep).FullName!).LogError("The core built no shop pop-up; the shop cannot show its upgrades");
            return;
        }

        var body = popup.Body.Transform;
        // The array's length decides how many pictures are built; it must be sized beforehand, as
        // slots are filled here but not added.
        for (var city = 0; city < refs.Store.shopImage.Length; city++)
        {
            refs.Store.shopImage[city] = Picture(body, city);
        }

        var price = refs.StorePrice!;
        // The out arguments write the new card's parts straight into the upgrade object's fields,
        // so each must be paired with the same object whose GameObject the row binds to.
        UpgradeCardWiring.Shop(Row(body, 0, price.GameObject, Look("Package price", "Each delivery pays more", "$", DeliveryPalette.Shop)),
            out price.priceText, out price.levelText, out price.nextLevelText, out price.upgradePossible, out price.upgradeNotPossible);
        var stock = refs.StoreStock!;
        UpgradeCardWiring.Shop(Row(body, 1, stock.GameObject, Look("Storage", "Holds more packages", "", DeliveryPalette.Box) with { Parcel = true }),
            out stock.priceText, out stock.levelText, out stock.nextLevelText, out stock.upgradePossible, out stock.upgradeNotPossible);
        var speed = refs.StoreServiceSpeed!;
        UpgradeCardWiring.Shop(Row(body, 2, speed.GameObject, Look("Service speed", "Packages are ready sooner", "»", DeliveryPalette.Business)),
            out speed.priceText, out speed.levelText, out speed.nextLevelText, out speed.upgradePossible, out speed.upgradeNotPossible);
    }

    // The shop sells the levels of the shop tapped, so its cards carry no city badge and no level bubble.
    private static UpgradeCardLook Look(string title, string caption, string glyph, Color colour) =>
        new(title, caption, glyph, colour) { LevelBubble = false, CityBadges = false };

    private static UpgradeCard Row(Transform body, int index, GameObject panel, UpgradeCardLook look)
    {
        var card = UpgradeCardBuilder.Build(body, look.Title, new Vector2(0f, FirstRowY - index * RowPitch), RowSize, look);
        // The handler is found by the name "upgrade" on the panel object rather than on the card,
        // so renaming that method means changing this string too.
        card.BuyButton.BindTo(panel, "upgrade");
        return card;
    }

    /// <summary>A shop front in the city's colour: awning, windows, door and a sign naming the city.</summary>
    private static GameObject Picture(Transform body, int city)
    {
        var scene = body.Scene;
        var picture = scene.CreateElement("Shop Picture " + city, body).Place(PopupWidgets.Centre, new Vector2(0f, PictureY), PictureSize);
        picture.Pivot = PopupWidgets.Centre;
        var t = picture.Transform;
        // The index wraps, so cities beyond the palette's length reuse its colours from the start.
        var colour = DeliveryPalette.Cities[city % DeliveryPalette.Cities.Length];
        // The shapes overlap, so they are created from back to front: sky, ground and wall first,
        // the sign's text last.
        Shape(t, "Sky", Vector2.Zero, PictureSize, Color.Lerp(colour, Color.White, 0.75f), 30f);
        Shape(t, "Ground", new Vector2(0f, -100f), new Vector2(PictureSize.X, 20f), Color.Lerp(colour, Color.Black, 0.15f), 10f);
        Shape(t, "Wall", new Vector2(0f, -40f), new Vector2(520f, 120f), DeliveryPalette.Wall, 10f);
        // Eight stripes of 70 centred from -245 to 245 span 560 units, so the awning overhangs the
        // 520 wide wall by 20 on each side.
        for (var i = 0; i < 8; i++)
        {
            var stripe = i % 2 == 0 ? DeliveryPalette.Awning : PopupPalette.White;
            Shape(t, "Awning " + i, new Vector2(-245f + i * 70f, 30f), new Vector2(70f, 44f), stripe, 6f);
        }

        Shape(t, "Window L", new Vector2(-150f, -42f), new Vector2(140f, 76f), DeliveryPalette.Window, 8f);
        Shape(t, "Window R", new Vector2(150f, -42f), new Vector2(140f, 76f), DeliveryPalette.Window, 8f);
        Shape(t, "Door", new Vector2(0f, -54f), new Vector2(90f, 92f), DeliveryPalette.Door, 8f);
        Shape(t, "Sign", new Vector2(0f, 80f), new Vector2(330f, 56f), colour, 28f);
        PopupWidgets.Label(t, "Sign Text", "CITY " + (city + 1).ToString(CultureInfo.InvariantCulture) + " SHOP", new Vector2(0f, 80f), new Vector2(330f, 56f), 36f,
            PopupPalette.White, outline: Color.Lerp(colour, Color.Black, 0.35f));
        picture.GameObject.SetActive(city == 0);
        return picture.GameObject;
    }

    /// <summary>
    /// Raycasts are turned off so that the decoration doesn't catch taps.
    /// </summary>
    private static void Shape(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius) =>
        PopupWidgets.CentredShape(parent, name, position, size, color, radius: radius).RaycastTarget = false;
}
