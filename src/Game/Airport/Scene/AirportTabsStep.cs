/*
 * Builds the upgrade interface in one pass from two tables, Main and Services. For each entry,
 * Build creates the upgrade component on its own object, draws a card or row for it, and Wire
 * connects the two by filling the component's text and look arrays and binding the buy button. The
 * pages and dock buttons are then handed to the core's tab bar, which switches between them by
 * index. One holder object carries the AirportDock component that the Terminals button and the
 * pages' close action call.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The dock along the bottom (terminals, airport upgrades, services) and the two upgrade pages of the tab bar: the
/// four airport-wide cards that change how the airport plays, and the eleven service cards.
/// </summary>
internal static class AirportTabsStep
{
    /// <summary>
    /// Used both for the dock strip and for the look of the pages, so the two agree on the dock's
    /// height.
    /// </summary>
    public const float DockHeight = 200f;
    private static readonly Vector2 DockButtonSize = new(300f, 140f);

    private static readonly UpgradeSheetLook SheetLook = new(new Vector2(1040f, 1060f), DockHeight, 110f, AirportPalette.SheetEdge, AirportPalette.Sheet)
    {
        TitleSize = 58f,
    };

    /// <summary>
    /// Index i gives the card's place through CardY, so reordering entries reorders the page. Title
    /// is the heading and also the name of the created objects. Add is a delegate because
    /// AddComponent needs its type at compile time, which a plain loop over a table could not
    /// supply.
    /// </summary>
    private static readonly (string Title, string Caption, string Glyph, Color Color, Func<GameObject, AirportUpgradePanel> Add)[] Main =
    [
        ("Air traffic", "Vehicles arrive sooner, taxi faster", "↑", AirportPalette.Sky, o => o.AddComponent<AirportAirTraffic>()),
        ("Ticket price", "Every departure pays more", "$", AirportPalette.Buy, o => o.AddComponent<AirportTicketPrice>()),
        ("Passengers", "More travellers, walking faster", "»", AirportPalette.Orange, o => o.AddComponent<AirportPassengersTraffic>()),
        ("VIP tickets", "A bigger chance of VIP tickets", "★", AirportPalette.Vip, o => o.AddComponent<AirportVipTicket>()),
    ];

    /// <summary>
    /// Rows show no caption or icon, so an entry needs just a title and a component. A new entry
    /// takes one more row height of 76 on a page whose size is fixed by SheetLook.
    /// </summary>
    private static readonly (string Title, Func<GameObject, AirportUpgradePanel> Add)[] Services =
    [
        ("Check-in speed", o => o.AddComponent<AirportCheckInSpeed>()),
        ("Train capacity", o => o.AddComponent<AirportTrainCapacity>()),
        ("Train traffic", o => o.AddComponent<AirportTrainTraffic>()),
        ("Airplane traffic", o => o.AddComponent<AirTrafficAirplanes>()),
        ("Helicopter traffic", o => o.AddComponent<AirTrafficHelicopters>()),
        ("Rocket traffic", o => o.AddComponent<AirTrafficRockets>()),
        ("Shuttle traffic", o => o.AddComponent<AirTrafficShuttles>()),
        ("Automated terminals", o => o.AddComponent<ServicesAutomatedTerminals>()),
        ("Motivated employees", o => o.AddComponent<ServicesMotivatedEmployees>()),
        ("Quick trips", o => o.AddComponent<ServicesQuickTrips>()),
        ("VIP services", o => o.AddComponent<ServicesVipTickets>()),
    ];

    /// <summary>
    /// Needs the core's tab bar. Without one it logs an error and returns the dock component early,
    /// and then no upgrade component, page or dock button is created.
    /// </summary>
    public static AirportDock? Build(Scene scene, CoreSceneRefs core, AirportScenery scenery)
    {
        // The holder lives under the scenery root, not under the tab bar, so the upgrade
        // components' objects do not depend on which page is showing.
        var holder = scene.CreateObject("Airport upgrades", scenery.Root);
        var dockComponent = holder.AddComponent<AirportDock>();
        if (core.TabBar is not { } tabs)
        {
            scene.Logs.CreateLogger(typeof(AirportTabsStep).FullName!).LogError("The core built no tab bar; the upgrade pages have nowhere to go");
            return dockComponent;
        }

        var bar = tabs.Transform;
        var main = Sheet(bar, "Airport page", "AIRPORT", AirportPalette.Sky, AirportPalette.SkyLip, holder);
        var cardSize = new Vector2(980f, 206f);
        for (var i = 0; i < Main.Length; i++)
        {
            // The component must exist before its card, because Wire binds the buy button to the
            // component's object and writes to its fields.
            var panel = Main[i].Add(scene.CreateObject(Main[i].Title, holder.Transform));
            Card(UpgradeSheetBuilder.Cards(main), panel, Main[i].Title, Main[i].Caption, Main[i].Glyph, Main[i].Color, new Vector2(0f, SheetLook.CardY(i, cardSize.Y, 40f, 14f)), cardSize);
        }

        var services = Sheet(bar, "Services page", "SERVICES", AirportPalette.Purple, AirportPalette.PurpleLip, holder);
        var rowSize = new Vector2(980f, 76f);
        for (var i = 0; i < Services.Length; i++)
        {
            var panel = Services[i].Add(scene.CreateObject(Services[i].Title, holder.Transform));
            Row(UpgradeSheetBuilder.Cards(services), panel, Services[i].Title, new Vector2(0f, SheetLook.CardY(i, rowSize.Y, 34f, 6f)), rowSize);
        }

        var dock = DockBuilder.Strip(bar, DockHeight, AirportPalette.Dock).Transform;
        // Buttons are 300 wide and 360 apart, which leaves gaps of 60. The two looks are discarded
        // here because this button opens a pop-up and is not one of the tabs.
        var terminals = DockButton(dock, "Terminals", "TERMINALS", -360f, AirportPalette.Orange, AirportPalette.OrangeLip, out _, out _);
        terminals.BindTo(holder, nameof(AirportDock.openTerminals));
        var airportTab = DockButton(dock, "Airport tab", "AIRPORT", 0f, AirportPalette.Sky, AirportPalette.SkyLip, out var airportOn, out var airportOff);
        var servicesTab = DockButton(dock, "Services tab", "SERVICES", 360f, AirportPalette.Purple, AirportPalette.PurpleLip, out var servicesOn, out var servicesOff);
        // The argument is an index into the three arrays set below: 0 is the airport page, 1 the
        // services page.
        airportTab.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 0);
        servicesTab.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 1);
        // These three arrays run in parallel, so a new tab needs an entry at the same position in
        // each and a button bound to that index.
        tabs.menus = [main, services];
        tabs.buttonsSelected = [airportOn, servicesOn];
        tabs.buttonsNotSelected = [airportOff, servicesOff];
        return dockComponent;
    }

    /// <summary>
    /// Draws a tall card. Offsets count from the card's centre, so with a width of 980 left is
    /// -490; the title is centred at -90 and spans -300 to 120, and the button spans 215 to 465,
    /// clear of the text.
    /// </summary>
    private static void Card(Transform parent, AirportUpgradePanel panel, string title, string caption, string glyph, Color color, Vector2 position, Vector2 size)
    {
        var scene = parent.Scene;
        var card = scene.CreateElement(title, parent).Place(PopupWidgets.Centre, position, size);
        card.Pivot = PopupWidgets.Centre;
        var t = card.Transform;
        AirportWidgets.Shape(t, "Edge", Vector2.Zero, size, AirportPalette.CardEdge, 34f);
        // The face is 8 narrower and 10 shorter than the edge and moved by 3, so the edge shows 4
        // at both sides, 2 where the face is shifted towards and 8 opposite, which reads as a lip.
        AirportWidgets.Shape(t, "Face", new Vector2(0f, 3f), size - new Vector2(8f, 10f), AirportPalette.Card, 30f);
        var left = -size.X / 2f;
        // A corner radius of 70 on a 140 square makes the icon a circle.
        var icon = AirportWidgets.Shape(t, "Icon", new Vector2(left + 100f, 0f), new Vector2(140f, 140f), color, 70f);
        PopupWidgets.Label(icon.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(140f, 140f), 76f, PopupPalette.White, outline: Color.Lerp(color, Color.Black, 0.4f));
        AirportWidgets.Label(t, "Title", title, new Vector2(left + 400f, 52f), new Vector2(420f, 56f), 46f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        AirportWidgets.Label(t, "Caption", caption, new Vector2(left + 400f, 0f), new Vector2(420f, 40f), 28f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        var level = AirportWidgets.Label(t, "Level", "", new Vector2(left + 290f, -54f), new Vector2(200f, 44f), 36f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        var next = AirportWidgets.Label(t, "Next", "", new Vector2(left + 500f, -54f), new Vector2(150f, 44f), 34f, AirportPalette.BuyLip, bold: true, TextAlignment.MiddleLeft);
        Wire(panel, t, new Vector2(size.X / 2f - 150f, 0f), new Vector2(250f, 120f), level, next);
    }

    /// <summary>
    /// The compact form of Card, with everything on one line. At a width of 980 the title spans
    /// -470 to -70, the level -45 to 105, the next level 120 to 220 and the button 260 to 480;
    /// widening one label means moving its neighbours.
    /// </summary>
    private static void Row(Transform parent, AirportUpgradePanel panel, string title, Vector2 position, Vector2 size)
    {
        var scene = parent.Scene;
        var row = scene.CreateElement(title, parent).Place(PopupWidgets.Centre, position, size);
        row.Pivot = PopupWidgets.Centre;
        var t = row.Transform;
        AirportWidgets.Shape(t, "Face", Vector2.Zero, size, AirportPalette.Card, 24f);
        var left = -size.X / 2f;
        AirportWidgets.Label(t, "Title", title, new Vector2(left + 220f, 0f), new Vector2(400f, 50f), 34f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        var level = AirportWidgets.Label(t, "Level", "", new Vector2(left + 520f, 0f), new Vector2(150f, 50f), 30f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        var next = AirportWidgets.Label(t, "Next", "", new Vector2(left + 660f, 0f), new Vector2(100f, 50f), 30f, AirportPalette.BuyLip, bold: true, TextAlignment.MiddleLeft);
        Wire(panel, t, new Vector2(size.X / 2f - 120f, 0f), new Vector2(220f, 66f), level, next);
    }

    /// <summary>
    /// Shared last step of Card and Row. It adds the price button and the maxed badge, then gives
    /// the panel the texts and objects it has to update; the level texts are created empty and
    /// reach the panel here.
    /// </summary>
    private static void Wire(AirportUpgradePanel panel, Transform card, Vector2 at, Vector2 size, Text level, Text next)
    {
        var price = AirportWidgets.PriceButton(card, "Buy", at, size);
        price.Button.BindTo(panel.GameObject, nameof(AirportUpgradePanel.upgrade));
        // The badge has the same place and size as the price button, so it must start hidden or it
        // would cover the button from the outset.
        var maxed = AirportWidgets.Shape(card, "Maxed", at, size, AirportPalette.Vip, size.Y / 3f);
        AirportWidgets.Label(maxed.Transform, "Caption", UpgradePanelView.MaxText, Vector2.Zero, size, size.Y * 0.45f, AirportPalette.Ink, bold: true);
        maxed.GameObject.SetActive(false);
        // The button has two looks, each with a price text of its own, so the panel gets both
        // texts to keep them in step.
        panel.priceText = [price.PossiblePrice, price.NotPossiblePrice];
        panel.levelText = [level];
        panel.nextLevelText = [next];
        panel.upgradePossible = [price.Possible];
        panel.upgradeNotPossible = [price.NotPossible];
        panel.maxed = [maxed.GameObject];
    }

    /// <summary>
    /// The dock argument is the object that receives closeTabs, so it must carry the AirportDock
    /// component; Build passes its holder, not the dock strip.
    /// </summary>
    private static GameObject Sheet(Transform bar, string name, string title, Color ribbon, Color lip, GameObject dock) =>
        UpgradeSheetBuilder.Build(bar, name, title, ribbon, lip, SheetLook, dock, nameof(AirportDock.closeTabs));

    /// <summary>
    /// Hands back the selected and plain looks as objects, which Build gives to the tab bar so it
    /// can mark the open tab.
    /// </summary>
    private static Button DockButton(Transform dock, string name, string caption, float x, Color face, Color lip, out GameObject selected, out GameObject plain) =>
        DockBuilder.Button(dock, name, caption, x, DockButtonSize, face, lip, 46f, out selected, out plain);
}
