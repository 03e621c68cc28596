using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Park;

/// <summary>
/// A gate upgrade panel: its level also sets the passive income, so every purchase makes the coin manager recompute
/// it, and the coin manager refreshes its buy state after every change of the balance.
/// </summary>
public abstract class AirlinePanel : ParkLevelPanel, IGatePanelRefresh
{
    private readonly GatePanelKind kind;

    /// <summary>Sets the key, ladder, top level and which gate panel this is.</summary>
    protected AirlinePanel(string key, UpgradePanelPrice ladder, int maxLevel, GatePanelKind kind)
        : base(key, ladder, maxLevel)
    {
        this.kind = kind;
    }

    GatePanelKind IGatePanelRefresh.GatePanel => kind;

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        checkPrice();
        Coins?.updateCoinsWon();
    }
}
