using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// What the three upgrade panels of the stunt screen share: a stored level, the price ladder 100, 200, 300, 400,
/// 500, 800 then × 1.1 a level up to level 500, the card texts and buy state, and the purchase. Each panel says
/// which key it stores under and what its level does to the car or the payout.
/// </summary>
public abstract class StuntUpgradePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>The price ladder of the three panels.</summary>
    public static readonly UpgradePanelPrice Prices = new(100f, [200f, 300f, 400f, 500f, 800f], 1.1f);

    public int currentLevel;
    public float currentPrice;
    public int maxLevel = 500;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public Text[] nextLevelText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];
    public GameObject[] maxed = [];

    /// <inheritdoc />
    public string UpgradeLevelKey => SaveKeys.PerWorld(KeyWord, SaveKeys.World(Scene.Prefs));

    /// <summary>The word of the panel's store key, before the world number.</summary>
    protected abstract string KeyWord { get; }

    /// <summary>Reads the stored level and applies it.</summary>
    public void getSavedStatus()
    {
        currentLevel = Math.Clamp(Scene.Prefs.GetInt(UpgradeLevelKey), 0, maxLevel); // A damaged save's level stays in reach.
        updateStatus();
    }

    /// <summary>Sets the panel's effect values from its level, then hands them to the car (refilling its tank).</summary>
    public void updateStatus()
    {
        ApplyLevel(currentLevel);
        StuntCar.Instance?.updateCarStatus();
    }

    /// <summary>The price of the next level, then the texts and buy state.</summary>
    public void checkPrice()
    {
        currentPrice = Prices.PriceAt(currentLevel);
        checkTextAndButtons();
    }

    public void checkTextAndButtons()
    {
        UpgradePanelView.SetPriceTexts(priceText, currentPrice);
        UpgradePanelView.SetTexts(levelText, "Level " + (currentLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpgradePanelView.SetTexts(nextLevelText, "+1");
        updateButtons();
    }

    /// <summary>Shows whether the next level can be bought now, or that the top level is reached.</summary>
    public void updateButtons()
    {
        var balance = UpgradePurchase.Balance(Scene);
        if (UpgradePurchase.CanBuy(balance, currentPrice, currentLevel, maxLevel))
        {
            UpgradePanelView.ShowBuyState(true, upgradePossible, upgradeNotPossible, maxed, isMaxed: false);
            return;
        }

        var top = !UpgradePurchase.HasLevelLeft(currentLevel, maxLevel);
        UpgradePanelView.ShowBuyState(false, upgradePossible, upgradeNotPossible, maxed, isMaxed: false);
        if (top)
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
            UpgradePanelView.SetActive(maxed, true);
        }
    }

    /// <summary>Buys the next level when the balance covers it; in the showroom the car gets it at once.</summary>
    public void upgrade()
    {
        var balance = UpgradePurchase.Balance(Scene);
        if (!UpgradePurchase.CanBuy(balance, currentPrice, currentLevel, maxLevel))
        {
            return;
        }

        CoinManager.Instance?.addCoins(-currentPrice);
        currentLevel += 1;
        Scene.Prefs.SetInt(UpgradeLevelKey, currentLevel);
        if (StuntCar.Instance is { drifting: true })
        {
            updateStatus();
        }

        checkPrice();
        GameHaptics.Light(Scene);
    }

    /// <summary>Sets the effect values for <paramref name="level"/>.</summary>
    protected abstract void ApplyLevel(int level);

    /// <inheritdoc />
    protected override void Start() => StartPanel();

    /// <summary>Reads the level, applies it and shows the card: what every panel does when the scene starts.</summary>
    protected void StartPanel()
    {
        getSavedStatus();
        checkPrice();
    }

    void IAffordableLook.refreshAffordable() => updateButtons();
}
