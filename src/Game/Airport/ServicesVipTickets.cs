namespace IdleWorlds.Game.Airport;

/// <summary>The VIP services card: its level is bought, stored and shown; nothing else reads it yet.</summary>
public sealed class ServicesVipTickets : AirportUpgradePanel
{
    public ServicesVipTickets() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "servicesVipTickets";
}
