/*
 * Checks the coins that fly out when a reward is paid: their parts are wired, they let taps
 * through, and they are drawn over the main interface. The first half reads the scene as built,
 * and the second starts the coins and inspects the real draw order.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class CoinBurstStepTests
{
    [Fact]
    public void The_burst_coins_draw_above_the_interface_never_stop_a_tap_and_have_all_their_parts()
    {
        using var core = CoreFixture.Start();

        Assert.Equal(CoreLayout.RewardCoinCount, core.Refs.RewardCoins.Count);
        foreach (var coin in core.Refs.RewardCoins)
        {
            Assert.NotNull(coin.animator);
            Assert.NotNull(coin.canvasGroup);
            Assert.False(coin.canvasGroup!.BlocksRaycasts);
            Assert.Same(coin.GameObject, coin.coinImg!.Transform.Parent!.GameObject);
            Assert.True(coin.GetComponent<RectTransform>()!.Canvas is null || coin.GetComponent<RectTransform>()!.Canvas!.SortOrder > core.Refs.MainCanvas!.SortOrder);
        }

        foreach (var coin in core.Refs.RewardCoins)
        {
            coin.startAgain();
        }

        // Gives the restarted coins time to show up in the draw list.
        core.StepFixed(40);
        var system = InterfaceSystem.Of(core.Scene);
        var lastOfInterface = system.DrawList.ToList().FindLastIndex(g => g.RectTransform.Canvas == core.Refs.MainCanvas);
        // A later place in the list is drawn on top. If no coin were listed, FindIndex would give
        // -1 and the comparison would fail, so the check cannot pass on an empty burst.
        var firstCoin = system.DrawList.ToList().FindIndex(g => g.GameObject.GetComponentInParent<CoinAnim>() is not null);
        Assert.True(firstCoin > lastOfInterface, "reward coins draw over the top bar and pop-ups");
    }
}
