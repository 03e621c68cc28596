namespace IdleWorlds.Platform.Animation;

/// <summary>The shape of the motion from one key to the next.</summary>
public enum Ease
{
    /// <summary>Even speed.</summary>
    Linear,

    /// <summary>Starts slow, ends fast.</summary>
    EaseIn,

    /// <summary>Starts fast, ends slow.</summary>
    EaseOut,

    /// <summary>Slow at both ends.</summary>
    EaseInOut,

    /// <summary>Runs a little past the key, then settles back on it (pop-ups opening).</summary>
    BackOut,

    /// <summary>Pulls back a little first, then runs to the key (pop-ups closing).</summary>
    BackIn,

    /// <summary>Holds the previous value and jumps at the key.</summary>
    Step,
}
