using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// A decoration turning about its own axes, each axis one full turn per its time, either way. An axis that does not
/// spin keeps the angle it started with.
/// </summary>
public sealed class SpinObject : Component
{
    public bool spinX;
    public bool spinY;
    public bool spinZ;
    public bool spinXPositive;
    public bool spinYPositive;
    public bool spinZPositive;
    public float rotXTimer;
    public float rotYTimer;
    public float rotZTimer;
    public float rotXTime;
    public float rotYTime;
    public float rotZTime;
    public float rotX;
    public float rotY;
    public float rotZ;

    /// <summary>The angle of a spinning axis after <paramref name="timer"/> of its <paramref name="time"/> per turn.</summary>
    public static float SpinAngle(float timer, float time, bool positive) =>
        // A turn time of 0 would divide by zero; such an axis stands at a whole turn.
        GameMath.Lerp(0f, positive ? 360f : -360f, time > 0f ? timer / time : 1f);

    /// <inheritdoc />
    protected override void Start()
    {
        var start = Transform.EulerAngles;
        (rotX, rotY, rotZ) = (start.X, start.Y, start.Z);
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        if (spinX)
        {
            rotX = Spin(ref rotXTimer, rotXTime, spinXPositive, step);
        }

        if (spinY)
        {
            rotY = Spin(ref rotYTimer, rotYTime, spinYPositive, step);
        }

        if (spinZ)
        {
            rotZ = Spin(ref rotZTimer, rotZTime, spinZPositive, step);
        }

        Transform.LocalRotation = Rotations.Euler(rotX, rotY, rotZ);
    }

    private static float Spin(ref float timer, float time, bool positive, float step)
    {
        timer += step;
        var angle = SpinAngle(timer, time, positive);
        if (timer >= time)
        {
            timer = 0f;
        }

        return angle;
    }
}
