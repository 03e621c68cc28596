/*
 * Tests buying and upgrading lanes from the terminals pop-up. Some tests click a price button
 * directly, even with the pop-up closed, to check its binding; others tap screen positions through
 * the harness input, so the pop-up must open and the button or tab must be reachable. Results are
 * read from the lane levels in the store or from which page is active.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class TerminalsPopupStepTests
{
    /// <summary>
    /// Each name is the start of two object names, the tab's and its page's, as in "HELI tab" and
    /// "HELI page".
    /// </summary>
    private static readonly string[] Tabs = ["GATES", "HELI", "ROCKETS", "SHUTTLES"];

    /// <summary>
    /// Every row calls its button "Price", so the row's name tells them apart. Inactive objects are
    /// included because the row may be on a closed pop-up or a hidden page; Single throws if the
    /// name matches no row or several.
    /// </summary>
    private static Button PriceButton(AirportWorld world, string lane) =>
        world.Scene.FindAll<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Price" && b.Transform.Parent!.GameObject.Name == lane);

    [Fact]
    public void One_press_of_an_unbought_lanes_price_button_builds_it_and_does_not_also_upgrade_it()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1e6f));

        PriceButton(world, "GATE 1").Click();

        // The lane starts unbought at 0, so a press that both built and upgraded would leave 2
        // here.
        Assert.Equal(1, world.Prefs.GetInt("airplaneLevel1world0"));
        // The price of 10,000 must be taken once. The 50 above it leaves room for small income but
        // not for a missing charge.
        Assert.InRange(world.Balance, 1e6f - 10000f, 1e6f - 10000f + 50f);
    }

    [Fact]
    public void A_press_on_a_bought_lane_upgrades_it_once()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1e6f));

        PriceButton(world, "GATE 0").Click();

        Assert.Equal(2, world.Prefs.GetInt("airplaneLevel0world0"));
    }

    [Fact]
    public void Each_tab_sells_its_own_kind()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1e6f));

        // Rows are named by lane number from 0; their titles count from 1.
        PriceButton(world, "ROCKET PAD 1").Click();
        PriceButton(world, "HELIPAD 1").Click();

        Assert.Equal(1, world.Prefs.GetInt("rocketLevel1world0"));
        Assert.Equal(1, world.Prefs.GetInt("helicopterLevel1world0"));
        // Gate 1 has the same lane number as the two pads just bought, so this catches a button
        // wired to the wrong kind.
        Assert.Equal(0, world.Prefs.GetInt("airplaneLevel1world0"));
    }

    [Fact]
    public void A_finger_on_a_price_button_in_the_open_terminals_pop_up_buys_the_lane()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1e6f));
        world.Harness.Input.Tap(world.Scene.Find("Terminals")!.GetComponent<RectTransform>()!.ScreenCenter);
        // The pop-up needs time to open before a tap at a button's position can land on it.
        world.Harness.StepSeconds(1f);
        Assert.True(world.Scene.Find("terminalsMenu") is { ActiveInHierarchy: true }, "the terminals pop-up opened");

        world.Harness.Input.Tap(PriceButton(world, "GATE 0").RectTransform.ScreenCenter);
        world.Harness.StepSeconds(0.2f);

        Assert.Equal(2, world.Prefs.GetInt("airplaneLevel0world0"));
    }

    [Theory]
    [InlineData("HELI", "HELIPAD 0")]
    [InlineData("ROCKETS", "ROCKET PAD 0")]
    [InlineData("SHUTTLES", "SHUTTLE PAD 0")]
    [InlineData("GATES", "GATE 0")]
    public void A_finger_on_a_tab_of_the_open_terminals_pop_up_shows_that_tabs_page(string tab, string firstRow)
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1e6f));
        world.Harness.Input.Tap(world.Scene.Find("Terminals")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Harness.StepSeconds(1f);
        // The pop-up opens on the gates page, so another tab is pressed first; otherwise this case
        // would pass without the GATES tab doing anything.
        if (tab == "GATES")
        {
            world.Harness.Input.Tap(world.Scene.Find("HELI tab")!.GetComponent<RectTransform>()!.ScreenCenter);
            world.Harness.StepSeconds(0.2f);
        }

        world.Harness.Input.Tap(world.Scene.Find(tab + " tab")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Harness.StepSeconds(0.2f);

        Assert.True(world.Scene.Find(tab + " page") is { ActiveInHierarchy: true }, tab + " page shown");
        Assert.True(PriceButton(world, firstRow).GameObject.ActiveInHierarchy, firstRow + " on screen");
        // Exactly one of the four pages may be active, so the page shown before must have been
        // hidden.
        Assert.Single(Tabs, t => world.Scene.Find(t + " page") is { ActiveInHierarchy: true });
    }
}
