/*
 * Sums up the stunt screen as name and value pairs, read from the scene's components when the
 * caller enumerates them. A missing component reports zeros instead of failing.
 */
using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>What a headless stay on the stunt screen earned: the spectators' coins, the runs and their payouts.</summary>
public sealed class StuntReport : Component, ISimulationReport
{
    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var earnings = Scene.FindFirst<StuntEarnings>();
        var car = Scene.FindFirst<StuntCar>();
        var levels = Scene.FindFirst<StuntLevels>();
        yield return ("stuntCoinsThrown", Number(earnings?.CoinsThrown ?? 0));
        yield return ("stuntRunsStarted", Number(car?.RunsStarted ?? 0));
        yield return ("stuntRunsFinished", Number(car?.RunsFinished ?? 0));
        // Payouts are truncated before they are added up, so F0 drops no fraction.
        yield return ("stuntPayoutsCollected", (earnings?.PayoutsCollected ?? 0f).ToString("F0", CultureInfo.InvariantCulture));
        // The track number counts from zero, so 0 is the track shown as LEVEL 8.
        yield return ("stuntTrack", Number(levels?.level ?? 0));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
