namespace IdleWorlds.Game.Core;

/// <summary>A world's happy hour, started by a rewarded video or the debug console.</summary>
public interface IHappyHour
{
    /// <summary>Starts the happy hour now.</summary>
    void startHappyHour();
}
