using System.Collections.Concurrent;
using System.Reflection;

namespace IdleWorlds.Platform;

/// <summary>
/// Calls of a component's method by name after a delay of scaled time. A call dies with its component;
/// method names are resolved once per type and cached.
/// </summary>
public sealed class DelayedCalls
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>> Resolved = new();

    // Every waiting call, earliest first and in scheduling order among equals, so a frame looks only at what is due.
    // A call that is cancelled stays queued, marked, until it comes up (or until the marked ones outnumber the rest
    // and the queue is rebuilt): hundreds of vehicles each wait on a call, and taking one out of the middle on every
    // delivery and every destroy would be a search each time.
    private readonly PriorityQueue<Entry, (float DueTime, long Sequence)> queue = new();
    // The same calls by owner, hung on the owner itself (Component.PendingCalls), so "is this component waiting on X"
    // (asked by every vehicle every step) and the cancel on destroy look only at that component's few calls.
    private readonly Stack<List<Entry>> spareLists = new();
    private readonly List<Entry> due = new();
    private readonly Func<float> now;
    private long sequence;
    private int live;
    private int cancelledInQueue;

    internal DelayedCalls(Func<float> now) => this.now = now;

    /// <summary>Number of calls waiting.</summary>
    public int Count => live;

    internal void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        var call = Resolve(owner.GetType(), methodName);
        var entry = new Entry(owner, methodName, call, now() + Math.Max(0f, delay), repeatRate, ++sequence);
        Enqueue(entry);
        live++;
        var own = owner.PendingCalls ??= spareLists.Count > 0 ? spareLists.Pop() : new List<Entry>();
        own.Add(entry);
    }

    internal void Cancel(Component owner, string? methodName)
    {
        if (owner.PendingCalls is not { } own)
        {
            return;
        }

        for (var i = own.Count - 1; i >= 0; i--)
        {
            var e = own[i];
            if (methodName is null || e.MethodName == methodName)
            {
                own.RemoveAt(i);
                MarkRemoved(e);
            }
        }

        ReleaseIfEmpty(owner, own);
    }

    internal static bool IsPending(Component owner, string? methodName)
    {
        if (owner.PendingCalls is not { } own)
        {
            return false;
        }

        if (methodName is null)
        {
            return own.Count > 0;
        }

        for (var i = 0; i < own.Count; i++)
        {
            if (own[i].MethodName == methodName)
            {
                return true;
            }
        }

        return false;
    }

    internal void CancelAllOf(Component owner) => Cancel(owner, null);

    internal void Run()
    {
        if (cancelledInQueue > 64 && cancelledInQueue > live)
        {
            DropCancelled();
        }

        var time = now();
        due.Clear();
        while (queue.TryPeek(out var next, out var key) && key.DueTime <= time)
        {
            queue.Dequeue();
            next.Queued = false;
            if (next.Removed)
            {
                cancelledInQueue--;
                continue;
            }

            due.Add(next);
        }

        // The queue hands them over earliest first, then in scheduling order, so two calls due in one frame keep
        // their order. What is scheduled while they run, a repeat included, waits for the next frame.
        foreach (var e in due)
        {
            if (e.Removed)
            {
                continue; // Cancelled by an earlier call this frame.
            }

            if (e.RepeatRate > 0f)
            {
                e.DueTime += e.RepeatRate;
                Enqueue(e);
            }
            else
            {
                var own = e.Owner.PendingCalls!;
                own.Remove(e);
                MarkRemoved(e);
                ReleaseIfEmpty(e.Owner, own);
            }

            if (!e.Owner.State.Destroyed)
            {
                e.Call(e.Owner);
            }
        }
    }

    private void Enqueue(Entry e)
    {
        if (float.IsNaN(e.DueTime))
        {
            return; // Never due; left out so it cannot stand at the head of the queue and hold back the rest.
        }

        e.Queued = true;
        queue.Enqueue(e, (e.DueTime, e.Sequence));
    }

    private void DropCancelled()
    {
        var kept = new List<(Entry, (float, long))>(live);
        foreach (var (e, key) in queue.UnorderedItems)
        {
            if (!e.Removed)
            {
                kept.Add((e, key));
            }
            else
            {
                e.Queued = false;
            }
        }

        queue.Clear();
        queue.EnqueueRange(kept);
        cancelledInQueue = 0;
    }

    private void MarkRemoved(Entry e)
    {
        e.Removed = true;
        live--;
        if (e.Queued)
        {
            cancelledInQueue++;
        }
    }

    private void ReleaseIfEmpty(Component owner, List<Entry> own)
    {
        if (own.Count == 0)
        {
            owner.PendingCalls = null;
            spareLists.Push(own);
        }
    }

    private static Action<Component> Resolve(Type type, string methodName) =>
        Resolved.GetOrAdd((type, methodName), static key =>
        {
            var (t, name) = key;
            const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            for (var current = t; current is not null; current = current.BaseType)
            {
                var method = current.GetMethod(name, Flags | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (method is not null)
                {
                    return Compile(method);
                }
            }

            throw new MissingMethodException($"{t.Name} has no parameterless method '{name}' to call later.");
        });

    // A delegate call instead of MethodInfo.Invoke, which cost more than most of the methods it reached; see
    // CompiledCall for how it keeps the reflected call's behaviour.
    private static Action<Component> Compile(MethodInfo method)
    {
        if (CompiledCall.For(method, null) is not { } call)
        {
            return component => method.Invoke(component, null);
        }

        return component => call(component, null);
    }

    internal sealed class Entry(Component owner, string methodName, Action<Component> call, float dueTime, float repeatRate, long sequence)
    {
        public Component Owner { get; } = owner;
        public string MethodName { get; } = methodName;
        public Action<Component> Call { get; } = call;
        public float DueTime { get; set; } = dueTime;
        public float RepeatRate { get; } = repeatRate;
        public long Sequence { get; } = sequence;
        public bool Removed { get; set; }
        public bool Queued { get; set; }
    }
}
