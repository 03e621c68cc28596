using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A rental panel of the upgrade tab: it rents the next vehicle of one type for the city in view, once the city has
/// enough bought apartments and the player the coins; when apartments are missing it opens the apartment purchase
/// instead. The four types differ only in their key, price ladder, free tutorial tip and badge entry.
/// </summary>
public abstract class VehicleRentalPanel : Component, IAffordableLook, IUpgradeLevelSource
{
    public int currentLevel;
    public int[] apartmentsNeeded = [];
    public float currentPrice;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public Text[] levelNumberText = [];
    public GameObject? lockedDisplay;
    public int maxLevel;
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] badgeColorCity = [];

    private CoinManager? coinManager;
    private Tips? tips;
    private Menus? menus;
    private Apartments? apartments;
    private VehicleManager? vehicles;

    /// <summary>The vehicle type: 0 moto, 1 car, 2 truck, 3 van (also the panel's entry among the rental badges).</summary>
    public abstract int VehicleType { get; }

    /// <summary>The save key word of the type's rented count ("vehicleTypeMoto").</summary>
    public abstract string Key { get; }

    /// <summary>The coins asked for the next rental before the city factor, by rentals owned.</summary>
    public abstract UpgradePanelPrice Prices { get; }

    /// <summary>The tutorial tip that gives the next rental away, or null.</summary>
    public abstract int? FreeTip { get; }

    /// <summary>The factor of a city's rental prices: each city earns far more than the one before it.</summary>
    public static float CityFactor(int city) => city switch
    {
        1 => 1_000f,
        2 => 100_000f,
        3 => 10_000_000f,
        4 => 1_000_000_000f,
        _ => 1f,
    };

    /// <summary>Loads the rented count of the city in view.</summary>
    public void getSavedStatus() => currentLevel = FoodCityKeys.Level(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>Prices the next rental in the city in view, then refreshes the texts and buttons.</summary>
    public void checkPrice()
    {
        currentPrice = Prices.PriceAt(currentLevel) * CityFactor(FoodCityKeys.CurrentCity(Scene.Prefs));
        checkTextAndButtons();
    }

    /// <summary>Writes the price, the vehicle count and the level, then the badge and the buy state.</summary>
    public void checkTextAndButtons()
    {
        var invariant = CultureInfo.InvariantCulture;
        UpgradePanelView.SetPriceTexts(priceText, currentPrice);
        // Every city runs one free moto, so the moto count is one more than the motos rented.
        UpgradePanelView.SetTexts(levelText, (VehicleType == 0 ? currentLevel + 1 : currentLevel).ToString(invariant));
        UpgradePanelView.SetTexts(nextLevelText, "+1");
        UpgradePanelView.SetTexts(levelNumberText, (currentLevel + 1).ToString(invariant));
        changeColorBadge();
        updateButtons();
    }

    /// <summary>Shows the buy state and the apartments lock, and reports the state to the rental badge.</summary>
    public void updateButtons()
    {
        var levelLeft = currentLevel < maxLevel;
        var free = FreeTipShowing();
        var canBuy = levelLeft && (free || UpgradePurchase.Balance(Scene) >= currentPrice);
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible);
        if (canBuy && free)
        {
            UpgradePanelView.SetTexts(priceText, UpgradePanelView.FreeText);
        }

        if (levelLeft)
        {
            lockedDisplay?.SetActive(BoughtApartments() < NeededAt(currentLevel));
        }
        else
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
            lockedDisplay?.SetActive(false);
        }

        FoodCityPanel.Report(CheckUpgrades.Instance?.rentVehicleUpgrades, VehicleType, canBuy);
    }

    /// <summary>Shows the badge in the colour of the city in view only.</summary>
    public void changeColorBadge() => UpgradePanelView.ShowOnly(badgeColorCity, FoodCityKeys.CurrentCity(Scene.Prefs));

    /// <summary>The camera moved to another city: show and rent that city's vehicles.</summary>
    public void changedCity()
    {
        getSavedStatus();
        checkPrice();
    }

    /// <summary>Nothing to refresh: the fleet follows the stored counts.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A panel operation the scene may call like the others'.")]
    public void updateStatus()
    {
    }

    /// <summary>
    /// The rent button: with the apartments missing, the apartment purchase opens on the city's first one for sale;
    /// otherwise it pays (or completes the free tip), counts the rental and puts the new vehicle on the road at once.
    /// </summary>
    public void upgrade()
    {
        if (currentLevel >= maxLevel)
        {
            return;
        }

        var city = FoodCityKeys.CurrentCity(Scene.Prefs);
        var bought = BoughtApartments();
        var needed = NeededAt(currentLevel);
        if (bought < needed)
        {
            if (apartments is not null)
            {
                apartments.currentCitySelected = city;
                apartments.chooseRandomApartment(needed - bought);
            }

            menus?.openVehicleLocked();
            return;
        }

        var free = FreeTipShowing();
        if (!free && UpgradePurchase.Balance(Scene) < currentPrice)
        {
            return;
        }

        if (free)
        {
            tips!.tipCompleted(FreeTip!.Value);
        }
        else
        {
            coinManager?.addCoins(-currentPrice);
        }

        currentLevel++;
        FoodCityKeys.SetLevel(Scene.Prefs, Key, city, currentLevel);
        checkPrice();
        vehicles?.checkVehicles();
        UpgradePurchase.HapticTick(Scene);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        tips = Tips.Instance;
        menus = Menus.Instance;
        apartments = Apartments.Instance;
        vehicles = VehicleManager.Instance;
        if (coinManager is null || vehicles is null)
        {
            Log.LogError("Rental panel {Panel} found no coin manager or vehicle manager", GetType().Name);
        }

        maxLevel = apartmentsNeeded.Length;
        getSavedStatus();
        checkPrice();
    }

    private int BoughtApartments()
    {
        var prefs = Scene.Prefs;
        return prefs.GetInt(FoodCityKeys.PerFoodCity(FoodCityKeys.ApartmentsUnlockedNumber, SaveKeys.World(prefs), FoodCityKeys.CurrentCity(prefs)));
    }

    private int NeededAt(int level) => level >= 0 && level < apartmentsNeeded.Length ? apartmentsNeeded[level] : 0;

    private bool FreeTipShowing() => FreeTip is { } tip && tips is { showingTip: true } t && t.currentTip == tip;

    void IAffordableLook.refreshAffordable() => updateButtons();

    string IUpgradeLevelSource.UpgradeLevelKey => FoodCityKeys.LevelKey(Scene.Prefs, Key, FoodCityKeys.CurrentCity(Scene.Prefs));
}
