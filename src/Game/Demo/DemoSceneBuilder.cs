using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// A first game scene: a small lit town seen from above at an angle, a delivery car going round the centre block,
/// and a label naming the world. It stands in for the real core until the worlds arrive.
/// </summary>
public sealed class DemoSceneBuilder(string world) : ISceneBuilder
{
    /// <summary>The world this scene was launched into.</summary>
    public string World { get; } = world;

    /// <inheritdoc />
    public string Name => "Game";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var core = CoreSceneBuilder.Build(scene);
        if (BuildWorld(scene, core))
        {
            return;
        }

        var palette = new DemoPalette();
        var shapes = new DemoShapes(scene);
        scene.Render.AmbientColor = new Color(0.52f, 0.54f, 0.6f);
        scene.Render.BackgroundColor = Color.FromHex("#9FD3F2");
        AddCamera(scene);
        AddSun(scene);
        new DemoCity(scene, palette, shapes).Build();
        AddCar(scene, palette, shapes).GameObject.AddComponent<DemoTakings>();
        scene.CreateObject("Label").AddComponent<DemoLabel>().World = World;
    }

    /// <summary>Lays out the chosen world over the core; false while that world has no content of its own yet.</summary>
    private bool BuildWorld(Scene scene, CoreSceneRefs core)
    {
        switch (World)
        {
            case "delivery":
                DeliverySceneBuilder.Build(scene, core);
                return true;
            case "stunt":
                StuntSceneBuilder.Build(scene, core);
                return true;
            case "green":
                Green.GreenSceneBuilder.Build(scene, core);
                return true;
            case "airport":
                Airport.AirportSceneBuilder.Build(scene, core);
                return true;
            case "park":
                Park.ParkSceneBuilder.Build(scene, core);
                return true;
            case "taxi":
                Taxi.TaxiSceneBuilder.Build(scene, core);
                return true;
            default:
                return false;
        }
    }

    private static void AddCamera(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 200f;
        var rotation = Rotations.Euler(DemoLayout.CameraPitch, 0f, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        cameraObject.Transform.SetPositionAndRotation(DemoLayout.CameraTarget - forward * DemoLayout.CameraDistance, rotation);
    }

    private static void AddSun(Scene scene)
    {
        // From behind the camera's left shoulder, so fronts and west walls are lit and east walls fall into shade.
        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.Euler(55f, 35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 0.72f;
    }

    private static Transform AddCar(Scene scene, DemoPalette palette, DemoShapes shapes)
    {
        var car = scene.CreateObject("Delivery car");
        var driver = car.AddComponent<DemoCar>();
        driver.HalfSize = DemoLayout.CarLoopHalfSize;
        driver.TurnRadius = DemoLayout.CarTurnRadius;
        driver.Speed = 4f;
        var body = car.Transform;
        var cube = Mesh.Primitive(PrimitiveShape.Cube);
        shapes.Shape("Body", cube, new Vector3(0f, 0.42f, 0f), new Vector3(1f, 0.42f, 1.9f), palette.CarBody, body, isStatic: false);
        shapes.Shape("Cabin", cube, new Vector3(0f, 0.82f, 0.2f), new Vector3(0.86f, 0.38f, 0.8f), palette.CarCabin, body, isStatic: false);
        shapes.Shape("Delivery box", cube, new Vector3(0f, 0.9f, -0.5f), new Vector3(0.8f, 0.55f, 0.7f), palette.DeliveryBox, body, isStatic: false);
        shapes.Shape("Headlight", cube, new Vector3(-0.3f, 0.45f, 0.96f), new Vector3(0.2f, 0.12f, 0.04f), palette.CarCabin, body, isStatic: false);
        shapes.Shape("Headlight", cube, new Vector3(0.3f, 0.45f, 0.96f), new Vector3(0.2f, 0.12f, 0.04f), palette.CarCabin, body, isStatic: false);
        var wheel = Mesh.Primitive(PrimitiveShape.Cylinder);
        var axle = Rotations.Euler(0f, 0f, 90f);
        foreach (var (x, z) in new[] { (-0.5f, 0.6f), (0.5f, 0.6f), (-0.5f, -0.6f), (0.5f, -0.6f) })
        {
            shapes.Shape("Wheel", wheel, new Vector3(x, 0.22f, z), new Vector3(0.44f, 0.16f, 0.44f), palette.Tyre, body, isStatic: false, axle);
        }

        return body;
    }
}
