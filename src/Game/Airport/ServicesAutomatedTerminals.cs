namespace IdleWorlds.Game.Airport;

/// <summary>The automated terminals card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class ServicesAutomatedTerminals : AirportUpgradePanel
{
    public ServicesAutomatedTerminals() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "servicesAutomatedTerminals";
}
