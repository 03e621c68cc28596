namespace IdleWorlds.Platform;

/// <summary>Suspends a coroutine for a number of real seconds (runs while the time scale is 0).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The wait in real seconds.</summary>
    public float Seconds { get; } = seconds;
}
