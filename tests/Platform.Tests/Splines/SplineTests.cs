/*
 * Checks the Spline component, which holds a curve in its object's local space and also answers in
 * world space through the object's transform. One test compares the two kinds of answer on a moved
 * and turned object, the other covers a component that was never given a curve.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Splines;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Splines;

public sealed class SplineTests
{
    [Fact]
    public void A_spline_answers_in_its_own_space_and_in_world_space_once_its_object_is_moved_and_turned()
    {
        Spline spline = null!;
        var fixture = new SceneFixture(scene =>
        {
            var track = scene.CreateObject("track");
            // The quarter turn about y carries local +z onto world +x. The local midpoint (0, 0,
            // 10) therefore becomes (10, 2, 0) + (10, 0, 0) = (20, 2, 0).
            track.Transform.SetPositionAndRotation(new Vector3(10f, 2f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
            spline = track.AddComponent<Spline>();
            spline.SetPoints([new SplinePoint(Vector3.Zero), new SplinePoint(new Vector3(0f, 0f, 20f))]);
        });
        fixture.Step();

        Assert.Equal(new Vector3(0f, 0f, 10f), spline.EvaluatePosition(0.5f));
        Assert.True(Vector3.Distance(new Vector3(20f, 2f, 0f), spline.EvaluateWorldPosition(0.5f)) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, spline.EvaluateWorldTangent(0.5f)) < 1e-4f);
        // The point lies 5 units along the line, which starts at x = 10 and is 20 long, so t = 5 /
        // 20 = 0.25. Its offsets in y and z are square to the line and do not change t.
        Assert.Equal(0.25f, spline.NearestWorldPosition(new Vector3(15f, 3f, 1f), hintT: 0.3f), 1e-3f);
    }

    [Fact]
    public void A_spline_without_a_curve_says_so()
    {
        Spline spline = null!;
        var fixture = new SceneFixture(scene => spline = scene.CreateObject("empty").AddComponent<Spline>());
        fixture.Step();

        // Length can be asked for without a curve and gives 0, whereas evaluating a position
        // throws.
        Assert.Equal(0f, spline.Length);
        Assert.Throws<InvalidOperationException>(() => spline.EvaluatePosition(0.5f));
    }
}
