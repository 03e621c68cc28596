using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>One helicopter serving one pad.</summary>
public sealed class TransportHelicopter : PadVehicle
{
    public GameObject? helicopterObject;
    public GameObject?[] helicopterTypeObject = [];
    public int helicopterType;

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Helicopter;

    /// <inheritdoc />
    protected override GameObject? Model => helicopterObject;

    /// <inheritdoc />
    protected override GameObject?[] TierModels => helicopterTypeObject;

    /// <inheritdoc />
    protected override int TierShown { get => helicopterType; set => helicopterType = value; }

    /// <inheritdoc />
    protected override PadScheduler? Pads => HelicoptersManager.Instance;

    /// <inheritdoc />
    protected override LanePanel? Panel => HelicoptersUpgrades.Instance;

    /// <summary>Told to land by its pads.</summary>
    public void helicopterLand() => land();

    /// <summary>Rereads the pad's level.</summary>
    public void updateHelicopter() => updateVehicle();
}
