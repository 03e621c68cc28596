namespace IdleWorlds.Platform;

/// <summary>Resumes a coroutine after the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
}
