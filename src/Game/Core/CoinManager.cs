using System.Globalization;
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Owner of the balance of the world slot. The store is the balance of record: every change re-reads it, applies
/// the amount and writes it straight back, so payouts, purchases and passive income in the same frame never lose
/// each other's changes. Also pays the passive income, eases the top-bar counter and formats money.
/// </summary>
public sealed class CoinManager : Component, ISimulationReport
{
    /// <summary>The scene's coin manager, or null.</summary>
    public static CoinManager? Instance => Scene.Current?.Instance<CoinManager>();

    public float coins;
    public double coinsToDisplay;
    public float coinsToDisplayFloat;
    public Text[] coinsText = [];
    public Text[] coinsTextBig = [];
    public RectTransform? coinObject;
    public Vector3 coinPosition;
    public Animator? coinTopBarAnimator;
    public float refVelocity;
    public float smoothCoinsTime = 1f;
    public float coinsToAddSecond;
    public Text[] coinsToAddText = [];
    public float timerSecond;

    private int passivePayments;

    private static readonly GatePanelKind[] GateRefreshOrder = [GatePanelKind.TicketPrice, GatePanelKind.Speed, GatePanelKind.Capacity];

    /// <summary>Earns (positive), spends (negative) or only refreshes (0) the balance of the world slot.</summary>
    public void addCoins(float add)
    {
        var prefs = Scene.Prefs;
        var key = SaveKeys.CoinsKey(prefs);
        coins = prefs.GetFloat(key);
        if (!float.IsNaN(add) && !float.IsNaN(coins))
        {
            coins = AddKeepingRemainder(prefs, coins, add);
        }

        if (!float.IsNaN(coins))
        {
            prefs.SetFloat(key, coins);
            if (add < 0f)
            {
                // Spending shows at once; only gains are eased.
                coinsToDisplay = coins;
                coinsToDisplayFloat = coins;
            }
        }

        BalanceVersion++;
        RefreshGatePanels();
    }

    /// <summary>
    /// Counts up on every change of the balance (and every refresh), so a view can tell whether its look is older than
    /// the balance without a search or a subscription.
    /// </summary>
    public int BalanceVersion { get; private set; }

    /// <summary>Sets the balance outright (the debug console): what was held back of earlier sums no longer applies.</summary>
    public void setCoins(float value)
    {
        var prefs = Scene.Prefs;
        coins = MoneySum.Repaired(value);
        prefs.SetFloat(SaveKeys.CoinsKey(prefs), coins);
        var remainderKey = SaveKeys.CoinsRemainderKey(prefs);
        if (prefs.HasKey(remainderKey))
        {
            prefs.SetFloat(remainderKey, 0f);
        }

        BalanceVersion++;
    }

    // The balance of record is a 32-bit float: from about 1e9 up a small earning or purchase rounds away. What each
    // sum could not hold is kept under its own key and folded back as soon as the balance can show it, so over any
    // run the balance stays within a unit of its last place of everything earned and spent.
    private static float AddKeepingRemainder(Prefs prefs, float balance, float add)
    {
        var remainderKey = SaveKeys.CoinsRemainderKey(prefs);
        var stored = prefs.GetFloat(remainderKey);
        var (sum, kept) = MoneySum.Add(balance, add, float.IsFinite(stored) ? stored : 0f);
        // Sums that round exactly (every small balance) leave no remainder, and the save gains no key.
        if (BitConverter.SingleToInt32Bits(kept) != BitConverter.SingleToInt32Bits(stored))
        {
            prefs.SetFloat(remainderKey, kept);
        }

        return sum;
    }

    /// <summary>Recomputes the passive rate from the three gate levels and shows it.</summary>
    public void updateCoinsWon()
    {
        var prefs = Scene.Prefs;
        var world = SaveKeys.World(prefs);
        var ticket = prefs.GetInt(SaveKeys.PerWorld(SaveKeys.AirlineTicketPrice, world));
        var speed = prefs.GetInt(SaveKeys.PerWorld(SaveKeys.AirlineSpeed, world));
        var capacity = prefs.GetInt(SaveKeys.PerWorld(SaveKeys.AirlineCapacity, world));
        coinsToAddSecond = (1f + 0.04f * speed) * (20f + 40f * ticket + 100f * capacity);
        var rate = coinsToAddSecond.ToString("F2", CultureInfo.InvariantCulture) + "/s";
        foreach (var text in coinsToAddText)
        {
            text.Value = rate;
        }
    }

