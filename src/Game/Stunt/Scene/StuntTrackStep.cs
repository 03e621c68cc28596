/*
 * Builds the static arena once and returns the StuntLevels component that holds the per-track
 * objects. Build lays the shared ground first, then walks StuntLayout.Tracks and makes scenery,
 * guidance spline and end marker for each plan, leaving the smaller props to StuntTrackProps. Road
 * and guidance are both sampled from the plan's Surface, so a change to a plan moves them
 * together. Burst stands apart from that path and makes a particle effect that waits to be
 * triggered.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The arena: open sand, the showroom pad, and each track with its road, guidance spline, zones, box stacks,
/// checkpoints, stars and finish line. Only the current track's scenery shows; the track row keeps them.
/// </summary>
internal static class StuntTrackStep
{
    public static StuntLevels Build(StuntKit kit)
    {
        var scene = kit.Scene;
        Ground(kit);
        var row = scene.CreateObject("Tracks");
        var levels = row.AddComponent<StuntLevels>();
        var start = scene.CreateObject("Start Line");
        start.Transform.Position = StuntLayout.StartLine;
        levels.startPoint = start;
        var count = StuntLayout.Tracks.Length;
        // The three arrays run parallel to StuntLayout.Tracks: index i must mean the same track in
        // each, so they are sized and filled together.
        levels.levelTrack = new GameObject[count];
        levels.splineParentTrack = new GameObject[count];
        levels.endPoint = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var plan = StuntLayout.Tracks[i];
            var scenery = scene.CreateObject("Track " + plan.Name, row.Transform);
            levels.levelTrack[i] = scenery;
            levels.splineParentTrack[i] = Guidance(scene, plan, i);
            // The end marker hangs on the row, not on the scenery, so hiding a track's scenery
            // leaves its end point active.
            var end = scene.CreateObject("End " + plan.Name, row.Transform);
            end.Transform.Position = new Vector3(plan.End, 0f, plan.SideAt(plan.End));
            levels.endPoint[i] = end;
            Road(kit, scenery.Transform, plan);
            StuntTrackProps.Build(kit, scenery.Transform, plan);
        }

        return levels;
    }

    private static void Ground(StuntKit kit)
    {
        // Centre height -0.5 with a thickness of 1 puts the top of the sand at height 0, the level
        // the end markers also use.
        var ground = kit.Shape(null, "Sand", PrimitiveShape.Cube, new Vector3(-70f, -0.5f, 0f), new Vector3(260f, 1f, 80f), StuntPalette.Sand);
        ground.Layer = StuntLayout.GroundLayer;
        ground.Tag = RagdollAnimator.GroundTag;
        ground.AddComponent<BoxCollider>().Size = Vector3.One;
        var pad = kit.Shape(null, "Showroom Pad", PrimitiveShape.Cylinder, StuntLayout.ShowroomCentre + new Vector3(0f, 0.01f, 0f),
            new Vector3(StuntLayout.ShowroomHalfLength * 2f + 3f, 0.02f, StuntLayout.ShowroomHalfWidth * 2f + 3f), StuntPalette.Showroom);
        pad.Layer = StuntLayout.GroundLayer;
    }

    // The guidance follows the road at the car's ride height, so its pull keeps the car on the road, not in it. It
    // starts just past the start line: the run-up turns the car towards its first point, which must lie ahead.
    private static GameObject Guidance(Scene scene, StuntTrackPlan plan, int index)
    {
        // The holder has no parent, so the spline stays active when the track's scenery is hidden.
        // It carries the Spline itself, where StuntCar.updateSplineTrack looks before it searches
        // the children.
        var holder = scene.CreateObject("Spline " + index + " " + plan.Name);
        var points = plan.Surface(StuntLayout.GuidanceStartX).Select(p => new SplinePoint(p.Position + (p.Up * StuntLayout.RideHeight), p.Up));
        holder.AddComponent<Spline>().SetPoints(points);
        return holder;
    }

    private static void Road(StuntKit kit, Transform parent, StuntTrackPlan plan)
    {
        // This is a deferred query that feeds both the road curve and the stripe curve, so the
        // plan's points must allow being enumerated twice.
        var surface = plan.Surface(StuntLayout.RoadStartX).Select(p => new SplinePoint(p.Position + (p.Up * 0.03f), p.Up));
        var curve = new SplineCurve(surface);
        var road = kit.Scene.CreateObject("Road", parent);
        road.Layer = StuntLayout.GroundLayer;
        road.Tag = RagdollAnimator.GroundTag;
        var mesh = SplineMesh.Build(curve, SplineProfile.Slab(StuntLayout.TrackWidth, 0.3f), 0.5f, "Road " + plan.Name);
        var renderer = road.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = kit.MaterialOf(StuntPalette.Track);
        renderer.IsStatic = true;
        // The collider shares the drawn mesh, so the car drives on exactly the shape the player
        // sees, loops included.
        road.AddComponent<MeshCollider>().Mesh = mesh;
        var stripes = new SplineCurve(surface.Select(p => new SplinePoint(p.Position + (p.Up * 0.02f), p.Up)));
        var lines = kit.Scene.CreateObject("Road Line", parent);
        var line = lines.AddComponent<MeshRenderer>();
        line.Mesh = SplineMesh.Build(stripes, SplineProfile.Flat(0.35f), 0.5f, "Road line " + plan.Name);
        line.SharedMaterial = kit.MaterialOf(StuntPalette.TrackEdge);
        line.IsStatic = true;
    }

    /// <summary>A burst of particles for a checkpoint, a star or the finish.</summary>
    public static ActivateParticleEffects Burst(StuntKit kit, Transform parent, Vector3 position, Color color)
    {
        var o = kit.Scene.CreateObject("Burst", parent);
        // The position is local to the parent, so callers pass an offset from it and not a world
        // position.
        o.Transform.LocalPosition = position;
        var system = o.AddComponent<ParticleSystem>();
        // With no emission rate, no loop and no play on awake, nothing shows until the system is
        // played; then 40 particles leave in one burst.
        system.Settings = new ParticleSettings
        {
            StartColor = color,
            StartSize = 0.45f,
            StartSpeed = 7f,
            Spread = 1f,
            GravityModifier = 1f,
            BurstCount = 40,
            EmissionRate = 0f,
            Loop = false,
            PlayOnAwake = false,
            Duration = 1.2f,
        };
        var group = o.AddComponent<ActivateParticleEffects>();
        group.particleSystems = [system];
        return group;
    }
}
