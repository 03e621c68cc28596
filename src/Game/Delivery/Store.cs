using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The shops of every food city: each refills its stock at its own rate up to its maximum, and delivery vehicles
/// reserve their whole load before they drive there, so the refill rate paces the city. Tapping a shop opens the
/// shop pop-up on its three upgrades; the building changes its look as they rise. Stock lives in memory only and
/// starts almost empty at every launch.
/// </summary>
public sealed partial class Store : Component, IStoreMenu
{
    /// <summary>The scene's shop controller, or null.</summary>
    public static Store? Instance => Scene.Current?.Instance<Store>();

    public float[] currentStock = [];
    public float[] currentStockInHold = [];
    public float[] totalStock = [];
    public float[] currentProduction = [];
    public Image[] fillImage = [];
    public GameObject[] shopImage = [];
    public GameObject[] shopAppearence_0 = [];
    public GameObject[] shopAppearence_1 = [];
    public GameObject[] shopAppearence_2 = [];
    public GameObject[] shopAppearence_3 = [];
    public GameObject[] shopAppearence_4 = [];
    public ParticleSystem[] shopExplosion_0 = [];
    public ParticleSystem[] shopExplosion_1 = [];
    public ParticleSystem[] shopExplosion_2 = [];
    public ParticleSystem[] shopExplosion_3 = [];
    public ParticleSystem[] shopExplosion_4 = [];
    public int whichShopStored;
    public float timerUpdate;
    public float timeUpdate = 0.25f;
    public int upgradesStored;

    private Menus? menus;
    private StorePrice? storePrice;
    private StoreStock? storeStock;
    private StoreServiceSpeed? storeServiceSpeed;

    /// <summary>
    /// Reserves <paramref name="vehicleCapacity"/> packages of the city's free stock for a vehicle about to drive
    /// there; false (and nothing reserved) when the free stock is short.
    /// </summary>
    public bool checkIfPossibleToRefill(int whichCity, float vehicleCapacity)
    {
        if (!HasCity(whichCity) || vehicleCapacity > currentStock[whichCity] - currentStockInHold[whichCity])
        {
            return false;
        }

        currentStockInHold[whichCity] += vehicleCapacity;
        return true;
    }

    /// <summary>A vehicle finished loading: its reserved packages leave the stock.</summary>
    public void refill(int whichCity, float vehicleCapacity)
    {
        if (!HasCity(whichCity))
        {
            return;
        }

        currentStock[whichCity] -= vehicleCapacity;
        currentStockInHold[whichCity] -= vehicleCapacity;
    }

    /// <summary>
    /// A vehicle gives back a reservation it will not collect (its trip changed or it is gone), so the stock it held
    /// is free for the others; never below nothing reserved.
    /// </summary>
    public void cancelReservation(int whichCity, float vehicleCapacity)
    {
        if (!HasCity(whichCity))
        {
            return;
        }

        currentStockInHold[whichCity] = MathF.Max(0f, currentStockInHold[whichCity] - vehicleCapacity);
    }

    /// <summary>The tap on shop <paramref name="whichShop"/>: opens the shop pop-up on that shop's upgrades.</summary>
    public void chooseShop(int whichShop)
    {
        whichShopStored = whichShop;
        if (menus is not null)
        {
            menus.openStoreMenu();
        }
        else
        {
            Log.LogError("The shop has no menus to open its pop-up with");
        }

        ShowPanels(whichShop);
        UpgradePanelView.ShowOnly(shopImage, whichShop);
    }

    /// <summary>Recomputes every city's maximum stock and refill rate from the stored levels, then every look.</summary>
    public void updateStoreStatus()
    {
        var prefs = Scene.Prefs;
        var cities = Math.Min(CityCount(), Math.Min(totalStock.Length, currentProduction.Length));
        for (var c = 0; c < cities; c++)
        {
            totalStock[c] = StoreStock.stockForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.StoreStock, c), c);
            currentProduction[c] = StoreServiceSpeed.speedForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.StoreServiceSpeed, c), c);
        }

        updateAllShopAppearence();
    }

    /// <summary>While the shop pop-up is open, its three panels show the chosen shop afresh.</summary>
    public void updateShopButtons()
    {
        if (menus is { storeMenuOpen: true })
        {
            ShowPanels(whichShopStored);
        }
    }

    /// <summary>Recomputes the maxima and rates, then starts every shop almost empty: 1 package, more with bigger vehicles.</summary>
    public void getSavedStatus()
    {
        updateStoreStatus();
        var prefs = Scene.Prefs;
        var cities = Math.Min(CityCount(), Math.Min(currentStock.Length, currentStockInHold.Length));
        for (var c = 0; c < cities; c++)
        {
            currentStock[c] = VehicleCapacity.capacityForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.VehicleCapacity, c));
            currentStockInHold[c] = 0f;
        }
    }

    /// <summary>The pop-up opens: remember the shown shop's look, to celebrate a new one on closing.</summary>
    public void openedStore() => upgradesStored = LookStep(whichShopStored);

    /// <summary>The pop-up closes: when the purchases moved the shop to a new look, its burst plays.</summary>
    public void closedStore()
    {
        if (LookStep(whichShopStored) == upgradesStored)
        {
            return;
        }

        foreach (var burst in Explosions(whichShopStored))
        {
            if (burst is null)
            {
                continue;
            }

            burst.Stop(clear: true);
            burst.Play();
        }
    }

    void IStoreMenu.openedStore() => openedStore();

    void IStoreMenu.closedStore() => closedStore();

    /// <inheritdoc />
    protected override void Start()
    {
        menus = Menus.Instance;
        storePrice = StorePrice.Instance;
        storeStock = StoreStock.Instance;
        storeServiceSpeed = StoreServiceSpeed.Instance;
        if (menus is null)
        {
            Log.LogError("The shop found no menus; tapping a shop will not open its pop-up");
        }

        if (storePrice is null || storeStock is null || storeServiceSpeed is null)
        {
            Log.LogError("The shop is missing one of its three upgrade panels");
        }

        getSavedStatus();
        updateAllShopAppearence();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (menus is not { storeMenuOpen: true })
        {
            return;
        }

        timerUpdate += Time.DeltaTime;
        if (timerUpdate >= timeUpdate)
        {
            updateShopButtons();
            timerUpdate = 0f;
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        var cities = Math.Min(CityCount(), Math.Min(Math.Min(currentStock.Length, totalStock.Length), currentProduction.Length));
        for (var c = 0; c < cities; c++)
        {
            if (currentStock[c] < totalStock[c])
            {
                currentStock[c] += currentProduction[c] * step;
            }

            currentStock[c] = MathF.Min(currentStock[c], totalStock[c]);
            var fill = currentStock[c] / totalStock[c];
            if (fill >= 0f && c < fillImage.Length && fillImage[c] is { } bar)
            {
                bar.FillAmount = fill;
            }
        }
    }

    private void ShowPanels(int whichShop)
    {
        storePrice?.chooseShop(whichShop);
        storeStock?.chooseShop(whichShop);
        storeServiceSpeed?.chooseShop(whichShop);
    }

    private int CityCount() => FoodCityCount.Of(Scene);

    private bool HasCity(int city) => city >= 0 && city < currentStock.Length && city < currentStockInHold.Length;
}
