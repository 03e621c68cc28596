namespace IdleWorlds.Game.Airport;

/// <summary>The motivated employees card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class ServicesMotivatedEmployees : AirportUpgradePanel
{
    public ServicesMotivatedEmployees() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "servicesMotivatedEmployees";
}
