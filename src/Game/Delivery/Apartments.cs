using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The apartment buildings of the food cities, the destinations of every delivery. Each apartment is for sale,
/// bought or fixed (standing from the start, never for sale); only bought and fixed ones stand and receive orders.
/// The next apartment of a city costs the price of the city's next purchase, whichever building is chosen. The
/// component also answers where things are in each city: roaming and spawn points, drop-offs, shop points.
/// </summary>
public sealed partial class Apartments : Component, IMoneyLabelView
{
    /// <summary>Status of an apartment that can be bought.</summary>
    public const int ForSale = 0;

    /// <summary>Status of an apartment the player bought.</summary>
    public const int Bought = 1;

    /// <summary>Status of an apartment that stands from the start and is never sold.</summary>
    public const int Fixed = 2;

    /// <summary>
    /// The apartments that stand from the start in each city, by number; written as fixed at every start, under world
    /// slot 0 (the food world's slot), so a save never loses them.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> FixedApartments =
    [
        [4, 6, 7],
        [0, 1, 2, 3, 4],
        [0, 1, 2],
        [0, 1, 2, 3, 4, 5],
        [0, 1, 2, 3, 4],
    ];

    /// <summary>The scene's apartments, or null.</summary>
    public static Apartments? Instance => Scene.Current?.Instance<Apartments>();

    public Camera? cam;
    public GameObject? canvas;
    public int currentApartmentSelected;
    public int currentCitySelected;
    public int apartmentsNeeded;
    public Text[] levelNeededText = [];
    public Text[] priceText = [];
    public Text[] apartmentsLeftText = [];
    public GameObject[] canBuyButton = [];
    public GameObject[] cannotBuyButton = [];
    public GameObject[] cannotBuyLevelButton = [];
    public int[] apartmentsUnlocked_General = [];
    public float[] apartmentsPrice_General = [];
    public int[] levelNeeded_General = [];
    public int apartmentsUnlockedNumber_General;
    public BuildingAnimParentParent[] buildingAnim_General = [];
    public GameObject[] handTutorial_0 = [];
    public GameObject? firstMotoPosition;

    GameObject? IMoneyLabelView.canvas => canvas;

    Camera? IMoneyLabelView.cam => cam;

    private CoinManager? coinManager;
    private Menus? menus;
    private Tips? tips;

    /// <summary>Reloads every city's statuses and bought counts, and rewrites each count to the store.</summary>
    public void getSavedStatus()
    {
        var prefs = Scene.Prefs;
        var world = SaveKeys.World(prefs);
        for (var c = 0; c < FoodCityCount.Max; c++)
        {
            var statuses = City(c).ApartmentsUnlocked;
            var bought = 0;
            for (var a = 0; a < statuses.Length; a++)
            {
                statuses[a] = prefs.GetInt(FoodCityKeys.ApartmentKey(world, a, c));
                if (statuses[a] == Bought)
                {
                    bought++;
                }
            }

            SetBoughtCount(c, bought);
            prefs.SetInt(FoodCityKeys.PerFoodCity(FoodCityKeys.ApartmentsUnlockedNumber, world, c), bought);
        }
    }

    /// <summary>Shows each for-sale apartment's button with the look of whether the city's next purchase is affordable.</summary>
    public void updateApartmentsButtons()
    {
        var balance = UpgradePurchase.Balance(Scene);
        var level = PlayerLevel();
        var cities = FoodCityCount.Of(Scene);
        for (var c = 0; c < cities; c++)
        {
            var city = City(c);
            var n = BoughtCount(c);
            var statuses = city.ApartmentsUnlocked;
            if (n >= statuses.Length)
            {
                SetAll(city.ApartmentsUnlockPossible, false);
                SetAll(city.ApartmentsUnlockNotPossible, false);
                continue;
            }

            var affordable = Affordable(city.ApartmentsPrice, city.LevelNeeded, n, balance, level);
            for (var a = 0; a < statuses.Length; a++)
            {
                var forSale = statuses[a] == ForSale;
                SetAt(city.ApartmentsUnlockButton, a, forSale);
                SetAt(city.ApartmentsUnlockPossible, a, forSale && affordable);
                SetAt(city.ApartmentsUnlockNotPossible, a, forSale && !affordable);
            }
        }
    }

    /// <summary>Shows the buildings of bought and fixed apartments and hides those for sale.</summary>
    public void updateApartmentsBuildings()
    {
        var cities = FoodCityCount.Of(Scene);
        for (var c = 0; c < cities; c++)
        {
            var city = City(c);
            for (var a = 0; a < city.ApartmentsUnlocked.Length; a++)
            {
                SetAt(city.ApartmentsBuilding, a, city.ApartmentsUnlocked[a] > ForSale);
            }
        }
    }

    /// <summary>Points at the first city-0 apartment for sale (apartment 0 when none is), for the tutorial.</summary>
    public void addTutorialHand()
    {
        SetAll(handTutorial_0, false);
        var first = Array.IndexOf(apartmentsUnlocked_0, ForSale);
        SetAt(handTutorial_0, first < 0 ? 0 : first, true);
    }

    /// <summary>Hides every tutorial hand.</summary>
    public void removeTutorialHand() => SetAll(handTutorial_0, false);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        menus = Menus.Instance;
        tips = Tips.Instance;
        if (coinManager is null || menus is null)
        {
            Log.LogError("The apartments found no coin manager or menus; apartments cannot be bought");
        }

        WriteFixedApartments(Scene.Prefs);
        getSavedStatus();
        updateApartmentsButtons();
        updateApartmentsBuildings();
    }

    /// <summary>Writes the fixed status of every fixed apartment under world slot 0.</summary>
    public static void WriteFixedApartments(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        for (var c = 0; c < FixedApartments.Count; c++)
        {
            foreach (var a in FixedApartments[c])
            {
                prefs.SetInt(FoodCityKeys.ApartmentKey(0, a, c), Fixed);
            }
        }
    }

    private int PlayerLevel() => Scene.Prefs.GetInt(SaveKeys.Level);

    /// <summary>Whether purchase <paramref name="n"/> of a city is within the player's level and balance; false when the city lists no such purchase.</summary>
    private static bool Affordable(float[] prices, int[] levels, int n, float balance, int level) =>
        n >= 0 && n < prices.Length && n < levels.Length && level >= levels[n] && balance >= prices[n];

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }

    private static void SetAt(GameObject[] objects, int index, bool active)
    {
        if (index >= 0 && index < objects.Length)
        {
            objects[index]?.SetActive(active);
        }
    }
}
