/*
 * Moves an object carrying a `TrailRenderer` frame by frame and checks when points are laid and
 * when they expire. `Build` fixes a lifetime of 0.5 s and a minimum spacing of 0.1, and the
 * expected counts follow from those two values.
 */
using System.Numerics;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Effects;

public sealed class TrailRendererTests
{
    [Fact]
    public void A_trail_lays_points_as_its_object_moves_and_drops_them_after_its_lifetime()
    {
        var (fixture, trail) = Build();
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f, 0f, 0f);
            fixture.Step();
            trail.Transform.Position += new Vector3(0.05f, 0f, 0f); // too short a move for a point of its own
            fixture.Step();
        }

        // Twenty frames last a third of a second, so nothing has expired yet, and only the ten
        // longer moves passed the 0.1 spacing.
        Assert.Equal(10, trail.Points.Count);
        Assert.InRange(trail.AgeFraction(trail.Points[^1]), 0f, 0.05f); // laid a frame ago

        trail.Emitting = false;
        fixture.StepSeconds(0.25f); // the first points, laid 0.55 s and more ago, are gone
        Assert.InRange(trail.Points.Count, 6, 8);
        // By now 0.55 s have passed since emission was switched off, longer than the lifetime, so
        // even the newest point is gone.
        fixture.StepSeconds(0.3f);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void A_still_object_lays_one_point_and_clear_drops_everything()
    {
        var (fixture, trail) = Build();
        fixture.Step(10);
        Assert.Single(trail.Points);

        trail.Clear();
        Assert.Empty(trail.Points);
    }

    private static (SceneFixture Fixture, TrailRenderer Trail) Build()
    {
        TrailRenderer? trail = null;
        var fixture = new SceneFixture(scene =>
        {
            trail = scene.CreateObject("wheel").AddComponent<TrailRenderer>();
            trail.Lifetime = 0.5f;
            trail.MinVertexDistance = 0.1f;
        });
        return (fixture, trail!);
    }
}
