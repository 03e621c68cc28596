using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park's ticket price: what every visitor and gate passenger pays, 100 coins more per level.</summary>
public sealed class TicketPrice : ParkLevelPanel
{
    /// <summary>The level key; the offline earnings read it too.</summary>
    public const string Key = "ticketPrice";

    /// <summary>The price ladder of the ticket level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(100f, [200f, 800f, 2200f, 3200f, 5500f], 1.2f);

    public float ticketPrice = ParkTicket.PriceForLevel(0);

    /// <summary>The scene's ticket-price panel, or null.</summary>
    public static TicketPrice? Instance => Scene.Current?.Instance<TicketPrice>();

    /// <summary>Sets the key, ladder and top level.</summary>
    public TicketPrice()
        : base(Key, Ladder, 500)
    {
    }

    /// <summary>Recomputes the ticket from the level.</summary>
    public void updateStatus() => ticketPrice = ParkTicket.PriceForLevel(currentLevel);

    /// <inheritdoc />
    protected override void AfterLoad() => updateStatus();

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        updateStatus();
        checkPrice();
    }
}
