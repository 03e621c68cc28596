namespace IdleWorlds.Game.Core;

/// <summary>An energy source whose output and looks depend on its upgrades and on double earnings.</summary>
public interface IEnergySource
{
    /// <summary>Recomputes the source's state.</summary>
    void updateStatus();
}
