/*
 * Builds the terminals pop-up and the four lane panels behind it. Build creates the panels first,
 * then looks up the pop-up body made by the core, and for each kind adds a tab, a page and that
 * page's rows. Rows and Row collect every widget of a lane into shared arrays indexed by lane,
 * which are handed to the panel once complete. Tabs call TerminalsMenu and price buttons call the
 * lane panel, both by method name with an index. The kinds, panels and lane counts are parallel
 * lists, so their order must agree.
 */
using System.Globalization;
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The terminals pop-up: four tabs (gates, helipads, rocket pads, shuttle pads), each listing its lanes with their
/// seats, ticket, level and one price button that builds an unbought lane or upgrades a bought one. The four lane
/// panels sit on an object of their own, so the board and vehicles can reach them while the pop-up is closed.
/// </summary>
internal static class TerminalsPopupStep
{
    private const float TabHeight = 96f;
    private const float RowHeight = 176f;

    /// <summary>
    /// The position in this list is the tab's index: it selects the panel and lane count in Build
    /// and is the argument passed to changeMenu. Reordering it means reordering those two arrays as
    /// well.
    /// </summary>
    private static readonly (string Tab, string Lane, Color Color)[] Kinds =
    [
        ("GATES", "GATE", AirportPalette.Sky),
        ("HELI", "HELIPAD", AirportPalette.Buy),
        ("ROCKETS", "ROCKET PAD", AirportPalette.Orange),
        ("SHUTTLES", "SHUTTLE PAD", AirportPalette.Purple),
    ];

    public static void Build(Scene scene, CoreSceneRefs core, AirportScenery scenery)
    {
        // Made before the pop-up is looked up, so the panels exist even when Build logs the error
        // and returns; their row arrays are then not assigned by this step.
        var holder = scene.CreateObject("Lane panels", scenery.Root);
        LanePanel[] panels =
        [
            Panel<AirplanesUpgrades>(scene, holder), Panel<HelicoptersUpgrades>(scene, holder),
            Panel<RocketsUpgrades>(scene, holder), Panel<ShuttleUpgrades>(scene, holder),
        ];
        int[] lanes = [AirportLayout.Gates, AirportLayout.Helipads, AirportLayout.RocketPads, AirportLayout.ShuttlePads];
        if (!core.Popups.TryGetValue("terminalsMenu", out var popup))
        {
            scene.Logs.CreateLogger(typeof(TerminalsPopupStep).FullName!).LogError("The core built no terminals pop-up");
            return;
        }

        var body = popup.Body;
        var size = body.SizeDelta;
        var menu = body.GameObject.AddComponent<TerminalsMenu>();
        var pages = new GameObject?[Kinds.Length];
        var selected = new GameObject?[Kinds.Length];
        var plain = new GameObject?[Kinds.Length];
        // The 30 is three gaps of 10 between four tabs, so another tab would need 40. A body 870
        // wide gives tabs of 210.
        var tabWidth = (size.X - 30f) / Kinds.Length;
        for (var k = 0; k < Kinds.Length; k++)
        {
            // Positions count from the body's centre. With a width of 870 the tabs sit at -330,
            // -110, 110 and 330, and the last one ends exactly at the right edge, 435.
            var x = -size.X / 2f + tabWidth / 2f + k * (tabWidth + 10f);
            var tab = scene.CreateElement(Kinds[k].Tab + " tab", body.Transform).Place(PopupWidgets.Centre, new Vector2(x, size.Y / 2f - TabHeight / 2f), new Vector2(tabWidth, TabHeight));
            tab.Pivot = PopupWidgets.Centre;
            // Bound to the body, because that is the object carrying the TerminalsMenu component.
            tab.GameObject.AddComponent<Button>().BindTo(body.GameObject, nameof(TerminalsMenu.changeMenu), k);
            // Both looks take the finger, so a click on either reaches the tab's button.
            var off = AirportWidgets.Shape(tab.Transform, "Plain", Vector2.Zero, new Vector2(tabWidth, TabHeight), AirportPalette.Locked, 30f, blocks: true);
            AirportWidgets.Label(off.Transform, "Caption", Kinds[k].Tab, Vector2.Zero, new Vector2(tabWidth, TabHeight), 36f, PopupPalette.White, bold: true);
            // Eight taller and raised by four, so the bottom edge stays level with the plain look
            // (-48) and only the top grows, from 48 to 56.
            var on = AirportWidgets.Shape(tab.Transform, "Selected", new Vector2(0f, 4f), new Vector2(tabWidth, TabHeight + 8f), Kinds[k].Color, 30f, blocks: true);
            AirportWidgets.Label(on.Transform, "Caption", Kinds[k].Tab, Vector2.Zero, new Vector2(tabWidth, TabHeight), 38f, PopupPalette.White, bold: true);
            (plain[k], selected[k]) = (off.GameObject, on.GameObject);
            // Fills the body below the tabs with a gap of 20. For a body 1000 high the page is 884
            // high and centred at -58, so it spans 384 down to -500, while the tabs end at 404.
            var page = scene.CreateElement(Kinds[k].Tab + " page", body.Transform).Place(PopupWidgets.Centre, new Vector2(0f, -TabHeight / 2f - 10f), new Vector2(size.X, size.Y - TabHeight - 20f));
            page.Pivot = PopupWidgets.Centre;
            pages[k] = page.GameObject;
            Rows(page, panels[k], lanes[k], Kinds[k].Lane, Kinds[k].Color, panels[k].GameObject);
        }

        (menu.menus, menu.buttonsSelected, menu.buttonsNotSelected) = (pages, selected, plain);
        // Comes after the menu has received its three arrays, and starts the pop-up on the gates
        // tab.
        menu.changeMenu(0);
    }

