using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class SettingsMenuStepTests
{
    [Fact]
    public void The_settings_pop_up_starts_hidden_with_its_card_on_the_main_canvas()
    {
        using var core = CoreFixture.Start();
        var root = core.Refs.SettingsMenu!;

        Assert.False(root.ActiveSelf);
        Assert.Same(core.Refs.MainCanvas, root.GetComponentInParent<Canvas>());
        Assert.NotNull(root.FindChild("Card"));
    }

    [Theory]
    [InlineData("Sound switch", "sound")]
    [InlineData("Vibration switch", "vibration")]
    public void Pressing_a_switch_of_the_pop_up_flips_its_setting_and_its_look(string name, string key)
    {
        using var core = CoreFixture.Start();
        var toggle = Button(core, name);
        var on = toggle.GameObject.FindChild("On")!;

        toggle.Click();

        Assert.Equal(1, core.Prefs.GetInt(key));
        Assert.False(on.ActiveSelf);
        Assert.True(toggle.GameObject.FindChild("Off")!.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_rate_button_of_the_shown_card_records_it()
    {
        using var core = CoreFixture.Start();
        core.Refs.SettingsMenu!.SetActive(true);
        core.StepFixed(1);
        var rate = Button(core, "Rate button");
        Assert.True(rate.RectTransform.ScreenSize.X > 250f, "a big button");

        core.Harness.Input.Tap(rate.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(1, core.Prefs.GetInt("rate"));
    }

    private static Button Button(CoreFixture core, string name) =>
        core.Refs.SettingsMenu!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);
}
