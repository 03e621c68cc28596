/*
 * Turns meshes, clips and components into templates whose build actions fill an empty root object.
 * The constructor assigns them all: boat, train and plane go through one generic lane builder,
 * while the car has its own method because its moving, scaled and bouncing parts sit on separate
 * nested objects. Templates refer to one another: the plane carries the package, and both the
 * package and the car carry the coin burst. The bodies share a single material, so a change to it
 * shows on every vehicle made from the same instance.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The templates of the bonus vehicles: the bonus car with its three looks and bounce, the boat, the train, the
/// plane and its package, and the gold burst of a paid reward. Each body is one moving renderer.
/// </summary>
internal sealed class BonusTemplates
{
    /// <summary>Where the coin burst of a tapped car starts: over its roof.</summary>
    public static readonly Vector3 CarBurstPoint = new(0f, 3.2f, 0f);

    // Larger than life, as the delivery vehicles are, so a passing boat or plane is worth a look at the city
    // camera's distance; the long train needs less.
    private const float BoatScale = 1.6f;
    private const float TrainScale = 1.3f;
    private const float PlaneScale = 1.6f;

    private readonly Material body = new("Bonus vehicles", Color.White);
    /// <summary>
    /// The car meshes are built once here and reused each time the car's build action runs.
    /// </summary>
    private readonly Mesh police = BonusCarMeshes.Police();
    private readonly Mesh taxi = BonusCarMeshes.TaxiCar();
    private readonly Mesh bus = BonusCarMeshes.Bus();

    public BonusTemplates()
    {
        // The burst comes first and the package before the plane, because later build actions read
        // these properties; in this order the references are set even if an action runs at once.
        MoneyBurst = new Template("Money burst", root =>
        {
            // With no steady emission and no loop, the coins come only from the one burst, and the
            // particle limit equals the burst count, so raising one means raising the other.
            root.AddComponent<ParticleSystem>().Settings = new ParticleSettings
            {
                BurstCount = 36,
                EmissionRate = 0f,
                Loop = false,
                Duration = 0.1f,
                StartLifetime = 1.1f,
                StartSpeed = 7f,
                Spread = 0.8f,
                StartSize = 0.45f,
                GravityModifier = 0.9f,
                StartColor = Color.FromHex("#FFD54A"),
                EndColor = Color.FromHex("#FFB020"),
                MaxParticles = 36,
            };
            // Longer than the burst needs: 0.1 s of emission plus a 1.1 s lifetime ends at 1.2 s,
            // so no coin is cut off in flight.
            root.AddComponent<DestroyObject>().time = 2f;
        });
        Package = new Template("Plane package", root =>
        {
            Renderer(root, "Body", LaneVehicleMeshes.Package(), Vector3.Zero);
            root.AddComponent<AirplanePackage>().moneyExplosion = MoneyBurst;
        });
        Boat = Lane<Boat>("Bonus boat", LaneVehicleMeshes.Boat(), BoatScale);
        Train = Lane<BonusTrain>("Bonus train", LaneVehicleMeshes.Train(), TrainScale);
        Airplane = Lane<Airplane>("Bonus plane", LaneVehicleMeshes.Plane(), PlaneScale, plane => plane.airplanePackage = Package);
        Car = new Template("Bonus car", BuildCar);
    }

    public Template MoneyBurst { get; }

    public Template Package { get; }

    public Template Boat { get; }

    public Template Train { get; }

    public Template Airplane { get; }

    public Template Car { get; }

    /// <summary>
    /// Scales only the body child, so the root that carries the vehicle component keeps unit scale.
    /// The optional fill runs after the component is added, to set fields that only one kind of
    /// vehicle has.
    /// </summary>
    private Template Lane<T>(string name, Mesh mesh, float scale, Action<T>? fill = null)
        where T : LaneVehicle, new() => new(name, root =>
    {
        Renderer(root, "Body", mesh, Vector3.Zero).Transform.LocalScale = new Vector3(scale);
        var vehicle = root.AddComponent<T>();
        fill?.Invoke(vehicle);
    });

    private void BuildCar(GameObject root)
    {
        var scene = root.Scene;
        var agent = root.AddComponent(new NavAgent(new NavAgentSettings { AgentType = DeliveryCityBuilder.VehicleAgentType, Areas = NavArea.Road, LocateRadius = 2f }));
        // The agent is left switched off here, so it must be enabled before the car can navigate
        // with it.
        agent.Enabled = false;
        var follower = root.AddComponent<RoadPathFollower>();
        var lookAt = scene.CreateObject("Look At", root.Transform);
        var model = scene.CreateObject("Model", root.Transform);
        // Drawn as much larger than life as the delivery vehicles, so the two fleets read alike.
        model.Transform.LocalScale = new Vector3(VehicleTemplates.ModelScale);
        // The clips write the local position, scale and rotation of this object. Were the animator
        // on the model itself, the squash would overwrite the model's scale.
        var bounce = scene.CreateObject("Bounce", model.Transform);
        var animator = bounce.AddComponent<Animator>();
        animator.Controller = CarBounce();
        // Hangs from the root, so the burst point neither bounces with the body nor grows with the
        // model's scale.
        var point = scene.CreateObject("Coin Point", root.Transform);
        point.Transform.LocalPosition = CarBurstPoint;

        var car = root.AddComponent<BonusVehicle>();
        car.agent = agent;
        car.follower = follower;
        car.lookAt = lookAt;
        car.vehicleObject = model;
        car.carAnimator = [animator];
        car.coinExplosionPoint = point;
        car.moneyExplosion = MoneyBurst;
        // The three looks stand on the same spot and none is hidden here; separate arrays let each
        // be switched on its own.
        car.policeCarObject = [Renderer(bounce, "Police", police, Vector3.Zero)];
        car.taxiObject = [Renderer(bounce, "Taxi", taxi, Vector3.Zero)];
        car.busObject = [Renderer(bounce, "Bus", bus, Vector3.Zero)];
    }

    private GameObject Renderer(GameObject parent, string name, Mesh mesh, Vector3 at)
    {
        var o = parent.Scene.CreateObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = body;
        return o;
    }

    /// <summary>The three bounces of a tapped car ("carAnim0" to "carAnim2"): a hop, a squash and a wiggle.</summary>
    private static AnimatorController CarBounce()
    {
        // Each clip ends in the rest pose it began with, since the idle state has no clip to
        // restore it. The hop's 0.9 is measured inside the scaled model, so the visible rise is
        // 0.9 times the model scale.
        var hop = new AnimationClip("car hop", 0.45f).Position("",
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.18f, new Vector3(0f, 0.9f, 0f), Ease.EaseOut),
            new Keyframe<Vector3>(0.45f, Vector3.Zero, Ease.EaseIn));
        var squash = new AnimationClip("car squash", 0.4f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.12f, new Vector3(1.2f, 0.7f, 1.2f), Ease.EaseOut),
            new Keyframe<Vector3>(0.28f, new Vector3(0.9f, 1.2f, 0.9f)), new Keyframe<Vector3>(0.4f, Vector3.One, Ease.EaseOut));
        var wiggle = new AnimationClip("car wiggle", 0.5f).Rotation("",
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.12f, new Vector3(0f, 0f, 12f)),
            new Keyframe<Vector3>(0.3f, new Vector3(0f, 0f, -12f)), new Keyframe<Vector3>(0.5f, Vector3.Zero, Ease.EaseOut));
        var controller = new AnimatorController("Bonus car bounce");
        var layer = controller.AddLayer("Base");
        layer.AddState("idle");
        // The order sets the trigger numbers: "carAnim1" plays the squash, for example.
        var clips = new[] { hop, squash, wiggle };
        for (var k = 0; k < clips.Length; k++)
        {
            var state = "bounce" + k;
            layer.AddState(state, clips[k]);
            // Leaving from any state, itself included, lets a new tap restart or replace a bounce
            // that is still playing.
            layer.AddAnyStateTransition(state).WhenTrigger("carAnim" + k).CanTransitionToSelf = true;
            layer.AddTransition(state, "idle").AfterClip();
        }

        return controller;
    }
}
