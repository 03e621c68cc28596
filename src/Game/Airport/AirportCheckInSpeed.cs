namespace IdleWorlds.Game.Airport;

/// <summary>The check-in speed card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class AirportCheckInSpeed : AirportUpgradePanel
{
    public AirportCheckInSpeed() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airportCheckInSpeed";
}
