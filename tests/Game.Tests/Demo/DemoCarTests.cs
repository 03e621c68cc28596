/*
 * Checks the path of the demo car, a square with rounded corners. PoseAt turns a distance along
 * the loop into a position and a yaw, so the tests sample it directly and need no frame loop.
 */
using System.Numerics;
using IdleWorlds.Game.Demo;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Demo;

public sealed class DemoCarTests
{
    private const float HalfSize = 5f;
    private const float Radius = 1f;

    [Fact]
    public void The_car_keeps_to_its_square_and_always_faces_the_way_it_goes_clockwise_from_above()
    {
        var car = NewCar();
        // Four straights of 2 × (5 - 1) = 8 and four quarter circles of about 1.57 make a lap of
        // about 38.28.
        var lap = 4f * (2f * (HalfSize - Radius) + MathF.PI * Radius / 2f);
        var previous = car.PoseAt(0f);
        for (var d = 0.05f; d < lap; d += 0.05f)
        {
            var pose = car.PoseAt(d);
            var onSquare = MathF.Max(MathF.Abs(pose.Position.X), MathF.Abs(pose.Position.Z));
            // On a straight the larger coordinate is 5. In the middle of a corner it falls to 4 +
            // 0.707 = 4.707, the lower bound here.
            Assert.InRange(onSquare, HalfSize - Radius * (1f - MathF.Sqrt(0.5f)) - 1e-3f, HalfSize + 1e-3f);

            var travel = pose.Position - previous.Position;
            // In a corner the straight line between two samples is slightly shorter than the 0.05
            // driven.
            Assert.InRange(travel.Length(), 0.049f, 0.0501f); // Moves smoothly, with no jump between sides.
            var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, pose.Yaw, 0f));
            Assert.True(Vector3.Dot(Vector3.Normalize(travel), forward) > 0.99f, $"faces the way it goes at {d}");

            // Clockwise seen from above: the car turns right, so the centre is always on its right.
            var right = Vector3.Transform(Vector3.UnitX, Rotations.Euler(0f, pose.Yaw, 0f));
            // The negated position points from the car to the centre at the origin.
            Assert.True(Vector3.Dot(-pose.Position, right) > 0f, $"the centre is on the right at {d}");
            previous = pose;
        }
    }

    [Theory]
    [InlineData(0f, -5f, -4f, 0f)]
    [InlineData(8f, -5f, 4f, 0f)]
    public void The_loop_starts_on_the_west_side_heading_north(float distance, float x, float z, float yaw)
    {
        var (position, heading) = NewCar().PoseAt(distance);

        Assert.Equal(x, position.X, 4);
        Assert.Equal(z, position.Z, 4);
        Assert.Equal(yaw, heading, 3);
    }

    private static DemoCar NewCar()
    {
        var scene = new Scene("car", 0, new GameServices());
        var car = scene.CreateObject("car").AddComponent<DemoCar>();
        car.HalfSize = HalfSize;
        car.TurnRadius = Radius;
        return car;
    }
}
