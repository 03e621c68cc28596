using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A level panel of the shop tab: it shows and sells the level of the shop picked on it, and lets the shop recompute
/// its figures. The shop panels differ only in their key, level rule and log name, which each sealed panel hands in.
/// </summary>
public abstract class StoreUpgradePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    private readonly string key;
    private readonly string panelName;

    public int currentLevel;
    public float currentPrice;
    public int currentCitySelected;
    public int maxLevel = ShopPanel.MaxLevel;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];

    private CoinManager? coinManager;
    private Store? store;

    /// <summary>Sets the panel's level key and the name its log messages use.</summary>
    protected StoreUpgradePanel(string key, string panelName)
    {
        this.key = key;
        this.panelName = panelName;
    }

    /// <summary>Shows and sells the level of shop <paramref name="whichShop"/>.</summary>
    public void chooseShop(int whichShop)
    {
        currentCitySelected = whichShop;
        currentLevel = FoodCityKeys.Level(Scene.Prefs, key, whichShop);
        checkPrice(currentLevel, whichShop);
        ShopPanel.Show(Scene, currentPrice, currentLevel, maxLevel, free: false, priceText, levelText, nextLevelText, upgradePossible, upgradeNotPossible);
    }

    /// <summary>Prices the next level.</summary>
    public void checkPrice(int whichLevel, int whichCity) => currentPrice = FoodCityPrices.PanelPrice(whichLevel, whichCity);

    /// <summary>The buy button: pays and raises the shown shop's level; the shop takes it up at once.</summary>
    public void upgrade()
    {
        if (!ShopPanel.TryPay(Scene, coinManager, currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        currentLevel++;
        FoodCityKeys.SetLevel(Scene.Prefs, key, currentCitySelected, currentLevel);
        chooseShop(currentCitySelected);
        ShopPanel.AfterPurchase(Scene, store);
    }

    /// <summary>Loads the level of the city in view.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Lets the shop recompute every city's maximum and rate.</summary>
    public void updateStatus() => store?.updateStoreStatus();

    string IUpgradeLevelSource.UpgradeLevelKey => FoodCityKeys.LevelKey(Scene.Prefs, key, currentCitySelected);

    void IAffordableLook.refreshAffordable() => chooseShop(currentCitySelected);

    /// <summary>Loads the level of the city in view again and lets the shop recompute.</summary>
    protected void Reload()
    {
        getSavedStatus();
        updateStatus();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        store = Store.Instance;
        if (coinManager is null)
        {
            Log.LogError("The shop {Panel} panel found no coin manager; it cannot sell levels", panelName);
        }

        Reload();
    }
}
