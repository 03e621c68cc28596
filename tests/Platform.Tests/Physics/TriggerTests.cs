/*
 * Checks which trigger events are delivered, to whom and in what order, as colliders meet, stay
 * together and part. Each scene pairs trigger zones with posts, walkers or bodies, and a
 * CollisionRecorder on one side keeps the events as strings such as "trigger-enter Zone", where
 * the last word is the tag of the other side. Tests step the world, often clear the recorded
 * events, change something and step again, so that the list holds only what the change caused.
 * Within a step exits come first, then enters, then the stays of pairs that were already there,
 * and many expected lists rest on that order.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>Moves its object every frame, as a navigation agent would; it has no rigid body.</summary>
    private sealed class Walker : Component
    {
        /// <summary>
        /// In units per second; left at zero, the walker stands still.
        /// </summary>
        public Vector3 Velocity { get; set; }

        /// <summary>
        /// Only the transform is written, so the physics world has to notice the move by itself.
        /// </summary>
        protected internal override void Update() => Transform.Position += Velocity * Time.DeltaTime;
    }

    /// <summary>Hears enters only; the stays of its pairs have nothing to call.</summary>
    private sealed class EnterCounter : Component, ITriggerHandler
    {
        public int Enters { get; private set; }

        /// <summary>
        /// Runs inside the enter callback, that is in the middle of a physics step, which lets a
        /// test change the scene at that point. It may be left null.
        /// </summary>
        public Action? OnEnter { get; set; }

        void ITriggerHandler.OnTriggerEnter(Collider other)
        {
            // Counted before the callback runs, so the callback already sees this enter in the
            // total.
            Enters++;
            OnEnter?.Invoke();
        }
    }

    [Fact]
    public void A_receiver_that_heard_only_enters_hears_stays_from_the_step_it_gains_a_stay_handler()
    {
        GameObject post = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Trigger<BoxCollider>(scene, "zone", Vector3.Zero, new Vector3(3f), tag: "Zone");
            post = Post(scene, "post", Vector3.Zero);
            post.AddComponent<EnterCounter>();
        });
        // Five steps pass with the pair in contact and no handler for stays on the post.
        fixture.Step(5, PhysicsObjects.Step);

        // The recorder joins a pair that is already under way. It must hear one stay for each of
        // the three steps and no enter, since gaining a handler doesn't start the pair again.
        var recorder = post.AddComponent<CollisionRecorder>();
        fixture.Step(3, PhysicsObjects.Step);

        Assert.Equal(1, post.GetComponent<EnterCounter>()!.Enters);
        Assert.Equal(["trigger-stay Zone", "trigger-stay Zone", "trigger-stay Zone"], recorder.Events);
    }

    [Fact]
    public void A_stay_handler_added_by_an_enter_in_the_same_step_hears_that_steps_stay()
    {
        GameObject post = null!;
        GameObject walker = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Trigger<BoxCollider>(scene, "zone", Vector3.Zero, new Vector3(3f), tag: "Zone");
            post = Post(scene, "post", Vector3.Zero);
            post.AddComponent<EnterCounter>();
            walker = Post(scene, "walker", new Vector3(-10f, 0f, 0f));
        });
        fixture.Step(5, PhysicsObjects.Step);

        // The post has stood in the zone for some steps; the walker's arrival gives the post a stay handler.
        var counter = walker.AddComponent<EnterCounter>();
        // The walker's enter adds a recorder to the post while the step is still handing out
        // events.
        counter.OnEnter = () => post.AddComponent<CollisionRecorder>();
        walker.Transform.Position = Vector3.Zero;
        fixture.Step(1, PhysicsObjects.Step);

        // Enters are delivered before stays, so the post's own pair with the zone is still to come
        // when the recorder appears. If the receivers of stays were settled before the enters ran,
        // this list would be empty.
        Assert.Equal(["trigger-stay Zone"], post.GetComponent<CollisionRecorder>()!.Events);
    }

    [Fact]
    public void A_walker_without_a_body_enters_a_trigger_once_stays_and_exits_when_it_leaves()
    {
        CollisionRecorder person = null!;
        CollisionRecorder ticket = null!;
        var fixture = new SceneFixture(scene =>
        {
            ticket = PhysicsObjects.Trigger<BoxCollider>(scene, "ticket", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 4f), tag: "Ticket")
                .GameObject.AddComponent<CollisionRecorder>();
            var walker = scene.CreateObject("visitor");
            walker.Tag = "FunPerson";
            walker.Transform.Position = new Vector3(-6f, 1f, 0f);
            walker.AddComponent<CapsuleCollider>().Height = 2f;
            walker.AddComponent<Walker>().Velocity = new Vector3(2f, 0f, 0f);
            person = walker.AddComponent<CollisionRecorder>();
        });

        // At 2 per second the visitor goes from x = -6 to 6, right through the ticket zone, which
        // spans -0.5 to 0.5.
        fixture.StepSeconds(6f);

        Assert.Equal(1, person.Count("trigger-enter Ticket"));
        Assert.Equal(1, person.Count("trigger-exit Ticket"));
        // With a capsule radius of 0.5 the two overlap over 2 units of the walk, which is one
        // second, or about 50 steps of 0.02 s. The range leaves room for the steps at either end.
        Assert.InRange(person.Count("trigger-stay Ticket"), 40, 60);
        // Both sides of the pair are told, each with the tag of the other.
        Assert.Equal(1, ticket.Count("trigger-enter FunPerson"));
        Assert.Equal(1, ticket.Count("trigger-exit FunPerson"));
        // Enter must be the first event and exit the last, so no stay is heard before the one or
        // after the other.
        Assert.Equal("trigger-enter Ticket", person.Events[0]);
        Assert.Equal("trigger-exit Ticket", person.Events[^1]);
    }

    [Fact]
    public void A_trigger_ignores_the_colliders_of_its_own_carrier()
    {
        CollisionRecorder car = null!;
        CollisionRecorder visitor = null!;
        var fixture = new SceneFixture(scene =>
        {
            // A car body with a trigger on a child: the car's own box sits inside it.
            var body = PhysicsObjects.Box(scene, "car", new Vector3(0f, 5f, 0f), size: 1f);
            body.UseGravity = false;
            // The sensor hangs below the car's body and encloses the car's own box, so the two
            // overlap at all times. Without the rule that a carrier's own colliders are left out,
            // the car would hear itself in each step.
            PhysicsObjects.Trigger<BoxCollider>(scene, "sensor", Vector3.Zero, new Vector3(2f), parent: body.Transform);
            car = body.GameObject.AddComponent<CollisionRecorder>();

            // A walking person's front trigger overlaps its own body collider; neither has a rigid body.
            var person = scene.CreateObject("visitor");
            person.Tag = "FunPerson";
            person.Transform.Position = new Vector3(10f, 1f, 0f);
            person.AddComponent<CapsuleCollider>();
            // Here no rigid body ties the trigger to the capsule; only the parent link shows that
            // they belong together.
            PhysicsObjects.Trigger<SphereCollider>(scene, "front", new Vector3(0f, 0f, 0.6f), new Vector3(0.5f), parent: person.Transform);
            visitor = person.AddComponent<CollisionRecorder>();
        });

        fixture.Step(20, PhysicsObjects.Step);

        // The car and the visitor stand 10 apart and can't meet, so any event at all would come
        // from a carrier's own colliders.
        Assert.Empty(car.Events);
        Assert.Empty(visitor.Events);
    }

    [Fact]
    public void A_front_trigger_hears_another_walker_and_its_exit_when_that_walker_is_destroyed()
    {
        CollisionRecorder front = null!;
        GameObject ahead = null!;
        var fixture = new SceneFixture(scene =>
        {
            var person = scene.CreateObject("behind");
            person.AddComponent<CapsuleCollider>();
            // The recorder sits on the trigger's own object and not on the person carrying it.
            front = PhysicsObjects.Trigger<SphereCollider>(scene, "front", new Vector3(0f, 0f, 0.8f), new Vector3(0.5f), parent: person.Transform)
                .GameObject.AddComponent<CollisionRecorder>();
            ahead = scene.CreateObject("ahead");
            ahead.Tag = "FunPerson";
            ahead.Transform.Position = new Vector3(0f, 0f, 1.5f);
            ahead.AddComponent<CapsuleCollider>();
        });
        fixture.Step(10, PhysicsObjects.Step);

        // The other walker doesn't step out of the trigger but ceases to exist. The exit must
        // still be delivered, and still with its tag.
        fixture.Scene.Destroy(ahead);
        // Three steps follow, so an exit that was repeated, or a stay heard after it, would show
        // up in the checks below.
        fixture.Step(3, PhysicsObjects.Step);

        Assert.Equal(1, front.Count("trigger-enter FunPerson"));
        Assert.Equal(1, front.Count("trigger-exit FunPerson"));
        Assert.Equal("trigger-exit FunPerson", front.Events[^1]);
    }

    [Fact]
    public void A_trigger_on_a_layer_set_apart_hears_nothing()
    {
        CollisionRecorder zone = null!;
        var fixture = new SceneFixture(scene =>
        {
            // The two layers are set apart before the zone and the box exist. The box stands at
            // the origin, in the middle of the zone, so only the layers keep the pair from being
            // heard.
            PhysicsWorld.Of(scene).IgnoreLayerCollision(13, 14);
            var trigger = PhysicsObjects.Trigger<BoxCollider>(scene, "zone", Vector3.Zero, new Vector3(3f));
            trigger.GameObject.Layer = 13;
            zone = trigger.GameObject.AddComponent<CollisionRecorder>();
            var box = scene.CreateObject("box");
            box.Layer = 14;
            box.AddComponent<BoxCollider>();
        });

        fixture.Step(5, PhysicsObjects.Step);

        Assert.Empty(zone.Events);
    }

    [Fact]
    public void A_falling_body_passes_through_trigger_zones_and_hears_each_tag_once()
    {
        CollisionRecorder car = null!;
        var fixture = new SceneFixture(scene =>
        {
            var body = PhysicsObjects.Box(scene, "car", new Vector3(0f, 10f, 0f));
            // The car brings two colliders, its own box and this sensor, and both can meet the
            // same zone. The expected count of 1 is therefore per zone and not per collider.
            PhysicsObjects.Trigger<SphereCollider>(scene, "sensor", Vector3.Zero, new Vector3(0.8f), parent: body.Transform);
            car = body.GameObject.AddComponent<CollisionRecorder>();
            PhysicsObjects.Trigger<BoxCollider>(scene, "loop", new Vector3(0f, 6f, 0f), new Vector3(4f, 1f, 4f), tag: "EnterLoop");
            PhysicsObjects.Trigger<CapsuleCollider>(scene, "finish", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 4f, 0f), tag: "FinishLine");
        });

        // There is no ground in this scene, so the car keeps falling and nothing but the zones can
        // be met on the way.
        fixture.Step(80, PhysicsObjects.Step);

        Assert.Equal(1, car.Count("trigger-enter EnterLoop"));
        Assert.Equal(1, car.Count("trigger-exit EnterLoop"));
        Assert.Equal(1, car.Count("trigger-enter FinishLine"));
        // The loop spans heights 5.5 to 6.5 and the finish line is centred at 1, so a car falling
        // from 10 must reach the loop first.
        Assert.True(car.Events.IndexOf("trigger-enter EnterLoop") < car.Events.IndexOf("trigger-enter FinishLine"));
    }

    [Fact]
    public void A_trigger_touching_a_triangle_mesh_hears_it()
    {
        CollisionRecorder figure = null!;
        var fixture = new SceneFixture(scene =>
        {
            var floor = scene.CreateObject("floor");
            floor.Tag = "Ground";
            // The floor is a single flat square of two triangles at height 0, with no thickness.
            floor.AddComponent<MeshCollider>().Mesh = new Mesh(
                "floor",
                [new Vector3(-5f, 0f, -5f), new Vector3(-5f, 0f, 5f), new Vector3(5f, 0f, 5f), new Vector3(5f, 0f, -5f)],
                [0, 1, 2, 0, 2, 3]);
            var trigger = PhysicsObjects.Trigger<SphereCollider>(scene, "figure", new Vector3(1f, 3f, 1f), new Vector3(0.5f));
            trigger.GameObject.AddComponent<Walker>().Velocity = new Vector3(0f, -2f, 0f);
            figure = trigger.GameObject.AddComponent<CollisionRecorder>();
        });

        // Falling at 2 per second from 3, the centre is at height 1 after one second, still clear
        // of the floor. Half a second later it has reached the floor's plane, so the touch must
        // come within that time.
        fixture.StepSeconds(1f);
        Assert.Empty(figure.Events);
        fixture.StepSeconds(0.5f);

        Assert.Equal(1, figure.Count("trigger-enter Ground"));
    }

    [Fact]
    public void In_one_step_pairs_that_end_exit_first_then_new_pairs_enter_in_sweep_order_then_the_rest_stay()
    {
        CollisionRecorder zone = null!;
        GameObject a = null!;
        GameObject b = null!;
        GameObject c = null!;
        var fixture = new SceneFixture(scene =>
        {
            zone = PhysicsObjects.Trigger<BoxCollider>(scene, "zone", new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 2f), tag: "Zone")
                .GameObject.AddComponent<CollisionRecorder>();
            a = Post(scene, "A", new Vector3(1f, 1f, 0f));
            b = Post(scene, "B", new Vector3(-1f, 1f, 0f));
            c = Post(scene, "C", new Vector3(20f, 1f, 0f));
        });

        // Covers several physics steps, so the first one brings the enters and the later ones the
        // stays.
        fixture.StepSeconds(0.2f);

        // B lies further along -x, so the sweep meets it first.
        Assert.Equal(["trigger-enter B", "trigger-enter A"], zone.Events.Take(2));
        Assert.All(zone.Events.Skip(2), e => Assert.StartsWith("trigger-stay", e, StringComparison.Ordinal));
        Assert.Contains("trigger-stay A", zone.Events);
        Assert.Contains("trigger-stay B", zone.Events);

        zone.Events.Clear();
        // B leaves and C arrives before the same step while A doesn't move, which gives that step
        // exactly one pair of each kind: one ending, one new and one going on.
        b.Transform.Position = new Vector3(-20f, 1f, 0f);
        c.Transform.Position = new Vector3(2f, 1f, 0f);
        fixture.StepSeconds(0.2f);

        // C has only just entered and has no stay yet in this step, so the third event belongs to
        // A.
        Assert.Equal(["trigger-exit B", "trigger-enter C", "trigger-stay A"], zone.Events.Take(3));
        // Without a tag the count covers events of that kind from any collider.
        Assert.Equal(1, zone.Count("trigger-exit"));
        Assert.Equal(1, zone.Count("trigger-enter"));
        Assert.DoesNotContain("trigger-stay B", zone.Events);
        // C's stays begin with the step after its enter.
        Assert.Contains("trigger-stay C", zone.Events);

        zone.Events.Clear();
        a.Transform.Position = new Vector3(30f, 1f, 0f);
        c.Transform.Position = new Vector3(40f, 1f, 0f);
        fixture.StepSeconds(0.2f);

        // The whole list is compared: two exits and then nothing, though several steps were run.
        Assert.Equal(["trigger-exit A", "trigger-exit C"], zone.Events);
    }

    [Fact]
    public void A_collider_passing_from_one_trigger_of_a_body_to_another_in_one_step_exits_then_enters_and_does_not_stay_in_that_step()
    {
        CollisionRecorder carrier = null!;
        GameObject visitor = null!;
        var fixture = new SceneFixture(scene =>
        {
            var body = PhysicsObjects.Box(scene, "carrier", new Vector3(0f, 20f, 0f), size: 0.5f);
            body.UseGravity = false;
            // The left trigger spans x from -4 to -2 and the right one from 2 to 4. A visitor of
            // radius 0.3 standing in the middle of one is well clear of the other.
            PhysicsObjects.Trigger<BoxCollider>(scene, "left", new Vector3(-3f, 0f, 0f), new Vector3(2f), parent: body.Transform);
            PhysicsObjects.Trigger<BoxCollider>(scene, "right", new Vector3(3f, 0f, 0f), new Vector3(2f), parent: body.Transform);
            carrier = body.GameObject.AddComponent<CollisionRecorder>();
            visitor = Post(scene, "Visitor", new Vector3(-3f, 20f, 0f));
        });

        fixture.StepSeconds(0.2f);
        carrier.Events.Clear();
        // One jump takes the visitor from trigger to trigger, so the old pair ends and the new one
        // starts in the same step. The carrier is the receiver for both, as the triggers are
        // children of its body.
        visitor.Transform.Position = new Vector3(3f, 20f, 0f);
        fixture.StepSeconds(0.2f);

        // The old pair ends before the new one starts, so the carrier's count of pairs with the visitor drops to
        // none and rises again within the step.
        int exit = carrier.Events.IndexOf("trigger-exit Visitor");
        Assert.True(exit >= 0);
        // Nothing may come between the two. With the order reversed the carrier would have gone
        // from one pair to two and back to one, and would have had neither an exit nor an enter to
        // hear.
        Assert.Equal("trigger-enter Visitor", carrier.Events[exit + 1]);
        // Only stays of the old pair may stand before the exit, and only stays of the new one
        // after the enter.
        Assert.All(carrier.Events.Take(exit), e => Assert.Equal("trigger-stay Visitor", e));
        Assert.All(carrier.Events.Skip(exit + 2), e => Assert.Equal("trigger-stay Visitor", e));
        Assert.Equal(1, carrier.Count("trigger-exit"));
        Assert.Equal(1, carrier.Count("trigger-enter"));
        // The check on the events after the enter would also pass on an empty tail, so at least
        // one stay is asked for here.
        Assert.True(carrier.Events.Count > exit + 2);
    }

    [Fact]
    public void Colliders_that_swapped_sides_along_x_since_the_last_step_enter_in_their_new_order()
    {
        CollisionRecorder zone = null!;
        GameObject left = null!;
        GameObject right = null!;
        var fixture = new SceneFixture(scene =>
        {
            zone = PhysicsObjects.Trigger<BoxCollider>(scene, "zone", new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 2f), tag: "Zone")
                .GameObject.AddComponent<CollisionRecorder>();
            left = Post(scene, "Left", new Vector3(-10f, 1f, 0f));
            right = Post(scene, "Right", new Vector3(10f, 1f, 0f));
        });
        // These steps let the world see Left at -10 and Right at 10, both outside the zone, which
        // spans -3 to 3.
        fixture.Step(3, PhysicsObjects.Step);

        // Both land in the zone before the same step, but with Left now at 2 and Right at -2.
        left.Transform.Position = new Vector3(2f, 1f, 0f);
        right.Transform.Position = new Vector3(-2f, 1f, 0f);
        fixture.Step(1, PhysicsObjects.Step);

        // The sweep runs from -x upwards, so Right comes first. An order kept from the step before
        // would put Left first.
        Assert.Equal(["trigger-enter Right", "trigger-enter Left"], zone.Events);
    }

    [Theory]
    [InlineData("the holder moves")]
    [InlineData("the holder grows")]
    [InlineData("the radius grows")]
    [InlineData("the centre moves")]
    public void A_standing_trigger_hears_a_post_it_reaches_when(string change)
    {
        GameObject holder = null!;
        SphereCollider trigger = null!;
        CollisionRecorder heard = null!;
        var fixture = new SceneFixture(scene =>
        {
            holder = scene.CreateObject("holder");
            trigger = PhysicsObjects.Trigger<SphereCollider>(scene, "sensor", Vector3.Zero, new Vector3(0.5f), parent: holder.Transform);
            heard = trigger.GameObject.AddComponent<CollisionRecorder>();
            // With a radius of 0.3 the near side of the post is at x = 2.7, out of reach of a
            // sensor of 0.5 at the origin.
            Post(scene, "Post", new Vector3(3f, 0f, 0f));
        });
        fixture.Step(3, PhysicsObjects.Step);
        Assert.Empty(heard.Events);

        // Each change brings the sensor's edge to x = 3, past the post's near side: 2.5 + 0.5 when
        // the holder or the centre moves, 0.5 × 6 when the holder grows, and the radius of 3
        // itself. The sensor's local position never changes, so the reach must be worked out again
        // from the parent and from the collider's own settings.
        switch (change)
        {
            case "the holder moves":
                holder.Transform.Position = new Vector3(2.5f, 0f, 0f);
                break;
            case "the holder grows":
                holder.Transform.LocalScale = new Vector3(6f);
                break;
            case "the radius grows":
                trigger.Radius = 3f;
                break;
            default:
                trigger.Center = new Vector3(2.5f, 0f, 0f);
                break;
        }

        fixture.Step(1, PhysicsObjects.Step);

        // A single step was run, so the enter stands alone; the first stay would come one step
        // later.
        Assert.Equal(["trigger-enter Post"], heard.Events);
    }

    [Theory]
    [InlineData("the post moves to a layer set apart", "trigger-exit Post")]
    [InlineData("the post comes back from a layer set apart", "trigger-exit Post,trigger-enter Post")]
    [InlineData("the two layers are set apart and joined again", "trigger-exit Post,trigger-enter Post")]
    [InlineData("the zone stops being a trigger", "trigger-exit Post")]
    [InlineData("the post is switched off and on", "trigger-exit Post,trigger-enter Post")]
    public void A_pair_standing_still_hears_a_change_that_moves_nothing(string change, string expected)
    {
        BoxCollider zone = null!;
        CollisionRecorder heard = null!;
        GameObject post = null!;
        var fixture = new SceneFixture(scene =>
        {
            zone = PhysicsObjects.Trigger<BoxCollider>(scene, "zone", Vector3.Zero, new Vector3(3f), tag: "Zone");
            heard = zone.GameObject.AddComponent<CollisionRecorder>();
            post = Post(scene, "Post", Vector3.Zero);
        });
        fixture.Step(5, PhysicsObjects.Step);
        // Drops the first enter and the early stays, so that only what the change causes is left.
        heard.Events.Clear();

        switch (change)
        {
            case "the post moves to a layer set apart":
                PhysicsWorld.Of(fixture.Scene).IgnoreLayerCollision(0, 5);
                // The rule is in force for a step while the post is still on layer 0, so the only
                // thing left to notice is the post's own change of layer.
                fixture.Step(1, PhysicsObjects.Step);
                post.Layer = 5;
                break;
            case "the post comes back from a layer set apart":
                PhysicsWorld.Of(fixture.Scene).IgnoreLayerCollision(0, 5);
                post.Layer = 5;
                // The pair ends here, as the post is on a layer set apart. Going back to layer 0
                // then has to start it anew, though nothing has moved.
                fixture.Step(2, PhysicsObjects.Step);
                post.Layer = 0;
                break;
            case "the two layers are set apart and joined again":
                // Layers 0 and 5 still meet at this point, so the change of layer by itself must
                // bring no exit. The expected text has just one, which comes from setting the
                // layers apart.
                post.Layer = 5;
                fixture.Step(1, PhysicsObjects.Step);
                PhysicsWorld.Of(fixture.Scene).IgnoreLayerCollision(0, 5);
                fixture.Step(2, PhysicsObjects.Step);
                PhysicsWorld.Of(fixture.Scene).IgnoreLayerCollision(0, 5, ignore: false);
                break;
            case "the zone stops being a trigger":
                // The collider stays in place and goes on overlapping the post, but the pair ends
                // as a trigger pair and the exit is heard.
                zone.IsTrigger = false;
                break;
            default:
                post.SetActive(false);
                // A step must run while the post is off. Switched off and on again between two
                // steps, it would look the same to the next step as before.
                fixture.Step(1, PhysicsObjects.Step);
                post.SetActive(true);
                break;
        }

        fixture.Step(2, PhysicsObjects.Step);

        // Stays are left out because their number depends on how many steps each case runs. The
        // rest must match in order, with the expected events split at the commas.
        Assert.Equal(expected.Split(','), heard.Events.Where(e => !e.StartsWith("trigger-stay", StringComparison.Ordinal)));
    }

    /// <summary>A small standing collider with no body and no handler, tagged with its name.</summary>
    private static GameObject Post(Scene scene, string name, Vector3 position)
    {
        var post = scene.CreateObject(name);
        post.Tag = name;
        post.Transform.Position = position;
        post.AddComponent<SphereCollider>().Radius = 0.3f;
        return post;
    }
}
