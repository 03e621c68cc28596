/*
 * Feeds mouse samples to MouseGestures and checks the touches, wheel value and mouse state it
 * writes into each InputFrame. Play runs a list of samples through one gestures object, one frame
 * per sample, so each frame depends on the samples before it. The left button has to act as one
 * finger, the right button as two pinching fingers, and the wheel as a scroll value without any
 * finger.
 */
using System.Numerics;
using IdleWorlds.Desktop.Input;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Tests.Input;

public sealed class MouseGesturesTests
{
    /// <summary>
    /// Mouse y counts from the top and touch y from the bottom, so a sample at y 900 becomes 960 -
    /// 900 = 60.
    /// </summary>
    private const int ScreenHeight = 960;

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no button state leaks from
    /// one case into another.
    /// </summary>
    private readonly MouseGestures gestures = new();

    [Fact]
    public void The_left_button_is_one_finger_that_begins_moves_rests_and_ends_with_y_measured_from_the_bottom()
    {
        // The release also moves the pointer, from (130, 860) to (140, 850). The Ended touch must
        // report the new place, (140, 110) from the bottom, and not the last one held.
        var frames = Play(
            new MouseSample(new Vector2(100, 900), Left: true),
            new MouseSample(new Vector2(100, 900), Left: true),
            new MouseSample(new Vector2(130, 860), Left: true),
            new MouseSample(new Vector2(140, 850)));

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], frames.Select(f => Assert.Single(f.Touches).Phase));
        Assert.All(frames, f => Assert.Equal(0, f.Touches[0].FingerId));
        Assert.Equal(new Vector2(100, 60), frames[0].Touches[0].Position);
        Assert.Equal(new Vector2(30, 40), frames[2].Touches[0].DeltaPosition); // Up the screen is +y for the game.
        Assert.Equal(new Vector2(140, 110), frames[3].Touches[0].Position);
        Assert.Equal(new Vector2(140, 110), frames[3].MousePosition);
        Assert.True(frames[0].MouseHeld[0]);
        Assert.False(frames[3].MouseHeld[0]);
    }

    [Fact]
    public void No_button_and_no_wheel_means_no_touches()
    {
        var frame = Assert.Single(Play(new MouseSample(new Vector2(10, 10))));

        Assert.Empty(frame.Touches);
        Assert.Equal(new Vector2(10, 950), frame.MousePosition);
    }

    [Fact]
    public void A_right_drag_pinches_two_fingers_around_where_it_began_apart_when_dragged_up_and_together_when_down()
    {
        // The pointer goes 40 pixels above the press and then 20 below it. The last spread must be
        // smaller than the first, so the spread follows the height relative to the press and not
        // just the latest movement.
        var frames = Play(
            new MouseSample(new Vector2(270, 480), Right: true),
            new MouseSample(new Vector2(270, 440), Right: true),
            new MouseSample(new Vector2(290, 500), Right: true),
            new MouseSample(new Vector2(290, 500)));

        Assert.All(frames, f => Assert.Equal([0, 1], f.Touches.Select(t => t.FingerId)));
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended], frames.Select(f => f.Touches[0].Phase));
        var spreads = frames.Select(Spread).ToArray();
        Assert.Equal(2 * MouseGestures.PinchStartHalfSpread, spreads[0]);
        Assert.True(spreads[1] > spreads[0], "dragging up spreads the fingers");
        Assert.True(spreads[2] < spreads[0], "dragging down brings them together");
        // The midpoint stays put although the third sample moves 20 pixels sideways. The press is
        // at half the height, so its y is 480 from either edge.
        Assert.All(frames, f => Assert.Equal(new Vector2(270, 480), (f.Touches[0].Position + f.Touches[1].Position) / 2f));
        AssertDeltasExplainPositions(frames);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    [InlineData(5f)]
    public void A_wheel_turn_is_reported_as_the_wheel_and_puts_no_finger_down(float notches)
    {
        // The still sample in the middle shows that a turn lasts for one frame and isn't repeated
        // in the next.
        var frames = Play(
            new MouseSample(new Vector2(270, 480), Wheel: notches),
            new MouseSample(new Vector2(270, 480)),
            new MouseSample(new Vector2(270, 480), Wheel: notches));

        Assert.Equal([notches, 0f, notches], frames.Select(f => f.ScrollWheel));
        Assert.All(frames, f => Assert.Empty(f.Touches));
    }

    [Fact]
    public void The_wheel_only_scrolls_while_a_finger_is_down()
    {
        var frames = Play(
            new MouseSample(new Vector2(50, 50), Left: true),
            new MouseSample(new Vector2(50, 50), Left: true, Wheel: 2f));

        Assert.Equal(2f, frames[1].ScrollWheel);
        Assert.Equal(TouchPhase.Stationary, Assert.Single(frames[1].Touches).Phase);
    }

    [Fact]
    public void A_press_right_after_a_wheel_turn_is_a_plain_finger()
    {
        var frames = Play(
            new MouseSample(new Vector2(50, 50), Wheel: 1f),
            new MouseSample(new Vector2(50, 50), Left: true),
            new MouseSample(new Vector2(50, 50)));

        Assert.Empty(frames[0].Touches);
        Assert.Equal(TouchPhase.Began, Assert.Single(frames[1].Touches).Phase);
        Assert.Equal(TouchPhase.Ended, Assert.Single(frames[2].Touches).Phase);
    }

    /// <summary>
    /// Finger 1 is taken to be on the right; the result would turn negative if the two changed
    /// sides.
    /// </summary>
    private static float Spread(InputFrame frame) => frame.Touches[1].Position.X - frame.Touches[0].Position.X;

    // Game code finds each finger's previous position as position − delta; that must be where it really was.
    private static void AssertDeltasExplainPositions(List<InputFrame> frames)
    {
        // Starts at 1 because the first frame has no predecessor. Every frame must hold both
        // fingers, the one with the release included.
        for (var i = 1; i < frames.Count; i++)
        {
            for (var finger = 0; finger < 2; finger++)
            {
                var now = frames[i].Touches[finger];
                Assert.Equal(frames[i - 1].Touches[finger].Position, now.Position - now.DeltaPosition);
            }
        }
    }

    private List<InputFrame> Play(params MouseSample[] samples)
    {
        var frames = new List<InputFrame>();
        foreach (var sample in samples)
        {
            // Apply writes into the frame it is given, so each sample gets its own; a shared one
            // would overwrite the earlier results that the tests compare.
            var frame = new InputFrame();
            gestures.Apply(sample, ScreenHeight, frame);
            frames.Add(frame);
        }

        return frames;
    }
}
