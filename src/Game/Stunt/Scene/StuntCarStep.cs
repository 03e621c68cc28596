/*
 * Builds the car as a tree of objects under a showroom root and returns its StuntCar component.
 * Build lays the closed oval first, since the car is placed on it, then adds the body, the spline
 * follower and the guidance, and has Looks, Wheels and Smoke make the child parts. StuntCar comes
 * after the parts it refers to, and before the drift look and StuntManStep, which both take it.
 * The car leaves here driven by the follower alone: its body is kinematic and its guidance
 * disabled.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt car waiting in the showroom: a red low-poly car on four driven wheels, circling the showroom oval, with
/// its run controller, wheel drive, track guidance and drift look, and the stunt man who rides along hidden.
/// </summary>
internal static class StuntCarStep
{
    public const float Mass = 1000f;
    private const float ShowroomSpeed = 4f;
    /// <summary>
    /// Sizes both the collider and the drawn chassis, so those two stay matched. The cabin, trim
    /// and wheels have their own numbers: half the width, 0.85, is also the wheels' x, so a change
    /// here has to be carried over there.
    /// </summary>
    private static readonly Vector3 BodySize = new(1.7f, 0.5f, 3.6f);

    public static StuntCar Build(StuntKit kit)
    {
        var scene = kit.Scene;
        var showroom = scene.CreateObject("Showroom");
        var oval = scene.CreateObject("Showroom Track", showroom.Transform);
        var spline = oval.AddComponent<Spline>();
        spline.SetPoints(StuntLayout.ShowroomPoints(), closed: true);

        var physics = PhysicsWorld.Of(scene);
        physics.IgnoreLayerCollision(StuntLayout.WheelLayer, StuntLayout.StuntManLayer);
        physics.IgnoreLayerCollision(StuntLayout.WheelLayer, StuntLayout.BoxLayer);
        var carObject = scene.CreateObject("Stunt Car", showroom.Transform);
        carObject.Tag = "Player";
        carObject.Layer = StuntLayout.CarLayer;
        // Puts the car on the oval's start, facing along it, before the follower first moves it.
        carObject.Transform.SetPositionAndRotation(spline.EvaluateWorldPosition(0f), spline.EvaluateWorldOrientation(0f));
        carObject.AddComponent<BoxCollider>().Size = BodySize;
        var body = carObject.AddComponent<Rigidbody>();
        body.Mass = Mass;
        // The box reaches 0.25 below the car's origin, so this point lies 0.05 under its floor;
        // the low weight makes the car harder to roll over.
        body.CenterOfMass = new Vector3(0f, -0.3f, 0f);
        body.AngularDrag = 0.5f;
        // While kinematic, the body ignores forces, so physics does not pull against the follower
        // that moves the car.
        body.IsKinematic = true;
        body.UseGravity = false;

        var follower = carObject.AddComponent<SplineFollower>();
        follower.Spline = spline;
        follower.Speed = ShowroomSpeed;
        var guidance = carObject.AddComponent<StuntCarRigidbody>();
        guidance.mRigidBody = body;
        guidance.Enabled = false;
        // Made without a parent, so it does not move along with the car.
        guidance.childLookAt = scene.CreateObject("Car Look At");
        var look = Looks(kit, carObject.Transform);
        var wheels = Wheels(kit, carObject.Transform);
        var drive = carObject.AddComponent<WheelVehicle>();
        drive.isPlayer = false;
        drive.driveWheel = wheels;
        drive.wheels = wheels;

        var car = carObject.AddComponent<StuntCar>();
        car.rigid = body;
        // A mask with one bit per layer, not a layer index: layer 3, say, would give 8.
        car.groundLayer = 1 << StuntLayout.GroundLayer;
        car.startRacePos = StuntLayout.StartRacePos;
        car.showroomFollower = follower;
        car.stuntCarRigidbody = guidance;
        car.parentCar = showroom;

        // Sits on the look, a child of the car, so turning that object leaves the collider and the
        // wheels where they are.
        var drifts = look.AddComponent<StuntCarDrifts>();
        drifts.stuntCar = car;
        drifts.carParent = carObject;
        drifts.smokeWheelsDrift = [Smoke(kit, look.Transform, -0.8f), Smoke(kit, look.Transform, 0.8f)];
        StuntManStep.Build(kit, car);
        return car;
    }

    /// <summary>
    /// Every part is non-static because it moves with the car. The cabin spans 0.225 to 0.675 in
    /// height and so sinks slightly into the chassis, whose top is at 0.25, leaving no gap.
    /// </summary>
    private static GameObject Looks(StuntKit kit, Transform car)
    {
        var look = kit.Scene.CreateObject("Body", car);
        kit.Shape(look.Transform, "Chassis", PrimitiveShape.Cube, new Vector3(0f, 0f, 0f), BodySize, StuntPalette.CarBody, isStatic: false);
        kit.Shape(look.Transform, "Cabin", PrimitiveShape.Cube, new Vector3(0f, 0.45f, -0.25f), new Vector3(1.4f, 0.45f, 1.7f), StuntPalette.Glass, isStatic: false);
        kit.Shape(look.Transform, "Stripe", PrimitiveShape.Cube, new Vector3(0f, 0.26f, 1.1f), new Vector3(0.35f, 0.04f, 1.4f), StuntPalette.CarStripe, isStatic: false);
        kit.Shape(look.Transform, "Spoiler", PrimitiveShape.Cube, new Vector3(0f, 0.55f, -1.65f), new Vector3(1.6f, 0.08f, 0.35f), StuntPalette.CarStripe, isStatic: false);
        return look;
    }

    private static WheelCollider[] Wheels(StuntKit kit, Transform car)
    {
        var settings = new WheelSettings { Radius = 0.4f, SuspensionDistance = 0.3f, ForwardGrip = 1.4f, SidewaysGrip = 1.6f };
        var wheels = new List<WheelCollider>();
        foreach (var (name, x, z) in new[] { ("Wheel FL", -0.85f, 1.25f), ("Wheel FR", 0.85f, 1.25f), ("Wheel RL", -0.85f, -1.25f), ("Wheel RR", 0.85f, -1.25f) })
        {
            var mount = kit.Scene.CreateObject(name, car);
            // A wheel feels what its layer collides with. Riding up a falling stack of boxes would throw the car high
            // into the air, and rolling over a thrown figure would bump it.
            mount.Layer = StuntLayout.WheelLayer;
            mount.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            var wheel = mount.AddComponent<WheelCollider>();
            wheel.Settings = settings;
            // The tyre's 0.8 across is twice the wheel radius, and its drop of 0.15 is half the
            // suspension distance; change them together. The 90 degree roll lays the cylinder's
            // axis across the car.
            kit.Shape(mount.Transform, "Tyre", PrimitiveShape.Cylinder, new Vector3(0f, -0.15f, 0f), new Vector3(0.8f, 0.35f, 0.8f), StuntPalette.Tyre, isStatic: false,
                Rotations.Euler(0f, 0f, 90f));
            var skid = mount.AddComponent<SkidMarks>();
            skid.Wheel = wheel;
            skid.Settings = new SkidMarkSettings { Width = 0.35f, FadeTime = 3f };
            var trail = mount.AddComponent<TrailEmitter>();
            trail.wheel = wheel;
            trail.skidMarks = skid;
            wheels.Add(wheel);
        }

        return [.. wheels];
    }

    /// <summary>
    /// Placed just behind the rear axle, at z -1.3 against -1.25. It hangs from the look, so it
    /// turns with it.
    /// </summary>
    private static ParticleSystem Smoke(StuntKit kit, Transform body, float x)
    {
        var o = kit.Scene.CreateObject("Wheel Smoke", body);
        o.Transform.LocalPosition = new Vector3(x, -0.4f, -1.3f);
        var smoke = o.AddComponent<ParticleSystem>();
        // Stays off until started. At 30 particles a second living 0.8 seconds each, about 24 are
        // alive at once.
        smoke.Settings = new ParticleSettings
        {
            StartColor = new Color(0.95f, 0.95f, 0.95f, 0.7f),
            EndColor = new Color(1f, 1f, 1f, 0f),
            StartSize = 0.6f,
            StartSpeed = 1.2f,
            StartLifetime = 0.8f,
            EmissionRate = 30f,
            PlayOnAwake = false,
        };
        return smoke;
    }
}
