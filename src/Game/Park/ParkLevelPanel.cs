using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// An upgrade panel of the park or the airline gate: it keeps one level in the store, prices the next on its own
/// ladder, writes its price, level and next-step texts and shows whether the next level can be bought. The panels
/// differ in key, ladder, texts, what a purchase sets off and, for the queue and frequency panels, the maxed look.
/// </summary>
public abstract class ParkLevelPanel : Component, IUpgradeLevelSource, IAffordableLook
{
    private readonly string key;
    private readonly UpgradePanelPrice ladder;

    public int currentLevel;
    public float currentPrice;
    public int maxLevel;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] maxed = [];

    private CoinManager? coinManager;

    /// <summary>Sets the level key, the price ladder and the default top level.</summary>
    protected ParkLevelPanel(string key, UpgradePanelPrice ladder, int maxLevel)
    {
        this.key = key;
        this.ladder = ladder;
        this.maxLevel = maxLevel;
    }

    /// <summary>The store key of this world's level.</summary>
    protected string LevelKey => SaveKeys.PerWorld(key, SaveKeys.World(Scene.Prefs));

    /// <summary>The coin manager, found when the panel started.</summary>
    protected CoinManager? Coins => coinManager;

    /// <summary>The next level's share of the way to the top, 0 to 1.</summary>
    protected float LevelFraction => ParkWalk.LevelFraction(currentLevel, maxLevel);

    /// <summary>Loads the stored level and the values that follow from it.</summary>
    public void getSavedStatus()
    {
        currentLevel = Math.Clamp(Scene.Prefs.GetInt(LevelKey), 0, maxLevel); // A damaged save's level stays in reach.
        AfterLoad();
    }

    /// <summary>Prices the next level, then refreshes the texts and the buy state.</summary>
    public void checkPrice()
    {
        currentPrice = ladder.PriceAt(currentLevel);
        checkTextAndButtons();
    }

    /// <summary>Writes the price and the panel's own texts, then the buy state.</summary>
    public void checkTextAndButtons()
    {
        UpgradePanelView.SetPriceTexts(priceText, currentPrice);
        WriteTexts();
        updateButtons();
    }

    /// <summary>Shows the buy state for the stored balance.</summary>
    public virtual void updateButtons()
    {
        var canBuy = UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel);
        var atTop = currentLevel >= maxLevel;
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible, maxed, atTop);
        if (atTop)
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
        }
    }

    /// <summary>The buy button: pays for the next level when the balance allows it, stores it and lets it take effect.</summary>
    public void upgrade()
    {
        if (!UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        BeforePaying();
        coinManager?.addCoins(-currentPrice);
        currentLevel++;
        Scene.Prefs.SetInt(LevelKey, currentLevel);
        AfterPurchase();
        UpgradePurchase.HapticTick(Scene);
    }

    string IUpgradeLevelSource.UpgradeLevelKey => LevelKey;

    void IAffordableLook.refreshAffordable() => updateButtons();

    /// <summary>Recomputes what follows from the level once it is loaded.</summary>
    protected virtual void AfterLoad()
    {
    }

    /// <summary>Runs before the coins are taken.</summary>
    protected virtual void BeforePaying()
    {
    }

    /// <summary>The panel's follow-up once the new level is stored; by default the new price, texts and buy state.</summary>
    protected virtual void AfterPurchase() => checkPrice();

    /// <summary>Writes the level and next-step texts.</summary>
    protected virtual void WriteTexts()
    {
        UpgradePanelView.SetTexts(levelText, LevelLine(currentLevel));
        UpgradePanelView.SetTexts(nextLevelText, "+1");
    }

    /// <summary>"Level " and the level counted from 1.</summary>
    protected static string LevelLine(int level) => "Level " + Digits(level + 1);

    /// <summary>An integer in decimal digits.</summary>
    protected static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The {Panel} panel found no coin manager; it cannot sell levels", GetType().Name);
        }

        BeforeStart();
        getSavedStatus();
        checkPrice();
    }

    /// <summary>Runs at the start before the level is loaded.</summary>
    protected virtual void BeforeStart()
    {
    }
}
