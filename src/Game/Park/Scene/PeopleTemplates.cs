using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's people and bursts. A person is a walking agent with a body trigger tagged as a person, a trigger in
/// front for keeping its place in a queue, and two looks (grown-up, child) of lit primitives in random colours.
/// </summary>
internal static class PeopleTemplates
{
    /// <summary>The layer of a person's body trigger.</summary>
    public const int BodyLayer = 8;

    /// <summary>The layer of the trigger in front of a person.</summary>
    public const int FrontLayer = 9;

    /// <summary>Agents walk straight and turn fast, so a queue stays a line.</summary>
    private static readonly NavAgentSettings Walker = new() { Speed = 1.5f, Acceleration = 24f, AngularSpeed = 900f, StoppingDistance = 0.05f, LocateRadius = 3f };

    /// <summary>
    /// The visitor receives the renderers and the palette's material arrays separately, so it can
    /// recolour itself later; a passenger is painted once, in its template.
    /// </summary>
    public static Template Visitor(ParkPalette palette, Template coinBurst) => new("Visitor", root =>
    {
        var agent = root.AddComponent(new NavAgent(Walker));
        var visitor = root.AddComponent<FunPerson>();
        visitor.agent = agent;
        visitor.coinBlast = coinBurst;
        Body(root);
        // The animator sits on this child while the agent sits on the root, so the jump clip plays
        // beneath the object that walks.
        var body = root.Scene.CreateObject("Body", root.Transform);
        visitor.animator = body.AddComponent<Animator>();
        visitor.animator.Controller = ParkClips.Jump();
        var looks = Looks(palette, body.Transform);
        visitor.characters = looks.Characters;
        visitor.passengerHair = looks.Hair;
        visitor.passengerShirt = looks.Shirts;
        visitor.passengerPants = looks.Pants;
        visitor.passengerBodyColor = looks.Skin;
        visitor.passengerHairMat = palette.Hair;
        visitor.passengerShirtMat = palette.Shirts;
        visitor.passengerPantsMat = palette.Pants;
        visitor.passengerBodyColorMat = palette.Skin;
        // The trigger is on a child object, so its component needs this link back to the visitor
        // on the root.
        Front(root).AddComponent<FunPersonCollider>().funPerson = visitor;
    });

    public static Template Passenger(ParkPalette palette, Template coinBurst) => new("Passenger", root =>
    {
        // The copy keeps Walker's other settings and changes only the speed, to a little under
        // half of a visitor's 1.5.
        var agent = root.AddComponent(new NavAgent(Walker with { Speed = 0.7f }));
        var passenger = root.AddComponent<FunPassenger>();
        passenger.agent = agent;
        passenger.coinBlast = coinBurst;
        Body(root);
        // A passenger has two animators: this one on the root, where Body put the trigger, and
        // another on the child that holds the looks and luggage.
        passenger.colliderAnimator = root.AddComponent<Animator>();
        passenger.colliderAnimator.Controller = ParkClips.ShrinkOnly();
        var body = root.Scene.CreateObject("Body", root.Transform);
        passenger.animator = body.AddComponent<Animator>();
        passenger.animator.Controller = ParkClips.PassengerBody();
        body.AddComponent<FunPassengerAnimator>().funPassenger = passenger;
        var looks = Looks(palette, body.Transform);
        passenger.characters = looks.Characters;
        // Each passenger wears its own colours; visitors get theirs at random each time they set out.
        var random = root.Scene.Random;
        // One draw per group paints the grown-up and the child alike, so the colours match
        // whichever look is shown. The four draws are independent: 4 shirts, 3 pants, 3 skins and
        // 3 hairs give 108 outfits.
        Paint(looks.Shirts, palette.Shirts[random.Range(0, palette.Shirts.Length)]);
        Paint(looks.Pants, palette.Pants[random.Range(0, palette.Pants.Length)]);
        Paint(looks.Skin, palette.Skin[random.Range(0, palette.Skin.Length)]);
        Paint(looks.Hair, palette.Hair[random.Range(0, palette.Hair.Length)]);
        passenger.funPassengerLuggage = Luggage(palette, body.Transform);
        Front(root).AddComponent<FunPassengerCollider>().funPerson = passenger;
    });

    /// <summary>
    /// Keeps two bodies, and two front triggers, from being paired: a person hears only of a ticket entering its
    /// body and of a body in its front trigger, and in a queue every person stands in every neighbour's triggers, so
    /// the pairs that tell nobody anything were most of the park's trigger work.
    /// </summary>
    public static void KeepPairsApart(Scene scene)
    {
        var physics = PhysicsWorld.Of(scene);
        physics.IgnoreLayerCollision(BodyLayer, BodyLayer);
        physics.IgnoreLayerCollision(FrontLayer, FrontLayer);
    }

    /// <summary>Gold coins thrown up where a ticket or a pass was paid.</summary>
    public static Template CoinBurst() => Burst("Coin burst", Color.FromHex("#FFC53D"), Color.FromHex("#FFE9A8"), 12, 5f, 0.3f);

    /// <summary>Confetti in the fair's colours over a new ornament.</summary>
    public static Template Confetti() => Burst("Confetti", Color.FromHex("#F15BB5"), Color.FromHex("#00BBF9"), 40, 7f, 0.35f);

