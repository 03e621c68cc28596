/*
 * Creates the upgrade panels and the cards, pop-ups and dock buttons through which they are
 * bought. A panel is a component holding an upgrade, a card is its look on the screen; Card and
 * PopupCard build a card whose button targets the panel's object, and Wire or WireOrnament hands
 * the card's texts and states back to the panel. Build makes the panels first, then the two
 * sheets, the pop-up contents and the dock, and last the ParkBadgeRefresh that knows panels,
 * ornaments and badges. It expects the core's menus and the ornaments to exist already.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's upgrade panels and where the player buys them: a PARK and a GATE sheet on the tab bar, the ticket
/// stand's two upgrades in the ticket pop-up, and the four ornaments in the ornaments pop-up; a dock of four big
/// buttons opens them.
/// </summary>
internal static class PanelsStep
{
    /// <summary>
    /// Used for the dock strip and for the sheets' look alike, so the two agree on how much room
    /// the dock takes.
    /// </summary>
    public const float DockHeight = 210f;
    private static readonly Vector2 CardSize = new(980f, 196f);
    private static readonly Vector2 PopupCardSize = new(820f, 190f);
    private static readonly Vector2 DockButtonSize = new(240f, 150f);

    private static readonly UpgradeSheetLook SheetLook = new(new Vector2(1040f, 820f), DockHeight, 120f, ParkPalette.SheetEdge, ParkPalette.Sheet)
    {
        Shadow = PopupPalette.CardShadow,
    };

    /// <summary>
    /// The ornaments must come in the order of OrnamentsStep.Build, since their cards are matched
    /// by index. A ticket stand model has to be in the scene beforehand if the TICKETS button is to
    /// animate it.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs core, OrnamentPanel[] ornaments)
    {
        var holder = scene.CreateObject("Park panels");
        // Gives every panel an object of its own, so that a card's button bound to that object
        // reaches one upgrade only.
        T Panel<T>(string name) where T : Component, new() => scene.CreateObject(name, holder.Transform).AddComponent<T>();
        var ticket = Panel<TicketPrice>("Ticket price");
        var capacity = Panel<CarouselCapacity>("Carousel capacity");
        var speed = Panel<CarouselSpeed>("Carousel speed");
        var queue = Panel<QueueUpgrade>("Queue");
        var frequency = Panel<FunPersonFrequencyUpgrade>("Visitor frequency");
        var airlineTicket = Panel<AirlineTicketPrice>("Gate ticket price");
        var airlineSpeed = Panel<AirlineSpeed>("Gate speed");
        var airlineCapacity = Panel<AirlineCapacity>("Gate capacity");
        var stand = holder.AddComponent<TicketStandUpgrades>();

        // The panels above exist by now, so without a tab bar or menus the upgrade components are
        // still in the scene but have no cards, and the problem is logged.
        if (core.TabBar is not { } tabs || core.Menus is null)
        {
            scene.Logs.CreateLogger(typeof(PanelsStep).FullName!).LogError("The core built no tab bar or menus; the park's upgrades have nowhere to go");
            return;
        }

        // Must come before the sheets, whose close action is bound to this object.
        var dock = holder.AddComponent<ParkDock>();
        dock.tabs = tabs;
        var parkPage = Sheet(tabs.Transform, "Park Page", "PARK", ParkPalette.Park, ParkPalette.ParkLip, dock);
        Wire(ticket, Card(parkPage, 0, ticket.GameObject, new("Ticket price", "Every visitor and passenger pays more", "$", ParkPalette.Park)));
        var capacityCard = Card(parkPage, 1, capacity.GameObject, new("Carousel seats", "One more seat; bigger rides to come", "☺", ParkPalette.Gate));
        Wire(capacity, capacityCard);
        // Wire fills only the fields common to the level panels, so the seat count and the
        // progress bar are connected separately.
        capacity.carouselCapacityText = [capacityCard.CountText];
        (capacity.scale, capacity.scaleWidth) = ProgressBar(capacityCard);
        Wire(speed, Card(parkPage, 2, speed.GameObject, new("Visitor speed", "Visitors walk and run faster", "»", ParkPalette.Stand)));

        var gatePage = Sheet(tabs.Transform, "Gate Page", "AIRLINE GATE", ParkPalette.Gate, ParkPalette.GateLip, dock);
        Wire(airlineTicket, Card(gatePage, 0, airlineTicket.GameObject, new("Flight price", "More coins every second", "$", ParkPalette.Gate)));
        Wire(airlineSpeed, Card(gatePage, 1, airlineSpeed.GameObject, new("Boarding speed", "Faster passes, more passengers", "»", ParkPalette.Stand)));
        var planeCard = Card(gatePage, 2, airlineCapacity.GameObject, new("Plane seats", "One more seat on the next plane", "☺", ParkPalette.Park));
        Wire(airlineCapacity, planeCard);
        airlineCapacity.carouselCapacityText = [planeCard.CountText];

        // A pop-up the core did not build is skipped with its cards, and the rest of the interface
        // is still made.
        if (core.Popups.TryGetValue("ticketUpgradeMenu", out var ticketMenu))
        {
            // The pop-up sells the ticket stand's own upgrades; the ticket price itself is on the PARK sheet.
            if (ticketMenu.Title is { } heading)
            {
                heading.Value = "TICKET STAND";
            }

            Wire(queue, PopupCard(ticketMenu, 0, queue.GameObject, new("Queue", "More visitors may wait", "…", ParkPalette.Stand)));
            Wire(frequency, PopupCard(ticketMenu, 1, frequency.GameObject, new("Visitors", "Visitors come more often", "+", ParkPalette.Park)));
        }

        if (core.Popups.TryGetValue("ornamentsMenu", out var ornamentsMenu))
        {
            // Same order as the ornaments array, and read with the same index; a fifth ornament
            // would need a fifth entry or the loop would run out of range.
            var looks = new ParkCardLook[]
            {
                new("Popcorn stand", "One more queue place", "•", ParkPalette.Maxed),
                new("Shoot the target", "Tickets pay 10% more", "★", ParkPalette.Warning),
                new("Balloon cart", "Two more queue places", "♥", ParkPalette.Gate),
                new("Ice-cream stand", "Tickets pay 10% more", "✓", ParkPalette.Park),
            };
            for (var i = 0; i < ornaments.Length; i++)
            {
                WireOrnament(ornaments[i], PopupCard(ornamentsMenu, i, ornaments[i].GameObject, looks[i]));
            }
        }

        if (core.Popups.TryGetValue("newCarouselMenu", out var newCarousel))
        {
            PopupWidgets.Label(newCarousel.Body.Transform, "Message", "A bigger carousel\nwith more seats!", new Vector2(0f, 80f), new Vector2(760f, 260f), 64f, ParkPalette.Ink);
            // Bindings name their method through nameof, so renaming the method cannot leave an
            // outdated string behind.
            PopupWidgets.ChunkyButton(newCarousel.Body.Transform, "Great", "GREAT!", new Vector2(0f, -220f), new Vector2(420f, 150f), PopupPalette.Green, PopupPalette.GreenLip)
                .BindTo(core.Menus, nameof(Menus.closeNewCarousel));
        }

        var strip = DockBuilder.Strip(tabs.Transform, DockHeight, ParkPalette.Dock).Transform;
        // The four buttons stand 260 apart and are 240 wide, leaving gaps of 20 centred on the
        // strip.
        var parkTab = DockButton(strip, "Park Tab", "PARK", -390f, ParkPalette.Park, ParkPalette.ParkLip, out var parkOn, out var parkOff);
        var gateTab = DockButton(strip, "Gate Tab", "GATE", -130f, ParkPalette.Gate, ParkPalette.GateLip, out var gateOn, out var gateOff);
        // The number is the tab's index. It has to match the position of the sheet and of the two
        // button states in the arrays below, so a new tab needs an entry in each of them.
        parkTab.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 0);
        gateTab.BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 1);
        tabs.menus = [parkPage, gatePage];
        tabs.buttonsSelected = [parkOn, gateOn];
        tabs.buttonsNotSelected = [parkOff, gateOff];
        // This button opens a pop-up instead of a tab, so its selected and plain looks are
        // discarded. It collects several bindings: open the menu, animate the stand if there is
        // one, and refresh the cards.
        var tickets = DockButton(strip, "Tickets", "TICKETS", 130f, ParkPalette.Stand, ParkPalette.StandLip, out _, out _);
        tickets.BindTo(core.Menus, nameof(Menus.openTicketMenu));
        if (scene.FindFirst<TicketStandAnimator>() is { } standModel)
        {
            tickets.BindTo(standModel.GameObject, nameof(TicketStandAnimator.doAnim));
        }
        var decor = DockButton(strip, "Decor", "DECOR", 390f, ParkPalette.Decor, ParkPalette.DecorLip, out _, out _);
        decor.BindTo(core.Menus, nameof(Menus.openOrnamentsMenu));
        stand.warning = Warning(tickets.Transform, "!");
        // Placed 75 + 50 = 125 above the button's origin instead of in the badge corner, so hand
        // and warning mark do not cover each other.
        stand.hand = Warning(tickets.Transform, "☝", new Vector2(0f, DockButtonSize.Y / 2f + 50f), ParkPalette.Stand);
        // Falls back to a scene search when the static instance is not set. If that finds nothing
        // either, the DECOR badge is left out and the refresh component receives a null hub.
        var hub = Ornaments.Instance ?? scene.FindFirst<Ornaments>();
        if (hub is not null)
        {
            hub.warning = Warning(decor.Transform, "!");
        }

        var refresh = holder.AddComponent<ParkBadgeRefresh>();
        refresh.panels = [ticket, capacity, speed, queue, frequency];
        refresh.ornaments = ornaments;
        refresh.stand = stand;
        refresh.hub = hub;

        // The pop-ups open on cards that are up to date, not up to half a second old.
        tickets.BindTo(holder, nameof(ParkBadgeRefresh.refresh));
        decor.BindTo(holder, nameof(ParkBadgeRefresh.refresh));
    }

    /// <summary>
    /// The panel's fields take arrays while a card has one element of each kind, so each is
    /// wrapped; the price texts already come as a set.
    /// </summary>
    private static void Wire(ParkLevelPanel panel, ParkCard card)
    {
        panel.priceText = card.PriceTexts;
        panel.levelText = [card.LevelText];
        panel.nextLevelText = [card.NextLevelText];
        panel.upgradePossible = [card.UpgradePossible];
        panel.upgradeNotPossible = [card.UpgradeNotPossible];
        panel.maxed = [card.Maxed];
    }

    /// <summary>
    /// Ornaments are bought once and unlocked by level, so the locked text and state are wired
    /// where Wire connects the level text.
    /// </summary>
    private static void WireOrnament(OrnamentPanel ornament, ParkCard card)
    {
        ornament.priceText = card.PriceTexts;
        ornament.levelNeededText = [card.LockedText];
        ornament.nextLevelText = [card.NextLevelText];
        ornament.upgradePossible = [card.UpgradePossible];
        ornament.upgradeNotPossible = [card.UpgradeNotPossible];
        ornament.levelLocked = [card.Locked];
        ornament.maxed = [card.Maxed];
        // No field of the ornament receives this text, so it is written here directly.
        card.LevelText.Value = "Once";
    }

    /// <summary>
    /// Returns the bar and its track, so the panel can size the first against the width of the
    /// second: half way is 150 of 300. The bar is anchored on the left with zero width and so fills
    /// to the right.
    /// </summary>
    private static (RectTransform Bar, RectTransform Width) ProgressBar(ParkCard card)
    {
        var parent = card.LevelText.Transform.Parent!;
        var back = PopupWidgets.Shape(parent, "Next ride", PopupWidgets.Centre, new Vector2(-40f, -84f), new Vector2(300f, 14f), PopupPalette.BarBack, radius: 7f);
        back.RaycastTarget = false;
        var bar = PopupWidgets.Shape(back.Transform, "Progress", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 5f), PopupPalette.Gold, ImageShape.Rectangle);
        bar.RaycastTarget = false;
        return (bar.RectTransform, back.RectTransform);
    }

    private static ParkCard Card(GameObject page, int index, GameObject panel, ParkCardLook look)
    {
        return ParkCardBuilder.Build(UpgradeSheetBuilder.Cards(page), new Vector2(0f, SheetLook.CardY(index, CardSize.Y, 36f, 16f)), CardSize, look, panel);
    }

    /// <summary>
    /// Stacks cards downwards from the top of the body. For a body 1000 high the first centre is
    /// 500 - 95 - 10 = 395, and each further card lies 204 lower, its height plus a gap of 14.
    /// </summary>
    private static ParkCard PopupCard(CorePopup popup, int index, GameObject panel, ParkCardLook look)
    {
        var top = popup.Body.SizeDelta.Y / 2f - PopupCardSize.Y / 2f - 10f;
        return ParkCardBuilder.Build(popup.Body.Transform, new Vector2(0f, top - index * (PopupCardSize.Y + 14f)), PopupCardSize, look, panel);
    }

    private static GameObject Sheet(Transform bar, string name, string title, Color ribbon, Color ribbonLip, ParkDock dock) =>
        UpgradeSheetBuilder.Build(bar, name, title, ribbon, ribbonLip, SheetLook, dock.GameObject, nameof(ParkDock.closeTabs));

    private static Button DockButton(Transform dock, string name, string caption, float x, Color face, Color lip, out GameObject selected, out GameObject plain) =>
        DockBuilder.Button(dock, name, caption, x, DockButtonSize, face, lip, 42f, out selected, out plain);

    /// <summary>
    /// The optional arguments are nullable because a default must be a compile-time constant; null
    /// stands for the usual corner and the warning colour.
    /// </summary>
    private static GameObject Warning(Transform button, string mark, Vector2? at = null, Color? colour = null) =>
        DockBuilder.Badge(button, "Badge " + mark, mark, at ?? DockBuilder.BadgeCorner(DockButtonSize), colour ?? ParkPalette.Warning, 44f);
}
