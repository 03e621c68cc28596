using System.Numerics;
using IdleWorlds.Platform;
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
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        });

        fixture.Step(200, PhysicsObjects.Step);

        Assert.InRange(box.Transform.Position.Y, 0.47f, 0.52f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        Assert.True(Vector3.Dot(box.Transform.Up, Vector3.UnitY) > 0.999f || MathF.Abs(Vector3.Dot(box.Transform.Forward, Vector3.UnitY)) > 0.999f || MathF.Abs(Vector3.Dot(box.Transform.Right, Vector3.UnitY)) > 0.999f, "resting on a face");
    }
}
