namespace IdleWorlds.Game.Core;

/// <summary>The airport's rocket pads, whose launch delay the debug console tunes.</summary>
public interface IRocketPads
{
    /// <summary>Seconds from arming the launch timer to the launch permission.</summary>
    float timeFly { get; set; }
}
