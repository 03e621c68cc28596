/*
 * Builds two alike bodies under one parent, a figure with an animator and a plain ragdoll, and
 * hands parent and bodies to the car. Figure makes the shared shape and physics, and Controller
 * makes the animation for the first body. Both bodies are switched off individually while the
 * parent stays active, so showing one takes only its own SetActive call.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt man: an animated figure and a ragdoll with matching bones, both hidden until a launch throws him out.
/// He lives on his own layer, which never collides with the car's.
/// </summary>
internal static class StuntManStep
{
    public static void Build(StuntKit kit, StuntCar car)
    {
        var parent = kit.Scene.CreateObject("Stunt Man");
        var figure = Figure(kit, parent.Transform, "Stunt Man Figure");
        figure.AddComponent<Animator>().Controller = Controller();
        // The field takes a layer mask, not a layer number: layer 8 becomes 1 << 8 = 256.
        figure.AddComponent<RagdollAnimator>().groundLayer = 1 << StuntLayout.GroundLayer;
        var ragdoll = Figure(kit, parent.Transform, "Stunt Man Ragdoll");
        figure.SetActive(false);
        ragdoll.SetActive(false);
        car._ragdollParent = parent;
        car._animatedModel = figure;
        car._ragdoll = ragdoll;
    }

    /// <summary>
    /// Both bodies come from here so that their child names and proportions match. A part added for
    /// just one of them would break that match.
    /// </summary>
    private static GameObject Figure(StuntKit kit, Transform parent, string name)
    {
        var o = kit.Scene.CreateObject(name, parent);
        o.Tag = BoxColliderParent.StuntManTag;
        o.Layer = StuntLayout.StuntManLayer;
        o.AddComponent<CapsuleCollider>();
        o.AddComponent<Rigidbody>().Mass = 80f;
        kit.Shape(o.Transform, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0f, 0f), new Vector3(0.5f, 0.6f, 0.5f), StuntPalette.CarStripe, isStatic: false);
        kit.Shape(o.Transform, "Helmet", PrimitiveShape.Sphere, new Vector3(0f, 0.8f, 0f), new Vector3(0.45f, 0.45f, 0.45f), StuntPalette.CarBody, isStatic: false);
        return o;
    }

    private static AnimatorController Controller()
    {
        var layer = new AnimatorLayer("stunt man");
        layer.AddState("idle");
        // The track finds its target by the name "Torso", so it must equal the child name used in
        // Figure. Turning from 0 to 360 degrees ends where it began, which lets the one-second
        // loop repeat without a jump.
        layer.AddState("fly", new AnimationClip("stunt man fly", 1f, loop: true)
            .Rotation("Torso", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(1f, new Vector3(360f, 0f, 0f))));
        // The figure stays in idle until the "anim" trigger is set.
        layer.AddTransition("idle", "fly").WhenTrigger("anim");
        var controller = new AnimatorController("Stunt man");
        controller.AddLayer(layer);
        return controller;
    }
}
