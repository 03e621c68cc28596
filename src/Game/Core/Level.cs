using System.Globalization;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The player level: experience towards the next level, the bar and its "LEVEL n" texts, and the level-up with its
/// coin reward, collected once or three times after a video. Worlds gate their unlocks on the stored "level".
/// </summary>
public sealed class Level : Component
{
    private const string CurrentExperienceKey = "currentExperience";
    private const string LevelText = "LEVEL ";
    private const string RewardPrefix = "+$";
    private const string LevelAchievedEvent = "level_achieved";

    /// <summary>The current level, stored under "level".</summary>
    public int level;

    /// <summary>Texts showing "LEVEL " and the level.</summary>
    public Text[] levelText = [];

    /// <summary>Experience gathered towards the next level, stored under "currentExperience".</summary>
    public float currentExp;

    /// <summary>Experience needed for the next level.</summary>
    public float levelExp;

    /// <summary>Reward of the last level-up.</summary>
    public float currentReward;

    /// <summary>Experience needed at level 0, 1, 2 and so on; beyond the table it grows by <see cref="LevelGrowth"/>.</summary>
    public float[] experienceNeeded = [];

    /// <summary>Reward of the level-up from level 0, 1, 2 and so on; at least as long as <see cref="experienceNeeded"/>.</summary>
    public int[] rewardLevel = [];

    /// <summary>The experience bar's fill.</summary>
    public RectTransform? scale;

    /// <summary>The button that levels up once the bar is full.</summary>
    public GameObject? levelUpButton;

    /// <summary>The reward texts of the level-up pop-up.</summary>
    public Text[] rewardLevelText = [];

    /// <summary>Full width of the bar.</summary>
    public float scaleSize = 180f;

    /// <summary>Height of the bar.</summary>
    public float scaleY;

    /// <summary>Filled fraction of the bar.</summary>
    public float lerp;

    /// <summary>Current width of the bar.</summary>
    public float currentScale;

    /// <summary>The scene's level, or null.</summary>
    public static Level? Instance => Scene.Current?.Instance<Level>();

    /// <summary>Levels up; bound to the level-up button.</summary>
    public void levelUp()
    {
        RaiseLevel();
        Menus.Instance?.openLevelUpMenu();
        SetRewardTexts(MoneyFormat.DisplayLevelReward(currentReward));
        StoreLevel();
        checkLevelExperience();
        checkScale();
        Scene.Services.Get<ISocialSdk>()?.LogAppEvent(LevelAchievedEvent);
        FinishLevelUp();
    }

    /// <summary>The debug console's level-up: no pop-up and no analytics event.</summary>
    public void levelUpConsole()
    {
        RaiseLevel();
        SetRewardTexts(CoinManager.displayPrice(currentReward));
        StoreLevel();
        checkLevelExperience();
        checkScale();
        FinishLevelUp();
    }

    /// <summary>Closes the level-up pop-up and pays the reward once.</summary>
    public void collectLevelUpEarnings()
    {
        Menus.Instance?.closeLevelUpMenu();
        var coins = CoinManager.Instance;
        coins?.addCoins(currentReward);
        coins?.changeCoinsInstantly();
    }

    /// <summary>Closes the level-up pop-up and pays the reward three times, with the coin burst; after an approved video.</summary>
    public void collectLevelUpEarningsTriple()
    {
        Menus.Instance?.closeLevelUpMenu();
        var coins = CoinManager.Instance;
        coins?.addCoins(3f * currentReward);
        coins?.changeCoinsInstantly();
        MenusAnimator.Instance?.coinAnim();
    }

    /// <summary>Adds experience; the scene decides what grants it.</summary>
    public void addExperience(float toAdd)
    {
        currentExp += toAdd;
        Scene.Prefs.SetFloat(CurrentExperienceKey, currentExp);
        if (currentExp >= levelExp)
        {
            levelUpButton?.SetActive(true);
        }

        checkLevelExperience();
        checkScale();
    }

    /// <summary>Recomputes the experience needed for the next level and whether the level-up button shows.</summary>
    public void checkLevelExperience()
    {
        if (experienceNeeded.Length == 0)
        {
            return;
        }

        levelExp = LevelGrowth.ExperienceNeeded(experienceNeeded, level);
        levelUpButton?.SetActive(levelExp <= currentExp);
    }

    /// <summary>Sizes the bar to the gathered fraction and writes the level texts.</summary>
    public void checkScale()
    {
        // A level that needs no experience is already full; dividing by its zero would size the bar NaN wide.
        lerp = levelExp > 0f ? MathF.Min(currentExp / levelExp, 1f) : 1f;
        currentScale = scaleSize * lerp;
        if (scale is not null)
        {
            scale.SizeDelta = new System.Numerics.Vector2(currentScale, scaleY);
        }

        var text = LevelText + level.ToString(CultureInfo.InvariantCulture);
        foreach (var t in levelText)
        {
            t.Value = text;
        }
    }

    public void checkLevelUpTip() => checkLevelExperience();

    /// <summary>Asks the tips for the night-fever tip.</summary>
    public void showTipSaturdayNight() => Scene.Instance<Tips>()?.showTip(11);

    /// <inheritdoc />
    protected override void Start()
    {
        if (experienceNeeded.Length == 0)
        {
            Log.LogError("Level has no experience table: the bar cannot fill");
        }
        else if (rewardLevel.Length < experienceNeeded.Length)
        {
            Log.LogError("Level has {Rewards} rewards for {Levels} table levels", rewardLevel.Length, experienceNeeded.Length);
        }

        scaleY = 40f;
        level = Scene.Prefs.GetInt(SaveKeys.Level);
        currentExp = Scene.Prefs.GetFloat(CurrentExperienceKey);
        checkLevelExperience();
        checkScale();
    }

    /// <summary>The reward of the level being left, then the next level with no experience yet.</summary>
    private void RaiseLevel()
    {
        currentReward = level < experienceNeeded.Length && level < rewardLevel.Length ? rewardLevel[Math.Max(level, 0)] : 0.2f * levelExp;
        level += 1;
        currentExp = 0f;
    }

    private void SetRewardTexts(string amount)
    {
        foreach (var text in rewardLevelText)
        {
            text.Value = RewardPrefix + amount;
        }
    }

    private void StoreLevel()
    {
        Scene.Prefs.SetInt(SaveKeys.Level, level);
        Scene.Prefs.SetFloat(CurrentExperienceKey, 0f);
    }

    private void FinishLevelUp()
    {
        GameHaptics.Light(Scene);
        CoinManager.Instance?.addCoins(0f);
    }
}
