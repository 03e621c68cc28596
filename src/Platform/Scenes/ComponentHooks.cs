using System.Collections.Concurrent;
using System.Reflection;

namespace IdleWorlds.Platform;

/// <summary>Which per-step callbacks a component type overrides, so the loop only calls the ones that do work.</summary>
internal sealed record ComponentHooks(bool FixedUpdate, bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, static t => new ComponentHooks(
        Overrides(t, nameof(Component.FixedUpdate)),
        Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
