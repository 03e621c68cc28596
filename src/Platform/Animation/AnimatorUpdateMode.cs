namespace IdleWorlds.Platform.Animation;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: stands still while the time scale is 0.</summary>
    Scaled,

    /// <summary>Real time: keeps running over a paused game (pop-ups while a video plays).</summary>
    Unscaled,
}
