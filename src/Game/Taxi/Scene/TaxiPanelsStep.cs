using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The three taxi upgrades and where the player buys them: a dock along the bottom with an upgrades tab and a
/// landmarks button, and the tab's sheet with one card each for taxis, speed and fare.
/// </summary>
internal static class TaxiPanelsStep
{
    /// <summary>
    /// Shared by the dock strip and the sheet's look, so changing it alters both together.
    /// </summary>
    public const float DockHeight = 200f;
    private static readonly Vector2 DockButtonSize = new(380f, 150f);

    // The taxi's ribbon stands on no lip; the lip's yellow only outlines the title.
    private static readonly UpgradeSheetLook SheetLook = new(new Vector2(1040f, 860f), DockHeight, 120f, PopupPalette.CardEdge, Color.FromHex("#FFF1D6"))
    {
        RibbonLip = false,
    };

    private static readonly Color TaxiLip = Color.FromHex("#C99200");

    public static (Taxis Taxis, Speed Speed, Fare Fare, GameObject? LandmarksWarning) Build(Scene scene, CoreSceneRefs core)
    {
        // One object per panel, so each card's "upgrade" press reaches exactly one panel.
        var holder = scene.CreateObject("Taxi upgrades");
        var taxis = scene.CreateObject("Taxis", holder.Transform).AddComponent<Taxis>();
        var speed = scene.CreateObject("Speed", holder.Transform).AddComponent<Speed>();
        var fare = scene.CreateObject("Fare", holder.Transform).AddComponent<Fare>();
        if (core.TabBar is not { } tabs)
        {
            scene.Logs.CreateLogger(typeof(TaxiPanelsStep).FullName!).LogError("The core built no tab bar; the taxi upgrades have nowhere to go");
            return (taxis, speed, fare, null);
        }

        var closer = holder.AddComponent<TaxiTabs>();
        closer.tabs = tabs;
        var bar = tabs.Transform;
        var page = UpgradeSheetBuilder.Build(bar, "Taxi Page", "TAXI UPGRADES", TaxiPalette.TaxiYellow, TaxiLip, SheetLook, closer.GameObject, nameof(TaxiTabs.closeTabs));
        // White on the cab's yellow does not read: the title takes the dark ink of the cabs' own buttons.
        if (page.Transform.Find("Title")?.GameObject.GetComponent<Text>() is { } title)
        {
            title.Color = CorePalette.DarkInk;
            title.OutlineColor = null;
        }

        var cards = UpgradeSheetBuilder.Cards(page);
        Wire(TaxiUpgradeCard.Build(cards, "Taxis", "One more taxi on the road", "+", TaxiPalette.TaxiYellow, CardAt(0)), taxis, null);
        Wire(TaxiUpgradeCard.Build(cards, "Speed", "Every taxi drives faster", "»", Color.FromHex("#3D7BE0"), CardAt(1)), speed, null);
        var fareCard = TaxiUpgradeCard.Build(cards, "Fare", "Every trip pays more", "$", PopupPalette.Green, CardAt(2));
        Wire(fareCard, fare, fareCard.Level);

        var dock = DockBuilder.Strip(bar, DockHeight, Color.FromHex("#2B2F3A")).Transform;
        var upgrades = DockButton(dock, "Upgrades Tab", "UPGRADES", -210f, TaxiPalette.TaxiYellow, TaxiLip, out var selected, out var plain);
        upgrades.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 0);
        tabs.menus = [page];
        tabs.buttonsSelected = [selected];
        tabs.buttonsNotSelected = [plain];
        var landmarks = DockButton(dock, "Landmarks", "LANDMARKS", 210f, PopupPalette.Purple, PopupPalette.PurpleLip, out _, out _);
        if (core.Menus is { } menus)
        {
            landmarks.BindTo(menus, nameof(Menus.openLandmarksMenu));
        }

        return (taxis, speed, fare, Warning(landmarks.Transform));
    }

    private static Vector2 CardAt(int index) => new(0f, SheetLook.CardY(index, TaxiUpgradeCard.Size.Y, 25f, 20f));

    private static GameObject Warning(Transform button) =>
        DockBuilder.Badge(button, "Warning", "!", DockBuilder.BadgeCorner(DockButtonSize), Color.FromHex("#E5484D"), 46f);

    /// <summary>
    /// Price already holds two texts, one per button look, while the other widgets are wrapped in
    /// arrays of one to fit the panel's fields.
    /// </summary>
    private static void Wire(TaxiUpgradeCard card, TaxiPanel panel, Text? level)
    {
        panel.priceText = card.Price;
        panel.currentMultiplierText = [card.Effect];
        panel.upgradePossible = [card.Possible];
        panel.upgradeNotPossible = [card.NotPossible];
        card.Buy.BindTo(panel.GameObject, nameof(TaxiPanel.upgrade));
        if (level is not null && panel is Fare fare)
        {
            fare.levelText = [level];
        }
        else
        {
            card.Level.Value = "";
        }
    }

    private static Button DockButton(Transform dock, string name, string caption, float x, Color face, Color lip, out GameObject selected, out GameObject plain) =>
        DockBuilder.Button(dock, name, caption, x, DockButtonSize, face, lip, 50f, out selected, out plain);
}
