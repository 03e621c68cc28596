using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Once per calendar day a reward derived from the income of the bought food cities: the button shows at launch when
/// today is later than the day of the last offer, and opening the pop-up fixes today's offer and uses up the day.
/// Paid once, or three times after a rewarded video.
/// </summary>
public sealed class DailyReward : Component, IDailyRewardChoice
{
    /// <summary>1 after the first launch.</summary>
    public const string DailyRewardsTryKey = "dailyRewardsTry";

    /// <summary>Day of the year (default −1) and year (default 0) of the last offer.</summary>
    public const string LastDayKey = "lastDay", LastYearKey = "lastYear";

    /// <summary>"cityUnlocked" + city + "world" + world.</summary>
    public const string CityUnlockedKey = "cityUnlocked";

    /// <summary>Minutes of delivery income the reward is worth, before the random factor.</summary>
    public const float RewardMinutes = 120f;

    public GameObject? rewardObject;
    public Text[] rewardText = [];
    public int year;
    public int dayYear;
    public float reward;

    /// <summary>The scene's daily reward, or null.</summary>
    public static DailyReward? Instance => Scene.Current?.Instance<DailyReward>();

    /// <summary>Decides, once per launch, whether the daily button shows.</summary>
    public void checkReward()
    {
        rewardObject?.SetActive(false);
        var prefs = Scene.Prefs;
        if (prefs.GetInt(DailyRewardsTryKey) == 1)
        {
            var lastDay = prefs.GetInt(LastDayKey, -1);
            var lastYear = prefs.GetInt(LastYearKey);
            var now = Scene.Clock.Now;
            year = now.Year;
            dayYear = now.DayOfYear;
            rewardObject?.SetActive(DailyRewardDay.IsDue(year, dayYear, lastYear, lastDay));
        }

        prefs.SetInt(DailyRewardsTryKey, 1);
    }

    /// <summary>Fixes today's offer as the pop-up opens; the day is used up whether or not it is collected.</summary>
    public void chooseReward()
    {
        var prefs = Scene.Prefs;
        var world = SaveKeys.World(prefs);
        var cities = Scene.FindFirst<IFoodCityPrices>();
        var count = cities?.numberOfCities ?? 0;
        var sum = 0f;
        for (var city = 0; city < count; city++)
        {
            if (prefs.GetInt(SaveKeys.PerItem(CityUnlockedKey, city, world)) > 0)
            {
                sum += cities!.deliveryPrice(city);
            }
        }

        // Few cities earn little, so their daily share is larger.
        var factor = count <= 2 ? Scene.Random.Range(6f, 7f) : Scene.Random.Range(3f, 4f);
        reward = sum * factor * RewardMinutes;
        var shown = "$" + CoinManager.displayPrice(reward);
        foreach (var text in rewardText)
        {
            text.Value = shown;
        }

        rewardObject?.SetActive(false);
        prefs.SetInt(LastDayKey, dayYear);
        prefs.SetInt(LastYearKey, year);
    }

    /// <summary>Pays the offer once and closes the pop-up.</summary>
    public void collectReward() => Pay(reward);

    /// <summary>Pays the offer three times after a rewarded video.</summary>
    public void collectRewardVideo() => Pay(3f * reward);

    /// <inheritdoc />
    protected override void Start() => checkReward();

    private void Pay(float amount)
    {
        rewardObject?.SetActive(false);
        var coins = CoinManager.Instance;
        coins?.addCoins(amount);
        Menus.Instance?.closeDailyRewardMenu();
        MenusAnimator.Instance?.coinAnim();
        if (coins is not null)
        {
            coins.coinsToDisplay = coins.coins;
        }
    }
}
