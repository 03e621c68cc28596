namespace IdleWorlds.Platform.Animation;

/// <summary>A value at a time of a clip; <paramref name="Ease"/> shapes the motion from the previous key to this one.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);
