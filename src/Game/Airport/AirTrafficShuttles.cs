namespace IdleWorlds.Game.Airport;

/// <summary>The shuttle traffic card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirTrafficShuttles : AirportUpgradePanel
{
    public AirTrafficShuttles() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airTrafficShuttles";
}
