using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The shape every airport-wide upgrade card shares: one stored level, a price ladder of 100, then 200, 300, 500,
/// 800 and 1200, then ×1.2 a level (×1.1 from step 81), texts for the level and the next gain, and the affordable,
/// not-affordable and maxed objects. A card refreshes when it starts, after its own purchases and, while shown, as
/// the balance changes.
/// </summary>
public abstract class AirportUpgradePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>The price ladder of every airport-wide card.</summary>
    public static readonly UpgradePanelPrice Ladder = new(100f, [200f, 300f, 500f, 800f, 1200f], 1.2f, 1.1f, 81);

    public int currentLevel;
    public float currentPrice;
    public int maxLevel;
    public Text?[] priceText = [];
    public Text?[] levelText = [];
    public Text?[] nextLevelText = [];
    public GameObject?[] upgradePossible = [];
    public GameObject?[] upgradeNotPossible = [];
    public GameObject?[] maxed = [];

    private bool started;

    /// <summary>A card with its default maximum level.</summary>
    protected AirportUpgradePanel(int defaultMaxLevel) => maxLevel = defaultMaxLevel;

    /// <summary>The key word of the stored level ("airportAirTraffic" and so on).</summary>
    public abstract string KeyWord { get; }

    /// <summary>Whether buying a level completes tip 3 (it acts only while tip 3 shows).</summary>
    protected virtual bool CompletesUpgradeTip => false;

    /// <summary>The level text.</summary>
    protected virtual string LevelTextValue => "Lvl. " + Invariant(currentLevel);

    /// <summary>The next-level text.</summary>
    protected virtual string NextLevelTextValue => "+1%";

    /// <summary>Reads the stored level and computes the values it gives.</summary>
    public void getSavedStatus()
    {
        currentLevel = Math.Clamp(Scene.Prefs.GetInt(AirportKeys.Panel(KeyWord)), 0, maxLevel); // A damaged save's level stays in reach.
        updateStatus();
    }

    /// <summary>Computes the next level's price and refreshes the card.</summary>
    public void checkPrice()
    {
        currentPrice = Ladder.PriceAt(currentLevel);
        checkTextAndButtons();
    }

    /// <summary>Writes the price, level and next-level texts, then the buy state.</summary>
    public void checkTextAndButtons()
    {
        UpgradePanelView.SetPriceTexts(priceText.OfType<Text>(), currentPrice);
        UpgradePanelView.SetTexts(levelText.OfType<Text>(), LevelTextValue);
        UpgradePanelView.SetTexts(nextLevelText.OfType<Text>(), NextLevelTextValue);
        updateButtons();
    }

    /// <summary>Shows the affordable, not-affordable or maxed objects.</summary>
    public virtual void updateButtons()
    {
        var canBuy = UpgradePurchase.Balance(Scene) >= currentPrice && currentLevel < maxLevel;
        ShowState(canBuy);
    }

    /// <summary>Buys the next level: the buy button of the card.</summary>
    public void upgrade()
    {
        if (!TryPay())
        {
            return;
        }

        currentLevel += 1;
        Scene.Prefs.SetInt(AirportKeys.Panel(KeyWord), currentLevel);
        updateStatus();
        checkPrice();
        if (CompletesUpgradeTip)
        {
            Tips.Instance?.tipCompleted(3);
        }

        UpgradePurchase.HapticTick(Scene);
    }

    /// <summary>Recomputes the values the level gives; cards whose level feeds nothing have none.</summary>
    public virtual void updateStatus() { }

    /// <summary>Reads the level once, before the values are first needed; later calls do nothing.</summary>
    public void EnsureStarted()
    {
        if (started)
        {
            return;
        }

        started = true;
        getSavedStatus();
        checkPrice();
    }

    /// <inheritdoc />
    protected override void Start() => EnsureStarted();

    /// <summary>Checks the balance, the top level and any tutorial gate, and pays; false refuses the purchase.</summary>
    protected virtual bool TryPay()
    {
        if (UpgradePurchase.Balance(Scene) < currentPrice || currentLevel >= maxLevel || IsBlocked())
        {
            return false;
        }

        CoinManager.Instance?.addCoins(-currentPrice);
        return true;
    }

    /// <summary>Whether a tutorial holds the purchase back.</summary>
    protected virtual bool IsBlocked() => false;

    /// <summary>Shows the buy state, and the maxed texts and objects once the top level is owned.</summary>
    protected void ShowState(bool canBuy)
    {
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible.OfType<GameObject>(), upgradeNotPossible.OfType<GameObject>(), maxed.OfType<GameObject>(), false);
        if (!canBuy && currentLevel >= maxLevel)
        {
            UpgradePanelView.ShowMaxed(priceText.OfType<Text>(), nextLevelText.OfType<Text>());
            UpgradePanelView.SetActive(maxed.OfType<GameObject>(), true);
        }
    }

    /// <summary>A number in the invariant culture.</summary>
    protected static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A multiplier with two decimals, "x1.25".</summary>
    protected static string Multiplier(float value) => "x" + value.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);

    string IUpgradeLevelSource.UpgradeLevelKey => AirportKeys.Panel(KeyWord);

    void IAffordableLook.refreshAffordable() => updateButtons();
}
