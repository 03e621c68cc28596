using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>One shuttle serving one pad.</summary>
public sealed class TransportSpaceShuttle : LaunchVehicle
{
    public GameObject? shuttleObject;
    public GameObject?[] shuttleTypeObject = [];
    public int shuttleType;

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Shuttle;

    /// <inheritdoc />
    protected override GameObject? Model => shuttleObject;

    /// <inheritdoc />
    protected override GameObject?[] TierModels => shuttleTypeObject;

    /// <inheritdoc />
    protected override int TierShown { get => shuttleType; set => shuttleType = value; }

    /// <inheritdoc />
    protected override PadScheduler? Pads => SpaceShuttlesManager.Instance;

    /// <inheritdoc />
    protected override LanePanel? Panel => ShuttleUpgrades.Instance;

    /// <inheritdoc />
    protected override bool FlamesFirst => false;

    /// <summary>Told to land by its pads.</summary>
    public void shuttleLand() => land();

    /// <summary>Rereads the pad's level.</summary>
    public void updateShuttle() => updateVehicle();
}
