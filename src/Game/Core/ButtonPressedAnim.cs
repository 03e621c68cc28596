using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A button's press squash: wider and flatter, then back to its resting size, on fixed-step time. A press during the
/// squash, or early in the release, is ignored so that rapid taps do not make the button jitter.
/// </summary>
public sealed class ButtonPressedAnim : Component
{
    /// <summary>Part of the release during which a new press is still ignored.</summary>
    public const float RepressAfterReleaseFraction = 0.4f;

    public bool scaleDown;
    public bool scaleUp;
    public float timer;
    public float timeDown = 0.075f;
    public float timeUp = 0.1f;
    public float initialScaleX;
    public float initialScaleY;
    public float finalScaleX;
    public float finalScaleY;
    public float scaleSave;

    /// <summary>Bound to the button: starts the squash from the current scale.</summary>
    public void buttonPressed()
    {
        if (PressTween.TooSoon(scaleDown, scaleUp, timer, timeUp, RepressAfterReleaseFraction))
        {
            return;
        }

        PressTween.Begin(out scaleDown, out scaleUp, out timer);
        var scale = Transform.LocalScale;
        initialScaleX = scale.X;
        initialScaleY = scale.Y;
        finalScaleX = scaleSave * 1.075f;
        finalScaleY = scaleSave * 0.875f;
    }

    /// <inheritdoc />
    protected override void Start() => scaleSave = Transform.LocalScale.X;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!PressTween.Advance(ref scaleDown, ref scaleUp, ref timer, timeDown, timeUp, Time.FixedDeltaTime, out var back, out var t))
        {
            return;
        }

        Transform.LocalScale = back
            ? new Vector3(GameMath.Lerp(finalScaleX, scaleSave, t), GameMath.Lerp(finalScaleY, scaleSave, t), 1f)
            : new Vector3(GameMath.Lerp(initialScaleX, finalScaleX, t), GameMath.Lerp(initialScaleY, finalScaleY, t), 1f);
    }
}
