using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the pace at which the current food city's business takes orders. The order flags it keeps never hold a
/// vehicle back (<see cref="orderIsReady"/> always answers yes): the shop's stock paces the deliveries.
/// </summary>
public sealed class BusinessOrders : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.BusinessOrders;
    private const string NextStep = "+5%";
    private const int BadgeEntry = 2;

    /// <summary>The scene's orders panel, or null.</summary>
    public static BusinessOrders? Instance => Scene.Current?.Instance<BusinessOrders>();

    public bool[] orderReady = [];
    public float[] ordersTimer = [];
    public float[] ordersRate = [];
    public int currentLevel;
    public float currentPrice;
    public int maxLevel = 50;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public Text[] levelNumberText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] badgeColorCity = [];

    private CoinManager? coinManager;

    /// <summary>Orders per second of a level: 0.2, plus 0.25 per level up to 10, 0.45 up to 25 and 0.55 beyond.</summary>
    public static float rateForThisLevel(int whichLevel)
    {
        var rate = 0.2f;
        for (var j = 0; j < whichLevel; j++)
        {
            var next = rate + (j < 10 ? 0.25f : j < 25 ? 0.45f : 0.55f);
            if (next == rate && j >= 25)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            rate = next;
        }

        return rate;
    }

    /// <summary>Whether an order of the city waits; always yes, so only the shop's stock paces the city.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's panel by the delivery vehicles.")]
    public bool orderIsReady(int whichCity)
    {
        _ = whichCity;
        return true;
    }

    /// <summary>A vehicle of the city took stock: the city's next order starts from nothing (at once above level 48).</summary>
    public void orderFulfilled(int whichCity)
    {
        if (whichCity < 0 || whichCity >= orderReady.Length || whichCity >= ordersTimer.Length)
        {
            return;
        }

        orderReady[whichCity] = false;
        var level = Scene.Prefs.GetInt(FoodCityKeys.LevelKey(Scene.Prefs, Key, whichCity), currentLevel);
        if (level > 48)
        {
            orderReady[whichCity] = true;
        }

        ordersTimer[whichCity] = 0f;
    }

    /// <summary>Loads the current city's level.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Prices the next level in the current city, then refreshes the texts and buttons.</summary>
    public void checkPrice()
    {
        currentPrice = FoodCityPrices.PanelPrice(currentLevel, FoodCityKeys.CurrentCity(Scene.Prefs));
        checkTextAndButtons();
    }

    /// <summary>Writes the texts, then the city badge and the buy state.</summary>
    public void checkTextAndButtons()
    {
        FoodCityPanel.WriteTexts(currentPrice, currentLevel, FoodCityPanel.LevelLine(currentLevel), NextStep, priceText, levelText, nextLevelText, levelNumberText);
        changeColorBadge();
        updateButtons();
    }

    /// <summary>Shows the buy state and reports it to the business group's badge.</summary>
    public void updateButtons()
    {
        var canBuy = FoodCityPanel.UpdateButtons(Scene, currentPrice, currentLevel, maxLevel, upgradePossible, upgradeNotPossible, priceText, nextLevelText);
        FoodCityPanel.Report(CheckUpgrades.Instance?.businessUpgrades, BadgeEntry, canBuy);
    }

    /// <summary>Shows the badge in the current city's colour only.</summary>
    public void changeColorBadge() => UpgradePanelView.ShowOnly(badgeColorCity, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>The buy button: pays, raises the current city's level; the next payout reads it.</summary>
    public void upgrade()
    {
        var city = FoodCityKeys.CurrentCity(Scene.Prefs);
        if (!FoodCityPanel.TryPay(Scene, coinManager, currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        currentLevel++;
        FoodCityKeys.SetLevel(Scene.Prefs, Key, city, currentLevel);
        checkPrice();
        updateStatus();
        UpgradePurchase.HapticTick(Scene);
    }

    /// <summary>Recomputes every city's order rate from its stored level, then the texts and buttons.</summary>
    public void updateStatus()
    {
        var cities = Math.Min(FoodCityCount.Of(Scene), ordersRate.Length);
        for (var i = 0; i < cities; i++)
        {
            ordersRate[i] = rateForThisLevel(FoodCityKeys.Level(Scene.Prefs, Key, i));
        }

        checkTextAndButtons();
    }

    /// <summary>The camera moved to another city: show and sell that city's level.</summary>
    public void changedCity()
    {
        getSavedStatus();
        checkPrice();
    }

    string IUpgradeLevelSource.UpgradeLevelKey => FoodCityKeys.LevelKey(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The orders panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        checkPrice();
        updateStatus();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var cities = Math.Min(Math.Min(FoodCityCount.Of(Scene), orderReady.Length), Math.Min(ordersTimer.Length, ordersRate.Length));
        var step = Time.FixedDeltaTime;
        for (var i = 0; i < cities; i++)
        {
            if (orderReady[i])
            {
                continue;
            }

            ordersTimer[i] += step * ordersRate[i];
            if (ordersTimer[i] >= 1f)
            {
                orderReady[i] = true;
            }
        }
    }
}
