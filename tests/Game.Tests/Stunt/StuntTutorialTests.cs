/*
 * Checks the first tutorial tip against its saved flag, tipShown0: a fresh save shows the tip
 * until a tap, and a save holding 1 opens without it.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntTutorialTests
{
    [Fact]
    public void A_fresh_save_opens_on_the_tap_to_start_tip_and_the_first_tap_completes_it_and_starts_a_run()
    {
        using var world = StuntWorld.Start();
        var tips = world.Core.Refs.Tips!;
        Assert.True(tips.showingTip);
        Assert.Equal(StuntTutorial.FirstTip, tips.currentTip);
        Assert.True(tips.tipObject[0].ActiveSelf);
        // Passing true searches inactive children too, so the text is found wherever it sits under
        // the tip.
        Assert.Contains(StuntTutorial.FirstTipText, tips.tipObject[0].GetComponentsInChildren<IdleWorlds.Platform.UI.Text>(true).Select(t => t.Value));

        // One tap must do both jobs: store the flag and start the run.
        world.Tap();
        Assert.Equal(1, world.Prefs.GetInt("tipShown0"));
        Assert.False(tips.tipObject[0].ActiveSelf);
        Assert.True(world.Car.racing);
    }

    [Fact]
    public void A_save_with_the_tip_done_opens_without_it()
    {
        using var world = StuntWorld.Start(p => p.SetInt("tipShown0", 1));
        Assert.False(world.Core.Refs.Tips!.showingTip);
        Assert.False(world.Core.Refs.Tips.tipObject[0].ActiveSelf);
    }
}
