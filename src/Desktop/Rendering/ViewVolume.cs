using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// What a camera can see, as six planes in the game's world space. Renderers wholly outside are left out of the frame:
/// a late city holds far more moving things than fit on screen, and the software renderer pays for every vertex sent.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    /// <summary>The volume of a renderer's projection times view matrix (column form, see <see cref="RaylibSpace"/>).</summary>
    public ViewVolume(Matrix4x4 projectionTimesView)
    {
        // Every plane is taken into the game's space at once (the mirror flips z) and scaled to a unit normal, so a
        // plane's value at a point is its distance.
        var clip = projectionTimesView * Matrix4x4.Transpose(RaylibSpace.MirrorZ);
        var x = new Vector4(clip.M11, clip.M12, clip.M13, clip.M14);
        var y = new Vector4(clip.M21, clip.M22, clip.M23, clip.M24);
        var z = new Vector4(clip.M31, clip.M32, clip.M33, clip.M34);
        var w = new Vector4(clip.M41, clip.M42, clip.M43, clip.M44);
        left = Normalised(w + x);
        right = Normalised(w - x);
        bottom = Normalised(w + y);
        top = Normalised(w - y);
        near = Normalised(w + z);
        far = Normalised(w - z);
    }

    /// <summary>Whether any part of a sphere at <paramref name="center"/> (game world space) may be inside.</summary>
    public bool Touches(Vector3 center, float radius) =>
        Distance(left, center) >= -radius && Distance(right, center) >= -radius
        && Distance(bottom, center) >= -radius && Distance(top, center) >= -radius
        && Distance(near, center) >= -radius && Distance(far, center) >= -radius;

    /// <summary>Whether any part of the renderer's mesh, placed by its transform, may be inside.</summary>
    public bool Touches(MeshRenderer renderer) => Touches(Reach(renderer));

    /// <summary>Whether any part of a renderer with this <see cref="Reach"/> may be inside.</summary>
    public bool Touches((Vector3 Center, float Radius) reach) =>
        // A matrix gone non-finite proves nothing about where the mesh is: draw it as before.
        !float.IsFinite(reach.Center.X + reach.Center.Y + reach.Center.Z + reach.Radius) || Touches(reach.Center, reach.Radius);

    /// <summary>A sphere in game world space round all of the renderer's mesh, placed by its transform.</summary>
    public static (Vector3 Center, float Radius) Reach(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Transform.LocalToWorldMatrix;
        var center = Vector3.Transform((mesh.BoundsMin + mesh.BoundsMax) * 0.5f, world);

        // The longest axis of the matrix bounds how far the box's half-diagonal can reach.
        var scale = MathF.Sqrt(MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return (center, (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f * scale);
    }

    private static float Distance(Vector4 plane, Vector3 point) => plane.X * point.X + plane.Y * point.Y + plane.Z * point.Z + plane.W;

    private static Vector4 Normalised(Vector4 plane)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0f ? plane / length : new Vector4(0f, 0f, 0f, 1f);
    }
}
