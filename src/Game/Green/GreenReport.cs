using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The green city's figures after a headless run: sources standing, the cycles and taps they paid, the city-care
/// levels bought and the cars that crossed the city.
/// </summary>
public sealed class GreenReport : Component, ISimulationReport
{
    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var invariant = CultureInfo.InvariantCulture;
        var sources = Scene.FindAll<GreenEnergy>(includeInactive: true);
        yield return ("energySourcesBought", sources.Count(static s => s.active).ToString(invariant));
        yield return ("energyCycles", sources.Sum(static s => (long)s.Cycles).ToString(invariant));
        yield return ("energyEarnings", sources.Sum(static s => (double)s.Earned).ToString("F0", invariant));
        var care = Scene.FindAll<CityCareStatPanel>(includeInactive: true).Sum(static p => (long)p.currentLevel)
            + Scene.FindAll<OrnamentPanel>(includeInactive: true).Sum(static p => (long)p.currentLevel);
        yield return ("cityCareLevels", care.ToString(invariant));
        yield return ("carsSent", (GreenTransportation.Instance?.CarsSent ?? 0).ToString(invariant));
    }
}
