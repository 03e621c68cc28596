/*
 * Checks that the tracks can be driven to the end and that the per-track arrays line up. The
 * driving test stores a fuel level and a track number before the world starts, holds the throttle
 * until the run ends, and then reads the stored track to tell a finish from any other ending. The
 * layout test compares array lengths, splines, active flags and end points, since one track index
 * is used across those arrays.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntTrackStepTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void With_a_big_tank_held_all_the_way_each_track_is_driven_over_its_ramps_and_loops_to_the_finish(int track)
    {
        using var world = StuntWorld.Start(p =>
        {
            // Fuel levels 0, 1 and 10 give tanks of 2, 2.5 and 7 seconds; at that half second a
            // level, 200 would give 102 seconds, well beyond the 40 second limit below.
            p.SetInt("stuntFuel0", 200);
            p.SetInt("levelTrack0", track);
        });
        var car = world.Car;
        world.StartRun();
        var looped = false;
        world.HoldUntil(() =>
        {
            // Collected on each check, because inLoop goes back to false when the car leaves the
            // loop and would say nothing at the end of the run.
            looped |= car.stuntCarRigidbody!.inLoop;
            return car.gameEnded;
        }, "the run to end", 40f);

        // Only the finish line moves the stored track on.
        Assert.Equal(track + 1, world.Prefs.GetInt("levelTrack0"));
        Assert.False(car.noMoreFuel);
        // Works both ways: a track with loops must have put the car into one, and a track without
        // loops must not.
        Assert.Equal(StuntLayout.Tracks[track].Loops.Length > 0, looped);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_track_has_its_scenery_spline_and_end_point_in_order()
    {
        using var world = StuntWorld.Start();
        var levels = world.Levels;
        Assert.Equal(StuntLayout.Tracks.Length, levels.TrackCount);
        Assert.Equal(levels.levelTrack.Length, levels.splineParentTrack.Length);
        Assert.Equal(levels.levelTrack.Length, levels.endPoint.Length);
        Assert.All(levels.splineParentTrack, t => Assert.NotNull(t.GetComponent<IdleWorlds.Platform.Splines.Spline>()));
        // With no stored progress the first track is the current one, so its scenery alone is
        // switched on.
        Assert.True(levels.levelTrack[0].ActiveSelf);
        Assert.All(levels.levelTrack.Skip(1), t => Assert.False(t.ActiveSelf));
        for (var i = 0; i < levels.endPoint.Length; i++)
        {
            Assert.True(levels.endPoint[i].Transform.Position.X < levels.startPoint!.Transform.Position.X, "tracks run towards -x");
        }
    }
}
