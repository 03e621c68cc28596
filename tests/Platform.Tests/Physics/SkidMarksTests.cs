/*
 * Runs a test car with SkidMarks on its rear left wheel and follows a mark from laying to removal.
 * RollingCar builds the scene, lets the car settle and sets the motor torque. The tests then call
 * Begin and End around stepped time and inspect the strips, their meshes and the scene object that
 * draws them.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class SkidMarksTests
{
    private static (SceneFixture Fixture, TestCar Car, SkidMarks Marks) RollingCar(float height = 0.8f, int settleSteps = 50)
    {
        TestCar car = null!;
        SkidMarks marks = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene, size: 400f);
            car = TestCar.Build(scene, new Vector3(0f, height, 0f), Quaternion.Identity);
            marks = car.Wheels[2].GameObject.AddComponent<SkidMarks>();
            marks.Settings = new SkidMarkSettings { Width = 0.3f, FadeTime = 2f };
        });
        // Settling comes before the torque, so the default car starts from rest on its springs.
        // Zero steps leave a car built high up still falling.
        fixture.Step(settleSteps, PhysicsObjects.Step);
        car.Drive(motorTorque: 500f);
        return (fixture, car, marks);
    }

    [Fact]
    public void A_mark_begun_and_ended_lies_on_the_road_under_the_wheel_as_a_strip_facing_up()
    {
        var (fixture, car, marks) = RollingCar();

        marks.Begin();
        fixture.StepSeconds(1f);
        marks.End();

        var strip = Assert.Single(marks.Strips);
        Assert.False(strip.IsOpen);
        Assert.False(marks.IsLaying);
        var mesh = strip.Mesh;
        Assert.True(strip.PointCount > 5);
        Assert.All(mesh.Vertices, v => Assert.InRange(v.Y, 0f, 0.05f));
        Assert.Equal(0.3f, Vector3.Distance(mesh.Vertices[0], mesh.Vertices[1]), 1e-3f);
        // The car drives straight along Z, so the wheel's X after a second still matches the
        // middle of the first vertex pair.
        Assert.Equal(car.Wheels[2].Transform.Position.X, (mesh.Vertices[0].X + mesh.Vertices[1].X) / 2f, 0.05f);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]];
            // An upward cross product for each triangle means the winding faces up, so the strip
            // is seen from above.
            Assert.True(Vector3.Cross(mesh.Vertices[mesh.Indices[i + 1]] - a, mesh.Vertices[mesh.Indices[i + 2]] - a).Y > 0f);
        }

        Assert.NotNull(fixture.Scene.Find("rl skid")?.GetComponent<MeshRenderer>());
    }

    [Fact]
    public void An_ended_mark_fades_out_and_is_dropped_with_its_renderer()
    {
        var (fixture, _, marks) = RollingCar();
        marks.Begin();
        fixture.StepSeconds(0.5f);
        marks.End();
        // Keep a reference now: the list drops the strip once it has faded, and its state is
        // checked after that.
        var strip = marks.Strips[0];
        float freshAlpha = strip.Mesh.Colors![^1].A;

        fixture.StepSeconds(1.2f);
        Assert.True(strip.Mesh.Colors!.Length == 0 || strip.Mesh.Colors[^1].A < freshAlpha, "fading");
        // 1.2 + 1.5 = 2.7 seconds have passed since End, longer than the FadeTime of 2.
        fixture.StepSeconds(1.5f);

        Assert.Empty(marks.Strips);
        Assert.True(strip.IsFaded);
        Assert.Null(fixture.Scene.Find("rl skid"));
    }

    [Fact]
    public void No_mark_is_laid_while_the_wheel_is_in_the_air_and_one_starts_when_it_lands()
    {
        var (fixture, _, marks) = RollingCar(height: 6f, settleSteps: 0);
        marks.Begin();
        fixture.Step(10, PhysicsObjects.Step);

        Assert.Empty(marks.Strips);
        // Begin is remembered while the wheel is airborne, so laying is on although no strip
        // exists yet.
        Assert.True(marks.IsLaying);

        fixture.StepSeconds(2f);
        // The wheels reach 0.75 below the origin, so the fall of about 5.25 takes roughly one
        // second. More than one strip is accepted, but the last must still be open.
        Assert.NotEmpty(marks.Strips);
        Assert.True(marks.Strips[^1].IsOpen);
    }
}