    /// <summary>
    /// With no emission rate and no loop, the pieces come only from the single burst, so
    /// MaxParticles equals the count and none are cut off.
    /// </summary>
    private static Template Burst(string name, Color start, Color end, int count, float speed, float size) => new(name, root =>
    {
        // Payers lay the burst on its back; the emitter inside turns it up again so the pieces always rise.
        var emitter = root.Scene.CreateObject("Emitter", root.Transform);
        emitter.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        emitter.AddComponent<ParticleSystem>().Settings = new ParticleSettings
        {
            BurstCount = count, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 0.9f, StartSpeed = speed,
            StartSize = size, Spread = 0.45f, GravityModifier = 1.2f, StartColor = start, EndColor = end, MaxParticles = count,
        };
        // Pieces start within 0.1 seconds and live 0.9, so they are gone after about 1 second and
        // the object follows at 1.5. Raise this if either of those times grows.
        root.AddComponent<TimedRemoval>().lifetime = 1.5f;
    });

    private static void Body(GameObject root)
    {
        root.Tag = ParkTicket.PersonTag;
        root.Layer = BodyLayer;
        var collider = root.AddComponent<SphereCollider>();
        collider.IsTrigger = true;
        collider.Radius = 0.3f;
        collider.Center = new Vector3(0f, 0.8f, 0f);
    }

    private static GameObject Front(GameObject root)
    {
        var front = root.Scene.CreateObject("Front", root.Transform);
        front.Transform.LocalPosition = new Vector3(0f, 0.8f, 0.62f);
        front.Layer = FrontLayer;
        var trigger = front.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.22f;
        return front;
    }

    /// <summary>
    /// The arrays run in parallel: index 0 is the grown-up and index 1 the child.
    /// </summary>
    private sealed record Look(GameObject[] Characters, MeshRenderer[] Hair, MeshRenderer[] Shirts, MeshRenderer[] Pants, MeshRenderer[] Skin);

    private static Look Looks(ParkPalette palette, Transform body)
    {
        var shapes = new ParkShapes(body.Scene);
        var characters = new List<GameObject>();
        var hair = new List<MeshRenderer>();
        var shirts = new List<MeshRenderer>();
        var pants = new List<MeshRenderer>();
        var skin = new List<MeshRenderer>();
        // Parts are laid out once at unit scale and the parent's scale sets the height: hair
        // centred at 1.44 ends up at 1.8 on the grown-up and about 1.37 on the child. The legs are
        // 0.6 tall and centred at 0.3, so the feet stay on the ground at either scale.
        foreach (var (name, height) in new[] { ("Grown-up", 1.25f), ("Child", 0.95f) })
        {
            var look = body.Scene.CreateObject(name, body);
            look.Transform.LocalScale = new Vector3(height, height, height);
            pants.Add(Part(shapes, "Legs", PrimitiveShape.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.36f, 0.6f, 0.24f), palette.Pants[0], look));
            shirts.Add(Part(shapes, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0.86f, 0f), new Vector3(0.46f, 0.32f, 0.32f), palette.Shirts[0], look));
            skin.Add(Part(shapes, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.34f, 0f), new Vector3(0.34f, 0.34f, 0.34f), palette.Skin[0], look));
            hair.Add(Part(shapes, "Hair", PrimitiveShape.Sphere, new Vector3(0f, 1.44f, -0.03f), new Vector3(0.36f, 0.2f, 0.36f), palette.Hair[0], look));
            characters.Add(look);
        }

        return new Look([.. characters], [.. hair], [.. shirts], [.. pants], [.. skin]);
    }

    /// <summary>
    /// Luggage hangs from the body and not from a look, so it keeps one size for grown-up and child
    /// and moves with the body's animation.
    /// </summary>
    private static GameObject[] Luggage(ParkPalette palette, Transform body)
    {
        var shapes = new ParkShapes(body.Scene);
        var suitcase = shapes.Box("Suitcase", new Vector3(0.34f, 0.25f, -0.05f), new Vector3(0.16f, 0.42f, 0.34f), palette.Red, body, isStatic: false);
        var backpack = shapes.Box("Backpack", new Vector3(0f, 0.85f, -0.25f), new Vector3(0.34f, 0.4f, 0.18f), palette.Teal, body, isStatic: false);
        var bag = shapes.Box("Bag", new Vector3(-0.3f, 0.55f, 0f), new Vector3(0.12f, 0.28f, 0.3f), palette.Orange, body, isStatic: false);
        return [suitcase, backpack, bag];
    }

    /// <summary>
    /// Shape adds a MeshRenderer to what it returns, so the lookup cannot be null here.
    /// </summary>
    private static MeshRenderer Part(ParkShapes shapes, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, GameObject look) =>
        shapes.Shape(name, shape, position, size, material, look.Transform, isStatic: false).GetComponent<MeshRenderer>()!;

    /// <summary>
    /// Swaps which material a part points to and leaves the palette's material itself unchanged.
    /// </summary>
    private static void Paint(IEnumerable<MeshRenderer> parts, Material material)
    {
        foreach (var part in parts)
        {
            part.SharedMaterial = material;
        }
    }
}
