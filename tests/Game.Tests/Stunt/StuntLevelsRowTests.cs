/*
 * Checks how the stored levelTrack0 counter, the reported level, the active track object and the
 * level text relate, since they do not all change at the same moment. Each test builds the whole
 * arena through StuntWorld, seeding the save before launch where it needs a given counter, then
 * calls the level, car or earnings component directly instead of driving a course. The last test
 * follows a crash from progress to payout.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>The track row as the finish line, the console and the reset move it.</summary>
public sealed class StuntLevelsRowTests
{
    [Fact]
    public void After_the_last_track_the_stored_counter_is_one_past_and_the_last_track_keeps_showing()
    {
        var last = StuntLayout.Tracks.Length - 1;
        using var world = StuntWorld.Start(p => p.SetInt("levelTrack0", last));
        var levels = world.Levels;
        levels.levelCompleted();
        Assert.Equal(last + 1, world.Prefs.GetInt("levelTrack0"));
        // The level is compared only after a frame has run; the stored counter is then last + 1,
        // yet the level stays at last.
        world.Core.StepFixed(1);
        Assert.Equal(last, levels.level);
        levels.changeTrackLevel();
        Assert.True(levels.levelTrack[last].ActiveSelf);

        // A second completion must not push the counter beyond last + 1.
        levels.levelCompleted();
        Assert.Equal(last + 1, world.Prefs.GetInt("levelTrack0"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_stored_counter_out_of_range_shows_a_track_that_exists(int stored)
    {
        using var world = StuntWorld.Start(p => p.SetInt("levelTrack0", stored));
        var levels = world.Levels;
        // 7 falls back to the last track and -3 to the first. The formula holds only while there
        // are at most eight tracks; with more, 7 would be a valid index.
        var shown = stored < 0 ? 0 : levels.TrackCount - 1;
        Assert.True(levels.levelTrack[shown].ActiveSelf);
        Assert.Equal(1, levels.levelTrack.Count(t => t.ActiveSelf));
        world.StartRun();
        Assert.Same(levels.splineParentTrack[shown], world.Car.CurrentTrack);
    }

    [Fact]
    public void The_console_completion_moves_the_stored_counter_on_but_the_scenery_only_at_the_reset()
    {
        using var world = StuntWorld.Start();
        var levels = world.Levels;
        ((IdleWorlds.Game.Core.IStuntTrackConsole)levels).levelCompletedConsole();
        Assert.Equal(1, world.Prefs.GetInt("levelTrack0"));
        Assert.True(levels.levelTrack[0].ActiveSelf);

        world.Car.backToInitialPos();
        Assert.True(levels.levelTrack[1].ActiveSelf);
        Assert.False(levels.levelTrack[0].ActiveSelf);
    }

    [Fact]
    public void The_level_text_freezes_on_the_run_s_value_while_the_result_shows()
    {
        using var world = StuntWorld.Start();
        world.StartRun();
        // Handing the finish line's collider to the trigger handler ends the run without driving
        // there.
        world.Car.OnTriggerEnter(world.Scene.FindAll<CheckPoint>().First(c => c.Tag == StuntCar.FinishLineTag).GetComponent<IdleWorlds.Platform.Physics.Collider>()!);
        world.Core.StepFixed(5);
        // The level is already 1 while the text still shows track 0's "LEVEL 8"; closing the
        // result menu lets it move to "LEVEL 10".
        Assert.Equal(1, world.Levels.level);
        Assert.Equal("LEVEL 8", world.Levels.levelText[0].Value);

        world.Menus.closeLevelCompletedMenu();
        world.Core.StepFixed(1);
        Assert.Equal("LEVEL 10", world.Levels.levelText[0].Value);
    }

    [Fact]
    public void A_crash_half_way_pays_the_progress_reached_and_the_text_truncates()
    {
        using var world = StuntWorld.Start();
        world.StartRun();
        world.Levels.lerp = 0.509f;
        world.Car.gameOver();
        Assert.Equal(150.9f, world.Earnings.currentAmountWon, 2);
        // 150.9 is shown as $150, not rounded to $151, and collecting adds exactly 150, so the
        // fraction is not paid.
        Assert.Equal("$150", world.Earnings.moneyWonText[0].Value);
        var before = world.Core.StoredCoins;
        world.Earnings.collectEarnings();
        Assert.Equal(before + 150f, world.Core.StoredCoins);
    }
}
