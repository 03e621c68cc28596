/*
 * Keeps the building progress of the monuments, sells their steps and adds up the extra passengers
 * they bring. The saved step counts are the source: getSavedStatus reads them, derives prices and
 * bonuses, then refreshes cards, models, passenger limit and buttons. A purchase in upgrade saves
 * the new step and runs getSavedStatus again, so it reaches the screen by the same path as a load.
 * The arrays run in parallel, indexed by monument number from 0 to 4.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The five monuments of the taxi city, each built in four paid steps. Every step brings more waiting passengers,
/// and once all five stand the passenger limit later grows with the taxi-count level.
/// </summary>
public sealed class Landmarks : Component, ILandmarks, IUpgradeLevelSource
{
    /// <summary>Steps of a finished monument.</summary>
    public const int LastStep = 4;

    public static Landmarks? Instance => Scene.Current?.Instance<Landmarks>();

    public int fareBonus;
    public int customersExtra;
    /// <summary>
    /// getSavedStatus sets this in city 0 alone; in another city it leaves the value as it was.
    /// </summary>
    public bool cityCompleted;
    public int[] startPriceMonument_1 = [1000, 2000, 3000, 5000, 12000];
    public int[] startPriceMonument_2 = [1000, 2000, 3000, 5000, 12000];
    public int[] startPriceMonument_3 = [1000, 2000, 3000, 5000, 12000];
    public int[] startPriceMonument_4 = [1000, 2000, 3000, 5000, 12000];
    public int[] startPriceMonument_5 = [1000, 2000, 3000, 5000, 12000];
    /// <summary>
    /// Price of each monument's next step. It holds zeros until getSavedStatus has run, so that
    /// must come before a sale.
    /// </summary>
    public int[] currentPrices = new int[5];
    public int[] currentSteps = new int[5];
    public int[] bonusType = new int[5];
    public string[] bonusTypeString = [];
    public int[] bonusMonumentValue_1 = [5, 10, 15, 20, 25];
    public int[] bonusMonumentValue_2 = [5, 10, 15, 20, 25];
    public int[] bonusMonumentValue_3 = [5, 10, 15, 20, 25];
    public int[] bonusMonumentValue_4 = [5, 10, 15, 20, 25];
    public int[] bonusMonumentValue_5 = [5, 10, 15, 20, 25];
    public int[] currentBonusValue = new int[5];
    public GameObject[] buttonLandmark = [];
    public GameObject[] buttonOpen = [];
    public Text? customersExtraText;
    public GameObject? warningUpgrade;

    private int City => TaxiKeys.CityNumber(Scene.Prefs);

    void ILandmarks.updateMonuments() => updateMonuments();

    /// <summary>The price table of monument <paramref name="i"/> (0 to 4).</summary>
    public int[] Prices(int i) => i switch
    {
        0 => startPriceMonument_1,
        1 => startPriceMonument_2,
        2 => startPriceMonument_3,
        3 => startPriceMonument_4,
        _ => startPriceMonument_5,
    };

    /// <summary>The bonus table of monument <paramref name="i"/> (0 to 4).</summary>
    public int[] Bonuses(int i) => i switch
    {
        0 => bonusMonumentValue_1,
        1 => bonusMonumentValue_2,
        2 => bonusMonumentValue_3,
        3 => bonusMonumentValue_4,
        _ => bonusMonumentValue_5,
    };

    /// <summary>The bonus name monument <paramref name="i"/> shows on its card.</summary>
    public string BonusName(int i) =>
        i < bonusType.Length && bonusType[i] >= 0 && bonusType[i] < bonusTypeString.Length ? bonusTypeString[bonusType[i]] : "";

    /// <summary>
    /// Rebuilds the derived state from the saved steps; running it again with the same save gives
    /// the same result.
    /// </summary>
    public void getSavedStatus()
    {
        var city = City;
        for (var i = 0; i < currentSteps.Length; i++)
        {
            // A missing or negative count becomes 0 and one above 4 becomes 4, so the steps stay
            // within the range the tables and buttons expect.
            currentSteps[i] = Math.Clamp(Scene.Prefs.GetInt(TaxiKeys.MonumentStep(i, city)), 0, LastStep);
        }

        if (city == 0)
        {
            // The city's tables must be in place before the loop below reads them; otherwise
            // monument 1 would cost 1000 for its first step instead of 5000.
            LandmarkTables.ApplyCityZero(this);
            cityCompleted = currentSteps.All(s => s >= LastStep);
        }

        for (var j = 0; j < currentSteps.Length; j++)
        {
            var s = Math.Clamp(currentSteps[j], 0, LastStep);
            // The count of built steps is also the index of the next one: monument 0 of city 0
            // with 2 steps gets entry 2, 1440, the price of its third step.
            currentPrices[j] = Entry(Prices(j), s);
            currentBonusValue[j] = Entry(Bonuses(j), s);
        }

        updateMonuments();
        checkButtons();
    }

    public void updateMonuments()
    {
        foreach (var card in Scene.FindAll<LandmarkInfo>())
        {
            card.updateStatus();
        }

        // Monuments read their step from the saved values, not from currentSteps, so a new step
        // must be saved before this runs.
        foreach (var monument in Scene.FindAll<Monument>())
        {
            monument.checkPhase();
        }

        updateBonus();
    }

    public void updateBonus()
    {
        var extra = 0;
        for (var i = 0; i < currentSteps.Length; i++)
        {
            var bonuses = Bonuses(i);
            // Adds entries 0 to steps - 1: the last monument of city 0 with 2 steps gives 4 + 5 =
            // 9, and all five finished give 4 + 8 + 10 + 14 + 19 = 55.
            for (var k = 0; k < Math.Min(currentSteps[i], bonuses.Length); k++)
            {
                extra += bonuses[k];
            }
        }

        customersExtra = extra;
        var costumers = CostumerManager.Instance;
        if (customersExtraText is not null)
        {
            customersExtraText.Value = "X" + ((costumers?.initialCustomers ?? 5) + customersExtra);
        }

        // Comes after customersExtra is stored, so the manager is told once the new sum is in
        // place.
        costumers?.updateCostumersLimit();
    }

    /// <summary>
    /// Also refreshes the cards, so their buy buttons follow the same balance as the warning.
    /// updateMonuments must not call back here, or the two would recurse without end.
    /// </summary>
    public void checkButtons()
    {
        var city = City;
        var balance = UpgradePurchase.Balance(Scene);
        var canBuySome = false;
        for (var i = 0; i < currentSteps.Length; i++)
        {
            var step = currentSteps[i];
            if (i < buttonLandmark.Length)
            {
                buttonLandmark[i]?.SetActive(step < LastStep);
            }

            if (i < buttonOpen.Length)
            {
                // The open button shows only between the last step and the opening, while the
                // saved open flag is still 0.
                buttonOpen[i]?.SetActive(step == LastStep && Scene.Prefs.GetInt(TaxiKeys.MonumentOpen(i, city)) == 0);
            }

            canBuySome |= step < LastStep && currentPrices[i] <= balance;
        }

        warningUpgrade?.SetActive(canBuySome);
        updateMonuments();
    }

    public void upgrade(int number)
    {
        if (number < 0 || number >= currentSteps.Length)
        {
            return;
        }

        // The step test stops a fifth purchase, for which the tables do hold a price.
        if (UpgradePurchase.Balance(Scene) >= currentPrices[number] && currentSteps[number] <= LastStep - 1)
        {
            // The charge must come before getSavedStatus, which overwrites currentPrices with the
            // price of the following step.
            CoinManager.Instance?.addCoins(-currentPrices[number]);
            currentSteps[number] += 1;
            Scene.Prefs.SetInt(TaxiKeys.MonumentStep(number, City), currentSteps[number]);
            getSavedStatus();
            updateMonuments();
        }
    }

    /// <inheritdoc />
    protected override void Start() => getSavedStatus();

    /// <summary>
    /// A short table repeats its last entry and an empty one gives 0, so an index past the end does
    /// not throw.
    /// </summary>
    private static int Entry(int[] table, int index) =>
        table.Length == 0 ? 0 : table[Math.Min(index, table.Length - 1)];

    string IUpgradeLevelSource.UpgradeLevelKey => TaxiKeys.MonumentStep(0, City);

    /// <summary>
    /// One key per monument, where UpgradeLevelKey names monument 0 alone.
    /// </summary>
    IEnumerable<string> IUpgradeLevelSource.UpgradeLevelKeys => Enumerable.Range(0, currentSteps.Length).Select(i => TaxiKeys.MonumentStep(i, City));
}
