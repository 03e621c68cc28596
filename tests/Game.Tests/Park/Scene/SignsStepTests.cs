/*
 * Taps the park's two signs at their screen centres and checks that each opens its own menu.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Park;

public sealed class SignsStepTests
{
    [Fact]
    public void Tapping_the_boarding_sign_opens_the_gate_sheet_and_the_stand_sign_opens_its_pop_up()
    {
        using var park = ParkWorld.Start(p => p.SetInt("tipShown0", 1));
        var tabs = park.Get<MenusBottom>();

        park.Harness.Input.Tap(park.Scene.Find("Gate sign")!.GetComponent<RectTransform>()!.ScreenCenter);
        park.StepSeconds(0.06f);
        // Entry 1 is the gate sheet. Checking that entry 0 stays closed shows that the tap picked
        // the right tab.
        Assert.True(tabs.menus[1].ActiveSelf);
        Assert.False(tabs.menus[0].ActiveSelf);

        // Closes the gate sheet and lets time pass, so the second tap starts without it.
        park.Scene.FindFirst<IdleWorlds.Game.Park.ParkDock>()!.closeTabs();
        park.StepSeconds(0.04f);
        park.Harness.Input.Tap(park.Scene.Find("Ticket stand sign")!.GetComponent<RectTransform>()!.ScreenCenter);
        park.StepSeconds(0.06f);
        Assert.True(park.Get<Menus>().ticketMenuOpen);
    }
}
