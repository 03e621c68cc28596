using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Devices;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Opens and closes every pop-up of the game. Each operation sets its trigger(s), then its open flags, then calls
/// the world it refreshes, then plays its sound. The pop-up's clips switch its root on and off through
/// <see cref="MenusAnimator"/>. Cameras and panels read the flags.
/// </summary>
public sealed partial class Menus : Component
{
    private const string GamesBeforeFirstInterstitialKey = "gamesBeforeFirstInterstitial";
    private const string LevelAchievedEvent = "level_achieved";

    /// <summary>Some pop-up is open: the city cameras ignore drags while set.</summary>
    public bool menuOpen;
    public bool saturdayNightPopUpOpen;
    public bool doubleEarningsPopUpOpen;
    public bool saturdayNightDoingAnim;
    public bool doubleEarningsDoingAnim;
    public bool rewardCarPopUpOpen;
    public bool apartmentMenuOpen;
    public bool storeMenuOpen;
    public bool citiesMenuOpen;
    public bool energyUpgradesOpen;
    public bool contaminationMenuOpen;
    public bool cityCareOpen;
    public bool ornamentsOpen;
    public bool ticketMenuOpen;

    /// <summary>The main menu animator, holding one layer per pop-up.</summary>
    public Animator? animator;

    /// <summary>The power-up offer panel's animator.</summary>
    public Animator? animatorBonus;

    /// <summary>The night-fever side button's animator.</summary>
    public Animator? animator2;

    /// <summary>The double-earnings side button's animator.</summary>
    public Animator? animator3;

    /// <summary>The green city's energy panel animator.</summary>
    public Animator? animatorEnergyUpgrades;

    /// <summary>An interstitial is due; the next level-up pop-up consumes the mark.</summary>
    public bool showInterstitial;

    public Template? coinSound;
    public Template? popSound;
    public Template? pop2Sound;

    /// <summary>Played by the bonus airplane button.</summary>
    public Template? whistleSound;

    /// <summary>Shown by the stunt car when a run ends out of fuel.</summary>
    public GameObject[] gameEndedFuel = [];

    /// <summary>Shown by the stunt car when a run ends in a crash.</summary>
    public GameObject[] gameEndedCrash = [];

    /// <summary>The scene's menus, or null.</summary>
    public static Menus? Instance => Scene.Current?.Instance<Menus>();

    /// <inheritdoc />
    protected override void Start()
    {
        if (animator is null)
        {
            Log.LogError("Menus has no main animator: no pop-up can open");
        }
    }

    public void openLandmarksMenu() => Open("landmarksMenuAnim");

    public void closeLandmarksMenu() => Close("landmarksMenuClose");

    public void openLevelUpMenu()
    {
        Open("levelUpMenuAnim");
        CheckInterstitial();
        Play(popSound);
    }

    public void closeLevelUpMenu()
    {
        Close("levelUpMenuClose");
        Play(coinSound);
    }

    public void openTerminalsMenu()
    {
        Open("terminalsMenuAnim");
        Play(popSound);
    }

    public void closeTerminalsMenu()
    {
        Close("terminalsMenuClose");
        Play(popSound);
    }

    public void openSettingsMenu()
    {
        Open("settingsMenuAnim");
        Play(popSound);
    }

    public void closeSettingsMenu()
    {
        Close("settingsMenuClose");
        Play(popSound);
    }

    public void openDailyRewardMenu()
    {
        Open("dailyRewardAnim");
        Scene.FindFirst<IDailyRewardChoice>()?.chooseReward();
        Play(popSound);
    }

    public void closeDailyRewardMenu()
    {
        Close("dailyRewardClose");
        Play(coinSound);
    }

    public void openBonus()
    {
        animatorBonus?.ResetTrigger("close");
        animatorBonus?.SetTrigger("bonus");
        Play(pop2Sound);
    }

    public void closeBonus()
    {
        animatorBonus?.ResetTrigger("bonus");
        animatorBonus?.SetTrigger("close");
    }

    /// <summary>
    /// The level-up pop-up consumes a due interstitial. The stored level is still the one before the level-up, so the
    /// first level-up of a fresh save never shows one.
    /// </summary>
    private void CheckInterstitial()
    {
        if (!showInterstitial)
        {
            return;
        }

        if (Scene.Prefs.GetInt(GamesBeforeFirstInterstitialKey) < Scene.Prefs.GetInt(SaveKeys.Level))
        {
            if (Scene.FindFirst<IInterstitials>() is { } ads)
            {
                ads.ShowInterstitialAd();
            }
            else
            {
                Log.LogInformation("An interstitial was due but the scene has no ads component to show it");
            }

            if (Scene.FindFirst<IInterstitialPacing>() is { } pacing)
            {
                pacing.FirstInterstitial = true;
            }
        }

        showInterstitial = false;
    }

    /// <summary>Sets an open trigger on the main animator and marks a pop-up open.</summary>
    private void Open(string trigger)
    {
        SetTrigger(animator, trigger);
        menuOpen = true;
    }

    /// <summary>Sets a close trigger on the main animator and marks no pop-up open.</summary>
    private void Close(string trigger)
    {
        SetTrigger(animator, trigger);
        menuOpen = false;
    }

    private static void SetTrigger(Animator? target, string trigger) => target?.SetTrigger(trigger);

    /// <summary>A sound plays by building its one-shot template, which plays itself once and goes away.</summary>
    private void Play(Template? sound)
    {
        if (sound is not null)
        {
            Instantiate(sound, Transform);
        }
    }

    /// <summary>Analytics carry the event name only.</summary>
    private void LogAppEvent(string name) => Scene.Services.Get<ISocialSdk>()?.LogAppEvent(name);

    /// <summary>A zero payment refreshes the panels that follow the balance.</summary>
    private static void RefreshCoins() => CoinManager.Instance?.addCoins(0f);
}
