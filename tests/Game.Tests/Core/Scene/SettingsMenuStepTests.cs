using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class SettingsMenuStepTests
{
    [Fact]
    public void The_settings_pop_up_starts_hidden_with_its_card_on_a_screen_canvas()
    {
        using var core = CoreFixture.Start();
        var root = core.Refs.SettingsMenu!;

        Assert.False(root.ActiveSelf);
        Assert.Equal(CanvasRenderMode.ScreenSpace, root.GetComponentInParent<Canvas>()!.RenderMode);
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
    public void Pressing_the_rate_button_records_it()
    {
        using var core = CoreFixture.Start();

        Button(core, "Rate button").Click();

        Assert.Equal(1, core.Prefs.GetInt("rate"));
    }

    private static Button Button(CoreFixture core, string name) =>
        core.Refs.SettingsMenu!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);
}
