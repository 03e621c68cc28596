/*
 * Checks how the contamination meters turn stored city-care levels into percentages, texts and
 * colours, and when they do so. The meters hold computed values: they change when updateStatus
 * runs, either called directly or through menu events, and otherwise keep their last result. The
 * tests therefore seed levels or buy them, trigger a refresh by one of these routes, and compare
 * the meters before and after. Text and colour rules are also tested on their own through
 * MeterText and MeterColor.
 */
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The four contamination meters: their shares of the city-care levels, texts and colours.</summary>
public sealed class ContaminationTests
{
    /// <summary>
    /// The store keys of the eight city-care upgrades that feed the meters. The zero reading below
    /// needs them all at the top level, since one left lower would keep a share of contamination.
    /// </summary>
    private static readonly string[] AllPanels =
    [
        "airQuality0city0", "waterQuality0city0", "greenTransportation0city0", "OrnamentTrees0city0", "OrnamentWaterCleaning0city0",
        "OrnamentBuildings0city0", "OrnamentRenewableEnergy0city0", "OrnamentGardens0city0",
    ];

    [Fact]
    public void A_new_game_shows_all_four_meters_full_and_red()
    {
        using var fixture = GreenFixture.Start();
        var meters = fixture.Get<Contamination>();

        fixture.Menus.openContaminationMenu();

        Assert.Equal([100f, 100f, 100f, 100f], [meters.airContamination, meters.co2Contamination, meters.waterContamination, meters.soilContamination]);
        Assert.Equal("100%", meters.airText!.Value);
        Assert.Equal("100%", meters.soilText!.Value);
        Assert.Equal(meters.red.ToColor(), meters.co2Img!.Color);
    }

    /// <summary>
    /// Level 199 is the top of the ladder, so every share is used up and the meters must land on
    /// exactly zero, which also selects the pure green end of the colour scale.
    /// </summary>
    [Fact]
    public void With_every_city_care_upgrade_at_its_top_all_four_meters_read_zero_in_green()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            foreach (var key in AllPanels)
            {
                prefs.SetInt(key, 199);
            }
        });
        var meters = fixture.Get<Contamination>();

        meters.updateStatus();

        Assert.Equal([0f, 0f, 0f, 0f], [meters.airContamination, meters.co2Contamination, meters.waterContamination, meters.soilContamination]);
        Assert.Equal("0%", meters.waterText!.Value);
        Assert.Equal(meters.green.ToColor(), meters.waterImg!.Color);
    }

    /// <summary>
    /// One level gives 100 - 500 / 2189, about 99.77. The divisor 2189 is 11 x 199, a multiple of
    /// the top level. The garden list is set to 199 entries here to fix the size of the scale, and
    /// the water meter must not react to an air level.
    /// </summary>
    [Fact]
    public void One_air_quality_level_lowers_the_air_meter_by_five_parts_in_2189()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("airQuality0city0", 1), adjust: scene =>
        {
            var gardens = scene.FindFirst<OrnamentGardens>()!;
            gardens.gardensNew = [.. Enumerable.Range(0, 199).Select(i => scene.CreateObject("Garden " + i))];
            gardens.gardenMinLevelAirQuality = new int[200];
        });
        var meters = fixture.Get<Contamination>();

        meters.updateStatus();

        Assert.Equal(100f - 500f / 2189f, meters.airContamination, 1e-4f);
        Assert.Equal(100f, meters.waterContamination);
    }

    /// <summary>
    /// The decimal is dropped only when the value is an even whole number: 98 reads 98%, yet 99
    /// reads 99.0%. A value of 0.04 is not whole, so it rounds to 0.0% and stays distinguishable
    /// from a true 0%.
    /// </summary>
    [Theory]
    [InlineData(100f, "100%")]
    [InlineData(99f, "99.0%")]
    [InlineData(98f, "98%")]
    [InlineData(57.3f, "57.3%")]
    [InlineData(0f, "0%")]
    [InlineData(0.04f, "0.0%")]
    public void A_meter_shows_one_decimal_except_for_even_whole_values(float value, string text)
    {
        Assert.Equal(text, Contamination.MeterText(value));
    }

    /// <summary>
    /// The rows pin the colour stops at 0, 33, 66 and 100 and one blend between them. 49.5 is
    /// halfway from 33 to 66, where green comes to (255 + 128) / 2 = 191.5 and is expected as 191.
    /// </summary>
    [Theory]
    [InlineData(100f, 255, 0, 0)]
    [InlineData(66f, 255, 128, 0)]
    [InlineData(49.5f, 255, 191, 0)]
    [InlineData(33f, 255, 255, 0)]
    [InlineData(0f, 0, 255, 0)]
    public void A_meter_runs_from_green_through_yellow_and_orange_to_red(float value, byte r, byte g, byte b)
    {
        using var fixture = GreenFixture.Start();

        Assert.Equal(new Color32(r, g, b), fixture.Get<Contamination>().MeterColor(value));
    }

    [Fact]
    public void Without_any_city_care_panel_the_meters_stay_full_rather_than_dividing_by_nothing()
    {
        // This scene has the meters but no upgrade panels, so the sum of top levels is zero. A
        // plain division would yield NaN; the meters must fall back to full contamination.
        using var core = CoreFixture.Start((scene, _) => scene.CreateObject("Meters").AddComponent<Contamination>());
        var meters = core.Scene.FindFirst<Contamination>()!;

        meters.updateStatus();

        Assert.Equal([100f, 100f, 100f, 100f], [meters.airContamination, meters.co2Contamination, meters.waterContamination, meters.soilContamination]);
    }

    /// <summary>
    /// Unlike a stat level, a scenery level does not refresh the meters itself. The contamination
    /// menu has to be open underneath, and closing the city-care menu above it then triggers the
    /// recomputation.
    /// </summary>
    [Fact]
    public void A_scenery_level_bought_with_the_meters_open_shows_only_once_the_city_care_menu_closes()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e6f));
        var meters = fixture.Get<Contamination>();
        fixture.Menus.openContaminationMenu();
        fixture.Menus.openCityCareMenu();

        fixture.Get<OrnamentWaterCleaning>().upgrade();
        Assert.Equal(100f, meters.waterContamination);

        fixture.Menus.closeCityCareMenu();
        Assert.True(meters.waterContamination < 100f);
    }

    [Fact]
    public void Levels_bought_with_the_meters_closed_leave_them_at_their_last_values()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e6f));
        var meters = fixture.Get<Contamination>();

        fixture.Get<WaterQuality>().upgrade();
        fixture.Menus.openCityCareMenu();
        fixture.Menus.closeCityCareMenu();

        // Zero and an empty text are the meters' state before their first computation, not a clean
        // city. Closing the city-care menu leaves them alone while the contamination menu is
        // closed; opening that menu computes them.
        Assert.Equal(0f, meters.waterContamination);
        Assert.Equal("", meters.waterText!.Value);
        fixture.Menus.openContaminationMenu();
        Assert.True(meters.waterContamination is > 0f and < 100f);
    }
}
