/*
 * Tests the price, efficiency and speed panels of the green city, from their stored levels to
 * their effect on an energy source. GreenFixture seeds the store before the scene starts; the
 * tests then buy by calling upgrade or by letting video mode run for some seconds. Panels pairs a
 * panel type with its stored key, and Types gives the same pairs to tests that check the three in
 * one scene. The last test wipes the save, which replaces the scene, so objects taken from the
 * fixture earlier belong to the old one.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The three energy panels: their ladder, texts, purchases, video mode and the save wipe.</summary>
public sealed class EnergyUpgradePanelTests
{
    public static TheoryData<Type, string> Panels => new()
    {
        { typeof(EnergyPrice), "energyPrice0" },
        { typeof(EnergyEfficiency), "energyEfficiency0" },
        { typeof(EnergySpeed), "energySpeed0" },
    };

    /// <summary>
    /// The growth slows along the ladder: level 1 costs twice level 0, level 5 costs 1.5 times
    /// level 4, and from level 5 to 10 the step is 1.3, as in 1560 x 1.3^4 = 4455.516. By level 81
    /// it is about 1.1.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 200f)]
    [InlineData(4, 800f)]
    [InlineData(5, 1200f)]
    [InlineData(6, 1560f)]
    [InlineData(10, 4455.516f)]
    [InlineData(81, 5.48e11f)]
    [InlineData(82, 6.03e11f)]
    public void Every_energy_panel_prices_its_next_level_by_the_ladder(int level, float expected)
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("energyPrice0", level);
            prefs.SetInt("energyEfficiency0", level);
            prefs.SetInt("energySpeed0", level);
        });

        foreach (var (type, _) in Types)
        {
            // Half a percent of slack, because the last two rows are written with three digits.
            Assert.Equal(expected, fixture.Panel(type).currentPrice, expected * 0.005f);
        }
    }

    [Fact]
    public void A_fresh_store_shows_level_one_price_one_hundred_and_unit_factors()
    {
        using var fixture = GreenFixture.Start();

        foreach (var (type, _) in Types)
        {
            var panel = fixture.Panel(type);
            Assert.Equal("1", GreenFixture.Texts(panel.levelText));
            Assert.Equal("100", GreenFixture.Texts(panel.priceText));
            Assert.Equal("+10%", GreenFixture.Texts(panel.nextLevelText));
        }

        Assert.Equal(1f, fixture.Get<EnergyPrice>().priceMultiplier);
        Assert.Equal(1f, fixture.Get<EnergyEfficiency>().priceMultiplier);
        Assert.Equal(1f, fixture.Get<EnergySpeed>().speed);
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_paid_level_costs_its_price_is_stored_and_ticks(Type type, string key)
    {
        // 250 coins pay the first level at 100 and leave 150, which is short of the 200 for the
        // next. That is why the card switches to its not-possible state below.
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 250f));
        var panel = fixture.Panel(type);

        panel.upgrade();

        Assert.Equal(150f, fixture.Balance);
        Assert.Equal(1, panel.currentLevel);
        Assert.Equal(1, fixture.Prefs.GetInt(key));
        Assert.Equal("200", GreenFixture.Texts(panel.priceText));
        Assert.Equal("2", GreenFixture.Texts(panel.levelText));
        Assert.False(panel.upgradePossible[0].ActiveSelf);
        Assert.True(panel.upgradeNotPossible[0].ActiveSelf);
        Assert.Single(fixture.Harness.Haptics.Ticks);
    }

    [Fact]
    public void Five_levels_each_of_price_and_efficiency_multiply_a_sources_revenue_by_about_two_and_a_quarter()
    {
        // Five levels at 10% make a factor of 1.5 on each panel, and 1.5 x 1.5 = 2.25 takes the
        // base revenue of 50 to 112.5.
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("energyPrice0", 5);
            prefs.SetInt("energyEfficiency0", 5);
        });

        // Opening the pop-up recomputes the sources with the panels' current factors.
        fixture.Menus.openEnergyUpgradesMenu();

        Assert.Equal(50f * 2.25f, fixture.Source(0).currentRevenue, 1e-3f);
    }

    [Fact]
    public void While_the_tutorial_blocks_upgrades_neither_a_tap_nor_video_mode_buys_a_level()
    {
        // A million coins would pay for many levels, so the block alone explains the refusals.
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e6f));
        fixture.Tips.blockUpgrades = true;

        foreach (var (type, _) in Types)
        {
            fixture.Panel(type).upgrade();
        }

        fixture.Video.startVideoAnimation();
        // Three seconds in which video mode, if not blocked, would hand out free levels.
        fixture.StepSeconds(3f);

        foreach (var panel in fixture.Scene.FindAll<GreenUpgradePanel>())
        {
            Assert.Equal(0, panel.currentLevel);
        }

        Assert.Equal(1e6f, fixture.Balance);
    }

    [Fact]
    public void Video_mode_buys_a_free_level_a_second_on_every_panel_and_only_gardens_tick()
    {
        using var fixture = GreenFixture.Start();
        // With an empty purse the levels below can only have been free.
        fixture.SetBalance(0f);

        fixture.Video.startVideoAnimation();
        // Slightly more than three seconds, so the third purchase has happened and the fourth has
        // not.
        fixture.StepSeconds(3.1f);

        foreach (var (type, key) in Types)
        {
            Assert.Equal(3, fixture.Panel(type).currentLevel);
            Assert.Equal(3, fixture.Prefs.GetInt(key));
        }

        Assert.Equal(0f, fixture.Balance);
        Assert.Equal(3, fixture.Get<OrnamentGardens>().currentLevel);
        // Three ticks equal the gardens' three levels, which leaves none for the nine levels
        // bought on the energy panels.
        Assert.Equal(3, fixture.Harness.Haptics.Ticks.Count);
    }

    [Fact]
    public void At_the_top_level_the_card_reads_max_and_video_mode_buys_nothing_more()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            // 199 is the top level. The balance of 1e30 keeps a lack of coins from being the cause
            // of the hidden buy button.
            prefs.SetInt("energySpeed0", 199);
            prefs.SetFloat("coins0", 1e30f);
        });
        var panel = fixture.Get<EnergySpeed>();
        Assert.Equal("MAX", GreenFixture.Texts(panel.priceText));
        Assert.Equal("-", GreenFixture.Texts(panel.nextLevelText));
        Assert.True(panel.maxed[0].ActiveSelf);
        Assert.False(panel.upgradePossible[0].ActiveSelf);
        Assert.False(panel.upgradeNotPossible[0].ActiveSelf);

        fixture.Video.startVideoAnimation();
        fixture.StepSeconds(2.1f);

        Assert.Equal(199, panel.currentLevel);
        Assert.Equal(1e30f, fixture.Balance);
    }

    [Fact]
    public void Wiping_the_save_in_video_mode_reloads_the_city_so_the_store_holds_a_fresh_start_and_nothing_of_the_old_run()
    {
        using var fixture = GreenFixture.Start(p =>
        {
            p.SetInt("windmill0world0", 1);
            p.SetInt("windmill0levelworld0", 3);
            p.SetInt("energyPrice0", 7);
            p.SetFloat("coins0", 5000f);
        });
        // Kept to prove that the wipe loaded another scene; fixture.Scene gives the new one
        // afterwards.
        var old = fixture.Scene;
        fixture.Video.startVideoAnimation();
        // At one level a second, video mode has already bought by now, so the wipe must also clear
        // levels stored during this run.
        fixture.StepSeconds(1.5f);

        fixture.Video.resetSavedData();
        fixture.StepSeconds(3f); // long enough for video mode, had it outlived the wipe, to buy levels again

        Assert.NotSame(old, fixture.Scene);
        Assert.False(fixture.Video.videoReadyToStart);
        // Inactive panels are included, since the pop-ups that hold them are closed after the
        // reload.
        Assert.All(fixture.Scene.FindAll<GreenUpgradePanel>(includeInactive: true), p => Assert.Equal(0, p.currentLevel));
        Assert.False(fixture.Source(0).active);
        foreach (var key in new[] { "windmill0world0", "windmill0levelworld0", "windmill0midLevelworld0", "energyPrice0", "energySpeed0", "airQuality0city0" })
        {
            Assert.False(fixture.Prefs.HasKey(key), key);
        }

        // The purse every empty start is given, and the core's passive income since: nothing of the 5,000 held before.
        var passive = fixture.Scene.FindFirst<CoinManager>()!.coinsToAddSecond * 3f;
        Assert.InRange(fixture.Balance, GreenEnergies.StartingCoins, GreenEnergies.StartingCoins + passive + 1f);
        fixture.Harness.AssertNoErrors();
    }

    /// <summary>
    /// The casts follow the column order of Panels, type first and key second, and would throw if
    /// the columns were swapped.
    /// </summary>
    private static IEnumerable<(Type Type, string Key)> Types => Panels.Select(row => ((Type)row[0], (string)row[1]));
}
