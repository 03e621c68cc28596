/*
 * Exercises a NavAgent in small scenes: walking to a destination, stopping, warping, turning and
 * climbing a ramp. Most tests go through LRoadWith, which lays an L of two roads, bakes a surface
 * over them, adds the agent and runs one frame. A test then sets a destination or a property,
 * steps the fixture by frames or seconds, and reads the agent's transform, velocity and path. The
 * order matters in the scene set-up: walkable pieces come before AddSurface, because that call
 * builds the mesh at once.
 */
using System.Numerics;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Tests.Support;
using static IdleWorlds.Platform.Tests.Navigation.NavFixtures;
using static IdleWorlds.Platform.Tests.Navigation.NavSceneFixtures;

namespace IdleWorlds.Platform.Tests.Navigation;

public sealed class NavAgentTests
{
    /// <summary>
    /// At 20 per second squared the top speed of 4 is reached in 0.2 s. Tests vary these settings
    /// through `with`, which makes a copy, so the shared value stays the same for the others.
    /// </summary>
    private static readonly NavAgentSettings Walker = new() { Speed = 4f, Acceleration = 20f };

    /// <summary>
    /// The agent is created inside the scene callback and carried out through the captured local,
    /// so the callback must have run before the return. The roads go in before the surface that is
    /// built from them.
    /// </summary>
    private static (SceneFixture Fixture, NavAgent Agent) LRoadWith(NavAgentSettings settings, Vector3 start)
    {
        NavAgent? agent = null;
        var fixture = new SceneFixture(scene =>
        {
            AddLRoad(scene);
            AddSurface(scene);
            agent = AddAgent(scene, start, settings);
        });
        fixture.Step();
        return (fixture, agent!);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void Agent_walks_round_the_corner_and_stops_within_its_stopping_distance(float stoppingDistance)
    {
        // The way bends at the inner corner (16, 0, 4): two legs of about 14.14, or 28.3 in all.
        // At speed 4 that takes a little over 7 s, so 15 s leaves ample time to arrive.
        var (fixture, agent) = LRoadWith(Walker with { StoppingDistance = stoppingDistance }, new Vector3(2, 0, 2));
        var target = new Vector3(18, 0, 18);

        Assert.True(agent.SetDestination(target));
        fixture.StepSeconds(15f);
        var stoppedAt = agent.Transform.Position;
        fixture.StepSeconds(1f);

        Assert.InRange(agent.RemainingDistance, stoppingDistance - 0.01f, stoppingDistance + 0.01f);
        // The straight line to the target can't be longer than the rest of the path, so the
        // stopping distance bounds it from above only.
        Assert.InRange(Vector3.Distance(stoppedAt, target), 0f, stoppingDistance + 0.01f);
        Assert.Equal(stoppedAt, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Arriving doesn't drop the path; HasPath stays true while the agent stands at its end.
        Assert.True(agent.HasPath);
        Assert.False(agent.PathPending);
    }

    [Fact]
    public void The_rest_of_a_new_path_is_summed_over_its_own_corners()
    {
        var (fixture, agent) = LRoadWith(Walker, new Vector3(2, 0, 2));
        static float Summed(NavAgent agent)
        {
            var corners = agent.Path.Corners;
            var rest = Vector3.Distance(agent.Transform.Position, corners[0]);
            for (var i = 1; i < corners.Length; i++)
            {
                // The legs are added from the agent outwards, one by one. Float addition depends
                // on its order, and the result is compared bit for bit below.
                rest += Vector3.Distance(corners[i - 1], corners[i]);
            }

            return rest;
        }

        // Round the corner, then back along a path with other corners, then on to a third, each from where the last stopped.
        foreach (var target in new[] { new Vector3(18, 0, 18), new Vector3(2, 0, 10), new Vector3(18, 0, 17) })
        {
            // The second target (2, 0, 10) lies 6 beyond the nearest road edge, yet SetDestination
            // must accept it as well.
            Assert.True(agent.SetDestination(target));
            Assert.Equal(BitConverter.SingleToInt32Bits(Summed(agent)), BitConverter.SingleToInt32Bits(agent.RemainingDistance));
            // Path.Length counts from the first corner, so the stretch between the agent and that
            // corner is taken off the sum.
            Assert.Equal(Summed(agent) - Vector3.Distance(agent.Transform.Position, agent.Path.Corners[0]), agent.Path.Length, 4);
            fixture.StepSeconds(2f);
        }
    }

    [Fact]
    public void An_agent_standing_beside_the_road_steps_onto_it_before_walking_on()
    {
        // The road ends at z = 4, which puts the start 1.5 outside it. Covering that takes about
        // half a second, so one second is enough to be back on.
        var (fixture, agent) = LRoadWith(Walker, new Vector3(10, 0, 5.5f));
        agent.Destination = new Vector3(18, 0, 18);

        fixture.StepSeconds(1f);

        Assert.True(
            NavigationSystem.Of(fixture.Scene).TrySamplePosition(agent.Transform.Position, 0.01f, out _),
            $"agent at {agent.Transform.Position} is off the road");
    }

    [Fact]
    public void A_stopped_agent_holds_still_and_walks_on_when_resumed()
    {
        var (fixture, agent) = LRoadWith(Walker, new Vector3(2, 0, 2));
        agent.Destination = new Vector3(18, 0, 18);
        fixture.StepSeconds(1f);

        agent.IsStopped = true;
        fixture.Step();
        // The position is read one frame after the stop, so what is compared is the standing agent
        // and not the frame in which it was told to stop.
        var held = agent.Transform.Position;
        fixture.StepSeconds(2f);

        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // The path outlives the stop, which is why clearing IsStopped is enough to walk on without
        // a new destination.
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        fixture.StepSeconds(15f);

        AssertNear(new Vector3(18, 0, 18), agent.Transform.Position);
    }

    [Fact]
    public void A_warp_puts_the_agent_exactly_on_the_nearest_ground_point_and_drops_its_path()
    {
        var (fixture, agent) = LRoadWith(Walker, new Vector3(2, 0, 2));
        agent.Destination = new Vector3(18, 0, 18);
        fixture.Step();
        var navigation = NavigationSystem.Of(fixture.Scene);
        var wanted = new Vector3(10, 1.5f, 5f);
        // The same query that gives the expected point must find ground within 2: (10, 0, 4) is
        // about 1.8 from the wanted point, 1 in z and 1.5 in height.
        Assert.True(navigation.TrySamplePosition(wanted, 2f, out var ground));

        Assert.True(agent.Warp(wanted));
        // A second of frames after the warp would show a leftover path by moving the agent off the
        // point.
        fixture.StepSeconds(1f);

        Assert.Equal(ground, agent.Transform.Position);
        AssertNear(new Vector3(10, 0, 4), ground);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void A_warp_with_no_ground_near_leaves_the_agent_where_it_was()
    {
        var (_, agent) = LRoadWith(Walker, new Vector3(2, 0, 2));

        // The nearest road point is (16, 0, 20), over 24 away.
        Assert.False(agent.Warp(new Vector3(2, 0, 40)));

        Assert.Equal(new Vector3(2, 0, 2), agent.Transform.Position);
    }

    [Fact]
    public void Speed_changed_in_flight_takes_effect_on_the_next_frame()
    {
        // With an acceleration of 0 the agent runs at its set speed at once, so a change of Speed
        // shows in full after a single frame.
        var (fixture, agent) = LRoadWith(Walker with { Speed = 2f, Acceleration = 0f }, new Vector3(1, 0, 2));
        agent.Destination = new Vector3(15, 0, 2);
        fixture.Step(10);

        var before = agent.Transform.Position;
        fixture.Step();
        float slow = Vector3.Distance(before, agent.Transform.Position);
        agent.Speed = 5f;
        before = agent.Transform.Position;
        fixture.Step();
        float fast = Vector3.Distance(before, agent.Transform.Position);

        // A plain Step advances 1/60 s, so one frame covers speed / 60.
        Assert.Equal(2f / 60f, slow, 4);
        Assert.Equal(5f / 60f, fast, 4);
        Assert.Equal(5f, agent.Velocity.Length(), 3);
    }

    [Fact]
    public void Agent_speeds_up_at_its_acceleration_from_standing()
    {
        var (fixture, agent) = LRoadWith(Walker with { Speed = 4f, Acceleration = 6f }, new Vector3(1, 0, 2));
        agent.Destination = new Vector3(15, 0, 2);

        fixture.Step(30);

        // After half a second at 6 per second squared the agent runs at 3, short of its top speed of 4.
        Assert.Equal(3f, agent.Velocity.Length(), 2);
    }

    [Fact]
    public void Agent_turns_towards_its_way_no_faster_than_its_angular_speed()
    {
        var (fixture, agent) = LRoadWith(Walker with { AngularSpeed = 90f }, new Vector3(1, 0, 2));
        agent.Destination = new Vector3(15, 0, 2);

        // The agent starts facing +z, yaw 0, and its way leads along +x, yaw 90. Half a second at
        // 90 degrees per second gives 45; another full second would give 135 if the turn didn't
        // end at the heading.
        fixture.Step(30);
        float halfway = Yaw(agent.Transform.Forward);
        fixture.Step(60);

        Assert.Equal(45f, halfway, 0);
        Assert.Equal(90f, Yaw(agent.Transform.Forward), 1);
    }

    [Fact]
    public void A_disabled_agent_computes_paths_for_its_owner_without_moving()
    {
        var (fixture, agent) = LRoadWith(Walker, new Vector3(2, 0, 2));
        agent.Enabled = false;
        var path = new NavPath();

        Assert.True(agent.CalculatePath(new Vector3(18, 0, 18), path));
        fixture.StepSeconds(1f);

        // Start, inner corner and target. The path belongs to the caller, so the agent's own
        // HasPath stays false.
        Assert.Equal(3, path.CornerCount);
        Assert.Equal(new Vector3(2, 0, 2), agent.Transform.Position);
        Assert.False(agent.HasPath);
        Assert.False(path.IsStale);
    }

    [Fact]
    public void An_agent_walking_up_a_ramp_stays_on_its_surface()
    {
        NavAgent? agent = null;
        var fixture = new SceneFixture(scene =>
        {
            AddRoad(scene, 0, 0, 4, 10);
            var ramp = scene.CreateObject("ramp");
            // Centred at (2, 2.5, 15) with size (4, 5, 10), the ramp runs from height 0 at z = 10
            // to 5 at z = 20.
            ramp.Transform.Position = new Vector3(2, 2.5f, 15);
            var walkable = ramp.AddComponent<NavWalkable>();
            walkable.Shape = NavShape.Ramp;
            walkable.Size = new Vector3(4, 5, 10);
            AddSurface(scene);
            agent = AddAgent(scene, new Vector3(2, 0, 1), Walker);
        });
        fixture.Step();
        agent!.Destination = new Vector3(2, 5, 20);

        for (int frame = 0; frame < 600; frame++)
        {
            fixture.Step();
            var p = agent.Transform.Position;
            // The ramp rises 0.5 per unit of z, so at z = 14 the ground is at 2. Checking every
            // frame also catches a dip or a cut corner where road and ramp meet.
            float ground = p.Z <= 10f ? 0f : (p.Z - 10f) * 0.5f;
            Assert.Equal(ground, p.Y, 3);
        }

        AssertNear(new Vector3(2, 5, 20), agent.Transform.Position);
    }

    /// <summary>
    /// Heading in degrees, 0 along +z and 90 along +x; the height part of the vector is left out.
    /// </summary>
    private static float Yaw(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
}
