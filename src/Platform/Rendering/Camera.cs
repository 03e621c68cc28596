using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// A view of the scene along its object's +z axis, perspective or orthographic, with conversions between world,
/// screen (pixels, origin bottom left) and viewport (0 to 1) coordinates. Cameras draw in ascending <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>True for an orthographic view.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Nearest drawn distance.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Farthest drawn distance.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>Draw order among cameras; the lowest draws first.</summary>
    public float Depth { get; set; }

    /// <summary>Whether this camera clears the screen before drawing (the first camera normally does).</summary>
    public bool ClearsScreen { get; set; } = true;

    /// <summary>The colour the screen is cleared to; null uses the scene's background colour.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Layers this camera draws, one bit per layer.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Width over height of the surface the camera draws to.</summary>
    public float Aspect => Scene.Screen.Aspect;

    /// <summary>The main camera of a scene: the first active one tagged "MainCamera", else the first active camera.</summary>
    public static Camera? FindMain(Scene scene)
    {
        Camera? first = null;
        foreach (var camera in scene.FindAll<Camera>())
        {
            if (!camera.Enabled)
            {
                continue;
            }

            if (camera.Tag == MainCameraTag)
            {
                return camera;
            }

            first ??= camera;
        }

        return first;
    }

    /// <summary>World point to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * Scene.Screen.Width, viewport.Y * Scene.Screen.Height, viewport.Z);
    }

    /// <summary>World point to viewport coordinates (0 to 1 across the view); z is the distance in front.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var (halfWidth, halfHeight) = HalfExtentsAt(local.Z);
        var ndcX = halfWidth == 0f ? 0f : local.X / halfWidth;
        var ndcY = halfHeight == 0f ? 0f : local.Y / halfHeight;
        return new Vector3((ndcX + 1f) * 0.5f, (ndcY + 1f) * 0.5f, local.Z);
    }

    /// <summary>Screen pixels and a distance in front of the camera to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / Scene.Screen.Width, screen.Y / Scene.Screen.Height, screen.Z));

    /// <summary>Viewport coordinates and a distance in front of the camera to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var (halfWidth, halfHeight) = HalfExtentsAt(viewport.Z);
        var local = new Vector3((viewport.X * 2f - 1f) * halfWidth, (viewport.Y * 2f - 1f) * halfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the camera through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        if (Orthographic)
        {
            return new Ray(near, Transform.Forward);
        }

        var far = ScreenToWorldPoint(new Vector3(screen, NearClip + 1f));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>Half the view's width and height at a distance in front of the camera.</summary>
    public (float HalfWidth, float HalfHeight) HalfExtentsAt(float distance)
    {
        var halfHeight = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * MathF.PI / 360f);
        return (halfHeight * Aspect, halfHeight);
    }
}
