using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Lays the amusement park and its airline gate into a game scene after the core: the ground and paths, the
/// carousel with its visitors, the ornaments, the gate with its passengers and plane, the globe, the upgrade cards,
/// the camera and the light, and the first tip on a fresh save. Each step is one line; the steps' files hold the detail.
/// </summary>
public static class ParkSceneBuilder
{
    /// <summary>Builds the world.</summary>
    public static void Build(Scene scene, CoreSceneRefs core)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(core);
        var shapes = new ParkShapes(scene);
        var palette = new ParkPalette();
        var coinBurst = PeopleTemplates.CoinBurst();
        PeopleTemplates.KeepPairsApart(scene);
        Lighting(scene);
        ParkGroundStep.Build(shapes, palette);
        Visitors(shapes, palette, coinBurst);
        var ornaments = OrnamentsStep.Build(shapes, palette);
        GateStep.Build(shapes, palette, core, coinBurst);
        GlobeStep.Build(shapes, palette, core);
        PanelsStep.Build(scene, core, ornaments);
        SignsStep.Build(scene, core);
        scene.CreateObject("Park report").AddComponent<ParkReport>();
        Tutorial(scene, core);
        scene.CreateObject("Walk surface").AddComponent<NavSurface>().BuildNavMesh();
    }

    private static void Visitors(ParkShapes shapes, ParkPalette palette, Template coinBurst)
    {
        var visitors = shapes.Point("Visitors", Vector3.Zero);
        var queue = shapes.Point("Queue point", ParkLayout.QueuePoint);
        var exit = shapes.Point("Exit", ParkLayout.ParkExit);
        CarouselStep.Build(shapes, palette, visitors.Transform, queue, exit);
        var spawner = shapes.Scene.CreateObject("Visitor spawner").AddComponent<FunPersonManager>();
        spawner.funPerson = PeopleTemplates.Visitor(palette, coinBurst);
        spawner.startPoint = shapes.Point("Park entrance", ParkLayout.ParkEntrance);
        spawner.GameObject.AddComponent<ParkTapToHurry>().spawner = spawner;
    }

    private static void Lighting(Scene scene)
    {
        scene.Render.AmbientColor = ParkPalette.Ambient;
        scene.Render.BackgroundColor = ParkPalette.Sky;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = ParkLayout.CameraSize;
        camera.FarClip = 200f;
        var rotation = Rotations.Euler(ParkLayout.CameraPitch, 0f, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        cameraObject.Transform.SetPositionAndRotation(ParkLayout.CameraTarget - forward * ParkLayout.CameraDistance, rotation);
        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.Euler(52f, 30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.9f);
        light.Intensity = 0.75f;
    }

    private static void Tutorial(Scene scene, CoreSceneRefs core) =>
        TutorialStep.Add<ParkTutorial>(scene, core, "Park tutorial");
}
