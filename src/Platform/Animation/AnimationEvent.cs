namespace IdleWorlds.Platform.Animation;

/// <summary>
/// A call made when a clip's time passes <paramref name="Time"/>: the operation <paramref name="FunctionName"/> of the
/// one component on the animator's object that declares it, with an optional argument.
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Argument = null);