    // Each panel on its own object: the buttons call operations by name, which all four panels share.
    private static T Panel<T>(Scene scene, GameObject holder) where T : LanePanel, new() => scene.CreateObject(typeof(T).Name, holder.Transform).AddComponent<T>();

    /// <summary>
    /// Stacks one row per lane from the top of the page downward, then gives the panel the filled
    /// arrays and the bar colours.
    /// </summary>
    private static void Rows(RectTransform page, LanePanel panel, int lanes, string laneName, Color color, GameObject target)
    {
        var arrays = new LaneRowArrays(lanes);
        // Centre of the first row, measured from the page's middle; each later row is 188 lower
        // (176 plus a gap of 12). On a page 884 high, four rows sit at 354, 166, -22 and -210.
        var top = page.SizeDelta.Y / 2f - RowHeight / 2f;
        for (var t = 0; t < lanes; t++)
        {
            Row(page.Transform, panel, t, laneName, color, new Vector2(0f, top - t * (RowHeight + 12f)), new Vector2(page.SizeDelta.X, RowHeight), arrays, target);
        }

        // Waits until the loop has filled every index, so the panel receives complete arrays.
        arrays.AssignTo(panel);
        panel.barColors = AirportPalette.BarColors;
    }

    /// <summary>
    /// Draws one lane's card and stores the parts that change under index t in the arrays. The same
    /// t is the argument of the button calls, so the widgets and the lane acted on stay matched.
    /// </summary>
    private static void Row(Transform page, LanePanel panel, int t, string laneName, Color color, Vector2 position, Vector2 size, LaneRowArrays a, GameObject target)
    {
        var scene = page.Scene;
        var row = scene.CreateElement(laneName + " " + t, page).Place(PopupWidgets.Centre, position, size);
        row.Pivot = PopupWidgets.Centre;
        var r = row.Transform;
        AirportWidgets.Shape(r, "Edge", Vector2.Zero, size, AirportPalette.CardEdge, 30f);
        // Smaller than the edge and raised by 3, which leaves a rim of 4 at the sides, 2 at the
        // top and 8 at the bottom, like a lip.
        AirportWidgets.Shape(r, "Face", new Vector2(0f, 3f), size - new Vector2(8f, 10f), AirportPalette.Card, 28f);
        var left = -size.X / 2f;
        var icon = AirportWidgets.Shape(r, "Icon", new Vector2(left + 80f, 0f), new Vector2(120f, 120f), color, 60f);
        // Players see lanes counted from 1, while the arrays, button arguments and row object
        // names count from 0.
        AirportWidgets.Label(icon.Transform, "Number", (t + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(120f, 120f), 64f, PopupPalette.White, bold: true);
        AirportWidgets.Label(r, "Title", laneName + " " + (t + 1).ToString(CultureInfo.InvariantCulture), new Vector2(left + 330f, 52f), new Vector2(340f, 50f), 40f,
            AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);

        // Shares its place in the row with the "Buy" holder below, so only one of the two should
        // be visible at a time. Neither is hidden here; the panel gets both through upgradeObject
        // and buyObject.
        var upgrade = scene.CreateElement("Upgrade", r).Place(PopupWidgets.Centre, new Vector2(left + 330f, -10f), new Vector2(340f, 110f));
        upgrade.Pivot = PopupWidgets.Centre;
        var u = upgrade.Transform;
        AirportWidgets.Label(u, "Seats caption", "Seats", new Vector2(-120f, 16f), new Vector2(100f, 36f), 26f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        // The "0" is only a starting text; the label is kept so the panel can write the lane's
        // real figure.
        a.capacityText[t] = AirportWidgets.Label(u, "Seats", "0", new Vector2(-120f, -16f), new Vector2(100f, 40f), 34f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        AirportWidgets.Label(u, "Ticket caption", "Ticket", new Vector2(-10f, 16f), new Vector2(110f, 36f), 26f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        a.ticketPriceText[t] = AirportWidgets.Label(u, "Ticket", "0", new Vector2(-10f, -16f), new Vector2(120f, 40f), 34f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        AirportWidgets.Label(u, "Level caption", "Lvl", new Vector2(110f, 16f), new Vector2(90f, 36f), 26f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        a.levelText[t] = AirportWidgets.Label(u, "Level", "0", new Vector2(110f, -16f), new Vector2(90f, 40f), 34f, AirportPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        a.nextLevelText[t] = AirportWidgets.Label(u, "Next level", "", new Vector2(0f, -50f), new Vector2(340f, 28f), 24f, AirportPalette.BuyLip, alignment: TextAlignment.MiddleLeft);
        a.upgradeObject[t] = upgrade.GameObject;

        var buy = scene.CreateElement("Buy", r).Place(PopupWidgets.Centre, new Vector2(left + 330f, -20f), new Vector2(340f, 110f));
        buy.Pivot = PopupWidgets.Centre;
        AirportWidgets.Label(buy.Transform, "Caption", "Build it to open the lane", new Vector2(0f, 14f), new Vector2(340f, 44f), 28f, AirportPalette.SoftInk, alignment: TextAlignment.MiddleLeft);
        a.buyObject[t] = buy.GameObject;

        var bar = AirportWidgets.Shape(r, "Next tier", new Vector2(0f, -size.Y / 2f + 8f), new Vector2(size.X - 60f, 8f), AirportPalette.Tiers[0], 4f);
        a.barNextLevel[t] = bar;

        // Sits 25 in from the right edge: its centre is 150 from the edge and half its width is
        // 125.
        var price = AirportWidgets.PriceButton(r, "Price", new Vector2(size.X / 2f - 150f, 0f), new Vector2(250f, 110f));
        // Upgrade first: on an unbought lane it does nothing and the purchase follows; on a bought one the purchase does nothing.
        price.Button.BindTo(target, nameof(LanePanel.upgradeTerminal), t);
        price.Button.BindTo(target, nameof(LanePanel.buyTerminal), t);
        // Each look has a price label of its own, so both need the new text when a price changes.
        a.priceText[t] = price.PossiblePrice;
        a.priceText2[t] = price.NotPossiblePrice;
        a.upgradePossible[t] = price.Possible;
        // The same object as upgradePossible, just as the two not-possible entries below share
        // theirs. Showing or hiding one for a lane does so for the other, so the last write
        // decides.
        a.buyPossible[t] = price.Possible;
        a.upgradeNotPossible[t] = price.NotPossible;
        a.buyNotPossible[t] = price.NotPossible;
        // Covers the price button exactly, with the same centre and size, and starts hidden.
        var max = AirportWidgets.Shape(r, "Max", new Vector2(size.X / 2f - 150f, 0f), new Vector2(250f, 110f), AirportPalette.Vip, 36f);
        AirportWidgets.Label(max.Transform, "Caption", "MAX", Vector2.Zero, new Vector2(250f, 110f), 52f, AirportPalette.Ink, bold: true);
        max.GameObject.SetActive(false);
        a.maxUpgrade[t] = max.GameObject;
        // Whether an unbought lane is affordable is said in words under its caption: a round badge there read as a button.
        a.coinOn[t] = Note(buy.Transform, "You can build it now!", AirportPalette.BuyLip);
        // Occupies the same spot as the note above, and both start hidden, so just one of them may
        // be shown at once.
        a.coinOff[t] = Note(buy.Transform, "Not enough coins yet", AirportPalette.SoftInk);
        // A panel has a single warning field, so the badge goes on the first gate's icon only; the
        // other kinds get none from this step.
        if (t == 0 && panel is AirplanesUpgrades)
        {
            panel.warning = Badge(icon.Transform, new Vector2(44f, 44f), AirportPalette.Warning, "!");
        }
    }

    /// <summary>
    /// Makes a hidden line of text under the caption. As a child of the "Buy" holder it disappears
    /// with it once that is hidden.
    /// </summary>
    private static GameObject Note(Transform parent, string words, Color color)
    {
        var note = AirportWidgets.Label(parent, "Note", words, new Vector2(0f, -26f), new Vector2(340f, 36f), 26f, color, bold: true, TextAlignment.MiddleLeft);
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    /// <summary>
    /// A hidden round mark: the corner radius of 26 is half the side of 52, which turns the square
    /// into a circle.
    /// </summary>
    private static GameObject Badge(Transform parent, Vector2 at, Color color, string mark)
    {
        var badge = AirportWidgets.Shape(parent, "Badge", at, new Vector2(52f, 52f), color, 26f);
        AirportWidgets.Label(badge.Transform, "Mark", mark, Vector2.Zero, new Vector2(52f, 52f), 36f, PopupPalette.White, bold: true);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
