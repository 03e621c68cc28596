/*
 * Keeps a list of pending calls that Schedule fills and Run works through, reading time from the
 * function given to the constructor. Run collects the entries that are due, sorts them and calls
 * each one still pending, so a call may cancel or schedule others while the pass is under way.
 * Method names become delegates in a cache shared by all instances.
 */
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

    private readonly List<Entry> entries = new();
    private readonly List<Entry> due = new();
    private readonly Func<float> now;
    private long sequence;

    internal DelayedCalls(Func<float> now) => this.now = now;

    /// <summary>Number of calls waiting.</summary>
    public int Count => entries.Count;

    internal void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        // Resolved before the entry is added, so an unknown name throws here and leaves nothing
        // pending.
        var call = Resolve(owner.GetType(), methodName);
        // A negative delay counts as 0; a repeat rate of 0 or less means a single call.
        entries.Add(new Entry(owner, methodName, call, now() + Math.Max(0f, delay), repeatRate, ++sequence));
    }

    internal void Cancel(Component owner, string? methodName) =>
        entries.RemoveAll(e => e.Owner == owner && (methodName is null || e.MethodName == methodName));

    internal bool IsPending(Component owner, string? methodName) =>
        entries.Exists(e => e.Owner == owner && (methodName is null || e.MethodName == methodName));

    internal void CancelAllOf(Component owner) => Cancel(owner, null);

    internal void Run()
    {
        var time = now();
        due.Clear();
        foreach (var e in entries)
        {
            if (e.DueTime <= time)
            {
                due.Add(e);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        // Earliest first, then in scheduling order, so two calls due in one frame keep their order.
        due.Sort(static (a, b) => a.DueTime.CompareTo(b.DueTime) is var c && c != 0 ? c : a.Sequence.CompareTo(b.Sequence));
        // Calls scheduled from here on go into entries, not due, so even a delay of 0 waits for
        // the next Run.
        foreach (var e in due)
        {
            if (!entries.Contains(e))
            {
                continue; // Cancelled by an earlier call this frame.
            }

            if (e.RepeatRate > 0f)
            {
                // Counted from the old due time, not from now, so repeats do not drift: due at 1.0
                // with rate 0.5, a Run at 1.6 calls once and sets 1.5, which the next Run picks
                // up. Done before the call, so the call can cancel its own repeats.
                e.DueTime += e.RepeatRate;
            }
            else
            {
                entries.Remove(e);
            }

            if (!e.Owner.State.Destroyed)
            {
                e.Call(e.Owner);
            }
        }
    }

    private static Action<Component> Resolve(Type type, string methodName) =>
        Resolved.GetOrAdd((type, methodName), static key =>
        {
            var (t, name) = key;
            const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Walks up type by type because a lookup on the derived type does not return private
            // methods of its base types; the most derived match wins.
            for (var current = t; current is not null; current = current.BaseType)
            {
                var method = current.GetMethod(name, Flags | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (method is not null)
                {
                    return component => method.Invoke(component, null);
                }
            }

            throw new MissingMethodException($"{t.Name} has no parameterless method '{name}' to call later.");
        });

    private sealed class Entry(Component owner, string methodName, Action<Component> call, float dueTime, float repeatRate, long sequence)
    {
        public Component Owner { get; } = owner;
        public string MethodName { get; } = methodName;
        public Action<Component> Call { get; } = call;
        public float DueTime { get; set; } = dueTime;
        public float RepeatRate { get; } = repeatRate;
        public long Sequence { get; } = sequence;
    }
}
