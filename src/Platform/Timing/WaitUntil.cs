namespace IdleWorlds.Platform;

/// <summary>Suspends a coroutine until a condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>The condition that ends the wait.</summary>
    public Func<bool> Condition { get; } = condition;
}
