using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt man and the group of crash dummies: each an animated figure and a ragdoll with matching bones, hidden
/// until a launch throws them out. They live on their own layer, which never collides with the car's. The car's own
/// animator holds the throws: the zones of the track cue them (a wall or spikes throw the stunt man, the first ramp's
/// top the group), and each throw hands a figure still in the air over to its ragdoll when its clip ends.
/// </summary>
internal static class StuntManStep
{
    public const float StuntManMass = 130f;
    public const float DummyMass = 60f;
    public const float ThrowSeconds = 3f;

    // A figure's origin is where it is thrown from, the car's centre; the figure itself starts over the car's roof,
    // clear of the wheels and the road.
    private const float BodyLift = 1f;

    /// <summary>Where each dummy leaps from, beside and behind the car, and how hard it is thrown (forward is -x).</summary>
    public static readonly (Vector3 Start, Vector3 Throw)[] Group =
    [
        (new Vector3(0f, 1.2f, -3.2f), new Vector3(-240f, 540f, -120f)),
        (new Vector3(0f, 1.2f, 3.2f), new Vector3(-240f, 540f, 120f)),
        (new Vector3(3f, 1.6f, 0f), new Vector3(-420f, 600f, 0f)),
    ];

    public static void Build(StuntKit kit, StuntCar car)
    {
        var (parent, figure, ragdoll) = Pair(kit, "Stunt Man", StuntPalette.CarStripe, StuntPalette.CarBody, StuntManMass, fire: false, number: 0);
        car._ragdollParent = parent;
        car._animatedModel = figure;
        car._ragdoll = ragdoll;

        var parents = new List<GameObject>();
        var figures = new List<GameObject>();
        var ragdolls = new List<GameObject>();
        for (var i = 0; i < Group.Length; i++)
        {
            var (p, f, r) = Pair(kit, "Crash Dummy " + i, StuntPalette.Dummy, StuntPalette.Finish, DummyMass, fire: true, number: i);
            parents.Add(p);
            figures.Add(f);
            ragdolls.Add(r);
        }

        car._ragdollParentFire = [.. parents];
        car._animatedModelFire = [.. figures];
        car._ragdollFire = [.. ragdolls];
        car._ragdollPosStart = [.. Group.Select(g => g.Start)];
        car._ragdollThrowVector = [.. Group.Select(g => g.Throw)];
        car._ragdollRotation = [.. Group.Select(_ => Rotations.Euler(0f, 90f, 0f))];
        car.GameObject.AddComponent<Animator>().Controller = Throws();
    }

    private static (GameObject Parent, GameObject Figure, GameObject Ragdoll) Pair(StuntKit kit, string name, Color suit, Color helmet, float mass, bool fire, int number)
    {
        var parent = kit.Scene.CreateObject(name);
        var figure = Figure(kit, parent.Transform, name + " Figure", suit, helmet, bodyMass: null);
        Capsule(figure, BodyLift);
        figure.AddComponent<Rigidbody>().Mass = mass;
        figure.AddComponent<Animator>().Controller = Tumble();
        var animator = figure.AddComponent<RagdollAnimator>();
        animator.groundLayer = 1 << StuntLayout.GroundLayer;
        animator.fire = fire;
        animator.number = number;
        var ragdoll = Figure(kit, parent.Transform, name + " Ragdoll", suit, helmet, bodyMass: mass);
        figure.SetActive(false);
        ragdoll.SetActive(false);
        return (parent, figure, ragdoll);
    }

