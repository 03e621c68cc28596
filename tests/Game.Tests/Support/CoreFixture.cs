using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>
/// The core's scene in the harness with a main camera looking north and down at the origin, as a world would add it.
/// Steps one frame of one fixed step (0.02 s frames), so everything has started and the interface is laid out.
/// </summary>
internal sealed class CoreFixture : IDisposable
{
    /// <summary>Frame time that makes every frame exactly one fixed step.</summary>
    public const float OneFixedStep = 0.02f;

    private CoreFixture(GameHarness harness, CoreSceneRefs refs)
    {
        Harness = harness;
        Refs = refs;
    }

    public GameHarness Harness { get; }

    public CoreSceneRefs Refs { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    public CoinManager Coins => Refs.Managers!.GetComponent<CoinManager>()!;

    public SettingsGame Settings => Refs.Managers!.GetComponent<SettingsGame>()!;

    public PickupTextManager Texts => Refs.Managers!.GetComponent<PickupTextManager>()!;

    public Camera Camera => Camera.FindMain(Scene)!;

    public Menus Menus => Refs.Menus!.GetComponent<Menus>()!;

    /// <summary>The main menu animator: one layer per pop-up.</summary>
    public Platform.Animation.Animator MainAnimator => Menus.animator!;

    /// <summary>Balance of world slot 0 as stored.</summary>
    public float StoredCoins => Prefs.GetFloat("coins0");

    /// <summary>
    /// Builds the core and a camera, runs <paramref name="extra"/> (a world's part), and steps one frame unless told not to.
    /// </summary>
    public static CoreFixture Start(Action<Scene, CoreSceneRefs>? extra = null, Prefs? prefs = null, int seed = 1,
        bool step = true, Action<Prefs>? beforeLaunch = null, DateTime? now = null, bool touchSupported = true)
    {
        var harness = GameHarness.LaunchOverCore((scene, refs) =>
        {
            AddCamera(scene);
            extra?.Invoke(scene, refs);
        }, out var core, prefs, beforeLaunch, seed, now, touchSupported, step: step);
        return new CoreFixture(harness, core);
    }

    /// <summary>Steps <paramref name="count"/> frames of one fixed step each.</summary>
    public void StepFixed(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Harness.StepFrame();
        }
    }

    /// <summary>Steps whole fixed-step frames covering <paramref name="seconds"/>.</summary>
    public void StepSeconds(float seconds) => StepFixed((int)MathF.Round(seconds / OneFixedStep));

    /// <summary>Adds a component on a fresh object of the scene (a world's part in a test).</summary>
    public static T Add<T>(Scene scene, string name = "fixture") where T : Component, new() => scene.CreateObject(name).AddComponent<T>();

    /// <summary>An empty object at a world position.</summary>
    public GameObject Place(string name, Vector3 position)
    {
        var o = Scene.CreateObject(name);
        o.Transform.Position = position;
        return o;
    }

    public void Dispose() => Harness.Dispose();

    private static void AddCamera(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.AddComponent<Camera>().FieldOfView = 60f;
        cameraObject.Transform.SetPositionAndRotation(new Vector3(0f, 20f, -20f), Rotations.Euler(45f, 0f, 0f));
    }
}
