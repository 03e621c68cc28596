using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// The core with five food cities and their camera, built from small round numbers rather than the game's: every
/// city's four button looks, texts and scenery pair are plain objects, and the camera rig is a parent at rail
/// position 0 with the camera resting at -1 across it. Cities lie 50 apart along the rail, each one's threshold
/// 10 above its centre and its lower clamp 30 below it.
/// </summary>
internal sealed class CityFixture : IDisposable
{
    public static readonly float[] Prices = [0f, 1_000f, 5_000f, 20_000f, 80_000f];
    public static readonly int[] Levels = [0, 2, 4, 6, 8];
    public static readonly float[] Rewards = [0f, 100f, 500f, 2_000f, 8_000f];
    public static readonly float[] Centres = [0f, -50f, -100f, -150f, -200f];
    public static readonly float[] Thresholds = [10f, -40f, -90f, -140f, -190f];
    public static readonly float[] LowerClamps = [-30f, -80f, -130f, -180f, -230f];

    /// <summary>The starting orthographic size, in the middle of the zoom range.</summary>
    public const float StartSize = 150f;

    private CityFixture(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    public ScriptedInput Input => Core.Harness.Input;

    public CityFood Cities => Scene.Instance<CityFood>()!;

    public CameraHandlerDelivery Camera => Scene.Instance<CameraHandlerDelivery>()!;

    public Transform Parent => Camera.cameraParentX!.Transform;

    public float Balance => Prefs.GetFloat("coins0");

    public Menus Menus => Core.Menus;

    /// <summary>
    /// Starts the scene over a save (<paramref name="save"/>, or a fresh one) given a balance, a player level and cities 1 to
    /// <paramref name="boughtUpTo"/> already bought.
    /// </summary>
    public static CityFixture Start(float balance = 0f, int level = 0, int boughtUpTo = 0, Action<Prefs>? seed = null, Prefs? save = null, bool touchSupported = true)
    {
        var core = CoreFixture.Start((scene, _) => Build(scene), beforeLaunch: prefs =>
        {
            prefs.SetFloat("coins0", balance);
            prefs.SetInt("level", level);
            for (var c = 1; c <= boughtUpTo; c++)
            {
                prefs.SetInt("cityUnlocked" + c + "world0", 1);
            }

            seed?.Invoke(prefs);
        }, prefs: save, touchSupported: touchSupported);
        return new CityFixture(core);
    }

    /// <summary>Which of the four looks city <paramref name="city"/>'s button shows, or "none".</summary>
    public string Look(int city)
    {
        var shown = new[] { ("Bought", Cities.cityBought), ("Locked", Cities.cityLocked), ("CanBuy", Cities.cityCanBuy), ("CannotBuy", Cities.cityCannotBuy) }
            .Where(l => l.Item2[city].ActiveSelf).Select(l => l.Item1).ToArray();
        return shown.Length switch { 0 => "none", 1 => shown[0], _ => string.Join("+", shown) };
    }

    /// <summary>Whether city <paramref name="city"/> (1 to 4) shows its for-sale scenery, its bought scenery, or both or neither.</summary>
    public (bool Locked, bool Unlocked) Scenery(int city) =>
        (Scene.Objects.Single(o => o.Name == "Locked " + city).ActiveSelf, Scene.Objects.Single(o => o.Name == "Unlocked " + city).ActiveSelf);

    public void StepSeconds(float seconds) => Core.Harness.StepSeconds(seconds);

    public void StepFrame() => Core.Harness.StepFrame();

    public IReadOnlyList<string> Analytics => [.. Core.Harness.Devices.Social.Events.Select(e => e.Name)];

    public void Dispose() => Core.Dispose();

    private static void Build(Scene scene)
    {
        var cities = scene.CreateObject("Food Cities").AddComponent<CityFood>();
        cities.numberOfCities = 5;
        cities.cityUnlocked = new int[5];
        cities.levelNeeded = Levels;
        cities.price = Prices;
        cities.reward = Rewards;
        cities.cityBought = Objects(scene, "Bought", 5);
        cities.cityLocked = Objects(scene, "Locked look", 5);
        cities.cityCanBuy = Objects(scene, "Can buy", 5);
        cities.cityCannotBuy = Objects(scene, "Cannot buy", 5);
        cities.cityWarning = scene.CreateObject("Warning");
        cities.levelText = Texts(scene, "Level", 5);
        cities.priceText = Texts(scene, "Price", 5);
        cities.priceText2 = Texts(scene, "Price 2", 5);
        cities.rewardText = Texts(scene, "Reward", 1);
        cities.cityBuildingIcon = Objects(scene, "Icon", 5);
        cities.cityText = Objects(scene, "Name", 5);
        cities.menuBottomAnimator = scene.CreateObject("Bottom menu").AddComponent<Animator>();
        for (var city = 1; city <= 4; city++)
        {
            typeof(CityFood).GetField("cityLockedObjects_" + city)!.SetValue(cities, new[] { scene.CreateObject("Locked " + city) });
            typeof(CityFood).GetField("cityUnlockedObjects_" + city)!.SetValue(cities, new[] { scene.CreateObject("Unlocked " + city) });
        }

        // As in the game, the rail runs up the screen and the camera slides across it, looking down at the ground.
        var rig = scene.CreateObject("Camera rig");
        rig.Transform.LocalRotation = Rotations.Euler(0f, -90f, 0f);
        var parent = scene.CreateObject("Camera parent", rig.Transform);
        parent.Transform.LocalRotation = Rotations.Euler(0f, 90f, 0f);
        var cameraObject = scene.CreateObject("City camera", parent.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(CameraHandlerDelivery.RestingX, 10f, 0f);
        cameraObject.Transform.LocalRotation = Rotations.Euler(55f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = StartSize;
        var handler = cameraObject.AddComponent<CameraHandlerDelivery>();
        handler.cameraObject = camera;
        handler.cameraParentX = parent;
        handler.ZoomBounds = [130f, 170f];
        handler.BoundsXMin = [-40f, -10f];
        handler.BoundsXMax = [40f, 10f];
        handler.BoundsX = [-25f, 25f];
        handler.BoundsZ = [-30f, 20f];
        handler.BoundsZCities = LowerClamps;
        handler.BoundsZChangeCity = Thresholds;
        handler.CityCenter = Centres;
    }

    private static GameObject[] Objects(Scene scene, string name, int count) => [.. Enumerable.Range(0, count).Select(i => scene.CreateObject(name + " " + i))];

    private static Text[] Texts(Scene scene, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => scene.CreateObject(name + " " + i).AddComponent<Text>())];
}
