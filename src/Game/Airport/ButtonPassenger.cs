using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The passenger button's swing: out to 8° and back. A press during the swing back restarts it from about the rest
/// pose, so the button always comes back to rest.
/// </summary>
public sealed class ButtonPassenger : Component
{
    public bool scaleDown;
    public bool scaleUp;
    public float timer;
    public float timeDown = 0.075f;
    public float timeUp = 0.125f;
    public float initialRotation;
    public float finalRotation = 8f;

    /// <summary>Starts the swing, unless it is swinging out or has just begun to swing back.</summary>
    public void buttonPressed()
    {
        if (PressTween.TooSoon(scaleDown, scaleUp, timer, timeUp, 0.3f))
        {
            return;
        }

        PressTween.Begin(out scaleDown, out scaleUp, out timer);
        // The quaternion's z component read as degrees: near 0 for any pose close to rest.
        initialRotation = Transform.LocalRotation.Z;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (PressTween.Advance(ref scaleDown, ref scaleUp, ref timer, timeDown, timeUp, Time.FixedDeltaTime, out var back, out var t))
        {
            var angle = back ? GameMath.Lerp(finalRotation, initialRotation, t) : GameMath.Lerp(initialRotation, finalRotation, t);
            Transform.LocalRotation = Rotations.Euler(0f, 0f, angle);
        }
    }
}
