using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>The orthographic camera looking along the arena at the showroom, and the sun.</summary>
internal static class StuntCameraStep
{
    public static CameraFollow Build(Scene scene, StuntCar car, GameObject stuntMan)
    {
        scene.Render.BackgroundColor = StuntPalette.Sky;
        scene.Render.AmbientColor = StuntPalette.Ambient;
        var o = scene.CreateObject("Main Camera");
        o.Tag = Camera.MainCameraTag;
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = StuntLayout.CameraSize;
        camera.NearClip = 1f;
        camera.FarClip = 200f;
        var rotation = Rotations.Euler(StuntLayout.CameraPitch, StuntLayout.CameraYaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        o.Transform.SetPositionAndRotation(StuntLayout.CameraLooksAt - (forward * StuntLayout.CameraDistance), rotation);
        var follow = o.AddComponent<CameraFollow>();
        follow.cam = camera;
        follow.objectToFollow = car.GameObject;
        follow.stuntManToFollow = stuntMan;
        follow.initialPosToFollow = StuntLayout.CameraLooksAt;
        follow.offsetWinningCam = StuntLayout.WinningShotOffset;

        // The trailer sweep starts from this camera's own view and ends looking at the car from where its offset
        // has moved to (18 units on along the track), so the car stays in the picture all the way.
        var offset = o.Transform.Position - StuntLayout.CameraLooksAt;
        var end = offset + new Vector3(-18f, 0f, 0f);
        follow.videoStartRot = StuntLayout.CameraYaw;
        follow.videoEndRot = MathF.Atan2(-end.X, -end.Z) * 180f / MathF.PI;

        var sun = scene.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.Euler(50f, -60f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        return follow;
    }
}
