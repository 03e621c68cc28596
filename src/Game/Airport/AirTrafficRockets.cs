namespace IdleWorlds.Game.Airport;

/// <summary>The rocket traffic card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirTrafficRockets : AirportUpgradePanel
{
    public AirTrafficRockets() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airTrafficRockets";
}
