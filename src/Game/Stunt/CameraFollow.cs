using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt screen's orthographic camera: still in the showroom, behind the car at a fixed offset during a run
/// (smoothing only in and just after loops), a swing into the winning shot after a finish, an ease back to its
/// start pose when the result closes, and a sweep for trailers. While the thrown stunt man flies it follows him.
/// </summary>
public sealed partial class CameraFollow : Component, IStuntResult, IStuntCameraVideo
{
    public Camera? cam;
    public GameObject? objectToFollow;
    public GameObject? stuntManToFollow;
    public Vector3 offset;
    public bool followingCar;
    public bool goToInitialPos;
    public bool winningCam;
    public float timer;
    public float time = 1f;
    public float winningCamTime = 2.5f;
    public Vector3 initialPos;
    public Vector3 startLerpPos;
    public Vector3 initialPosToFollow;
    public float velocitySmooth = 0.25f;
    public float rotationYStoredValue;
    public float sizeStoredValue;
    public float winningRotationY = -140f;
    public float winningSizeCam = 8.18f;
    public Vector3 offsetWinningCam;
    public float startRotY;
    public float startSize;
    public float velocityWinningCamSmooth = 0.35f;
    public float videoStartRot = -133f;
    public float videoEndRot = -210f;
    public Vector3 videoInitialOffset;
    public Vector3 videoEndOffset;
    public bool videoOn;
    public float lerpVideo;
    public bool goingToPosition;
    public bool goCloseToCar;
    public float timerCloseToCar;
    public float timeCloseToCar = 1.5f;
    public bool goCloseToCarLoop;
    public float timerCloseToCarLoop;
    public float timeCloseToCarLoop = 0.75f;
    public bool followStuntMan;
    public float velocitySmoothLoop = 0.225f;

    private static readonly Vector3 VideoSweep = new(-18f, 0f, 0f);

    private StuntCar? car;
    private StuntCarRigidbody? guidance;
    private StuntLevels? levels;

    // Each smoothing keeps its own velocity: run-up and stunt man, loops, winning shot.
    private Vector3 followVelocity;
    private Vector3 loopVelocity;
    private Vector3 winningVelocity;

    /// <summary>The scene's stunt camera, or null.</summary>
    public static CameraFollow? Instance => Scene.Current?.Instance<CameraFollow>();

    /// <inheritdoc />
    public float videoStartPos { get; set; }

    /// <inheritdoc />
    public float videoEndPos { get; set; }

    /// <summary>A run starts: the camera's run-up phase.</summary>
    public void startFollowingCar()
    {
        goCloseToCarLoop = false;
        goingToPosition = true;
        goCloseToCar = false;
        velocitySmooth = 0.25f;
    }

    /// <summary>The car left a loop: the camera eases back to its offset.</summary>
    public void leftLoop()
    {
        timerCloseToCarLoop = 0f;
        goCloseToCarLoop = true;
        velocitySmooth = velocitySmoothLoop;
    }

    /// <summary>The car crossed the finish: the winning shot begins.</summary>
    public void levelCompletedCam()
    {
        winningCam = true;
        timer = 0f;
        startRotY = Yaw;
        startSize = cam?.OrthographicSize ?? 0f;
    }

    /// <summary>The result closed: the camera eases back to its start pose.</summary>
    public void returnToInitialPos()
    {
        // A result closed quickly can still find the winning shot running; both share one clock, so the shot would
        // start over from the showroom. The return takes over instead.
        winningCam = false;
        goToInitialPos = true;
        timer = 0f;
        startLerpPos = Transform.Position;
        startRotY = Yaw;
        startSize = cam?.OrthographicSize ?? 0f;
        // The stunt man lies where he landed; the next showroom and run should not keep pulling the camera there.
        followStuntMan = false;
    }

    /// <summary>Switches the trailer sweep on or off (the debug console's trailer button).</summary>
    public void changeBool() => videoOn = !videoOn;

    void IStuntResult.backToInitialPos()
    {
    }

    void IStuntResult.returnToInitialPos() => returnToInitialPos();

    void IStuntResult.collectEarnings()
    {
    }

    void IStuntResult.collectEarningsTriple()
    {
    }

    /// <inheritdoc />
    protected override void Start()
    {
        cam ??= GetComponent<Camera>();
        car = objectToFollow?.GetComponent<StuntCar>() ?? StuntCar.Instance;
        guidance = objectToFollow?.GetComponent<StuntCarRigidbody>() ?? StuntCarRigidbody.Instance;
        levels = StuntLevels.Instance;
        rotationYStoredValue = Yaw;
        sizeStoredValue = cam?.OrthographicSize ?? 0f;
        followingCar = true;
        offset = Transform.Position - initialPosToFollow;
        initialPos = Transform.Position;
        videoInitialOffset = offset;
        videoEndOffset = offset + VideoSweep;
        if (cam is null || objectToFollow is null || car is null)
        {
            Log.LogError("Stunt camera {Camera} has no camera or car to follow", GameObject.Name);
        }
    }

    /// <summary>The camera's yaw in degrees.</summary>
    private float Yaw
    {
        get => Transform.EulerAngles.Y;
        set
        {
            var e = Transform.EulerAngles;
            Transform.Rotation = Rotations.Euler(e.X, value, e.Z);
        }
    }
}
