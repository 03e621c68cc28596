using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// What a run can end on and what it can fly through: walls to crash into and spike strips just past a ramp's top,
/// rings hung where a fast car flies, and the roll's zones. The stunt man is thrown out when the car runs into a wall
/// or onto spikes; the group leaps off the first ramp's top with the car.
/// </summary>
internal static class StuntTrackHazards
{
    public const float WallHeight = 0.9f;
    public const float RingRadius = 2.4f;
    private const float RingLift = 0.8f;
    private const int RingSegments = 14;
    private const float SpikeDepth = 1.2f;

    // How high over the road the spikes catch a car: a car flying over them fast is higher still.
    private const float SpikeReach = 2f;
    private const float AlarmOverTop = 0.35f;

    public static void Build(StuntKit kit, Transform parent, StuntTrackPlan plan)
    {
        foreach (var x in plan.Walls)
        {
            Wall(kit, parent, plan, x);
        }

        foreach (var x in plan.Spikes)
        {
            Spikes(kit, parent, plan, x);
        }

        foreach (var x in plan.Rings)
        {
            Ring(kit, parent, plan, x);
        }

        foreach (var roll in plan.Rolls)
        {
            var side = plan.SideAt(roll.X);
            var y = roll.Height + StuntLayout.RideHeight;
            kit.Zone(parent, "Enter Roll", StuntCar.EnterRollTag, new Vector3(roll.X + 0.5f, y, side), new Vector3(1f, 3f, StuntLayout.TrackWidth + 1f));
            kit.Zone(parent, "Exit Roll", StuntCar.ExitRollTag, new Vector3(roll.End - 0.5f, y, side), new Vector3(1f, 3f, StuntLayout.TrackWidth + 1f));
        }

        if (plan.Ramps.Length > 0)
        {
            GroupLeap(kit, parent, plan, plan.Ramps[0].X);
        }
    }

    /// <summary>The road's height at <paramref name="x"/> plus the car's ride height: where the car's centre runs.</summary>
    public static float CarHeightAt(StuntTrackPlan plan, float x) => plan.HeightAt(x) + StuntLayout.RideHeight;

    private static void Wall(StuntKit kit, Transform parent, StuntTrackPlan plan, float x)
    {
        var side = plan.SideAt(x);
        var ground = plan.HeightAt(x);
        var size = new Vector3(0.8f, WallHeight, StuntLayout.TrackWidth + 0.6f);
        var wall = kit.Shape(parent, "Crash Wall", PrimitiveShape.Cube, new Vector3(x, ground + (WallHeight / 2f), side), size, StuntPalette.Wall);
        wall.Tag = StuntCar.CarObstacleTag;
        wall.AddComponent<BoxCollider>().Size = Vector3.One;
        for (var i = -2; i <= 2; i += 2)
        {
            kit.Shape(parent, "Wall Stripe", PrimitiveShape.Cube, new Vector3(x + 0.41f, ground + (WallHeight / 2f), side + (i * 0.9f)), new Vector3(0.02f, WallHeight * 0.8f, 0.7f),
                StuntPalette.WallStripe);
        }

        // Reaching well up the road on the car's side, so a car that will hit is inside it before it hits; a little
        // higher than the wall, so a car that flies over it does not set it off.
        const float Reach = 2.6f;
        const float Top = WallHeight + AlarmOverTop;
        ThrowZone(kit, parent, "Wall Alarm", new Vector3(x + (Reach / 2f), ground + (Top / 2f), side), new Vector3(Reach, Top, size.Z), StuntCue.ThrowStuntMan,
            new Vector3(-(Reach / 2f) + 0.4f, (Top / 2f) + 0.2f, -size.Z / 2f));
    }

