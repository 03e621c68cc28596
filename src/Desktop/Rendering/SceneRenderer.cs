using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Camera = IdleWorlds.Platform.Camera;
using GameMesh = IdleWorlds.Platform.Mesh;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Draws a scene: every camera by ascending depth, each showing the static batches and the moving renderers on the
/// layers it sees (opaque first, then transparent ones far to near without writing depth), then the screen layers.
/// Moving renderers are merged into a few meshes each frame (see <see cref="DynamicBatches"/>), those a camera
/// cannot see are left out of its picture, and round shapes only a few pixels across are drawn coarser (see
/// <see cref="DetailLevel"/>).
/// A camera that does not clear the screen draws over the cameras before it and shares their depth.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // The renderer calls counter-clockwise triangles its front faces. The mirror keeps the picture as the game sees
    // it, so the game's front faces still reach the screen clockwise: cull the renderer's "front" faces, which are the
    // game's back faces. (A mirror flips winding only for a viewer who stays put; here the camera is mirrored too.)
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    private readonly LitShader shader = new();
    private readonly MeshCache meshes = new();
    private readonly StaticBatches batches = new();
    private readonly DynamicBatches moving = new();
    private readonly IReadOnlyList<IScreenLayer> layers;
    private readonly ILogger log;
    // Every renderer of the scene, gathered again each frame into the same list: a late city holds thousands.
    private readonly List<MeshRenderer> all = new();
    private readonly List<MeshRenderer> newcomers = new();
    private readonly List<MeshRenderer> opaque = new();
    private readonly List<MeshRenderer> solo = new();
    private readonly List<(MeshRenderer Renderer, GameMesh Mesh)> seen = new();
    private readonly List<MeshRenderer> alone = new();
    private readonly List<MeshRenderer> transparent = new();
    private readonly Debug.NavigationOverlay navigationOverlay = new();
    private readonly Effects.EffectsRenderer effects = new();
    private readonly Effects.ColorGradingPass grading = new();
    private Scene? scene;

    public SceneRenderer(IReadOnlyList<IScreenLayer> layers, ILogger<SceneRenderer> log)
    {
        this.layers = layers;
        this.log = log;
    }

    /// <summary>Draws the navigation surfaces and the last paths over the world (a developer's view, toggled by a key).</summary>
    public bool ShowNavigation { get; set; }

    /// <summary>
    /// Draws every moving renderer on its own, in full detail, and leaves nothing out for being off screen, as it was
    /// before merging: the picture to hold the merged drawing against.
    /// </summary>
    internal bool DrawOneByOne { get; set; }

    /// <summary>Meshes drawn in the last frame (each one a separate, costly draw), merged ones counted once.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws one frame of <paramref name="current"/>; the caller has begun the frame.</summary>
    public void Draw(Scene current)
    {
        if (!ReferenceEquals(scene, current))
        {
            batches.Clear();
            scene = current;
        }

        DrawCalls = 0;
        SortRenderers(current);
        if (batches.Update(newcomers))
        {
            log.LogInformation("Scenery of {Scene} now drawn in {Batches} merged meshes", current.Name, batches.Batches.Count);
        }

        foreach (var mesh in batches.Dropped)
        {
            meshes.Release(mesh);
        }

        batches.ClearDropped();

        SetLighting(current);
        var cameras = current.FindAll<Camera>().Where(static c => c.Enabled).OrderBy(static c => c.Depth).ToList();
        var graded = grading.Begin(current, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (cameras.Count == 0)
        {
            Raylib.ClearBackground(RaylibSpace.ToRay(current.Render.BackgroundColor));
        }

        foreach (var camera in cameras)
        {
            DrawThrough(camera, current);
        }

        if (graded)
        {
            grading.End(current);
        }

        foreach (var layer in layers)
        {
            layer.Draw(current);
        }

        meshes.EndFrame();
        moving.EndFrame();
    }

    public void Dispose()
    {
        foreach (var layer in layers.OfType<IDisposable>())
        {
            layer.Dispose();
        }

        grading.Dispose();
        moving.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }

    private void SortRenderers(Scene current)
    {
        newcomers.Clear();
        opaque.Clear();
        solo.Clear();
        transparent.Clear();
        current.FindAll(all);
        foreach (var renderer in all)
        {
            if (!renderer.Enabled || renderer.Mesh is null || renderer.SharedMaterial is not { } material)
            {
                continue;
            }

            if (StaticBatches.CanBatch(renderer) && !batches.IsRestless(renderer))
            {
                if (!batches.Contains(renderer))
                {
                    newcomers.Add(renderer);
                }
            }
            else if (material.Transparent)
            {
                transparent.Add(renderer);
            }
            else
            {
                (DynamicBatch.CanHold(renderer.Mesh) ? opaque : solo).Add(renderer);
            }
        }
    }

    private void SetLighting(Scene current)
    {
        var sun = current.FindAll<Light>().FirstOrDefault(static l => l.Enabled && l.Kind == LightKind.Directional);
        var direction = sun is null ? -Vector3.UnitY : RaylibSpace.Mirror(sun.Transform.Forward);
        var colour = sun is null ? Vector3.Zero : RaylibSpace.ToVector(sun.Color) * sun.Intensity;
        shader.SetLighting(direction, colour, RaylibSpace.ToVector(current.Render.AmbientColor));
    }

    private void DrawThrough(Camera camera, Scene current)
    {
        if (camera.ClearsScreen)
        {
            Raylib.ClearBackground(RaylibSpace.ToRay(camera.ClearColor ?? current.Render.BackgroundColor));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var projection = camera.Orthographic
            ? RaylibSpace.Orthographic(camera.OrthographicSize, camera.Aspect, camera.NearClip, camera.FarClip)
            : RaylibSpace.Perspective(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
        var view = RaylibSpace.View(camera.Transform.Position, camera.Transform.Rotation);
        var volume = new ViewVolume(projection * view);
        var detail = new DetailLevel(camera, projection.M22, Raylib.GetScreenHeight());
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(view);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullCounterClockwise);

        DrawBatches(camera, volume, transparentPass: false);
        DrawOpaque(camera, volume, detail);

        if (ShowNavigation)
        {
            navigationOverlay.Draw(current);
        }

        Rlgl.DisableDepthMask();
        DrawBatches(camera, volume, transparentPass: true);
        var eye = camera.Transform.Position;
        transparent.Sort((a, b) => Vector3.DistanceSquared(b.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(a.Transform.Position, eye)));
        DrawTransparent(camera, volume, detail);

        effects.Draw(current, camera);
        Rlgl.EnableDepthMask();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullClockwise); // The renderer's own default, which its 2D drawing expects.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    private void DrawBatches(Camera camera, ViewVolume volume, bool transparentPass)
    {
        foreach (var batch in batches.Batches)
        {
            if (batch.Key.Transparent != transparentPass || !Sees(camera, batch.Key.Layer) || !volume.Touches(batch.Reach)
                || meshes.Get(batch.Mesh) is not { } gpu)
            {
                continue;
            }

            // The batch's colours are in its vertices, so the material colour is white.
            shader.SetSurface(Raylib_cs.Color.White, RaylibSpace.ToVector(batch.Key.Emission), batch.Key.Unlit);
            Raylib.DrawMesh(gpu, shader.Material, RaylibSpace.Model(Matrix4x4.Identity));
            DrawCalls++;
        }
    }

    private void DrawOpaque(Camera camera, ViewVolume volume, DetailLevel detail)
    {
        if (DrawOneByOne)
        {
            opaque.ForEach(r => DrawRenderer(r, camera));
            solo.ForEach(r => DrawRenderer(r, camera));
            return;
        }

        seen.Clear();
        alone.Clear();
        foreach (var renderer in opaque)
        {
            if (Sees(camera, renderer.GameObject.Layer) && volume.Touches(renderer))
            {
                seen.Add((renderer, renderer.Mesh!));
            }
        }

        // A big mesh small on screen may have a coarse version small enough to merge.
        foreach (var renderer in solo)
        {
            var reach = ViewVolume.Reach(renderer);
            if (!Sees(camera, renderer.GameObject.Layer) || !volume.Touches(reach))
            {
                continue;
            }

            var mesh = detail.Choose(renderer.Mesh!, reach);
            if (DynamicBatch.CanHold(mesh))
            {
                seen.Add((renderer, mesh));
            }
            else
            {
                alone.Add(renderer);
            }
        }

        moving.MergeOpaque(seen);
        foreach (var batch in moving.Opaque)
        {
            DrawMerged(batch, camera);
        }

        foreach (var renderer in alone)
        {
            DrawRenderer(renderer, camera);
        }
    }

    // Far to near as sorted; neighbours that share a key go out in one merged mesh, which keeps the blending order.
    private void DrawTransparent(Camera camera, ViewVolume volume, DetailLevel detail)
    {
        if (DrawOneByOne)
        {
            transparent.ForEach(r => DrawRenderer(r, camera));
            return;
        }

        DynamicBatch? run = null;
        foreach (var renderer in transparent)
        {
            var reach = ViewVolume.Reach(renderer);
            if (!Sees(camera, renderer.GameObject.Layer) || !volume.Touches(reach))
            {
                continue;
            }

            var mesh = detail.Choose(renderer.Mesh!, reach);
            if (!DynamicBatch.CanHold(mesh))
            {
                DrawRun(run, camera);
                run = null;
                DrawRenderer(renderer, camera);
                continue;
            }

            run = moving.Continue(run, renderer, mesh, out var ended);
            DrawRun(ended, camera);
        }

        DrawRun(run, camera);
    }

    private void DrawRun(DynamicBatch? run, Camera camera)
    {
        if (run is not null)
        {
            run.Upload();
            DrawMerged(run, camera);
        }
    }

    private void DrawMerged(DynamicBatch batch, Camera camera)
    {
        if (!Sees(camera, batch.Key.Layer) || batch.IndexCount == 0)
        {
            return;
        }

        // The colours are in the vertices and mirrored parts were turned round as they merged.
        shader.SetSurface(Raylib_cs.Color.White, RaylibSpace.ToVector(batch.Key.Emission), batch.Key.Unlit);
        Raylib.DrawMesh(batch.Uploaded, shader.Material, RaylibSpace.Model(Matrix4x4.Identity));
        DrawCalls++;
    }

    private void DrawRenderer(MeshRenderer renderer, Camera camera)
    {
        if (!Sees(camera, renderer.GameObject.Layer) || meshes.Get(renderer.Mesh!) is not { } gpu)
        {
            return;
        }

        var material = renderer.SharedMaterial!;
        shader.SetSurface(RaylibSpace.ToRay(material.Color), RaylibSpace.ToVector(material.Emission), material.Unlit);
        var world = renderer.Transform.LocalToWorldMatrix;

        // A negative scale mirrors the object in the game's own space, which does reverse its winding on screen.
        var mirrored = world.GetDeterminant() < 0f;
        if (mirrored)
        {
            Rlgl.SetCullFace(CullClockwise);
        }

        Raylib.DrawMesh(gpu, shader.Material, RaylibSpace.Model(world));
        DrawCalls++;
        if (mirrored)
        {
            Rlgl.SetCullFace(CullCounterClockwise);
        }
    }

    private static bool Sees(Camera camera, int layer) => (camera.CullingMask & (1 << layer)) != 0;
}
