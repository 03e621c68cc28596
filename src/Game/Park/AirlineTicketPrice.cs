using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The gate's ticket price: it raises only the passive income, by 40 a second per level before the speed factor.</summary>
public sealed class AirlineTicketPrice : AirlinePanel
{
    /// <summary>The price ladder of the gate's ticket level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(100f, [400f, 800f, 1800f, 4800f, 6200f], 1.2f);

    /// <summary>The scene's gate ticket-price panel, or null.</summary>
    public static AirlineTicketPrice? Instance => Scene.Current?.Instance<AirlineTicketPrice>();

    /// <summary>Sets the key, ladder, top level and refresh slot.</summary>
    public AirlineTicketPrice()
        : base(SaveKeys.AirlineTicketPrice, Ladder, 500, GatePanelKind.TicketPrice)
    {
    }
}
