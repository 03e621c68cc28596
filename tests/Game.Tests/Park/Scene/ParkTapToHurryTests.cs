/*
 * Sends taps through the harness's input to tell a tap on the open park, which hurries visitors,
 * from one on a dock button, which must not.
 */
using System.Numerics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Park;

public sealed class ParkTapToHurryTests
{
    [Fact]
    public void A_tap_on_the_park_hurries_the_visitors_and_completes_the_first_tip()
    {
        using var park = ParkWorld.Start();

        park.Harness.Input.Tap(new Vector2(270f, 560f));
        park.StepSeconds(0.06f);

        Assert.True(park.Spawner.funPersonSpeeding);
        Assert.Equal(1, park.Prefs.GetInt("tipShown0"));
    }

    [Fact]
    public void A_tap_on_a_dock_button_does_not()
    {
        // Marks the first tip as done, so it is not showing when the button is tapped.
        using var park = ParkWorld.Start(p => p.SetInt("tipShown0", 1));
        var tickets = park.Scene.Find("Tickets")!.GetComponent<RectTransform>()!;

        park.Harness.Input.Tap(tickets.ScreenCenter);
        park.StepSeconds(0.06f);

        Assert.False(park.Spawner.funPersonSpeeding);
        Assert.True(park.Get<IdleWorlds.Game.Core.Menus>().ticketMenuOpen);
    }
}
