/*
 * Checks the life of a bonus coin, from the delivery or direct call that creates it to its
 * removal. Start gives the pickup manager a coin template and can show the bonus coin tip; Coin
 * then creates a coin over apartment 4 and steps once. A coin normally accepts taps for 3.5 s and
 * pays its full amount on each, while the tip keeps its first coin waiting. The tests advance time
 * in steps, so they control which moment of that life a tap meets.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BonusCoinTests
{
    [Fact]
    public void Every_tap_in_the_coins_life_pays_again_and_a_tap_after_it_pays_nothing()
    {
        using var fleet = Start();
        var coin = Coin(fleet, 25f);
        var paid = 0f;

        // Five taps, half a second apart, use 2.5 s and pay 5 × 25 = 125. The 1.5 s that follow
        // pass the 3.5 s limit, so the next tap pays nothing, and the object goes shortly after.
        for (var i = 0; i < 5; i++)
        {
            var before = fleet.Balance;
            coin.collectMoney();
            paid += fleet.Balance - before;
            fleet.Step(0.5f);
        }

        Assert.Equal(125f, paid);
        fleet.Step(1.5f);
        Assert.False(coin.canCollect);
        var after = fleet.Balance;
        coin.collectMoney();
        Assert.Equal(after, fleet.Balance);
        fleet.Step(0.3f);
        Assert.True(coin.GameObject.IsDestroyed);
    }

    [Fact]
    public void While_the_bonus_coin_tip_shows_the_first_coin_waits_and_its_third_tap_completes_the_tip()
    {
        using var fleet = Start(tip: true);
        var first = Coin(fleet, 10f);
        var second = Coin(fleet, 10f);
        Assert.Equal(2, fleet.Tips.bonusCoinTipsActive);
        Assert.True(first.hand!.ActiveSelf);

        fleet.Step(10f);
        Assert.True(first.canCollect, "the tutorial coin waits for the player");
        Assert.False(second.canCollect, "a second coin of the same tip lives its 3.5 s");

        first.collectMoney();
        first.collectMoney();
        Assert.True(fleet.Tips.showingTip);
        Assert.False(first.hand.ActiveSelf);
        first.collectMoney();

        Assert.False(fleet.Tips.showingTip);
        Assert.Equal(1, fleet.Prefs.GetInt("tipShown1"));
        // 3.8 s exceeds the 3.5 s life even when counted from the tip's completion.
        fleet.Step(3.8f);
        Assert.False(first.canCollect, "once the tip is done the coin's life runs out");
    }

    [Fact]
    public void A_tap_during_a_pop_restarts_it_from_the_scale_the_coin_has_then()
    {
        using var fleet = Start();
        var coin = Coin(fleet, 10f);

        coin.collectMoney();
        fleet.Core.StepFixed(1);
        var squashed = coin.Transform.LocalScale;
        // One step into the pop the coin is wider and flatter than at rest. The second tap must
        // take this scale as its start; restarting from 1 would make the coin jump.
        Assert.InRange(squashed.X, 1.01f, 1.09f);
        Assert.InRange(squashed.Y, 0.71f, 0.99f);
        coin.collectMoney();

        Assert.Equal(squashed.X, coin.initialScaleX);
        Assert.Equal(squashed.Y, coin.initialScaleY);
        Assert.True(coin.scaleDown);
        fleet.Step(0.4f);
        // The pop has to end on exactly 1, or interrupted pops would leave the coin slightly out
        // of shape.
        Assert.Equal(Vector3.One, coin.Transform.LocalScale);
    }

    [Fact]
    public void Deliveries_show_no_bonus_coin_before_the_bonus_coin_tip_is_done()
    {
        using var fleet = Start();
        var moto = fleet.Park(0, Vector3.Zero);

        // The next test gets at least one coin from the same number of deliveries, which makes an
        // empty result here meaningful.
        for (var i = 0; i < 60; i++)
        {
            moto.deliverOrder();
            moto.follower!.Stop();
        }

        fleet.Core.StepFixed(1);
        Assert.Empty(fleet.Scene.FindAll<BonusCoin>());
    }

    [Fact]
    public void Once_the_tip_is_done_some_deliveries_bring_a_coin_over_their_building_worth_the_payout()
    {
        using var fleet = Start(seed: p => p.SetInt("tipShown1", 1));
        var moto = fleet.Park(0, Vector3.Zero);

        for (var i = 0; i < 60; i++)
        {
            // Set again before each delivery, so that every coin is due over building 4.
            moto.apartmentNumber = 4;
            moto.deliverOrder();
            moto.follower!.Stop();
        }

        fleet.Core.StepFixed(1);
        var coins = fleet.Scene.FindAll<BonusCoin>();
        // Assert.All passes on an empty list, so this check has to stand beside the two below.
        Assert.NotEmpty(coins);
        Assert.All(coins, c => Assert.Equal(10f, c.moneyMade));
        Assert.All(coins, c => Assert.Same(fleet.Apartments.apartmentsBuilding_0[4], c.building));
    }

    private static FleetFixture Start(bool tip = false, Action<Platform.Storage.Prefs>? seed = null) =>
        FleetFixture.Start(withFleet: false, seed: seed, extra: scene =>
        {
            scene.FindFirst<PickupTextManager>()!.pickupBonusCoin = BonusCoinTemplate.Create();
            if (tip)
            {
                var tips = scene.FindFirst<Tips>()!;
                tips.currentTip = BonusCoin.TipNumber;
                tips.showingTip = true;
            }
        });

    private static BonusCoin Coin(FleetFixture fleet, float money)
    {
        var created = fleet.Scene.FindFirst<PickupTextManager>()!.createBonusCoins(fleet.Apartments.apartmentsBuilding_0[4], money)!;
        fleet.Core.StepFixed(1);
        return created.GetComponent<BonusCoin>()!;
    }
}
