namespace IdleWorlds.Game.Airport;

/// <summary>The airplane traffic card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirTrafficAirplanes : AirportUpgradePanel
{
    public AirTrafficAirplanes() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airTrafficAirplanes";
}
