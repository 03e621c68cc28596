/*
 * Drives the luggage rules through a started airport: when a departure may leave a bag, and how
 * its button pays out or expires. Each test gets a fresh world from World, steps simulated time,
 * calls createLuggage in place of a real departure, then reads the scene. The flag
 * canCreateLuggage gates creation, so tests that need a bag at once set it by hand instead of
 * stepping a minute.
 */
using System.Numerics;
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class LuggageManagerTests
{
    /// <summary>
    /// The tip flag is written after the standard save has run, so the value asked for here wins
    /// over whatever the save put there.
    /// </summary>
    private static AirportWorld World(bool upgradeTipDone) => AirportWorld.Start(prefs =>
    {
        AirportWorld.Save()(prefs);
        prefs.SetInt("tipShown3", upgradeTipDone ? 1 : 0);
    });

    [Fact]
    public void Before_the_upgrade_tip_is_done_no_luggage_is_ever_left()
    {
        using var world = World(upgradeTipDone: false);
        // 200 seconds is longer than the longest wait of 119, so the unfinished tip is the only
        // thing left to hold luggage back.
        world.StepSeconds(200f);
        Assert.False(world.Luggage.canCreateLuggage);
        world.Luggage.createLuggage(100f, Vector3.Zero);
        Assert.Null(world.Scene.FindFirst<Luggage>());
    }

    [Fact]
    public void After_a_minute_the_next_departure_leaves_luggage_and_the_wait_starts_again_at_one_to_two_minutes()
    {
        using var world = World(upgradeTipDone: true);
        // 59.9 and then 60.1 seconds bracket the first wait of one minute.
        world.StepSeconds(59.9f);
        Assert.False(world.Luggage.canCreateLuggage);
        world.StepSeconds(0.2f);
        Assert.True(world.Luggage.canCreateLuggage);

        world.Luggage.createLuggage(100f, new Vector3(3f, 0f, 3f));

        Assert.False(world.Luggage.canCreateLuggage);
        Assert.InRange(world.Luggage.timeToCreateLuggage, 60f, 119f);
        // A value equal to its own floor shows that the new wait is drawn in whole seconds.
        Assert.Equal(MathF.Floor(world.Luggage.timeToCreateLuggage), world.Luggage.timeToCreateLuggage);
        Assert.NotNull(world.Scene.FindFirst<Luggage>());
        Assert.NotNull(world.Scene.FindFirst<LuggageButton>());
    }

    [Fact]
    public void A_tap_in_the_first_half_second_does_nothing_and_a_later_one_pays_5_to_15_times_and_removes_both()
    {
        using var world = World(upgradeTipDone: true);
        world.Luggage.canCreateLuggage = true;
        world.Luggage.createLuggage(100f, Vector3.Zero);
        var bag = world.Scene.FindFirst<Luggage>()!;
        var button = world.Scene.FindFirst<LuggageButton>()!;
        world.StepSeconds(0.4f);
        var before = world.Balance;
        button.clickBonus();
        Assert.Equal(before, world.Balance);
        Assert.False(button.clicked);

        world.StepSeconds(0.2f);
        // The balance is read again because it may have moved during the step, which would blur
        // the payout measured below.
        before = world.Balance;
        button.clickBonus();

        Assert.InRange(bag.money, 500f, 1500f);
        Assert.InRange(world.Balance - before, bag.money, bag.money + 1f);
        world.StepSeconds(0.5f);
        Assert.True(bag.GameObject.IsDestroyed);
        Assert.True(button.GameObject.IsDestroyed);
    }

    [Fact]
    public void Without_a_tap_bag_and_button_go_after_five_seconds_unpaid()
    {
        using var world = World(upgradeTipDone: true);
        world.Luggage.canCreateLuggage = true;
        world.Luggage.createLuggage(100f, Vector3.Zero);
        var bag = world.Scene.FindFirst<Luggage>()!;
        var button = world.Scene.FindFirst<LuggageButton>()!;
        world.StepSeconds(4.9f);
        Assert.False(button.GameObject.IsDestroyed);
        // The button hovers 2.5 units above the drop point, here the origin.
        Assert.Equal(new Vector3(0f, 2.5f, 0f), button.Transform.Position);
        world.StepSeconds(0.6f);

        Assert.True(bag.GameObject.IsDestroyed);
        Assert.True(button.GameObject.IsDestroyed);
        // The bag still holds the 100 it was created with, so the 5 to 15 times factor is applied
        // by a tap and not at creation.
        Assert.Equal(100f, bag.money);
    }
}
