using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the tips the current food city's customers give: every delivery payout of the city is multiplied by
/// 1 + 0.02 per level. Its card counts x1.05 per level, a livelier label than the factor itself.
/// </summary>
public sealed class BusinessTip : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.BusinessTip;
    private const float Step = 0.02f;
    private const string NextStep = "+5%";
    private const int BadgeEntry = 1;

    /// <summary>The scene's tip panel, or null.</summary>
    public static BusinessTip? Instance => Scene.Current?.Instance<BusinessTip>();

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

    /// <summary>The tip factor of every delivery payout: 1 plus 0.02 per level, 1 for 0 or below.</summary>
    public static float priceForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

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
        FoodCityPanel.WriteTexts(currentPrice, currentLevel, FoodCityPanel.TimesLine(1f + 0.05f * currentLevel), NextStep, priceText, levelText, nextLevelText, levelNumberText);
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
            Log.LogError("The tip panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        checkPrice();
    }
}
