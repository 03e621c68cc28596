/*
 * Follows bonus rewards from draw to payout for four schedulers: BonusVehicles for the car, and a
 * lane scheduler each for boats, trains and planes. chooseReward multiplies the income of the
 * bought cities by a whole random number, stores the amount and marks whose reward is waiting.
 * Collecting goes through BonusVehicles, which uses that mark to find the amount, pays it and
 * closes the pop-up. The tests choose or set rewards, collect them and compare the balance with
 * the one read before.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The rewards of the shared pop-up: how each scheduler chooses one, and where the pop-up's collect and video go.</summary>
public sealed class BonusRewardTests
{
    // Sums of one package in every bought city: city 0 at level 0 earns 10, at store level 1 earns 11.5, city 1 at
    // level 0 earns 10,000; business and tip level 10 multiply by 1.1999998 each.
    [Theory]
    [InlineData(0, 0, 0, false, 10f)]
    [InlineData(1, 0, 0, false, 11.5f)]
    [InlineData(0, 10, 10, false, 10f * 1.1999998f * 1.1999998f)]
    [InlineData(0, 0, 0, true, 10010f)]
    public void Every_reward_is_the_bought_cities_income_times_a_whole_draw_from_its_range(int storeLevel, int businessLevel, int tipLevel, bool cityOneBought, float income)
    {
        using var world = BonusFixture.Start(prefs =>
        {
            prefs.SetInt("storePrice0cityFood0", storeLevel);
            prefs.SetInt("businessPrice0cityFood0", businessLevel);
            prefs.SetInt("businessTip0cityFood0", tipLevel);
            prefs.SetInt("cityUnlocked1world0", cityOneBought ? 1 : 0);
            // Without this key the first car reward would be a set 20 times the income, which lies
            // outside the 5 to 19 checked below.
            prefs.SetInt(BonusVehicles.FirstTimeBonusVehicleKey, 1);
        });
        Assert.Equal(income, BoughtCitiesIncome.Sum(world.Scene), 2);

        var seen = new Dictionary<string, HashSet<int>> { ["lanes"] = [], ["car"] = [] };
        // The fixture's random seed is 1 unless given, so these 400 draws repeat on each run and
        // the full-range check does not depend on luck.
        for (var draw = 0; draw < 400; draw++)
        {
            world.Boats.chooseReward(0);
            seen["lanes"].Add(Multiplier(world.Boats.reward, income));
            world.Bonus.chooseReward(0);
            seen["car"].Add(Multiplier(world.Bonus.reward, income));
        }

        // Range takes a start and a count: lanes draw 20 to 39, the car 5 to 19.
        Assert.Equal(Enumerable.Range(20, 20), seen["lanes"].Order());
        Assert.Equal(Enumerable.Range(5, 15), seen["car"].Order());
    }

    [Fact]
    public void A_seeded_source_draws_the_same_rewards_again()
    {
        float[] Draws(int seed)
        {
            using var world = BonusFixture.Start(randomSeed: seed);
            // The spread runs the draws into an array before the world is disposed; returning the
            // lazy query would draw from a scene already gone.
            return [.. Enumerable.Range(0, 6).Select(_ =>
            {
                world.Trains.chooseReward(0);
                return world.Trains.reward;
            })];
        }

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
    }

    [Fact]
    public void The_first_bonus_car_reward_ever_is_twenty_times_the_income_and_is_shown_in_the_pop_up()
    {
        using var world = BonusFixture.Start(prefs => prefs.SetInt("storePrice0cityFood0", 1));

        world.Bonus.chooseReward(0);

        // The first-time key is not stored yet, so the factor is 20 without a draw: 20 × 11.5 =
        // 230.
        Assert.Equal(20f * 11.5f, world.Bonus.reward);
        Assert.Equal(1, world.Prefs.GetInt(BonusVehicles.FirstTimeBonusVehicleKey));
        Assert.Equal("$" + CoinManager.displayPrice(230f), Assert.Single(world.Bonus.rewardText).Value);
        Assert.True(world.Bonus.bonusRewardVehicle);

        var later = Enumerable.Range(0, 60).Select(_ =>
        {
            world.Bonus.chooseReward(0);
            return Multiplier(world.Bonus.reward, 11.5f);
        }).ToArray();
        // 20 is not in the normal range of 5 to 19, so a repeated first-time reward would be
        // noticed.
        Assert.All(later, m => Assert.InRange(m, 5, 19));
    }

    // Whose reward the pop-up holds decides who pays: the plain collect pays it once, the video three times.
    [Theory]
    [InlineData("car", false)]
    [InlineData("car", true)]
    [InlineData("boat", false)]
    [InlineData("boat", true)]
    [InlineData("train", false)]
    [InlineData("train", true)]
    [InlineData("plane", false)]
    [InlineData("plane", true)]
    public void The_pop_up_pays_the_reward_of_the_scheduler_it_holds(string chosenBy, bool video)
    {
        using var world = BonusFixture.Start();
        var bonus = world.Bonus;
        bonus.chooseReward(0);
        foreach (var kind in new[] { "boat", "train", "plane" })
        {
            world.Lanes(kind).chooseReward(0);
        }

        // Each scheduler holds a different amount, so the payment tells which one paid.
        var amounts = new Dictionary<string, float> { ["car"] = 1f, ["boat"] = 100f, ["train"] = 10_000f, ["plane"] = 1_000_000f };
        bonus.reward = amounts["car"];
        world.Boats.reward = amounts["boat"];
        world.Trains.reward = amounts["train"];
        world.Planes.reward = amounts["plane"];
        // Every one has a reward waiting; the pop-up holds the one marked last.
        Action mark = chosenBy switch
        {
            "car" => bonus.setBonusVehicle,
            "boat" => bonus.setBonusBoat,
            "train" => bonus.setBonusTrain,
            _ => bonus.setBonusAirplane,
        };
        // chooseReward also marks its own scheduler, so this has to run after all four calls or
        // the plane would be left marked.
        mark();
        world.Menus.openRewardCar();
        var before = world.Balance;

        if (video)
        {
            bonus.collectRewardVideo();
        }
        else
        {
            bonus.collectReward();
        }

        Assert.Equal(before + (amounts[chosenBy] * (video ? 3f : 1f)), world.Balance);
        Assert.False(world.Menus.rewardCarPopUpOpen);
        Assert.True(world.Core.MainAnimator.IsTriggerSet("rewardCarClose"));
    }

    [Theory]
    [InlineData("car")]
    [InlineData("boat")]
    [InlineData("train")]
    [InlineData("plane")]
    public void A_chosen_reward_pays_once_however_often_it_is_collected_until_the_next_is_chosen(string chosenBy)
    {
        using var world = BonusFixture.Start();
        var bonus = world.Bonus;
        Choose(world, chosenBy);
        // The car's amount is held by BonusVehicles, the others by their lane scheduler.
        var reward = chosenBy == "car" ? bonus.reward : world.Lanes(chosenBy).reward;
        var before = world.Balance;

        // The first collect uses up the reward, so the second collect and the video add nothing;
        // otherwise the balance would rise by five rewards.
        bonus.collectReward();
        bonus.collectReward();
        bonus.collectRewardVideo();
        Assert.Equal(before + reward, world.Balance);

        Choose(world, chosenBy);
        var next = chosenBy == "car" ? bonus.reward : world.Lanes(chosenBy).reward;
        before = world.Balance;
        // In the other order the video pays three times and the plain collect after it pays
        // nothing.
        bonus.collectRewardVideo();
        bonus.collectReward();
        Assert.Equal(before + (3f * next), world.Balance);
    }

    [Fact]
    public void A_collect_with_nothing_left_to_pay_closes_a_pop_up_still_open_and_leaves_a_closed_one_alone()
    {
        using var world = BonusFixture.Start();
        world.Bonus.chooseReward(0);
        world.Bonus.collectReward();
        world.Core.StepFixed(30);
        // The first collect fired the close trigger; clearing it makes the next assertion speak
        // for the video collect alone.
        world.Core.MainAnimator.ResetTrigger("rewardCarClose");

        world.Bonus.collectRewardVideo();
        Assert.False(world.Core.MainAnimator.IsTriggerSet("rewardCarClose"));

        // Opened again with nothing to pay, the pop-up must still close, or the player would be
        // left behind it.
        world.Menus.openRewardCar();
        world.Bonus.collectReward();
        Assert.False(world.Menus.rewardCarPopUpOpen);
    }

    [Fact]
    public void An_approved_video_from_a_tapped_boats_pop_up_pays_the_boat_three_times_once()
    {
        using var world = BonusFixture.Start();
        var ads = world.Core.Refs.Ads!;
        var boat = world.Send("boat", 0);

        boat.giveReward();
        // Read after giveReward, so the payment measured is the one made by the ad events.
        var before = world.Balance;
        ads.videoRewardCar();
        ads.onAdEventReceived(AdEvents.RewardApproved);
        // A repeated approval for the same video must not pay again.
        ads.onAdEventReceived(AdEvents.RewardApproved);

        // The boat mark stays set after payment, so it tells whose reward was held, not whether it
        // is still owed.
        Assert.True(world.Bonus.bonusRewardBoat);
        Assert.Equal(before + (3f * world.Boats.reward), world.Balance);
        Assert.False(world.Menus.rewardCarPopUpOpen);
        world.Core.Harness.AssertNoErrors();
    }

    [Fact]
    public void Setting_one_pending_kind_clears_the_others()
    {
        using var world = BonusFixture.Start();
        var bonus = world.Bonus;
        bonus.setBonusBoat();
        bonus.setBonusTrain();
        Assert.Equal([false, false, true, false], Flags(bonus));
        bonus.setBonusAirplane();
        Assert.Equal([false, false, false, true], Flags(bonus));
        bonus.setBonusVehicle();
        Assert.Equal([true, false, false, false], Flags(bonus));
        bonus.boolBonusFalse();
        Assert.Equal([false, false, false, false], Flags(bonus));
    }

    /// <summary>
    /// The order is car, boat, train, plane. At most one may be set, since the pop-up pays the
    /// marked scheduler.
    /// </summary>
    private static bool[] Flags(BonusVehicles b) => [b.bonusRewardVehicle, b.bonusRewardBoat, b.bonusRewardTrain, b.bonusRewardAirplane];

    private static void Choose(BonusFixture world, string kind)
    {
        if (kind == "car")
        {
            world.Bonus.chooseReward(0);
        }
        else
        {
            world.Lanes(kind).chooseReward(0);
        }
    }

    private static int Multiplier(float reward, float income)
    {
        var m = reward / income;
        // Rounding hides float error from the division, but the quotient must first be whole to
        // three decimals, so a fractional factor cannot enter the sets as a whole one.
        Assert.Equal(MathF.Round(m), m, 3);
        return (int)MathF.Round(m);
    }
}
