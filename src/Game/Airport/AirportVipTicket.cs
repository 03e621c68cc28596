using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Airport;

/// <summary>VIP tickets: the chance, in percent, that a departure leaves a VIP ticket; +0.5 a level.</summary>
public sealed class AirportVipTicket : AirportUpgradePanel
{
    public float percentage;

    public AirportVipTicket() : base(49) { }

    /// <summary>The scene's VIP-ticket card, or null.</summary>
    public static AirportVipTicket? Instance => Platform.Scene.Current?.Instance<AirportVipTicket>();

    /// <summary>The card with its level read, for readers that may run before it started.</summary>
    public static AirportVipTicket? Ready
    {
        get
        {
            var panel = Instance;
            panel?.EnsureStarted();
            return panel;
        }
    }

    /// <inheritdoc />
    public override string KeyWord => "airportVipTicket";

    /// <inheritdoc />
    protected override bool CompletesUpgradeTip => true;

    /// <inheritdoc />
    protected override string LevelTextValue => "Lvl. " + Invariant(currentLevel + 1);

    /// <inheritdoc />
    protected override string NextLevelTextValue => "+0.5%";

    /// <inheritdoc />
    public override void updateStatus() => percentage = UpgradeFactor.Accumulate(0f, 0.5f, currentLevel);
}
