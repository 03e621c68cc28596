namespace IdleWorlds.Platform.Animation;

/// <summary>A state of an animator layer: the clip it plays (or none, to hold still) and its speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The clip played, or null.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Playback speed multiplier.</summary>
    public float Speed { get; set; } = 1f;

    /// <inheritdoc />
    public override string ToString() => Name;
}
