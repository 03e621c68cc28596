namespace IdleWorlds.Game.Airport;

/// <summary>The train traffic card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirportTrainTraffic : AirportUpgradePanel
{
    public AirportTrainTraffic() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airportTrainTraffic";
}
