using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>Shop upgrade of how fast a city's shop refills: +0.02 packages a second, +0.05 from level 10, +0.1 from 25.</summary>
public sealed class StoreServiceSpeed : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.StoreServiceSpeed;

    /// <summary>The scene's refill-speed panel, or null.</summary>
    public static StoreServiceSpeed? Instance => Scene.Current?.Instance<StoreServiceSpeed>();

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

    /// <summary>Packages a second a shop refills at a level: 0.1 plus 0.02 a level, 0.05 from 10 on and 0.1 from 25 on.</summary>
    public static float speedForThisLevel(int whichLevel, int whichCity)
    {
        _ = whichCity;
        var speed = 0.1f;
        for (var i = 0; i < whichLevel; i++)
        {
            var next = speed + (i <= 9 ? 0.02f : i <= 24 ? 0.05f : 0.1f);
            if (next == speed && i > 24)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            speed = next;
        }

        return speed;
    }

    /// <summary>Shows and sells the level of shop <paramref name="whichShop"/>.</summary>
    public void chooseShop(int whichShop)
    {
        currentCitySelected = whichShop;
        currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, whichShop);
        checkPrice(currentLevel, whichShop);
        ShopPanel.Show(Scene, currentPrice, currentLevel, maxLevel, free: false, priceText, levelText, nextLevelText, upgradePossible, upgradeNotPossible);
    }

    /// <summary>Prices the next level.</summary>
    public void checkPrice(int whichLevel, int whichCity) => currentPrice = FoodCityPrices.PanelPrice(whichLevel, whichCity);

    /// <summary>The buy button: pays and raises the shown shop's level; the shop refills faster at once.</summary>
    public void upgrade()
    {
        if (!ShopPanel.TryPay(Scene, coinManager, currentPrice, currentLevel, maxLevel))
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

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        store = Store.Instance;
        if (coinManager is null)
        {
            Log.LogError("The shop refill-speed panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        updateStatus();
    }
}
