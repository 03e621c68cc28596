using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Grows an object as the city camera zooms out so that it stays readable: at its own size fully zoomed in, and
/// <see cref="maxSize"/> times that fully zoomed out.
/// </summary>
public sealed class ScaleWithCameraZoom : Component
{
    public float sizeX;
    public float sizeY;
    public float sizeZ;
    public float maxSize = 1.2f;
    public float multiplyInitialSize = 1f;

    private CameraHandlerDelivery? cameraHandler;

    /// <summary>The scale of an object of start size <paramref name="size"/> at zoom fraction <paramref name="t"/> (clamped to 0..1).</summary>
    public static float ScaleAt(float size, float t, float maxSize, float multiplyInitialSize) =>
        GameMath.Lerp(size * multiplyInitialSize, size * maxSize * multiplyInitialSize, t);

    /// <inheritdoc />
    protected override void Start()
    {
        var scale = Transform.LocalScale;
        sizeX = scale.X;
        sizeY = scale.Y;
        sizeZ = scale.Z;
        cameraHandler = CameraHandlerDelivery.Instance;
        if (cameraHandler?.cameraObject is null)
        {
            Log.LogError("{Object} scales with the city camera's zoom, but the scene has no city camera", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (cameraHandler?.cameraObject is not { } camera)
        {
            return;
        }

        var t = CameraHandlerDelivery.ZoomFraction(camera.OrthographicSize, cameraHandler.ZoomBounds);
        Transform.LocalScale = new Vector3(
            ScaleAt(sizeX, t, maxSize, multiplyInitialSize),
            ScaleAt(sizeY, t, maxSize, multiplyInitialSize),
            ScaleAt(sizeZ, t, maxSize, multiplyInitialSize));
    }
}
