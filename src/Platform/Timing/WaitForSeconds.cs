namespace IdleWorlds.Platform;

/// <summary>Suspends a coroutine for a number of seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The wait in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}
