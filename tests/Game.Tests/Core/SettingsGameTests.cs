/*
 * Checks the settings component against the save, the audio volume, the haptics and the opened
 * links. Stored values are written through the beforeLaunch callback, because the component reads
 * its keys when the scene starts. Sound and vibration use 0 for on and 1 for off, so an absent key
 * counts as on, whereas for rate, like and insta a 1 means used. The switching tests call the
 * component directly and compare the saved key with the effect on the device or the look.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Core;

public sealed class SettingsGameTests
{
    /// <summary>
    /// Null leaves the key unwritten and has to behave just like a stored 0: volume 0.8 and the on
    /// look.
    /// </summary>
    [Theory]
    [InlineData(null, 0.8f, true)]
    [InlineData(0, 0.8f, true)]
    [InlineData(1, 0f, false)]
    public void At_launch_the_stored_sound_setting_sets_the_volume_and_the_toggle_look(int? stored, float volume, bool onLook)
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs =>
        {
            if (stored is { } value)
            {
                prefs.SetInt("sound", value);
            }
        });

        Assert.Equal(volume, core.Harness.Devices.Audio.MasterVolume);
        // Each toggle has separate lists of on and off objects, and exactly one of the two lists
        // should be showing.
        Assert.All(core.Settings.soundON, look => Assert.Equal(onLook, look.ActiveSelf));
        Assert.All(core.Settings.soundOFF, look => Assert.Equal(!onLook, look.ActiveSelf));
    }

    [Fact]
    public void A_fresh_save_has_vibration_on_and_both_toggles_in_their_on_look()
    {
        using var core = CoreFixture.Start();

        Assert.Equal((0, 0), (core.Settings.sound, core.Settings.vibration));
        Assert.All(core.Settings.soundON.Concat(core.Settings.vibrationON), look => Assert.True(look.ActiveSelf));
        Assert.All(core.Settings.soundOFF.Concat(core.Settings.vibrationOFF), look => Assert.False(look.ActiveSelf));
    }

    [Fact]
    public void Switching_the_sound_stores_the_choice_and_mutes_then_restores_the_volume()
    {
        using var core = CoreFixture.Start();

        // The first change goes from 0 to 1 and mutes; the second goes back to 0 and has to bring
        // back 0.8, not full volume.
        core.Settings.changeSound();
        Assert.Equal((1, 0f), (core.Prefs.GetInt("sound"), core.Harness.Devices.Audio.MasterVolume));
        Assert.True(core.Settings.soundOFF.Single().ActiveSelf);

        core.Settings.changeSound();
        Assert.Equal((0, 0.8f), (core.Prefs.GetInt("sound"), core.Harness.Devices.Audio.MasterVolume));
        Assert.True(core.Settings.soundON.Single().ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 0)]
    public void Switching_vibration_back_on_gives_one_medium_tick_and_switching_it_off_gives_none(int before, int after, int ticks)
    {
        // The starting value is stored before launch, so it is loaded and no tick comes from
        // setting it up.
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetInt("vibration", before));

        core.Settings.changeVibration();

        Assert.Equal(after, core.Prefs.GetInt("vibration"));
        Assert.Equal(after, core.Settings.vibration);
        // Repeat with a count of 0 gives an empty sequence, so the same line also proves that
        // switching off makes no tick.
        Assert.Equal(Enumerable.Repeat(HapticKind.Medium, ticks), core.Harness.Devices.Haptics.Ticks);
        Assert.Equal(after == 0, core.Settings.vibrationON.Single().ActiveSelf);
        Assert.Equal(after == 1, core.Settings.vibrationOFF.Single().ActiveSelf);
        // The log text is matched in full, so rewording that message breaks this test.
        Assert.Contains(core.Harness.Log.Entries, e => e.Message == "changevib");
    }

    [Fact]
    public void The_rate_like_and_photo_buttons_remember_that_they_were_used()
    {
        using var core = CoreFixture.Start();

        core.Settings.doRate();
        core.Settings.doLike();
        core.Settings.doInsta();

        Assert.Equal((1, 1, 1), (core.Prefs.GetInt("rate"), core.Prefs.GetInt("like"), core.Prefs.GetInt("insta")));
        // The fields are checked beside the stored keys, as the component keeps both and they have
        // to agree.
        Assert.Equal((1, 1, 1), (core.Settings.rate, core.Settings.like, core.Settings.insta));
    }

    [Fact]
    public void The_social_links_open_only_their_web_addresses_because_app_links_are_refused()
    {
        using var core = CoreFixture.Start();

        core.Settings.doLike();
        core.Settings.doTwitter();

        // Order matters in this comparison: each call adds one web address, after its app link was
        // refused. That gives the two refusals counted below.
        Assert.Equal([CoreLinks.LikeWebAddress, CoreLinks.TwitterWebAddress], core.Harness.Devices.Links.Opened);
        Assert.StartsWith("https://", CoreLinks.LikeWebAddress, StringComparison.Ordinal);
        Assert.StartsWith("https://", CoreLinks.TwitterWebAddress, StringComparison.Ordinal);
        Assert.Equal(2, core.Harness.Log.Entries.Count(e => e.Message.StartsWith("Link refused", StringComparison.Ordinal)));
        // Opening these two links must not mark the photo button as used.
        Assert.False(core.Prefs.HasKey("insta"));
    }

    [Fact]
    public void The_settings_are_loaded_from_their_keys_when_the_scene_starts()
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs =>
        {
            prefs.SetInt("rate", 1);
            prefs.SetInt("like", 1);
            prefs.SetInt("insta", 1);
            // Music is loaded from its key like the others, though no test here switches it.
            prefs.SetInt("music", 1);
        });

        Assert.Equal((1, 1, 1, 1), (core.Settings.rate, core.Settings.like, core.Settings.insta, core.Settings.music));
    }
}
