using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

#pragma warning disable CA1822 // The scene binds these by name on this component; they stay instance operations.

/// <summary>What the three taxi upgrade panels share: their texts and buy objects, and the purchase of one level.</summary>
public abstract class TaxiPanel : Component, IUpgradeLevelSource
{
    public int currentLevel;
    public int startPrice;
    public int currentPrice;
    public Text[] priceText = [];
    public Text[] currentMultiplierText = [];
    public GameObject[] upgradePossible = [];
    public GameObject[] upgradeNotPossible = [];

    private int shownLevel = -1;
    private int shownPrice = -1;

    /// <summary>The store key of this panel's level.</summary>
    protected abstract string LevelKey { get; }

    public void getSavedStatus() => currentLevel = TaxiKeys.Level(Scene.Prefs, LevelKey);

    public void checkPrice()
    {
        currentPrice = PriceAt(currentLevel);
        ApplyEffect(currentLevel);
        checkTextAndButtons();
    }

    public void checkTextAndButtons()
    {
        // The texts follow the level and price only; the panels refresh every frame, so they are rebuilt only on a change.
        if (currentLevel != shownLevel || currentPrice != shownPrice)
        {
            UpgradePanelView.SetTexts(priceText, "$" + displayPrice(currentPrice));
            UpgradePanelView.SetTexts(currentMultiplierText, EffectText(currentLevel));
            WriteOtherTexts(currentLevel);
            shownLevel = currentLevel;
            shownPrice = currentPrice;
        }

        var canBuy = UpgradePurchase.Balance(Scene) >= currentPrice;
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible);
        if (!canBuy)
        {
            ShortOfCoins();
        }
    }

    public void upgrade()
    {
        if (UpgradePurchase.Balance(Scene) >= currentPrice)
        {
            CoinManager.Instance?.addCoins(-currentPrice);
            currentLevel += 1;
            Bought();
            Scene.Prefs.SetInt(TaxiKeys.ForCity(Scene.Prefs, LevelKey), currentLevel);
            checkPrice();
            AfterPurchase();
        }

        UpgradePurchase.HapticTick(Scene);
    }

    public string displayPrice(int number) => TaxiPrices.Display(number);

    /// <summary>The price of the next level when <paramref name="level"/> levels are owned.</summary>
    protected abstract int PriceAt(int level);

    /// <summary>Sets the panel's effect for the level.</summary>
    protected abstract void ApplyEffect(int level);

    /// <summary>The effect label for the level.</summary>
    protected abstract string EffectText(int level);

    /// <summary>Texts only some panels have.</summary>
    protected virtual void WriteOtherTexts(int level) => _ = level;

    /// <summary>Runs on every refresh that finds the balance short.</summary>
    protected virtual void ShortOfCoins() { }

    /// <summary>Runs right after the level went up, before it is stored.</summary>
    protected virtual void Bought() { }

    /// <summary>Runs once the bought level is stored and shown.</summary>
    protected virtual void AfterPurchase() { }

    /// <inheritdoc />
    protected override void Update()
    {
        getSavedStatus();
        checkPrice();
    }

    /// <summary>"X" and a multiplier with <paramref name="decimals"/> decimals, or none when it is within half a step of a whole number.</summary>
    protected static string Multiplier(float value, int decimals, float wholeWithin)
    {
        var whole = MathF.Round(value);
        return MathF.Abs(value - whole) < wholeWithin
            ? "X" + NumberPattern.Format(whole, "F0")
            : "X" + NumberPattern.Format(value, "F" + decimals);
    }

    string IUpgradeLevelSource.UpgradeLevelKey => TaxiKeys.ForCity(Scene.Prefs, LevelKey);
}
