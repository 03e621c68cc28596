using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>The core's own scene in the harness, with what its builder returned and an optional extra step.</summary>
internal sealed class CoreScene : IDisposable
{
    private CoreScene(GameHarness harness, CoreSceneRefs refs)
    {
        Harness = harness;
        Refs = refs;
    }

    public GameHarness Harness { get; }

    public CoreSceneRefs Refs { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    public Menus Menus => Refs.Menus!.GetComponent<Menus>()!;

    public Animator MainAnimator => Menus.animator!;

    /// <summary>Builds the core's scene, runs <paramref name="extra"/> on it and steps one frame so everything has started.</summary>
    public static CoreScene Start(Action<Scene, CoreSceneRefs>? extra = null, Prefs? prefs = null, DateTime? now = null)
    {
        CoreSceneRefs? refs = null;
        var harness = GameHarness.Create(scene =>
        {
            // Every game scene has a main camera; the floating texts place their labels through it.
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.AddComponent<Camera>();
            refs = CoreSceneBuilder.Build(scene);
            extra?.Invoke(scene, refs);
        }, prefs, now);
        harness.StepFrame();
        return new CoreScene(harness, refs!);
    }

    /// <summary>Adds a component on a fresh object of the scene.</summary>
    public static T Add<T>(Scene scene, string name = "fixture") where T : Component, new() => scene.CreateObject(name).AddComponent<T>();

    public void Dispose() => Harness.Dispose();
}
