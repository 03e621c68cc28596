/*
 * Hands tagged colliders to StuntCar.OnTriggerEnter and checks the effect that belongs to the tag.
 * Most zones are made on the spot by Zone, while the spectator and the cone are taken from the
 * built arena because their own components must react. Calling the handler directly tests the
 * choice by tag without driving there. The last test is different: it lets the car run into a
 * solid box and so covers the physical collision.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>The tagged zones of the track as the car drives into them.</summary>
public sealed class StuntCarZonesTests
{
    /// <summary>
    /// Builds a trigger box with the given tag. Its position is left unset, since the tests pass it
    /// straight to the handler; dress can add components the handler will look for, and runs before
    /// the box is returned.
    /// </summary>
    private static BoxCollider Zone(StuntWorld world, string tag, Action<GameObject>? dress = null)
    {
        var o = world.Scene.CreateObject("zone " + tag);
        o.Tag = tag;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        dress?.Invoke(o);
        return box;
    }

    [Fact]
    public void Drift_zones_set_and_clear_the_drift_and_its_angle()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        // The angle comes from the DriftCollider on the zone's own object, sign included.
        car.OnTriggerEnter(Zone(world, StuntCar.EnterDriftTag, o => o.AddComponent<DriftCollider>().angle = -25f));
        Assert.True(car.driftingInRace);
        Assert.Equal(-25f, car.driftingAngle);
        // A leaving zone carries no DriftCollider: the tag alone has to reset the angle to 0.
        car.OnTriggerEnter(Zone(world, StuntCar.ExitDriftTag));
        Assert.False(car.driftingInRace);
        Assert.Equal(0f, car.driftingAngle);
    }

    [Theory]
    [InlineData(StuntCar.EnterLoopTag, true, false)]
    [InlineData(StuntCar.EnterRollTag, false, true)]
    public void Loop_and_roll_zones_switch_the_guidance_whatever_the_run_state(string tag, bool loop, bool roll)
    {
        using var world = StuntWorld.Start();
        var guidance = world.Car.stuntCarRigidbody!;
        // The car is still in the showroom, so this shows that loop and roll zones, unlike a crash
        // zone, do not wait for a run.
        world.Car.OnTriggerEnter(Zone(world, tag));
        Assert.Equal((loop, roll), (guidance.inLoop, guidance.inRoll));
    }

    [Fact]
    public void A_spectator_s_zone_makes_the_spectator_cheer()
    {
        using var world = StuntWorld.Start();
        var fan = world.Scene.FindAll<CrowdAnimator>().First(c => c.Tag == StuntCar.PersonTag);
        world.Car.OnTriggerEnter(fan.GetComponent<Collider>()!);
        // Either answer counts as cheering: the trigger may still be waiting, or the animator may
        // have used it up by moving into the cheer state.
        Assert.True(fan.GetComponent<Animator>()!.IsTriggerSet("anim") || fan.GetComponent<Animator>()!.IsInState("cheer", 1));
    }

    [Fact]
    public void A_cone_hit_is_kicked_up()
    {
        using var world = StuntWorld.Start();
        var cone = world.Scene.FindAll<ObjectPosition>().First(o => o.Tag == StuntCar.ConeTag);
        world.Car.OnTriggerEnter(cone.GetComponent<Collider>()!);
        // No step runs after the hit, so the upward speed must be set by the handler itself.
        Assert.True(cone.GetComponent<Rigidbody>()!.Velocity.Y > 5f);
    }

    [Fact]
    public void A_crash_zone_in_a_run_ends_it_as_a_crash_with_a_tick()
    {
        using var world = StuntWorld.Start();
        world.StartRun();
        // Counted after the run has started, so that ticks from starting it do not enter the
        // comparison.
        var ticks = world.Harness.Haptics.Ticks.Count;
        world.Car.OnTriggerEnter(Zone(world, StuntCar.CrashTag));
        Assert.True(world.Car.gameEnded);
        Assert.True(world.Menus.gameEndedCrash[0].ActiveSelf);
        Assert.Equal(ticks + 1, world.Harness.Haptics.Ticks.Count);
        Assert.True(world.Car.IsInvoking(nameof(StuntCar.openGameOverMenu)));
    }

    [Fact]
    public void Driving_into_an_obstacle_ends_the_run_as_a_crash()
    {
        // Level 10 gives a 7 second tank, longer than the 5 second limit on the drive, so the run
        // cannot end for lack of fuel.
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var car = world.Car;
        world.StartRun();
        var wall = world.Scene.CreateObject("wreck");
        wall.Tag = StuntCar.CarObstacleTag;
        // Placed 8 units ahead along the car's own forward direction, so holding the throttle
        // leads straight into it.
        wall.Transform.Position = car.Transform.Position + (car.Transform.Forward * 8f);
        // Not made a trigger, unlike the boxes from Zone: the car must actually strike it.
        wall.AddComponent<IdleWorlds.Platform.Physics.BoxCollider>().Size = new System.Numerics.Vector3(2f, 3f, 8f);
        world.HoldUntil(() => car.gameEnded, "the car to hit the wreck", 5f);
        Assert.True(world.Menus.gameEndedCrash[0].ActiveSelf);
        Assert.False(car.noMoreFuel);
        Assert.True(car.IsInvoking(nameof(StuntCar.openGameOverMenu)));
    }
}
