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
    public const float DockHeight = 200f;
    private static readonly Vector2 SheetSize = new(1040f, 860f);
    private static readonly Vector2 DockButtonSize = new(380f, 150f);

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
        var page = Sheet(bar, closer);
        var cards = page.Transform.Find("Cards")!;
        var top = (SheetSize.Y / 2f) - 250f;
        var step = TaxiUpgradeCard.Size.Y + 20f;
        Wire(TaxiUpgradeCard.Build(cards, "Taxis", "One more taxi on the road", "+", TaxiPalette.TaxiYellow, new Vector2(0f, top)), taxis, null);
        Wire(TaxiUpgradeCard.Build(cards, "Speed", "Every taxi drives faster", "»", Color.FromHex("#3D7BE0"), new Vector2(0f, top - step)), speed, null);
        var fareCard = TaxiUpgradeCard.Build(cards, "Fare", "Every trip pays more", "$", PopupPalette.Green, new Vector2(0f, top - (2f * step)));
        Wire(fareCard, fare, fareCard.Level);

        var dock = Dock(bar);
        var upgrades = DockButton(dock, "Upgrades Tab", "UPGRADES", -210f, TaxiPalette.TaxiYellow, Color.FromHex("#C99200"), out var selected, out var plain);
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

    private static GameObject Warning(Transform button)
    {
        var badge = PopupWidgets.CentredShape(button, "Warning", new Vector2((DockButtonSize.X / 2f) - 16f, (DockButtonSize.Y / 2f) - 10f), new Vector2(64f, 64f),
            Color.FromHex("#E5484D"), ImageShape.Circle);
        badge.RaycastTarget = false;
        PopupWidgets.Label(badge.Transform, "Mark", "!", Vector2.Zero, new Vector2(64f, 64f), 46f, PopupPalette.White);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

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

    private static GameObject Sheet(Transform bar, TaxiTabs closer)
    {
        var scene = bar.Scene;
        var sheet = scene.CreateElement("Taxi Page", bar).Place(PopupWidgets.Bottom, new Vector2(0f, DockHeight + 4f), SheetSize);
        var t = sheet.Transform;
        PopupWidgets.CentredShape(t, "Edge", Vector2.Zero, SheetSize, PopupPalette.CardEdge, radius: 48f);
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 3f), SheetSize - new Vector2(14f, 20f), Color.FromHex("#FFF1D6"), radius: 44f).RaycastTarget = false;
        var ribbonY = (SheetSize.Y / 2f) - 74f;
        PopupWidgets.CentredShape(t, "Ribbon", new Vector2(0f, ribbonY), new Vector2(SheetSize.X - 60f, 110f), TaxiPalette.TaxiYellow, radius: 40f).RaycastTarget = false;
        PopupWidgets.Label(t, "Title", "TAXI UPGRADES", new Vector2(0f, ribbonY), new Vector2(800f, 110f), 60f, PopupPalette.White, outline: Color.FromHex("#C99200"));
        PopupWidgets.CloseButton(t, SheetSize - new Vector2(70f, 40f)).BindTo(closer.GameObject, nameof(TaxiTabs.closeTabs));
        var cards = scene.CreateElement("Cards", t).Place(PopupWidgets.Centre, Vector2.Zero, SheetSize);
        cards.Pivot = PopupWidgets.Centre;
        sheet.GameObject.SetActive(false);
        return sheet.GameObject;
    }

    private static Transform Dock(Transform bar)
    {
        var dock = bar.Scene.CreateElement("Dock", bar);
        dock.AnchorMin = Vector2.Zero;
        dock.AnchorMax = new Vector2(1f, 0f);
        dock.Pivot = new Vector2(0.5f, 0f);
        dock.SizeDelta = new Vector2(0f, DockHeight);
        dock.AnchoredPosition = Vector2.Zero;
        dock.GameObject.AddComponent<Image>().Color = Color.FromHex("#2B2F3A");
        return dock.Transform;
    }

    private static Button DockButton(Transform dock, string name, string caption, float x, Color face, Color lip, out GameObject selected, out GameObject plain)
    {
        var holder = dock.Scene.CreateElement(name, dock).Place(PopupWidgets.Centre, new Vector2(x, 0f), DockButtonSize);
        holder.Pivot = PopupWidgets.Centre;
        var button = holder.GameObject.AddComponent<Button>();
        var plainLook = PopupWidgets.ChunkyButton(holder.Transform, "Plain", caption, Vector2.Zero, DockButtonSize, face, lip, 50f);
        plainLook.Enabled = false;
        var selectedLook = PopupWidgets.ChunkyButton(holder.Transform, "Selected", caption, new Vector2(0f, 10f), DockButtonSize + new Vector2(16f, 12f),
            Color.Lerp(face, Color.White, 0.3f), lip, 54f);
        selectedLook.Enabled = false;
        plain = plainLook.GameObject;
        selected = selectedLook.GameObject;
        selected.SetActive(false);
        return button;
    }
}
