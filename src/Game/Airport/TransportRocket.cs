using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>One rocket serving one pad.</summary>
public sealed class TransportRocket : LaunchVehicle
{
    public GameObject? rocketObject;
    public GameObject?[] rocketTypeObject = [];
    public int rocketType;

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Rocket;

    /// <inheritdoc />
    protected override GameObject? Model => rocketObject;

    /// <inheritdoc />
    protected override GameObject?[] TierModels => rocketTypeObject;

    /// <inheritdoc />
    protected override int TierShown { get => rocketType; set => rocketType = value; }

    /// <inheritdoc />
    protected override PadScheduler? Pads => RocketsManager.Instance;

    /// <inheritdoc />
    protected override LanePanel? Panel => RocketsUpgrades.Instance;

    /// <inheritdoc />
    protected override System.Numerics.Vector3 MoneyTextOffset => System.Numerics.Vector3.Zero;

    /// <inheritdoc />
    protected override bool FlamesFirst => true;

    /// <summary>Told to land by its pads.</summary>
    public void rocketLand() => land();

    /// <summary>Rereads the pad's level.</summary>
    public void updateRocket() => updateVehicle();
}
