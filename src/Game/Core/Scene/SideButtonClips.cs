using System.Numerics;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The side buttons' call for attention: "saturdayNightFeverClick" starts a pulse that shows the hint,
/// "saturdayNightFeverClose" settles it and hides the hint again.
/// </summary>
internal static class SideButtonClips
{
    public const string ClickTrigger = "saturdayNightFeverClick";
    public const string CloseTrigger = "saturdayNightFeverClose";

    private const float PulseSeconds = 0.8f;
    private const float SettleSeconds = 0.15f;

    public static AnimatorController Controller(string name, string buttonPath)
    {
        var still = new AnimationClip(name + ".still", 0f).Scale(buttonPath, new Keyframe<Vector3>(0f, Vector3.One));
        var pulse = new AnimationClip(name + ".pulse", PulseSeconds, loop: true)
            .Scale(buttonPath,
                new Keyframe<Vector3>(0f, Vector3.One),
                new Keyframe<Vector3>(PulseSeconds * 0.5f, new Vector3(1.14f, 1.14f, 1f), Ease.EaseOut),
                new Keyframe<Vector3>(PulseSeconds, Vector3.One, Ease.EaseIn))
            .Event(0f, nameof(MenusAnimator2.openSaturdayNightClickButton));
        var settle = new AnimationClip(name + ".settle", SettleSeconds)
            .Scale(buttonPath, new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(SettleSeconds, Vector3.One))
            .Event(SettleSeconds, nameof(MenusAnimator2.closeSaturdayNightClickButton));

        var layer = new AnimatorLayer("side button");
        layer.AddState("still", still);
        layer.AddState("pulse", pulse);
        layer.AddState("settle", settle);
        layer.AddTransition("still", "pulse").WhenTrigger(ClickTrigger);
        // A stray trigger is taken where it changes nothing, so it cannot fire a later change by surprise.
        layer.AddTransition("still", "still").WhenTrigger(CloseTrigger);
        layer.AddTransition("pulse", "settle").WhenTrigger(CloseTrigger);
        layer.AddTransition("pulse", "pulse").WhenTrigger(ClickTrigger);
        layer.AddTransition("settle", "still").AfterClip();
        var controller = new AnimatorController(name);
        controller.AddLayer(layer);
        return controller;
    }
}
