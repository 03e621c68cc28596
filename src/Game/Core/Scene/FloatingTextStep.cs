using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The core's floating-text templates: the "+$" delivery label, the "+" earnings labels, the stunt coin marker and
/// the tap ripple. Each label rises and fades and then destroys itself. The alert, bonus-coin, ticket and fare
/// templates carry world components, so the worlds that use them set them on the factory.
/// </summary>
internal static class FloatingTextStep
{
    /// <summary>The child of a label that rises, leaving the label's placement alone.</summary>
    public const string ContentPath = "Content";

    /// <summary>The child of a ripple that grows.</summary>
    public const string RingPath = "Ring";

    private static readonly Vector2 LabelSize = new(440f, 110f);

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        _ = scene;
        var managers = refs.Managers!;
        var factory = managers.GetComponent<PickupTextManager>()!;
        var labelController = CoreClips.FloatingLabel(ContentPath);
        var rippleController = CoreClips.Ripple(RingPath);

        factory.pickupTextDelivery = new Template("Money text", root =>
        {
            var text = LabelRoot(root, labelController, CorePalette.MoneyLabel, 64f);
            root.AddComponent<MoneyText>().moneyText = [text];
        });
        var earnings = new Template("Earnings text", root =>
        {
            var text = LabelRoot(root, labelController, CorePalette.EarningsLabel, 60f);
            root.AddComponent<EarningsText>().moneyText = [text];
        });
        factory.pickupMoneyText = earnings;
        factory.pickupStuntMoneyText = earnings;
        factory.pickupStuntMoneyCoin = new Template("Stunt coin", root =>
        {
            var text = LabelRoot(root, labelController, CorePalette.MoneyLabel, 52f);
            CoreWidgets.Coin(root.FindChild(ContentPath)!, "Coin", new Vector2(0f, 90f), 80f);
            root.AddComponent<EarningsText>().moneyText = [text];
            // The label places itself on the screen canvas; the marker part only turns it to the camera.
            root.AddComponent<Text3D>().text = true;
        });
        managers.GetComponent<TouchCircleInput>()!.touchCircle = new Template("Tap ripple", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
            root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var ring = CoreWidgets.Panel(root, RingPath, Vector2.Zero, new Vector2(150f, 150f), CorePalette.Ripple, ImageShape.Circle);
            ring.RaycastTarget = false;
            CoreWidgets.Panel(ring.GameObject, "Inside", Vector2.Zero, new Vector2(118f, 118f), new Color(1f, 1f, 1f, 0.22f), ImageShape.Circle)
                .RaycastTarget = false;
            root.AddComponent<TouchCircle>();
            root.AddComponent<Animator>().Controller = rippleController;
        });
    }

    /// <summary>Once the interface stands: what the factory's markers and labels keep clear of.</summary>
    public static void KeepClear(CoreSceneRefs refs)
    {
        var factory = refs.Managers!.GetComponent<PickupTextManager>()!;
        factory.keepClearCanvas = refs.MainCanvas;
        factory.keepClearTopBar = refs.TopBar;
        factory.keepClearPopups = [.. refs.Popups.Values.Select(p => p.Root)];
    }

    private static Text LabelRoot(GameObject root, AnimatorController controller, Color color, float fontSize)
    {
        root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, LabelSize);
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var content = root.CreateElement(ContentPath).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, LabelSize);
        var text = CoreWidgets.Label(content.GameObject, "Amount", Vector2.Zero, LabelSize, "", fontSize, color, bold: true);
        text.OutlineColor = CorePalette.TextOutline;
        text.OutlineWidth = 4f;
        text.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
        text.ShadowOffset = new Vector2(0f, -6f);
        root.AddComponent<Animator>().Controller = controller;
        return text;
    }
}
