using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// One swinging chair: each phase of the ride eases its roll from where it is to a target over a set time, with a
/// sine ease-out. Chairs on the far side swing the other way.
/// </summary>
public sealed class CarouselChair : Component
{
    public float newRot;
    public float startRot;
    public float time;
    public float timer;
    public bool changingRotation;
    public bool negativeRotation;

    public void firstPhase() => StartPhase(20f, 2f);

    public void goHigher() => StartPhase(Scene.Random.Range(35f, 42f), 1.2f);

    public void goLower() => StartPhase(Scene.Random.Range(25f, 35f), 1f);

    public void lastPhase() => StartPhase(0f, 1f);

    /// <inheritdoc />
    protected override void Update()
    {
        if (!changingRotation)
        {
            return;
        }

        // The swing advances one fixed step per frame, so it keeps the ride clip's pace only at the frame rate it was tuned on.
        timer += Time.FixedDeltaTime;
        var eased = time > 0f ? MathF.Sin(timer / time * MathF.PI / 2f) : 1f;
        var roll = GameMath.LerpAngle(startRot, newRot, eased);
        var angles = Transform.EulerAngles;
        Transform.Rotation = Rotations.Euler(angles.X, angles.Y, roll);
        if (timer >= time)
        {
            changingRotation = false;
            timer = 0f;
        }
    }

    private void StartPhase(float target, float duration)
    {
        changingRotation = true;
        timer = 0f;
        startRot = Transform.EulerAngles.Z;
        newRot = negativeRotation ? -target : target;
        time = duration;
    }
}
