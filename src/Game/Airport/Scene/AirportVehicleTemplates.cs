/*
 * Defines the templates for the airplane, helicopter, rocket and shuttle, plus the coin burst they
 * share. Each vehicle template is a callback that fills a given root with its component, an
 * animator and a Pivot/Model chain, with seven tier models below Model. The airplane has its own
 * builder because it adds propellers and trails, while the three pad vehicles go through one
 * generic method. The burst is made first by CoinBurst and handed to the constructor, and each
 * vehicle keeps a reference to it.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Airport;

/// <summary>The vehicle templates: each builds its root with its component and animator, the model pivot, one model per tier and its effects.</summary>
internal sealed class AirportVehicleTemplates
{
    /// <summary>
    /// Passed to the clips as the path of the moving part, so it has to match the object names
    /// "Pivot" and "Model" that both builders create under the root.
    /// </summary>
    private const string ModelPath = "Pivot/Model";
    /// <summary>
    /// Matches the seven liveries in AirportPalette.Tiers; the model functions are called with 0 to
    /// 6.
    /// </summary>
    private const int TierCount = 7;
    /// <summary>
    /// One white material serves the vehicles because the colours are given per shape in
    /// AirportMesh.
    /// </summary>
    private readonly Material vehicles = new("Vehicles", Color.White);
    private readonly Template burst;

    public AirportVehicleTemplates(Template coinBurst)
    {
        // Set before the templates are created, since their callbacks read this field.
        burst = coinBurst;
        Airplane = new Template("Airplane", BuildAirplane);
        // The helicopter's clips get a height of 12 and a drift of -6; the rocket and shuttle
        // below get 30, no drift, and flames.
        Helicopter = PadTemplate<TransportHelicopter>("Helicopter", AirportModels.Helicopter, 12f, -6f, false);
        Rocket = PadTemplate<TransportRocket>("Rocket", AirportModels.Rocket, 30f, 0f, true);
        Shuttle = PadTemplate<TransportSpaceShuttle>("Shuttle", AirportModels.Shuttle, 30f, 0f, true);
    }

    public Template Airplane { get; }

    public Template Helicopter { get; }

    public Template Rocket { get; }

    public Template Shuttle { get; }

    private void BuildAirplane(GameObject root)
    {
        var scene = root.Scene;
        var plane = root.AddComponent<TransportAirplane>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = AirportClips.Airplane(ModelPath);
        plane.animator = animator;
        plane.coinExplosion = burst;
        // A child of the root beside Pivot, so turning or moving the pivot does not carry it
        // along.
        plane.lookAt = scene.CreateObject("Look At", root.Transform);
        var pivot = scene.CreateObject("Pivot", root.Transform);
        plane.airplaneRotation = pivot;
        var model = scene.CreateObject("Model", pivot.Transform);
        plane.airplaneObject = model;
        plane.airplaneTypeObject = Tiers(scene, model.Transform, AirportModels.Airplane);

        var propellers = new List<Animator?>();
        var controller = AirportClips.Propeller("Blade");
        // Runs twice, for side -1 and 1, giving x = -1.6 and 1.6. The hubs hang under Model beside
        // the tier objects, so they stay visible whichever tier is shown.
        for (var side = -1; side <= 1; side += 2)
        {
            var hub = scene.CreateObject("Propeller", model.Transform);
            hub.Transform.LocalPosition = new Vector3(side * 1.6f, 0.6f, 1.2f);
            // Tips the hub's Y axis along the fuselage; the blade is thinnest in Y (0.05), so its
            // flat side then faces forward.
            hub.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
            // The name "Blade" must equal the path given to the propeller controller above, as the
            // animator sits on the hub and moves this child.
            new AirportMesh().Box(Vector3.Zero, new Vector3(1.5f, 0.05f, 0.16f), AirportPalette.Ink).Place(scene, "Blade", hub.Transform, vehicles, isStatic: false);
            var spin = hub.AddComponent<Animator>();
            spin.Controller = controller;
            propellers.Add(spin);
        }

        plane.airplaneHeliceAnimator = [.. propellers];
        var trails = new List<TrailRenderer?>();
        for (var side = -1; side <= 1; side += 2)
        {
            var tip = scene.CreateObject("Wing Tip", model.Transform);
            tip.Transform.LocalPosition = new Vector3(side * 3.1f, 0.95f, 0.2f);
            var t = tip.AddComponent<TrailRenderer>();
            // The ribbons start off twice over: zero lifetime here and no emission below. Both
            // must change before one shows.
            t.Lifetime = 0f;
            t.StartWidth = 0.18f;
            t.Emitting = false;
            trails.Add(t);
        }

        plane.airplaneRibbonTrail = [.. trails];

        // Exhaust streaks behind the engines: they always emit, so only their length (0 on the ground) shows them.
        var exhausts = new List<TrailRenderer?>();
        for (var side = -1; side <= 1; side += 2)
        {
            var engine = scene.CreateObject("Exhaust", model.Transform);
            engine.Transform.LocalPosition = new Vector3(side * 1.6f, 0.6f, -0.6f);
            var t = engine.AddComponent<TrailRenderer>();
            t.Lifetime = 0f;
            t.StartWidth = 0.32f;
            t.StartColor = new Color(0.85f, 0.88f, 0.92f, 0.7f);
            exhausts.Add(t);
        }

        plane.airplaneTrail = [.. exhausts];
    }

    /// <summary>
    /// Builds a pad vehicle's template: the shared parts are wired through PadVehicle, then the
    /// switch fills the fields that each type names differently. The name also goes to
    /// AirportClips.PadVehicle.
    /// </summary>
    private Template PadTemplate<T>(string name, Func<int, AirportMesh> model, float height, float drift, bool flames) where T : PadVehicle, new() =>
        new(name, root =>
        {
            var scene = root.Scene;
            var vehicle = root.AddComponent<T>();
            var animator = root.AddComponent<Animator>();
            animator.Controller = AirportClips.PadVehicle(name, ModelPath, height, drift);
            vehicle.animator = animator;
            vehicle.coinExplosion = burst;
            var pivot = scene.CreateObject("Pivot", root.Transform);
            var body = scene.CreateObject("Model", pivot.Transform);
            var tiers = Tiers(scene, body.Transform, model);
            // There is no default case, so a new PadVehicle type needs its own line here or its
            // body and tiers stay unwired.
            switch (vehicle)
            {
                case TransportHelicopter h: (h.helicopterObject, h.helicopterTypeObject) = (body, tiers); break;
                case TransportRocket r: (r.rocketObject, r.rocketTypeObject) = (body, tiers); break;
                case TransportSpaceShuttle s: (s.shuttleObject, s.shuttleTypeObject) = (body, tiers); break;
            }

            if (flames && vehicle is LaunchVehicle launcher)
            {
                // Placed under the model so the fire travels with it, and hidden until something
                // activates it.
                var fire = AirportModels.Flames().Place(scene, "Flames", body.Transform, vehicles, isStatic: false);
                fire.SetActive(false);
                launcher.flames = [fire];
            }
        });

    /// <summary>
    /// Places one object per tier under the parent and returns them indexed by tier. Only tier 0
    /// starts active, so a fresh vehicle shows a single model.
    /// </summary>
    private GameObject?[] Tiers(Scene scene, Transform parent, Func<int, AirportMesh> model)
    {
        var tiers = new GameObject?[TierCount];
        for (var i = 0; i < TierCount; i++)
        {
            tiers[i] = model(i).Place(scene, "Tier " + i, parent, vehicles, isStatic: false);
            tiers[i]!.SetActive(i == 0);
        }

        return tiers;
    }

    /// <summary>The gold burst played where money was made.</summary>
    public static Template CoinBurst() => new("Coin burst", root =>
    {
        root.AddComponent<ParticleSystem>().Settings = new ParticleSettings
        {
            BurstCount = 24, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 0.8f,
            StartSpeed = 6f, StartSize = 0.45f, Spread = 0.8f, GravityModifier = 1f, StartColor = CorePalette.CoinGold, MaxParticles = 24,
        };
        // Outlasts the effect: a particle born at the end of the 0.1 duration lives 0.8 more, so
        // the last is gone by 0.9, before 1.5.
        root.AddComponent<TimedRemoval>().lifetime = 1.5f;
    });
}
