/*
 * Checks how screen touches turn into TouchCircle ripples in a running core scene. Each test
 * starts its own fixture, scripts input on the harness and then steps fixed frames, because
 * scripted input takes effect when a frame runs. Results are read back by searching the scene for
 * ripples.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class TouchCircleInputTests
{
    [Fact]
    public void One_finger_tap_makes_exactly_one_ripple_where_the_finger_touched()
    {
        using var core = CoreFixture.Start();
        var tap = new Vector2(130f, 420f);
        core.Harness.Input.Tap(tap);

        core.StepFixed(1);

        var ripple = Assert.Single(core.Scene.FindAll<TouchCircle>());
        Assert.Same(core.Refs.WorldCanvas!.Transform, ripple.Transform.Parent);
        // The ripple stores a world position, so it is projected back through the camera and must
        // land on the tapped point.
        var seen = core.Camera.WorldToScreenPoint(ripple.positionToFollow);
        Assert.Equal(tap.X, seen.X, 0.01f);
        Assert.Equal(tap.Y, seen.Y, 0.01f);
        Assert.True(Vector2.Distance(tap, ripple.GetComponent<RectTransform>()!.ScreenCenter) < 0.5f);

        core.StepFixed(5);
        Assert.Single(core.Scene.FindAll<TouchCircle>());
    }

    [Fact]
    public void Two_fingers_on_the_screen_make_no_ripple()
    {
        using var core = CoreFixture.Start();
        core.Harness.Input.Then(frame =>
        {
            frame.Touches.Add(new Touch(0, new Vector2(100f, 300f), Vector2.Zero, TouchPhase.Began));
            frame.Touches.Add(new Touch(1, new Vector2(300f, 500f), Vector2.Zero, TouchPhase.Began));
            // The mouse is held at the midpoint of the two fingers, so a ripple made from mouse
            // state alone would also fail the test.
            frame.MousePosition = new Vector2(200f, 400f);
            frame.MouseHeld[0] = true;
        });

        core.StepFixed(2);

        Assert.Empty(core.Scene.FindAll<TouchCircle>());
    }

    [Fact]
    public void A_ripple_removes_itself_when_its_animation_ends()
    {
        using var core = CoreFixture.Start();
        core.Harness.Input.Tap(new Vector2(270f, 480f));
        core.StepFixed(1);
        var ripple = core.Scene.FindFirst<TouchCircle>()!;

        // Rounding up and adding one step puts the check past the clip's end even when its length
        // is no whole number of steps.
        core.StepFixed((int)MathF.Ceiling(CoreClips.RippleSeconds / CoreFixture.OneFixedStep) + 1);

        Assert.True(ripple.GameObject.IsDestroyed);
    }
}
