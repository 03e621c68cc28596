/*
 * Advances iterator-based coroutines on the calling thread, one stretch between waits at a time.
 * Start runs a routine up to its first wait; SetWait turns what it yielded into a wait recorded on
 * the Coroutine, and the hooks AfterFixedStep, AfterUpdate and EndOfFrame each resume those whose
 * wait belongs to them. Whatever ends a coroutine must both set IsDone and take it off the running
 * list, since a pass under way and coroutines waiting for it look only at the flag.
 */
using System.Collections;

namespace IdleWorlds.Platform;

/// <summary>Runs the scene's coroutines at the points of the frame their waits name.</summary>
public sealed class Coroutines
{
    private readonly List<Coroutine> running = new();
    /// <summary>
    /// Reused copy of running that ResumeWhere iterates, because resumed code may start or stop
    /// coroutines and so change the list itself.
    /// </summary>
    private readonly List<Coroutine> snapshot = new();
    private readonly GameTime time;

    internal Coroutines(GameTime time) => this.time = time;

    /// <summary>Number of coroutines still running.</summary>
    public int Count => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            // As in the engine the game was tuned on, an inactive object cannot start a coroutine.
            coroutine.IsDone = true;
            return coroutine;
        }

        // Added before the first step, so a routine that stops itself or its owner's coroutines in
        // that step is found; one that never waits is already done when Start returns.
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    internal void Stop(Coroutine coroutine)
    {
        coroutine.IsDone = true;
        running.Remove(coroutine);
    }

    internal void StopAll(Component owner)
    {
        foreach (var c in running)
        {
            if (c.Owner == owner)
            {
                c.IsDone = true;
            }
        }

        running.RemoveAll(c => c.Owner == owner);
    }

    internal void StopAllOn(GameObject gameObject)
    {
        foreach (var c in running)
        {
            if (c.Owner.GameObject == gameObject)
            {
                c.IsDone = true;
            }
        }

        running.RemoveAll(c => c.Owner.GameObject == gameObject);
    }

    internal void AfterFixedStep() => ResumeWhere(static (c, _) => c.Wait == Coroutine.WaitKind.FixedStep);

    /// <summary>
    /// Fixed-step and end-of-frame waits fall to the default and stay for their own hooks. A
    /// stopped coroutine counts as done, so one waiting for it resumes too.
    /// </summary>
    internal void AfterUpdate() => ResumeWhere(static (c, t) => c.Wait switch
    {
        Coroutine.WaitKind.NextFrame => t.FrameCount >= c.ResumeFrame,
        Coroutine.WaitKind.ScaledTime => t.ScaledTime >= c.WaitUntilTime,
        Coroutine.WaitKind.RealTime => t.UnscaledTime >= c.WaitUntilTime,
        Coroutine.WaitKind.Condition => c.Condition!() == c.ConditionWanted,
        Coroutine.WaitKind.Other => c.Awaited!.IsDone,
        _ => false,
    });

    internal void EndOfFrame() => ResumeWhere(static (c, _) => c.Wait == Coroutine.WaitKind.EndOfFrame);

    private void ResumeWhere(Func<Coroutine, GameTime, bool> ready)
    {
        if (running.Count == 0)
        {
            return;
        }

        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var c in snapshot)
        {
            // An earlier coroutine in this pass may have stopped this one; those started during
            // the pass are not in the snapshot.
            if (!c.IsDone && ready(c, time))
            {
                Advance(c);
            }
        }
    }

    private void Advance(Coroutine c)
    {
        while (true)
        {
            // Rechecked on each turn: a routine may stop itself and then yield a nested routine,
            // which must not run.
            if (c.IsDone)
            {
                return;
            }

            var top = c.Stack.Peek();
            if (!top.MoveNext())
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0)
                {
                    Stop(c);
                    return;
                }

                continue; // The nested routine ended: its parent goes on within the same step.
            }

            if (SetWait(c, top.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the coroutine waits for; false when it should go on at once (a nested routine).</summary>
    private bool SetWait(Coroutine c, object? yielded)
    {
        c.Condition = null;
        c.Awaited = null;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.NextFrame;
                c.ResumeFrame = time.FrameCount + 1;
                return true;
            case WaitForSeconds w:
                c.Wait = Coroutine.WaitKind.ScaledTime;
                // At scaled time 10 a wait of 0.5 gives 10.5, and the first AfterUpdate at or past
                // that resumes it.
                c.WaitUntilTime = time.ScaledTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                c.Wait = Coroutine.WaitKind.RealTime;
                c.WaitUntilTime = time.UnscaledTime + w.Seconds;
                return true;
            case WaitForFixedUpdate:
                c.Wait = Coroutine.WaitKind.FixedStep;
                return true;
            case WaitForEndOfFrame:
                c.Wait = Coroutine.WaitKind.EndOfFrame;
                return true;
            case WaitUntil w:
                c.Wait = Coroutine.WaitKind.Condition;
                c.Condition = w.Condition;
                c.ConditionWanted = true;
                // A condition that already holds costs no frame: the false result lets Advance go
                // on at once.
                return !w.Condition();
            case WaitWhile w:
                c.Wait = Coroutine.WaitKind.Condition;
                c.Condition = w.Condition;
                c.ConditionWanted = false;
                return w.Condition();
            case Coroutine other:
                c.Wait = Coroutine.WaitKind.Other;
                c.Awaited = other;
                return !other.IsDone;
            case IEnumerator nested:
                c.Stack.Push(nested);
                return false;
            // An unrecognised value waits one frame, as null does.
            default:
                c.Wait = Coroutine.WaitKind.NextFrame;
                c.ResumeFrame = time.FrameCount + 1;
                return true;
        }
    }
}
