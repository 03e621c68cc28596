using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The launch camera: flies the scene camera from a start pose through a middle pose to an end pose, narrowing the
/// view, and grants the rocket and shuttle pads their launches. Starting the fly-in arms both launch timers, so a
/// rocket and a shuttle take off as the camera settles.
/// </summary>
public sealed class CameraVideo : Component, ILaunchCamera, ILaunchCameraConsole
{
    /// <summary>Share of the eased time spent between the start and the middle pose.</summary>
    public const float FirstSegment = 0.25f;

    public Camera? cam;
    public GameObject? cameraAnimInitialPos;
    public GameObject? cameraAnimMediumPos;
    public GameObject? cameraAnimFinalPos;
    public GameObject? cameraFixedPos;
    public float fieldOfViewInitial = 85f;
    public float fieldOfViewFinal = 45f;
    public float timeToNormalPos = 5f;
    public float timer;
    public bool cameraAnim;

    /// <summary>The scene's launch camera, or null.</summary>
    public static CameraVideo? Instance => Scene.Current?.Instance<CameraVideo>();

    float ILaunchCamera.timeToNormalPos
    {
        get => timeToNormalPos;
        set => timeToNormalPos = value;
    }

    void ILaunchCameraConsole.goToInitialPos() => goToInitialPos();

    void ILaunchCameraConsole.goToFinalPos() => goToFinalPos();

    void ILaunchCameraConsole.goToFixedPos() => goToFixedPos();

    void ILaunchCameraConsole.rocketCanFly() => rocketCanFly();

    void ILaunchCameraConsole.shuttleCanFly() => shuttleCanFly();

    /// <summary>Starts the fly-in and arms one launch of each pad kind.</summary>
    public void startAnim()
    {
        cameraAnim = true;
        timer = 0f;
        RocketsManager.Instance?.startFlyTimer();
        SpaceShuttlesManager.Instance?.startFlyTimer();
    }

    /// <summary>Snaps to the start pose.</summary>
    public void goToInitialPos() => Snap(cameraAnimInitialPos, fieldOfViewInitial);

    /// <summary>Snaps to the end pose.</summary>
    public void goToFinalPos() => Snap(cameraAnimFinalPos, fieldOfViewFinal);

    /// <summary>Snaps to the fixed viewpoint.</summary>
    public void goToFixedPos() => Snap(cameraFixedPos, fieldOfViewInitial);

#pragma warning disable CA1822 // The scene binds these by name on the launch camera; they stay instance operations.

    /// <summary>Grants one rocket launch now.</summary>
    public void rocketCanFly()
    {
        if (RocketsManager.Instance is { } rockets)
        {
            rockets.canFly = true;
        }
    }

    /// <summary>Grants one shuttle launch now.</summary>
    public void shuttleCanFly()
    {
        if (SpaceShuttlesManager.Instance is { } shuttles)
        {
            shuttles.canFly = true;
        }
    }

#pragma warning restore CA1822

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!cameraAnim || cam is null || cameraAnimInitialPos is null || cameraAnimMediumPos is null || cameraAnimFinalPos is null)
        {
            return;
        }

        timer += Time.FixedDeltaTime;
        var u = timeToNormalPos <= 0f ? 1f : timer / timeToNormalPos;
        var s = GameMath.SmootherStep(GameMath.Clamp01(u));
        var (from, to, a) = s <= FirstSegment
            ? (cameraAnimInitialPos.Transform, cameraAnimMediumPos.Transform, s / FirstSegment)
            : (cameraAnimMediumPos.Transform, cameraAnimFinalPos.Transform, (s - FirstSegment) / (1f - FirstSegment));
        a = GameMath.Clamp01(a);
        cam.Transform.SetPositionAndRotation(Vector3.Lerp(from.Position, to.Position, a), Quaternion.Lerp(from.Rotation, to.Rotation, a));
        cam.FieldOfView = GameMath.Lerp(fieldOfViewInitial, fieldOfViewFinal, s);
        if (timer >= timeToNormalPos)
        {
            cameraAnim = false;
        }
    }

    private void Snap(GameObject? pose, float fieldOfView)
    {
        if (cam is null || pose is null)
        {
            return;
        }

        cam.Transform.SetPositionAndRotation(pose.Transform.Position, pose.Transform.Rotation);
        cam.FieldOfView = fieldOfView;
    }
}