    private static void Spikes(StuntKit kit, Transform parent, StuntTrackPlan plan, float x)
    {
        var side = plan.SideAt(x);
        var ground = plan.HeightAt(x);
        kit.Shape(parent, "Spike Plate", PrimitiveShape.Cube, new Vector3(x, ground + 0.05f, side), new Vector3(SpikeDepth, 0.06f, StuntLayout.TrackWidth), StuntPalette.Spike);
        for (var row = 0; row < 2; row++)
        {
            for (var z = -2f; z <= 2.01f; z += 0.5f)
            {
                kit.Shape(parent, "Spike", PrimitiveShape.Cone, new Vector3(x - 0.3f + (row * 0.6f), ground + 0.25f, side + z + (row * 0.25f)), new Vector3(0.28f, 0.4f, 0.28f),
                    StuntPalette.Spike);
            }
        }

        // The same box crashes the car and throws the stunt man, so he is never thrown without a crash.
        var zone = new Vector3(x, ground + (SpikeReach / 2f), side);
        var size = new Vector3(SpikeDepth, SpikeReach, StuntLayout.TrackWidth);
        kit.Zone(parent, "Spike Strip", StuntCar.CrashTag, zone, size);
        ThrowZone(kit, parent, "Spike Alarm", zone, size, StuntCue.ThrowStuntMan, new Vector3(0f, 0.9f - (SpikeReach / 2f), -(StuntLayout.TrackWidth / 2f) - 0.5f));
    }

    private static void Ring(StuntKit kit, Transform parent, StuntTrackPlan plan, float x)
    {
        var side = plan.SideAt(x);
        var centre = new Vector3(x, CarHeightAt(plan, x) + RingLift, side);
        var ring = kit.Scene.CreateObject("Ring", parent);
        ring.Transform.LocalPosition = centre;
        for (var i = 0; i < RingSegments; i++)
        {
            var a = i / (float)RingSegments * MathF.Tau;
            var at = new Vector3(0f, MathF.Cos(a) * RingRadius, MathF.Sin(a) * RingRadius);
            var length = MathF.Tau * RingRadius / RingSegments * 1.08f;
            kit.Shape(ring.Transform, "Ring Piece", PrimitiveShape.Cube, at, new Vector3(0.3f, 0.3f, length), StuntPalette.Ring, rotation: Rotations.Euler(-a * 180f / MathF.PI, 0f, 0f));
        }

        var zone = kit.Zone(parent, "Ring Zone", StuntCar.TorusTag, centre, new Vector3(0.8f, RingRadius * 1.6f, RingRadius * 1.6f));
        zone.AddComponent<CheckPoint>().particles = [StuntTrackStep.Burst(kit, parent, centre, StuntPalette.Ring)];
    }

    // A flag on a pole beside the first ramp's top: as the car comes over, it waves and the group leaps with the car.
    private static void GroupLeap(StuntKit kit, Transform parent, StuntTrackPlan plan, float x) =>
        ThrowZone(kit, parent, "Group Leap", new Vector3(x, CarHeightAt(plan, x), plan.SideAt(x)), new Vector3(1f, 3f, StuntLayout.TrackWidth + 1f), StuntCue.ThrowGroup,
            new Vector3(0f, 1.2f, (StuntLayout.TrackWidth / 2f) + 1.2f));

    /// <summary>A zone the car's tag table treats as a person: its reaction lights a beacon and cues the car's throw.</summary>
    private static void ThrowZone(StuntKit kit, Transform parent, string name, Vector3 position, Vector3 size, string trigger, Vector3 beaconAt)
    {
        var zone = kit.Zone(parent, name, StuntCar.PersonTag, position, size);
        zone.AddComponent<StuntCue>().trigger = trigger;
        kit.Shape(zone.Transform, "Pole", PrimitiveShape.Cylinder, beaconAt - new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 1.2f, 0.12f), StuntPalette.Spike);
        kit.Shape(zone.Transform, "Beacon", PrimitiveShape.Sphere, beaconAt, new Vector3(0.45f, 0.45f, 0.45f), StuntPalette.Beacon, isStatic: false);
        zone.AddComponent<Animator>().Controller = BeaconController(beaconAt);
    }

    private static AnimatorController BeaconController(Vector3 at)
    {
        const float Flash = 0.6f;
        var layer = new AnimatorLayer("beacon");
        layer.AddState("idle");
        layer.AddState("flash", new AnimationClip("beacon flash", Flash)
            .Scale("Beacon", new Keyframe<Vector3>(0f, Vector3.One * 0.45f), new Keyframe<Vector3>(Flash / 2f, Vector3.One * 1.1f), new Keyframe<Vector3>(Flash, Vector3.One * 0.45f))
            .Position("Beacon", new Keyframe<Vector3>(0f, at), new Keyframe<Vector3>(Flash, at))
            .Event(0f, nameof(StuntCue.cue)));
        layer.AddTransition("idle", "flash").WhenTrigger("anim");
        layer.AddTransition("flash", "idle").AfterClip();
        var controller = new AnimatorController("Beacon");
        controller.AddLayer(layer);
        return controller;
    }
}
