/*
 * Checks the air, water and transport city-care panels end to end: a fixture starts the game scene
 * on a preference store, the tests call upgrade or seed a stored level, and the results are read
 * back from the panel, the store and the scene. The Panels table ties each panel type to its store
 * key; Types and Keys are derived from it, so the loops and the parameterised tests cover the same
 * three panels. Scene details such as smoke cones and stains are set in the adjust callback, and
 * the tests read their state right after the start, with no purchase in between.
 */
using IdleWorlds.Game.Green;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The air, water and transport panels of the city-care menu and what their levels do to the city.</summary>
public sealed class CityCareStatPanelTests
{
    /// <summary>
    /// Adding a row here extends the parameterised tests as well as the loops over Types and Keys.
    /// The key must be the exact one the panel stores its level under, because the tests both seed
    /// and read the store with it.
    /// </summary>
    public static TheoryData<Type, string> Panels => new()
    {
        { typeof(AirQuality), "airQuality0city0" },
        { typeof(WaterQuality), "waterQuality0city0" },
        { typeof(GreenTransportation), "greenTransportation0city0" },
    };

    /// <summary>
    /// The rows sit on both sides of the ladder's changes of slope. From 1560 at level 6, four
    /// steps of x 1.3 give 4455.516 at level 10, while the step from 81 to 82 is only about x 1.1
    /// (5.48e11 to 6.03e11). Another x 1.3 there would give about 7.1e11, far outside the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(3, 500f)]
    [InlineData(6, 1560f)]
    [InlineData(10, 4455.516f)]
    [InlineData(81, 5.48e11f)]
    [InlineData(82, 6.03e11f)]
    public void Every_stat_panel_prices_its_next_level_by_the_ladder(int level, float expected)
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            foreach (var key in Keys)
            {
                prefs.SetInt(key, level);
            }
        });

        foreach (var type in Types)
        {
            // The tolerance is relative, half a percent of the expected price, because the large
            // prices are given to three digits only; a fixed margin could not suit both 100 and
            // 6e11.
            Assert.Equal(expected, fixture.Panel(type).currentPrice, expected * 0.005f);
        }
    }

    /// <summary>
    /// Ten coins cannot cover the first price of 100, so a level gained here can only be a free
    /// one. No frame is stepped after video mode starts, which keeps its timed purchases out of the
    /// count and leaves exactly the one level bought by the direct call.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_level_bought_in_video_mode_is_free_silent_and_stored_like_a_paid_one(Type type, string key)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 10f));
        var panel = fixture.Panel(type);
        fixture.Video.startVideoAnimation();

        panel.upgrade();

        Assert.Equal(1, panel.currentLevel);
        Assert.Equal(1, fixture.Prefs.GetInt(key));
        Assert.Equal(10f, fixture.Balance);
        Assert.Empty(fixture.Harness.Haptics.Ticks);
    }

    /// <summary>
    /// A million coins rules out a lack of money as the reason for refusal. The first call tries
    /// the paid route and the second the free route of video mode, so the block has to come before
    /// both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void While_the_tutorial_blocks_upgrades_every_purchase_is_refused(Type type, string key)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e6f));
        fixture.Tips.blockUpgrades = true;
        var panel = fixture.Panel(type);

        panel.upgrade();
        fixture.Video.startVideoAnimation();
        panel.upgrade();

        Assert.Equal(0, panel.currentLevel);
        Assert.Equal(0, fixture.Prefs.GetInt(key));
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_level_survives_a_restart(Type type, string key)
    {
        // The store belongs to the test and outlives both fixtures. The inner block ends the first
        // run before the second starts, so the level can only reach the second panel through the
        // store.
        using var prefs = Prefs.InMemory();
        using (var first = GreenFixture.Start(p => p.SetFloat("coins0", 1000f), prefs: prefs))
        {
            first.Panel(type).upgrade();
            first.Panel(type).upgrade();
        }

        using var second = GreenFixture.Start(prefs: prefs);

        Assert.Equal(2, second.Panel(type).currentLevel);
        Assert.Equal(2, prefs.GetInt(key));
        // The label shows the stored level plus one: two purchases give level 2, displayed as 3.
        Assert.Equal("3", GreenFixture.Texts(second.Panel(type).levelText));
    }

    /// <summary>
    /// Level 199 is the last one. The huge balance makes the level cap, not the price, the reason
    /// that upgrade leaves the level unchanged.
    /// </summary>
    [Fact]
    public void At_the_top_level_the_cards_read_max_and_refuse()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            foreach (var key in Keys)
            {
                prefs.SetInt(key, 199);
            }

            prefs.SetFloat("coins0", 1e38f);
        });

        foreach (var type in Types)
        {
            var panel = fixture.Panel(type);
            panel.upgrade();
            Assert.Equal(199, panel.currentLevel);
            Assert.Equal("MAX", GreenFixture.Texts(panel.priceText));
            Assert.Equal("-", GreenFixture.Texts(panel.nextLevelText));
            Assert.True(panel.maxed[0].ActiveSelf);
        }
    }

    /// <summary>
    /// The rate runs linearly between the two levels and is held at the end values outside them. At
    /// level 35 the share is (35 - 10) / (60 - 10) = 0.5, so the rate is 40 + 0.5 x (10 - 40) = 25;
    /// level 0 stays at 40 and level 199 at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 40f)]
    [InlineData(10, 40f)]
    [InlineData(35, 25f)]
    [InlineData(60, 10f)]
    [InlineData(199, 10f)]
    public void A_smoke_cone_thins_only_inside_its_emission_range(int level, float rate)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("airQuality0city0", level), adjust: scene =>
        {
            var air = scene.FindFirst<AirQuality>()!;
            air.smallConeEmission = scene.CreateObject("Small cone").AddComponent<ParticleSystem>();
            air.smallConeInitialEmissionRate = 40f;
            air.smallConeFinalEmissionRate = 10f;
            air.smallConeInitialEmissionLevel = 10;
            air.smallConeFinalEmissionLevel = 60;
        });

        Assert.Equal(rate, fixture.Get<AirQuality>().smallConeEmission!.EmissionRate, 1e-4f);
    }

    /// <summary>
    /// With equal first and last levels the range has zero width, so the linear share would divide
    /// by zero. The expected result is a clean switch: 40 below level 20, and 10 from level 20 on.
    /// </summary>
    [Theory]
    [InlineData(19, 40f)]
    [InlineData(20, 10f)]
    [InlineData(21, 10f)]
    public void A_smoke_cone_whose_range_has_one_level_switches_at_it(int level, float rate)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("airQuality0city0", level), adjust: scene =>
        {
            var air = scene.FindFirst<AirQuality>()!;
            air.smallConeEmission = scene.CreateObject("Small cone").AddComponent<ParticleSystem>();
            (air.smallConeInitialEmissionRate, air.smallConeFinalEmissionRate) = (40f, 10f);
            (air.smallConeInitialEmissionLevel, air.smallConeFinalEmissionLevel) = (20, 20);
        });

        Assert.Equal(rate, fixture.Get<AirQuality>().smallConeEmission!.EmissionRate);
    }

    /// <summary>
    /// Level 30 lies halfway between 20 and 40, so the material's alpha value is 0.5 and its colour
    /// is the midpoint of the two greys, 155 in each channel. The expected colour is blended as
    /// Color32 before conversion, so it goes through the same byte steps as the result.
    /// </summary>
    [Fact]
    public void Clean_air_fades_the_smoke_towards_its_clean_colour_over_its_material_range()
    {
        var dirty = new Color32(60, 60, 60);
        var clean = new Color32(250, 250, 250);
        var smoke = new Material("smoke", Color.White);
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("airQuality0city0", 30), adjust: scene =>
        {
            var air = scene.FindFirst<AirQuality>()!;
            air.bigConeMat = smoke;
            air.bigConeInitialMaterialLevel = 20;
            air.bigConeFinalMaterialLevel = 40;
            air.smokeInitialColor = dirty;
            air.smokeFinalColor = clean;
        });

        Assert.Equal(0.5f, smoke.GetFloat(AirQuality.Alpha), 1e-5f);
        Assert.Equal(Color32.Lerp(dirty, clean, 0.5f).ToColor(), smoke.Color);
    }

    /// <summary>
    /// The stain is visible while 5 &lt;= level &lt; 9: its own level is included and the
    /// disappearing level is excluded. The two arrays are parallel, so the entry in
    /// mainBaseStainsLevel belongs to the stain at the same index.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void A_stain_shows_from_its_level_until_the_stains_go(int level, bool shown)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("waterQuality0city0", level), adjust: scene =>
        {
            var water = scene.FindFirst<WaterQuality>()!;
            water.mainBaseStains = [scene.CreateObject("Stain")];
            water.mainBaseStainsLevel = [5];
            water.stainsDisappearLevel = 9;
        });

        Assert.Equal(shown, fixture.Get<WaterQuality>().mainBaseStains[0].ActiveSelf);
    }

    [Fact]
    public void A_stat_level_bought_with_the_contamination_pop_up_open_refreshes_the_meters_at_once()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1000f));
        fixture.Menus.openContaminationMenu();
        var meters = fixture.Get<Contamination>();
        // Opening the menu has already computed the meters, so this reading proves that the later
        // drop comes from the purchase and not from a first computation.
        Assert.Equal(100f, meters.waterContamination);

        fixture.Get<WaterQuality>().upgrade();

        Assert.True(meters.waterContamination < 100f);
    }

    /// <summary>
    /// Each row holds plain objects, so the cast restores the column's type. Panels builds a new
    /// table on every access, which is harmless because the rows are only read.
    /// </summary>
    private static IEnumerable<Type> Types => Panels.Select(row => (Type)row[0]);

    private static IEnumerable<string> Keys => Panels.Select(row => (string)row[1]);
}
