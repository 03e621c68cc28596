namespace IdleWorlds.Game.Airport;

/// <summary>
/// Rocket and shuttle pads: a full vehicle launches only while a launch permission is granted, and one launch uses
/// it up. The permission comes from the launch camera, at once or after an armed timer.
/// </summary>
public abstract class LaunchPadScheduler : PadScheduler
{
    public bool canFly;
    public bool startTimerToFly;
    public float timerFly;
    public float timeFly = 5f;

    /// <inheritdoc />
    public override bool[]? LandedFlags => null;

    /// <inheritdoc />
    protected override bool PacedAirportWide => false;

    /// <inheritdoc />
    protected override bool BuildingsPerPad => false;

    /// <summary>Whether a full vehicle stands on a pad waiting for a permission that is neither granted nor on its way.</summary>
    public bool WaitsForLaunch
    {
        get
        {
            if (canFly || startTimerToFly)
            {
                return false;
            }

            for (var p = 0; p < PadCount; p++)
            {
                if (VehicleAt(p) is LaunchVehicle { checkIfCanFly: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Arms the launch timer: one launch is granted <see cref="timeFly"/> seconds from now.</summary>
    public void startFlyTimer()
    {
        startTimerToFly = true;
        timerFly = 0f;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        base.Update();
        if (!startTimerToFly)
        {
            return;
        }

        timerFly += Time.DeltaTime;
        if (timerFly >= timeFly)
        {
            startTimerToFly = false;
            canFly = true;
        }
    }
}
