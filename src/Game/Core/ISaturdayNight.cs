namespace IdleWorlds.Game.Core;

/// <summary>A world's night power-up, started by a rewarded video or the debug console.</summary>
public interface ISaturdayNight
{
    /// <summary>Starts the night power-up now.</summary>
    void startSaturdayNight();

    /// <summary>Whether the night runs now.</summary>
    bool active { get; }
}
