namespace IdleWorlds.Game.Core;

/// <summary>The three gate upgrade panels that follow every balance change, in the order they are refreshed.</summary>
public enum GatePanelKind
{
    /// <summary>The gate's ticket-price panel, refreshed first.</summary>
    TicketPrice,

    /// <summary>The gate's speed panel.</summary>
    Speed,

    /// <summary>The gate's capacity panel, refreshed last.</summary>
    Capacity,
}
