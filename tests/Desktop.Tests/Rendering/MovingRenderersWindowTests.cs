using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging.Abstractions;

using Camera = IdleWorlds.Platform.Camera;
using GameColor = IdleWorlds.Platform.Color;
using Material = IdleWorlds.Platform.Material;

namespace IdleWorlds.Desktop.Tests.Rendering;

/// <summary>Moving renderers merged into a few meshes a frame look as they do drawn one by one.</summary>
[Collection(InProcessWindow.Collection)]
public sealed class MovingRenderersWindowTests
{
    private const int Width = 320;
    private const int Height = 480;

    [WindowFact]
    public void Merged_moving_renderers_draw_the_same_picture_as_one_by_one_in_a_few_draws()
    {
        var loop = Loop(BuildCrowd);

        var (merged, mergedDraws) = Draw(loop, oneByOne: false, "moving-merged.png");
        var (single, singleDraws) = Draw(loop, oneByOne: true, "moving-one-by-one.png");

        // Meshes too big to be worth merging are drawn on their own, and only those on screen.
        var big = loop.CurrentScene!.FindAll<MeshRenderer>().Count(r => !DynamicBatch.CanHold(r.Mesh!));
        Assert.True(singleDraws >= 90, $"the reference draws each renderer, made {singleDraws} draws");
        Assert.True(mergedDraws <= big - 10 + 12, $"the rest merged into a few draws, made {mergedDraws} with {big} big meshes");
        var (different, drawn) = Compare(merged, single, tolerance: 4);

        Assert.True(drawn > merged.Colours.Length / 5, $"the scene fills the picture, {drawn} pixels drawn");
        Assert.True(different <= merged.Colours.Length / 500, $"{different} of {merged.Colours.Length} pixels differ");
    }

    [WindowFact]
    public void Round_shapes_a_few_pixels_across_are_merged_and_look_as_they_do_in_full_detail()
    {
        var loop = Loop(BuildFarCrowd);

        var (merged, mergedDraws) = Draw(loop, oneByOne: false, "far-merged.png");
        var (single, singleDraws) = Draw(loop, oneByOne: true, "far-one-by-one.png");

        // The near ones are too large on screen to be drawn coarse, and so too big to merge.
        Assert.True(singleDraws >= 300, $"the reference draws each renderer, made {singleDraws} draws");
        Assert.True(mergedDraws <= NearRoundShapes + 6, $"the far ones merged into a few draws, made {mergedDraws}");
        var (different, drawn) = Compare(merged, single, tolerance: 24);

        Assert.True(drawn > merged.Colours.Length / 12, $"the crowd fills the picture, {drawn} pixels drawn");
        // Up to the threshold the outlines differ by under half a pixel: some edge pixels change, as they would if each
        // shape moved by that much, and nothing else.
        Assert.True(different <= drawn / 15, $"{different} of the {drawn} pixels drawn differ");
    }

    private const int NearRoundShapes = 4;

    private static readonly Raylib_cs.Color Background = new(20, 30, 40, 255);

