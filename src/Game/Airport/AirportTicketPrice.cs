using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Airport;

/// <summary>Ticket price: a multiplier on every departure's pay, +0.1 a level.</summary>
public sealed class AirportTicketPrice : AirportUpgradePanel
{
    public float priceMultiplier;

    public AirportTicketPrice() : base(199) { }

    /// <summary>The scene's ticket-price card, or null.</summary>
    public static AirportTicketPrice? Instance => Platform.Scene.Current?.Instance<AirportTicketPrice>();

    /// <summary>The card with its level read, for readers that may run before it started.</summary>
    public static AirportTicketPrice? Ready
    {
        get
        {
            var panel = Instance;
            panel?.EnsureStarted();
            return panel;
        }
    }

    /// <inheritdoc />
    public override string KeyWord => "airportTicketPrice";

    /// <inheritdoc />
    protected override bool CompletesUpgradeTip => true;

    /// <inheritdoc />
    protected override string LevelTextValue => Multiplier(UpgradeFactor.FromOne(0.1f, currentLevel));

    /// <inheritdoc />
    protected override string NextLevelTextValue => "+10%";

    /// <inheritdoc />
    public override void updateStatus() => priceMultiplier = UpgradeFactor.FromOne(0.1f, currentLevel);

    /// <inheritdoc />
    protected override bool IsBlocked() => Tips.Instance?.blockUpgrades == true;
}
