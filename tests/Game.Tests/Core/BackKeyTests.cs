/*
 * Checks that each press of the back key closes one layer, from the topmost pop-up down to the
 * open page. The tests open menus through the core's managers, send the key through the harness
 * input and look at which root objects are still active.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_closes_the_pop_up_on_top_then_the_open_page_then_does_nothing()
    {
        GameObject? page = null;
        using var core = CoreFixture.Start((scene, refs) =>
        {
            page = scene.CreateElement("Page", refs.TabBar!.Transform).GameObject;
            // The tab bar finds a page and its two button looks by the same index, so the three
            // arrays need one entry each for changeMenu(0).
            refs.TabBar.menus = [page];
            refs.TabBar.buttonsSelected = [scene.CreateObject("Selected")];
            refs.TabBar.buttonsNotSelected = [scene.CreateObject("Plain")];
        });
        var settings = core.Refs.SettingsMenu!;
        var cities = core.Refs.Popups["citiesMenu"].Root;
        core.Refs.TabBar!.changeMenu(0);
        core.Menus.openSettingsMenu();
        core.StepSeconds(0.5f);
        // Opened second and therefore on top; the first Escape has to close this one and leave the
        // settings alone.
        core.Menus.openCitiesMenu();
        core.StepSeconds(0.5f);
        Assert.True(settings.ActiveSelf && cities.ActiveSelf && page!.ActiveSelf);

        PressEscape(core);
        Assert.False(cities.ActiveSelf, "the cities pop-up on top closed");
        Assert.True(settings.ActiveSelf);
        Assert.True(page.ActiveSelf);

        PressEscape(core);
        Assert.False(settings.ActiveSelf);
        Assert.False(core.Menus.menuOpen);
        Assert.True(page.ActiveSelf, "a pop-up's close leaves the page under it");

        PressEscape(core);
        Assert.False(page.ActiveSelf);

        // With nothing left to close, a further press must not open anything either.
        PressEscape(core);
        Assert.False(settings.ActiveSelf || cities.ActiveSelf || page.ActiveSelf);
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void Escape_leaves_a_pop_up_that_closes_by_collecting_its_reward()
    {
        using var core = CoreFixture.Start();
        // This pop-up hands out a reward as it closes, so Escape must not dismiss it.
        core.Menus.openLevelUpMenu();
        core.StepSeconds(0.5f);

        PressEscape(core);

        Assert.True(core.Refs.Popups["levelUpMenu"].Root.ActiveSelf);
    }

    private static void PressEscape(CoreFixture core)
    {
        core.Harness.Input.Then(f => f.KeysPressed.Add(BackKey.KeyName));
        // Half a second lets the key be read and the closing finish before the caller looks at the
        // active flags.
        core.StepSeconds(0.5f);
    }
}
