namespace IdleWorlds.Platform.Animation;

/// <summary>
/// Tells an animator layer to shut the pop-up at <paramref name="TargetPath"/> to presses from the moment one of
/// <paramref name="CloseTriggers"/> is set until the layer enters <paramref name="OpeningState"/> again.
/// </summary>
public sealed record PopupInputGuard(string TargetPath, IReadOnlyList<string> CloseTriggers, string OpeningState);