    // The camera over the background, and the sun and ambient light both pictures are lit by.
    private static void CameraAndSun(Scene scene)
    {
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        camera.ClearColor = new GameColor(Background.R / 255f, Background.G / 255f, Background.B / 255f);
        var sun = scene.CreateObject("sun").AddComponent<Light>();
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0f);
        scene.Render.AmbientColor = new GameColor(0.3f, 0.3f, 0.35f);
    }

    // Lit shapes of many colours and orientations, a mirrored one, vertex colours, per-renderer copies of a material,
    // a blend of two materials, emission and unlit surfaces, overlapping transparent ones of two kinds, and some
    // outside the picture.
    private static void BuildCrowd(Scene scene)
    {
        CameraAndSun(scene);

        var random = new Random(5);
        var shapes = new[] { PrimitiveShape.Cube, PrimitiveShape.Sphere, PrimitiveShape.Cylinder, PrimitiveShape.Capsule, PrimitiveShape.Cone };
        var shared = new Material("shared", new GameColor(0.2f, 0.7f, 0.3f));
        var striped = Striped();
        for (var i = 0; i < 60; i++)
        {
            var material = (i % 3) switch
            {
                0 => shared,
                1 => new Material($"own {i}", new GameColor((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble())),
                _ => Blend(i),
            };
            if (i % 11 == 0)
            {
                material = material.Clone();
                material.Emission = new GameColor(0.3f, 0.1f, 0f);
            }

            if (i % 13 == 0)
            {
                material = material.Clone();
                material.Unlit = true;
            }

            var position = new Vector3((i % 8 - 3.5f) * 1.3f, (i / 8 - 3.5f) * 1.6f, 14f + (float)random.NextDouble() * 4f);
            var renderer = Add(scene, i % 7 == 0 ? striped : Mesh.Primitive(shapes[i % shapes.Length]), material, position);
            renderer.Transform.Rotation = Quaternion.CreateFromYawPitchRoll((float)random.NextDouble() * 6f, (float)random.NextDouble() * 6f, 0f);
            renderer.Transform.LocalScale = i % 9 == 0 ? new Vector3(-1.1f, 0.9f, 1f) : new Vector3(0.9f + (float)random.NextDouble() * 0.3f);
        }

        for (var i = 0; i < 12; i++)
        {
            var glass = new Material($"glass {i}", i % 2 == 0 ? new GameColor(0.2f, 0.4f, 1f, 0.5f) : new GameColor(1f, 0.9f, 0.1f, 0.4f)) { Transparent = true };
            glass.Unlit = i % 4 == 1;
            var renderer = Add(scene, Mesh.Primitive(i % 2 == 0 ? PrimitiveShape.Cube : PrimitiveShape.Sphere), glass, new Vector3(-2f + i * 0.35f, -1f + (i % 3) * 0.8f, 9f + i * 0.3f));
            renderer.Transform.LocalScale = new Vector3(1.4f);
        }

        for (var i = 0; i < 10; i++)
        {
            Add(scene, Mesh.Primitive(PrimitiveShape.Sphere), shared, new Vector3(40f + i, 0f, 10f));
            Add(scene, Mesh.Primitive(PrimitiveShape.Cube), shared, new Vector3(0f, 0f, -10f - i));
        }
    }

    // Spheres and capsules (one of them mirrored) of many colours, sizes and tilts, far off like a crowd, up to just
    // below the size where they are drawn in full; and a few near ones.
    private static void BuildFarCrowd(Scene scene)
    {
        CameraAndSun(scene);

        var random = new Random(3);
        var shared = new Material("shared", new GameColor(0.9f, 0.6f, 0.4f));
        for (var i = 0; i < 300; i++)
        {
            var material = i % 2 == 0 ? shared : new Material($"own {i}", new GameColor((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble()));
            var capsule = i % 3 == 0;
            var position = new Vector3((i % 20 - 9.5f) * 0.95f, (i / 20 - 7f) * 1.5f, 25f + (float)random.NextDouble());
            var renderer = Add(scene, Mesh.Primitive(capsule ? PrimitiveShape.Capsule : PrimitiveShape.Sphere), material, position);
            renderer.Transform.Rotation = Quaternion.CreateFromYawPitchRoll((float)random.NextDouble() * 6f, (float)random.NextDouble() - 0.5f, 0f);
            var size = capsule ? 0.15f + (float)random.NextDouble() * 0.23f : 0.25f + (float)random.NextDouble() * 0.29f;
            renderer.Transform.LocalScale = i == 7 ? new Vector3(-size, size, size) : new Vector3(size, capsule ? size * 0.8f : size, size);
        }

        for (var i = 0; i < NearRoundShapes; i++)
        {
            Add(scene, Mesh.Primitive(i % 2 == 0 ? PrimitiveShape.Sphere : PrimitiveShape.Capsule), shared, new Vector3(-3f + 2f * i, -5f, 12f));
        }
    }

    private static Material Blend(int i)
    {
        var blend = new Material($"blend {i}", GameColor.White);
        blend.Lerp(new Material("from", new GameColor(1f, 0.2f, 0.1f)), new Material("to", new GameColor(0.1f, 0.3f, 1f)), (i % 10) / 10f);
        return blend;
    }

    private static Mesh Striped()
    {
        var builder = new MeshBuilder();
        builder.AddQuad(new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, -0.5f, 0f), new Vector3(0.5f, 0f, 0f), new Vector3(-0.5f, 0f, 0f), -Vector3.UnitZ, new GameColor(1f, 1f, 1f));
        builder.AddQuad(new Vector3(-0.5f, 0f, 0f), new Vector3(0.5f, 0f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), -Vector3.UnitZ, new GameColor(0.9f, 0.1f, 0.6f));
        builder.AddQuad(new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), Vector3.UnitZ, new GameColor(0.5f, 0.5f, 0.5f));
        return builder.Build("striped");
    }

    private static MeshRenderer Add(Scene scene, Mesh mesh, Material material, Vector3 position)
    {
        var renderer = scene.CreateObject(material.Name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.Transform.Position = position;
        return renderer;
    }

    private static FrameLoop Loop(Action<Scene> build)
    {
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(Width, Height));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new Builder(build) });
        loop.LoadScene(0);
        return loop;
    }

    // Pixels whose colour differs by more than the tolerance in a channel, and pixels the reference drew on.
    private static (int Different, int Drawn) Compare(InProcessWindow.Pixels picture, InProcessWindow.Pixels reference, int tolerance)
    {
        var different = 0;
        var drawn = 0;
        for (var i = 0; i < picture.Colours.Length; i++)
        {
            var (a, b) = (picture.Colours[i], reference.Colours[i]);
            var largest = Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B));
            different += largest > tolerance ? 1 : 0;
            drawn += b.R != Background.R || b.G != Background.G || b.B != Background.B ? 1 : 0;
        }

        return (different, drawn);
    }

    private static (InProcessWindow.Pixels Pixels, int Draws) Draw(FrameLoop loop, bool oneByOne, string shotName)
    {
        // Set IDLEWORLDS_SHOT_DIR to keep a picture of the frame for a look by eye.
        var shot = Environment.GetEnvironmentVariable("IDLEWORLDS_SHOT_DIR") is { Length: > 0 } keep ? Path.Combine(keep, shotName) : null;
        SceneRenderer? renderer = null;
        var draws = 0;
        var pixels = InProcessWindow.Run(Width, Height, 3, _ =>
        {
            renderer ??= new SceneRenderer([], NullLogger<SceneRenderer>.Instance) { DrawOneByOne = oneByOne };
            renderer.Draw(loop.CurrentScene!);
            draws = renderer.DrawCalls;
        }, shot, release: () => renderer?.Dispose());
        return (pixels, draws);
    }

    private sealed class Builder(Action<Scene> build) : ISceneBuilder
    {
        public string Name => "moving";

        public void Build(Scene scene) => build(scene);
    }
}
