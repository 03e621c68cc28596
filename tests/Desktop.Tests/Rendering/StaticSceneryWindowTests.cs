using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging.Abstractions;

using Camera = IdleWorlds.Platform.Camera;
using Material = IdleWorlds.Platform.Material;

namespace IdleWorlds.Desktop.Tests.Rendering;

/// <summary>Merged scenery out of the camera's sight costs no draw.</summary>
[Collection(InProcessWindow.Collection)]
public sealed class StaticSceneryWindowTests
{
    [WindowTheory]
    [InlineData(300f, 1)]  // another part of the world, out of view to one side
    [InlineData(-300f, 1)] // and to the other
    [InlineData(0f, 2)]    // in view and in the same region: the two batches its vertices need
    [InlineData(140f, 2)]  // the next region along, still in view
    public void Only_merged_scenery_the_camera_can_see_is_drawn(float otherX, int draws)
    {
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(320, 480));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new Scenery(otherX) });
        loop.LoadScene(0);
        SceneRenderer? renderer = null;
        var drawn = 0;

        InProcessWindow.Run(320, 480, 2, _ =>
        {
            renderer ??= new SceneRenderer([], NullLogger<SceneRenderer>.Instance);
            renderer.Draw(loop.CurrentScene!);
            drawn = renderer.DrawCalls;
        }, release: () => renderer?.Dispose());

        Assert.Equal(draws, drawn);
    }

    // A camera looking along +z from 400 m back at a row of static pieces round the origin, and another row at otherX:
    // from that far the view is about 150 m wide each side, so the next region along is in it and the one after not.
    private sealed class Scenery(float otherX) : ISceneBuilder
    {
        public string Name => "scenery";

        public void Build(Scene scene)
        {
            var camera = scene.CreateObject("camera").AddComponent<Camera>();
            camera.FarClip = 1000f;
            camera.Transform.Position = new Vector3(0f, 0f, -400f);
            var material = new Material("plain", Platform.Color.White);
            for (var i = 0; i < 5; i++)
            {
                Piece(scene, material, new Vector3(i * 2f - 4f, 0f, 0f));
                Piece(scene, material, new Vector3(otherX, 0f, i * 2f));
            }
        }

        // A flat square of 100 by 100 vertices, so the two rows together need more than one batch.
        private static readonly Mesh Dense = DenseSquare();

        private static void Piece(Scene scene, Material material, Vector3 position)
        {
            var renderer = scene.CreateObject("piece").AddComponent<MeshRenderer>();
            renderer.Mesh = Dense;
            renderer.SharedMaterial = material;
            renderer.IsStatic = true;
            renderer.Transform.Position = position;
        }

        private static Mesh DenseSquare()
        {
            const int Side = 100;
            var positions = new Vector3[Side * Side];
            for (var i = 0; i < positions.Length; i++)
            {
                positions[i] = new Vector3((i % Side) / (float)Side, (i / Side) / (float)Side, 0f);
            }

            var indices = new List<int>();
            for (var y = 0; y < Side - 1; y++)
            {
                for (var x = 0; x < Side - 1; x++)
                {
                    var at = (y * Side) + x;
                    indices.AddRange([at, at + Side, at + 1, at + 1, at + Side, at + Side + 1]);
                }
            }

            return new Mesh("dense", positions, [.. indices]);
        }
    }
}
