using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Lays skid marks under one wheel: with the drift look in the showroom, always in a drift zone, and elsewhere when
/// the tyre slides. A slide starts a mark above a higher slip than the one it ends below, so marks do not flicker.
/// </summary>
public sealed class TrailEmitter : Component
{
    public const float StartSideSlip = 0.9f;
    public const float EndSideSlip = 0.5f;
    public const float ForwardSlipLimit = 0.98f;

    public WheelCollider? wheel;
    public bool trailing;

    /// <summary>The strips this emitter lays (width, fade and material are its settings).</summary>
    public SkidMarks? skidMarks;

    private StuntCar? car;

    /// <summary>Whether a mark should be laid this frame, given whether one is being laid.</summary>
    public static bool ShouldTrail(bool trailing, bool showroom, bool makingDrift, bool driftingInRace, bool grounded, float sideSlip, float forwardSlip)
    {
        if (showroom)
        {
            return makingDrift;
        }

        if (driftingInRace)
        {
            return true;
        }

        sideSlip = MathF.Abs(sideSlip);
        forwardSlip = MathF.Abs(forwardSlip);
        return trailing
            ? grounded && (sideSlip >= EndSideSlip || forwardSlip >= ForwardSlipLimit)
            : grounded && (sideSlip > StartSideSlip || forwardSlip > ForwardSlipLimit);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        car = StuntCar.Instance;
        wheel ??= GetComponent<WheelCollider>();
        skidMarks ??= GetComponent<SkidMarks>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (car is null || wheel is null)
        {
            return;
        }

        var trail = ShouldTrail(trailing, car.drifting, car.makingDrift, car.driftingInRace, wheel.IsGrounded, wheel.SidewaysSlip, wheel.ForwardSlip);
        if (trail && !trailing)
        {
            trailing = true;
            skidMarks?.Begin();
        }
        else if (!trail && trailing)
        {
            trailing = false;
            skidMarks?.End();
        }
    }
}
