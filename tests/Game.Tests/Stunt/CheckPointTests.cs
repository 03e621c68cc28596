/*
 * Hands checkpoint and star colliders to the car's trigger handler and checks that they react
 * during a run only, and that a collected star stays hidden.
 */
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class CheckPointTests
{
    [Theory]
    [InlineData(StuntCar.CheckPointTag)]
    [InlineData(StuntCar.StarTag)]
    public void A_zone_driven_through_in_a_run_bursts_and_a_star_disappears_for_good(string tag)
    {
        using var world = StuntWorld.Start();
        world.StartRun();
        var point = world.Scene.FindAll<CheckPoint>().First(c => c.Tag == tag);
        world.Car.OnTriggerEnter(point.GetComponent<Collider>()!);
        Assert.True(point.particles[0].particleSystems[0].IsPlaying);
        var starShown = point.parentObj?.GetComponent<MeshRenderer>()?.Enabled;
        // Only the star is expected to have a mesh to hide. For a checkpoint the null-conditional
        // chain yields null, which is the expected value.
        Assert.Equal(tag == StuntCar.StarTag ? false : null, starShown);

        world.Car.backToInitialPos();
        // Going back to the start must not bring the star back.
        Assert.Equal(tag == StuntCar.StarTag ? false : null, point.parentObj?.GetComponent<MeshRenderer>()?.Enabled);
    }

    [Fact]
    public void A_checkpoint_passed_in_the_showroom_does_nothing()
    {
        using var world = StuntWorld.Start();
        var point = world.Scene.FindAll<CheckPoint>().First(c => c.Tag == StuntCar.CheckPointTag);
        // StartRun has not been called, so the car still counts as being in the showroom.
        world.Car.OnTriggerEnter(point.GetComponent<Collider>()!);
        Assert.False(point.particles[0].particleSystems[0].IsPlaying);
    }
}
