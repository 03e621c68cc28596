/*
 * Builds the airport's view in one call: ambient light and sky colour, a sun, the main camera at
 * its play pose, the poses for the launch fly-in, and the radar's motion if the scenery has a
 * dish. Looking turns a position and a target into a pose, and Pose stores such a pose in an empty
 * scene object that CameraVideo can refer to. The finished camera is returned to the caller.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The play camera with its launch fly-in poses, the sun, and the radar's turning dish.</summary>
internal static class AirportCameraStep
{
    public static Camera Build(Scene scene, AirportScenery scenery)
    {
        scene.Render.AmbientColor = new Color(0.55f, 0.57f, 0.62f);
        scene.Render.BackgroundColor = Color.FromHex("#9FD3F2");
        var sun = scene.CreateObject("Sun", scenery.Root);
        sun.Transform.Rotation = Rotations.Euler(52f, 35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.72f;
        light.Color = new Color(1f, 0.97f, 0.9f);

        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = AirportLayout.CameraFieldOfView;
        camera.FarClip = 300f;
        // Computed once and used three times, for the camera itself, the fly-in's end and the
        // fixed view, so these three cannot drift apart.
        var play = Looking(AirportLayout.CameraPosition, AirportLayout.CameraTarget);
        cameraObject.Transform.SetPositionAndRotation(play.Position, play.Rotation);

        var poses = scene.CreateObject("Camera poses", scenery.Root).Transform;
        var video = scene.CreateObject("Launch camera", scenery.Root).AddComponent<CameraVideo>();
        video.cam = camera;
        video.cameraAnimInitialPos = Pose(scene, poses, "Fly-in start", Looking(AirportLayout.FlyInStart, AirportLayout.FlyInStartTarget));
        // The middle pose already looks at the play target; only the start has a target of its
        // own.
        video.cameraAnimMediumPos = Pose(scene, poses, "Fly-in middle", Looking(AirportLayout.FlyInMiddle, AirportLayout.CameraTarget));
        video.cameraAnimFinalPos = Pose(scene, poses, "Fly-in end", play);
        video.cameraFixedPos = Pose(scene, poses, "Fixed view", play);
        // Matches the field of view given to the camera above; change both together.
        video.fieldOfViewFinal = AirportLayout.CameraFieldOfView;

        if (scenery.RadarDish is { } dish)
        {
            dish.AddComponent<RadarAnimation>();
        }

        return camera;
    }

    /// <summary>
    /// The two points must differ, since the direction is their difference.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation) Looking(Vector3 from, Vector3 at) => (from, Rotations.LookRotation(at - from));

    private static GameObject Pose(Scene scene, Transform parent, string name, (Vector3 Position, Quaternion Rotation) pose)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        return o;
    }
}
