/*
 * Checks the coin balance: how it is stored per world, paid passively, shown by two counters and
 * kept sound with NaN, infinite or very large values. The store is the source of truth, since
 * addCoins reads it afresh and writes it back, while the fields on the manager are copies for
 * display. Timing is counted in fixed steps of 0.02 s, and tests that need an exact count start
 * with step: false and do the stepping themselves. Amounts too small for a 32-bit balance are
 * carried in a separate remainder key.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class CoinManagerTests
{
    [Fact]
    public void A_fresh_store_starts_at_zero_with_the_20_per_second_rate_and_pays_20_after_a_second_of_fixed_time()
    {
        using var core = CoreFixture.Start(step: false);
        core.StepFixed(1);

        Assert.False(core.Prefs.HasKey("coins0"));
        Assert.Equal(0f, core.Coins.coins);
        Assert.Equal("20.00/s", core.Coins.coinsToAddText.Single().Value);
        Assert.Equal("0", core.Coins.coinsText.Single().Value);
        Assert.Equal("0.00", core.Coins.coinsTextBig.Single().Value);

        // Together with the step above this makes 51, the step on which the first payment falls.
        core.StepFixed(50);

        Assert.Equal(20f, core.StoredCoins);
    }

    // 0.02 added 50 times in 32-bit floats stays just under 1, so the first payment comes on the 51st step and each
    // payment then takes 51 steps (1.02 s): 600 s of play pay 588 times.
    [Theory]
    [InlineData(50, 0f)]
    [InlineData(51, 20f)]
    [InlineData(101, 20f)]
    [InlineData(102, 40f)]
    [InlineData(510, 200f)]
    public void Passive_income_pays_once_the_32_bit_timer_reaches_one_second(int fixedSteps, float stored)
    {
        using var core = CoreFixture.Start(step: false);

        core.StepFixed(fixedSteps);

        Assert.Equal(stored, core.StoredCoins);
    }

    [Fact]
    public void Passive_income_stands_still_while_the_time_scale_is_zero()
    {
        using var core = CoreFixture.Start();
        core.Scene.Time.TimeScale = 0f;

        // At normal speed 200 steps would bring three payments, at steps 51, 102 and 153.
        core.StepFixed(200);

        Assert.Equal(0f, core.StoredCoins);
    }

    [Fact]
    public void Ten_minutes_of_play_on_a_fresh_save_earn_588_payments_of_20_and_report_them()
    {
        using var core = CoreFixture.Start();
        core.Harness.FrameSeconds = 1f / 60f;

        // 600 s are 30,000 fixed steps; divided by 51 that gives 588 whole payments, and 588 × 20
        // = 11,760.
        core.Harness.StepSeconds(600f);

        var report = core.Coins.Summarise().ToDictionary(p => p.Name, p => p.Value);
        Assert.Equal("11760", report["coins0"]);
        Assert.Equal("20.00/s", report["passive rate"]);
        Assert.Equal("588", report["passive payments"]);
    }

    [Fact]
    public void Spending_drops_the_counter_to_the_new_balance_at_once()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1000f));

        core.Coins.addCoins(-100f);

        Assert.Equal(900f, core.StoredCoins);
        // A loss is not eased: both counter values jump inside the call, but the texts are written
        // only in the next fixed step.
        Assert.Equal(900f, core.Coins.coinsToDisplayFloat);
        Assert.Equal(900.0, core.Coins.coinsToDisplay);
        core.StepFixed(1);
        Assert.Equal("900", core.Coins.coinsText.Single().Value);
        Assert.Equal("900.00", core.Coins.coinsTextBig.Single().Value);
    }

    // Critically damped easing with a 1 s smoothing time: the counter covers 1 − (1 + 2t)·e^(−2t) of a gain after t s.
    [Theory]
    [InlineData(0.1f, 1001.75f)]
    [InlineData(0.5f, 1026.4f)]
    [InlineData(1.0f, 1059.4f)]
    [InlineData(2.0f, 1090.8f)]
    [InlineData(4.0f, 1099.7f)]
    public void Earning_eases_the_counter_towards_the_balance_over_about_a_second(float seconds, float shown)
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1000f));
        // Passive income would move the target during the longer rows, so it is switched off.
        core.Coins.coinsToAddSecond = 0f;

        core.Coins.addCoins(100f);
        Assert.Equal(1100f, core.StoredCoins);
        // A gain leaves the counter where it was until time passes. After 1 s it has covered 1 −
        // 3·e^(−2) ≈ 0.594 of the 100, hence 1059.4.
        Assert.Equal(1000f, core.Coins.coinsToDisplayFloat);
        core.StepSeconds(seconds);

        Assert.Equal(shown, core.Coins.coinsToDisplayFloat, 0.5f);
        Assert.Equal(core.Coins.coinsToDisplayFloat, (float)core.Coins.coinsToDisplay);
    }

    [Fact]
    public void The_counter_texts_show_the_previous_steps_value_in_the_short_and_the_exact_form()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1500f));
        // The counters are set far from the stored 1500 on purpose: the texts must show these
        // values, which proves that a step writes them before it eases the counter.
        core.Coins.coinsToDisplayFloat = 1234567f;
        core.Coins.coinsToDisplay = 1234567.0;

        core.StepFixed(1);

        Assert.Equal("1.23M", core.Coins.coinsText.Single().Value);
        Assert.Equal("1,234,567", core.Coins.coinsTextBig.Single().Value);
    }

    [Fact]
    public void Changing_instantly_lets_the_exact_counter_show_the_true_balance_at_the_next_step()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1000f));
        core.Coins.addCoins(500f);

        // Only the exact counter jumps to 1500; the short one still stands at 1000, which is why
        // the two texts differ after the next step. That step then eases from the short counter
        // and overwrites the exact one with a value below 1500.
        core.Coins.changeCoinsInstantly();
        core.StepFixed(1);

        Assert.Equal("1,500", core.Coins.coinsTextBig.Single().Value);
        Assert.Equal("1K", core.Coins.coinsText.Single().Value);
        Assert.True(core.Coins.coinsToDisplay < 1500.0, "easing goes on from the short counter's value");
    }

    /// <summary>
    /// The rows fit (20 + 40 × ticket + 100 × capacity) × (1 + 0.04 × speed). For the second row
    /// that is (20 + 40 + 200) × 1.2 = 312.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 20f, "20.00/s")]
    [InlineData(1, 5, 2, 312f, "312.00/s")]
    [InlineData(0, 25, 0, 40f, "40.00/s")]
    [InlineData(3, 0, 1, 240f, "240.00/s")]
    public void The_passive_rate_follows_the_three_gate_levels(int ticket, int speed, int capacity, float rate, string text)
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs =>
        {
            prefs.SetInt("airlineTicketPrice0", ticket);
            prefs.SetInt("airlineSpeed0", speed);
            prefs.SetInt("airlineCapacity0", capacity);
        });

        Assert.Equal(rate, core.Coins.coinsToAddSecond, 0.001f);
        Assert.Equal(text, core.Coins.coinsToAddText.Single().Value);
    }

    [Fact]
    public void An_upgrade_of_a_gate_level_changes_the_rate_when_the_panel_asks_for_it()
    {
        using var core = CoreFixture.Start();
        // Writing the level to the store changes nothing on screen; the rate is computed again
        // only when updateCoinsWon is called, and one capacity level then adds 100.
        core.Prefs.SetInt("airlineCapacity0", 1);

        Assert.Equal("20.00/s", core.Coins.coinsToAddText.Single().Value);
        core.Coins.updateCoinsWon();
        Assert.Equal("120.00/s", core.Coins.coinsToAddText.Single().Value);
    }

    [Fact]
    public void A_balance_that_reads_nan_at_launch_is_repaired_to_zero_and_never_shown()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", float.NaN));

        Assert.Equal(0f, core.StoredCoins);
        Assert.Equal(0f, core.Coins.coins);
        Assert.Equal(0f, core.Coins.coinsToDisplayFloat);
        Assert.Equal(0.0, core.Coins.coinsToDisplay);
        // The easing velocity has to be cleared as well, because a NaN left in it would spread to
        // the counter at the next step.
        Assert.Equal(0f, core.Coins.refVelocity);
        Assert.Contains(core.Harness.Log.Entries, e => e.Message == "is nan True");
        core.StepFixed(1);
        Assert.Equal("0", core.Coins.coinsText.Single().Value);
        Assert.Equal("0.00", core.Coins.coinsTextBig.Single().Value);

        core.Coins.addCoins(50f);
        Assert.Equal(50f, core.StoredCoins);
    }

    [Fact]
    public void A_sound_balance_at_launch_logs_that_it_is_not_nan()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 75f));

        Assert.Contains(core.Harness.Log.Entries, e => e.Message == "is nan False");
        Assert.Equal(75f, core.Coins.coinsToDisplayFloat);
    }

    [Fact]
    public void A_nan_amount_is_not_added_and_the_balance_stays_as_stored()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 100f));

        core.Coins.addCoins(float.NaN);

        Assert.Equal(100f, core.StoredCoins);
        Assert.Equal(100f, core.Coins.coins);
    }

    [Fact]
    public void A_balance_that_turns_nan_during_play_is_neither_added_to_nor_written_back_but_the_gate_panels_still_refresh()
    {
        var calls = new List<string>();
        using var core = CoreFixture.Start((scene, _) => FakeGatePanel.Add(scene, GatePanelKind.Speed, calls));
        // Put into the store after launch, so the repair at start-up has already run and cannot
        // hide how addCoins treats the value.
        core.Prefs.SetFloat("coins0", float.NaN);
        // Drops the refreshes recorded during launch, so that the list holds only what the next
        // call causes.
        calls.Clear();

        core.Coins.addCoins(20f);

        Assert.True(float.IsNaN(core.StoredCoins));
        Assert.True(float.IsNaN(core.Coins.coins));
        Assert.Equal(["Speed"], calls);
    }

    [Fact]
    public void Every_balance_change_refreshes_the_gate_panels_ticket_price_then_speed_then_capacity_even_when_closed()
    {
        var calls = new List<string>();
        using var core = CoreFixture.Start((scene, _) =>
        {
            // The panels are created in a different order from the expected one, so the result
            // cannot come from creation order. The speed panel is switched off to show that closed
            // panels are reached too.
            FakeGatePanel.Add(scene, GatePanelKind.Capacity, calls);
            FakeGatePanel.Add(scene, GatePanelKind.Speed, calls).GameObject.SetActive(false);
            FakeGatePanel.Add(scene, GatePanelKind.TicketPrice, calls);
        });
        calls.Clear();

        // Even an amount of zero counts as a balance change for the panels.
        core.Coins.addCoins(0f);

        Assert.Equal(["TicketPrice", "Speed", "Capacity"], calls);
    }

    [Fact]
    public void Payments_go_to_the_world_slot_read_from_the_store()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs =>
        {
            // The number of the current world is the suffix of the balance key, so world 2 uses
            // coins2 and must leave coins0 uncreated.
            prefs.SetInt("currentWorld", 2);
            prefs.SetFloat("coins2", 500f);
        });

        core.Coins.addCoins(25f);

        Assert.Equal(525f, core.Prefs.GetFloat("coins2"));
        Assert.False(core.Prefs.HasKey("coins0"));
    }

    [Fact]
    public void Each_call_rereads_the_store_so_a_change_made_behind_the_managers_back_is_kept()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 100f));
        core.Prefs.SetFloat("coins0", 1000f);

        // The manager still holds 100 from launch; working from that copy would store 50 instead
        // of 950.
        core.Coins.addCoins(-50f);

        Assert.Equal(950f, core.StoredCoins);
    }

    [Fact]
    public void After_a_wipe_during_play_the_next_passive_payment_stores_20()
    {
        using var core = CoreFixture.Start(step: false);
        core.StepFixed(51 * 3);
        Assert.Equal(60f, core.StoredCoins);

        core.Prefs.DeleteAll();
        // The wipe does not touch the manager's copy. The next payment ignores those 60 coins,
        // reads the empty store and writes 0 + 20.
        Assert.Equal(60f, core.Coins.coins);
        core.StepFixed(51);

        Assert.Equal(20f, core.StoredCoins);
    }

    [Theory]
    [InlineData(false, "123.4Qa")]
    [InlineData(true, "123Qa")]
    public void Prices_take_the_notch_layout_from_the_scene(bool notch, string expected)
    {
        using var core = CoreFixture.Start();
        // The flag is set after launch and still changes the result, so the layout is looked up
        // when the price is formatted. With a notch the decimal is dropped.
        core.Refs.Managers!.GetComponent<iPhoneX>()!.isX = notch;

        Assert.Equal(expected, CoinManager.displayPrice(1.2345e17f));
    }

    [Fact]
    public void The_top_bar_coin_bumps_when_asked()
    {
        using var core = CoreFixture.Start();

        core.Coins.animTopBarCoin();
        core.StepFixed(1);

        Assert.Equal("bump", core.Coins.coinTopBarAnimator!.GetCurrentStateName());
    }

    /// <summary>
    /// The gap between a float and the next larger one, used as tolerance because a stored balance
    /// cannot be more precise. Near 1e12 it is 65,536, near 3.7e11 it is 32,768.
    /// </summary>
    private static float Ulp(float value) => MathF.BitIncrement(value) - value;

    [Fact]
    public void At_a_trillion_a_thousand_earnings_of_500_raise_the_balance_by_500_000()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1e12f));
        core.Coins.coinsToAddSecond = 0f;

        // Each 500 is far below half the gap of 65,536, so plain float addition would leave the
        // balance unchanged a thousand times. Only a carried remainder lets the sum arrive.
        for (var i = 0; i < 1000; i++)
        {
            core.Coins.addCoins(500f);
        }

        Assert.Equal((double)1e12f + 500_000d, core.StoredCoins, Ulp(1e12f));
    }

    [Fact]
    public void At_a_trillion_a_purchase_of_30_000_is_held_back_until_the_next_one_shows_it()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1e12f));

        // 30,000 is just under half the gap, 32,768, so the stored balance rounds back to the same
        // value and the whole amount goes into the remainder.
        core.Coins.addCoins(-30_000f);

        // Too small for the balance's last place on its own, but not forgotten.
        Assert.Equal(1e12f, core.StoredCoins);
        Assert.Equal(-30_000f, core.Prefs.GetFloat("coinsRemainder0"));

        for (var i = 1; i < 100; i++)
        {
            core.Coins.addCoins(-30_000f);
        }

        Assert.Equal((double)1e12f - 3_000_000d, core.StoredCoins, Ulp(1e12f));
        // Balance and remainder together must match the exact sum to within 1, although the
        // balance alone may be off by up to 65,536.
        Assert.Equal((double)1e12f - 3_000_000d, (double)core.StoredCoins + core.Prefs.GetFloat("coinsRemainder0"), 1d);
    }

    [Fact]
    public void Over_a_long_run_of_mixed_amounts_the_balance_stays_within_a_unit_of_its_last_place_of_the_exact_sum()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 3.7e11f));
        core.Coins.coinsToAddSecond = 0f;
        // The fixed seed makes every run use the same amounts, between −15,000 and 25,000.
        var random = new Random(7);
        var exact = (double)3.7e11f;

        for (var i = 0; i < 20_000; i++)
        {
            var amount = (float)(random.NextDouble() * 40_000d - 15_000d);
            // The amount is rounded to a float before it is added here, so the reference sum and
            // addCoins work with the same number.
            exact += amount;
            core.Coins.addCoins(amount);
        }

        Assert.Equal(exact, core.StoredCoins, Ulp(core.StoredCoins));
    }

    [Fact]
    public void Whole_amounts_on_a_small_balance_add_as_before_and_leave_no_remainder_key()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", 1000f));

        core.Coins.addCoins(250f);
        core.Coins.addCoins(-1200f);
        core.Coins.addCoins(20f);

        // 1000 + 250 − 1200 + 20 = 70. Floats hold whole numbers of this size exactly, so nothing
        // is left over and no key is written.
        Assert.Equal(70f, core.StoredCoins);
        Assert.False(core.Prefs.HasKey("coinsRemainder0"));
    }

    [Theory]
    [InlineData(float.PositiveInfinity, float.MaxValue)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void An_endless_balance_at_launch_is_stored_as_the_largest_fortune_or_as_nothing(float stored, float repaired)
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", stored));

        Assert.Equal(repaired, core.StoredCoins);
        Assert.Equal(repaired, core.Coins.coins);
        // The repair must come before the first text is written, or the counter would show an
        // infinity.
        Assert.DoesNotContain("inf", core.Coins.coinsText.Single().Value, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void An_earning_past_the_largest_float_keeps_the_largest_balance_instead_of_an_endless_one()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetFloat("coins0", float.MaxValue));

        core.Coins.addCoins(float.MaxValue);
        core.Coins.addCoins(1e36f);

        // Here the gap between floats is about 2.03e31, so 1e31 is just under half of it and would
        // normally be put aside. At the ceiling the remainder must stay 0, or it would grow with
        // every call.
        for (var i = 0; i < 100; i++)
        {
            core.Coins.addCoins(1e31f);
        }

        Assert.Equal(float.MaxValue, core.StoredCoins);
        Assert.Equal(0f, core.Prefs.GetFloat("coinsRemainder0"));
    }

    /// <summary>
    /// Records in which order the panels are refreshed; panels that share a list build up one
    /// common sequence.
    /// </summary>
    private sealed class FakeGatePanel : Component, IGatePanelRefresh
    {
        /// <summary>
        /// Until Add swaps in the shared list, a refresh goes into this private one and does not
        /// reach the test.
        /// </summary>
        private List<string> calls = [];

        public GatePanelKind GatePanel { get; private set; }

        public static FakeGatePanel Add(IdleWorlds.Platform.Scene scene, GatePanelKind kind, List<string> calls)
        {
            var panel = scene.CreateObject(kind + " panel").AddComponent<FakeGatePanel>();
            panel.GatePanel = kind;
            panel.calls = calls;
            return panel;
        }

        void IGatePanelRefresh.updateButtons() => calls.Add(GatePanel.ToString());
    }
}
