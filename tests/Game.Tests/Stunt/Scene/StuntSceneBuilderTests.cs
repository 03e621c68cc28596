/*
 * Checks the arena as the scene builder leaves it, before and after it has run for a while. The
 * first test looks for references, lists and button bindings that are unfilled, then steps the
 * scene so that errors raised by running components surface too. The second leaves the arena alone
 * for half a minute and compares the coin count, the report and the balance. Both finish by
 * asserting that the harness logged no errors.
 */
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntSceneBuilderTests
{
    [Fact]
    public void Every_scene_set_reference_of_the_arena_is_filled_and_every_button_binding_resolves()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        SceneChecks.AssertSet(car, nameof(car.rigid), nameof(car.fuelScale), nameof(car.speedText), nameof(car.showroomFollower),
            nameof(car.stuntCarRigidbody), nameof(car.parentCar), nameof(car._ragdoll), nameof(car._animatedModel), nameof(car._ragdollParent));
        // groundLayer is a number and not a reference, so it is checked for a non-zero value apart
        // from the AssertSet list.
        Assert.NotEqual(0, car.groundLayer);
        Assert.NotNull(car.stuntCarRigidbody!.childLookAt);
        Assert.NotNull(world.Levels.scale);
        Assert.NotEmpty(world.Levels.levelText);
        Assert.NotEmpty(world.Earnings.manCoin);
        Assert.Equal(2, world.Earnings.moneyWonText.Length);
        Assert.NotEmpty(world.Menus.gameEndedCrash);
        Assert.NotEmpty(world.Menus.gameEndedFuel);
        var vehicle = car.GetComponent<WheelVehicle>()!;
        Assert.False(vehicle.isPlayer);
        Assert.NotEmpty(vehicle.driveWheel);
        // The panels are found by their shared base type, so a panel added to the scene later is
        // checked as well.
        foreach (var panel in world.Scene.FindAll<StuntUpgradePanel>())
        {
            SceneChecks.AssertSet(panel, nameof(panel.priceText), nameof(panel.levelText), nameof(panel.upgradePossible), nameof(panel.upgradeNotPossible),
                nameof(panel.maxed));
        }

        SceneChecks.AssertEveryButtonBindingResolves(world.Scene);
        // A hundred fixed steps are two seconds of play, enough for per-step code to run
        // repeatedly before the error check.
        world.Core.StepFixed(100);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_arena_plays_by_itself_the_crowd_throws_coins_that_pay_their_value()
    {
        using var world = StuntWorld.Start();
        var before = world.Core.StoredCoins;
        world.Harness.StepSeconds(30f);
        // The bounds follow from the coin interval of 1 to 3 seconds at earnings level 0: 30 / 3
        // gives 10 throws at the slowest, 30 / 1 gives 30 at the fastest, and one more is allowed
        // at the edge.
        Assert.InRange(world.Earnings.CoinsThrown, 10, 31);
        var report = world.Scene.FindFirst<StuntReport>()!.Summarise().ToDictionary(p => p.Name, p => p.Value);
        // The report carries its values as text, so the count is formatted with the invariant
        // culture to match on any machine.
        Assert.Equal(world.Earnings.CoinsThrown.ToString(System.Globalization.CultureInfo.InvariantCulture), report["stuntCoinsThrown"]);
        Assert.True(world.Core.StoredCoins > before, "thrown coins and passive income raised the balance");
        world.Harness.AssertNoErrors();
    }
}
