/*
 * Follows the double-earnings pop-up from a tap to the video request it leads to, in a full core
 * scene. The first test opens it through the top bar and presses Start; the second has a boost
 * running before the pop-up opens and presses Extend. Both end at a flag on Ads, one flag for each
 * kind of request.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class DoubleEarningsBuilderTests
{
    private static Button Find(CorePopup popup, string name) => popup.Body.Transform.Find(name)!.GameObject.GetComponent<Button>()!;

    [Fact]
    public void The_x2_button_on_the_top_bar_opens_the_pop_up_whose_start_button_asks_for_a_video()
    {
        using var core = CoreFixture.Start();
        var topButton = core.Refs.TopBar!.Transform.Find("Double earnings button/Button")!.GameObject.GetComponent<Button>()!;
        var popup = core.Refs.Popups["doubleEarningsMenu"];

        core.Harness.Input.Tap(topButton.RectTransform.ScreenCenter);
        // The pop-up gets half a second to open before its button's screen position is read for
        // the next tap.
        core.Harness.StepSeconds(0.5f);
        Assert.True(popup.Root.ActiveSelf);
        Assert.True(core.Menus.doubleEarningsPopUpOpen);

        core.Harness.Input.Tap(Find(popup, "Start").RectTransform.ScreenCenter);
        core.Harness.StepSeconds(0.1f);
        Assert.True(core.Refs.Ads!.rewardDoubleEarnings, "the double-earnings video was requested");
    }

    [Fact]
    public void A_running_boost_offers_the_extension_in_place_of_the_start()
    {
        using var core = CoreFixture.Start();
        var popup = core.Refs.Popups["doubleEarningsMenu"];
        // The boost is started before the pop-up opens, so Start is expected to be hidden already
        // when it shows.
        core.Refs.DoubleEarnings!.videoBonus();
        core.Menus.openDoubleEarnings();
        core.Harness.StepSeconds(0.5f);

        Assert.False(Find(popup, "Start").GameObject.ActiveSelf);
        core.Harness.Input.Tap(Find(popup, "Extend").RectTransform.ScreenCenter);
        core.Harness.StepSeconds(0.1f);

        Assert.True(core.Refs.Ads!.rewardDoubleEarningsBonus, "the extension video was requested");
    }
}
