using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The torque one drive wheel of the stunt car gets in a fixed step, from the run flags, the car's speed and the
/// throttle. The wheels keep their torques between steps, so a case that leaves a value alone passes in null.
/// </summary>
public static class WheelDriveRule
{
    /// <summary>Brake that holds the car once the run is over.</summary>
    public const float EndBrake = 50000f;

    /// <summary>Brake that stops the car going faster than its band or limit.</summary>
    public const float LimitBrake = 10000f;

    /// <summary>Motor torque factor in a loop: the loop push up to 20 km/h below the limit.</summary>
    public const float LoopPush = 30f;

    /// <summary>The motor and brake torque to set (null: keep the wheel's current value).</summary>
    public readonly record struct Torques(float? Motor, float? Brake);

    /// <summary>What the rule reads, a snapshot of the car for one step.</summary>
    public readonly record struct Inputs(
        float Speed,
        float MaxSpeed,
        float Throttle,
        float DiffGearing,
        float DriftAngle,
        bool GameEnded,
        bool InLoop,
        bool ThrottleOn,
        bool GroundedOneSide,
        bool DriftingInRace,
        bool RacingAfterRunUp,
        float ReleasedBrake);

    /// <summary>The torques for one drive wheel; the first matching case applies.</summary>
    public static Torques For(in Inputs c)
    {
        var v = c.Speed;
        var m = c.MaxSpeed;
        if (c.GameEnded)
        {
            return new Torques(1f, EndBrake);
        }

        if (c.InLoop)
        {
            return new Torques(v <= m - 20f ? c.DiffGearing * LoopPush : null, null);
        }

        if (c.ThrottleOn)
        {
            if (!c.GroundedOneSide)
            {
                return new Torques(null, v >= m + 10f ? LimitBrake : null);
            }

            if (c.DriftingInRace)
            {
                var band = DriftBand(c);
                return new Torques(band.Motor, v >= m + 10f ? LimitBrake : band.Brake);
            }

            return new Torques(v <= m ? c.DiffGearing * c.Throttle : 1f, v >= m + 10f ? LimitBrake : null);
        }

        if (c.DriftingInRace)
        {
            return DriftBand(c);
        }

        if (c.RacingAfterRunUp)
        {
            return new Torques(1f, v >= m ? LimitBrake : c.ReleasedBrake);
        }

        return new Torques(null, null);
    }

    /// <summary>The drift offset: 5 km/h more band with no drift yaw, none from 20 degrees on.</summary>
    public static float DriftOffset(float driftAngle) => GameMath.Lerp(5f, 0f, MathF.Abs(driftAngle) / 20f);

    // In a drift the car is held between 30 and 35 km/h plus the offset, whatever the throttle.
    private static Torques DriftBand(in Inputs c)
    {
        var d = DriftOffset(c.DriftAngle);
        var v = c.Speed;
        if (v <= 30f + d)
        {
            return new Torques(c.DiffGearing * c.Throttle / 5f, null);
        }

        return v < 35f + d ? new Torques(1f, null) : new Torques(null, LimitBrake);
    }
}
