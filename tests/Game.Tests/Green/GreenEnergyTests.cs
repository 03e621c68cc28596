/*
 * Tests a single energy source: what it costs, earns and shows at a level, and when it pays. A
 * source's ownership, level and step are stored under its word, such as windmill0world0, and are
 * seeded before the scene starts. On a recomputation the source takes over the factors of the
 * energy panels and the doubling; cycles and taps then pay from that stored revenue until the next
 * one. Many tests note the balance or the Cycles, Earned and MoneyTexts counters first and compare
 * differences, because the scene may already have run.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>One energy source: its price, revenue and cycle by level, its steps, its cycle and its tap.</summary>
public sealed class GreenEnergyTests
{
    /// <summary>
    /// Revenue and cycle run in a straight line from level 0 to 49: 50 to 10,000 coins and 5 to 0.2
    /// seconds. Level 1 thus adds 9950 / 49 = 203.06 to the 50 and takes 4.8 / 49 = 0.098 off the 5
    /// seconds. Bought steps raise the price but leave both alone, as the second row shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50f, 5f)]
    [InlineData(0, 1, 50f, 5f)]
    [InlineData(1, 0, 253.06122f, 4.902041f)]
    [InlineData(5, 0, 1065.3062f, 4.5102043f)]
    [InlineData(6, 0, 1268.3673f, 4.4122449f)]
    [InlineData(48, 4, 9796.939f, 0.29795918f)]
    [InlineData(49, 0, 10000f, 0.2f)]
    public void A_stored_source_prices_pays_and_cycles_by_its_level(int level, int midLevel, float revenue, float cycle)
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("windmill0levelworld0", level);
            prefs.SetInt("windmill0midLevelworld0", midLevel);
        });
        var source = fixture.Source(0);

        // 100 x 2 per level for the first five, x 1.2 per later level, x 1.03 per step already bought.
        var price = 100.0 * Math.Pow(2, Math.Min(level, 5)) * Math.Pow(1.2, Math.Max(level - 5, 0)) * Math.Pow(1.03, midLevel);
        Assert.True(source.active);
        Assert.Equal(level, source.level);
        Assert.Equal(midLevel, source.midLevel);
        Assert.Equal(price, source.currentPrice, price * 1e-5);
        Assert.Equal(revenue, source.currentRevenue, revenue * 1e-5f);
        Assert.Equal(cycle, source.time, 1e-5f);
        // The label is the stored level itself, without the one that the energy panels add.
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), source.levelText[0].Value);
    }

    [Fact]
    public void The_fifth_step_raises_the_level_and_fills_the_step_bar_before_emptying_it()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            // Four steps are stored, so the purchase below is the fifth and completes the level.
            prefs.SetInt("windmill0midLevelworld0", 4);
            prefs.SetFloat("coins0", 10000f);
        });
        var source = fixture.Source(0);
        // Read before the purchase, which moves the source on to another price.
        var price = source.currentPrice;

        source.upgrade();

        Assert.Equal((1, 0), (source.level, source.midLevel));
        Assert.Equal(10000f - price, fixture.Balance);
        Assert.Equal(1, fixture.Prefs.GetInt("windmill0levelworld0"));
        Assert.Equal(0, fixture.Prefs.GetInt("windmill0midLevelworld0"));
        // The step count is already back at 0 while the bar still heads for its full width. It
        // goes to 0 only after filling, so the two waits below must stay in this order.
        Assert.Equal(source.width, source.lerpWidthMidLevel);
        fixture.Harness.StepUntil(() => source.midLevelScale!.SizeDelta.X >= 0.9f * source.width, "the step bar to fill", 2f);
        fixture.Harness.StepUntil(() => source.midLevelScale!.SizeDelta.X < 1f, "the step bar to empty", 2f);
        Assert.Equal(0f, source.lerpWidthMidLevel);
    }

    [Fact]
    public void A_step_the_balance_cannot_cover_changes_nothing()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("windmill0world0", 1));
        var source = fixture.Source(0);
        // The first step costs 100, so the balance is one coin short.
        fixture.SetBalance(99f);

        source.upgrade();

        Assert.Equal((0, 0), (source.level, source.midLevel));
        Assert.Equal(99f, fixture.Balance);
        Assert.Equal(GreenEnergy.DimmedAlpha, source.canvasGroupButton!.Alpha);
    }

    [Fact]
    public void At_the_top_level_the_level_up_button_stays_dimmed_and_buys_nothing()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("windmill0levelworld0", 49);
            // A second source at level 0 with the same balance shows that the MAX display belongs
            // to the maxed source and not to the whole scene.
            prefs.SetInt("solarPanel0world0", 1);
            prefs.SetFloat("coins0", 1e30f);
        });
        var source = fixture.Source(0);

        source.upgrade();

        Assert.Equal((49, 0), (source.level, source.midLevel));
        Assert.Equal(1e30f, fixture.Balance);
        Assert.Equal(GreenEnergy.DimmedAlpha, source.canvasGroupButton!.Alpha);
        // No price for a step that cannot be bought: the button reads MAX, as every maxed panel does.
        Assert.Equal("MAX", source.priceText[0].Value);
        Assert.False(source.stepCost[0].ActiveSelf);
        Assert.True(source.maxed[0].ActiveSelf);
        Assert.True(fixture.Source(1).stepCost[0].ActiveSelf);
        Assert.False(fixture.Source(1).maxed[0].ActiveSelf);
    }

    /// <summary>
    /// A speed level adds 7.5%, so level 10 gives 0.2 / 1.75 = 0.114 s. That needs six frames of
    /// 0.02 s, or 0.12 s, and ten seconds hold 83 such cycles. At level 199 the count equals the
    /// frames in ten seconds, 500 or 600.
    /// </summary>
    [Theory]
    [InlineData(10, 0.02f, 83)] // a 0.114 s cycle completes on every sixth 0.02 s frame
    [InlineData(199, 0.02f, 500)] // a 0.0126 s cycle, shorter than a frame: one cycle a frame
    [InlineData(199, 1f / 60f, 600)]
    public void A_late_source_pays_its_upgraded_revenue_from_the_first_frame_each_cycle_and_no_faster(int energyLevel, float frameSeconds, int cycles)
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("windmill0levelworld0", 49);
            prefs.SetInt("energyPrice0", energyLevel);
            prefs.SetInt("energyEfficiency0", energyLevel);
            prefs.SetInt("energySpeed0", energyLevel);
        }, step: false);
        // Set before the first step, so the source runs at this frame length from its start.
        fixture.Harness.FrameSeconds = frameSeconds;
        fixture.StepFixed(1);
        var source = fixture.Source(0);
        var price = fixture.Get<EnergyPrice>().priceMultiplier;
        var speed = fixture.Get<EnergySpeed>().speed;

        // The panels' factors reach the source as it starts, not only once the energy pop-up has been opened.
        Assert.Equal(10000f * price * fixture.Get<EnergyEfficiency>().priceMultiplier, source.currentRevenue, 1f);
        Assert.Equal(0.2f / speed, source.time, 1e-6f);
        // Noted after the starting step, so the totals below cover just the ten seconds that
        // follow.
        var earned = source.Earned;
        var paid = source.Cycles;
        fixture.Harness.StepSeconds(10f);

        Assert.Equal(cycles, source.Cycles - paid);
        // The margin grows with the total, since a long sum of large payments gathers rounding
        // errors.
        Assert.Equal((double)cycles * source.currentRevenue, source.Earned - earned, source.Earned * 1e-5);
    }

    [Fact]
    public void A_source_paying_every_frame_shows_one_money_text_a_second_carrying_what_it_paid_since_the_last()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("windmill0levelworld0", 49);
            // At this speed the cycle is shorter than a frame, so the source pays on each 0.02 s
            // frame, 500 times in ten seconds.
            prefs.SetInt("energySpeed0", 199);
        });
        var source = fixture.Source(0);
        var shown = source.MoneyTexts;
        var cycles = source.Cycles;

        fixture.StepSeconds(10f);

        Assert.Equal(500, source.Cycles - cycles);
        // The counting may begin partway between two texts, so one more or one fewer than ten is
        // accepted.
        Assert.InRange(source.MoneyTexts - shown, 9, 11);
        var labels = fixture.Scene.FindAll<EarningsText>();
        Assert.InRange(labels.Count, 1, 2); // each lives 1.3 s: one or two at a time, never a stack
        // Money divided by revenue is the number of cycles in a text. A second has 50 frames of
        // 0.02 s, and a text may carry one cycle more.
        Assert.All(labels, l => Assert.InRange(l.money / source.currentRevenue, 49.99f, 51.01f)); // a second of cycles in one text
    }

    [Fact]
    public void Taps_in_quick_succession_each_pay_at_once_and_share_a_text_that_follows_within_a_second()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("windmill0world0", 1));
        var source = fixture.Source(0);
        var before = fixture.Balance;
        var shown = source.MoneyTexts;

        // No step runs between the taps, so the balance check below sees payments made by touch
        // itself.
        for (var i = 0; i < 4; i++)
        {
            source.touch();
        }

        Assert.Equal(before + 4f * source.currentRevenue / GreenEnergy.TouchShare, fixture.Balance, 1e-3f);
        // The first tap shows its text at once; the other three are held back and share the next
        // one.
        Assert.Equal(shown + 1, source.MoneyTexts);
        // Just past the gap, when the held-back payments have appeared as the second text.
        fixture.StepSeconds(GreenEnergy.MoneyTextGap + 0.05f);
        Assert.Equal(shown + 2, source.MoneyTexts);
        fixture.StepSeconds(GreenEnergy.MoneyTextGap * 2f);
        Assert.Equal(shown + 2, source.MoneyTexts); // nothing left to show
    }

    /// <summary>
    /// The numbers index the words below and the fixture's sources alike: windmill, solar panel,
    /// tower and dam.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Every_kind_pays_its_cycle_and_only_dams_never_play_work(int kind, bool works)
    {
        var words = new[] { "windmill", "solarPanel", "tower", "dam" };
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt(words[kind] + "0world0", 1));
        var source = fixture.Source(kind);
        var before = fixture.Balance;

        // A level 0 cycle takes 5 seconds, so the limit of 6 leaves room for one cycle and not for
        // two.
        fixture.Harness.StepUntil(() => source.Cycles == 1, "one full cycle", 6f);

        Assert.Equal(before + 50f, fixture.Balance);
        Assert.Equal(works, source.GetComponent<Animator>()!.IsTriggerSet("work"));
        fixture.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_tap_pays_a_seventh_of_the_revenue_with_the_factors_of_the_last_recomputation()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("energyPrice0", 5);
            prefs.SetInt("energyEfficiency0", 5);
        });
        var source = fixture.Source(0);
        // Doubling is on just for the recomputation and off again before the tap, so a doubled
        // payment proves that the tap uses the stored revenue and does not ask for the factors
        // anew.
        fixture.Get<DoubleEarnings>().active = true;
        source.updateStatus();
        fixture.Get<DoubleEarnings>().active = false;
        var before = fixture.Balance;

        source.touch();

        // 50 x 1.5 x 1.5, doubled: 225 a cycle, 225 / 7 a tap; the cycle itself is untouched.
        Assert.Equal(225f, source.currentRevenue, 1e-3f);
        Assert.Equal(before + 225f / 7f, fixture.Balance, 1e-3f);
        Assert.Equal(0, source.Cycles);
        Assert.Contains(fixture.Harness.Log.Entries, e => e.Message == "Touched");
    }

    [Fact]
    public void An_unbought_source_pays_nothing_on_a_tap_and_never_cycles()
    {
        using var fixture = GreenFixture.Start();
        var source = fixture.Source(1);
        var before = fixture.Balance;

        source.touch();
        // Longer than the 5 seconds of a level 0 cycle, so a source that ran without being bought
        // would have paid by now.
        fixture.StepSeconds(6f);

        Assert.False(source.active);
        Assert.Equal(before, fixture.Balance);
    }

    /// <summary>
    /// Ten frames of 0.3 s are 3 seconds, enough for 15 cycles of 0.2 s if leftover time were
    /// carried over. The source pays 10 and its timer is back at 0 after the last frame.
    /// </summary>
    [Fact]
    public void A_frame_longer_than_the_cycle_pays_once_and_drops_the_rest()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetInt("windmill0levelworld0", 49);
        });
        var source = fixture.Source(0);

        for (var i = 0; i < 10; i++)
        {
            fixture.Harness.Loop.Step(0.3f);
        }

        Assert.Equal(10, source.Cycles);
        Assert.Equal(0f, source.timer);
    }

    /// <summary>
    /// With no levels to buy, level 0 counts as the top, so the source earns 10,000 and not the
    /// starting 50. Its cycle is then 0 seconds long, which makes it pay once a frame and leaves
    /// the bar full at 100.
    /// </summary>
    [Fact]
    public void A_source_without_levels_to_buy_or_with_an_instant_cycle_pays_its_top_rate_without_breaking_its_bar()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("windmill0world0", 1), adjust: scene =>
        {
            // The limits are changed before the source starts, so its first computation already
            // meets them.
            var source = scene.FindAll<GreenEnergy>().First(s => s.windmill);
            source.maxLevel = 0;
            source.finalTimeSpeed = 0f;
        });
        var windmill = fixture.Source(0);
        var cycles = windmill.Cycles;

        fixture.StepFixed(3);

        Assert.Equal(10000f, windmill.currentRevenue);
        Assert.Equal(cycles + 3, windmill.Cycles);
        Assert.Equal(1f, windmill.fillImage!.FillAmount);
        Assert.Equal("100", windmill.percentageText!.Value);
    }

    /// <summary>
    /// The two purchases leave the running source at 50 coins and 5 seconds. Opening the energy
    /// pop-up recomputes it: one price level gives 50 x 1.1 = 55, and one speed level gives 5 /
    /// 1.075, about 4.65 seconds.
    /// </summary>
    [Fact]
    public void An_energy_upgrade_reaches_a_source_only_at_its_next_recomputation()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("windmill0world0", 1);
            prefs.SetFloat("coins0", 1000f);
        });
        var source = fixture.Source(0);

        fixture.Get<EnergyPrice>().upgrade();
        fixture.Get<EnergySpeed>().upgrade();
        // A step runs in between to show that the passing of a frame does not bring the new
        // factors in.
        fixture.StepFixed(1);
        Assert.Equal(50f, source.currentRevenue);
        Assert.Equal(5f, source.time);

        fixture.Menus.openEnergyUpgradesMenu();

        Assert.Equal(55f, source.currentRevenue, 1e-4f);
        Assert.Equal(5f / 1.075f, source.time, 1e-5f);
    }
}
