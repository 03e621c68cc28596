using System.Collections;
using System.Reflection;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>
/// The wiring checks each scene test runs over its scene: references the builder must set, button bindings and clip
/// events. A failure names everything broken with where it sits, so one run lists all of it rather than the first.
/// </summary>
internal static class SceneChecks
{
    /// <summary>Every button of the scene, shown or hidden, reaches an operation that exists.</summary>
    public static void AssertEveryButtonBindingResolves(Scene scene) =>
        AssertButtonBindingsResolve(scene.FindAll<Button>(includeInactive: true));

    /// <summary>Each of <paramref name="buttons"/> reaches an operation that exists.</summary>
    public static void AssertButtonBindingsResolve(IEnumerable<Button> buttons)
    {
        var broken = buttons.SelectMany(b => b.ResolveBindings().Select(p => b.GameObject.Name + ": " + p)).ToArray();
        Assert.True(broken.Length == 0, string.Join("\n", broken));
    }

    /// <summary>Every clip event of every animator in the scene, shown or hidden, reaches an operation that exists.</summary>
    public static void AssertEveryClipEventResolves(Scene scene)
    {
        var broken = scene.FindAll<Animator>(includeInactive: true).SelectMany(a => a.BindingErrors.Select(p => a.GameObject.Name + ": " + p)).ToArray();
        Assert.True(broken.Length == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Each named public field or property of <paramref name="owner"/> was set by the scene: a reference is not null,
    /// a list of references has entries (the builder fills it, so an empty one is as unset as a missing one).
    /// </summary>
    public static void AssertSet(object owner, params string[] members)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var type = owner.GetType();
        var unset = members.Where(name => !IsSet(Read(owner, type, name))).Select(name => type.Name + "." + name).ToArray();
        Assert.True(unset.Length == 0, "not set by the scene: " + string.Join(", ", unset));
    }

    private static object? Read(object owner, Type type, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        if (type.GetField(name, Public) is { } field)
        {
            return field.GetValue(owner);
        }

        if (type.GetProperty(name, Public) is { } property)
        {
            return property.GetValue(owner);
        }

        throw new ArgumentException($"{type.Name} has no public member {name}", nameof(name));
    }

    private static bool IsSet(object? value) => value switch
    {
        null => false,
        ICollection list => list.Count > 0,
        _ => true,
    };
}
