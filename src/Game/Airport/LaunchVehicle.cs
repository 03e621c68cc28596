using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>A rocket or shuttle: full on its pad, it polls every fixed step for a launch permission and uses it up.</summary>
public abstract class LaunchVehicle : PadVehicle
{
    public GameObject?[] flames = [];
    public bool checkIfCanFly;

    /// <summary>Whether the flames show before the "departing" trigger (rockets) or after it (shuttles).</summary>
    protected abstract bool FlamesFirst { get; }

    /// <summary>The pads whose permission this vehicle uses.</summary>
    protected LaunchPadScheduler? LaunchPads => Pads as LaunchPadScheduler;

    /// <summary>Shows or hides the engine flames.</summary>
    public void changeFlames(bool flamesOn)
    {
        foreach (var flame in flames)
        {
            flame?.SetActive(flamesOn);
        }
    }

    /// <inheritdoc />
    public override void startAgain()
    {
        changeFlames(false);
        base.startAgain();
    }

    /// <inheritdoc />
    protected override void TryLeave()
    {
        if (LaunchPads is not { canFly: true } pads)
        {
            checkIfCanFly = true;
            return;
        }

        if (FlamesFirst)
        {
            Launch(() => changeFlames(true), null);
        }
        else
        {
            Launch(null, () => changeFlames(true));
        }

        checkIfCanFly = false;
        pads.canFly = false;
    }

    /// <inheritdoc />
    protected override void ReopenSeats()
    {
        base.ReopenSeats();
        if (!readyToLeave)
        {
            checkIfCanFly = false;
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (checkIfCanFly)
        {
            checkNextPoint();
        }
    }
}
