/*
 * Follows the reward car from its random wait, through its arrival and the tap on its button, to
 * the pop-up that pays out. RewardCar holds the wait, the carOn state and the drawn reward, while
 * the button, the moving car and Menus react around it. Time is simulated by stepping the world,
 * so the step lengths are chosen against the longest wait of 179 seconds. The payout test skips
 * the car and opens the reward directly.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class RewardCarTests
{
    /// <summary>
    /// At level 0 the next prices are 50, 80 and 50, which average 60, so a 5% share is 3 and a 50%
    /// share is 30. For levels 10, 5 and 3 the sum is 8502 + 295 + 96 = 8893.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.05f, 3f)]
    [InlineData(0, 0, 0, 0.5f, 30f)]
    [InlineData(10, 5, 3, 0.05f, 8893f / 3f * 0.05f)]
    [InlineData(10, 5, 3, 0.5f, 8893f / 3f * 0.5f)]
    public void The_reward_is_a_share_of_the_average_next_price_of_the_three_upgrades(int taxis, int speed, int fare, float share, float reward) =>
        Assert.Equal(reward, RewardCar.RewardFor(taxis, speed, fare, share), 2);

    [Fact]
    public void At_player_level_1_no_reward_car_comes_and_each_wait_draws_the_next()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("level", 1));
        var rewards = world.Scene.Instance<RewardCar>()!;

        // Longer than the longest wait, so at least one wait runs out without a car being sent.
        world.Step(200f);

        Assert.Equal(0, rewards.CarsSent);
        Assert.False(rewards.carOn);
        Assert.InRange(rewards.timeToAppear, 60f, 179f);
        // Still a whole number after 200 seconds, so the field holds the drawn length and not a
        // running countdown.
        Assert.Equal(rewards.timeToAppear, MathF.Round(rewards.timeToAppear));
    }

    [Fact]
    public void From_level_2_a_car_comes_when_its_wait_ends_and_a_tap_in_its_first_second_is_ignored()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("level", 2));
        var rewards = world.Scene.Instance<RewardCar>()!;
        world.Harness.StepUntil(() => rewards.carOn, "a reward car", 180f);
        world.Harness.StepFrame();
        var button = world.Scene.FindFirst<RewardCarButton>()!;
        var car = world.Scene.FindFirst<TaxiRewardCar>()!;

        // Tapped right after arrival, before the car has had its first second; the button must not
        // even record the click.
        button.clickRewardCar();
        Assert.False(button.clicked);
        world.Step(1f);
        Assert.True(car.move);
        button.clickRewardCar();
        world.Step(1f);

        var menus = world.Scene.Instance<Menus>()!;
        Assert.True(menus.rewardCarPopUpOpen);
        Assert.False(rewards.carOn);
        Assert.False(car.IsAlive());
        Assert.False(button.IsAlive());
        // All three upgrades are at level 0 here, so the bounds are 5% and 50% of the average
        // price of 60.
        Assert.InRange(rewards.reward, 3f, 30f);
        Assert.Equal("$" + TaxiPrices.DisplayCoins(rewards.reward), rewards.rewardText.Single().Value);
    }

    [Fact]
    public void An_untapped_car_leaves_after_50_seconds_with_a_tick_and_no_new_car_comes_while_the_pop_up_is_open()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("level", 2));
        var rewards = world.Scene.Instance<RewardCar>()!;
        world.Harness.StepUntil(() => rewards.carOn, "a reward car", 180f);
        // Counts ticks of any kind, while the check below counts light ones only. The two agree as
        // long as the earlier ticks were light too.
        var ticks = world.Harness.Haptics.Ticks.Count;

        world.Step(49f);
        Assert.True(rewards.carOn);
        world.Step(2f);

        Assert.False(rewards.carOn);
        Assert.Null(world.Scene.FindFirst<TaxiRewardCar>());
        Assert.Equal(ticks + 1, world.Harness.Haptics.Ticks.Count(k => k == HapticKind.Light));
        world.Scene.Instance<Menus>()!.openRewardCar();
        var sent = rewards.CarsSent;
        // Outlasts the longest wait, so without the open pop-up another car would have been due.
        world.Step(200f);
        Assert.Equal(sent, rewards.CarsSent);
    }

    [Fact]
    public void Collecting_pays_the_reward_once_and_the_approved_video_pays_it_three_times()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("level", 2));
        var rewards = world.Scene.Instance<RewardCar>()!;
        rewards.openReward();
        var reward = rewards.reward;
        var before = world.Balance;

        rewards.collectReward();
        Assert.Equal(before + reward, world.Balance, 2);
        rewards.openReward();
        var second = rewards.reward;
        // Pays three times the second reward only; the first was already added and must not be
        // paid again.
        world.Scene.Instance<RewardCarOffer>()!.collectRewardVideo();

        Assert.Equal(before + reward + (3f * second), world.Balance, 2);
        Assert.False(world.Scene.Instance<Menus>()!.rewardCarPopUpOpen);
    }
}
