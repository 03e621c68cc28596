/*
 * Starts the fixture over a store whose levels are extreme or negative, then checks the loaded
 * levels, the prices and the run summary. Seed writes the same number under the sources' keys and
 * PanelKeys before launch, and GreenReport is added through adjust because the fixture builds
 * none. The expected total comes from the loaded panels, so it tests the sum apart from the
 * limits.
 */
using IdleWorlds.Game.Green;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The green city's run summary, and the levels it adds up as a damaged save can hold them.</summary>
public sealed class GreenReportTests
{
    /// <summary>
    /// One key per panel the fixture builds, eleven in all; a new panel needs its key here for the
    /// level check to hold.
    /// </summary>
    private static readonly string[] PanelKeys =
    [
        "energyPrice0", "energyEfficiency0", "energySpeed0", "airQuality0city0", "waterQuality0city0", "greenTransportation0city0",
        "OrnamentTrees0city0", "OrnamentWaterCleaning0city0", "OrnamentBuildings0city0", "OrnamentRenewableEnergy0city0", "OrnamentGardens0city0",
    ];

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    public void Levels_far_out_of_range_in_the_save_are_held_to_what_each_panel_reaches_before_prices_and_sums_use_them(int stored)
    {
        using var fixture = GreenFixture.Start(prefs => Seed(prefs, stored), adjust: scene => scene.CreateObject("Report").AddComponent<GreenReport>());
        // int.MaxValue must load as maxLevel, while -1 and int.MinValue must load as 0.
        var top = stored > 0;

        foreach (var source in fixture.Scene.FindAll<GreenEnergy>(includeInactive: true))
        {
            Assert.Equal(top ? source.maxLevel : 0, source.level);
            // The mid level is 0 in all three cases, even when int.MaxValue was stored.
            Assert.Equal(0, source.midLevel);
            Assert.True(float.IsFinite(source.StepPrice()));
        }

        var panels = fixture.Scene.FindAll<GreenUpgradePanel>(includeInactive: true);
        Assert.All(panels, p => Assert.Equal(top ? p.maxLevel : 0, p.currentLevel));
        Assert.All(panels, p => Assert.True(float.IsFinite(p.currentPrice) && p.currentPrice > 0f, p.GetType().Name));

        var summary = fixture.Get<GreenReport>().Summarise().ToDictionary(r => r.Name, r => r.Value);
        // Sum over ints throws on overflow, so levels left at int.MaxValue would fail here too.
        var care = panels.Where(p => p is CityCareStatPanel or OrnamentPanel).Sum(p => p.currentLevel);
        Assert.Equal(care.ToString(System.Globalization.CultureInfo.InvariantCulture), summary["cityCareLevels"]);
        fixture.StepSeconds(1f);
        fixture.Harness.AssertNoErrors();
    }

    /// <summary>
    /// For "windmill" this writes windmill0world0 = 1, then the stored number as
    /// windmill0levelworld0 and windmill0midLevelworld0.
    /// </summary>
    private static void Seed(Prefs prefs, int stored)
    {
        foreach (var word in GreenEnergies.KindWords)
        {
            prefs.SetInt(word + "0world0", 1);
            prefs.SetInt(word + "0levelworld0", stored);
            prefs.SetInt(word + "0midLevelworld0", stored);
        }

        foreach (var key in PanelKeys)
        {
            prefs.SetInt(key, stored);
        }
    }
}
