using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food cities side by side: city 0 is always open, each further one is bought once, in order, for its price
/// once the player's level reaches its gate, and pays a one-time reward. It keeps which cities are bought, runs the
/// cities pop-up and the new-city pop-up, switches each city's for-sale and bought scenery, and hands a change of the
/// city in view on to the upgrade panels.
/// </summary>
public sealed partial class CityFood : Component, ICityButtons, INewCityReward, IFoodCityPrices
{
    /// <summary>City 0's bought key, stored at every start as it always was, whatever the world slot.</summary>
    public const string FirstCityKey = "cityUnlocked0world0";

    /// <summary>The scene's food cities, or null.</summary>
    public static CityFood? Instance => Scene.Current?.Instance<CityFood>();

    public int numberOfCities = 1;
    public int numberOfCitiesUnlocked = 1;
    public int currentCityFood;
    public int[] cityUnlocked = [];
    public int[] levelNeeded = [];
    public float[] price = [];
    public float[] reward = [];
    public GameObject[] cityBought = [];
    public GameObject[] cityLocked = [];
    public GameObject[] cityCanBuy = [];
    public GameObject[] cityCannotBuy = [];
    public GameObject? cityWarning;
    public Text[] levelText = [];
    public Text[] priceText = [];
    public Text[] priceText2 = [];
    public Text[] rewardText = [];
    public GameObject[] cityBuildingIcon = [];
    public GameObject[] cityText = [];
    public float currentReward;
    public Animator? menuBottomAnimator;
    public float timerUpdate;
    public float timeUpdate = 0.35f;
    public GameObject[] cityLockedObjects_1 = [];
    public GameObject[] cityUnlockedObjects_1 = [];
    public GameObject[] cityLockedObjects_2 = [];
    public GameObject[] cityUnlockedObjects_2 = [];
    public GameObject[] cityLockedObjects_3 = [];
    public GameObject[] cityUnlockedObjects_3 = [];
    public GameObject[] cityLockedObjects_4 = [];
    public GameObject[] cityUnlockedObjects_4 = [];

    private CoinManager? coinManager;
    private Menus? menus;
    private MenusAnimator? menusAnimator;

    int IFoodCityPrices.numberOfCities => numberOfCities;

    /// <summary>Reloads which cities are bought, then refreshes the buttons, the camera's reach and the scenery.</summary>
    public void getSavedStatus()
    {
        var prefs = Scene.Prefs;
        var world = SaveKeys.World(prefs);
        numberOfCitiesUnlocked = 0;
        for (var i = 0; i < cityUnlocked.Length; i++)
        {
            cityUnlocked[i] = prefs.GetInt(SaveKeys.PerItem(FoodCityKeys.CityUnlocked, i, world));
            if (cityUnlocked[i] > 0)
            {
                numberOfCitiesUnlocked++;
            }
        }

        currentCityFood = FoodCityKeys.CurrentCity(prefs);
        updateButtons();
        updateBounds();
        updateCityObjects();
    }

    /// <summary>Writes each city's level gate ("lvl." and the level) and its price on both price labels.</summary>
    public void updateLevelText()
    {
        for (var i = 0; i < levelNeeded.Length; i++)
        {
            SetText(levelText, i, "lvl." + levelNeeded[i].ToString(CultureInfo.InvariantCulture));
        }

        for (var i = 0; i < price.Length; i++)
        {
            var shown = CoinManager.displayPrice(price[i]);
            SetText(priceText, i, shown);
            SetText(priceText2, i, shown);
        }
    }

    /// <summary>
    /// Shows exactly one look on every city's button: bought; else locked below its level; else buyable when the
    /// balance covers its price; else too dear. The button does not ask whether the city before is bought; the
    /// purchase does.
    /// </summary>
    public void updateButtons()
    {
        var level = PlayerLevel();
        var balance = UpgradePurchase.Balance(Scene);
        for (var i = 0; i < cityBought.Length; i++)
        {
            Show(cityBought, i, false);
            Show(cityLocked, i, false);
            Show(cityCanBuy, i, false);
            Show(cityCannotBuy, i, false);
            if (At(cityUnlocked, i) == 1)
            {
                Show(cityBought, i, true);
            }
            else if (level < At(levelNeeded, i))
            {
                Show(cityLocked, i, true);
            }
            else
            {
                Show(balance >= At(price, i) ? cityCanBuy : cityCannotBuy, i, true);
            }
        }
    }

