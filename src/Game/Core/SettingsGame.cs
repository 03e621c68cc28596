using System.Diagnostics.CodeAnalysis;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The settings pop-up: sound and vibration toggles (1 means off, as stored), the rate, like and photo buttons, and
/// the social links. The links are the build's settings, filled in by the scene; only web addresses are ever opened,
/// so an app deep link is refused by the link opener and the web address that follows it does the work.
/// </summary>
public sealed class SettingsGame : Component
{
    /// <summary>Master volume while the sound is on.</summary>
    public const float SoundOnVolume = 0.8f;

    /// <summary>How long after the deep link the web address is still worth opening.</summary>
    private const float WebFallbackSeconds = 2f;

    /// <summary>The scene's settings, or null.</summary>
    public static SettingsGame? Instance => Scene.Current?.Instance<SettingsGame>();

    public int sound;
    public int vibration;
    public int rate;
    public int like;
    public int insta;
    public int music;
    public GameObject[] soundON = [];
    public GameObject[] soundOFF = [];
    public GameObject[] vibrationON = [];
    public GameObject[] vibrationOFF = [];

    /// <summary>The social page, opened in its app.</summary>
    public string likeDeepLink = "";

    /// <summary>The social page on the web.</summary>
    public string likeWebAddress = "";

    /// <summary>The microblog profile, opened in its app.</summary>
    public string twitterDeepLink = "";

    /// <summary>The microblog profile on the web.</summary>
    public string twitterWebAddress = "";

    /// <summary>Whether the last social link button got a page opened (its app link or its web address).</summary>
    public bool LastLinkOpened { get; private set; }

    /// <summary>Switches the sound on or off and keeps the choice.</summary>
    public void changeSound()
    {
        sound = sound == 1 ? 0 : 1;
        Scene.Prefs.SetInt(SaveKeys.Sound, sound);
        checkSound();
    }

    /// <summary>Applies the sound setting to the volume and the toggle's look.</summary>
    public void checkSound()
    {
        var on = sound == 0;
        if (Scene.Services.Get<IAudio>() is { } audio)
        {
            audio.MasterVolume = on ? SoundOnVolume : 0f;
        }

        ShowLooks(soundON, soundOFF, on);
    }

    /// <summary>Switches the haptic ticks on or off and keeps the choice; switching on gives a tick to feel.</summary>
    public void changeVibration()
    {
        Log.LogInformation("changevib");
        if (vibration == 1)
        {
            vibration = 0;
            Scene.Prefs.SetInt(SaveKeys.Vibration, 0);
            checkVibration();
            GameHaptics.Medium(Scene);
        }
        else
        {
            vibration = 1;
            Scene.Prefs.SetInt(SaveKeys.Vibration, 1);
            checkVibration();
        }
    }

    /// <summary>Applies the vibration setting to the toggle's look.</summary>
    public void checkVibration() => ShowLooks(vibrationON, vibrationOFF, vibration == 0);

    /// <summary>Remembers that the player used the rate button.</summary>
    public void doRate()
    {
        rate = 1;
        Scene.Prefs.SetInt(SaveKeys.Rate, 1);
    }

    /// <summary>Opens the social page and remembers that the player went there.</summary>
    public void doLike()
    {
        OpenWithFallback(likeDeepLink, likeWebAddress);
        like = 1;
        Scene.Prefs.SetInt(SaveKeys.Like, 1);
    }

    /// <summary>Remembers that the player used the photo-sharing button; there is nothing to open on the desktop.</summary>
    public void doInsta()
    {
        insta = 1;
        Scene.Prefs.SetInt(SaveKeys.Insta, 1);
    }

    /// <summary>Opens the microblog profile.</summary>
    public void doTwitter() => OpenWithFallback(twitterDeepLink, twitterWebAddress);

    [SuppressMessage("Performance", "CA1822", Justification = "Bound by name to a scene button.")]
    public void followInsta()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Bound by name to a scene button.")]
    public void privacyPolicy()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Bound by name to a scene button.")]
    public void termsOfUse()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Bound by name to a scene button.")]
    public void showLeaderboard()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Bound by name to a scene button.")]
    public void shareTwitter()
    {
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var prefs = Scene.Prefs;
        sound = prefs.GetInt(SaveKeys.Sound);
        rate = prefs.GetInt(SaveKeys.Rate);
        like = prefs.GetInt(SaveKeys.Like);
        insta = prefs.GetInt(SaveKeys.Insta);
        music = prefs.GetInt(SaveKeys.Music);
        vibration = prefs.GetInt(SaveKeys.Vibration);
        checkSound();
        checkVibration();
    }

    private void OpenWithFallback(string deepLink, string webAddress)
    {
        // On a phone the app may take over from here; the web address is the way in when it is not installed.
        var noted = Time.TimeSinceLevelLoad;
        var links = Scene.Services.Get<ILinkOpener>();
        var opened = links?.Open(deepLink) == true;
        if (Time.TimeSinceLevelLoad - noted <= WebFallbackSeconds)
        {
            opened |= links?.Open(webAddress) == true;
        }

        LastLinkOpened = opened;
    }

    private static void ShowLooks(GameObject[] onLooks, GameObject[] offLooks, bool on)
    {
        foreach (var look in onLooks)
        {
            look.SetActive(on);
        }

        foreach (var look in offLooks)
        {
            look.SetActive(!on);
        }
    }
}
