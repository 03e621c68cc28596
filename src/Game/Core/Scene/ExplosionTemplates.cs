using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The bursts of the level-up and reward pop-ups: sparks for the effects layer and a ring of confetti on the
/// interface, gone once both have died down. The confetti undoes the burst's own scale, so it keeps its size in
/// canvas units whatever scale the menu animator gives the burst.
/// </summary>
internal static class ExplosionTemplates
{
    private const int Pieces = 18;
    private const float Seconds = 0.9f;

    private static readonly Color[] ConfettiColors =
    [
        Color.FromHex("#FFB020"), Color.FromHex("#8E5CF2"), Color.FromHex("#FF6F91"), Color.FromHex("#5BC0FF"), Color.FromHex("#7CE35A"),
    ];

    public static void Assign(MenusAnimator menusAnimator)
    {
        menusAnimator.explosionLevelUp = Burst("Level up explosion", Color.FromHex("#FFD54A"), 80, 50f, new Vector2(0f, 160f));
        menusAnimator.explosionRewardCar = Burst("Reward explosion", Color.FromHex("#FFFFFF"), 60, 1.6f, new Vector2(0f, 200f));
    }

    private static Template Burst(string name, Color color, int sparks, float burstScale, Vector2 centre)
    {
        var settings = new ParticleSettings
        {
            BurstCount = sparks,
            EmissionRate = 0f,
            Loop = false,
            Duration = 0.1f,
            StartLifetime = 1f,
            StartSpeed = 6f,
            StartSize = 0.2f,
            Spread = 1f,
            GravityModifier = 0.4f,
            StartColor = color,
            MaxParticles = sparks,
        };
        var clip = ConfettiClip(name, centre);
        return new Template(name, root =>
        {
            // A rectangle of no size, so the confetti under it is laid out with the pop-ups.
            root.AddComponent<RectTransform>().SizeDelta = Vector2.Zero;
            root.AddComponent<ParticleSystem>().Settings = settings;
            root.AddComponent<DestroyObject>().time = 2f;
            var confetti = root.Scene.CreateElement("Confetti", root.Transform);
            confetti.SizeDelta = Vector2.Zero;
            confetti.Transform.LocalScale = new Vector3(1f / burstScale);
            confetti.GameObject.AddComponent<CanvasGroup>();
            for (var i = 0; i < Pieces; i++)
            {
                var piece = confetti.GameObject.CreateElement("Piece " + i);
                piece.SizeDelta = i % 2 == 0 ? new Vector2(34f, 18f) : new Vector2(22f, 22f);
                var image = piece.GameObject.AddComponent<Image>();
                image.Shape = i % 3 == 0 ? ImageShape.Circle : ImageShape.RoundedPanel;
                image.CornerRadius = 6f;
                image.Color = ConfettiColors[i % ConfettiColors.Length];
                image.RaycastTarget = false;
            }

            var animator = confetti.GameObject.AddComponent<Animator>();
            var controller = new AnimatorController(name);
            controller.AddLayer("confetti").AddState("burst", clip);
            animator.Controller = controller;
        });
    }

    /// <summary>Every piece flies out from the centre on its own spoke, spinning, while the whole ring fades.</summary>
    private static AnimationClip ConfettiClip(string name, Vector2 centre)
    {
        var clip = new AnimationClip(name + ".confetti", Seconds);
        var from = new Vector3(centre, 0f);
        for (var i = 0; i < Pieces; i++)
        {
            var angle = MathF.Tau * i / Pieces + (i % 2) * 0.17f;
            var reach = 300f + 120f * (i % 3);
            var to = from + new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach - 60f, 0f);
            var path = "Piece " + i;
            clip.Position(path, new Keyframe<Vector3>(0f, from), new Keyframe<Vector3>(Seconds, to, Ease.EaseOut));
            clip.Rotation(path, new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(Seconds, new Vector3(0f, 0f, 360f + 90f * i)));
        }

        clip.Alpha("", new Keyframe<float>(0f, 1f), new Keyframe<float>(Seconds * 0.55f, 1f), new Keyframe<float>(Seconds, 0f));
        return clip;
    }
}
