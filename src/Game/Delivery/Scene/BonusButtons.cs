using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The tap buttons that float over the bonus vehicles on the marker canvas: a white disc with a coloured rim round
/// a pulsing gold coin and a "TAP!" tag, so a moving vehicle with money on offer is plain to see. The car's button
/// also carries the tutorial hand of its tip.
/// </summary>
internal static class BonusButtons
{
    /// <summary>Side of a button, in canvas units.</summary>
    public const float Size = 140f;

    /// <summary>Over the roof of a bonus car.</summary>
    public static readonly Vector3 CarOffset = new(0f, 7f, 0f);

    /// <summary>Over the cabin of a boat.</summary>
    public static readonly Vector3 BoatOffset = new(0f, 7f, 0f);

    /// <summary>Over the locomotive of a train.</summary>
    public static readonly Vector3 TrainOffset = new(0f, 8f, 0f);

    /// <summary>Over the plane's back.</summary>
    public static readonly Vector3 PlaneOffset = new(0f, 6f, 0f);

    private static readonly Color Rim = Color.FromHex("#FF5A5F");
    private static readonly Color Tag = Color.FromHex("#FF5A5F");

    public static Template Car() => new("Bonus car button", root =>
    {
        var coin = Disc(root, Rim);
        var button = root.AddComponent<BonusVehicleButton>();
        button.offset = CarOffset;
        button.coin = coin;
        button.hand = Hand(root);
        root.GetComponent<Button>()!.BindTo(root, nameof(BonusVehicleButton.clickBonusVehicle));
    });

    public static Template Lane<T>(string name, Vector3 offset, Color rim)
        where T : LaneVehicleButton, new() => new(name, root =>
    {
        var coin = Disc(root, rim);
        var button = root.AddComponent<T>();
        button.offset = offset;
        button.coin = coin;
        root.GetComponent<Button>()!.BindTo(root, nameof(LaneVehicleButton.clickBonusVehicle));
    });

    /// <summary>The disc, its pulsing coin (returned: it goes once tapped) and the tag; the root is the pressable part.</summary>
    private static GameObject Disc(GameObject root, Color rim)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size, Size));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var edge = root.AddComponent<Image>();
        edge.Shape = ImageShape.Circle;
        edge.Color = rim;
        root.AddComponent<Button>();
        CoreWidgets.Panel(root, "Face", Vector2.Zero, new Vector2(Size - 22f, Size - 22f), Color.White, ImageShape.Circle).RaycastTarget = false;
        var pulse = root.CreateElement("Pulse").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size, Size));
        var coin = CoreWidgets.Coin(pulse.GameObject, "Coin", Vector2.Zero, Size - 46f);
        var tag = CoreWidgets.Panel(root, "Tag", new Vector2(0f, -Size * 0.62f), new Vector2(120f, 52f), Tag, cornerRadius: 26f);
        tag.RaycastTarget = false;
        var text = CoreWidgets.Label(tag.GameObject, "Text", Vector2.Zero, new Vector2(120f, 52f), "TAP!", 34f, Color.White, bold: true);
        text.OutlineColor = new Color(0f, 0f, 0f, 0.35f);
        text.OutlineWidth = 3f;
        var animator = pulse.GameObject.AddComponent<Animator>();
        animator.Controller = Pulse();
        // The coin and its tag go together once the vehicle has given its reward.
        tag.Transform.SetParent(pulse.Transform, worldPositionStays: false);
        _ = coin;
        return pulse.GameObject;
    }

    private static GameObject Hand(GameObject root)
    {
        var hand = CoreWidgets.Panel(root, "Hand", new Vector2(70f, -90f), new Vector2(64f, 84f), Color.White, cornerRadius: 28f);
        hand.RaycastTarget = false;
        CoreWidgets.Panel(hand.GameObject, "Finger", new Vector2(-8f, 56f), new Vector2(26f, 60f), Color.White, cornerRadius: 13f).RaycastTarget = false;
        CoreWidgets.Panel(hand.GameObject, "Cuff", new Vector2(0f, -48f), new Vector2(70f, 24f), Color.FromHex("#4F8DF7"), cornerRadius: 10f).RaycastTarget = false;
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }

    private static AnimatorController Pulse()
    {
        var clip = new AnimationClip("bonus button pulse", 0.9f, loop: true).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.45f, new Vector3(1.12f, 1.12f, 1f), Ease.EaseInOut),
            new Keyframe<Vector3>(0.9f, Vector3.One, Ease.EaseInOut));
        var controller = new AnimatorController("Bonus button");
        controller.AddLayer("Base").AddState("pulse", clip);
        return controller;
    }
}
