using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of how fast the current food city's vehicles load at the shop: +0.01 of the base rate per level. Its
/// price can be tuned from outside the game by the cost multiplier.
/// </summary>
public sealed class VehicleLoadingSpeed : Component, IUpgradeLevelSource
{
    private const string Key = FoodCityKeys.VehicleLoadingSpeed;
    private const float Step = 0.01f;
    private const string NextStep = "+5%";
    private const int BadgeEntry = 3;

    /// <summary>The scene's loading-speed panel, or null.</summary>
    public static VehicleLoadingSpeed? Instance => Scene.Current?.Instance<VehicleLoadingSpeed>();

    public int currentLevel;
    public float defaultMotoSpeed = 2f;
    public float defaultCarSpeed = 2f;
    public float defaultTruckSpeed = 2f;
    public float defaultVanSpeed = 2f;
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

    /// <summary>The loading-speed factor of a level: 1 plus 0.01 per level, 1 for 0 or below.</summary>
    public static float speedForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <summary>Loads the current city's level.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Prices the next level in the current city, then refreshes the texts and buttons.</summary>
    public void checkPrice()
    {
        currentPrice = VehicleCostTuning.Apply(Scene.Prefs, FoodCityPrices.PanelPrice(currentLevel, FoodCityKeys.CurrentCity(Scene.Prefs)));
        checkTextAndButtons();
    }

    /// <summary>Writes the texts, then the city badge and the buy state.</summary>
    public void checkTextAndButtons()
    {
        FoodCityPanel.WriteTexts(currentPrice, currentLevel, FoodCityPanel.LevelLine(currentLevel), NextStep, priceText, levelText, nextLevelText, levelNumberText);
        changeColorBadge();
        updateButtons();
    }

    /// <summary>Shows the buy state and reports it to the vehicle group's badge.</summary>
    public void updateButtons()
    {
        var canBuy = FoodCityPanel.UpdateButtons(Scene, currentPrice, currentLevel, maxLevel, upgradePossible, upgradeNotPossible, priceText, nextLevelText);
        FoodCityPanel.Report(CheckUpgrades.Instance?.vehicleUpgrades, BadgeEntry, canBuy);
    }

    /// <summary>Shows the badge in the current city's colour only.</summary>
    public void changeColorBadge() => UpgradePanelView.ShowOnly(badgeColorCity, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>The buy button: pays, raises the current city's level and makes its vehicles load faster at once.</summary>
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

    /// <summary>Every delivery vehicle of every city recomputes its loading speed from its own city's level.</summary>
    public void updateStatus()
    {
        foreach (var vehicle in Scene.FindAll<IUpgradableVehicle>())
        {
            vehicle.updateLoadingSpeed();
        }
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
            Log.LogError("The loading-speed panel found no coin manager; it cannot sell levels");
        }

        getSavedStatus();
        checkPrice();
    }
}
