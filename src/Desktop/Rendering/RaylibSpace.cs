using System.Numerics;
using GameColor = IdleWorlds.Platform.Color;
using RayColor = Raylib_cs.Color;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// The one place where the game's left-handed space meets the renderer's right-handed one. The game keeps +x right,
/// +y up and +z forward; the renderer gets every point, normal, light direction and camera mirrored to (x, y, −z).
/// Since the camera is mirrored with the world, the picture is the game's own, so the game's front faces still reach
/// the screen clockwise: the renderer culls accordingly (see <see cref="SceneRenderer"/>) and meshes upload untouched.
/// </summary>
/// <remarks>
/// Game matrices are System.Numerics row-vector matrices (p' = p · M). The renderer's matrices hold the transposed,
/// column-vector form (translation in M14, M24, M34): every matrix leaving this class is in that form.
/// </remarks>
internal static class RaylibSpace
{
    /// <summary>The z mirror, in row-vector form (it is its own transpose and inverse).</summary>
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A game point or direction in the renderer's space.</summary>
    public static Vector3 Mirror(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>
    /// The renderer's model matrix for an object: its game local-to-world matrix followed by the mirror, so a mesh
    /// vertex v lands at mirror(v · M) in the renderer's world.
    /// </summary>
    public static Matrix4x4 Model(Matrix4x4 gameLocalToWorld) => Matrix4x4.Transpose(gameLocalToWorld * MirrorZ);

    /// <summary>
    /// The renderer's view matrix for a camera at a game pose. In row form it is S · inverse(camera) · S: undo the
    /// mirror of the world, step into the camera's own left-handed frame, then mirror again so that the camera's
    /// forward (+z) becomes the renderer's −z viewing direction while +x stays to the right and +y up.
    /// </summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return Matrix4x4.Transpose(MirrorZ * worldToCamera * MirrorZ);
    }

    /// <summary>A perspective projection (vertical field of view in degrees) mapping depth to −1..1.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var top = near * MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var right = top * aspect;
        return new Matrix4x4(
            near / right, 0f, 0f, 0f,
            0f, near / top, 0f, 0f,
            0f, 0f, -(far + near) / (far - near), -2f * far * near / (far - near),
            0f, 0f, -1f, 0f);
    }

    /// <summary>An orthographic projection showing <paramref name="halfHeight"/> world units above and below the centre.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        var halfWidth = halfHeight * aspect;
        return new Matrix4x4(
            1f / halfWidth, 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, -2f / (far - near), -(far + near) / (far - near),
            0f, 0f, 0f, 1f);
    }

    /// <summary>Applies a column-form matrix to a point (w = 1), as the shader does.</summary>
    public static Vector4 Apply(Matrix4x4 columnForm, Vector3 point) =>
        Vector4.Transform(new Vector4(point, 1f), Matrix4x4.Transpose(columnForm));

    /// <summary>A game colour as the renderer's 8-bit colour, each channel clamped to 0..1.</summary>
    public static RayColor ToRay(GameColor color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>The colour channels as a vector (alpha dropped), for shader uniforms.</summary>
    public static Vector3 ToVector(GameColor color) => new(color.R, color.G, color.B);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
