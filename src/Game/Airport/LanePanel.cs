using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// One tab of the terminals pop-up: the lanes of one vehicle kind, each with a buy button while unbought and an
/// upgrade button once bought. It owns the kind's level and bought keys and the level formulas that the lanes and
/// vehicles read. It refreshes when it starts, after its own purchases and, while shown, as the balance changes;
/// every purchase checks the balance itself.
/// </summary>
public abstract class LanePanel : Component, IUpgradeLevelSource, IAffordableLook
{
    public int maxLevel = LaneLevels.MaxLevel;
    public Text?[] priceText = [];
    public Text?[] priceText2 = [];
    public Text?[] levelText = [];
    public Text?[] nextLevelText = [];
    public Text?[] capacityText = [];
    public Text?[] ticketPriceText = [];
    public GameObject?[] buyObject = [];
    public GameObject?[] upgradeObject = [];
    public GameObject?[] upgradePossible = [];
    public GameObject?[] buyPossible = [];
    public GameObject?[] upgradeNotPossible = [];
    public GameObject?[] upgradeNotPossible2 = [];
    public GameObject?[] buyNotPossible = [];
    public GameObject?[] buyNotPossible2 = [];
    public GameObject?[] maxUpgrade = [];
    public GameObject?[] coinOn = [];
    public GameObject?[] coinOff = [];
    public Image?[] barNextLevel = [];
    public Color[] barColors = [];
    public GameObject? warning;

    /// <summary>The kind whose lanes this panel sells.</summary>
    public abstract TransportKind Kind { get; }

    /// <summary>The number of lanes: one per price text.</summary>
    public int LaneCount => priceText.Length;

    /// <summary>Key word of the lane levels ("airplaneLevel" and so on).</summary>
    protected abstract string LevelWord { get; }

    /// <summary>Key word of the bought flags ("spotUnlockedAirplane" and so on).</summary>
    protected abstract string BoughtWord { get; }

    /// <summary>Price of going from level <paramref name="whichLevel"/> to the next on lane <paramref name="whichTerminal"/>.</summary>
    public abstract float checkPrice(int whichLevel, int whichTerminal);

    /// <summary>Seats of this kind's vehicle at a level.</summary>
    public abstract int checkCapacity(int whichLevel);

    /// <summary>Coins per seat at a level on a lane.</summary>
    public abstract float checkTicketPrice(int whichLevel, int whichTerminal);

#pragma warning disable CA1822 // One of the panel's formulas, read on the panel like the others.
    /// <summary>The model tier of a level.</summary>
    public int checkTransportLevel(int whichLevel) => LaneLevels.Tier(whichLevel);
#pragma warning restore CA1822

    /// <summary>The stored level of a lane (0 = not bought).</summary>
    public int LevelOf(int lane) => Math.Clamp(Scene.Prefs.GetInt(AirportKeys.Lane(LevelWord, lane)), 0, LaneLevels.MaxLevel);

    /// <summary>Whether the lane's bought flag is set.</summary>
    public bool IsBought(int lane) => Scene.Prefs.GetInt(AirportKeys.Lane(BoughtWord, lane)) == 1;

    /// <summary>Refreshes the panel from the store.</summary>
    public void getSavedStatus()
    {
        updateButtons();
        updateCapacity();
    }

    /// <summary>The buy button of a lane: pays the first level and the lane's vehicles start to come.</summary>
    public virtual void buyTerminal(int whichTerminal) => BuyPaid(whichTerminal);

    /// <summary>The upgrade button of a bought lane.</summary>
    public void upgradeTerminal(int whichTerminal)
    {
        var level = LevelOf(whichTerminal);
        var price = checkPrice(level, whichTerminal);
        if (level <= 0 || level >= maxLevel || UpgradePurchase.Balance(Scene) < price)
        {
            return;
        }

        Scene.Prefs.SetInt(AirportKeys.Lane(LevelWord, whichTerminal), level + 1);
        CoinManager.Instance?.addCoins(-price);
        RefreshLanes();
        updateButtons();
        updateCapacity();
    }

