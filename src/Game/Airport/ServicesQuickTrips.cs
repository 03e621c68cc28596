namespace IdleWorlds.Game.Airport;

/// <summary>The quick trips card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class ServicesQuickTrips : AirportUpgradePanel
{
    public ServicesQuickTrips() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "servicesQuickTrips";
}
