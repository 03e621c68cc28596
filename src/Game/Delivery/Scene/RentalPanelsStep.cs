using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The fleet page of the tab bar (tab 2) and its dock button: four rental cards (moto, car, truck, van) like the
/// upgrade cards, each with the type's count, the rent price in its affordable or grey look, and a note beside the
/// card's title while the city lacks the apartments for the next rental; and the vehicle-type box, which the tab bar
/// shows over the other two pages: the city's fleet at a glance, in the rental cards' letters and colours.
/// </summary>
internal static class RentalPanelsStep
{
    /// <summary>The fleet page's tab number.</summary>
    public const int Tab = 2;

    private static readonly Color LockColor = Color.FromHex("#E5484D");

    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs)
    {
        if (core.TabBar is not { } tabs || refs.Dock is null || tabs.Transform.Find("Dock") is not { } dock)
        {
            return;
        }

        var holder = scene.CreateObject("Rentals", refs.Root.Transform);
        var page = UpgradeTabsStep.Sheet(tabs.Transform, "Fleet Page", "FLEET", DeliveryPalette.Cities[0], Color.Lerp(DeliveryPalette.Cities[0], Color.Black, 0.3f), refs);
        VehicleRentalPanel[] panels =
        [
            Rental(page, holder, 0, new VehicleTypeMoto(), FleetNumbers.MotoApartments, new("Moto", "Quick, carries 1 order", "M", DeliveryPalette.Cities[1])),
            Rental(page, holder, 1, new VehicleTypeCar(), FleetNumbers.CarApartments, new("Car", "Carries 3 orders", "C", DeliveryPalette.Cities[2])),
            Rental(page, holder, 2, new VehicleTypeTruck(), FleetNumbers.TruckApartments, new("Truck", "Carries 5 orders", "T", DeliveryPalette.Cities[3])),
            Rental(page, holder, 3, new VehicleTypeVan(), FleetNumbers.VanApartments, new("Van", "Carries 10 orders", "V", DeliveryPalette.Cities[4])),
        ];
        tabs.vehiclesTypeBox = VehiclesTypeBox(tabs.Transform, panels);

        var tab = UpgradeTabsStep.DockButton(dock, "Fleet Tab", "FLEET", UpgradeTabsStep.FleetDockX, DeliveryPalette.Cities[0],
            Color.Lerp(DeliveryPalette.Cities[0], Color.Black, 0.3f), out var selected, out var plain);
        UpgradeTabsStep.Bind(tab, tabs, Tab, refs);
        // Opening the page shows each rental's buy state and apartments lock afresh: an apartment bought since the
        // card last looked would otherwise leave MORE APARTMENTS standing on a rental that can now be had.
        foreach (var panel in panels)
        {
            tab.BindTo(panel.GameObject, nameof(VehicleRentalPanel.updateButtons));
        }
        tabs.menus = [.. tabs.menus, page];
        tabs.buttonsSelected = [.. tabs.buttonsSelected, selected];
        tabs.buttonsNotSelected = [.. tabs.buttonsNotSelected, plain];
        refs.TabButtons = [.. refs.TabButtons, tab];
        if (refs.CheckUpgrades is { } badges)
        {
            badges.warningUpgrades = [.. badges.warningUpgrades, UpgradeTabsStep.Warning(tab.Transform)];
        }
    }

    /// <summary>
    /// The vehicle-type box: over the left end of a sheet's ribbon, beside its title, one chip per rental type with the
    /// type's letter and the count of it the city in view runs. The counts are more of the rental panels' count texts,
    /// so the panels keep them current (city changes and rentals) themselves. Hidden until the tab bar shows it.
    /// </summary>
    private static GameObject VehiclesTypeBox(Transform bar, VehicleRentalPanel[] panels)
    {
        const float ChipWidth = 78f;
        var size = new Vector2(ChipWidth * panels.Length + 8f, 70f);
        var box = bar.Scene.CreateElement("Vehicles Type Box", bar).Place(PopupWidgets.Bottom, BoxPosition, size);
        box.Pivot = PopupWidgets.Centre;
        // A white pill, so the chips read on every ribbon colour.
        var pill = box.GameObject.AddComponent<Image>();
        (pill.Shape, pill.CornerRadius, pill.Color, pill.RaycastTarget) = (ImageShape.RoundedPanel, size.Y / 2f, PopupPalette.White, false);
        for (var i = 0; i < panels.Length; i++)
        {
            var x = (i - (panels.Length - 1) / 2f) * ChipWidth;
            var (letter, color) = TypeLooks[i];
            var disc = PopupWidgets.CentredShape(box.Transform, letter + " chip", new Vector2(x - 19f, 0f), new Vector2(42f, 42f), color, ImageShape.Circle);
            disc.RaycastTarget = false;
            PopupWidgets.Label(disc.Transform, "Letter", letter, Vector2.Zero, new Vector2(42f, 42f), 26f, PopupPalette.White);
            var count = PopupWidgets.Label(box.Transform, letter + " count", "0", new Vector2(x + 19f, 0f), new Vector2(40f, 56f), 31f, DeliveryPalette.Ink);
            panels[i].levelText = [.. panels[i].levelText, count];
        }

        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    // The box sits on the sheets' ribbon, left of the title: sheets stand on the dock with their centre half their
    // height up, and the ribbon's centre lies 74 units below a sheet's top.
    private static readonly Vector2 BoxPosition = new(-318f, UpgradeTabsStep.DockHeight + 4f + UpgradeTabsStep.SheetSize.Y - 74f);

    private static readonly (string Letter, Color Color)[] TypeLooks =
        [("M", DeliveryPalette.Cities[1]), ("C", DeliveryPalette.Cities[2]), ("T", DeliveryPalette.Cities[3]), ("V", DeliveryPalette.Cities[4])];

    private static VehicleRentalPanel Rental(GameObject page, GameObject holder, int index, VehicleRentalPanel panel, int[] needed, UpgradeCardLook look)
    {
        var o = holder.Scene.CreateObject(look.Title + " rental", holder.Transform);
        o.AddComponent(panel);
        panel.apartmentsNeeded = needed;
        var card = UpgradeTabsStep.Card(page, index, o, look);
        UpgradeCardWiring.City(card, out panel.priceText, out panel.levelText, out panel.nextLevelText, out panel.levelNumberText,
            out panel.upgradePossible, out panel.upgradeNotPossible, out panel.badgeColorCity);
        // The note stands on the title's line, right of the short type name, so the caption under it stays readable.
        var face = card.LevelText.Transform.Parent!;
        var title = face.Find("Title")?.GameObject.GetComponent<RectTransform>();
        var at = title is null ? Vector2.Zero : new Vector2(title.AnchoredPosition.X - title.SizeDelta.X / 2f + NoteFromTitle, title.AnchoredPosition.Y);
        var note = PopupWidgets.CentredShape(face, "Locked", at, new Vector2(310f, 48f), LockColor, radius: 25f);
        note.RaycastTarget = false;
        PopupWidgets.Label(note.Transform, "Why", "⌂ MORE APARTMENTS", Vector2.Zero, new Vector2(300f, 48f), 27f, PopupPalette.White).RaycastTarget = false;
        panel.lockedDisplay = note.GameObject;
        return panel;
    }

    /// <summary>From the title's left edge to the note's centre: past the longest type name ("Truck") and half the note.</summary>
    private const float NoteFromTitle = 330f;
}
