/*
 * Tests which bodies collide and what their handlers hear about it. Each fixture builds a ground
 * and some boxes through PhysicsObjects, steps the scene at the fixed step, and then checks
 * resting heights or the events logged by a CollisionRecorder on either side. The last test uses
 * Collector instead, a handler that changes the scene while contacts are being reported.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class CollisionTests
{
    [Fact]
    public void Two_layers_set_apart_never_collide_while_others_do()
    {
        Rigidbody apart = null!;
        Rigidbody other = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsWorld.Of(scene).IgnoreLayerCollision(13, 14);
            PhysicsObjects.Ground(scene, layer: 14);
            apart = PhysicsObjects.Box(scene, "apart", new Vector3(-3f, 2f, 0f), layer: 13);
            other = PhysicsObjects.Box(scene, "other", new Vector3(3f, 2f, 0f), layer: 12);
        });

        // 100 steps of 0.02 make two seconds, time enough for one box to settle and for the other
        // to drop well past y = -5.
        fixture.Step(100, PhysicsObjects.Step);

        Assert.True(apart.Transform.Position.Y < -5f, "fell through the ground of the ignored layer");
        // A box of size 1 resting on a ground whose top is at 0 has its centre at 0.5; the range
        // leaves room for slight sinking into the ground.
        Assert.InRange(other.Transform.Position.Y, 0.47f, 0.52f);
        var world = PhysicsWorld.Of(fixture.Scene);
        // Asked with the layers in the opposite order to the call that set them, because the rule
        // must hold for the pair both ways round.
        Assert.True(world.GetIgnoreLayerCollision(14, 13));
        Assert.False(world.GetIgnoreLayerCollision(12, 14));
    }

    [Fact]
    public void Layers_switched_back_on_collide_again()
    {
        Rigidbody box = null!;
        var fixture = new SceneFixture(scene =>
        {
            var world = PhysicsWorld.Of(scene);
            world.IgnoreLayerCollision(3, 4);
            // Undoes the line above before any collider exists, so the box must land as if the
            // pair had never been ignored.
            world.IgnoreLayerCollision(3, 4, ignore: false);
            PhysicsObjects.Ground(scene, layer: 4);
            box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 2f, 0f), layer: 3);
        });

        fixture.Step(100, PhysicsObjects.Step);

        Assert.InRange(box.Transform.Position.Y, 0.47f, 0.52f);
    }

    [Fact]
    public void Landing_and_lifting_a_box_reports_one_enter_and_one_exit_with_the_other_object()
    {
        Rigidbody box = null!;
        CollisionRecorder onBox = null!;
        CollisionRecorder onGround = null!;
        var fixture = new SceneFixture(scene =>
        {
            onGround = PhysicsObjects.Ground(scene).AddComponent<CollisionRecorder>();
            box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 1.5f, 0f));
            // Set apart from the ground's tag so that each recorder's log shows the other side and
            // not its own.
            box.GameObject.Tag = "Crate";
            onBox = box.GameObject.AddComponent<CollisionRecorder>();
        });

        fixture.Step(100, PhysicsObjects.Step);
        // The box is placed well clear of the ground and given an upward velocity, so it can't
        // land again in the five steps that follow and add a second enter.
        box.Transform.Position = new Vector3(0f, 5f, 0f);
        box.Velocity = new Vector3(0f, 10f, 0f);
        fixture.Step(5, PhysicsObjects.Step);

        Assert.Equal(["enter Ground", "exit Ground"], onBox.Events);
        Assert.Equal(["enter Crate", "exit Crate"], onGround.Events);
        var landing = onBox.Collisions[0];
        Assert.Same(onGround.GameObject, landing.GameObject);
        // The ground has a collider but no Rigidbody, so the collision carries only its object.
        Assert.Null(landing.Rigidbody);
        Assert.True(landing.Normal.Y > 0.99f, "normal points from the ground up to the box");
        Assert.True(landing.RelativeVelocity.Y < -2f, "the box was falling onto the ground");
        Assert.InRange(landing.Point.Y, -0.1f, 0.1f);
        Assert.Same(box.GameObject, onGround.Collisions[0].GameObject);
    }

    [Fact]
    public void A_collider_on_a_child_of_a_body_reports_to_the_body_object_with_the_body_as_the_object_hit()
    {
        CollisionRecorder onCar = null!;
        CollisionRecorder onGround = null!;
        var fixture = new SceneFixture(scene =>
        {
            onGround = PhysicsObjects.Ground(scene).AddComponent<CollisionRecorder>();
            var car = scene.CreateObject("car");
            car.Tag = "Car";
            car.Transform.Position = new Vector3(0f, 1f, 0f);
            // The only collider sits on the child, while the body and the recorder sit on the
            // parent. The two different tags reveal which of them the ground is told about: it
            // must hear "Car", not "Shell".
            var shell = scene.CreateObject("shell", car.Transform);
            shell.Tag = "Shell";
            shell.AddComponent<BoxCollider>();
            car.AddComponent<Rigidbody>();
            onCar = car.AddComponent<CollisionRecorder>();
        });

        fixture.Step(50, PhysicsObjects.Step);

        Assert.Equal(["enter Ground"], onCar.Events);
        Assert.Equal(["enter Car"], onGround.Events);
    }

    [Fact]
    public void Destroying_one_of_two_touching_objects_tells_the_other_that_contact_ended()
    {
        Rigidbody box = null!;
        CollisionRecorder onGround = null!;
        var fixture = new SceneFixture(scene =>
        {
            onGround = PhysicsObjects.Ground(scene).AddComponent<CollisionRecorder>();
            box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 0.6f, 0f));
        });
        fixture.Step(50, PhysicsObjects.Step);

        // The box is destroyed while it rests on the ground, so the exit comes from its removal
        // and not from movement. Its tag must still be readable at that point, since the recorder
        // writes it into the exit entry.
        fixture.Scene.Destroy(box.GameObject);
        fixture.Step(3, PhysicsObjects.Step);

        Assert.Equal(["enter Untagged", "exit Untagged"], onGround.Events);
    }

    /// <summary>Switches off every object that lands on it, as a pick-up would.</summary>
    private sealed class Collector : Component, ICollisionHandler
    {
        public List<string> Collected { get; } = new();

        /// <summary>
        /// Deactivates the other object from inside the callback, when further contacts of the same
        /// step may still be waiting to be reported.
        /// </summary>
        public void OnCollisionEnter(Collision collision)
        {
            Collected.Add(collision.GameObject.Name);
            collision.GameObject.SetActive(false);
        }
    }

    [Fact]
    public void A_handler_that_switches_off_what_it_touched_leaves_the_other_contacts_of_the_step_intact()
    {
        Collector floor = null!;
        var boxes = new List<Rigidbody>();
        var fixture = new SceneFixture(scene =>
        {
            floor = PhysicsObjects.Ground(scene).AddComponent<Collector>();
            for (int i = 0; i < 6; i++)
            {
                // The boxes stand at x = -6, -4, up to 4, with a gap of 1 between neighbours so
                // that they never touch each other. All start 0.01 above the ground, so they land
                // together.
                boxes.Add(PhysicsObjects.Box(scene, $"box{i}", new Vector3((i - 3) * 2f, 0.51f, 0f)));
            }
        });

        // Stops after the first step in which anything was collected. A contact lost in that step
        // gets no later chance to be reported and shows up as a missing name.
        for (int i = 0; i < 20 && floor.Collected.Count == 0; i++)
        {
            fixture.Step(1, PhysicsObjects.Step);
        }

        // All six landed in the same step, and each is heard in that step.
        Assert.Equal(boxes.Select(b => b.GameObject.Name).Order(), floor.Collected.Order());
        Assert.All(boxes, b => Assert.False(b.GameObject.ActiveSelf));
    }
}
