namespace IdleWorlds.Game.Airport;

/// <summary>The helicopter traffic card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirTrafficHelicopters : AirportUpgradePanel
{
    public AirTrafficHelicopters() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airTrafficHelicopters";
}
