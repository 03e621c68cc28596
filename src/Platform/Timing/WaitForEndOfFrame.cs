namespace IdleWorlds.Platform;

/// <summary>Resumes a coroutine at the end of the frame, after LateUpdate.</summary>
public sealed class WaitForEndOfFrame
{
}
