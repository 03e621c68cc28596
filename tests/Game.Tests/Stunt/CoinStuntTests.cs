/*
 * Checks the coins that spectators throw: when they come, what they pay, where they show on screen
 * and that they go away. The earnings object throws them as the world steps, and each test picks
 * the thrown coin out of the scene.
 */
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class CoinStuntTests
{
    [Fact]
    public void The_first_coin_comes_on_the_first_step_and_each_pays_its_value_with_a_label_then_goes()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntEarnings0", 5));
        Assert.Equal(1, world.Earnings.CoinsThrown);
        var coin = world.Scene.FindFirst<CoinStunt>()!;
        var before = world.Core.StoredCoins;
        coin.giveMoney();
        // Earnings level 5 pays 15, against the +10 that a coin shows at level 0.
        Assert.Equal(before + 15f, world.Core.StoredCoins);
        world.Harness.StepSeconds(1.5f);
        // Being alive is asked first, so a destroyed coin is not asked for its state in the
        // hierarchy.
        Assert.False(coin.GameObject.IsAlive() && coin.GameObject.ActiveInHierarchy, "the coin removed itself at the end of its flight");
    }

    [Fact]
    public void A_thrown_coin_shows_over_the_spectator_who_threw_it_with_its_value()
    {
        using var world = StuntWorld.Start();
        world.Core.StepFixed(2);
        var coin = world.Scene.FindFirst<CoinStunt>()!;
        Assert.Contains(coin.coinPos!, world.Earnings.manCoin);
        var expected = Camera.FindMain(world.Scene)!.WorldToScreenPoint(coin.coinPos!.Transform.Position + new System.Numerics.Vector3(0f, 2f, 0f));
        var shown = coin.GetComponent<IdleWorlds.Platform.UI.RectTransform>()!.ScreenCenter;
        // Straight over its spectator, or lower when the spectator stands under the top bar.
        Assert.True(MathF.Abs(expected.X - shown.X) < 2f && shown.Y <= expected.Y + 2f, $"the coin shows at {shown}, its spectator at {expected}");
        Assert.Equal("+10", coin.GetComponent<IdleWorlds.Game.Core.EarningsText>()!.moneyText[0].Value);
    }

    [Fact]
    public void At_earnings_level_0_the_spectators_throw_a_coin_every_one_to_three_seconds()
    {
        using var world = StuntWorld.Start();
        var earnings = world.Earnings;
        for (var i = 0; i < 20; i++)
        {
            Assert.InRange(earnings.time, 1f, 3f);
            var thrown = earnings.CoinsThrown;
            // The count is taken afresh each round, so each wait ends on a new coin; 3.1 s leaves
            // a little over the longest gap of 3 s.
            world.Harness.StepUntil(() => earnings.CoinsThrown > thrown, "the next coin", 3.1f);
        }
    }
}
