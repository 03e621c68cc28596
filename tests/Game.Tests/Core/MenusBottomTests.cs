/*
 * Checks which page, button look and vehicle type box changeMenu leaves active, and that a number
 * beyond the last tab changes nothing and logs one error. Each test fills the bar of a fresh
 * CoreFixture through Bar, calls changeMenu and then reads ActiveSelf on the objects.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class MenusBottomTests
{
    /// <summary>
    /// Builds the three arrays with equal length, so index i means the same tab in each; with 2
    /// tabs the valid numbers are 0 and 1.
    /// </summary>
    private static MenusBottom Bar(CoreFixture core, int tabs)
    {
        GameObject[] Make(string name) => Enumerable.Range(0, tabs).Select(i => core.Scene.CreateObject(name + i)).ToArray();
        var bar = core.Refs.TabBar!;
        bar.menus = Make("page");
        bar.buttonsSelected = Make("selected");
        bar.buttonsNotSelected = Make("plain");
        bar.vehiclesTypeBox = core.Scene.CreateObject("vehicle types");
        return bar;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Changing_tab_shows_exactly_its_page_and_selected_look_and_the_box_except_on_tab_two(int number, bool box)
    {
        using var core = CoreFixture.Start();
        var bar = Bar(core, 4);

        bar.changeMenu(number);

        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(i == number, bar.menus[i].ActiveSelf);
            Assert.Equal(i == number, bar.buttonsSelected[i].ActiveSelf);
            Assert.Equal(i != number, bar.buttonsNotSelected[i].ActiveSelf);
        }

        Assert.Equal(box, bar.vehiclesTypeBox!.ActiveSelf);
    }

    [Fact]
    public void Going_back_from_tab_two_shows_the_vehicle_type_box_again()
    {
        using var core = CoreFixture.Start();
        var bar = Bar(core, 3);
        bar.changeMenu(2);

        bar.changeMenu(0);

        Assert.True(bar.vehiclesTypeBox!.ActiveSelf);
        Assert.True(bar.menus[0].ActiveSelf);
        Assert.False(bar.menus[2].ActiveSelf);
    }

    [Fact]
    public void A_tab_the_bar_does_not_have_changes_nothing()
    {
        using var core = CoreFixture.Start();
        var bar = Bar(core, 2);
        // Picks tab 1 first so that there is a known page to find still active after the refused
        // number 5.
        bar.changeMenu(1);

        bar.changeMenu(5);

        Assert.True(bar.menus[1].ActiveSelf);
        Assert.Single(core.Harness.Log.Errors);
    }
}
