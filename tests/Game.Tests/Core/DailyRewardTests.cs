/*
 * Checks the daily offer from the bare date rule up to the payout. The date rule is called
 * directly, while the other tests launch a scene through CoreFixture with a set clock and look at
 * the button, the offer or the balance. What one launch hands to the next lies in the save, so
 * tests over two launches give both the same Prefs and dispose the first fixture before starting
 * the second.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Day 73 is 31 + 28 + 14, since 2026 is not a leap year.
    /// </summary>
    private static readonly DateTime Today = new(2026, 3, 14, 9, 0, 0); // day 73

    /// <summary>
    /// The year decides before the day does: day 1 of 2027 follows day 365 of 2026 although 1 is
    /// less than 365, and day 300 of 2026 is not due after day 5 of 2027.
    /// </summary>
    [Theory]
    [InlineData(2026, 73, 0, -1, true)] // nothing offered yet
    [InlineData(2026, 73, 2026, 72, true)]
    [InlineData(2026, 73, 2026, 73, false)]
    [InlineData(2026, 73, 2026, 74, false)] // the clock went back
    [InlineData(2027, 1, 2026, 365, true)]
    [InlineData(2027, 73, 2026, 73, true)] // the same day a year later
    [InlineData(2027, 200, 2026, 300, true)]
    [InlineData(2026, 300, 2027, 5, false)]
    public void The_daily_reward_is_due_on_any_day_after_the_last_offer(int year, int day, int lastYear, int lastDay, bool due)
    {
        Assert.Equal(due, DailyRewardDay.IsDue(year, day, lastYear, lastDay));
    }

    [Fact]
    public void The_first_launch_shows_no_daily_button_and_the_next_does()
    {
        var prefs = Prefs.InMemory();
        using (var first = CoreFixture.Start(prefs: prefs, now: Today))
        {
            Assert.False(Button(first).ActiveSelf);
            Assert.Equal(1, prefs.GetInt(DailyReward.DailyRewardsTryKey));
        }

        // The clock has not moved, so only the key stored by the first launch can bring the button
        // up here.
        using var second = CoreFixture.Start(prefs: prefs, now: Today);
        Assert.True(Button(second).ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)] // the same day
    [InlineData(1, true)]
    [InlineData(365, true)] // 14 March 2027: the same day of a later year
    public void Opening_the_pop_up_uses_up_the_day_whether_or_not_it_is_collected(int daysLater, bool shownAgain)
    {
        var prefs = Prefs.InMemory();
        // This is the value a first launch leaves behind, so the run below does not count as the
        // very first.
        prefs.SetInt(DailyReward.DailyRewardsTryKey, 1);
        using (var first = CoreFixture.Start(prefs: prefs, now: Today))
        {
            first.Menus.openDailyRewardMenu();
            Assert.False(Button(first).ActiveSelf);
        }

        // After 365 days the day of the year is 73 again, and only the stored year tells the two
        // dates apart.
        using var later = CoreFixture.Start(prefs: prefs, now: Today.AddDays(daysLater));

        Assert.Equal(shownAgain, Button(later).ActiveSelf);
    }

    /// <summary>
    /// One city at 10 over 120 minutes makes 1200, and the first row's bounds are 6 and 7 times
    /// that. In the rows with five cities they are 3 and 4 times: 2 x 10 x 120 = 2400 gives 7200 to
    /// 9600.
    /// </summary>
    [Theory]
    // Cities configured, cities bought, the price each pays, and the bounds of 120 minutes at the random factor.
    [InlineData(2, 1, 10f, 7200f, 8400f)]
    [InlineData(5, 2, 10f, 7200f, 9600f)]
    [InlineData(5, 5, 2f, 3600f, 4800f)]
    [InlineData(0, 0, 0f, 0f, 0f)]
    public void The_offer_is_two_hours_of_the_bought_cities_income_at_a_random_factor(int configured, int bought, float price, float low, float high)
    {
        var prefs = Prefs.InMemory();
        for (var city = 0; city < bought; city++)
        {
            prefs.SetInt("cityUnlocked" + city + "world0", 1);
        }

        using var core = CoreFixture.Start((scene, _) =>
        {
            // With no cities configured the scene gets no FoodCities at all, and the offer must be
            // exactly 0.
            if (configured > 0)
            {
                var cities = CoreFixture.Add<FoodCities>(scene);
                cities.Count = configured;
                cities.Price = price;
            }
        }, prefs: prefs, now: Today);
        var daily = core.Scene.FindFirst<DailyReward>()!;

        // The factor is drawn anew on each call, so one draw inside the bounds would prove little.
        for (var draw = 0; draw < 20; draw++)
        {
            daily.chooseReward();
            Assert.InRange(daily.reward, low, high);
        }

        Assert.Equal("$" + CoinManager.displayPrice(daily.reward), daily.rewardText[0].Value);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void Collecting_pays_the_offer_closes_the_pop_up_and_bursts_the_coins(bool video, float times)
    {
        using var core = CoreFixture.Start(now: Today);
        var daily = core.Scene.FindFirst<DailyReward>()!;
        // A fixed offer replaces the random one, so the payout can be compared exactly: 500, or
        // 1500 after a video.
        daily.reward = 500f;
        var before = core.Prefs.GetFloat("coins0");

        if (video)
        {
            core.Refs.Ads!.videoDailyReward();
            core.Refs.Ads.onAdEventReceived("REWARDAPPROVEDINFO");
        }
        else
        {
            daily.collectReward();
        }

        Assert.Equal(before + times * 500f, core.Prefs.GetFloat("coins0"));
        Assert.True(core.MainAnimator.IsTriggerSet("dailyRewardClose"));
        // No frame is stepped after collecting, so the displayed balance has to match the real one
        // at once.
        Assert.Equal(core.Refs.Managers!.GetComponent<CoinManager>()!.coins, core.Refs.Managers.GetComponent<CoinManager>()!.coinsToDisplay);
        Assert.All(core.Refs.RewardCoins, coin => Assert.True(coin.waitStart));
    }

    private static GameObject Button(CoreFixture core) => core.Scene.FindFirst<DailyReward>()!.rewardObject!;

    /// <summary>
    /// Gives the same price for any city index, which keeps the expected income at bought cities
    /// times price.
    /// </summary>
    private sealed class FoodCities : Component, IFoodCityPrices
    {
        public int Count { get; set; }

        public float Price { get; set; }

        int IFoodCityPrices.numberOfCities => Count;

        float IFoodCityPrices.deliveryPrice(int city) => Price;
    }
}
