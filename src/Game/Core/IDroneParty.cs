namespace IdleWorlds.Game.Core;

/// <summary>A world's drone party, started by a rewarded video or the debug console.</summary>
public interface IDroneParty
{
    /// <summary>Starts the drone party now.</summary>
    void startDroneParty();
}
