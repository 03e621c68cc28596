/*
 * Runs bonus cars in a small simulated scene and checks when they come, which cities get them, how
 * they look and what a tap pays. Each test starts its own world from seeded preferences, then
 * alternates direct calls with stepped time, so waits are checked by stepping to just before and
 * just after their limits. The preference tipShown9 stands behind nearly all of it: a car sent by
 * the timer needs that tip done or on screen.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BonusVehiclesTests
{
    /// <summary>
    /// A tap sets one of these animator triggers. The tests accept any of the three, so they do not
    /// depend on which one is picked.
    /// </summary>
    private static readonly string[] Bounces = ["carAnim0", "carAnim1", "carAnim2"];

    // The bonus cars wait for their tip: done with no other tip on screen, or the tip itself showing.
    [Theory]
    [InlineData(1, false, 0, true)]
    [InlineData(0, false, 0, false)]
    [InlineData(1, true, 3, false)]
    [InlineData(0, true, 9, true)]
    [InlineData(1, true, 9, true)]
    public void A_bonus_car_comes_only_once_its_tip_allows(int tipShown9, bool showingTip, int currentTip, bool comes)
    {
        using var world = BonusFixture.Start(prefs => prefs.SetInt("tipShown9", tipShown9));
        var tips = world.Core.Refs.Tips!;
        tips.showingTip = showingTip;
        tips.currentTip = currentTip;

        // Waits are at most 90 seconds, so after 91 a missing car can only be held back by the
        // tip, not by its timer.
        world.StepSeconds(91f);

        Assert.Equal(comes ? 1 : 0, world.Bonus.Sent);
    }

    [Fact]
    public void Each_bought_city_gets_a_car_after_45_to_90_seconds_and_a_locked_city_none()
    {
        using var world = BonusFixture.Start(prefs =>
        {
            prefs.SetInt("tipShown9", 1);
            // City 0 needs no key to count as bought, so this leaves cities 0 and 2 open with the
            // locked city 1 between them.
            prefs.SetInt("cityUnlocked2world0", 1);
        });
        var bonus = world.Bonus;
        Assert.All(bonus.timeRandom, t => Assert.InRange(t, 45f, 90f));

        world.StepSeconds(44.9f);
        Assert.Empty(world.Scene.FindAll<BonusVehicle>());
        // The two steps add up to 90.1 seconds, past the longest wait, so both bought cities have
        // sent their car whatever waits were drawn.
        world.StepSeconds(45.2f);
        // One car for each bought city, and none for the locked ones.
        Assert.Equal(2, bonus.Sent);
        Assert.False(bonus.carOn[1]);
        Assert.All(world.Scene.FindAll<BonusVehicle>(), c => Assert.NotEqual(1, c.cityFoodNumber));

        // Removing a car frees its city, sets the timer back to zero and draws a fresh wait, which
        // lets the next car come.
        bonus.removeVehicle(2);
        Assert.False(bonus.carOn[2]);
        Assert.Equal(0f, bonus.timerRandom[2]);
        Assert.InRange(bonus.timeRandom[2], 45f, 90f);
    }

    [Fact]
    public void A_car_that_stands_off_the_road_tries_every_2_seconds_and_goes_after_its_sixth_try_freeing_its_city()
    {
        // This scene has no roads, so a car never finds the road where it came in.
        using var world = BonusFixture.Start(prefs => prefs.SetInt("tipShown9", 1));
        world.Bonus.addVehicle(0);
        world.Core.StepFixed(1);
        var car = Assert.Single(world.Scene.FindAll<BonusVehicle>());

        world.StepSeconds(9.9f);
        Assert.False(car.GameObject.IsDestroyed);
        Assert.Equal(5, car.retries);
        // Five tries are counted by 9.9 seconds. These 2.2 seconds are longer than one two-second
        // gap, so the sixth try must fall inside them.
        world.StepSeconds(2.2f);

        Assert.True(car.GameObject.IsDestroyed);
        Assert.False(world.Bonus.carOn[0]);
        Assert.Contains(world.Core.Harness.Log.Entries, e => e.Message == "VEHICLE REMOVED RETRIES");
    }

    [Fact]
    public void A_car_comes_with_one_of_the_three_looks_showing_and_its_button_over_it()
    {
        var looks = new HashSet<string>();
        // The look is drawn at random, so one world shows only one of them. The fixed seeds 1 to
        // 12 between them must bring up all three.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var world = BonusFixture.Start(prefs => prefs.SetInt("tipShown9", 1), randomSeed: seed);
            world.Bonus.addVehicle(0);
            world.Core.StepFixed(1);
            var car = Assert.Single(world.Scene.FindAll<BonusVehicle>());
            var shown = new[] { ("police", car.policeCar, car.policeCarObject), ("taxi", car.taxiCar, car.taxiObject), ("bus", car.busCar, car.busObject) };
            var look = Assert.Single(shown, s => s.Item2);
            // The objects of the two looks not chosen must be off as well, or two cars would be
            // drawn on top of each other.
            Assert.All(shown, s => Assert.All(s.Item3, o => Assert.Equal(s.Item2, o.ActiveSelf)));
            looks.Add(look.Item1);
            Assert.Same(car.GameObject, car.bonusVehicleButton!.objectToFollow);
        }

        Assert.Equal(3, looks.Count);
    }

    [Fact]
    public void A_locked_city_gets_no_car()
    {
        using var world = BonusFixture.Start(prefs => prefs.SetInt("tipShown9", 1));

        // The direct call skips the timer, so the lock itself has to refuse the car. The 200
        // seconds then cover two of the longest waits.
        world.Bonus.addVehicle(3);
        world.StepSeconds(200f);

        Assert.DoesNotContain(world.Scene.FindAll<BonusVehicle>(), c => c.cityFoodNumber == 3);
        Assert.Equal(0f, world.Bonus.timerRandom[3]);
    }

    [Fact]
    public void Tapping_a_car_completes_its_tip_bounces_it_every_time_and_offers_one_reward()
    {
        using var world = BonusFixture.Start(prefs => prefs.SetInt("tipShown9", 0));
        var tips = world.Core.Refs.Tips!;
        tips.showingTip = true;
        tips.currentTip = BonusVehicles.TipNumber;
        world.Bonus.addVehicle(0);
        world.Core.StepFixed(1);
        var car = Assert.Single(world.Scene.FindAll<BonusVehicle>());
        var button = car.bonusVehicleButton!;
        world.StepSeconds(0.5f);
        Assert.True(button.hand!.ActiveSelf);

        button.clickBonusVehicle();
        // The tap does not open the pop-up within the call, so time has to pass before it is
        // looked for again.
        Assert.False(world.Menus.rewardCarPopUpOpen);
        world.StepSeconds(0.6f);
        button.clickBonusVehicle();

        Assert.True(world.Menus.rewardCarPopUpOpen);
        Assert.Equal(1, world.Prefs.GetInt("tipShown9"));
        Assert.Equal(20f * BonusFixture.CityZeroIncome, world.Bonus.reward);
        Assert.Contains(Bounces, t => car.carAnimator[0].IsTriggerSet(t));
        world.Bonus.collectReward();
        world.Core.StepFixed(1);
        Assert.False(button.hand.ActiveSelf);

        // The first reward is already in this balance. A second tap and collect must leave it
        // unchanged, although the car may still bounce.
        var paid = world.Balance;
        button.clickBonusVehicle();
        world.Bonus.collectReward();
        Assert.Equal(paid, world.Balance);
        Assert.Contains(Bounces, t => car.carAnimator[0].IsTriggerSet(t));
        Assert.False(button.coin!.ActiveSelf);
    }
}
