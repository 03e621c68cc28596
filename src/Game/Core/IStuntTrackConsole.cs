namespace IdleWorlds.Game.Core;

/// <summary>The stunt track levels, which the debug console can complete.</summary>
public interface IStuntTrackConsole
{
    /// <summary>Completes the current track as if the car had reached its end.</summary>
    void levelCompletedConsole();
}
