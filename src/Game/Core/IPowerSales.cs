namespace IdleWorlds.Game.Core;

/// <summary>A world's power sales, started by a rewarded video or the debug console.</summary>
public interface IPowerSales
{
    /// <summary>Starts the power sales now.</summary>
    void startPowerSales();
}
