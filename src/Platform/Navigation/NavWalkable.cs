using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// Marks an object as walkable geometry (or, with <see cref="NavArea.Obstacle"/>, as a blocker) for the
/// surfaces built from the scene. The piece is read from the object's world pose when a surface builds;
/// an obstacle blocks exactly while it is enabled and its object is active.
/// </summary>
public sealed class NavWalkable : Component
{
    private readonly List<(NavSurface Surface, int Index)> bindings = [];

    /// <summary>The piece's form.</summary>
    public NavShape Shape { get; set; } = NavShape.Box;

    /// <summary>The piece's area kind.</summary>
    public NavArea Area { get; set; } = NavArea.Ground;

    /// <summary>
    /// Box: its size. Ramp: its width (x), rise (y) and run (z), the low end at local z = −run/2 and
    /// height 0, the high end at +run/2 and height rise. Both are scaled by the object's scale.
    /// </summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Offset of the box's or ramp's centre from the object, in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Polygon: the corners in local space, convex and in one plane.</summary>
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    /// <summary>The piece in world space as the object stands now.</summary>
    public NavPiece ToPiece()
    {
        var t = Transform;
        switch (Shape)
        {
            case NavShape.Box:
                return NavPiece.Box(t.TransformPoint(Center), Size * t.LossyScale, t.Rotation, Area);
            case NavShape.Ramp:
                var h = Size * 0.5f;
                var low = Center - new Vector3(0f, h.Y, h.Z);
                var high = Center + new Vector3(0f, h.Y, h.Z);
                return NavPiece.Polygon(
                    [
                        t.TransformPoint(low - new Vector3(h.X, 0f, 0f)),
                        t.TransformPoint(low + new Vector3(h.X, 0f, 0f)),
                        t.TransformPoint(high + new Vector3(h.X, 0f, 0f)),
                        t.TransformPoint(high - new Vector3(h.X, 0f, 0f)),
                    ],
                    Area);
            default:
                var corners = new Vector3[Points.Count];
                for (int i = 0; i < corners.Length; i++)
                {
                    corners[i] = t.TransformPoint(Points[i]);
                }

                return NavPiece.Polygon(corners, Area);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Apply();

    /// <inheritdoc />
    protected internal override void OnDisable() => Apply();

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        // A destroyed block must not go on closing the road.
        foreach (var (surface, index) in bindings)
        {
            surface.Mesh?.SetObstacleEnabled(index, false);
        }

        bindings.Clear();
    }

    /// <summary>Called by a surface that took this obstacle into its mesh as obstacle number <paramref name="index"/>.</summary>
    internal void Bind(NavSurface surface, int index)
    {
        bindings.RemoveAll(b => b.Surface == surface);
        bindings.Add((surface, index));
        surface.Mesh?.SetObstacleEnabled(index, IsActiveAndEnabled);
    }

    internal void Unbind(NavSurface surface) => bindings.RemoveAll(b => b.Surface == surface);

    private void Apply()
    {
        bool on = IsActiveAndEnabled;
        foreach (var (surface, index) in bindings)
        {
            surface.Mesh?.SetObstacleEnabled(index, on);
        }
    }
}
