/*
 * Runs the per-frame loop of the taxi camera. Update first lets the touch or mouse handler change
 * the desired size and position, then moves the camera part of the way there with smoothed
 * damping. The bounds come from the per-city-size tables of CostumerManager, which changeCamera
 * reads again when it is called. Awake must take the camera and its height before anything moves
 * it, and Start fills in what the manager could not yet supply.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The taxi city's orthographic camera: one finger pans it, a pinch or the wheel zooms it, and both ease toward a
/// desired position and size inside bounds that widen as the city grows.
/// </summary>
public sealed partial class CameraHandler : Component
{
    public const float PanSpeed = 100f;
    public const float ZoomSpeedTouch = 0.035f;
    public const float ZoomSpeedMouse = 0.5f;

    /// <summary>Wheel notches that take the zoom from one end of its range to the other.</summary>
    public const float NotchesAcrossZoomRange = 4f;

    public static CameraHandler? Instance => Scene.Current?.Instance<CameraHandler>();

    public float desiredZoom;
    public float desiredX;
    public float desiredZ;
    /// <summary>
    /// X is the lower end and Y the upper end, here and in the other two bounds.
    /// </summary>
    public Vector2 BoundsX = new(0f, 20f);
    public Vector2 BoundsZ = new(-30f, -20f);
    public Vector2 ZoomBounds = new(130f, 170f);
    public Camera? cam;
    public Vector2 lastPanPosition;
    public int panFingerId;
    public bool wasZoomingLastFrame;
    public Vector2[] lastZoomPositions = new Vector2[2];
    public float camY;
    /// <summary>
    /// Damping state carried between frames; pinch zooming in ZoomCamera and the easing in Update
    /// share it.
    /// </summary>
    public float velocity;
    public float smoothTime = 0.1f;
    public float velocityPan;
    public float smoothTimePan = 0.3f;
    public float velocityPanZ;
    public float smoothTimePanZ = 0.3f;

    private CostumerManager? costumers;
    private Menus? menus;
    private bool desiredZSet;

    public void changeCamera()
    {
        // Falls back to the instance because a call may come before Start has cached the manager.
        var manager = costumers ?? CostumerManager.Instance;
        if (manager is null)
        {
            return;
        }

        var notch = iPhoneX.NotchScreen;
        var s = manager.citySize;
        var zoom = manager.ZoomArray;
        if (zoom.Length > 0)
        {
            // The closest zoom is the first entry at every city size; only the far end grows with
            // the size.
            ZoomBounds = new Vector2(zoom[0], Entry(zoom, s));
        }

        BoundsX = new Vector2(Entry(notch ? manager.minRangeXiphoneX : manager.minRangeX, s), Entry(notch ? manager.maxRangeXiphoneX : manager.maxRangeX, s));
        BoundsZ = new Vector2(Entry(notch ? manager.minRangeZiphoneX : manager.minRangeZ, s), Entry(notch ? manager.maxRangeZiphoneX : manager.maxRangeZ, s));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        cam ??= GetComponent<Camera>();
        camY = Transform.LocalPosition.Y;
        desiredZoom = cam?.OrthographicSize ?? desiredZoom;
        desiredX = 0f;
        SetDesiredZ(Scene.Instance<CostumerManager>());
    }

    /// <inheritdoc />
    protected override void Start()
    {
        costumers = CostumerManager.Instance;
        menus = Menus.Instance;
        // Second try, for when no manager was found during Awake.
        if (!desiredZSet)
        {
            SetDesiredZ(costumers);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // While the manager plays its zoom-out it writes size and position itself, so easing here
        // would fight it.
        if (menus?.menuOpen == true || costumers?.zooming == true || cam is null)
        {
            return;
        }

        if (Scene.Input.TouchSupported)
        {
            HandleTouch();
        }
        else
        {
            HandleMouse();
        }

        // During a pinch ZoomCamera has already eased the size this frame, and position easing
        // waits until the pinch ends.
        if (wasZoomingLastFrame)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (MathF.Abs(cam.OrthographicSize - desiredZoom) > 0.1f)
        {
            cam.OrthographicSize = GameMath.SmoothDamp(cam.OrthographicSize, desiredZoom, ref velocity, smoothTime, dt);
        }

        var local = Transform.LocalPosition;
        // Both axes ease while either is more than 0.1 off; within that the camera rests.
        if (MathF.Abs(local.X - desiredX) > 0.1f || MathF.Abs(local.Z - desiredZ) > 0.1f)
        {
            var x = GameMath.SmoothDamp(local.X, desiredX, ref velocityPan, smoothTimePan, dt);
            var z = GameMath.SmoothDamp(local.Z, desiredZ, ref velocityPanZ, smoothTimePanZ, dt);
            // The upper bound is raised to at least the lower one, since Math.Clamp throws when
            // min exceeds max.
            Transform.LocalPosition = new Vector3(Math.Clamp(x, BoundsX.X, MathF.Max(BoundsX.X, BoundsX.Y)), camY,
                Math.Clamp(z, BoundsZ.X, MathF.Max(BoundsZ.X, BoundsZ.Y)));
        }
    }

    /// <summary>
    /// An index past the end reads the last entry: with two entries, size 2 gives entry 1. An empty
    /// table gives 0.
    /// </summary>
    private static float Entry(float[] values, int index) => values.Length == 0 ? 0f : values[Math.Clamp(index, 0, values.Length - 1)];

    private void SetDesiredZ(CostumerManager? manager)
    {
        if (manager is null)
        {
            return;
        }

        var first = iPhoneX.NotchScreen ? manager.minRangeZiphoneX : manager.minRangeZ;
        if (first.Length > 0)
        {
            desiredZ = first[0];
        }

        // Set even when the table is empty, in which case desiredZ keeps its value and Start does
        // not retry.
        desiredZSet = true;
    }
}
