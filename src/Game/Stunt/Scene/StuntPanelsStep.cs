/*
 * Creates the three upgrade components first, then a card for each, and joins the two in both
 * directions: the card's buttons call the panel's upgrade method, and the panel receives the
 * labels and buttons it has to update. The page holding the cards is then registered with the
 * core's tab bar. The scene builder passes the earnings panel on to the crowd and gauge steps, so
 * this step has to run before them.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The three upgrade panels (fuel, power, earnings) and their cards, side by side on the tab bar's one page along
/// the bottom of the screen: an icon, the title, the level and a big price button in a can-buy and a cannot-buy look.
/// </summary>
internal static class StuntPanelsStep
{
    /// <summary>
    /// The cards are placed 350 units apart, so a width of 330 leaves a gap of 20; widening them
    /// past 350 makes neighbours overlap.
    /// </summary>
    private static readonly Vector2 CardSize = new(330f, 270f);
    /// <summary>
    /// Shared by all three cards and by CardsTop, which comes to 128 + 270 = 398; change the height
    /// here rather than in a single card's position.
    /// </summary>
    private const float CardsBottom = 128f;

    /// <summary>How far up from the bottom of the screen the upgrade cards reach.</summary>
    public static float CardsTop => CardsBottom + CardSize.Y;
    private static readonly Vector2 ButtonSize = new(280f, 96f);

    public static (StuntFuel Fuel, StuntPower Power, StuntEarnings Earnings) Build(Scene scene, CoreSceneRefs core)
    {
        var panels = scene.CreateObject("Stunt Panels");
        // The panels are made before the tab bar is checked, so the caller gets all three
        // components even when no card can be built.
        var fuel = scene.CreateObject("Fuel Panel", panels.Transform).AddComponent<StuntFuel>();
        var power = scene.CreateObject("Power Panel", panels.Transform).AddComponent<StuntPower>();
        var earnings = scene.CreateObject("Earnings Panel", panels.Transform).AddComponent<StuntEarnings>();
        // Without a tab bar the error is logged and the scene still builds, but the panels' label
        // and button arrays are not filled in here.
        if (core.TabBar is not { } tabs)
        {
            scene.Logs.CreateLogger(typeof(StuntPanelsStep).FullName!).LogError("The core built no tab bar; the stunt upgrade cards have nowhere to go");
            return (fuel, power, earnings);
        }

        var page = scene.CreateElement("Upgrades Page", tabs.Transform).StretchToParent();
        Card(page.Transform, fuel, new Vector2(-350f, CardsBottom), "FUEL", "F", StuntPalette.Fuel, StuntPalette.FuelLip);
        Card(page.Transform, power, new Vector2(0f, CardsBottom), "POWER", "\u00BB", StuntPalette.Power, StuntPalette.PowerLip);
        Card(page.Transform, earnings, new Vector2(350f, CardsBottom), "EARNINGS", "$", StuntPalette.Earnings, StuntPalette.EarningsLip);
        // Two empty objects stand in as the tab's on and off looks, so each of the tab bar's three
        // arrays has one entry for the one page. The off look starts hidden because that page is
        // the one showing.
        var selected = scene.CreateObject("Upgrades Tab On", page.Transform);
        var unselected = scene.CreateObject("Upgrades Tab Off", page.Transform);
        unselected.SetActive(false);
        tabs.menus = [page.GameObject];
        tabs.buttonsSelected = [selected];
        tabs.buttonsNotSelected = [unselected];
        return (fuel, power, earnings);
    }

    private static void Card(Transform page, StuntUpgradePanel panel, Vector2 position, string title, string glyph, Color face, Color lip)
    {
        var card = PopupWidgets.Shape(page, title + " Card", PopupWidgets.Bottom, position, CardSize, PopupPalette.White, radius: 34f);
        var t = card.Transform;
        var icon = PopupWidgets.CentredShape(t, "Icon", new Vector2(-105f, 58f), new Vector2(90f, 90f), face, ImageShape.Circle);
        // The icon and labels are taken out of pointer hit testing, leaving clicks to the buttons.
        icon.RaycastTarget = false;
        PopupWidgets.Label(icon.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(100f, 100f), 56f, PopupPalette.White, outline: lip).RaycastTarget = false;
        PopupWidgets.Label(t, "Title", title, new Vector2(50f, 78f), new Vector2(210f, 46f), 34f, PopupPalette.Ink).RaycastTarget = false;
        var level = PopupWidgets.Label(t, "Level", "Level 1", new Vector2(50f, 36f), new Vector2(200f, 40f), 30f, PopupPalette.SoftInk, bold: false);
        level.RaycastTarget = false;
        var next = PopupWidgets.Label(t, "Next", "+1", new Vector2(50f, 0f), new Vector2(100f, 40f), 30f, face);
        next.RaycastTarget = false;
        // Both buttons share one position and size, and neither is hidden here; the panel gets
        // them in separate arrays so it can swap the looks.
        var can = PopupWidgets.ChunkyButton(t, "Buy", "", new Vector2(0f, -62f), ButtonSize, face, lip, 44f);
        can.BindTo(panel.GameObject, nameof(StuntUpgradePanel.upgrade)).Squash();
        var cannot = PopupWidgets.ChunkyButton(t, "Cannot Buy", "", new Vector2(0f, -62f), ButtonSize, Color.FromHex("#B9BECB"), Color.FromHex("#8B91A3"), 44f);
        // This button calls upgrade as well, so that method can be reached while the price is out
        // of reach. It gets no squash, unlike the can-buy button.
        cannot.BindTo(panel.GameObject, nameof(StuntUpgradePanel.upgrade));
        // The buttons are created with empty captions, and the lookup includes inactive children.
        // A button without a Text would put a null into the price array.
        var canPrice = PriceText(can);
        var cannotPrice = PriceText(cannot);
        var top = PopupWidgets.Label(t, "Maxed", "MAX", new Vector2(95f, 0f), new Vector2(120f, 40f), 30f, StuntPalette.Power);
        // Hidden until the panel shows it through its maxed array.
        top.GameObject.SetActive(false);
        // Both captions go into one array, so the price can be written to either look.
        panel.priceText = [canPrice, cannotPrice];
        panel.levelText = [level];
        panel.nextLevelText = [next];
        panel.upgradePossible = [can.GameObject];
        panel.upgradeNotPossible = [cannot.GameObject];
        panel.maxed = [top.GameObject];
    }

    // The chunky button's own caption carries the price.
    private static Text PriceText(Button button) => button.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
}
