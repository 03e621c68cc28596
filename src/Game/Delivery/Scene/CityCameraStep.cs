using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The city camera: the rig of <see cref="CityCameraRig"/> with the main camera at its end, resting over city 0, and
/// the shop signs growing a little as the view zooms out so that they stay readable.
/// </summary>
internal static class CityCameraStep
{
    public static CameraHandlerDelivery Build(Scene scene, DeliveryLayout layout, DeliveryPanelsRefs panels)
    {
        var rail = layout.Camera;
        var rig = CityCameraRig.For(layout, CoreLayout.ReferenceResolution.X / CoreLayout.ReferenceResolution.Y);
        var root = scene.CreateObject("City Camera Rig");
        root.Transform.LocalPosition = rig.RootPosition;
        root.Transform.LocalRotation = CityCameraRig.RootRotation;
        root.Transform.LocalScale = new Vector3(CityCameraRig.Scale);

        var parent = scene.CreateObject("Camera Parent", root.Transform);
        parent.Transform.LocalPosition = new Vector3(rig.CityCenter[0], 0f, 0f);
        parent.Transform.Rotation = CityCameraRig.ParentRotation;

        var cameraObject = scene.CreateObject("Main Camera", parent.Transform);
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.LocalPosition = new Vector3(CameraHandlerDelivery.RestingX, rig.CamY, 0f);
        cameraObject.Transform.Rotation = rail.Rotation;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = rail.OrthographicSize;
        camera.FarClip = 400f;
        // The night's grade: deeper contrast and colour, and dark corners round the lit town. It stays off by day,
        // when the town needs none and the pass would only cost its frame time; the night switches it on.
        var grading = cameraObject.AddComponent<ColorGrading>();
        (grading.Saturation, grading.Contrast, grading.Vignette) = (0.2f, 0.12f, 0.35f);
        grading.material = new Material("Night grading", Color.White);
        grading.Enabled = false;

        var handler = cameraObject.AddComponent<CameraHandlerDelivery>();
        handler.cameraObject = camera;
        handler.cameraParentX = parent;
        handler.CityCenter = rig.CityCenter;
        handler.BoundsZChangeCity = rig.BoundsZChangeCity;
        handler.BoundsZCities = rig.BoundsZCities;
        handler.BoundsZ = [.. rig.BoundsZ];
        handler.BoundsXMin = rig.BoundsXMin;
        handler.BoundsXMax = rig.BoundsXMax;
        handler.ZoomBounds = rig.ZoomBounds;
        // The side range as the starting zoom has it, so the camera rests until the player moves it.
        var t = CameraHandlerDelivery.ZoomFraction(camera.OrthographicSize, rig.ZoomBounds);
        handler.BoundsX = [GameMath.Lerp(rig.BoundsXMin[0], rig.BoundsXMin[1], t), GameMath.Lerp(rig.BoundsXMax[0], rig.BoundsXMax[1], t)];

        foreach (var sign in panels.ShopSigns)
        {
            sign.GameObject.AddComponent<ScaleWithCameraZoom>();
        }

        return handler;
    }
}
