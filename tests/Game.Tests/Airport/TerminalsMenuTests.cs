/*
 * Checks that choosing a tab in the terminals menu shows that tab's page alone and switches its
 * button to the selected look.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class TerminalsMenuTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tab_shows_its_page_alone_and_marks_only_its_own_button(int tab)
    {
        using var world = AirportWorld.Start();
        var menu = world.Scene.FindAll<TerminalsMenu>(includeInactive: true).Single();

        menu.changeMenu(tab);

        // The three arrays are parallel: entry i of each belongs to tab i, and exactly one of a
        // button's two looks is active.
        for (var i = 0; i < menu.menus.Length; i++)
        {
            Assert.Equal(i == tab, menu.menus[i]!.ActiveSelf);
            Assert.Equal(i == tab, menu.buttonsSelected[i]!.ActiveSelf);
            Assert.Equal(i != tab, menu.buttonsNotSelected[i]!.ActiveSelf);
        }
    }
}
