using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A button's press lift: it rises to a fixed local height while narrowing, then drops back to where it rests, on
/// fixed-step time, with the same rule as <see cref="ButtonPressedAnim"/> for presses that come too soon.
/// </summary>
public sealed class ButtonPressedUpAnim : Component
{
    /// <summary>The local height the lift goes to, wherever the button rests.</summary>
    public const float LiftHeight = 5f;

    public bool scaleDown;
    public bool scaleUp;
    public float timer;
    public float timeDown = 0.075f;
    public float timeUp = 0.1f;
    public float initialY;
    public float finalY;
    public float initialScaleX;
    public float finalScaleX;
    public float savedY;
    public float scaleSave;

    /// <summary>Bound to the button: starts the lift from the current height and width.</summary>
    public void buttonPressed()
    {
        if (PressTween.TooSoon(scaleDown, scaleUp, timer, timeUp, ButtonPressedAnim.RepressAfterReleaseFraction))
        {
            return;
        }

        PressTween.Begin(out scaleDown, out scaleUp, out timer);
        initialY = Transform.LocalPosition.Y;
        finalY = LiftHeight;
        initialScaleX = Transform.LocalScale.X;
        finalScaleX = scaleSave * 0.85f;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        savedY = Transform.LocalPosition.Y;
        scaleSave = Transform.LocalScale.X;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!PressTween.Advance(ref scaleDown, ref scaleUp, ref timer, timeDown, timeUp, Time.FixedDeltaTime, out var back, out var t))
        {
            return;
        }

        SetHeight(back ? GameMath.Lerp(finalY, savedY, t) : GameMath.Lerp(initialY, finalY, t));
        Transform.LocalScale = new Vector3(back ? GameMath.Lerp(finalScaleX, scaleSave, t) : GameMath.Lerp(initialScaleX, finalScaleX, t), 1f, 1f);
    }

    private void SetHeight(float y)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
