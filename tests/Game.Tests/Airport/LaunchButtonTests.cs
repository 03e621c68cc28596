/*
 * Tests when the launch button is on screen, in a whole airport with the passenger timers stopped
 * or with no launch pad at all. The rocket is filled by hand, and the press goes through the
 * harness input at the button's screen position, so the button must really be reachable there.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class LaunchButtonTests
{
    [Fact]
    public void Launch_shows_only_while_a_full_rocket_waits_and_a_press_launches_it()
    {
        using var world = AirportWorld.Start(prefs => AirportWorld.Bought(prefs, "Rocket", 0, 1));
        world.QuietPassengers();
        var launch = world.Scene.Instance<LaunchButton>()!.button!;
        Assert.False(launch.ActiveSelf);

        var rocket = world.Rockets.transportRocket[0]!;
        for (var i = 0; i < rocket.capacity; i++)
        {
            rocket.addPassenger();
        }

        world.StepSeconds(1f);
        Assert.True(launch.ActiveSelf);

        world.Harness.Input.Tap(launch.GetComponent<RectTransform>()!.ScreenCenter);
        // The button has to go soon after the press, though the rocket may take up to six seconds
        // more to depart; it must stay hidden then too.
        world.StepSeconds(0.2f);
        Assert.False(launch.ActiveSelf);
        world.StepUntil(() => rocket.departing, "the rocket launching", 6f);
        world.StepSeconds(0.2f);
        Assert.False(launch.ActiveSelf);
    }

    [Fact]
    public void Without_a_rocket_or_shuttle_pad_there_is_no_launch_button()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 2));
        world.StepSeconds(30f);
        Assert.False(world.Scene.Instance<LaunchButton>()!.button!.ActiveSelf);
    }
}
