/*
 * Taps the park's dock as a player would and checks that opening a pop-up closes the open page.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Park;

public sealed class PanelsStepTests
{
    [Theory]
    [InlineData("Decor", "ornamentsMenu")]
    [InlineData("Tickets", "ticketUpgradeMenu")]
    public void A_pop_up_opened_from_the_dock_closes_the_gate_page_that_was_open(string button, string popup)
    {
        using var park = ParkWorld.Start(p => p.SetInt("tipShown0", 1));
        var tabs = park.Get<MenusBottom>();
        park.Harness.Input.Tap(Centre(park, "Gate Tab"));
        park.StepSeconds(0.06f);
        // Proves the page was open first; otherwise the closing checks below would pass without
        // any closing.
        Assert.True(tabs.menus[1].ActiveSelf);

        park.Harness.Input.Tap(Centre(park, button));
        park.StepSeconds(0.5f);

        // A page and its button's selected look are separate objects, so both have to be switched
        // off.
        Assert.All(tabs.menus, page => Assert.False(page.ActiveSelf));
        Assert.All(tabs.buttonsSelected, look => Assert.False(look.ActiveSelf));
        Assert.True(park.Scene.Find(popup)!.ActiveSelf);
    }

    private static System.Numerics.Vector2 Centre(ParkWorld park, string name) =>
        park.Scene.Find(name)!.GetComponent<RectTransform>()!.ScreenCenter;
}
