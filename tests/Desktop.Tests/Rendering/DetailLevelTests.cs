/*
 * Checks which mesh DetailLevel.Choose hands back for a bounding sphere: the shape's shared coarse
 * mesh, or the very mesh passed in. Each test gets a DetailLevel from the Detail helper, which
 * puts a camera in the scene and reports its pixels per unit. The theory turns a wanted pixel size
 * back into a world radius, so its cases pin the threshold between 7 and 8.5 pixels.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;

using Camera = IdleWorlds.Platform.Camera;

namespace IdleWorlds.Desktop.Tests.Rendering;

public sealed class DetailLevelTests
{
    private const int ScreenHeight = 960;

    private readonly Scene scene = new("detail", 0, new GameServices().Set(new ScreenInfo(540, ScreenHeight)));

    // A perspective scale of 1 puts 480 pixels across a unit at depth 1, so 4.8 at depth 100; an orthographic scale
    // of 0.1 shows 48 pixels a unit at any depth.
    [Theory]
    [InlineData("sphere a few pixels across", PrimitiveShape.Sphere, false, 100f, 7f, true)]
    [InlineData("capsule a few pixels across", PrimitiveShape.Capsule, false, 100f, 7f, true)]
    [InlineData("sphere past the threshold", PrimitiveShape.Sphere, false, 100f, 8.5f, false)]
    [InlineData("capsule past the threshold", PrimitiveShape.Capsule, false, 100f, 8.5f, false)]
    [InlineData("cube, which has no coarse version", PrimitiveShape.Cube, false, 100f, 1f, false)]
    [InlineData("sphere behind the camera", PrimitiveShape.Sphere, false, -100f, 1f, false)]
    [InlineData("far sphere, orthographic, small", PrimitiveShape.Sphere, true, 500f, 7f, true)]
    [InlineData("near sphere, orthographic, large", PrimitiveShape.Sphere, true, 2f, 8.5f, false)]
    public void A_round_shape_is_drawn_coarse_only_while_small_on_screen(string situation, PrimitiveShape shape, bool orthographic, float depth, float pixels, bool coarse)
    {
        var detail = Detail(orthographic, new Vector3(1f, 2f, -3f), out var scale);
        var mesh = Mesh.Primitive(shape);
        // Undoes the projection: 7 pixels at depth 100 is 7 / 4.8, about 1.46 units, in
        // perspective, but 7 / 48, about 0.15, in orthographic at any depth.
        var radius = pixels / (orthographic ? scale : scale / depth);

        var chosen = detail.Choose(mesh, (new Vector3(1f, 2f, -3f + depth), radius));

        // Compares instances, so Coarse must return the same mesh on each call.
        Assert.True(ReferenceEquals(chosen, coarse ? PrimitiveMeshes.Coarse(shape) : mesh), situation);
    }

    [Fact]
    public void Custom_meshes_and_reaches_gone_non_finite_keep_their_own_mesh()
    {
        var detail = Detail(orthographic: false, Vector3.Zero, out _);
        // Has the sphere's own geometry, so only its being a separate mesh can keep it from being
        // swapped.
        var custom = new Mesh("custom", PrimitiveMeshes.Get(PrimitiveShape.Sphere).Vertices, PrimitiveMeshes.Get(PrimitiveShape.Sphere).Indices);
        var sphere = Mesh.Primitive(PrimitiveShape.Sphere);

        // A radius of 0.01 at depth 100 is about 0.05 pixels, so size alone would choose coarse.
        Assert.Same(custom, detail.Choose(custom, (new Vector3(0f, 0f, 100f), 0.01f)));
        Assert.Same(sphere, detail.Choose(sphere, (new Vector3(float.NaN, 0f, 100f), 0.01f)));
        Assert.Same(sphere, detail.Choose(sphere, (new Vector3(0f, 0f, 100f), float.NaN)));
    }

    // The camera looks along +z from its position; returns the pixels a unit spans at depth 1 (perspective) or anywhere.
    private DetailLevel Detail(bool orthographic, Vector3 position, out float pixelsPerUnit)
    {
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = position;
        var projectionYScale = orthographic ? 0.1f : 1f;
        // Clip space runs from -1 to 1, so one unit of it covers half the screen height.
        pixelsPerUnit = projectionYScale * ScreenHeight / 2f;
        return new DetailLevel(camera, projectionYScale, ScreenHeight);
    }
}
