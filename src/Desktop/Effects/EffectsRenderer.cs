using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using Raylib_cs;
using Camera = IdleWorlds.Platform.Camera;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Effects;

/// <summary>
/// Draws particles as quads facing the camera and trails as ribbons, inside a camera's pass after the transparent
/// surfaces (depth is tested, not written). All of it goes through the renderer's batch: no separate draws.
/// </summary>
internal sealed class EffectsRenderer
{
    private readonly List<(Vector3 At, float Age)> spine = new();

    /// <summary>Draws the effects of <paramref name="scene"/> that <paramref name="camera"/> sees; the pass's matrices are set.</summary>
    public void Draw(Scene scene, Camera camera)
    {
        if (scene.GetSystem<EffectsSystem>() is not { } effects || (effects.ParticleSystems.Count == 0 && effects.Trails.Count == 0))
        {
            return;
        }

        var right = RaylibSpace.Mirror(camera.Transform.Right);
        var up = RaylibSpace.Mirror(camera.Transform.Up);
        var eye = RaylibSpace.Mirror(camera.Transform.Position);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        foreach (var system in effects.ParticleSystems)
        {
            if (system.IsActiveAndEnabled && Sees(camera, system.GameObject.Layer))
            {
                DrawParticles(system, right, up);
            }
        }

        foreach (var trail in effects.Trails)
        {
            if (trail.IsActiveAndEnabled && Sees(camera, trail.GameObject.Layer))
            {
                DrawTrail(trail, eye);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawParticles(ParticleSystem system, Vector3 right, Vector3 up)
    {
        Rlgl.Begin(DrawMode.Quads);
        foreach (var particle in system.Particles)
        {
            var centre = RaylibSpace.Mirror(particle.Position);
            var half = particle.Size * 0.5f;
            var across = right * half;
            var along = up * half;
            SetColour(particle.Color);
            Vertex(centre - across - along);
            Vertex(centre + across - along);
            Vertex(centre + across + along);
            Vertex(centre - across + along);
        }

        Rlgl.End();
    }

    private void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        // Oldest first, then the object itself while it lays the ribbon, so the ribbon reaches it.
        spine.Clear();
        foreach (var point in trail.Points)
        {
            spine.Add((RaylibSpace.Mirror(point.Position), trail.AgeFraction(point)));
        }

        var head = RaylibSpace.Mirror(trail.Transform.Position);
        if (trail.Emitting && (spine.Count == 0 || Vector3.DistanceSquared(spine[^1].At, head) > 1e-8f))
        {
            spine.Add((head, 0f));
        }

        if (spine.Count < 2)
        {
            return;
        }

        Rlgl.Begin(DrawMode.Quads);
        var (left, right) = Edge(trail, 0, eye);
        for (var i = 1; i < spine.Count; i++)
        {
            var (nextLeft, nextRight) = Edge(trail, i, eye);
            SetColour(GameColor.Lerp(trail.StartColor, trail.EndColor, spine[i - 1].Age));
            Vertex(left);
            Vertex(right);
            SetColour(GameColor.Lerp(trail.StartColor, trail.EndColor, spine[i].Age));
            Vertex(nextRight);
            Vertex(nextLeft);
            (left, right) = (nextLeft, nextRight);
        }

        Rlgl.End();
    }

    /// <summary>The ribbon's two edges at spine point <paramref name="i"/>, square to the way the spine runs there.</summary>
    private (Vector3 Left, Vector3 Right) Edge(TrailRenderer trail, int i, Vector3 eye)
    {
        var (at, age) = spine[i];
        var direction = spine[Math.Min(i + 1, spine.Count - 1)].At - spine[Math.Max(i - 1, 0)].At;
        var normal = trail.LiesFlat ? Vector3.UnitY : eye - at;
        var side = Vector3.Cross(direction, normal);
        side = side.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(side);
        var half = GameMath.Lerp(trail.StartWidth, trail.EndWidth, age) * 0.5f;
        // A ribbon on the ground sits a hair above it, so the road does not hide it.
        var lift = trail.LiesFlat ? new Vector3(0f, 0.02f, 0f) : Vector3.Zero;
        return (at + lift - side * half, at + lift + side * half);
    }

    private static void SetColour(GameColor colour)
    {
        var c = RaylibSpace.ToRay(colour);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private static bool Sees(Camera camera, int layer) => (camera.CullingMask & (1 << layer)) != 0;
}
