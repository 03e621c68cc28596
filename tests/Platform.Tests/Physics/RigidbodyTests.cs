/*
 * Checks how a Rigidbody behaves in a stepped physics world: resting, sleeping, kinematic motion,
 * forces, drag, constraints, moves made through the transform, and compound bodies. Each test
 * builds a scene in the SceneFixture callback, keeps the bodies in captured locals, and advances
 * by a number of steps of PhysicsObjects.Step. The expected speeds and distances are worked out
 * for a step of 0.02 s, so 50 steps are one second. Changes made between steps take effect in the
 * steps that follow, which is why the tests alternate between acting, stepping and reading.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    [Fact]
    public void A_box_dropped_on_the_ground_comes_to_rest_on_it()
    {
        Rigidbody box = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 3f, 0f));
            // The tilt makes the box land on an edge or corner, so it has to topple onto a face
            // before it can rest.
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        });

        fixture.Step(200, PhysicsObjects.Step);

        // Half the height of the box is 0.5, so its centre rests near that; the range leaves room
        // for a slight sinking into the ground.
        Assert.InRange(box.Transform.Position.Y, 0.47f, 0.52f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        // Any of the three axes may end up vertical, pointing up or down, hence the absolute
        // values. A dot product above 0.999 means less than about 2.6 degrees off.
        Assert.True(MathF.Abs(Vector3.Dot(box.Transform.Up, Vector3.UnitY)) > 0.999f
            || MathF.Abs(Vector3.Dot(box.Transform.Forward, Vector3.UnitY)) > 0.999f
            || MathF.Abs(Vector3.Dot(box.Transform.Right, Vector3.UnitY)) > 0.999f, "resting on a face");
        Assert.True(box.IsSleeping);
    }

    [Fact]
    public void A_box_dropped_into_a_world_that_held_only_triggers_falls_and_rests_on_the_ground()
    {
        // The trigger stands at x = 10, clear of the fall. Its only part is to have the world step
        // with no solid collider in it before the ground and the box are added.
        var fixture = new SceneFixture(scene =>
            PhysicsObjects.Trigger<SphereCollider>(scene, "zone", new Vector3(10f, 0f, 0f), new Vector3(1f)));
        fixture.Step(10, PhysicsObjects.Step);

        PhysicsObjects.Ground(fixture.Scene);
        var box = PhysicsObjects.Box(fixture.Scene, "box", new Vector3(0f, 3f, 0f));
        fixture.Step(200, PhysicsObjects.Step);

        Assert.InRange(box.Transform.Position.Y, 0.47f, 0.52f);
    }

    [Theory]
    [InlineData(ForceMode.Force)]
    [InlineData(ForceMode.Acceleration)]
    [InlineData(ForceMode.Impulse)]
    [InlineData(ForceMode.VelocityChange)]
    public void A_kinematic_body_ignores_velocity_changes_and_forces(ForceMode mode)
    {
        Rigidbody box = null!;
        var start = new Vector3(0f, 5f, 0f);
        var fixture = new SceneFixture(scene =>
        {
            box = PhysicsObjects.Box(scene, "box", start);
            box.IsKinematic = true;
        });

        // Forces, torque and velocity are given anew before each step, so a body that took up any
        // of them even once would be off its start. The comparisons below are exact, which also
        // rules out any pull of gravity.
        for (int i = 0; i < 20; i++)
        {
            box.AddForce(new Vector3(300f, 500f, 0f), mode);
            box.AddTorque(new Vector3(0f, 50f, 0f), mode);
            box.Velocity = new Vector3(10f, 0f, 0f);
            fixture.Step(1, PhysicsObjects.Step);
        }

        Assert.Equal(start, box.Transform.Position);
        Assert.Equal(Quaternion.Identity, box.Transform.Rotation);
        Assert.Equal(Vector3.Zero, box.Velocity);
    }

    [Fact]
    public void Switching_to_kinematic_stops_the_body_where_it_is()
    {
        Rigidbody box = null!;
        var fixture = new SceneFixture(scene => box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 50f, 0f)));
        fixture.Step(25, PhysicsObjects.Step);
        // Half a second of falling must have built up real speed, or the stop that follows would
        // prove nothing.
        Assert.True(box.Velocity.Y < -4f);

        box.IsKinematic = true;
        // The height is read after the switch and before the next step, so any movement carried
        // over into the kinematic state would show.
        float height = box.Transform.Position.Y;
        fixture.Step(25, PhysicsObjects.Step);

        Assert.Equal(Vector3.Zero, box.Velocity);
        Assert.Equal(height, box.Transform.Position.Y);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_dynamic_bodies_aside()
    {
        Rigidbody pusher = null!;
        Rigidbody crate = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            pusher = PhysicsObjects.Box(scene, "pusher", new Vector3(-3f, 0.5f, 0f));
            pusher.IsKinematic = true;
            crate = PhysicsObjects.Box(scene, "crate", new Vector3(0f, 0.5f, 0f));
        });

        for (int i = 0; i < 100; i++)
        {
            // Each target is built on the transform as the last step left it. If a step didn't
            // carry the body all the way, the shortfall would add up and the final x would miss 1.
            pusher.MovePosition(pusher.Transform.Position + new Vector3(0.04f, 0f, 0f));
            fixture.Step(1, PhysicsObjects.Step);
        }

        // 100 moves of 0.04 take the pusher from -3 to 1. Its front face is then at 1.5, and a
        // crate of half width 0.5 lying against it has its centre near 2, hence the bound of 1.9.
        Assert.Equal(1f, pusher.Transform.Position.X, 1e-3f);
        Assert.True(crate.Transform.Position.X > 1.9f, $"crate at {crate.Transform.Position}");
    }

    [Fact]
    public void A_kinematic_body_made_dynamic_where_it_touches_the_ground_rests_on_it()
    {
        Rigidbody box = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            box = PhysicsObjects.Box(scene, "box", new Vector3(0f, 0.5f, 0f));
            box.IsKinematic = true;
        });
        // The box first spends 20 steps as a kinematic body touching the ground, so the contact is
        // already there when the body becomes dynamic.
        fixture.Step(20, PhysicsObjects.Step);

        box.IsKinematic = false;
        fixture.Step(100, PhysicsObjects.Step);

        // A box whose contact with the ground wasn't taken up after the switch would fall through
        // and leave this range.
        Assert.InRange(box.Transform.Position.Y, 0.47f, 0.52f);
    }

    [Fact]
    public void A_collider_without_a_body_moved_by_its_transform_pushes_dynamic_bodies_aside()
    {
        GameObject walker = null!;
        Rigidbody crate = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            walker = scene.CreateObject("walker");
            walker.Transform.Position = new Vector3(-3f, 1f, 0f);
            walker.AddComponent<CapsuleCollider>();
            crate = PhysicsObjects.Box(scene, "crate", new Vector3(0f, 0.5f, 0f));
        });

        for (int i = 0; i < 100; i++)
        {
            // The transform is written directly, since there is no body to call MovePosition on.
            // The physics world has to pick the move up from the transform for the crate to be
            // pushed.
            walker.Transform.Position += new Vector3(0.04f, 0f, 0f);
            fixture.Step(1, PhysicsObjects.Step);
        }

        Assert.Equal(1f, walker.Transform.Position.X, 1e-3f);
        // The crate started at 0 and must now be ahead of the walker, which stands at 1.
        Assert.True(crate.Transform.Position.X > 1.4f, $"crate at {crate.Transform.Position}");
    }

    /// <summary>
    /// For a push of 10 on mass 2 over a step of 0.02 s: Force gives 10 / 2 × 0.02 = 0.1,
    /// Acceleration leaves the mass out and gives 0.2, Impulse leaves the time out and gives 5, and
    /// VelocityChange leaves both out and gives 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_force_mode_changes_the_velocity_of_a_two_kilogram_body_by_its_rule(ForceMode mode, float expected)
    {
        Rigidbody body = null!;
        var fixture = new SceneFixture(scene =>
        {
            body = PhysicsObjects.Box(scene, "body", Vector3.Zero, mass: 2f);
            body.UseGravity = false;
            body.AngularDrag = 0f;
        });

        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        fixture.Step(1, PhysicsObjects.Step);

        Assert.Equal(expected, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void Drag_slows_a_body_by_one_plus_drag_times_the_step_each_step()
    {
        Rigidbody body = null!;
        var fixture = new SceneFixture(scene =>
        {
            body = PhysicsObjects.Box(scene, "body", Vector3.Zero);
            body.UseGravity = false;
            body.Drag = 1f;
        });
        body.Velocity = new Vector3(10f, 0f, 0f);

        fixture.Step(50, PhysicsObjects.Step);

        // With a drag of 1 each step divides the speed by 1 + 1 × 0.02, so 50 steps leave 10 /
        // 1.02^50, about 3.72. Exponential decay would give about 3.68, which the tolerance of
        // 0.01 tells apart.
        Assert.Equal(10f / MathF.Pow(1.02f, 50), body.Velocity.X, 1e-2f);
    }

    [Fact]
    public void A_push_off_centre_turns_a_free_body_but_not_one_with_frozen_rotation()
    {
        Rigidbody free = null!;
        Rigidbody frozen = null!;
        var fixture = new SceneFixture(scene =>
        {
            free = PhysicsObjects.Box(scene, "free", new Vector3(-5f, 0f, 0f));
            frozen = PhysicsObjects.Box(scene, "frozen", new Vector3(5f, 0f, 0f));
            frozen.Constraints = RigidbodyConstraints.FreezeRotation;
            free.UseGravity = frozen.UseGravity = false;
        });

        // The impulse along z hits 0.5 to the +x side of the centre, which gives a turn about the
        // y axis. The frozen box is hit at the same offset, so only the constraint makes the
        // difference.
        free.AddForceAtPosition(new Vector3(0f, 0f, 5f), new Vector3(-4.5f, 0f, 0f), ForceMode.Impulse);
        frozen.AddForceAtPosition(new Vector3(0f, 0f, 5f), new Vector3(5.5f, 0f, 0f), ForceMode.Impulse);
        fixture.Step(10, PhysicsObjects.Step);

        Assert.True(free.AngularVelocity.Length() > 1f);
        Assert.Equal(Vector3.Zero, frozen.AngularVelocity);
        Assert.Equal(Quaternion.Identity, frozen.Transform.Rotation);
        // Freezing the rotation must not swallow the push itself: nearly the whole impulse of 5
        // shows as speed along z.
        Assert.True(frozen.Velocity.Z > 4.9f);
    }

    [Fact]
    public void Moving_the_transform_of_a_dynamic_body_places_the_body_there()
    {
        Rigidbody body = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            body = PhysicsObjects.Box(scene, "body", new Vector3(0f, 0.5f, 0f));
        });
        // The body first comes to rest, so the move is made on a settled body and not on one still
        // falling.
        fixture.Step(60, PhysicsObjects.Step);

        body.Transform.Position = new Vector3(8f, 4f, 2f);
        fixture.Step(1, PhysicsObjects.Step);

        Assert.Equal(8f, body.Transform.Position.X, 1e-3f);
        // One step of gravity lowers the body by a few thousandths only. The fall to the ground
        // afterwards shows that the simulated body moved too, and not just its transform.
        Assert.InRange(body.Transform.Position.Y, 3.9f, 4f);
        fixture.Step(100, PhysicsObjects.Step);
        Assert.InRange(body.Transform.Position.Y, 0.47f, 0.52f);
    }

    [Fact]
    public void A_body_without_gravity_floats_and_a_slept_body_wakes_when_pushed()
    {
        Rigidbody body = null!;
        var fixture = new SceneFixture(scene =>
        {
            body = PhysicsObjects.Box(scene, "body", new Vector3(0f, 2f, 0f));
            body.UseGravity = false;
        });
        fixture.Step(50, PhysicsObjects.Step);
        Assert.Equal(2f, body.Transform.Position.Y);

        body.Sleep();
        fixture.Step(1, PhysicsObjects.Step);
        // A step passes between Sleep and the push to show that the body stays asleep by itself
        // and that it is the force that wakes it.
        Assert.True(body.IsSleeping);

        body.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        fixture.Step(10, PhysicsObjects.Step);
        Assert.False(body.IsSleeping);
        // A speed of 1 over 10 steps of 0.02 s covers about 0.2, so 0.15 allows for some loss.
        Assert.True(body.Transform.Position.X > 0.15f);
    }

    [Fact]
    public void Colliders_of_children_form_one_body_with_its_centre_between_them()
    {
        Rigidbody body = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene);
            var root = scene.CreateObject("dumbbell");
            root.Transform.Position = new Vector3(0f, 2f, 0f);
            foreach (float x in new[] { -1f, 1f })
            {
                var end = scene.CreateObject("end", root.Transform);
                end.Transform.LocalPosition = new Vector3(x, 0f, 0f);
                end.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
            }

            // The body is added to the root last, when the colliders of both ends are already in
            // place below it.
            body = root.AddComponent<Rigidbody>();
        });

        fixture.Step(150, PhysicsObjects.Step);

        // The two equal ends sit at -1 and 1, so their centre falls on the root's origin, where
        // there is no collider at all.
        Assert.Equal(Vector3.Zero, body.CenterOfMass);
        // The ends are cubes of 0.5, so the root rests at about 0.25. A Right axis at right angles
        // to the vertical shows that neither end hangs or tips.
        Assert.InRange(body.Transform.Position.Y, 0.22f, 0.27f);
        Assert.True(MathF.Abs(Vector3.Dot(body.Transform.Right, Vector3.UnitY)) < 0.01f, "lies on both ends");
    }
}
