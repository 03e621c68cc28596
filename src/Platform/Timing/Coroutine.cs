using System.Collections;

namespace IdleWorlds.Platform;

/// <summary>A running coroutine: a stack of iterators (a yielded iterator runs as a nested step) and what it waits for.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    /// <summary>The component that started it; the coroutine stops with that component's object.</summary>
    public Component Owner { get; }

    /// <summary>True once it has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitKind Wait;
    internal float WaitUntilTime;
    internal int ResumeFrame;
    internal Func<bool>? Condition;
    internal bool ConditionWanted;
    internal Coroutine? Awaited;

    internal enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        FixedStep,
        EndOfFrame,
        Condition,
        Other,
    }
}
