/*
 * Drives the test car over meshes swept along a spline, first up a ramp and then through a loop.
 * TrackRun builds the track and car, and its Step sets torque and steering from the car's present
 * state before advancing the physics once. Both tests step until the car has gone far enough or
 * the step limit runs out, keeping the worst values seen on the way, and then assert on those and
 * on the final pose.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;
using IdleWorlds.Platform.Tests.Splines;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class WheelColliderTrackTests
{
    /// <summary>A swept track with the test car on it, driven by a cruise control and a steering aim a few metres down the track.</summary>
    private sealed class TrackRun
    {
        private readonly SceneFixture fixture;
        private float t;

        public TrackRun(SplineCurve curve, float startT)
        {
            Curve = curve;
            TestCar car = null!;
            var (start, forward, _) = curve.EvaluateFrame(startT);
            fixture = new SceneFixture(scene =>
            {
                var track = scene.CreateObject("track");
                track.AddComponent<MeshCollider>().Mesh = SplineMesh.Build(curve, SplineProfile.Slab(3.5f, 0.3f));
                // The lift of 0.75 is the wheels' full reach below the origin, so they start at
                // the surface. It is added along world up, so startT must lie on a level stretch.
                car = TestCar.Build(scene, start + new Vector3(0f, 0.75f, 0f), Rotations.LookRotation(forward));
            });
            Car = car;
            t = startT;
            fixture.Step(25, PhysicsObjects.Step);
        }

        public SplineCurve Curve { get; }

        public TestCar Car { get; }

        public float Progress => t;

        /// <summary>Distance of the car's origin from the track's centre line.</summary>
        public float OffTrack => Vector3.Distance(Car.Body.Transform.Position, Curve.EvaluatePosition(t));

        public void Step(float cruise, float motorTorque)
        {
            foreach (var wheel in Car.Wheels)
            {
                // An on-off control: full torque on all four wheels below the cruise speed and
                // none above it. It never brakes.
                wheel.MotorTorque = Car.ForwardSpeed < cruise ? motorTorque : 0f;
            }

            // The last t is passed in because position alone says little where a loop's entry and
            // exit run side by side. This happens before the physics step, so OffTrack read
            // afterwards is measured from a point one step old.
            t = Curve.NearestPosition(Car.Body.Transform.Position, t);
            // The aim point is 8 units further along, taken into the car's own space so that
            // steering also works upside down. Both tests end before it would pass the end of the
            // curve.
            var aim = Car.Body.Transform.InverseTransformPoint(Curve.EvaluatePosition(t + (8f / Curve.Length)));
            // Positive is to the right: an aim 1 to the side and 8 ahead gives about 7 degrees.
            float steer = Math.Clamp(MathF.Atan2(aim.X, aim.Z) * (180f / MathF.PI), -25f, 25f);
            foreach (var wheel in Car.Front)
            {
                wheel.SteerAngle = steer;
            }

            fixture.Step(1, PhysicsObjects.Step);
        }
    }

    [Fact]
    public void A_car_given_motor_torque_drives_up_a_swept_ramp_onto_its_top()
    {
        var points = new List<SplinePoint>();
        for (float z = -24f; z <= 44f; z += 4f)
        {
            // Flat up to z = 0, rising by 4 over the next 20, then flat again: z = 8 gives 0.4 × 4
            // = 1.6.
            float height = Math.Clamp(z / 20f, 0f, 1f) * 4f;
            points.Add(new SplinePoint(new Vector3(0f, height, z)));
        }

        var run = new TrackRun(new SplineCurve(points), startT: 0.25f);
        float worst = 0f;
        for (int i = 0; i < 500 && run.Car.Body.Transform.Position.Z < 32f; i++)
        {
            run.Step(cruise: 6f, motorTorque: 600f);
            // OffTrack includes the ride height of about 0.68, so it is not zero even for a
            // centred car, and the limit of 1 leaves less sideways room than it seems.
            worst = Math.Max(worst, run.OffTrack);
        }

        var position = run.Car.Body.Transform.Position;
        Assert.True(position.Z >= 32f, $"stuck at {position}");
        // The top is at 4 and the full wheel reach is 0.75, which leaves 0.07 for the compression
        // of the springs.
        Assert.Equal(4.68f, position.Y, 0.15f);
        Assert.True(worst < 1f, $"left the road by {worst}");
        Assert.All(run.Car.Wheels, w => Assert.True(w.IsGrounded));
    }

    [Fact]
    public void A_car_with_a_run_up_drives_through_a_swept_loop_and_out_along_its_exit()
    {
        var run = new TrackRun(SplineFixtures.Loop(radius: 6f, sideShift: 4f, runUp: 60f, runOut: 40f), startT: 0.02f);
        float worst = 0f;
        float lowestUp = 1f;
        for (int i = 0; i < 600 && run.Progress < 0.85f; i++)
        {
            // A point mass needs √(5 × 9.81 × 6), about 17.2, on entry to coast round a loop of
            // radius 6, so a cruise speed of 19 leaves some margin.
            run.Step(cruise: 19f, motorTorque: 600f);
            worst = Math.Max(worst, run.OffTrack);
            lowestUp = Math.Min(lowestUp, run.Car.Body.Transform.Up.Y);
        }

        var car = run.Car;
        Assert.True(run.Progress >= 0.85f, $"stopped at {run.Progress}");
        Assert.True(worst < 1.2f, $"left the track by {worst}");
        // Keeping the lowest value proves that the car was inverted at some point. Progress alone
        // would not show that.
        Assert.True(lowestUp < -0.95f, "went over the top upside down");
        Assert.True(car.Body.Transform.Up.Y > 0.95f, "upright again on the way out");
        // The exit runs beside the entry, displaced by the sideShift of 4.
        Assert.Equal(4f, car.Body.Transform.Position.X, 0.5f);
        Assert.True(car.Body.Transform.Position.Z > 5f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }
}
