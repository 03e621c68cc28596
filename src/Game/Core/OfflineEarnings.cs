using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Pays for the minutes the player spent away, at a rate set by the park's ticket level: at most two hours of pay,
/// counted over at most two days, on the device's local clock. The offer opens its pop-up; it is paid once, or three
/// times after a rewarded video, and the timer restarts from the payment.
/// </summary>
public sealed partial class OfflineEarnings : Component
{
    /// <summary>1 while an offline check is due (the boot scene and every resume set it).</summary>
    public const string OfflineEarnKey = "offlineEarn";

    /// <summary>1 once the first check ever has run.</summary>
    public const string FirstTryKey = "firstTryOffline";

    /// <summary>The moment of leaving, local time.</summary>
    public const string StartYearKey = "startYear", StartDayYearKey = "startDayYear", StartHourKey = "startHour", StartMinuteKey = "startMinute";

    /// <summary>The park ticket level that sets the rate: "ticketPrice" + world.</summary>
    public const string TicketPriceKey = "ticketPrice";

    /// <summary>Trigger that opens the pop-up.</summary>
    public const string OpenTrigger = "offlineEarnings";

    /// <summary>Trigger that closes it after a payment.</summary>
    public const string CollectTrigger = "offlineEarningsCollect";

    /// <summary>Fewer minutes away than this bring no offer.</summary>
    public const int MinimumMinutes = 3;

    /// <summary>Minutes of pay at most.</summary>
    public const int PaidMinutesCap = 120;

    /// <summary>The scene's offline earnings, or null.</summary>
    public static OfflineEarnings? Instance => Scene.Current?.Instance<OfflineEarnings>();

    public Text? earningsText;
    public int minutesPassed;
    public Animator? animator;
    public float reward;
    public bool collected;

    /// <summary>Computes the offer for the time away and opens the pop-up when there is one.</summary>
    public void checkReward()
    {
        var prefs = Scene.Prefs;
        var due = prefs.GetInt(OfflineEarnKey);
        var triedBefore = prefs.GetInt(FirstTryKey);
        prefs.SetInt(FirstTryKey, 1);
        prefs.SetInt(OfflineEarnKey, 0);
        if (due != 1 || triedBefore != 1)
        {
            resetTimer();
            return;
        }

        minutesPassed = OfflineMinutes.Between(
            prefs.GetInt(StartYearKey), prefs.GetInt(StartDayYearKey), prefs.GetInt(StartHourKey), prefs.GetInt(StartMinuteKey), Scene.Clock.Now);
        prefs.SetInt(OfflineEarnKey, 0);
        ChooseOffer();
        if (earningsText is not null)
        {
            earningsText.Value = "+" + CoinManager.displayPrice(reward);
        }
    }

    /// <summary>Stores now as the moment of leaving, unless the stored moment is later (a clock set back).</summary>
    public void resetTimer()
    {
        StoreLeavingMoment();
        collected = false;
    }

    /// <summary>Pays the offer once; a second press on the same offer pays nothing.</summary>
    public void collect() => Pay(1f);

    /// <summary>Pays the offer three times after a rewarded video; on an offer already paid it only closes the pop-up.</summary>
    public void collectVideo()
    {
        if (collected)
        {
            animator?.SetTrigger(CollectTrigger);
            return;
        }

        Pay(3f);
    }

    /// <inheritdoc />
    protected override void Start() => checkReward();

    private void ChooseOffer()
    {
        if (minutesPassed < MinimumMinutes)
        {
            reward = 0f;
            return;
        }

        animator?.SetTrigger(OpenTrigger);
        var prefs = Scene.Prefs;
        var level = prefs.GetInt(SaveKeys.PerWorld(TicketPriceKey, SaveKeys.World(prefs)));
        reward = Math.Min(minutesPassed, PaidMinutesCap) * (100f * level + 200f) / 10f;
    }

    private void Pay(float times)
    {
        if (collected)
        {
            return;
        }

        collected = true;
        if (CoinManager.Instance is { } coins)
        {
            coins.addCoins(times * reward);
            coins.changeCoinsInstantly();
        }

        animator?.SetTrigger(CollectTrigger);
        // The timer restarts from the payment; the offer stays paid until the next pause.
        StoreLeavingMoment();
    }

    private void StoreLeavingMoment()
    {
        var prefs = Scene.Prefs;
        var now = Scene.Clock.Now;
        var year = prefs.GetInt(StartYearKey);
        var day = prefs.GetInt(StartDayYearKey);
        var hour = prefs.GetInt(StartHourKey);
        var minute = prefs.GetInt(StartMinuteKey);
        var later = year < now.Year
            || day < now.DayOfYear
            || (year == now.Year && day == now.DayOfYear && hour < now.Hour)
            || (year == now.Year && day == now.DayOfYear && hour == now.Hour && minute < now.Minute);
        if (later)
        {
            prefs.SetInt(StartYearKey, now.Year);
            prefs.SetInt(StartDayYearKey, now.DayOfYear);
            prefs.SetInt(StartHourKey, now.Hour);
            prefs.SetInt(StartMinuteKey, now.Minute);
        }
    }
}
