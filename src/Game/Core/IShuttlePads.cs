namespace IdleWorlds.Game.Core;

/// <summary>The airport's shuttle pads, whose launch delay the debug console tunes.</summary>
public interface IShuttlePads
{
    /// <summary>Seconds from arming the launch timer to the launch permission.</summary>
    float timeFly { get; set; }
}