    // Both halves of a pair have the same bones in the same order: the ragdoll takes the figure's pose bone by bone.
    // Only the ragdoll's body bone is a physics body; the figure flies as a whole.
    private static GameObject Figure(StuntKit kit, Transform parent, string name, Color suit, Color helmet, float? bodyMass)
    {
        var o = kit.Scene.CreateObject(name, parent);
        o.Tag = BoxColliderParent.StuntManTag;
        o.Layer = StuntLayout.StuntManLayer;
        var body = kit.Scene.CreateObject("Body", o.Transform);
        body.Transform.LocalPosition = new Vector3(0f, BodyLift, 0f);
        body.Layer = StuntLayout.StuntManLayer;
        body.Tag = BoxColliderParent.StuntManTag;
        if (bodyMass is { } m)
        {
            Capsule(body, 0f);
            var rigid = body.AddComponent<Rigidbody>();
            rigid.Mass = m;
            rigid.AngularDrag = 2f;
        }

        var b = body.Transform;
        kit.Shape(b, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.35f, 0.4f), suit, isStatic: false);
        kit.Shape(b, "Helmet", PrimitiveShape.Sphere, new Vector3(0f, 0.9f, 0f), new Vector3(0.42f, 0.42f, 0.42f), helmet, isStatic: false);
        kit.Shape(b, "Arm L", PrimitiveShape.Capsule, new Vector3(-0.38f, 0.4f, 0f), new Vector3(0.16f, 0.3f, 0.16f), suit, isStatic: false, Rotations.Euler(0f, 0f, -30f));
        kit.Shape(b, "Arm R", PrimitiveShape.Capsule, new Vector3(0.38f, 0.4f, 0f), new Vector3(0.16f, 0.3f, 0.16f), suit, isStatic: false, Rotations.Euler(0f, 0f, 30f));
        kit.Shape(b, "Leg L", PrimitiveShape.Capsule, new Vector3(-0.14f, -0.45f, 0f), new Vector3(0.2f, 0.38f, 0.2f), suit, isStatic: false);
        kit.Shape(b, "Leg R", PrimitiveShape.Capsule, new Vector3(0.14f, -0.45f, 0f), new Vector3(0.2f, 0.38f, 0.2f), suit, isStatic: false);
        return o;
    }

    // From the helmet to half a unit below the hips: a figure resting on the ground is within reach of its landing
    // test, and its ragdoll, placed where it landed, does not start inside the ground.
    private static void Capsule(GameObject o, float lift)
    {
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.6f;
        capsule.Center = new Vector3(0f, 0.3f + lift, 0f);
    }

    /// <summary>A thrown figure somersaults, arms and legs flailing, until it lands.</summary>
    private static AnimatorController Tumble()
    {
        const float Turn = 0.8f;
        var layer = new AnimatorLayer("figure");
        layer.AddState("idle");
        layer.AddState("fly", new AnimationClip("figure tumble", Turn, loop: true)
            .Rotation("Body", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(Turn, new Vector3(-360f, 0f, 0f)))
            .Rotation("Body/Arm L", new Keyframe<Vector3>(0f, new Vector3(0f, 0f, -30f)), new Keyframe<Vector3>(Turn / 2f, new Vector3(0f, 0f, -150f)),
                new Keyframe<Vector3>(Turn, new Vector3(0f, 0f, -30f)))
            .Rotation("Body/Arm R", new Keyframe<Vector3>(0f, new Vector3(0f, 0f, 30f)), new Keyframe<Vector3>(Turn / 2f, new Vector3(0f, 0f, 150f)),
                new Keyframe<Vector3>(Turn, new Vector3(0f, 0f, 30f)))
            .Rotation("Body/Leg L", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(Turn / 2f, new Vector3(40f, 0f, 0f)), new Keyframe<Vector3>(Turn, Vector3.Zero))
            .Rotation("Body/Leg R", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(Turn / 2f, new Vector3(-40f, 0f, 0f)), new Keyframe<Vector3>(Turn, Vector3.Zero)));
        layer.AddTransition("idle", "fly").WhenTrigger("anim");
        var controller = new AnimatorController("Thrown figure");
        controller.AddLayer(layer);
        return controller;
    }

    /// <summary>
    /// The car's throws, one layer each so that neither waits for the other: out at the clip's start, handed to the
    /// ragdoll at its end if still in the air.
    /// </summary>
    private static AnimatorController Throws()
    {
        var man = new AnimationClip("throw stunt man", ThrowSeconds)
            .Event(0f, nameof(StuntCar.launchRagdoll))
            .Event(ThrowSeconds, nameof(StuntCar.switchRagdollToPhysics));
        var group = new AnimationClip("throw group", ThrowSeconds).Event(0f, nameof(StuntCar.launchRagdollFire));
        for (var i = 0; i < Group.Length; i++)
        {
            group.Event(ThrowSeconds, nameof(StuntCar.switchRagdollToPhysicsFire), i);
        }

        var controller = new AnimatorController("Stunt car throws");
        foreach (var (state, clip) in new[] { (StuntCue.ThrowStuntMan, man), (StuntCue.ThrowGroup, group) })
        {
            var layer = new AnimatorLayer(state);
            layer.AddState("idle");
            layer.AddState(state, clip);
            layer.AddTransition("idle", state).WhenTrigger(state);
            layer.AddTransition(state, "idle").AfterClip();
            controller.AddLayer(layer);
        }

        return controller;
    }
}
