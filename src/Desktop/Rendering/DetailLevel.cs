using System.Numerics;
using IdleWorlds.Platform;
using Camera = IdleWorlds.Platform.Camera;
using GameMesh = IdleWorlds.Platform.Mesh;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Chooses, for one camera's picture, between a round built-in shape and its coarse version
/// (<see cref="PrimitiveMeshes.Coarse"/>): the coarse one while the shape is so small on screen that the two differ by
/// less than a pixel. A late airport or park is hundreds of people a few pixels tall, and the software renderer pays
/// for every triangle and every separate draw; coarse shapes are small enough to be merged as well.
/// </summary>
/// <remarks>
/// The choice goes by size on screen alone, so the shape changes only where nothing shows it: the coarse sphere
/// strays from the round one by under 8 % of its radius, well under half a pixel below the threshold.
/// </remarks>
internal readonly struct DetailLevel
{
    /// <summary>
    /// Radius on screen, in pixels, of the sphere round a renderer (<see cref="ViewVolume.Reach"/>) below which its
    /// coarse shape is drawn. The sphere round a round shape is about 1.7 times the shape, so the shape itself is
    /// then under five pixels in radius.
    /// </summary>
    public const float CoarseBelowPixels = 8f;

    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly float pixelsPerUnit;
    private readonly bool orthographic;

    /// <param name="camera">The camera drawing.</param>
    /// <param name="projectionYScale">Its projection's vertical scale (the renderer's M22: 1 / tan of half the field of view, or 1 / half the height shown).</param>
    /// <param name="screenHeight">Height of the picture in pixels.</param>
    public DetailLevel(Camera camera, float projectionYScale, int screenHeight)
    {
        eye = camera.Transform.Position;
        forward = camera.Transform.Forward;
        orthographic = camera.Orthographic;
        pixelsPerUnit = projectionYScale * screenHeight * 0.5f;
    }

    /// <summary>The mesh to draw for a renderer of <paramref name="mesh"/> with this <see cref="ViewVolume.Reach"/>.</summary>
    public GameMesh Choose(GameMesh mesh, (Vector3 Center, float Radius) reach)
    {
        if (mesh.Shape is not { } shape || PrimitiveMeshes.Coarse(shape) is not { } coarse)
        {
            return mesh;
        }

        // Perspective shrinks with the depth in front of the camera; a shape reaching to the camera is never small.
        var scale = pixelsPerUnit;
        if (!orthographic)
        {
            var depth = Vector3.Dot(reach.Center - eye, forward);
            if (!(depth > reach.Radius))
            {
                return mesh;
            }

            scale /= depth;
        }

        // Written so that a non-finite reach keeps the full shape.
        return reach.Radius * scale < CoarseBelowPixels ? coarse : mesh;
    }
}
