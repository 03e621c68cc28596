using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the chance that a delivery of the current food city also shows a bonus coin to tap.
/// </summary>
public sealed class BusinessSpecialDelivery : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.BusinessSpecialDelivery;
    private const string NextStep = "+0.5%";
    private const int BadgeEntry = 3;

    /// <summary>The scene's special-delivery panel, or null.</summary>
    public static BusinessSpecialDelivery? Instance => Scene.Current?.Instance<BusinessSpecialDelivery>();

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

    /// <summary>
    /// The chance in percent that a paid delivery also shows a bonus coin: 5, plus 0.25 per level while below 35.
    /// </summary>
    public static float rateForThisLevel(int whichLevel)
    {
        var rate = 5f;
        for (var i = 0; i < whichLevel && rate < 35f; i++)
        {
            rate += 0.25f;
        }

        return rate;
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
        UpgradePurchase.HapticTick(Scene);
    }

    /// <summary>Nothing to refresh: payouts read the level from the store each time.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A panel operation the scene may call like the others'.")]
    public void updateStatus()
    {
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
            Log.LogError("The special-delivery panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        checkPrice();
    }
}
