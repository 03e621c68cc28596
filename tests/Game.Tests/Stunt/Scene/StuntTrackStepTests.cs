/*
 * Drives each track from start to finish with the throttle held, and checks that the built tracks
 * agree with their layout. The driving test watches the car's loop and roll states and the rings'
 * particles while the run goes on, then compares them with the plan in StuntLayout. The other
 * tests look only at the standing scene: its collider tags, and the arrays of tracks, splines and
 * end points, which must run in step by index.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntTrackStepTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void With_a_big_tank_held_all_the_way_each_track_is_driven_over_its_ramps_walls_and_spikes_through_its_loops_rolls_and_rings_to_the_finish(int track)
    {
        using var world = StuntWorld.Start(p =>
        {
            p.SetInt("stuntFuel0", 200);
            p.SetInt("levelTrack0", track);
        });
        var car = world.Car;
        // Gathers the particle systems of the track's ring check points before the run, to see
        // later whether they play.
        var rings = world.Levels.levelTrack[track].GetComponentsInChildren<CheckPoint>().Where(c => c.Tag == StuntCar.TorusTag)
            .SelectMany(c => c.particles.SelectMany(p => p.particleSystems)).ToList();
        world.StartRun();
        var looped = false;
        var rolled = false;
        var ringed = false;
        world.HoldUntil(() =>
        {
            // The states hold only while the car is inside a piece, so each is kept once seen. For
            // the rings, all must play at the same moment; the count is checked because All is
            // true for an empty list.
            looped |= car.stuntCarRigidbody!.inLoop;
            rolled |= car.stuntCarRigidbody.inRoll;
            ringed |= rings.Count > 0 && rings.All(r => r.IsPlaying);
            return car.gameEnded;
        }, "the run to end", 40f);

        // Only the finish line moves the stored track on: no wall or spike strip ended the run.
        Assert.Equal(track + 1, world.Prefs.GetInt("levelTrack0"));
        Assert.False(car.noMoreFuel);
        var plan = StuntLayout.Tracks[track];
        // Checked both ways: a track planned without loops must not report one either.
        Assert.Equal(plan.Loops.Length > 0, looped);
        Assert.Equal(plan.Rolls.Length > 0, rolled);
        Assert.False(car.stuntCarRigidbody!.inRoll);
        Assert.True(ringed, "the car flew through every ring of the track");
        Assert.Contains(car._animatedModelFire.Concat(car._ragdollFire), f => f.ActiveSelf);
        Assert.False(car._animatedModel!.ActiveSelf, "no crash, so the stunt man stayed in the car");
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_track_has_something_to_crash_into_and_a_ring_and_one_has_a_roll()
    {
        using var world = StuntWorld.Start();
        // Hidden colliders are included because only the first track is switched on at the start.
        var tags = world.Levels.levelTrack.Select(t => t.GetComponentsInChildren<IdleWorlds.Platform.Physics.Collider>(includeInactive: true).Select(c => c.Tag).ToHashSet()).ToList();
        Assert.All(tags, t => Assert.True(t.Contains(StuntCar.CarObstacleTag) || t.Contains(StuntCar.CrashTag)));
        Assert.All(tags, t => Assert.Contains(StuntCar.TorusTag, t));
        Assert.Contains(tags, t => t.Contains(StuntCar.EnterRollTag) && t.Contains(StuntCar.ExitRollTag));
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
        Assert.True(levels.levelTrack[0].ActiveSelf);
        Assert.All(levels.levelTrack.Skip(1), t => Assert.False(t.ActiveSelf));
        for (var i = 0; i < levels.endPoint.Length; i++)
        {
            Assert.True(levels.endPoint[i].Transform.Position.X < levels.startPoint!.Transform.Position.X, "tracks run towards -x");
        }
    }
}
