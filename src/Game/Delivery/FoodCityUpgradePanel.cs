using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A level panel of the food city's vehicle or business tab: it loads, prices, shows and sells the current city's
/// level of one upgrade. The panels differ only in their key, texts, badge entry, price rule and what a purchase
/// refreshes, so each sealed panel hands those in and overrides the few steps that differ.
/// </summary>
public abstract class FoodCityUpgradePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>The top level of every business and vehicle panel.</summary>
    public const int TopLevel = 50;

    private readonly string key;
    private readonly string nextStep;
    private readonly int badgeEntry;
    private readonly string panelName;

    public int currentLevel;
    public float currentPrice;
    public int maxLevel = TopLevel;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public Text[] levelNumberText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] badgeColorCity = [];

    private CoinManager? coinManager;

    /// <summary>Sets the panel's level key, next-step label, badge entry and the name its log messages use.</summary>
    protected FoodCityUpgradePanel(string key, string nextStep, int badgeEntry, string panelName)
    {
        this.key = key;
        this.nextStep = nextStep;
        this.badgeEntry = badgeEntry;
        this.panelName = panelName;
    }

    /// <summary>The badge group this panel reports its buy state to, or null while the scene has none.</summary>
    protected abstract int[]? BadgeGroup { get; }

    /// <summary>The level key of this panel's upgrade.</summary>
    protected string Key => key;

    /// <summary>Loads the current city's level.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Prices the next level in the current city, then refreshes the texts and buttons.</summary>
    public void checkPrice()
    {
        currentPrice = PriceOf(currentLevel, FoodCityKeys.CurrentCity(Scene.Prefs));
        checkTextAndButtons();
    }

    /// <summary>Writes the texts, then the city badge and the buy state.</summary>
    public void checkTextAndButtons()
    {
        FoodCityPanel.WriteTexts(currentPrice, currentLevel, LevelLine(currentLevel), nextStep, priceText, levelText, nextLevelText, levelNumberText);
        changeColorBadge();
        updateButtons();
    }

    /// <summary>Shows the buy state and reports it to the panel's badge group.</summary>
    public void updateButtons()
    {
        var canBuy = FoodCityPanel.UpdateButtons(Scene, currentPrice, currentLevel, maxLevel, upgradePossible, upgradeNotPossible, priceText, nextLevelText);
        FoodCityPanel.Report(BadgeGroup, badgeEntry, canBuy);
    }

    /// <summary>Shows the badge in the current city's colour only.</summary>
    public void changeColorBadge() => UpgradePanelView.ShowOnly(badgeColorCity, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>The buy button: pays, raises the current city's level and lets the upgrade take effect at once.</summary>
    public void upgrade()
    {
        var city = FoodCityKeys.CurrentCity(Scene.Prefs);
        if (!FoodCityPanel.TryPay(Scene, coinManager, currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        currentLevel++;
        FoodCityKeys.SetLevel(Scene.Prefs, key, city, currentLevel);
        checkPrice();
        updateStatus();
        UpgradePurchase.HapticTick(Scene);
    }

    /// <summary>Refreshes whatever reads this upgrade; nothing by default, for upgrades read from the store each time.</summary>
    public virtual void updateStatus()
    {
    }

    /// <summary>The camera moved to another city: show and sell that city's level.</summary>
    public void changedCity()
    {
        getSavedStatus();
        checkPrice();
    }

    string IUpgradeLevelSource.UpgradeLevelKey => FoodCityKeys.LevelKey(Scene.Prefs, key, FoodCityKeys.CurrentCity(Scene.Prefs));

    void IAffordableLook.refreshAffordable() => updateButtons();

    /// <summary>The price of the level after <paramref name="level"/> in <paramref name="city"/>.</summary>
    protected virtual float PriceOf(int level, int city) => FoodCityPrices.PanelPrice(level, city);

    /// <summary>The level line of the card: "Lvl. " and the level unless a panel counts it otherwise.</summary>
    protected virtual string LevelLine(int level) => FoodCityPanel.LevelLine(level);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The {Panel} panel found no coin manager; it cannot sell levels", panelName);
        }

        getSavedStatus();
        checkPrice();
    }
}
