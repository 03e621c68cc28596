/*
 * Checks the coin that a dropped passenger leaves: its size, what each tap pays, how long it lasts
 * and how the tutorial holds it back. Quiet launches a city with no taxi on the road and no new
 * passengers, so the balance changes through taps alone. Coin then drops a passenger through the
 * manager and returns the coin found on its rateAlert. Coin and passenger refer to each other and
 * disappear together.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class FareCostumerRateTests
{
    /// <summary>
    /// The side is 17 + 8t and the burst 3.5 + 0.75t, with t capped at 1: half way gives 21 and
    /// 3.875, and 2 gives the same as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 17f, 3.5f)]
    [InlineData(0.5f, 21f, 3.875f)]
    [InlineData(1f, 25f, 4.25f)]
    [InlineData(2f, 25f, 4.25f)]
    public void The_coin_and_its_burst_grow_with_the_zoom(float t, float side, float burst)
    {
        Assert.Equal(side, FareCostumerRate.CoinSize(t));
        Assert.Equal(burst, FareCostumerRate.BurstHeight(t), 4);
    }

    [Fact]
    public void Every_tap_within_the_coins_life_pays_again_with_a_label_each()
    {
        using var world = Quiet();
        var coin = Coin(world, 18f);
        // The kind and amount of a coin vary from one to the next, so both are fixed here to make
        // three taps worth exactly 3 * 10.
        coin.isBonusCoins = false;
        coin.moneyMade = 10f;
        var before = world.Balance;

        coin.costumerRate();
        coin.costumerRate();
        coin.costumerRate();
        world.Harness.StepFrame();

        Assert.Equal(before + 30f, world.Balance, 3);
        // Taps in the same frame are not merged: each pays and makes its own label.
        var labels = world.Scene.FindAll<CostumerPayText>();
        Assert.Equal(3, labels.Count(l => l.moneyText.Single().Value == "+$ 10.00"));
        Assert.Equal(3, coin.timesTap);
    }

    [Fact]
    public void A_normal_coin_pays_a_share_of_the_trip_and_a_bonus_coin_three_times_the_trip()
    {
        using var world = Quiet();
        var seen = new List<(bool Bonus, float Money)>();
        // The kind is left to chance here, so many coins are made and each is judged by the rule
        // for its kind.
        for (var i = 0; i < 60; i++)
        {
            var coin = Coin(world, 18f);
            seen.Add((coin.isBonusCoins, coin.moneyMade));
            Assert.Equal(coin.isBonusCoins, coin.coinBonusImg!.ActiveSelf);
        }

        // A normal coin is worth from a fifth of the trip, 3.6 of 18, up to all of it.
        Assert.All(seen.Where(s => !s.Bonus), s => Assert.InRange(s.Money, 3.6f, 18f));
        // A bonus coin stores the plain trip amount; the tripling happens at the tap, so 18 pays
        // 54.
        Assert.All(seen.Where(s => s.Bonus), s => Assert.Equal(18f, s.Money));
        var bonus = Coin(world, 18f);
        bonus.isBonusCoins = true;
        bonus.moneyMade = 18f;
        var before = world.Balance;
        bonus.costumerRate();
        Assert.Equal(before + 54f, world.Balance, 3);
    }

    [Fact]
    public void A_coin_leaves_after_3_5_seconds_and_takes_its_passenger_away()
    {
        using var world = Quiet();
        var coin = Coin(world, 18f);
        var passenger = coin.costumer!;

        world.Step(3.4f);
        Assert.True(coin.canCollect);
        // 3.4 and then 3.6 seconds lie on either side of the coin's life of 3.5.
        world.Step(0.2f);
        Assert.False(coin.canCollect);
        var before = world.Balance;
        // Once canCollect is false a tap pays nothing. Removal of the coin and its passenger is
        // checked a second later, as it need not happen at the same moment.
        coin.costumerRate();
        Assert.Equal(before, world.Balance);
        world.Step(1f);

        Assert.False(coin.IsAlive());
        Assert.False(passenger.IsAlive());
    }

    [Fact]
    public void During_the_tip_coin_tutorial_the_first_three_coins_wait_and_the_fourth_leaves_on_time()
    {
        // With tip 0 seeded as shown and the tutorial unfinished, tip 1 is the current one, which
        // the next line confirms before any coin is made.
        using var world = Quiet(p => p.SetInt("tipShown0", 1), tutorialDone: false);
        Assert.Equal(1, world.Tips.currentTip);
        var coins = Enumerable.Range(0, 4).Select(_ => Coin(world, 18f)).ToArray();
        // Each coin takes its place in the count when it is made; places 0 to 2 are held back, and
        // 3 runs on the normal clock.
        Assert.Equal([0, 1, 2, 3], coins.Select(c => c.customerTipsActive));
        Assert.All(coins, c => Assert.False(c.isBonusCoins));
        Assert.All(coins, c => Assert.True(c.hand!.ActiveSelf));

        // Five seconds is well past the normal life of 3.5, so a coin still there is being held.
        world.Step(5f);

        Assert.All(coins.Take(3), c => Assert.True(c.IsAlive() && c.canCollect));
        Assert.False(coins[3].IsAlive());
        // Three taps complete the tip; the waiting coins then leave.
        coins[0].costumerRate();
        coins[0].costumerRate();
        coins[0].costumerRate();
        // All three taps fell on the same coin, so the tip counts taps and not coins.
        Assert.False(world.Tips.showingTip);
        world.Step(1f);
        Assert.All(coins.Take(3), c => Assert.False(c.IsAlive()));
    }

    // The city with its taxi taken off the road and no new passengers, so only the test makes coins.
    private static TaxiWorld Quiet(Action<IdleWorlds.Platform.Storage.Prefs>? seed = null, bool tutorialDone = true)
    {
        var world = TaxiWorld.Launch(seed, tutorialDone);
        // Without a seeded level the city has one taxi, which Single relies on; a seed that adds
        // taxis would make it throw.
        world.Taxis.Single().GameObject.SetActive(false);
        world.Passengers.costumersLimit = 0;
        world.Passengers.initialCustomers = 0;
        return world;
    }

    private static FareCostumerRate Coin(TaxiWorld world, float trip)
    {
        // No building and NoPoint are passed, so this passenger has no reservation to give back.
        var passenger = world.Passengers.costumerDropped(new Vector3(0f, 0.3f, 18.5f), 0f, trip, null, Building.NoPoint)!;
        // The new passenger gets a frame to set itself up before its alert is read.
        world.Harness.StepFrame();
        return passenger.GetComponent<Costumer>()!.rateAlert!.GetComponent<FareCostumerRate>()!;
    }
}
