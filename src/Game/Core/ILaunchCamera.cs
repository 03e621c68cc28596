namespace IdleWorlds.Game.Core;

/// <summary>The airport's launch camera, whose fly-in length the debug console tunes.</summary>
public interface ILaunchCamera
{
    /// <summary>Seconds of the fly-in.</summary>
    float timeToNormalPos { get; set; }
}
