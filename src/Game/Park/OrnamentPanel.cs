using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// A park ornament bought once, from a player level on: buying it raises it in the park with confetti, closes the
/// ornaments pop-up and gives its effect. The four ornaments differ in key, price, next-step text and effect.
/// </summary>
public abstract class OrnamentPanel : Component, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>The ladder past the first purchase, for ornaments given more than one level.</summary>
    private static readonly float[] Table = [5000f, 20000f, 50000f, 80000f, 120000f];

    private readonly string key;
    private readonly UpgradePanelPrice ladder;
    private readonly int badgeEntry;

    public int currentLevel;
    public int levelNeeded;
    public float currentPrice;
    public int maxLevel = 1;
    public Text[] priceText = [];
    public Text[] levelNeededText = [];
    public Text[] nextLevelText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] levelLocked = [];
    public GameObject[] maxed = [];
    public GameObject[] ornamentObject = [];

    private CoinManager? coinManager;

    /// <summary>Sets the key, base price and badge entry.</summary>
    protected OrnamentPanel(string key, float basePrice, int badgeEntry)
    {
        this.key = key;
        ladder = new UpgradePanelPrice(basePrice, Table, 1.2f, 1.1f, 81);
        this.badgeEntry = badgeEntry;
    }

    private string LevelKey => SaveKeys.PerWorld(key, SaveKeys.World(Scene.Prefs));

    /// <summary>Loads whether it is bought and shows it in the park.</summary>
    public void getSavedStatus()
    {
        currentLevel = Math.Clamp(Scene.Prefs.GetInt(LevelKey), 0, maxLevel); // A damaged save's level stays in reach.
        updateOrnaments();
        ApplyEffect();
    }

    /// <summary>Shows the ornament's objects of the levels owned.</summary>
    public void updateOrnaments()
    {
        for (var i = 0; i < ornamentObject.Length; i++)
        {
            ornamentObject[i]?.SetActive(i < currentLevel);
        }
    }

    public void checkPrice()
    {
        currentPrice = ladder.PriceAt(currentLevel);
        checkTextAndButtons();
    }

    public void checkTextAndButtons()
    {
        UpgradePanelView.SetPriceTexts(priceText, currentPrice);
        UpgradePanelView.SetTexts(levelNeededText, "level " + levelNeeded.ToString(CultureInfo.InvariantCulture));
        UpgradePanelView.SetTexts(nextLevelText, NextStep(currentLevel >= maxLevel ? currentLevel - 1 : currentLevel));
        updateButtons();
    }

    /// <summary>Locked by the player level, affordable, not affordable, or bought; reports to the ornaments badge.</summary>
    public void updateButtons()
    {
        var canBuy = false;
        if (Locked)
        {
            UpgradePanelView.SetActive(upgradePossible, false);
            UpgradePanelView.SetActive(upgradeNotPossible, false);
            UpgradePanelView.SetActive(levelLocked, true);
            UpgradePanelView.SetActive(maxed, false);
        }
        else
        {
            canBuy = UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel);
            UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible, maxed);
            UpgradePanelView.SetActive(levelLocked, false);
            if (!canBuy && currentLevel >= maxLevel)
            {
                UpgradePanelView.ShowMaxed(priceText, nextLevelText);
                UpgradePanelView.SetActive(maxed, true);
                UpgradePanelView.SetActive(upgradeNotPossible, false);
            }
        }

        if (Ornaments.Instance is { } hub && badgeEntry < hub.upgradeAvailable.Length)
        {
            hub.upgradeAvailable[badgeEntry] = canBuy ? 1 : 0;
        }
    }

    /// <summary>The buy button: refused below the player level it needs (the card then shows its lock), without the coins, or once bought.</summary>
    public void upgrade()
    {
        if (Locked)
        {
            // The card may still show an older look (the level is read when the card refreshes); show the lock now.
            updateButtons();
            return;
        }

        if (!UpgradePurchase.CanBuy(UpgradePurchase.Balance(Scene), currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        coinManager?.addCoins(-currentPrice);
        if (currentLevel < ornamentObject.Length && ornamentObject[currentLevel] is { } shown)
        {
            shown.SetActive(true);
            shown.GetComponent<Animator>()?.SetTrigger("anim");
            Ornaments.Instance?.addConfettiExplosion(shown.Transform.Position);
        }

        Menus.Instance?.closeOrnamentsMenu();
        currentLevel++;
        Scene.Prefs.SetInt(LevelKey, currentLevel);
        if (ApplyEffect())
        {
            FunPersonManager.Instance?.updateCapacity();
        }

        checkPrice();
        UpgradePurchase.HapticTick(Scene);
    }

    string IUpgradeLevelSource.UpgradeLevelKey => LevelKey;

    void IAffordableLook.refreshAffordable() => updateButtons();

    /// <summary>The player has not reached the level this ornament needs.</summary>
    private bool Locked => Scene.Prefs.GetInt(SaveKeys.Level) < levelNeeded;

    /// <summary>Sets the ornament's queue places from the level; false for ornaments that give none.</summary>
    protected virtual bool ApplyEffect() => false;

    /// <summary>The effect of the step after <paramref name="level"/>.</summary>
    protected abstract string NextStep(int level);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The {Ornament} ornament found no coin manager; it cannot be bought", GetType().Name);
        }

        getSavedStatus();
        checkPrice();
    }
}
