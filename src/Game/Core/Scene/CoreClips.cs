using System.Numerics;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>The animations of the core's interface: the top-bar coin's bump, reward coin spins, rising labels, ripples.</summary>
public static class CoreClips
{
    /// <summary>Length of a rising money label; it destroys itself at the end.</summary>
    public const float LabelSeconds = 1.3f;

    /// <summary>Length of a tap ripple.</summary>
    public const float RippleSeconds = 0.45f;

    /// <summary>How far a money label rises, in canvas units.</summary>
    public const float LabelRise = 170f;

    private const string Idle = "idle";

    /// <summary>The top-bar coin swells and settles whenever "coinAnim" is set (a reward coin landed).</summary>
    public static AnimatorController TopBarCoinBump()
    {
        var bump = new AnimationClip("coin bump", 0.24f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.08f, new Vector3(1.28f, 1.28f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(0.24f, Vector3.One, Ease.EaseInOut));
        var controller = new AnimatorController("Top-bar coin");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("bump", bump);
        layer.AddAnyStateTransition("bump").WhenTrigger("coinAnim").CanTransitionToSelf = true;
        layer.AddTransition("bump", Idle).AfterClip();
        return controller;
    }

    /// <summary>
    /// The two pop-outs of a reward coin: "coinAnim0" spins the face once round, "coinAnim1" flips it twice like a
    /// tossed coin. Position and size are the coin's own work; the clips only turn the image at <paramref name="imagePath"/>.
    /// </summary>
    public static AnimatorController RewardCoin(string imagePath)
    {
        var spin = new AnimationClip("coin spin", 0.7f).Rotation(imagePath,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.7f, new Vector3(0f, 0f, -360f), Ease.EaseOut));
        var flip = new AnimationClip("coin flip", 0.9f).Scale(imagePath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.2f, new Vector3(0.1f, 1f, 1f), Ease.EaseIn),
            new Keyframe<Vector3>(0.4f, Vector3.One, Ease.EaseOut),
            new Keyframe<Vector3>(0.6f, new Vector3(0.1f, 1f, 1f), Ease.EaseIn),
            new Keyframe<Vector3>(0.9f, Vector3.One, Ease.EaseOut));
        var controller = new AnimatorController("Reward coin");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("pop0", spin);
        layer.AddState("pop1", flip);
        layer.AddAnyStateTransition("pop0").WhenTrigger("coinAnim0").CanTransitionToSelf = true;
        layer.AddAnyStateTransition("pop1").WhenTrigger("coinAnim1").CanTransitionToSelf = true;
        layer.AddTransition("pop0", Idle).AfterClip();
        layer.AddTransition("pop1", Idle).AfterClip();
        return controller;
    }

    /// <summary>
    /// A money label pops up, rises and fades, then calls "destroyObject". The content child moves, so the placement
    /// the label was given stays its own.
    /// </summary>
    public static AnimatorController FloatingLabel(string contentPath)
    {
        var rise = new AnimationClip("label rise", LabelSeconds)
            .Position(contentPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(LabelSeconds, new Vector3(0f, LabelRise, 0f), Ease.EaseOut))
            .Scale(contentPath,
                new Keyframe<Vector3>(0f, new Vector3(0.5f, 0.5f, 1f)),
                new Keyframe<Vector3>(0.16f, new Vector3(1.15f, 1.15f, 1f), Ease.EaseOut),
                new Keyframe<Vector3>(0.3f, Vector3.One, Ease.EaseInOut))
            .Alpha("",
                new Keyframe<float>(0f, 1f),
                new Keyframe<float>(0.8f, 1f),
                new Keyframe<float>(LabelSeconds, 0f, Ease.EaseIn))
            .Event(LabelSeconds, "destroyObject");
        var controller = new AnimatorController("Floating label");
        controller.AddLayer("Base").AddState("rise", rise);
        return controller;
    }

    /// <summary>A ripple grows and fades where the screen was tapped, then calls "destroyObject".</summary>
    public static AnimatorController Ripple(string ringPath)
    {
        var ripple = new AnimationClip("ripple", RippleSeconds)
            .Scale(ringPath,
                new Keyframe<Vector3>(0f, new Vector3(0.3f, 0.3f, 1f)),
                new Keyframe<Vector3>(RippleSeconds, new Vector3(1.4f, 1.4f, 1f), Ease.EaseOut))
            .Alpha("",
                new Keyframe<float>(0f, 0.9f),
                new Keyframe<float>(RippleSeconds, 0f, Ease.EaseIn))
            .Event(RippleSeconds, "destroyObject");
        var controller = new AnimatorController("Tap ripple");
        controller.AddLayer("Base").AddState("ripple", ripple);
        return controller;
    }
}
