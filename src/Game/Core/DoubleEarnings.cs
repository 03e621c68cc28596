using System.Globalization;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The timed boost a video starts: while <see cref="active"/> the worlds double their payouts. It runs on the wall
/// clock from its stored start, so it survives restarts, can be extended once by ten minutes, and ends when the time
/// is over, the date changes or the clock is set back. A boost from yesterday is replaced by a fresh one.
/// </summary>
public sealed class DoubleEarnings : Component
{
    private const int ExtensionMinutes = 10;

    /// <summary>The boost is running; every world reads it.</summary>
    public bool active;

    /// <summary>The ten-minute extension has been added.</summary>
    public bool activeExtra;

    /// <summary>Remaining time while running, the full length while idle.</summary>
    public Text[] timeText = [];

    public int secondsLeft;
    public int minutesLeft;

    /// <summary>Total length of the current boost in minutes.</summary>
    public int minutesWait;

    /// <summary>Shown while the boost runs.</summary>
    public GameObject[] rewardActive = [];

    /// <summary>The start offer, shown while idle.</summary>
    public GameObject[] rewardToActivate = [];

    /// <summary>The extension offer, shown while running and not yet extended.</summary>
    public GameObject[] rewardBonusToActivate = [];

    /// <summary>Length of a boost in minutes.</summary>
    public int minutesBonus;

    /// <summary>The taxi trip pays three times instead of two while set.</summary>
    public bool doubleEarningsVideo;

    /// <summary>The scene's double earnings, or null.</summary>
    public static DoubleEarnings? Instance => Scene.Current?.Instance<DoubleEarnings>();

    /// <summary>Starts a boost; the reward of the start video.</summary>
    public void videoBonus() => setBonusTime();

    /// <summary>Extends the running boost; the reward of the extension video.</summary>
    public void videoBonusExtra() => setBonusTimeExtra();

#pragma warning disable CA1822 // Bound by name like the other reward operations.
    public void checkIfRewardWasActive() { }
#pragma warning restore CA1822

    /// <summary>Reads the stored boost, ends it when its time is over, and shows the time and the offers.</summary>
    public void checkTime()
    {
        var prefs = Scene.Prefs;
        var running = prefs.GetInt(DoubleEarningsKeys.Bonus);
        var extended = prefs.GetInt(DoubleEarningsKeys.BonusExtra);
        if (running != 0)
        {
            // A boost this check ends still reads as running for the rest of the frame.
            checkWaitTime();
            SetTexts(Countdown(minutesLeft, secondsLeft));
            active = true;
            activeExtra = extended != 0;
        }
        else
        {
            SetTexts(minutesBonus.ToString(CultureInfo.InvariantCulture) + ":00");
            active = false;
            activeExtra = false;
        }

        SetAll(rewardActive, active);
        SetAll(rewardToActivate, !active);
        SetAll(rewardBonusToActivate, active && !activeExtra);
    }

    /// <summary>Works out the time left of the stored boost, ending or renewing it as the date and clock say.</summary>
    public void checkWaitTime()
    {
        var now = Scene.Clock.Now;
        var start = DoubleEarningsStart.Read(Scene.Prefs);
        minutesWait = Scene.Prefs.GetInt(DoubleEarningsKeys.MinutesWait);
        if (start.IsSameDate(now))
        {
            var elapsed = start.SecondsUntil(now);
            var remaining = minutesWait * 60 - elapsed;
            if (elapsed < 0 || remaining <= 0)
            {
                endTime();
                return;
            }

            minutesLeft = remaining / 60;
            secondsLeft = remaining % 60;
            return;
        }

        endTime();
        if (start.IsDayBefore(now))
        {
            setBonusTime();
        }
    }

    /// <summary>Ends the boost.</summary>
    public void endTime()
    {
        Scene.Prefs.SetInt(DoubleEarningsKeys.Bonus, 0);
        Scene.Prefs.SetInt(DoubleEarningsKeys.BonusExtra, 0);
        active = false;
        activeExtra = false;
        UpdateEnergySources();
    }

    /// <summary>Starts a full-length boost now.</summary>
    public void setBonusTime()
    {
        var prefs = Scene.Prefs;
        prefs.SetInt(DoubleEarningsKeys.Bonus, 1);
        prefs.SetInt(DoubleEarningsKeys.BonusExtra, 0);
        minutesWait = minutesBonus;
        prefs.SetInt(DoubleEarningsKeys.MinutesWait, minutesWait);
        DoubleEarningsStart.Write(prefs, Scene.Clock.Now);
        active = true;
        activeExtra = false;
        UpdateEnergySources();
    }

    /// <summary>Adds ten minutes to the running boost, counted from its first start.</summary>
    public void setBonusTimeExtra()
    {
        var prefs = Scene.Prefs;
        prefs.SetInt(DoubleEarningsKeys.Bonus, 1);
        prefs.SetInt(DoubleEarningsKeys.BonusExtra, 1);
        minutesWait = minutesBonus + ExtensionMinutes;
        prefs.SetInt(DoubleEarningsKeys.MinutesWait, minutesWait);
        active = true;
        activeExtra = true;
        UpdateEnergySources();
    }

    /// <inheritdoc />
    protected override void Update() => checkTime();

    /// <summary>"m:ss", as 4:07.</summary>
    internal static string Countdown(int minutes, int seconds) =>
        minutes.ToString(CultureInfo.InvariantCulture) + (seconds <= 9 ? ":0" : ":") + seconds.ToString(CultureInfo.InvariantCulture);

    private void SetTexts(string value)
    {
        foreach (var text in timeText)
        {
            text.Value = value;
        }
    }

    private void UpdateEnergySources()
    {
        foreach (var source in Scene.FindAll<IEnergySource>())
        {
            source.updateStatus();
        }
    }

    private static void SetAll(GameObject[] objects, bool value)
    {
        foreach (var o in objects)
        {
            o.SetActive(value);
        }
    }
}
