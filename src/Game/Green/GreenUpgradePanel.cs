using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// A level panel of the green city: it loads, prices, shows and sells one upgrade, and in video mode buys its next
/// level by itself once a second without coins. The energy and city-care panels differ in their key, price ladder,
/// level line and what a level changes, so each hands those in.
/// </summary>
public abstract class GreenUpgradePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>The gain every green panel advertises for its next level.</summary>
    public const string NextStep = "+10%";

    public int currentLevel;
    public float currentPrice;
    public int maxLevel = 199;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] maxed = [];
    public float timerVideo;
    public float timeUpgradeVideo = 1f;

    private CoinManager? coinManager;

    /// <summary>The ladder of the panel's prices.</summary>
    protected abstract UpgradePanelPrice Ladder { get; }

    /// <summary>The store key of the panel's level, for the world and city in the store.</summary>
    protected abstract string Key { get; }

    /// <summary>Whether video mode has been started in this scene.</summary>
    protected static bool VideoMode => VideoEnergy.Instance is { videoReadyToStart: true };

    /// <summary>
    /// Loads the level, within what purchases can reach, and applies what it gives. A damaged save's far-out level
    /// would otherwise drive the price ladder for billions of rounds and overflow the sums of levels.
    /// </summary>
    public void getSavedStatus()
    {
        currentLevel = Math.Clamp(Scene.Prefs.GetInt(Key), 0, Math.Max(ReachableLevel, 0));
        Loaded();
    }

    /// <summary>Prices the next level, then refreshes the texts and buttons.</summary>
    public void checkPrice()
    {
        currentPrice = Ladder.PriceAt(currentLevel);
        checkTextAndButtons();
    }

    /// <summary>Writes the price, level and gain texts, then the purchase state.</summary>
    public void checkTextAndButtons()
    {
        UpgradePanelView.SetPriceTexts(priceText, currentPrice);
        UpgradePanelView.SetTexts(levelText, LevelLine());
        UpgradePanelView.SetTexts(nextLevelText, NextStep);
        updateButtons();
    }

    /// <summary>Shows the affordable, not-affordable or maxed objects for the balance in the store.</summary>
    public virtual void updateButtons()
    {
        var canBuy = UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel);
        var isMaxed = !canBuy && !UpgradePurchase.HasLevelLeft(currentLevel, maxLevel);
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, isMaxed ? null : upgradeNotPossible, maxed, isMaxed);
        if (isMaxed)
        {
            UpgradePanelView.SetActive(upgradeNotPossible, false);
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
        }
    }

    /// <summary>
    /// The buy button: pays (nothing in video mode), raises and stores the level and lets it take effect. Refused
    /// when the balance is short outside video mode, at the top level, and while the tutorial holds upgrades back.
    /// </summary>
    public void upgrade()
    {
        var video = VideoMode;
        if (!video && (coinManager is null || UpgradePurchase.Balance(Scene) < currentPrice))
        {
            return;
        }

        if (currentLevel >= maxLevel || Tips.Instance is { blockUpgrades: true } || Refused())
        {
            return;
        }

        if (!video)
        {
            coinManager!.addCoins(-currentPrice);
        }

        currentLevel++;
        Scene.Prefs.SetInt(Key, currentLevel);
        Bought(video);
        if (!video || TicksInVideoMode)
        {
            UpgradePurchase.HapticTick(Scene);
        }
    }

    string IUpgradeLevelSource.UpgradeLevelKey => Key;

    void IAffordableLook.refreshAffordable() => updateButtons();

    /// <summary>The level text: the level counted from 1.</summary>
    protected virtual string LevelLine() => (currentLevel + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The highest level purchases can reach; a loaded level is held within it.</summary>
    protected virtual int ReachableLevel => maxLevel;

    /// <summary>Whether the purchase tick plays in video mode too.</summary>
    protected virtual bool TicksInVideoMode => false;

    /// <summary>A further reason to refuse the next level; none by default.</summary>
    protected virtual bool Refused() => false;

    /// <summary>What follows loading the level; nothing by default.</summary>
    protected virtual void Loaded()
    {
    }

    /// <summary>What a bought level changes; it reprices the panel.</summary>
    protected abstract void Bought(bool inVideoMode);

    /// <summary>Work every frame before video mode's purchases; nothing by default.</summary>
    protected virtual void EveryFrame()
    {
    }

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The {Panel} panel found no coin manager; it cannot sell levels", GetType().Name);
        }

        getSavedStatus();
        checkPrice();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        EveryFrame();
        if (!VideoMode)
        {
            return;
        }

        timerVideo += Time.DeltaTime;
        if (timerVideo >= timeUpgradeVideo)
        {
            upgrade();
            timerVideo = 0f;
        }
    }
}
