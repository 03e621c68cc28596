using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>The green city's animations: things growing in and going away, sources working, the view change.</summary>
internal static class GreenClips
{
    private const string Idle = "idle";

    /// <summary>A source pops up on "grow" and gives a happy squash on every "work".</summary>
    public static AnimatorController Source()
    {
        var controller = new AnimatorController("Energy source");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("grow", GrowClip("source grow", 0.6f));
        layer.AddState("work", new AnimationClip("source work", 0.3f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.1f, new Vector3(1.08f, 0.92f, 1.08f), Ease.EaseOut),
            new Keyframe<Vector3>(0.3f, Vector3.One, Ease.EaseInOut)));
        layer.AddAnyStateTransition("grow").WhenTrigger("grow");
        layer.AddAnyStateTransition("work").WhenTrigger("work").CanTransitionToSelf = true;
        layer.AddTransition("grow", Idle).AfterClip();
        layer.AddTransition("work", Idle).AfterClip();
        return controller;
    }

    /// <summary>An item that grows from nothing on "grow" (trees, renewables, new gardens).</summary>
    public static AnimatorController Grow() => OneShot("Grow", "grow", GrowClip("grow", 0.7f));

    /// <summary>An old building or garden that sinks away on "remove" and stays gone.</summary>
    public static AnimatorController Remove()
    {
        var controller = new AnimatorController("Remove");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("remove", new AnimationClip("remove", 0.5f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.15f, new Vector3(1.1f, 0.9f, 1.1f)),
            new Keyframe<Vector3>(0.5f, new Vector3(0.001f), Ease.EaseIn)));
        layer.AddAnyStateTransition("remove").WhenTrigger("remove");
        return controller;
    }

    /// <summary>The layout's little bounce when the view changes.</summary>
    public static AnimatorController ViewChange() => OneShot("View change", "anim", new AnimationClip("view change", 0.35f).Scale("",
        new Keyframe<Vector3>(0f, new Vector3(0.9f)),
        new Keyframe<Vector3>(0.2f, new Vector3(1.04f), Ease.EaseOut),
        new Keyframe<Vector3>(0.35f, Vector3.One, Ease.EaseInOut)));

    /// <summary>The energy panel's own receiver: it shows its panels as the pop-up opens and hides them once it has closed.</summary>
    public static AnimatorController EnergyPanels()
    {
        var controller = new AnimatorController("Energy panels");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("open", new AnimationClip("energy panels open", 0.05f).Event(0f, nameof(EnergyUpgradesAnimator.openEnergyUpgradesMenu)));
        layer.AddState("close", new AnimationClip("energy panels close", 0.3f).Event(0.3f, nameof(EnergyUpgradesAnimator.closeEnergyUpgradesMenu)));
        layer.AddAnyStateTransition("open").WhenTrigger("energyUpgradesAnim");
        layer.AddAnyStateTransition("close").WhenTrigger("energyUpgradesClose");
        return controller;
    }

    private static AnimationClip GrowClip(string name, float length) => new AnimationClip(name, length).Scale("",
        new Keyframe<Vector3>(0f, Vector3.Zero),
        new Keyframe<Vector3>(length * 0.65f, new Vector3(1.12f), Ease.EaseOut),
        new Keyframe<Vector3>(length, Vector3.One, Ease.EaseInOut));

    private static AnimatorController OneShot(string name, string trigger, AnimationClip clip)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState(trigger, clip);
        layer.AddAnyStateTransition(trigger).WhenTrigger(trigger).CanTransitionToSelf = true;
        layer.AddTransition(trigger, Idle).AfterClip();
        return controller;
    }

    /// <summary>An animator with <paramref name="controller"/> on <paramref name="o"/>.</summary>
    public static Animator Attach(GameObject o, AnimatorController controller)
    {
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
