/*
 * Creates the city's orthographic main camera at the zoom and southern pan limit of the smallest
 * city, and passes it to a CameraHandler on the same object.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi city's orthographic camera, high over the streets and looking north and down at them.</summary>
internal static class TaxiCameraStep
{
    public static Camera Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Taxi Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        // With a height of 300 and a pitch of 45 degrees this z is -340, so the view's centre
        // starts at z = -40.
        cameraObject.Transform.Position = new Vector3(0f, TaxiLayout.CameraHeight, TaxiLayout.MinRangeZ[0]);
        cameraObject.Transform.Rotation = Rotations.Euler(TaxiLayout.CameraPitch, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = TaxiLayout.ZoomCity[0];
        camera.NearClip = 1f;
        camera.FarClip = 1500f;
        cameraObject.AddComponent<CameraHandler>().cam = camera;
        return camera;
    }
}
