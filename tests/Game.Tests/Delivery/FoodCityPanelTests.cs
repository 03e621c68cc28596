/*
 * Checks the eight upgrade panels of a food city through one common probe: price, labels, buying,
 * the level cap and switching city. Each test seeds the preferences, starts UpgradeFixture and
 * then reads or presses a panel; a level is stored under the panel's word, "0cityFood" and the
 * city number, and "currentCityFood" selects which city the panels show. The tests name panels by
 * class name, and the helpers Type and Word at the end turn that name into the class and its key
 * word. Most tests run over all panels, so a change to the shared rule shows up for each of them.
 */
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The rule the four vehicle and four business panels of the upgrade tab share.</summary>
public sealed class FoodCityPanelTests
{
    /// <summary>
    /// Passes names and not types; Type and Word look the rest up from the name.
    /// </summary>
    public static TheoryData<string> Panels => new(UpgradeFixture.CityPanels.Select(t => t.Name));

    // Expected prices were worked out step by step in 32-bit floats outside the game.
    [Theory]
    [InlineData(0, 0, 10f)]
    [InlineData(1, 0, 20f)]
    [InlineData(5, 0, 120f)]
    [InlineData(6, 0, 144f)]
    [InlineData(7, 0, 172.8f)]
    [InlineData(20, 0, 1848.8436f)]
    [InlineData(21, 0, 2218.6125f)]
    [InlineData(49, 0, 365726.9f)]
    [InlineData(50, 0, 438872.3f)]
    [InlineData(0, 1, 1e5f)]
    [InlineData(6, 1, 1.44e6f)]
    [InlineData(21, 1, 22186126f)]
    [InlineData(50, 1, 4.388723e9f)]
    [InlineData(0, 2, 1e7f)]
    [InlineData(5, 2, 1.2e8f)]
    [InlineData(6, 2, 1.44e8f)]
    [InlineData(20, 2, 1.8488436e9f)]
    [InlineData(49, 2, 3.657269e11f)]
    [InlineData(1, 3, 2e9f)]
    [InlineData(7, 3, 1.728e10f)]
    [InlineData(50, 3, 4.388723e13f)]
    [InlineData(0, 4, 1e11f)]
    [InlineData(5, 4, 1.2e12f)]
    [InlineData(20, 4, 1.8488435e13f)]
    [InlineData(49, 4, 3.657269e15f)]
    [InlineData(50, 4, 4.3887232e15f)]
    [InlineData(3, 7, 50f)]
    public void Every_panel_prices_its_next_level_by_the_ladder_and_the_city_in_view(int level, int city, float expected)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("currentCityFood", city);
            // All eight levels are set alike, because one expected price is compared with every
            // panel.
            foreach (var word in Words)
            {
                prefs.SetInt(word + "0cityFood" + city, level);
            }
        });

        // From level 5 on each price is 1.2 times the one before: 120, 144, 172.8. The city only
        // changes the scale, so level 6 costs 144 in city 0 and 1.44e6 in city 1. City 7 uses the
        // scale of city 0 and asks 50 at level 3.
        foreach (var type in UpgradeFixture.CityPanels)
        {
            Assert.Equal(expected, fixture.Panel(type).Price);
        }
    }

    /// <summary>
    /// The multiplier works in both directions, 144 × 0.5 = 72 and 10 × 3 = 30. It is ignored when
    /// it is zero or negative, and also when "Old_Test_Balancing" is 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f, 6, 0, 72f, 144f)]
    [InlineData(null, 0.5f, 5, 2, 6e7f, 1.2e8f)]
    [InlineData(null, 3f, 0, 0, 30f, 10f)]
    [InlineData(1, 0.5f, 6, 0, 144f, 144f)]
    [InlineData(0, 0f, 6, 0, 144f, 144f)]
    [InlineData(null, -2f, 6, 0, 144f, 144f)]
    public void The_outside_cost_multiplier_tunes_only_the_speed_and_loading_speed_prices(int? oldBalancing, float multiplier, int level, int city, float tuned, float untouched)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            // Null leaves the flag unwritten, which is a case of its own beside a stored 0 or 1.
            if (oldBalancing is { } old)
            {
                prefs.SetInt("Old_Test_Balancing", old);
            }

            prefs.SetFloat("Upgrade_cost_multiplier", multiplier);
            prefs.SetInt("currentCityFood", city);
            foreach (var word in Words)
            {
                prefs.SetInt(word + "0cityFood" + city, level);
            }
        });

        Assert.Equal(tuned, fixture.Panel<VehicleSpeed>().Price);
        Assert.Equal(tuned, fixture.Panel<VehicleLoadingSpeed>().Price);
        // These panels share the ladder but must keep its plain price whatever multiplier is
        // stored.
        Assert.Equal(untouched, fixture.Panel<VehicleCapacity>().Price);
        Assert.Equal(untouched, fixture.Panel<VehicleTurbo>().Price);
        Assert.Equal(untouched, fixture.Panel<BusinessPrice>().Price);
    }

    /// <summary>
    /// BusinessPrice writes its line as 1 + 0.10 per level, so level 3 reads x1.30, and BusinessTip
    /// as 1 + 0.05 per level, so level 7 reads x1.35. The other panels write the bare level.
    /// </summary>
    [Theory]
    [InlineData(nameof(VehicleSpeed), 7, "Lvl. 7", "+2%")]
    [InlineData(nameof(VehicleCapacity), 0, "Lvl. 0", "+5%")]
    [InlineData(nameof(VehicleTurbo), 12, "Lvl. 12", "+1.4%")]
    [InlineData(nameof(VehicleLoadingSpeed), 7, "Lvl. 7", "+5%")]
    [InlineData(nameof(BusinessPrice), 0, "x1.00", "+10%")]
    [InlineData(nameof(BusinessPrice), 1, "x1.10", "+10%")]
    [InlineData(nameof(BusinessPrice), 3, "x1.30", "+10%")]
    [InlineData(nameof(BusinessPrice), 49, "x5.90", "+10%")]
    [InlineData(nameof(BusinessTip), 3, "x1.15", "+5%")]
    [InlineData(nameof(BusinessTip), 7, "x1.35", "+5%")]
    [InlineData(nameof(BusinessOrders), 7, "Lvl. 7", "+5%")]
    [InlineData(nameof(BusinessSpecialDelivery), 20, "Lvl. 20", "+0.5%")]
    public void Each_panel_writes_its_own_level_line_and_next_step_label(string panel, int level, string levelLine, string nextStep)
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt(Word(panel) + "0cityFood0", level));
        var probe = fixture.Panel(Type(panel));

        Assert.Equal(levelLine, probe.LevelText);
        Assert.Equal(nextStep, probe.NextLevelText);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), probe.LevelNumberText);
        Assert.Equal(IdleWorlds.Game.Core.CoinManager.displayPrice(probe.Price), probe.PriceText);
    }

    /// <summary>
    /// Level 50 is the last. The balance of 1e12 is far above the 438872.3 the ladder gives for
    /// that level in city 0, so only the cap can refuse the purchase.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void At_the_last_level_prices_read_max_labels_read_a_dash_and_nothing_sells(string panel)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt(Word(panel) + "0cityFood0", 50);
            prefs.SetFloat("coins0", 1e12f);
        });
        var probe = fixture.Panel(Type(panel));
        // The multiplier line keeps its value at the cap, 1 + 50 × 0.10 = 6; only the price and
        // the next step are replaced.
        if (panel == nameof(BusinessPrice))
        {
            Assert.Equal("x6.00", probe.LevelText);
        }

        probe.Upgrade();

        Assert.Equal(("MAX", "-"), (probe.PriceText, probe.NextLevelText));
        Assert.False(probe.ShowsPossible);
        Assert.True(probe.ShowsNotPossible);
        // A refused press must leave level and balance alone and give no tick.
        Assert.Equal(50, fixture.Prefs.GetInt(Word(panel) + "0cityFood0"));
        Assert.Equal(1e12f, fixture.Balance);
        Assert.Empty(fixture.Harness.Haptics.Ticks);
    }

    /// <summary>
    /// The comparison includes equality: level 5 in city 2 costs exactly 1.2e8, the whole balance,
    /// and leaves 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_balance_equal_to_the_price_buys_the_level_of_the_city_in_view_at_once(string panel)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("currentCityFood", 2);
            prefs.SetInt(Word(panel) + "0cityFood2", 5);
            prefs.SetFloat("coins0", 1.2e8f);
        });
        var probe = fixture.Panel(Type(panel));
        Assert.True(probe.ShowsPossible);

        probe.Upgrade();

        Assert.Equal(0f, fixture.Balance);
        Assert.Equal(6, fixture.Prefs.GetInt(Word(panel) + "0cityFood2"));
        // City 0 must stay untouched, which shows that the purchase wrote to the city in view.
        Assert.Equal(0, fixture.Prefs.GetInt(Word(panel) + "0cityFood0"));
        // No frame is stepped after the press, so the panel has to refresh its level, price and
        // buttons within the purchase itself.
        Assert.Equal((6, 1.44e8f, "6"), (probe.Level, probe.Price, probe.LevelNumberText));
        Assert.Equal(IdleWorlds.Game.Core.CoinManager.displayPrice(1.44e8f), probe.PriceText);
        Assert.False(probe.ShowsPossible);
        Assert.True(probe.ShowsNotPossible);
        Assert.Equal([HapticKind.Light], fixture.Harness.Haptics.Ticks);
        fixture.Harness.AssertNoErrors();
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_short_balance_changes_nothing(string panel)
    {
        // One hundredth below the first price of 10.
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 9.99f));
        var probe = fixture.Panel(Type(panel));

        probe.Upgrade();

        Assert.Equal((0, 10f, 9.99f), (probe.Level, probe.Price, fixture.Balance));
        // The key must not even be created; reading the level would give 0 in either case.
        Assert.False(fixture.Prefs.HasKey(Word(panel) + "0cityFood0"));
        Assert.Empty(fixture.Harness.Haptics.Ticks);
    }

    [Fact]
    public void Vibration_off_silences_the_purchase_tick()
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            // A stored 1 turns vibration off.
            prefs.SetInt("vibration", 1);
            prefs.SetFloat("coins0", 100f);
        });

        fixture.Panel<VehicleSpeed>().Upgrade();

        // Proves that the purchase went through, so the missing tick is not just that of a refused
        // one.
        Assert.Equal(1, fixture.Panel<VehicleSpeed>().Level);
        Assert.Empty(fixture.Harness.Haptics.Ticks);
    }

    /// <summary>
    /// Changing the preference alone is not enough: changedCity makes the panel read the level
    /// again under the new city's key. Level 1 costs 2e9 in city 3, and the badge takes that city's
    /// index as its colour.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void Switching_city_reloads_the_level_price_and_badge_colour_of_the_new_city(string panel)
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt(Word(panel) + "0cityFood3", 1));
        var probe = fixture.Panel(Type(panel));
        Assert.Equal((0, 10f, 0), (probe.Level, probe.Price, probe.ShownBadgeColour));

        fixture.Prefs.SetInt("currentCityFood", 3);
        probe.Call("changedCity");

        Assert.Equal((1, 2e9f, 3), (probe.Level, probe.Price, probe.ShownBadgeColour));
    }

    /// <summary>
    /// Speed and turbo both feed the vehicle's speed, so either one triggers the same update. The
    /// business panels change nothing a vehicle keeps and must call nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(VehicleSpeed), "speed")]
    [InlineData(nameof(VehicleTurbo), "speed")]
    [InlineData(nameof(VehicleCapacity), "capacity")]
    [InlineData(nameof(VehicleLoadingSpeed), "loading")]
    [InlineData(nameof(BusinessPrice), "")]
    [InlineData(nameof(BusinessSpecialDelivery), "")]
    public void A_vehicle_purchase_makes_every_vehicle_of_every_city_recompute_the_value_it_changed(string panel, string expected)
    {
        using var fixture = UpgradeFixture.Start(
            prefs => prefs.SetFloat("coins0", 100f),
            scene =>
            {
                scene.CreateObject("Moto city 0").AddComponent<RecordingVehicle>();
                scene.CreateObject("Van city 3").AddComponent<RecordingVehicle>();
            });

        fixture.Panel(Type(panel)).Upgrade();

        // The joined text also fixes the number of calls: a second update would read
        // "speed,speed".
        Assert.All(fixture.Scene.FindAll<RecordingVehicle>(), v => Assert.Equal(expected, string.Join(",", v.Calls)));
    }

    /// <summary>
    /// The steps are 0.012 for speed, 0.02 for capacity, 0.005 for turbo and 0.01 for loading, and
    /// levels below zero count as zero. They are added one at a time in floats, so ten speed levels
    /// give 1.1199996 and not 1.12.
    /// </summary>
    [Theory]
    [InlineData(-3, 1f, 1f, 1f, 1f)]
    [InlineData(0, 1f, 1f, 1f, 1f)]
    [InlineData(1, 1.012f, 1.02f, 1.005f, 1.01f)]
    [InlineData(5, 1.0599998f, 1.0999999f, 1.025f, 1.05f)]
    [InlineData(6, 1.0719998f, 1.1199999f, 1.03f, 1.06f)]
    [InlineData(7, 1.0839998f, 1.1399999f, 1.035f, 1.0699999f)]
    [InlineData(10, 1.1199996f, 1.1999998f, 1.05f, 1.0999999f)]
    [InlineData(20, 1.2399993f, 1.3999996f, 1.0999999f, 1.1999998f)]
    [InlineData(21, 1.2519993f, 1.4199996f, 1.1049999f, 1.2099998f)]
    [InlineData(49, 1.5879983f, 1.9799991f, 1.2449998f, 1.4899995f)]
    [InlineData(50, 1.5999982f, 1.999999f, 1.2499998f, 1.4999995f)]
    public void Vehicle_factors_add_their_step_once_per_level(int level, float speed, float capacity, float turbo, float loading)
    {
        Assert.Equal(speed, VehicleSpeed.speedForThisLevel(level));
        Assert.Equal(capacity, VehicleCapacity.capacityForThisLevel(level));
        Assert.Equal(turbo, VehicleTurbo.speedForThisLevel(level));
        Assert.Equal(loading, VehicleLoadingSpeed.speedForThisLevel(level));
    }

    /// <summary>
    /// Must keep the order of UpgradeFixture.CityPanels, because Word pairs the two arrays by
    /// index.
    /// </summary>
    internal static readonly string[] Words =
    [
        "vehicleSpeed", "vehicleCapacity", "vehicleTurbo", "vehicleLoadingSpeed",
        "businessPrice", "businessTip", "businessOrders", "businessSpecialDelivery",
    ];

    /// <summary>
    /// Throws when the name matches no panel or more than one, so a misspelt name fails at once.
    /// </summary>
    internal static Type Type(string panel) => UpgradeFixture.CityPanels.Single(t => t.Name == panel);

    internal static string Word(string panel) => Words[Array.IndexOf(UpgradeFixture.CityPanels, Type(panel))];

    /// <summary>
    /// Notes which recalculations a purchase asks for and computes nothing itself. It offers only
    /// the IUpgradableVehicle methods, so the test does not depend on DeliveryVehicle.
    /// </summary>
    private sealed class RecordingVehicle : Component, IUpgradableVehicle
    {
        public List<string> Calls { get; } = [];

        public void updateSpeed() => Calls.Add("speed");

        public void updateCapacity() => Calls.Add("capacity");

        public void updateLoadingSpeed() => Calls.Add("loading");
    }
}
