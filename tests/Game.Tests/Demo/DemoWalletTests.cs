/*
 * Checks how the demo wallet earns: a welcome reward, timed deliveries and a coin to tap. Taps are
 * sent to screen positions read from the live layout, so they pass through the input system like a
 * player's.
 */
using System.Numerics;
using IdleWorlds.Game.Demo;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Demo;

public sealed class DemoWalletTests
{
    [Fact]
    public void The_welcome_reward_pops_up_after_the_start_and_pays_once_however_often_collect_is_pressed()
    {
        using var game = GameHarness.Create(new DemoSceneBuilder("delivery"));
        game.StepSeconds(1f);
        var wallet = game.Scene.FindFirst<DemoWallet>()!;
        Assert.True(wallet.Popup!.ActiveInHierarchy);
        var before = wallet.Coins;
        var collect = wallet.Popup.FindChild("Collect")!.GetComponent<RectTransform>()!.ScreenCenter;

        // Three taps are queued before time moves on, so the later ones may find the pop-up
        // closing or closed; the total must still rise by one reward.
        game.Input.Tap(collect).Tap(collect).Tap(collect);
        game.StepSeconds(1f);

        Assert.Equal(before + wallet.Reward, wallet.Coins);
        Assert.False(wallet.Popup.ActiveSelf);
        game.AssertNoErrors();
    }

    [Fact]
    public void Deliveries_fill_the_bar_and_pay_and_the_coin_over_the_car_pays_when_tapped()
    {
        using var game = GameHarness.Create(new DemoSceneBuilder("delivery"));
        game.StepSeconds(1f);
        var wallet = game.Scene.FindFirst<DemoWallet>()!;
        // Collected first, and the starting balance read afterwards, so the reward cannot be
        // mistaken for delivery pay.
        wallet.collectReward();
        game.StepSeconds(1f);
        var start = wallet.Coins;

        // One full delivery period must contain exactly one payment.
        game.StepSeconds(wallet.DeliverySeconds);
        Assert.Equal(start + wallet.DeliveryPay, wallet.Coins);

        var coin = game.Scene.Find("Car coin")!.GetComponent<RectTransform>()!;
        game.Input.Tap(coin.ScreenCenter);
        game.StepFrame();
        game.StepFrame();
        Assert.Equal(start + wallet.DeliveryPay + wallet.TapPay, wallet.Coins);
        Assert.InRange(wallet.DeliveryBar!.FillAmount, 0f, 1f);
    }
}