    /// <summary>Writes every lane's price, level, seats and ticket, and shows its buy or upgrade state.</summary>
    public void updateButtons()
    {
        var balance = UpgradePurchase.Balance(Scene);
        for (var t = 0; t < LaneCount; t++)
        {
            var level = LevelOf(t);
            BeforeLane(t);
            Show(buyObject, t, level <= 0);
            Show(upgradeObject, t, level > 0);
            Show(coinOn, t, false);
            Show(coinOff, t, false);
            Show(maxUpgrade, t, false);

            var price = checkPrice(level, t);
            var freeText = FreePriceText(level, t);
            var priceShown = freeText ?? CoinManager.displayPrice(price);
            Write(priceText, t, priceShown);
            Write(priceText2, t, priceShown);
            Write(levelText, t, level.ToString(CultureInfo.InvariantCulture));
            if (t < barNextLevel.Length && barNextLevel[t] is { } bar && barColors.Length > 0)
            {
                bar.Color = barColors[Math.Min(LaneLevels.Tier(level + 1), barColors.Length - 1)];
            }

            if (level > 0)
            {
                var gain = checkCapacity(level + 1) - checkCapacity(level);
                Write(nextLevelText, t, "Next level: +" + gain.ToString(CultureInfo.InvariantCulture));
            }

            Write(capacityText, t, checkCapacity(level).ToString(CultureInfo.InvariantCulture));
            Write(ticketPriceText, t, CoinManager.displayPrice(MathF.Truncate(checkTicketPrice(level, t))));

            // A free step is always affordable: its purchase takes no coins.
            var affordable = (freeText is not null || balance >= price) && level < maxLevel;
            ShowPossible(t, affordable);
            if (affordable)
            {
                Show(coinOn, t, level == 0);
                AffordableLane(t, level);
            }
            else if (level >= maxLevel)
            {
                Write(nextLevelText, t, UpgradePanelView.NoNextStepText);
                Show(maxUpgrade, t, true);
                ShowNotPossible(t, false);
            }
            else
            {
                Show(coinOff, t, level == 0);
            }
        }
    }

    /// <summary>Writes the seats of every bought lane into the airport-wide seat figure.</summary>
    public void updateCapacity()
    {
        var seats = AirportCapacity.Instance?.CapacityOf(Kind);
        if (seats is null)
        {
            return;
        }

        for (var t = 0; t < LaneCount && t < seats.Length; t++)
        {
            if (IsBought(t))
            {
                seats[t] = checkCapacity(LevelOf(t));
            }
        }
    }

    /// <inheritdoc />
    protected override void Start() => getSavedStatus();

    /// <summary>The lanes of this kind reread their levels after a purchase or upgrade.</summary>
    protected abstract void RefreshLanes();

    /// <summary>A price text that replaces the price (the airport's free first gate), or null.</summary>
    protected virtual string? FreePriceText(int level, int lane) => null;

    /// <summary>Called first for each lane in a refresh.</summary>
    protected virtual void BeforeLane(int lane) { }

    /// <summary>Called for each affordable lane after its possible objects are shown.</summary>
    protected virtual void AffordableLane(int lane, int level) { }

    /// <summary>The paid purchase: an unbought lane and enough coins.</summary>
    protected bool BuyPaid(int whichTerminal)
    {
        var price = checkPrice(0, whichTerminal);
        if (LevelOf(whichTerminal) > 0 || UpgradePurchase.Balance(Scene) < price)
        {
            return false;
        }

        MarkBought(whichTerminal);
        CoinManager.Instance?.addCoins(-price);
        RefreshLanes();
        AfterPaidPurchase(whichTerminal);
        updateButtons();
        updateCapacity();
        return true;
    }

    /// <summary>Called after a paid purchase, once the lanes refreshed.</summary>
    protected virtual void AfterPaidPurchase(int lane) { }

    /// <summary>Sets the lane's bought flag and gives it its next level.</summary>
    protected void MarkBought(int lane)
    {
        Scene.Prefs.SetInt(AirportKeys.Lane(BoughtWord, lane), 1);
        Scene.Prefs.SetInt(AirportKeys.Lane(LevelWord, lane), LevelOf(lane) + 1);
    }

    private void ShowPossible(int t, bool affordable)
    {
        Show(upgradePossible, t, affordable);
        Show(buyPossible, t, affordable);
        ShowNotPossible(t, !affordable);
    }

    private void ShowNotPossible(int t, bool shown)
    {
        Show(upgradeNotPossible, t, shown);
        Show(upgradeNotPossible2, t, shown);
        Show(buyNotPossible, t, shown);
        Show(buyNotPossible2, t, shown);
    }

    private static void Show(GameObject?[] objects, int t, bool active)
    {
        if (t < objects.Length)
        {
            objects[t]?.SetActive(active);
        }
    }

    private static void Write(Text?[] texts, int t, string value)
    {
        if (t < texts.Length && texts[t] is { } text)
        {
            text.Value = value;
        }
    }

    string IUpgradeLevelSource.UpgradeLevelKey => AirportKeys.Lane(LevelWord, 0);

    IEnumerable<string> IUpgradeLevelSource.UpgradeLevelKeys => Enumerable.Range(0, LaneCount).Select(t => AirportKeys.Lane(LevelWord, t));

    void IAffordableLook.refreshAffordable() => updateButtons();
}
