/*
 * Turns a track plan into scene objects under one parent: visible shapes, plus tagged zones that
 * carry the tag constants of StuntCar. Build is the only way in; it walks the plan's lists, hands
 * each entry to a helper, and finishes with the hazards. Nothing is kept here between calls, so
 * everything a prop needs later is stored on its own components. The car travels towards negative
 * X, so a larger X is met earlier, and the plan's SideAt gives the sideways centre at a given X.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The zones and props along one track: loops, drifts, box stacks, checkpoints, stars and the finish line; the walls,
/// spike strips, rings and rolls are <see cref="StuntTrackHazards"/>.
/// </summary>
internal static class StuntTrackProps
{
    private const float BoxSide = 0.9f;
    private static readonly Vector3 ZoneSize = new(1.2f, 4f, StuntLayout.TrackWidth + 1f);

    public static void Build(StuntKit kit, Transform parent, StuntTrackPlan plan)
    {
        foreach (var loop in plan.Loops)
        {
            // The side is read 1 unit ahead of the loop, on the approach; the exit zone adds
            // LoopShift to this same value instead of asking the plan again.
            var side = plan.SideAt(loop.X + 1f);
            kit.Zone(parent, "Enter Loop", StuntCar.EnterLoopTag, new Vector3(loop.X + 1.5f, 1.5f, side), new Vector3(1f, 3f, 3.5f));
            kit.Zone(parent, "Exit Loop", StuntCar.ExitLoopTag, new Vector3(loop.X - 2.5f, 1.5f, side + StuntTrackPlan.LoopShift), new Vector3(1f, 3f, 3.5f));
        }

        foreach (var drift in plan.Drifts)
        {
            Drift(kit, parent, plan, drift);
        }

        foreach (var x in plan.Stacks)
        {
            Stack(kit, parent, plan, x);
        }

        foreach (var x in plan.Checkpoints)
        {
            Arch(kit, parent, plan, x, StuntCar.CheckPointTag, StuntPalette.Checkpoint, finish: false);
        }

        foreach (var x in plan.Stars)
        {
            Star(kit, parent, plan, x);
        }

        Arch(kit, parent, plan, plan.Finish, StuntCar.FinishLineTag, StuntPalette.Finish, finish: true);
        Cones(kit, parent, plan);
        StuntTrackHazards.Build(kit, parent, plan);
    }

    /// <summary>
    /// From is the larger X, as the drift is driven towards negative X, so From 40 and To 10 give a
    /// paint length of 30 centred on 25. The side is taken once, at From, which keeps both zones
    /// and the paint in one straight line.
    /// </summary>
    private static void Drift(StuntKit kit, Transform parent, StuntTrackPlan plan, StuntDrift drift)
    {
        var side = plan.SideAt(drift.From);
        var enter = kit.Zone(parent, "Enter Drift", StuntCar.EnterDriftTag, new Vector3(drift.From, 1.5f, side), ZoneSize);
        // Only the entry zone carries the angle; the exit zone is told apart by its tag alone.
        enter.AddComponent<DriftCollider>().angle = drift.Angle;
        kit.Zone(parent, "Exit Drift", StuntCar.ExitDriftTag, new Vector3(drift.To, 1.5f, side), ZoneSize);
        var length = drift.From - drift.To;
        kit.Shape(parent, "Drift Paint", PrimitiveShape.Cube, new Vector3((drift.From + drift.To) / 2f, 0.04f, side), new Vector3(length, 0.02f, StuntLayout.TrackWidth - 0.6f),
            StuntPalette.Drift);
    }

    /// <summary>
    /// Builds a pyramid of six boxes in rows of 3, 2 and 1, with its zone 5 units earlier on the
    /// track, so the car meets the zone before the boxes.
    /// </summary>
    private static void Stack(StuntKit kit, Transform parent, StuntTrackPlan plan, float x)
    {
        var side = plan.SideAt(x);
        var zone = kit.Zone(parent, "Box Stack Zone", StuntCar.BoxParentTag, new Vector3(x + 5f, 1.5f, side), new Vector3(2f, 3f, StuntLayout.TrackWidth + 1f));
        var stack = zone.AddComponent<BoxColliderParent>();
        stack.newMass = 15f;
        stack.newDrag = 0.2f;
        var boxes = new List<Boxes>();
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3 - row; col++)
            {
                // Centres each row on the track: row 0 gives offsets of -0.95, 0 and 0.95, row 1
                // gives -0.475 and 0.475, row 2 gives 0.
                var z = side + ((col - ((2 - row) / 2f)) * (BoxSide + 0.05f));
                var box = kit.Shape(parent, "Box", PrimitiveShape.Cube, new Vector3(x, (BoxSide / 2f) + (row * BoxSide), z), Vector3.One * BoxSide, StuntPalette.Box,
                    isStatic: false);
                box.Tag = StuntCar.BoxTag;
                box.Layer = StuntLayout.BoxLayer;
                box.AddComponent<BoxCollider>().Size = Vector3.One;
                var body = box.AddComponent<Rigidbody>();
                // Kinematic and without gravity, the boxes hold their pyramid until something
                // changes their bodies.
                body.IsKinematic = true;
                body.UseGravity = false;
                // StuntCar.backToInitialPos finds this component, and Boxes below, across the
                // scene to put the props back after a run; a movable prop without it would stay
                // where it was knocked.
                box.AddComponent<ObjectPosition>();
                boxes.Add(box.AddComponent<Boxes>());
            }
        }

        // Assigned after the loops because the zone's component needs the complete set of boxes.
        stack.boxColliders = [.. boxes];
    }

    /// <summary>
    /// Checkpoints and the finish share this builder; the finish flag changes the banner colour,
    /// burst colour and zone name, and adds the checks.
    /// </summary>
    private static void Arch(StuntKit kit, Transform parent, StuntTrackPlan plan, float x, string tag, Color color, bool finish)
    {
        var side = plan.SideAt(x);
        var half = (StuntLayout.TrackWidth / 2f) + 0.4f;
        kit.Shape(parent, "Post", PrimitiveShape.Cube, new Vector3(x, 1.6f, side - half), new Vector3(0.35f, 3.2f, 0.35f), color);
        kit.Shape(parent, "Post", PrimitiveShape.Cube, new Vector3(x, 1.6f, side + half), new Vector3(0.35f, 3.2f, 0.35f), color);
        // The extra 0.35 is one post width, so the banner ends flush with the outer faces of both
        // posts.
        kit.Shape(parent, "Banner", PrimitiveShape.Cube, new Vector3(x, 3.3f, side), new Vector3(0.4f, 0.6f, (half * 2f) + 0.35f), finish ? StuntPalette.TrackEdge : color);
        if (finish)
        {
            for (var i = 0; i < 6; i++)
            {
                // Slightly thicker than the banner (0.42 against 0.4), so the checks stand out on
                // both faces instead of flickering within its surface.
                kit.Shape(parent, "Check", PrimitiveShape.Cube, new Vector3(x, 3.3f, side - half + 0.4f + (i * 0.95f)), new Vector3(0.42f, 0.3f, 0.45f), StuntPalette.Finish);
            }
        }

        var zone = kit.Zone(parent, finish ? "Finish Line" : "Checkpoint", tag, new Vector3(x, 1.5f, side), new Vector3(0.8f, 3f, half * 2f));
        zone.AddComponent<CheckPoint>().particles = [StuntTrackStep.Burst(kit, parent, new Vector3(x, 3.5f, side), finish ? StuntPalette.Star : color)];
    }

    private static void Star(StuntKit kit, Transform parent, StuntTrackPlan plan, float x)
    {
        var side = plan.SideAt(x);
        // Measured from the track's height at this X, so a star over raised track floats 1.6 above
        // it.
        var height = plan.HeightAt(x) + 1.6f;
        var star = kit.Shape(parent, "Star", PrimitiveShape.Sphere, new Vector3(x, height, side), new Vector3(0.9f, 0.9f, 0.25f), StuntPalette.Star, isStatic: false);
        var spin = star.AddComponent<SpinObject>();
        spin.spinY = true;
        spin.spinYPositive = true;
        // One turn takes 2 seconds, which SpinObject turns into 180 degrees per second.
        spin.rotYTime = 2f;
        // A separate object spanning the track's width, so the star's spin does not turn it and
        // the car need not hit the star itself.
        var zone = kit.Zone(parent, "Star Zone", StuntCar.StarTag, new Vector3(x, height, side), new Vector3(1.2f, 2.5f, StuntLayout.TrackWidth));
        var point = zone.AddComponent<CheckPoint>();
        point.isStar = true;
        point.parentObj = star;
        point.particles = [StuntTrackStep.Burst(kit, parent, new Vector3(x, height, side), StuntPalette.Star)];
    }

    /// <summary>
    /// Sets a pair of cones every 16 units, just outside both track edges. With End at -100 the
    /// limit is -90, giving pairs at -8, -24, -40, -56, -72 and -88; an End of -18 or more gives
    /// none.
    /// </summary>
    private static void Cones(StuntKit kit, Transform parent, StuntTrackPlan plan)
    {
        for (var x = -8f; x > plan.End + 10f; x -= 16f)
        {
            var side = plan.SideAt(x);
            foreach (var z in new[] { side - (StuntLayout.TrackWidth / 2f) - 0.6f, side + (StuntLayout.TrackWidth / 2f) + 0.6f })
            {
                var cone = kit.Shape(parent, "Cone", PrimitiveShape.Cone, new Vector3(x, 0.4f, z), new Vector3(0.5f, 0.8f, 0.5f), StuntPalette.Cone, isStatic: false);
                cone.Tag = StuntCar.ConeTag;
                cone.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, 0.8f);
                cone.AddComponent<Rigidbody>().Mass = 40f;
                cone.AddComponent<ObjectPosition>();
            }
        }
    }
}
