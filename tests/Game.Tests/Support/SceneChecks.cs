using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>
/// The wiring checks each scene test runs over its whole scene. A failure names every broken binding with the
/// object it sits on, so one run lists all of them rather than the first.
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
}
