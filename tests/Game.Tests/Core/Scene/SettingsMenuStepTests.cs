/*
 * Checks the settings pop-up as a player uses it: open it through Menus, wait for it to come in,
 * tap a button at its screen centre, then read the stored preference, the note line or the opened
 * links. Steps must run in that order, because the pop-up starts hidden and a tap takes effect in
 * the frames that follow it. The link opener can be swapped for one that refuses, to reach the
 * answers given when no browser opens.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Devices;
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
        // Card/Card is a path: an object named Card inside another of the same name, so both
        // levels must exist.
        Assert.NotNull(root.FindChild("Card/Card"));
    }

    [Theory]
    [InlineData("Sound switch", "sound")]
    [InlineData("Vibration switch", "vibration")]
    public void Tapping_a_switch_of_the_open_pop_up_flips_its_setting_and_its_look(string name, string key)
    {
        using var core = CoreFixture.Start();
        core.Menus.openSettingsMenu();
        // Gives the opening 25 fixed steps before the tap, so that the switch is live and its
        // screen centre is where the finger goes.
        core.StepFixed(25);
        var toggle = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name);
        var on = toggle.GameObject.FindChild("On")!;

        core.Harness.Input.Tap(toggle.RectTransform.ScreenCenter);
        core.StepFixed(3);

        // A stored 1 means off here: one tap from a fresh store writes 1, hides the On look and
        // shows the Off look.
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

        // The store starts without a rating, so the 1 can come from nothing but this tap.
        Assert.Equal(1, core.Prefs.GetInt("rate"));
    }

    [Theory]
    [InlineData("Like button", true, SettingsNote.Opened)]
    [InlineData("Like button", false, SettingsNote.NoBrowser)]
    [InlineData("Follow button", true, SettingsNote.Opened)]
    [InlineData("Follow button", false, SettingsNote.NoBrowser)]
    [InlineData("Rate button", true, SettingsNote.RateThanks)]
    [InlineData("Photos button", true, SettingsNote.ShareThanks)]
    public void Every_social_button_answers_on_the_note_line_and_the_note_fades_away(string name, bool browser, string expected)
    {
        using var core = CoreFixture.Start();
        if (!browser)
        {
            // The opener is replaced after the scene has been built, so the test relies on the
            // button's operation looking the service up when it is pressed.
            core.Harness.Services.Set<ILinkOpener>(new NoBrowser());
        }

        core.Menus.openSettingsMenu();
        core.StepFixed(25);
        var button = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name);
        // The note is inactive until a button answers, so it is looked up with includeInactive;
        // the check below confirms that it starts hidden.
        var note = core.Refs.SettingsMenu.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.GameObject.Name == "Note");
        Assert.False(note.GameObject.ActiveSelf);

        core.Harness.Input.Tap(button.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.True(note.GameObject.ActiveInHierarchy);
        Assert.Equal(expected, note.Value);
        // The wait has to outlast the time the note is shown, since its object must be inactive
        // again and not just faint.
        core.StepSeconds(3.5f);
        Assert.False(note.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_follow_button_opens_the_microblog_profile()
    {
        using var core = CoreFixture.Start();
        core.Menus.openSettingsMenu();
        core.StepFixed(25);
        var follow = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Follow button");

        core.Harness.Input.Tap(follow.RectTransform.ScreenCenter);
        core.StepFixed(3);

        // Compares the whole list, so a second opened link would fail as well as a wrong one.
        Assert.Equal([CoreLinks.TwitterWebAddress], core.Harness.Devices.Links.Opened);
    }

    /// <summary>
    /// Refuses each link by returning false, which is how the buttons learn that nothing opened and
    /// pick the NoBrowser text.
    /// </summary>
    private sealed class NoBrowser : ILinkOpener
    {
        public bool Open(string url) => false;
    }
}
