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
        if (scaleDown || (scaleUp && timer < 0.3f * timeUp))
        {
            return;
        }

        timer = 0f;
        scaleUp = false;
        scaleDown = true;
        // The quaternion's z component read as degrees: near 0 for any pose close to rest.
        initialRotation = Transform.LocalRotation.Z;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (scaleDown)
        {
            timer += Time.FixedDeltaTime;
            Transform.LocalRotation = Rotations.Euler(0f, 0f, GameMath.Lerp(initialRotation, finalRotation, timer / timeDown));
            if (timer >= timeDown)
            {
                scaleDown = false;
                scaleUp = true;
                timer = 0f;
            }
        }
        else if (scaleUp)
        {
            timer += Time.FixedDeltaTime;
            Transform.LocalRotation = Rotations.Euler(0f, 0f, GameMath.Lerp(finalRotation, initialRotation, timer / timeUp));
            if (timer >= timeUp)
            {
                scaleUp = false;
                timer = 0f;
            }
        }
    }
}
