using System.Collections.Concurrent;
using System.Reflection;

namespace IdleWorlds.Platform.Physics;

/// <summary>Which trigger handler types have a stay method of their own rather than the interface's empty one.</summary>
internal static class StayHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    private static readonly MethodInfo EmptyStay = typeof(ITriggerHandler).GetMethod(nameof(ITriggerHandler.OnTriggerStay))!;

    /// <summary>True when <paramref name="type"/> (a trigger handler) does anything on a stay.</summary>
    public static bool Overrides(Type type) => Known.GetOrAdd(type, static t => Find(t));

    private static bool Find(Type type)
    {
        var map = type.GetInterfaceMap(typeof(ITriggerHandler));
        for (int i = 0; i < map.InterfaceMethods.Length; i++)
        {
            if (map.InterfaceMethods[i] == EmptyStay)
            {
                // A type that takes the interface's default body maps the method to the interface's own.
                return map.TargetMethods[i].DeclaringType != typeof(ITriggerHandler);
            }
        }

        return true;
    }
}
