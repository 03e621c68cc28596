/*
 * Checks the settings pop-up as it is built into the core scene: where it hangs, that it starts
 * hidden, and that its switches and rate button reach the saved settings. The tapping tests open
 * it through Menus, run 25 fixed steps, look a button up by its object name and tap its centre.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class SettingsMenuStepTests
{
    [Fact]
    public void The_settings_pop_up_starts_hidden_with_its_card_under_the_menu_animator()
    {
        using var core = CoreFixture.Start();
        var root = core.Refs.SettingsMenu!;

        Assert.False(root.ActiveSelf);
        Assert.Same(core.Refs.MenusAnimator!.Transform, root.Transform.Parent);
        Assert.NotNull(root.FindChild("Card/Card"));
    }

    [Theory]
    [InlineData("Sound switch", "sound")]
    [InlineData("Vibration switch", "vibration")]
    public void Tapping_a_switch_of_the_open_pop_up_flips_its_setting_and_its_look(string name, string key)
    {
        using var core = CoreFixture.Start();
        core.Menus.openSettingsMenu();
        core.StepFixed(25);
        // Single throws when no button or more than one has this name, so a renamed or doubled
        // switch fails here and not at a later check.
        var toggle = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name);
        var on = toggle.GameObject.FindChild("On")!;

        core.Harness.Input.Tap(toggle.RectTransform.ScreenCenter);
        core.StepFixed(3);

        // A stored 1 means off. A fresh save reads as 0, which is on, so the first tap stores 1
        // and swaps the On look for Off.
        Assert.Equal(1, core.Prefs.GetInt(key));
        Assert.False(on.ActiveSelf);
        Assert.True(toggle.GameObject.FindChild("Off")!.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_rate_button_records_it()
    {
        using var core = CoreFixture.Start();
        core.Menus.openSettingsMenu();
        core.StepFixed(25);
        var rate = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Rate button");

        core.Harness.Input.Tap(rate.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(1, core.Prefs.GetInt("rate"));
    }
}
