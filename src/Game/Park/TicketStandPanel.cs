using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// A ticket-stand upgrade (queue places, visitor frequency): its first purchase ever retires the stand's pointing
/// hand, its buy state feeds the stand's badge, and at the top it shows only the maxed look.
/// </summary>
public abstract class TicketStandPanel : ParkLevelPanel
{
    /// <summary>Set to 1 by the first queue or frequency purchase.</summary>
    public const string FirstUpgradeKey = "ticketStandFirstUpgrade";

    private readonly string nextStep;
    private readonly int badgeEntry;

    /// <summary>Sets the key, ladder, top level, next-step label and badge entry.</summary>
    protected TicketStandPanel(string key, UpgradePanelPrice ladder, int maxLevel, string nextStep, int badgeEntry)
        : base(key, ladder, maxLevel)
    {
        this.nextStep = nextStep;
        this.badgeEntry = badgeEntry;
    }

    /// <summary>Recomputes what follows from the level.</summary>
    public abstract void updateStatus();

    /// <inheritdoc />
    public override void updateButtons()
    {
        var canBuy = UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel);
        var atTop = currentLevel >= maxLevel;
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible, maxed, atTop);
        if (atTop)
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
            UpgradePanelView.SetActive(upgradeNotPossible, false);
        }

        if (TicketStandUpgrades.Instance is { } stand && badgeEntry < stand.upgradeAvailable.Length)
        {
            stand.upgradeAvailable[badgeEntry] = canBuy ? 1 : 0;
        }
    }

    /// <inheritdoc />
    protected override void AfterLoad() => updateStatus();

    /// <inheritdoc />
    protected override void BeforePaying() => Scene.Prefs.SetInt(FirstUpgradeKey, 1);

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        updateStatus();
        checkPrice();
    }

    /// <inheritdoc />
    protected override void WriteTexts()
    {
        var step = currentLevel >= maxLevel ? currentLevel : currentLevel + 1;
        UpgradePanelView.SetTexts(nextLevelText, nextStep + Digits(step));
    }
}
