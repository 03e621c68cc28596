/*
 * Exercises the level-up pop-up's Collect and Collect x3 buttons in a full core scene. OpenLevelUp
 * raises the level through the game's own levelUp call and waits, after which the tests tap the
 * buttons and read the coin balance, the click count, the ad request flag or the log. The waits
 * matter, because the pop-up needs time to open and close between presses.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class LevelBuilderTests
{
    private static Button PopupButton(CoreFixture core, string name) =>
        core.Refs.Popups["levelUpMenu"].Body.Transform.Find(name)!.GameObject.GetComponent<Button>()!;

    private static void OpenLevelUp(CoreFixture core)
    {
        core.Refs.Level!.levelUp();
        core.Harness.StepSeconds(0.5f);
    }

    [Fact]
    public void A_second_press_of_collect_while_the_pop_up_closes_pays_once()
    {
        using var core = CoreFixture.Start();
        OpenLevelUp(core);
        var key = SaveKeys.CoinsKey(core.Prefs);
        // Read after the pop-up has opened, so the difference holds the reward and the income of
        // the short wait. Dividing by the reward and cutting to a whole number turns, say, 1.05
        // rewards into 1, while a double payment would give 2.
        var before = core.Prefs.GetFloat(key);
        var collect = PopupButton(core, "Collect");
        var at = collect.RectTransform.ScreenCenter;

        // The position was read once beforehand, so the three taps land on the same spot even if
        // the pop-up moves while closing.
        core.Harness.Input.Tap(at).Tap(at).Tap(at);
        core.Harness.StepSeconds(0.2f);

        Assert.Equal(1, collect.ClickCount);
        // Passive income goes on meanwhile, so only whole rewards are counted.
        Assert.Equal(1, (int)((core.Prefs.GetFloat(key) - before) / core.Refs.Level!.currentReward));
        core.Harness.StepSeconds(0.5f);
        Assert.False(core.Refs.Popups["levelUpMenu"].Root.ActiveSelf);
    }

    [Fact]
    public void Collect_pays_again_at_the_next_level_up()
    {
        using var core = CoreFixture.Start();
        var collect = PopupButton(core, "Collect");
        OpenLevelUp(core);
        core.Harness.Input.Tap(collect.RectTransform.ScreenCenter);
        // Long enough for the pop-up to close, so the second level-up opens it afresh and Collect
        // has to accept a press again.
        core.Harness.StepSeconds(0.6f);

        OpenLevelUp(core);
        core.Harness.Input.Tap(collect.RectTransform.ScreenCenter);
        core.Harness.StepSeconds(0.1f);

        Assert.Equal(2, collect.ClickCount);
    }

    [Fact]
    public void The_triple_button_asks_the_rewarded_videos_for_a_level_up_video()
    {
        using var core = CoreFixture.Start();
        OpenLevelUp(core);

        core.Harness.Input.Tap(PopupButton(core, "Collect x3").RectTransform.ScreenCenter);
        core.Harness.StepSeconds(0.1f);

        Assert.True(core.Refs.Ads!.rewardLevelUp, "the level-up video was requested");
        Assert.True(core.Refs.Popups["levelUpMenu"].Root.ActiveSelf, "the pop-up waits for the video's reward");
    }

    [Fact]
    public void Without_rewarded_videos_the_triple_button_does_nothing_but_say_so()
    {
        // The ads object is destroyed during start-up, so the button is pressed in a scene that
        // has no rewarded videos.
        using var core = CoreFixture.Start((scene, refs) => scene.Destroy(refs.Ads!.GameObject));
        OpenLevelUp(core);

        core.Harness.Input.Tap(PopupButton(core, "Collect x3").RectTransform.ScreenCenter);
        core.Harness.StepSeconds(0.1f);

        Assert.Contains(core.Harness.Log.Entries, e => e.Message.Contains("level-up video was not requested", StringComparison.Ordinal));
        // The refusal has to appear in the log without counting as an error.
        core.Harness.AssertNoErrors();
    }
}
