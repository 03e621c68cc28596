using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The tips and the core's one tip panel, a "tap anywhere" bubble. The scene starts with no tip showing; a world
/// that opens on a tip sets <see cref="Tips.currentTip"/> and <see cref="Tips.showingTip"/> and shows its panel.
/// </summary>
internal static class TipsBuilder
{
    /// <summary>Above the world's interface, below the pop-ups.</summary>
    public const int CanvasOrder = 15;

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var tips = CoreManagers.Of(scene, refs).AddComponent<Tips>();
        refs.Tips = tips;

        var canvas = scene.CreateCanvas("Tips", sortOrder: CanvasOrder);
        var holder = scene.CreateElement("Tip Panel", canvas.Transform).StretchToParent();
        holder.GameObject.AddComponent<TipsAnimator>();
        var animator = holder.GameObject.AddComponent<Animator>();
        animator.Controller = Controller();
        tips.animator = animator;

        var bubble = PopupWidgets.Shape(holder.Transform, "Bubble", PopupWidgets.Bottom, new Vector2(0f, 360f), new Vector2(760f, 150f),
            PopupPalette.TipBubble, radius: 48f);
        bubble.RaycastTarget = false;
        PopupWidgets.Label(bubble.Transform, "Text", "Tap anywhere to continue", Vector2.Zero, new Vector2(720f, 120f), 46f, PopupPalette.Ink);
        bubble.GameObject.SetActive(false);
        tips.tipObject = [bubble.GameObject];
    }

    /// <summary>"appear" grows the bubble in; "disappear" shrinks it and then hides the tip's panels and hands.</summary>
    private static AnimatorController Controller()
    {
        const float Appear = 0.3f;
        const float Disappear = 0.2f;
        var layer = new AnimatorLayer("tip");
        // The idle state has no clip, so a tip the scene starts with keeps its full size.
        layer.AddState("idle");
        layer.AddState("appear", new AnimationClip("tip.appear", Appear)
            .Scale("Bubble", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(Appear, Vector3.One, Ease.BackOut)));
        layer.AddState("disappear", new AnimationClip("tip.disappear", Disappear)
            .Scale("Bubble", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(Disappear, Vector3.Zero, Ease.BackIn))
            .Event(Disappear, nameof(TipsAnimator.setFalse)));
        layer.AddTransition("idle", "appear").WhenTrigger("appear");
        layer.AddTransition("idle", "disappear").WhenTrigger("disappear");
        layer.AddTransition("appear", "idle").AfterClip();
        layer.AddTransition("disappear", "idle").AfterClip();
        var controller = new AnimatorController("Tips");
        controller.AddLayer(layer);
        return controller;
    }
}
