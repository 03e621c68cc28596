/*
 * Checks the player's level: the experience each level needs, the reward for passing it, and the
 * bar, button and save that follow from them. levelUp pays nothing yet; it sets currentReward,
 * stores the next level and opens the pop-up, and one of the collect methods then adds the reward
 * to the coins. Most tests launch a scene and work on its Level object, some after replacing its
 * tables. State meant to come from the save has to be in Prefs before the launch.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class LevelTests
{
    /// <summary>
    /// Multiplies step by step in float rather than using a power, because the results are compared
    /// exactly and another order of rounding could differ in the last digits.
    /// </summary>
    private static float Grown(float start, params (float Factor, int Times)[] steps)
    {
        var value = start;
        foreach (var (factor, times) in steps)
        {
            for (var i = 0; i < times; i++)
            {
                value *= factor;
            }
        }

        return value;
    }

    /// <summary>
    /// Inside the table the entry itself counts. Past it, the last entry is multiplied once for
    /// each further level, with the factor set by the level reached: 1.2 up to 10, 1.25 to 30, 1.3
    /// to 50, 1.275 to 60, 1.2 to 90, 1.11 to 140 and 1.2 from 141. A table of two entries at level
    /// 12 so grows by 1.2 for levels 2 to 10 and by 1.25 for 11 and 12.
    /// </summary>
    public static TheoryData<float[], int, float> NeededExperience => new()
    {
        { [100f, 200f], 0, 100f },
        { [100f, 200f], 1, 200f },
        { [100f, 200f], 2, Grown(200f, (1.2f, 1)) },
        { [100f, 200f], 3, Grown(200f, (1.2f, 2)) },
        { [100f, 200f], 12, Grown(200f, (1.2f, 9), (1.25f, 2)) },
        { [50f], 10, Grown(50f, (1.2f, 10)) },
        { [50f], 31, Grown(50f, (1.2f, 10), (1.25f, 20), (1.3f, 1)) },
        { [50f], 55, Grown(50f, (1.2f, 10), (1.25f, 20), (1.3f, 20), (1.275f, 5)) },
        { [50f], 95, Grown(50f, (1.2f, 10), (1.25f, 20), (1.3f, 20), (1.275f, 10), (1.2f, 30), (1.11f, 5)) },
        { [50f], 150, Grown(50f, (1.2f, 10), (1.25f, 20), (1.3f, 20), (1.275f, 10), (1.2f, 30), (1.11f, 50), (1.2f, 10)) },
    };

    [Theory]
    [MemberData(nameof(NeededExperience))]
    public void The_needed_experience_follows_the_table_then_grows_by_the_factor_of_each_level_passed(float[] table, int level, float expected)
    {
        using var core = CoreFixture.Start();
        var subject = core.Refs.Level!;
        subject.experienceNeeded = table;
        subject.level = level;

        // Works out levelExp again from the table and level just set, which replace those loaded
        // at the start.
        subject.checkLevelExperience();

        Assert.Equal(expected, subject.levelExp);
    }

    /// <summary>
    /// Plain numbers that do not rely on Grown: 200 x 1.2 = 240 and 240 x 1.2 = 288, compared to
    /// three decimals because of float rounding.
    /// </summary>
    [Theory]
    [InlineData(2, 240f)]
    [InlineData(3, 288f)]
    public void Two_table_entries_of_100_and_200_need_about_240_and_288_at_levels_2_and_3(int level, float about) =>
        Assert.Equal(about, LevelGrowth.ExperienceNeeded([100f, 200f], level), 3);

    [Fact]
    public void A_fresh_save_starts_at_level_zero_with_an_empty_bar_and_no_level_up_button()
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;

        Assert.Equal(0, level.level);
        Assert.Equal(CoreNumbers.ExperienceNeeded[0], level.levelExp);
        Assert.Equal(40f, level.scaleY);
        Assert.Equal(new System.Numerics.Vector2(0f, 40f), level.scale!.SizeDelta);
        Assert.False(level.levelUpButton!.ActiveSelf);
        Assert.All(level.levelText, t => Assert.Equal("LEVEL 0", t.Value));
    }

    [Fact]
    public void A_level_up_from_level_five_pays_its_table_reward_and_stores_the_new_level()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("level", 5);
        prefs.SetFloat("currentExperience", 30f);
        using var core = CoreFixture.Start(prefs: prefs);
        var level = core.Refs.Level!;
        // The reward is looked up by the level being left, so index 5 pays 500 although the new
        // level is 6.
        level.rewardLevel = [1, 2, 3, 4, 5, 500, 7, 8, 9, 10];

        level.levelUp();

        Assert.Equal(500f, level.currentReward);
        Assert.All(level.rewardLevelText, t => Assert.Equal("+$500", t.Value));
        Assert.Equal(6, prefs.GetInt("level"));
        Assert.True(prefs.HasKey("currentExperience"));
        // The fallback of -1 makes sure that the 0 was really stored and is not just the default
        // for a missing key.
        Assert.Equal(0f, prefs.GetFloat("currentExperience", -1f));
        Assert.Equal(6, level.level);
        Assert.Equal(0f, level.currentExp);
        Assert.Equal(CoreNumbers.ExperienceNeeded[6], level.levelExp);
        Assert.All(level.levelText, t => Assert.Equal("LEVEL 6", t.Value));
        Assert.True(core.MainAnimator.IsTriggerSet("levelUpMenuAnim"));
        Assert.Equal(["level_achieved"], core.Harness.Devices.Social.Events.Select(e => e.Name));
        Assert.Equal([HapticKind.Light], core.Harness.Devices.Haptics.Ticks);
    }

    [Theory]
    [InlineData(500, "+$500")]
    [InlineData(1_500, "+$1.5K")]
    [InlineData(60_000, "+$60K")]
    [InlineData(2_500_000, "+$2.5M")]
    public void The_level_up_reward_reads_with_the_level_formatter(int reward, string text)
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;
        // A fresh save is at level 0, so this single entry is the one that gets paid.
        level.rewardLevel = [reward];
        level.experienceNeeded = [10f];

        level.levelUp();

        Assert.Equal(text, level.rewardLevelText[0].Value);
    }

    [Fact]
    public void Beyond_the_table_the_reward_is_a_fifth_of_the_old_levels_needed_experience()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("level", 12);
        using var core = CoreFixture.Start(prefs: prefs);
        var level = core.Refs.Level!;
        // Must be read before levelUp, which moves levelExp on to the need of the next level.
        var needed = level.levelExp;

        level.levelUp();

        Assert.Equal(0.2f * needed, level.currentReward);
        Assert.Equal("+$" + MoneyFormat.DisplayLevelReward(0.2f * needed), level.rewardLevelText[0].Value);
    }

    [Fact]
    public void The_console_level_up_opens_no_pop_up_sends_no_event_and_writes_the_price_form()
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;
        level.rewardLevel = [1_500];
        level.experienceNeeded = [10f];

        level.levelUpConsole();

        // The same 1500 reads "+$1.5K" after an ordinary level-up.
        Assert.Equal("+$1,500", level.rewardLevelText[0].Value);
        Assert.Equal(1, core.Prefs.GetInt("level"));
        Assert.False(core.MainAnimator.IsTriggerSet("levelUpMenuAnim"));
        Assert.Empty(core.Harness.Devices.Social.Events);
        Assert.Equal([HapticKind.Light], core.Harness.Devices.Haptics.Ticks);
    }

    [Fact]
    public void No_haptic_tick_when_vibration_is_off()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("vibration", 1);
        using var core = CoreFixture.Start(prefs: prefs);

        core.Refs.Level!.levelUp();

        Assert.Empty(core.Harness.Devices.Haptics.Ticks);
    }

    [Theory]
    [InlineData(false, 500f)]
    [InlineData(true, 1_500f)]
    public void Collecting_pays_the_reward_once_or_three_times_and_only_the_triple_starts_the_coin_burst(bool triple, float paid)
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;
        level.levelUp();
        // Time passes before the balance is read, so coins that change in this half second are not
        // taken for part of the payout.
        core.Harness.StepSeconds(0.5f);
        var key = SaveKeys.CoinsKey(core.Prefs);
        var before = core.Prefs.GetFloat(key);

        if (triple)
        {
            level.collectLevelUpEarningsTriple();
        }
        else
        {
            level.collectLevelUpEarnings();
        }

        Assert.Equal(before + paid, core.Prefs.GetFloat(key));
        Assert.True(core.MainAnimator.IsTriggerSet("levelUpMenuClose"));
        Assert.Equal(triple, core.Refs.RewardCoins.All(c => c.waitStart));
        // Without the triple, the line above would still pass if just some coins had started, so
        // this one rules out even a single coin.
        Assert.False(!triple && core.Refs.RewardCoins.Any(c => c.waitStart));
    }

    [Fact]
    public void Gathered_experience_fills_the_bar_and_shows_the_level_up_button_once_enough()
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;
        var needed = level.levelExp;

        level.addExperience(needed / 2f);
        Assert.Equal(CoreNumbers.LevelBarWidth / 2f, level.scale!.SizeDelta.X, 3);
        Assert.False(level.levelUpButton!.ActiveSelf);
        Assert.Equal(needed / 2f, core.Prefs.GetFloat("currentExperience"));

        // The total is now one and a half times the need, and the bar must stop at its full width.
        level.addExperience(needed);
        Assert.Equal(CoreNumbers.LevelBarWidth, level.scale.SizeDelta.X);
        Assert.True(level.levelUpButton.ActiveSelf);
    }

    [Fact]
    public void A_level_that_needs_no_experience_shows_a_full_bar_and_the_button()
    {
        using var core = CoreFixture.Start();
        var level = core.Refs.Level!;
        // 0 of 0 experience has no defined ratio, and the bar must count it as full.
        level.experienceNeeded = [0f];

        level.checkLevelExperience();
        level.checkScale();

        Assert.Equal(1f, level.lerp);
        Assert.Equal(CoreNumbers.LevelBarWidth, level.scale!.SizeDelta.X);
        Assert.True(level.levelUpButton!.ActiveSelf);
    }

    [Fact]
    public void The_stored_level_and_experience_come_back_at_the_next_launch()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("level", 3);
        prefs.SetFloat("currentExperience", 4f);
        using var core = CoreFixture.Start(prefs: prefs);
        var level = core.Refs.Level!;

        Assert.Equal(3, level.level);
        Assert.Equal(4f, level.currentExp);
        // The bar is already scaled at launch, to 4 parts of what level 3 needs, before any
        // experience is added.
        Assert.Equal(CoreNumbers.LevelBarWidth * 4f / CoreNumbers.ExperienceNeeded[3], level.scale!.SizeDelta.X, 3);
    }
}
