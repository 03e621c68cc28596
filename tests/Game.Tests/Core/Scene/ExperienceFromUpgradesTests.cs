/*
 * Checks that upgrade levels written to the save turn into experience, using a small panel
 * component that names the key to watch. Each test changes the stored level, lets half a second
 * pass and compares currentExp with a number of levels times ExperiencePerUpgradeLevel. What
 * counts is the rise since the level last seen under the panel's key, not the level itself.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class ExperienceFromUpgradesTests
{
    private sealed class Panel : Component, IUpgradeLevelSource
    {
        public string Key { get; set; } = "";

        string IUpgradeLevelSource.UpgradeLevelKey => Key;
    }

    /// <summary>
    /// The panel is added and given its key during the start callback, and the fixture is handed
    /// over undisposed, so the caller has to dispose it.
    /// </summary>
    private static (CoreFixture Core, Panel Panel) WithPanel(string key, Prefs prefs, bool inactive = false)
    {
        Panel? panel = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            panel = CoreFixture.Add<Panel>(scene);
            panel.Key = key;
            panel.GameObject.SetActive(!inactive);
        }, prefs);
        return (core, panel!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_level_bought_on_a_panel_earns_experience_even_while_its_pop_up_is_closed(bool inactive)
    {
        var prefs = Prefs.InMemory();
        // Stored before the scene starts, so these 3 levels are the starting point; the later 5
        // earns for 5 - 3 = 2 levels.
        prefs.SetInt("storePrice0cityFood0", 3);
        var (core, _) = WithPanel("storePrice0cityFood0", prefs, inactive);
        using var _core = core;

        prefs.SetInt("storePrice0cityFood0", 5);
        core.Harness.StepSeconds(0.5f);

        Assert.Equal(2f * CoreNumbers.ExperiencePerUpgradeLevel, core.Refs.Level!.currentExp);
    }

    [Fact]
    public void Levels_owned_before_and_a_wiped_save_earn_nothing()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("vehicleSpeed0", 7);
        var (core, panel) = WithPanel("vehicleSpeed0", prefs);
        using var _core = core;
        core.Harness.StepSeconds(0.5f);
        Assert.Equal(0f, core.Refs.Level!.currentExp);

        prefs.SetInt("vehicleSpeed0", 0);
        // This wait lets the drop to 0 be noticed. The following 1 then counts as one new level,
        // where a direct change from 7 to 1 would only be a fall.
        core.Harness.StepSeconds(0.5f);
        prefs.SetInt("vehicleSpeed0", 1);
        core.Harness.StepSeconds(0.5f);
        Assert.Equal(1f * CoreNumbers.ExperiencePerUpgradeLevel, core.Refs.Level.currentExp);

        // A panel switching to another city's key starts from that city's level.
        prefs.SetInt("vehicleSpeed1", 9);
        // Measured against the old key's level 1, the 9 here would earn 8 levels; the unchanged
        // total shows that it earns none.
        panel.Key = "vehicleSpeed1";
        core.Harness.StepSeconds(0.5f);
        Assert.Equal(1f * CoreNumbers.ExperiencePerUpgradeLevel, core.Refs.Level.currentExp);
    }
}
