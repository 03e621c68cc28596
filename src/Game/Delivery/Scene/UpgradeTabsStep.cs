/*
 * Fills the core's tab bar with the two upgrade sheets and the dock, and ties them to panels that
 * already exist. Build makes the pages, then the dock and its buttons, and last fills the tab
 * bar's parallel arrays, in which one index stands for the same page throughout. For each card a
 * page makes, the buy button is bound to the panel's object and UpgradeCardWiring writes the
 * card's parts into that panel's fields. The panels, the dock component and CheckUpgrades must
 * therefore be set in refs before Build runs, as UpgradeObjectsStep.Build does.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The dock along the bottom of the screen (shop, business, vehicles, with room for the fleet's button) and the two
/// upgrade pages of the tab bar: tab 0 holds the business upgrades, tab 1 the vehicle upgrades, each as a sheet of four
/// cards over the town.
/// </summary>
internal static class UpgradeTabsStep
{
    /// <summary>
    /// Shared by the strip, its rim and the look of the sheets, so a change here moves all three
    /// together.
    /// </summary>
    public const float DockHeight = 210f;
    /// <summary>
    /// The dock's buttons stand at x = -405, -135, 135 and 405, which is 270 apart: a width of 250
    /// and a gap of 20. A wider button needs new positions as well. The corner of the warning badge
    /// is worked out from this size too.
    /// </summary>
    internal static readonly Vector2 DockButtonSize = new(250f, 150f);

    /// <summary>Where the fleet's dock button stands, right of the vehicles button.</summary>
    internal const float FleetDockX = 405f;
    /// <summary>
    /// Passed both to the card builder and, as its height, to CardY, so the spacing of the cards
    /// follows a change of height.
    /// </summary>
    private static readonly Vector2 CardSize = new(980f, 196f);

    private static readonly UpgradeSheetLook SheetLook = new(new Vector2(1040f, 1010f), DockHeight, 120f, DeliveryPalette.SheetEdge, DeliveryPalette.Sheet)
    {
        Shadow = DeliveryPalette.CardShadow,
    };

    /// <summary>The size of every upgrade sheet of the tab bar.</summary>
    internal static Vector2 SheetSize => SheetLook.Size;

    /// <summary>
    /// Needs refs.Dock, refs.CheckUpgrades and the eight business and vehicle panels to be set; a
    /// null one fails here, since each is used without a check. It fills refs.ShopButton and
    /// refs.TabButtons for later steps.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs)
    {
        // Without a tab bar nothing is built: the error is logged and the scene goes on, but the
        // panels get no cards and ShopButton and TabButtons are not assigned.
        if (core.TabBar is not { } tabs)
        {
            // A static class cannot be a generic type argument, so the logger gets its category as
            // a name.
            scene.Logs.CreateLogger(typeof(UpgradeTabsStep).FullName!).LogError("The core built no tab bar; the upgrade tabs have nowhere to go");
            return;
        }

        var bar = tabs.Transform;
        var business = BusinessPage(bar, refs);
        var vehicles = VehiclesPage(bar, refs);
        var dock = DockStrip(bar);
        // The shop is not one of the tab bar's menus: its button calls openShop on the dock's
        // object, and its selected and plain looks are dropped because the tab bar does not switch
        // them.
        refs.ShopButton = DockButton(dock, "Shop", "SHOP", -405f, DeliveryPalette.Shop, DeliveryPalette.ShopLip, out _, out _);
        refs.ShopButton.BindTo(refs.Dock!.GameObject, nameof(DeliveryDock.openShop));

        var businessTab = DockButton(dock, "Business Tab", "BUSINESS", -135f, DeliveryPalette.Business, DeliveryPalette.BusinessLip, out var businessOn, out var businessOff);
        var vehiclesTab = DockButton(dock, "Vehicles Tab", "VEHICLES", 135f, DeliveryPalette.Vehicles, DeliveryPalette.VehiclesLip, out var vehiclesOn, out var vehiclesOff);
        // The page numbers 0 and 1 are indexes into tabs.menus below. Swapping the pages there
        // without swapping them here would make each button open the other's page.
        Bind(businessTab, tabs, 0, refs);
        Bind(vehiclesTab, tabs, 1, refs);
        refs.TabButtons = [businessTab, vehiclesTab];

        // These three arrays run in parallel, business first and vehicles second; a new tab needs
        // an entry at the same index in each, and its own number in Bind.
        tabs.menus = [business, vehicles];
        tabs.buttonsSelected = [businessOn, vehiclesOn];
        tabs.buttonsNotSelected = [businessOff, vehiclesOff];
        // The badges keep the order of the tabs, business and then vehicles.
        refs.CheckUpgrades!.warningUpgrades = [Warning(businessTab.Transform), Warning(vehiclesTab.Transform)];
    }

    /// <summary>
    /// The card index sets the place on the sheet, 0 to 3. In each call the card is built first, as
    /// the first argument, and City then assigns its parts to the panel's fields through the out
    /// arguments. The icon colours reach up to Cities[4], so the palette must hold at least five
    /// cities.
    /// </summary>
    private static GameObject BusinessPage(Transform bar, DeliveryPanelsRefs refs)
    {
        var page = Sheet(bar, "Business Page", "BUSINESS", DeliveryPalette.Business, DeliveryPalette.BusinessLip, refs);
        var price = refs.BusinessPrice!;
        UpgradeCardWiring.City(Card(page, 0, price.GameObject, new("Food price", "Every delivery pays more", "$", DeliveryPalette.Shop)),
            out price.priceText, out price.levelText, out price.nextLevelText, out price.levelNumberText, out price.upgradePossible, out price.upgradeNotPossible, out price.badgeColorCity);
        var tip = refs.BusinessTip!;
        UpgradeCardWiring.City(Card(page, 1, tip.GameObject, new("Tips", "Happier customers tip more", "¢", DeliveryPalette.Cities[0])),
            out tip.priceText, out tip.levelText, out tip.nextLevelText, out tip.levelNumberText, out tip.upgradePossible, out tip.upgradeNotPossible, out tip.badgeColorCity);
        var orders = refs.BusinessOrders!;
        UpgradeCardWiring.City(Card(page, 2, orders.GameObject, new("Orders", "Orders come in faster", "•••", DeliveryPalette.Business)),
            out orders.priceText, out orders.levelText, out orders.nextLevelText, out orders.levelNumberText, out orders.upgradePossible, out orders.upgradeNotPossible, out orders.badgeColorCity);
        var special = refs.BusinessSpecialDelivery!;
        UpgradeCardWiring.City(Card(page, 3, special.GameObject, new("Special delivery", "More bonus coins to tap", "★", DeliveryPalette.Cities[4])),
            out special.priceText, out special.levelText, out special.nextLevelText, out special.levelNumberText, out special.upgradePossible, out special.upgradeNotPossible, out special.badgeColorCity);
        return page;
    }

    /// <summary>
    /// Wired the same way as the business page. The capacity card sets Parcel, so it draws a parcel
    /// where the others draw a glyph.
    /// </summary>
    private static GameObject VehiclesPage(Transform bar, DeliveryPanelsRefs refs)
    {
        var page = Sheet(bar, "Vehicles Page", "VEHICLES", DeliveryPalette.Vehicles, DeliveryPalette.VehiclesLip, refs);
        var speed = refs.VehicleSpeed!;
        UpgradeCardWiring.City(Card(page, 0, speed.GameObject, new("Speed", "Vehicles drive faster", "»", DeliveryPalette.Cities[1])),
            out speed.priceText, out speed.levelText, out speed.nextLevelText, out speed.levelNumberText, out speed.upgradePossible, out speed.upgradeNotPossible, out speed.badgeColorCity);
        var capacity = refs.VehicleCapacity!;
        UpgradeCardWiring.City(Card(page, 1, capacity.GameObject, new("Capacity", "More packages per trip", "", DeliveryPalette.Box) { Parcel = true }),
            out capacity.priceText, out capacity.levelText, out capacity.nextLevelText, out capacity.levelNumberText, out capacity.upgradePossible, out capacity.upgradeNotPossible, out capacity.badgeColorCity);
        var turbo = refs.VehicleTurbo!;
        UpgradeCardWiring.City(Card(page, 2, turbo.GameObject, new("Turbo", "A stronger boost when tapped", "▶▶", DeliveryPalette.Cities[2])),
            out turbo.priceText, out turbo.levelText, out turbo.nextLevelText, out turbo.levelNumberText, out turbo.upgradePossible, out turbo.upgradeNotPossible, out turbo.badgeColorCity);
        var loading = refs.VehicleLoadingSpeed!;
        UpgradeCardWiring.City(Card(page, 3, loading.GameObject, new("Loading speed", "Vehicles load sooner at the shop", "↑", DeliveryPalette.Cities[3])),
            out loading.priceText, out loading.levelText, out loading.nextLevelText, out loading.levelNumberText, out loading.upgradePossible, out loading.upgradeNotPossible, out loading.badgeColorCity);
        return page;
    }

    /// <summary>
    /// The panel is bound by the plain string "upgrade", so its object must carry a component with
    /// a method of that name; the compiler will not notice a rename. CardY turns the index into the
    /// card's height on the sheet.
    /// </summary>
    internal static UpgradeCard Card(GameObject page, int index, GameObject panel, UpgradeCardLook look)
    {
        var card = UpgradeCardBuilder.Build(UpgradeSheetBuilder.Cards(page), look.Title, new Vector2(0f, SheetLook.CardY(index, CardSize.Y, 36f, 16f)), CardSize, look);
        card.BuyButton.BindTo(panel, "upgrade");
        return card;
    }

    /// <summary>A cream sheet standing on the dock, with a ribbon title and a close button back to the town.</summary>
    internal static GameObject Sheet(Transform bar, string name, string title, Color ribbon, Color ribbonLip, DeliveryPanelsRefs refs) =>
        UpgradeSheetBuilder.Build(bar, name, title, ribbon, ribbonLip, SheetLook, refs.Dock!.GameObject, nameof(DeliveryDock.closeTabs));

    private static Transform DockStrip(Transform bar)
    {
        var dock = DockBuilder.Strip(bar, DockHeight, DeliveryPalette.Dock).Transform;
        // The rim's centre lies at 210 / 2 - 3 = 102 above the strip's middle and it is 6 high, so
        // it runs from 99 to 105 and ends flush with the strip's top edge. It is wider than any
        // sheet and lets presses through.
        PopupWidgets.CentredShape(dock, "Rim", new Vector2(0f, DockHeight / 2f - 3f), new Vector2(4000f, 6f), DeliveryPalette.DockRim, radius: 0f).RaycastTarget = false;
        return dock;
    }

    /// <summary>
    /// A big dock button; its selected look (brighter, lifted) and plain look are children of it. A press lifts it
    /// and narrows it for a moment, in place of the engine's plain press shrink.
    /// </summary>
    internal static Button DockButton(Transform dock, string name, string caption, float x, Color face, Color lip, out GameObject selected, out GameObject plain)
    {
        // The tab buttons hand both looks to the tab bar, which needs them as separate objects to
        // switch between.
        var button = DockBuilder.Button(dock, name, caption, x, DockButtonSize, face, lip, 46f, out selected, out plain);
        button.GameObject.AddComponent<ButtonPressedUpAnim>();
        button.PressedScale = 1f;
        // The press animation is bound to the button's own object; callers add their own action to
        // the returned button with a further BindTo.
        return button.BindTo(button.GameObject, nameof(ButtonPressedUpAnim.buttonPressed));
    }

    /// <summary>
    /// Adds two actions to one press, on top of the animation DockButton has bound. The page must
    /// be the tab's index in tabs.menus.
    /// </summary>
    internal static void Bind(Button tab, MenusBottom tabs, int page, DeliveryPanelsRefs refs)
    {
        tab.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), page);
        // The badges are refreshed whenever a tab opens, from what the panels last reported.
        tab.BindTo(refs.CheckUpgrades!.GameObject, nameof(CheckUpgrades.checkUpgradePossible));
    }

    internal static GameObject Warning(Transform tab) =>
        DockBuilder.Badge(tab, "Warning", "!", DockBuilder.BadgeCorner(DockButtonSize), DeliveryPalette.Warning, 46f);
}
