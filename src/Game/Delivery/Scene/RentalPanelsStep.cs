/*
 * Adds a fleet page with four rental cards to an existing tab bar, plus the dock button that opens
 * it. Build makes the page, has Rental fill one card per vehicle type, then appends the page,
 * button states and warning badge to the arrays that the tab bar and the badge checker already
 * hold. The upgrade tabs must be built first, because this step extends their dock and arrays. It
 * is meant to run once per scene, since a second run would append everything again.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The fleet page of the tab bar (tab 2) and its dock button: four rental cards (moto, car, truck, van) like the
/// upgrade cards, each with the type's count, the rent price in its affordable or grey look, and a note that covers
/// the card's caption while the city lacks the apartments for the next rental.
/// </summary>
internal static class RentalPanelsStep
{
    /// <summary>The fleet page's tab number.</summary>
    public const int Tab = 2;

    private static readonly Color LockColor = Color.FromHex("#E5484D");

    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs)
    {
        // Checked before anything is created, so a scene without a tab bar or dock is left
        // untouched.
        if (core.TabBar is not { } tabs || refs.Dock is null || tabs.Transform.Find("Dock") is not { } dock)
        {
            return;
        }

        // The panel components live here, outside the page, so their objects' active state does
        // not depend on whether the page is showing.
        var holder = scene.CreateObject("Rentals", refs.Root.Transform);
        var page = UpgradeTabsStep.Sheet(tabs.Transform, "Fleet Page", "FLEET", DeliveryPalette.Cities[0], Color.Lerp(DeliveryPalette.Cities[0], Color.Black, 0.3f), refs);
        Rental(page, holder, 0, new VehicleTypeMoto(), FleetNumbers.MotoApartments, new("Moto", "Quick, carries 1 order", "M", DeliveryPalette.Cities[1]));
        Rental(page, holder, 1, new VehicleTypeCar(), FleetNumbers.CarApartments, new("Car", "Carries 3 orders", "C", DeliveryPalette.Cities[2]));
        Rental(page, holder, 2, new VehicleTypeTruck(), FleetNumbers.TruckApartments, new("Truck", "Carries 5 orders", "T", DeliveryPalette.Cities[3]));
        Rental(page, holder, 3, new VehicleTypeVan(), FleetNumbers.VanApartments, new("Van", "Carries 10 orders", "V", DeliveryPalette.Cities[4]));

        var tab = UpgradeTabsStep.DockButton(dock, "Fleet Tab", "FLEET", UpgradeTabsStep.FleetDockX, DeliveryPalette.Cities[0],
            Color.Lerp(DeliveryPalette.Cities[0], Color.Black, 0.3f), out var selected, out var plain);
        UpgradeTabsStep.Bind(tab, tabs, Tab, refs);
        // The new entries land at index 2, matching Tab, only if each array already holds exactly
        // two; keep the three in step.
        tabs.menus = [.. tabs.menus, page];
        tabs.buttonsSelected = [.. tabs.buttonsSelected, selected];
        tabs.buttonsNotSelected = [.. tabs.buttonsNotSelected, plain];
        refs.TabButtons = [.. refs.TabButtons, tab];
        if (refs.CheckUpgrades is { } badges)
        {
            badges.warningUpgrades = [.. badges.warningUpgrades, UpgradeTabsStep.Warning(tab.Transform)];
        }
    }

    private static void Rental(GameObject page, GameObject holder, int index, VehicleRentalPanel panel, int[] needed, UpgradeCardLook look)
    {
        var o = holder.Scene.CreateObject(look.Title + " rental", holder.Transform);
        // Attaches the instance the caller made, which lets this one method serve all four vehicle
        // types.
        o.AddComponent(panel);
        panel.apartmentsNeeded = needed;
        var card = UpgradeTabsStep.Card(page, index, o, look);
        // The out arguments write the card's widgets straight into the panel's fields.
        UpgradeCardWiring.City(card, out panel.priceText, out panel.levelText, out panel.nextLevelText, out panel.levelNumberText,
            out panel.upgradePossible, out panel.upgradeNotPossible, out panel.badgeColorCity);
        var face = card.LevelText.Transform.Parent!;
        var caption = face.Find("Caption");
        // The note is placed relative to the caption, 40 to its right: a caption at (10, -20) puts
        // it at (50, -20). Without a caption it falls back to (40, 0).
        var at = caption is null ? Vector2.Zero : caption.GameObject.GetComponent<RectTransform>()!.AnchoredPosition;
        var note = PopupWidgets.CentredShape(face, "Locked", at + new Vector2(40f, 0f), new Vector2(310f, 48f), LockColor, radius: 25f);
        note.RaycastTarget = false;
        PopupWidgets.Label(note.Transform, "Why", "⌂ MORE APARTMENTS", Vector2.Zero, new Vector2(300f, 48f), 27f, PopupPalette.White).RaycastTarget = false;
        // Handing the note over lets the panel show or hide it; it was added after the caption, so
        // it covers it when shown.
        panel.lockedDisplay = note.GameObject;
    }
}
