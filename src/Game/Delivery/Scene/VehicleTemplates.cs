/*
 * Describes how a delivery vehicle and its floating button are put together, as templates whose
 * callbacks fill a given root object. Vehicle adds the components to the root, builds the four
 * models under a scaled child and hands every part to DeliveryVehicle's fields; Button does the
 * same for DeliveryVehicleButton, with the boost word as a template of its own. Clips, bursts and
 * materials are made before the callbacks and captured by them, so every run of a callback uses
 * the same ones. Inside the callbacks order matters where one part looks up another, as the flying
 * boxes do with the model's animator.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The delivery vehicle template (all four models, the road follower, the path agent, the flying boxes and the
/// bursts) and its floating button (a tap target with the emoji bubble over it).
/// </summary>
internal static class VehicleTemplates
{
    /// <summary>How much larger than life the models are drawn.</summary>
    public const float ModelScale = 1.5f;

    /// <summary>
    /// The agent type comes from the caller and ends up in the settings of the path agent, which
    /// may use road areas and no others.
    /// </summary>
    public static Template Vehicle(string agentType)
    {
        var materials = new VehicleMaterials();
        var money = FleetClips.Burst("Money burst", CorePalette.CoinGold, 24, 4f);
        var sparkle = FleetClips.Burst("Sparkle", Color.White, 14, 2.5f);
        var boxClip = FleetClips.FlyingBox();
        var bounce = FleetClips.PackageBounce();
        var agentSettings = new NavAgentSettings { AgentType = agentType, Areas = NavArea.Road, LocateRadius = 2f };
        return new Template("Delivery vehicle", root =>
        {
            var vehicle = root.AddComponent<DeliveryVehicle>();
            var follower = root.AddComponent<RoadPathFollower>();
            var agent = root.AddComponent(new NavAgent(agentSettings));
            // The vehicle has both a path follower and an agent; the agent starts switched off and
            // does no steering until something enables it.
            agent.Enabled = false;
            var t = root.Transform;
            // An empty object under the root and outside the model, so neither the model's scale
            // nor its animation affects it.
            var aim = root.Scene.CreateObject("Look at", t);
            var model = root.Scene.CreateObject("Model", t);
            // Half as big again as life, so a moto reads at the city camera's distance.
            model.Transform.LocalScale = new Vector3(ModelScale, ModelScale, ModelScale);
            // The models hang below the scaled object, while the dust, the trail and the flying
            // boxes hang on the root and keep their own sizes. With a scale of 1.5 the moto's 1.34
            // becomes about 2, and its coin point at 1.8 lies 2.7 above the model's origin.
            var body = root.Scene.CreateObject("Bounce", model.Transform);
            // Must come before the flying boxes are built, since Box looks this animator up on the
            // model.
            model.AddComponent<Animator>().Controller = bounce;
            // Every vehicle carries all four models, so one template serves all types; the groups
            // go to the vehicle separately below.
            var moto = VehicleModels.Moto(body.Transform, materials);
            var car = VehicleModels.Car(body.Transform, materials);
            var truck = VehicleModels.Truck(body.Transform, materials);
            var van = VehicleModels.Van(body.Transform, materials);
            vehicle.follower = follower;
            vehicle.agent = agent;
            vehicle.lookAt = aim;
            vehicle.vehicleObject = model;
            vehicle.motoObjects = [moto.Group];
            vehicle.carObjects = [car.Group];
            vehicle.truckObjects = [truck.Group];
            vehicle.vanObjects = [van.Group];
            (vehicle.motoCoinExplosionPoint, vehicle.motoPackagePoint) = (moto.CoinPoint, moto.PackagePoint);
            (vehicle.carCoinExplosionPoint, vehicle.carPackagePoint) = (car.CoinPoint, car.PackagePoint);
            (vehicle.truckCoinExplosionPoint, vehicle.truckPackagePoint) = (truck.CoinPoint, truck.PackagePoint);
            (vehicle.vanCoinExplosionPoint, vehicle.vanPackagePoint) = (van.CoinPoint, van.PackagePoint);
            // The loads and the city parts are listed in the same order: moto, car, truck, van.
            // Keep the two arrays aligned when a type is added.
            vehicle.packages = [moto.Packages, car.Packages, truck.Packages, van.Packages];
            vehicle.cityObjects = [moto.CityPart, car.CityPart, truck.CityPart, van.CityPart];
            vehicle.moneyExplosion = money;
            vehicle.sparkleExplosion = sparkle;
            vehicle.groundEffectParticles = [Dust(t, materials)];
            vehicle.starsTrail = StarsTrail(t);
            // Three boxes with an animator each, so that their flights can overlap.
            vehicle.boxAnimator = [.. Enumerable.Range(0, 3).Select(i => Box(t, i, boxClip, vehicle, model, materials))];
        });
    }

    /// <summary>
    /// The button's root carries the components that react, while the ring inside it takes the tap.
    /// </summary>
    public static Template Button()
    {
        var emojiClip = FleetClips.EmojiPop();
        var boostText = BoostWord();
        return new Template("Vehicle button", root =>
        {
            // Centred on its anchor and 90 across, slightly more than the ring's 80.
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 90f));
            var button = root.AddComponent<DeliveryVehicleButton>();
            button.offset = FleetNumbers.ButtonOffset;
            var ring = CoreWidgets.Panel(root, "Ring", Vector2.Zero, new Vector2(80f, 80f), new Color(1f, 1f, 1f, 0.9f), ImageShape.Circle);
            var face = CoreWidgets.Panel(ring.GameObject, "Face", Vector2.Zero, new Vector2(64f, 64f), CorePalette.RoundButton, ImageShape.Circle);
            // The face, the label and the hand let presses through, so a tap on any of them inside
            // the ring still reaches the ring's button. With its 64 against the ring's 80, the
            // face leaves a rim 8 wide.
            face.RaycastTarget = false;
            var label = CoreWidgets.Label(face.GameObject, "Boost", new Vector2(2f, 3f), new Vector2(64f, 64f), "»", 54f, CorePalette.Ink, bold: true);
            label.RaycastTarget = false;
            var boost = root.AddComponent<BoostText>();
            (boost.text, boost.button) = (boostText, button);
            // One tap makes two calls by name, speedUpVehicle and boostPressed. The button sits on
            // the ring, but both targets are components of the root, so the root is passed.
            ring.GameObject.AddComponent<Button>().BindTo(root, nameof(DeliveryVehicleButton.speedUpVehicle)).BindTo(root, nameof(BoostText.boostPressed));
            // Stands to the lower right of the ring, pointing up at it. It is handed to the button
            // component, which can then show or hide it apart from the rest.
            var hand = CoreWidgets.Label(root, "Hand", new Vector2(40f, -70f), new Vector2(90f, 90f), "☝", 80f, CorePalette.Ink, bold: true);
            hand.OutlineColor = CorePalette.TextOutline;
            hand.OutlineWidth = 4f;
            hand.RaycastTarget = false;
            button.hand = hand.GameObject;
            (button.emoji, button.emojiAnimator) = Bubble(root, emojiClip);
        });
    }

    /// <summary>
    /// The "BOOST!" word of a tapped vehicle: a holder that follows the vehicle facing the camera, with the fading word
    /// under it (which drifts up off the holder and removes itself), and a timer that removes the holder after it.
    /// </summary>
    private static Template BoostWord() => new("Boost word", root =>
    {
        root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 80f));
        // Starts 1.5 above the offset of the tapped button, so the word does not cover it.
        root.AddComponent<Follow3D>().offset = FleetNumbers.ButtonOffset + new Vector3(0f, 1.5f, 0f);
        // The holder outlasts the fade by 0.2 seconds. Removing it sooner would take the word
        // below it away in the middle of its fade.
        root.AddComponent<DestroyObject>().time = BoostText.FadeSeconds + 0.2f;
        var word = CoreWidgets.Label(root, "Word", Vector2.Zero, new Vector2(220f, 80f), "BOOST!", 46f, CorePalette.MoneyLabel, bold: true);
        word.OutlineColor = CorePalette.TextOutline;
        word.OutlineWidth = 4f;
        word.GameObject.AddComponent<PickupText>();
    });

    private static (Emoji, Animator) Bubble(GameObject root, AnimatorController clip)
    {
        // The holder sits 100 above the button's centre. It carries the animator and the emoji
        // components, and the bubble is a child of it.
        var holder = root.CreateElement("Emojis").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(110f, 110f));
        holder.GameObject.AddComponent<Emojis>();
        var bubble = CoreWidgets.Panel(holder.GameObject, "Bubble", Vector2.Zero, new Vector2(100f, 100f), Color.White, ImageShape.Circle);
        bubble.RaycastTarget = false;
        // At scale zero neither the bubble nor the faces in it can be seen until the bubble is
        // scaled up.
        bubble.Transform.LocalScale = Vector3.Zero;
        var emoji = holder.GameObject.AddComponent<Emoji>();
        // The moods have lists of different lengths, three, one and one, so an index that fits one
        // list need not fit another.
        emoji.emojisSmile = [Face(bubble, "☺", "#F5A300"), Face(bubble, "♥", "#E5484D"), Face(bubble, "★", "#F5B301")];
        emoji.emojisNeutral = [Face(bubble, "•_•", "#5B6475")];
        emoji.emojisAngry = [Face(bubble, "☹", "#C0392B")];
        var animator = holder.GameObject.AddComponent<Animator>();
        animator.Controller = clip;
        return (emoji, animator);
    }

    private static GameObject Face(Image bubble, string glyph, string color)
    {
        // The faces all lie on the same spot in the bubble, which is why each starts inactive:
        // showing one means switching that one on and the previous one off.
        var text = CoreWidgets.Label(bubble.GameObject, "Emoji " + glyph, Vector2.Zero, new Vector2(100f, 100f), glyph, 68f, Color.FromHex(color), bold: true);
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text.GameObject;
    }

    /// <summary>
    /// Needs the owner's component and a model that already has its animator; without the animator
    /// the array below would hold a null.
    /// </summary>
    private static Animator Box(Transform vehicle, int index, AnimatorController clip, DeliveryVehicle owner, GameObject model, VehicleMaterials m)
    {
        var box = vehicle.Scene.CreateObject("Flying box " + index, vehicle);
        // The root of the box starts at scale zero, out of sight. The cube is a child with its own
        // size, so scaling the root keeps its proportions of 0.36 by 0.3 by 0.36.
        box.Transform.LocalScale = Vector3.Zero;
        VehicleModels.Part(box.Transform, "Box", PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.36f, 0.3f, 0.36f), m.Box);
        var animator = box.AddComponent<Animator>();
        animator.Controller = clip;
        var events = box.AddComponent<PackageAnimator>();
        // Links this box to the vehicle it belongs to and to the model's animator, which the three
        // boxes share.
        events.deliveryVehicle = owner;
        events.animator = [model.GetComponent<Animator>()!];
        return animator;
    }

    // A golden ribbon behind the vehicle with stars thrown up off it, shown while a night boost runs.
    private static GameObject StarsTrail(Transform vehicle)
    {
        var trail = vehicle.Scene.CreateObject("Stars trail", vehicle);
        // Negative z is behind the vehicle, as the models face +z.
        trail.Transform.LocalPosition = new Vector3(0f, 0.6f, -0.6f);
        var ribbon = trail.AddComponent<TrailRenderer>();
        ribbon.Lifetime = 0.5f;
        ribbon.StartWidth = 1.2f;
        ribbon.StartColor = Color.FromHex("#FFD54A");
        // The end colour has no opacity, so the ribbon fades out along its length instead of
        // stopping at a hard edge.
        ribbon.EndColor = Color.FromHex("#FFF3B0").WithAlpha(0f);
        var stars = trail.AddComponent<ParticleSystem>();
        // At 30 stars a second, each living 0.8 seconds, about 24 are alive at once, below the
        // limit of 40. The slightly negative gravity makes them drift upwards.
        stars.Settings = new ParticleSettings
        {
            EmissionRate = 30f, Loop = true, StartLifetime = 0.8f, StartSpeed = 1.5f, StartSize = 0.45f, Spread = 1f,
            StartColor = Color.FromHex("#FFE066"), GravityModifier = -0.05f, MaxParticles = 40,
        };
        // Set up completely and then switched off; the vehicle keeps the returned object so that
        // it can switch the ribbon and the stars on together.
        trail.SetActive(false);
        return trail;
    }

    private static ParticleSystem Dust(Transform vehicle, VehicleMaterials m)
    {
        _ = m;
        var dust = vehicle.Scene.CreateObject("Ground effect", vehicle).AddComponent<ParticleSystem>();
        // With no steady emission, no loop and no play on awake, nothing appears until the system
        // is played. Each play throws one burst of 12, which is also the particle limit, so a puff
        // that is still alive leaves less room for the next.
        dust.Settings = new ParticleSettings
        {
            BurstCount = 12, EmissionRate = 0f, Loop = false, PlayOnAwake = false, Duration = 0.1f,
            StartLifetime = 0.6f, StartSpeed = 1.6f, StartSize = 0.25f, Spread = 1f, StartColor = Color.FromHex("#F3EEE2"), MaxParticles = 12,
        };
        return dust;
    }
}
