namespace IdleWorlds.Platform;

/// <summary>Suspends a coroutine while a condition holds (checked once per frame).</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    /// <summary>The condition that keeps the coroutine waiting.</summary>
    public Func<bool> Condition { get; } = condition;
}
