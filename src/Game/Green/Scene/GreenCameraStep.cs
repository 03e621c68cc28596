/*
 * Sets up the light, the sky colour and the main camera, and returns the CameraGreenEnergy
 * component with its two view points. GreenDockStep needs that component to attach its animators
 * and button sets, so this step has to run first.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>The light, the sky and the main camera with its two view points, resting at the power plant.</summary>
internal static class GreenCameraStep
{
    public static CameraGreenEnergy Build(Scene scene)
    {
        scene.Render.AmbientColor = new Color(0.56f, 0.58f, 0.62f);
        scene.Render.BackgroundColor = GreenPalette.Sky;
        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.Euler(52f, 30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.97f, 0.9f);
        light.Intensity = 0.75f;

        var rotation = Rotations.Euler(GreenLayout.CameraPitch, 0f, 0f);
        // Despite its name, this points forward, from camera to target. At pitch 55 and distance
        // 42 it is about (0, -34.4, 24.1), so subtracting it puts the plant view near (0, 34.4,
        // -17.6).
        var back = Vector3.Transform(Vector3.UnitZ, rotation) * GreenLayout.CameraDistance;
        var plant = scene.CreateObject("View power plant");
        plant.Transform.Position = GreenLayout.PlantTarget - back;
        var city = scene.CreateObject("View city");
        city.Transform.Position = GreenLayout.CityTarget - back;

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.SetPositionAndRotation(plant.Transform.Position, rotation);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 260f;
        var views = cameraObject.AddComponent<CameraGreenEnergy>();
        // Plant first, city second; the camera starts at the first.
        views.positions = [plant, city];
        return views;
    }
}
