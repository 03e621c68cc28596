/*
 * Pins the easing curves at chosen points and at both ends, then checks that a track applies them
 * between its keys. Progress runs from 0 to 1, and the back eases may leave that range on the way
 * but must still end on exactly 1.
 */
using System.Numerics;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Platform.Tests.Animation;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.EaseIn, 0.5f, 0.25f)]
    [InlineData(Ease.EaseOut, 0.5f, 0.75f)]
    [InlineData(Ease.EaseInOut, 0.25f, 0.15625f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.BackOut, 0.7f, 1.0802f)] // runs past the key before settling
    [InlineData(Ease.BackIn, 0.3f, -0.0802f)] // pulls back before leaving
    public void Eases_shape_the_way_between_keys(Ease ease, float u, float expected)
    {
        Assert.Equal(expected, Easing.Apply(ease, u), 3);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.EaseInOut)]
    [InlineData(Ease.BackOut)]
    [InlineData(Ease.BackIn)]
    [InlineData(Ease.Step)]
    public void Every_ease_starts_at_0_and_ends_exactly_on_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(1f, Easing.Apply(ease, 1f));
        // Progress beyond 1 must not overshoot; it yields the end value.
        Assert.Equal(1f, Easing.Apply(ease, 3f));
    }

    [Fact]
    public void A_track_holds_its_first_and_last_keys_outside_them_and_eases_in_between()
    {
        // The ease on a key shapes the way leading to it. Time 1 is halfway from 0.5 to 1.5, so
        // EaseIn gives 0.5 × 0.5 = 0.25.
        var clip = new AnimationClip("c", 2f).Alpha("", new Keyframe<float>(0.5f, 0f), new Keyframe<float>(1.5f, 1f, Ease.EaseIn));
        var track = clip.Tracks[0];

        Assert.Equal(0f, track.Evaluate(0f).X);
        Assert.Equal(0.25f, track.Evaluate(1f).X, 5);
        Assert.Equal(1f, track.Evaluate(2f).X);
        // Keys out of time order are refused when the track is added.
        Assert.Throws<ArgumentException>(() => new AnimationClip("bad", 1f).Scale("", new Keyframe<Vector3>(1f, Vector3.One), new Keyframe<Vector3>(0f, Vector3.Zero)));
    }
}
