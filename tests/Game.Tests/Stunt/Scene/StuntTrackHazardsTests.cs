/*
 * Plays a slow crash through to the end on two tracks: the car nears a ramp, brakes, crashes past
 * it, the stunt man is thrown and lands, and closing the result brings everything home. The phases
 * build on each other in one run, and each wait has a time limit.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntTrackHazardsTests
{
    [Theory]
    [InlineData(0, -25f)]
    [InlineData(1, -22f)]
    public void A_car_that_comes_over_a_ramp_slowly_crashes_past_its_top_and_the_stunt_man_is_thrown_and_followed_until_he_lies_on_the_ground(int track, float brakeAt)
    {
        using var world = StuntWorld.Start(p =>
        {
            p.SetInt("stuntFuel0", 200);
            p.SetInt("levelTrack0", track);
        });
        var car = world.Car;
        world.StartRun();
        world.HoldUntil(() => car.Transform.Position.X <= brakeAt, "the car to near the ramp", 10f);

        // Let go: the car either coasts over the top into what lies past it, or stops on the ramp and goes on slowly.
        world.Harness.StepUntil(() => car.gameEnded || car.currentRigidSpeed < 3f, "the car to brake", 10f);
        // A car that coasted over may have crashed already; only one that slowed down on the ramp
        // needs the throttle again.
        if (!car.gameEnded)
        {
            world.HoldUntil(() => car.gameEnded, "the car to crash past the ramp", 20f);
        }

        Assert.True(world.Menus.gameEndedCrash[0].ActiveSelf);
        Assert.False(world.Menus.gameEndedFuel[0].ActiveSelf);
        // A crash leaves the stored track as it was.
        Assert.Equal(track, world.Prefs.GetInt("levelTrack0"));
        var crashedAt = car.Transform.Position;
        var man = car._animatedModel!;
        world.Harness.StepUntil(() => man.ActiveSelf, "the stunt man to be thrown", 0.5f);
        Assert.True(world.Camera.followStuntMan);
        var thrownFrom = man.Transform.Position.Y;
        var highest = float.MinValue;
        world.Harness.StepUntil(() =>
        {
            // The peak is sampled inside the wait's condition, because the top of the flight lies
            // between launch and landing and would be missed by a reading afterwards.
            highest = MathF.Max(highest, man.Transform.Position.Y);
            return car._ragdoll!.ActiveSelf;
        }, "the stunt man to land", 4f);
        Assert.True(highest > thrownFrom + 1f, $"he flew up out of the car ({highest:F2} over {thrownFrom:F2})");
        Assert.False(man.ActiveSelf);
        var ragdoll = car._ragdoll!.Transform.GetChild(0);
        world.Harness.StepUntil(() => ragdoll.Position.Y < 1.5f, "the stunt man to come to lie on the ground", 3f);
        // Tracks run towards -x, so a smaller X is further ahead.
        Assert.True(ragdoll.Position.X < crashedAt.X, "thrown ahead of the car");

        // The camera has gone after him and comes home when the result is closed.
        world.Harness.StepSeconds(2.5f);
        world.Menus.closeGameOverMenu();
        Assert.False(world.Camera.followStuntMan);
        Assert.False(car._ragdoll!.ActiveSelf);
        world.Harness.AssertNoErrors();
    }
}
