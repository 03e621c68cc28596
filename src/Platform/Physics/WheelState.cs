using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>What a wheel carries from one substep to the next.</summary>
internal sealed class WheelState
{
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Spin in radians per second.</summary>
    public float Spin { get; set; }

    /// <summary>Turned angle of the wheel mesh, in radians, kept within one turn.</summary>
    public float SpinAngle { get; set; }

    public bool Grounded { get; set; }

    /// <summary>Whether the last substep found ground, so the spring's rate can be taken from its length.</summary>
    public bool WasGrounded { get; set; }

    public float ForwardSlip { get; set; }

    public float SidewaysSlip { get; set; }

    public WheelHit Hit { get; set; }

    /// <summary>Distance from the mount down to the ground along the suspension, when grounded.</summary>
    public float GroundDistance { get; set; }

    /// <summary>The body of the car, found before each step.</summary>
    public BodyRecord? Body { get; set; }

    /// <summary>The mount relative to the body's centre of mass, in the body's axes.</summary>
    public Vector3 Mount { get; set; }

    /// <summary>The wheel's rotation relative to the body.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float SpringLength(WheelSettings settings) =>
        Grounded ? Math.Clamp(GroundDistance - settings.Radius, 0f, settings.SuspensionDistance) : settings.SuspensionDistance;
}