    /// <summary>Lets the big counter show the true balance at the next step.</summary>
    public void changeCoinsInstantly() => coinsToDisplay = coins;

    /// <summary>Refreshes where the flying reward coins aim.</summary>
    public void checkCoinPos()
    {
        if (coinObject is not null)
        {
            coinPosition = coinObject.Transform.Position;
        }
    }

    /// <summary>Bumps the top-bar coin when a flying coin lands in it.</summary>
    public void animTopBarCoin() => coinTopBarAnimator?.SetTrigger("coinAnim");

    /// <summary>A price or reward amount, in the layout the screen calls for.</summary>
    public static string displayPrice(float number) => MoneyFormat.DisplayPrice(number, iPhoneX.NotchScreen);

    /// <summary>The short counter and "+" gains.</summary>
    public static string displayCoins(float number) => MoneyFormat.DisplayCoins(number);

    /// <summary>The big counter: two decimals below 1,000, else the grouped whole number.</summary>
    public static string displayCoinsBig(double number) => MoneyFormat.DisplayCoinsBig(number);

    /// <inheritdoc />
    protected override void Start()
    {
        var prefs = Scene.Prefs;
        var key = SaveKeys.CoinsKey(prefs);
        coins = prefs.GetFloat(key);
        var isNaN = float.IsNaN(coins);
        Log.LogInformation("is nan {IsNaN}", isNaN);
        if (isNaN)
        {
            // A NaN balance would leave the counter reading "NaN" until the first payment; start clean instead.
            prefs.SetFloat(key, 0f);
            coins = 0f;
            refVelocity = 0f;
        }
        else if (float.IsInfinity(coins))
        {
            // An endless balance is a save that ran past the float's range: keep the player's fortune at the largest
            // amount the balance can hold; an endless debt has nothing worth keeping.
            var stored = coins;
            coins = MoneySum.Repaired(stored);
            prefs.SetFloat(key, coins);
            Log.LogWarning("The stored balance was {Stored}; it now reads {Balance}", stored, coins);
        }

        coinsToDisplay = coins;
        coinsToDisplayFloat = coins;
        updateCoinsWon();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var shortText = displayCoins(coinsToDisplayFloat);
        foreach (var text in coinsText)
        {
            text.Value = shortText;
        }

        if (coinsTextBig.Length > 0)
        {
            var bigText = displayCoinsBig(coinsToDisplay);
            foreach (var text in coinsTextBig)
            {
                text.Value = bigText;
            }
        }

        var step = Time.FixedDeltaTime;
        var eased = GameMath.SmoothDamp(coinsToDisplayFloat, coins, ref refVelocity, smoothCoinsTime, step);
        coinsToDisplay = eased;
        coinsToDisplayFloat = eased;

        timerSecond += step;
        if (timerSecond >= 1f)
        {
            timerSecond = 0f;
            passivePayments++;
            addCoins(coinsToAddSecond);
        }
    }

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var prefs = Scene.Prefs;
        var balance = prefs.GetFloat(SaveKeys.CoinsKey(prefs));
        var remainder = prefs.GetFloat(SaveKeys.CoinsRemainderKey(prefs));
        yield return (SaveKeys.CoinsKey(prefs), balance.ToString("R", CultureInfo.InvariantCulture));
        // On a large balance recent earnings wait in the remainder until the balance can show them.
        yield return (SaveKeys.CoinsRemainderKey(prefs), remainder.ToString("R", CultureInfo.InvariantCulture));
        yield return ("balance and remainder", ((double)balance + remainder).ToString("#,0", CultureInfo.InvariantCulture));
        yield return ("passive rate", coinsToAddSecond.ToString("F2", CultureInfo.InvariantCulture) + "/s");
        yield return ("passive payments", passivePayments.ToString(CultureInfo.InvariantCulture));
    }

    private void RefreshGatePanels()
    {
        // Gate panels sit in pop-ups that are mostly closed; they still follow the balance so they open up to date.
        var panels = Scene.FindAll<IGatePanelRefresh>(includeInactive: true);
        if (panels.Count == 0)
        {
            return;
        }

        foreach (var kind in GateRefreshOrder)
        {
            foreach (var panel in panels)
            {
                if (panel.GatePanel == kind)
                {
                    panel.updateButtons();
                }
            }
        }
    }
}
