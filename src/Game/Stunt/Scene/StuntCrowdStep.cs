using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The crowd along the far side of the arena: spectators on stands who bob to one of three dances, jump when the car
/// passes, and throw coins; and the thrown coin's template, which pays itself out halfway through its flight.
/// </summary>
internal static class StuntCrowdStep
{
    private const float CoinSeconds = 1.1f;
    private const float PayAt = 0.55f;
    private const float ThrowersFromX = -11f;
    private const float ThrowersToX = 3f;

    public static void Build(StuntKit kit, CoreSceneRefs core, StuntEarnings earnings)
    {
        var scene = kit.Scene;
        var crowd = scene.CreateObject("Crowd");
        var dances = Dances(cheer: false);
        var cheering = Dances(cheer: true);
        var throwers = new List<GameObject>();
        var i = 0;
        foreach (var spot in StuntLayout.Spectators())
        {
            kit.Shape(crowd.Transform, "Stand", PrimitiveShape.Cube, spot + new Vector3(0f, 0.2f, 0f), new Vector3(3.6f, 0.4f, 1.6f), StuntPalette.Stand);
            var fan = scene.CreateObject("Spectator", crowd.Transform);
            fan.Transform.Position = spot + new Vector3(0f, 0.4f, 0f);
            var figure = scene.CreateObject("Figure", fan.Transform);
            kit.Shape(figure.Transform, "Shirt", PrimitiveShape.Capsule, new Vector3(0f, 0.7f, 0f), new Vector3(0.6f, 0.7f, 0.6f), StuntPalette.Shirts[i % StuntPalette.Shirts.Length],
                isStatic: false);
            kit.Shape(figure.Transform, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.65f, 0f), new Vector3(0.5f, 0.5f, 0.5f), StuntPalette.Skin, isStatic: false);
            // Only fans along the tracks cheer; the showroom car circles past the first few all the time.
            var cheers = i % 3 == 0 && spot.X < StuntLayout.StartLine.X;
            fan.AddComponent<Animator>().Controller = cheers ? cheering : dances;
            fan.AddComponent<CrowdAnimator>();
            // The throwers stand by the showroom and the start, where the waiting car's screen shows them.
            if (spot.X is >= ThrowersFromX and <= ThrowersToX)
            {
                throwers.Add(fan);
            }

            if (cheers)
            {
                // The spectator's own trigger reaches across the road, so they cheer as the car drives past.
                fan.Tag = StuntCar.PersonTag;
                var zone = fan.AddComponent<IdleWorlds.Platform.Physics.BoxCollider>();
                zone.IsTrigger = true;
                zone.Center = new Vector3(0f, 1f, -spot.Z);
                zone.Size = new Vector3(1f, 2f, StuntLayout.TrackWidth);
            }

            i++;
        }

        earnings.manCoin = [.. throwers];
        if (core.Managers?.GetComponent<PickupTextManager>() is { } factory)
        {
            factory.pickupStuntMoneyCoin = CoinTemplate();
        }
    }

    private static AnimatorController Dances(bool cheer)
    {
        var layer = new AnimatorLayer("crowd");
        layer.AddState("idle");
        for (var d = 0; d < 3; d++)
        {
            var period = 0.5f + (0.2f * d);
            layer.AddState("dance" + d, new AnimationClip("dance " + d, period, loop: true)
                .Position("Figure", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(period / 2f, new Vector3(0f, 0.25f + (0.1f * d), 0f)),
                    new Keyframe<Vector3>(period, Vector3.Zero)));
            layer.AddAnyStateTransition("dance" + d).WhenTrigger("anim" + d);
        }

        var controller = new AnimatorController(cheer ? "Cheering crowd" : "Crowd");
        controller.AddLayer(layer);
        if (cheer)
        {
            // A cheer stretches the figure up and back; the dance moves it, so the two layers never fight.
            var jump = new AnimatorLayer("cheer");
            jump.AddState("still");
            jump.AddState("cheer", new AnimationClip("cheer", 0.6f)
                .Scale("Figure", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.3f, new Vector3(1.2f, 1.5f, 1.2f), Ease.EaseOut),
                    new Keyframe<Vector3>(0.6f, Vector3.One)));
            jump.AddTransition("still", "cheer").WhenTrigger("anim");
            jump.AddTransition("cheer", "still").AfterClip();
            controller.AddLayer(jump);
        }

        return controller;
    }

    private static Template CoinTemplate()
    {
        var clip = new AnimationClip("stunt coin", CoinSeconds)
            .Position("Content", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(PayAt, new Vector3(0f, 70f, 0f), Ease.EaseOut),
                new Keyframe<Vector3>(CoinSeconds, new Vector3(0f, 100f, 0f)))
            .Scale("Content", new Keyframe<Vector3>(0f, new Vector3(0.4f, 0.4f, 1f)), new Keyframe<Vector3>(0.2f, Vector3.One, Ease.BackOut))
            .Alpha("", new Keyframe<float>(0f, 1f), new Keyframe<float>(0.8f, 1f), new Keyframe<float>(CoinSeconds, 0f))
            .Event(PayAt, nameof(CoinStunt.giveMoney))
            .Event(CoinSeconds, nameof(CoinStunt.destroyCoin));
        var controller = new AnimatorController("Stunt coin");
        controller.AddLayer("Base").AddState("fly", clip);
        return new Template("Stunt coin", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var content = root.CreateElement("Content").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            CoreWidgets.Coin(content.GameObject, "Coin", Vector2.Zero, 90f);
            var value = CoreWidgets.Label(content.GameObject, "Value", new Vector2(0f, 80f), new Vector2(200f, 60f), "", 40f, CorePalette.MoneyLabel, bold: true);
            value.OutlineColor = CorePalette.TextOutline;
            value.OutlineWidth = 3f;
            root.AddComponent<EarningsText>().moneyText = [value];
            // No camera-facing marker part: on the screen canvas it would turn the coin with the camera.
            root.AddComponent<CoinStunt>();
            root.AddComponent<Animator>().Controller = controller;
        });
    }
}
