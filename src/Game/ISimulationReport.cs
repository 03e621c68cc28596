namespace IdleWorlds.Game;

/// <summary>
/// A component with values worth printing after a headless run (coins, counters). The runner finds every one in the
/// scene when the run ends and prints each pair on its own line.
/// </summary>
public interface ISimulationReport
{
    /// <summary>The values to print, as name and invariant-culture text.</summary>
    IEnumerable<(string Name, string Value)> Summarise();
}