    /// <summary>Shows the warning badge when the first city not yet bought can be bought now.</summary>
    public void checkIfNewCityAvailableToUnlock()
    {
        cityWarning?.SetActive(false);
        var count = Math.Min(numberOfCities, cityUnlocked.Length);
        for (var i = 0; i < count; i++)
        {
            if (cityUnlocked[i] != 0)
            {
                continue;
            }

            if (PlayerLevel() >= At(levelNeeded, i) && UpgradePurchase.Balance(Scene) >= At(price, i))
            {
                cityWarning?.SetActive(true);
            }

            return;
        }
    }

    /// <summary>
    /// Shows each city's for-sale or bought scenery. Cities 0 and 1 share city 1's pair, and the cities are gone
    /// through in order, so city 1's scenery ends up following city 1 whenever the scene has a second city.
    /// </summary>
    public void updateCityObjects()
    {
        for (var i = 0; i < cityUnlocked.Length; i++)
        {
            var (locked, unlocked) = SceneryOf(i);
            UpgradePanelView.SetActive(locked, false);
            UpgradePanelView.SetActive(unlocked, false);
            UpgradePanelView.SetActive(cityUnlocked[i] == 0 ? locked : unlocked, true);
        }
    }

    /// <summary>Lets the camera reach as far as the last bought city.</summary>
    public void updateBounds() => Scene.Instance<CameraHandlerDelivery>()?.updateBounds();

    /// <summary>Glides the camera to city <paramref name="whichCity"/>.</summary>
    public void moveToCity(int whichCity) => Scene.Instance<CameraHandlerDelivery>()?.moveToCity(whichCity);

    void ICityButtons.updateButtons() => updateButtons();

    void INewCityReward.collectRewardVideo() => collectRewardVideo();

    float IFoodCityPrices.deliveryPrice(int city) => DeliveryIncome.UnitDeliveryPrice(Scene.Prefs, city);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        menus = Menus.Instance;
        menusAnimator = MenusAnimator.Instance;
        social = Scene.Services.Get<ISocialSdk>();
        if (coinManager is null || menus is null)
        {
            Log.LogError("The food cities found no coin manager or no menus; no city can be bought");
        }

        Scene.Prefs.SetInt(FirstCityKey, 1);
        getSavedStatus();
        updateLevelText();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (menus is not { citiesMenuOpen: true })
        {
            return;
        }

        timerUpdate += Time.DeltaTime;
        if (timerUpdate >= timeUpdate)
        {
            updateButtons();
            timerUpdate = 0f;
        }
    }

    private (GameObject[] Locked, GameObject[] Unlocked) SceneryOf(int city) => city switch
    {
        2 => (cityLockedObjects_2, cityUnlockedObjects_2),
        3 => (cityLockedObjects_3, cityUnlockedObjects_3),
        4 => (cityLockedObjects_4, cityUnlockedObjects_4),
        _ => (cityLockedObjects_1, cityUnlockedObjects_1),
    };

    private int PlayerLevel() => Scene.Prefs.GetInt(SaveKeys.Level);

    private static int At(int[] values, int i) => i >= 0 && i < values.Length ? values[i] : 0;

    private static float At(float[] values, int i) => i >= 0 && i < values.Length ? values[i] : 0f;

    private static void Show(GameObject[] objects, int i, bool shown)
    {
        if (i < objects.Length)
        {
            objects[i]?.SetActive(shown);
        }
    }

    private static void SetText(Text[] texts, int i, string value)
    {
        if (i < texts.Length && texts[i] is { } text)
        {
            text.Value = value;
        }
    }
}
