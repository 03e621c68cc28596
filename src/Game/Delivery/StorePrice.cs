using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Shop upgrade of what one package of a city earns, and the source of that price for every payout. While the
/// tutorial's shop tip shows, the next level is free and buying it completes the tip.
/// </summary>
public sealed class StorePrice : Component, IUpgradeLevelSource, IAffordableLook
{
    private const string Key = FoodCityKeys.StorePrice;
    private const int FreeTip = 5;

    /// <summary>The scene's store-price panel, or null.</summary>
    public static StorePrice? Instance => Scene.Current?.Instance<StorePrice>();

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
    private Tips? tips;

    /// <summary>
    /// What one package of city <paramref name="whichCity"/> earns at store-price level <paramref name="whichLevel"/>,
    /// scaled by the store's global price factor ("multiplierPrice", 0.2 unless tuned).
    /// </summary>
    public float priceForThisLevel(int whichLevel, int whichCity) =>
        priceForThisLevel(whichLevel, whichCity, DeliveryIncome.MultiplierPrice(Scene.Prefs));

    /// <summary>The same price for a given global factor.</summary>
    public static float priceForThisLevel(int whichLevel, int whichCity, float multiplierPrice)
    {
        var price = whichCity switch
        {
            1 => 5e4f,
            2 => 5e6f,
            3 => 5e8f,
            4 => 5e11f,
            _ => 50f,
        };
        for (var i = 0; i < whichLevel && !float.IsInfinity(price); i++)
        {
            price *= Growth(i, whichCity);
        }

        return price * multiplierPrice;
    }

    /// <summary>Shows and sells the level of shop <paramref name="whichShop"/>.</summary>
    public void chooseShop(int whichShop)
    {
        currentCitySelected = whichShop;
        currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, whichShop);
        checkPrice(currentLevel, whichShop);
        ShopPanel.Show(Scene, currentPrice, currentLevel, maxLevel, TipShowing(), priceText, levelText, nextLevelText, upgradePossible, upgradeNotPossible);
    }

    /// <summary>Prices the next level.</summary>
    public void checkPrice(int whichLevel, int whichCity) => currentPrice = FoodCityPrices.PanelPrice(whichLevel, whichCity);

    /// <summary>
    /// The buy button: pays (or, during the shop tip, completes the tip instead) and raises the shown shop's level.
    /// The free level still stops at the last level, like a paid one.
    /// </summary>
    public void upgrade()
    {
        var free = TipShowing();
        if (!UpgradePurchase.HasLevelLeft(currentLevel, maxLevel))
        {
            return;
        }

        if (free)
        {
            tips!.tipCompleted(FreeTip);
        }
        else if (!ShopPanel.TryPay(Scene, coinManager, currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        currentLevel++;
        FoodCityKeys.SetLevel(Scene.Prefs, Key, currentCitySelected, currentLevel);
        chooseShop(currentCitySelected);
        ShopPanel.AfterPurchase(Scene, store);
    }

    /// <summary>Loads the level of the city in view.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Lets the shop recompute every city's maximum and rate.</summary>
    public void updateStatus() => store?.updateStoreStatus();

    /// <summary>The camera moved to another city.</summary>
    public void changedCity()
    {
        getSavedStatus();
        updateStatus();
    }

    string IUpgradeLevelSource.UpgradeLevelKey => FoodCityKeys.LevelKey(Scene.Prefs, Key, currentCitySelected);

    void IAffordableLook.refreshAffordable() => chooseShop(currentCitySelected);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        store = Store.Instance;
        tips = Tips.Instance;
        if (coinManager is null)
        {
            Log.LogError("The store-price panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        updateStatus();
    }

    private bool TipShowing() => tips is { showingTip: true, currentTip: FreeTip };

    private static float Growth(int step, int city) => city == 0
        ? step <= 19 ? 1.15f : step <= 59 ? 1.125f : 1.075f
        : step <= 14 ? 1.15f : step <= 19 ? 1.125f : 1.1f;
}
