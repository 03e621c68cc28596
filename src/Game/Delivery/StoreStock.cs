using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>Shop upgrade of the most packages a city's shop holds: +1, then +2 from level 10 and +3 from level 25.</summary>
public sealed class StoreStock : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.StoreStock;

    /// <summary>The scene's stock panel, or null.</summary>
    public static StoreStock? Instance => Scene.Current?.Instance<StoreStock>();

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

    /// <summary>Most packages a shop holds at a level: 10 plus 1 a level, 2 a level from 10 on and 3 from 25 on.</summary>
    public static float stockForThisLevel(int whichLevel, int whichCity)
    {
        _ = whichCity;
        var stock = 10f;
        for (var i = 0; i < whichLevel; i++)
        {
            var next = stock + (i <= 9 ? 1f : i <= 24 ? 2f : 3f);
            if (next == stock && i > 24)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            stock = next;
        }

        return stock;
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

    /// <summary>The buy button: pays and raises the shown shop's level; the shop holds more at once.</summary>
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

    /// <summary>Reloads after a scene change made elsewhere.</summary>
    public void reloadScene()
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
            Log.LogError("The shop stock panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        updateStatus();
    }
}
