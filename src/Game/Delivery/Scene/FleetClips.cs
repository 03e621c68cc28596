using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Delivery;

/// <summary>The fleet's animations and one-off bursts: flying boxes, the bounce under a landing box, emoji pops, bonus coins.</summary>
internal static class FleetClips
{
    private const string Idle = "idle";

    /// <summary>A box pops into sight at the shop, flies (its vehicle moves it) and lands, calling the package events.</summary>
    public static AnimatorController FlyingBox()
    {
        var fly = new AnimationClip("boxAnim", 0.7f)
            .Scale("",
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(0.08f, Vector3.One, Ease.EaseOut),
                new Keyframe<Vector3>(0.6f, Vector3.One),
                new Keyframe<Vector3>(0.7f, Vector3.Zero, Ease.EaseIn))
            .Event(0.6f, nameof(PackageAnimator.addPackage))
            .Event(0.6f, nameof(PackageAnimator.vehicleAnim));
        return Triggered("Flying box", "fly", fly, "boxAnim");
    }

    /// <summary>The vehicle squashes a little as a box lands on it.</summary>
    public static AnimatorController PackageBounce()
    {
        var bounce = new AnimationClip("package bounce", 0.28f).Scale("Bounce",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.1f, new Vector3(1.12f, 0.86f, 1.12f), Ease.EaseOut),
            new Keyframe<Vector3>(0.28f, Vector3.One, Ease.EaseInOut));
        return Triggered("Package bounce", "bounce", bounce, "scalePackageAnim");
    }

    /// <summary>The emoji bubble pops up over the vehicle, stays a moment and shrinks away.</summary>
    public static AnimatorController EmojiPop()
    {
        var pop = new AnimationClip("emoji", 1.6f)
            .Scale("Bubble",
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(0.18f, new Vector3(1.15f, 1.15f, 1f), Ease.EaseOut),
                new Keyframe<Vector3>(0.3f, Vector3.One),
                new Keyframe<Vector3>(1.35f, Vector3.One),
                new Keyframe<Vector3>(1.6f, Vector3.Zero, Ease.EaseIn))
            .Event(0f, nameof(Emoji.emojiStarted))
            .Event(1.6f, nameof(Emoji.emojiEnded));
        return Triggered("Emoji", "emoji", pop, "emoji");
    }

    /// <summary>The bonus coin grows in on "scaleUp" and shrinks away on "scaleDown".</summary>
    public static AnimatorController BonusCoin(string coinPath)
    {
        var grow = new AnimationClip("bonus coin in", 0.35f).Scale(coinPath,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.22f, new Vector3(1.2f, 1.2f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(0.35f, Vector3.One, Ease.EaseInOut));
        var shrink = new AnimationClip("bonus coin out", 0.2f).Scale(coinPath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.2f, Vector3.Zero, Ease.EaseIn));
        var controller = new AnimatorController("Bonus coin");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("in", grow);
        layer.AddState("out", shrink);
        layer.AddAnyStateTransition("in").WhenTrigger("scaleUp");
        layer.AddAnyStateTransition("out").WhenTrigger("scaleDown");
        return controller;
    }

    /// <summary>A one-off burst of sparks that removes itself.</summary>
    public static Template Burst(string name, Color color, int sparks, float speed)
    {
        var settings = new ParticleSettings
        {
            BurstCount = sparks, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 0.8f,
            StartSpeed = speed, StartSize = 0.3f, Spread = 1f, GravityModifier = 0.5f, StartColor = color, MaxParticles = sparks,
        };
        return new Template(name, root =>
        {
            root.AddComponent<ParticleSystem>().Settings = settings;
            root.AddComponent<DestroyObject>().time = 1.5f;
        });
    }

    private static AnimatorController Triggered(string name, string state, AnimationClip clip, string trigger)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState(state, clip);
        layer.AddAnyStateTransition(state).WhenTrigger(trigger).CanTransitionToSelf = true;
        layer.AddTransition(state, Idle).AfterClip();
        return controller;
    }
}
