using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The panels that float over each source on the power plant's world canvas: the build sign while it is for sale,
/// and once it stands its cycle bar with level, its level-up button with the step bar, and the tap area over it.
/// </summary>
internal static class SourceSigns
{
    public const float StepBarWidth = 180f;

    private static readonly Vector2 BuildSize = new(250f, 150f);
    private static readonly Vector2 BarSize = new(230f, 46f);
    private static readonly Vector2 UpgradeSize = new(210f, 92f);

    /// <summary>Everything of one source that the energies and the source's own component switch and fill.</summary>
    public sealed record Parts(
        GameObject Build, Text BuildPrice, GameObject CoinGrey, GameObject EnergyPanel, Image Fill, Text Percent, Text Level,
        GameObject Upgrade, CanvasGroup UpgradeGroup, Text UpgradePrice, GameObject[] StepCost, GameObject Maxed, RectTransform StepBar, GameObject Touch);

    public static Parts Add(Canvas canvas, string name, string title, Vector3 spot, float height, GameObject source, GameObject energies, string unlock, int number)
    {
        var touch = Element(canvas, name + " tap", spot + new Vector3(0f, height * 0.45f, 0f), new Vector2(240f, 300f));
        var hit = touch.GameObject.AddComponent<Image>();
        hit.Color = new Color(1f, 1f, 1f, 0.01f);
        touch.GameObject.AddComponent<Button>().BindTo(source, nameof(GreenEnergy.touch));

        var build = Element(canvas, name + " build", spot + new Vector3(0f, 2.5f, 0f), BuildSize);
        var buy = PopupWidgets.ChunkyButton(build.Transform, "Button", "", Vector2.Zero, BuildSize, PopupPalette.Gold, PopupPalette.GoldLip, 40f);
        buy.BindTo(energies, unlock, number);
        var face = buy.Transform.Find("Face")!;
        PopupWidgets.Label(face, "Title", title, new Vector2(0f, 30f), new Vector2(236f, 56f), 36f, PopupPalette.White, outline: PopupPalette.GoldLip);
        CoreWidgets.Coin(face.GameObject, "Coin", new Vector2(-78f, -30f), 44f);
        var grey = PopupWidgets.CentredShape(face, "Coin Grey", new Vector2(-78f, -30f), new Vector2(46f, 46f), GreenPalette.Locked, ImageShape.Circle);
        grey.RaycastTarget = false;
        var price = PopupWidgets.Label(face, "Price", "", new Vector2(22f, -30f), new Vector2(160f, 50f), 38f, PopupPalette.White, outline: PopupPalette.GoldLip);

        var panel = Element(canvas, name + " energy", spot + new Vector3(0f, height, 0f), BarSize);
        PopupWidgets.CentredShape(panel.Transform, "Back", Vector2.Zero, BarSize, PopupPalette.BarBack, radius: 22f).RaycastTarget = false;
        var fill = PopupWidgets.CentredShape(panel.Transform, "Fill", new Vector2(16f, 0f), BarSize - new Vector2(46f, 12f), GreenPalette.Energy, ImageShape.Rectangle);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var percent = PopupWidgets.Label(panel.Transform, "Percent", "0", new Vector2(16f, 0f), BarSize, 30f, PopupPalette.White, outline: PopupPalette.Outline);
        var bubble = PopupWidgets.CentredShape(panel.Transform, "Level Bubble", new Vector2(-BarSize.X / 2f, 0f), new Vector2(62f, 62f), PopupPalette.Purple, ImageShape.Circle);
        bubble.RaycastTarget = false;
        var level = PopupWidgets.Label(bubble.Transform, "Level", "0", Vector2.Zero, new Vector2(62f, 62f), 32f, PopupPalette.White, outline: PopupPalette.PurpleLip);

        var upgrade = Element(canvas, name + " level up", spot + new Vector3(0f, 0f, -3.2f), UpgradeSize + new Vector2(0f, 30f));
        var group = upgrade.GameObject.AddComponent<CanvasGroup>();
        var up = PopupWidgets.ChunkyButton(upgrade.Transform, "Button", "", new Vector2(0f, 12f), UpgradeSize, PopupPalette.Green, PopupPalette.GreenLip, 36f);
        up.BindTo(source, nameof(GreenEnergy.upgrade));
        var upFace = up.Transform.Find("Face")!;
        var arrow = PopupWidgets.Label(upFace, "Arrow", "↑", new Vector2(-72f, 0f), new Vector2(50f, 60f), 38f, PopupPalette.White, outline: PopupPalette.GreenLip);
        var coin = CoreWidgets.Coin(upFace.GameObject, "Coin", new Vector2(-30f, 0f), 36f);
        var upPrice = PopupWidgets.Label(upFace, "Price", "", new Vector2(42f, 0f), new Vector2(120f, 60f), 34f, PopupPalette.White, outline: PopupPalette.GreenLip);
        var maxed = PopupWidgets.Label(upFace, "Max", GreenEnergy.MaxText, Vector2.Zero, new Vector2(180f, 60f), 36f, PopupPalette.White, outline: PopupPalette.GreenLip);
        maxed.GameObject.SetActive(false);
        PopupWidgets.CentredShape(upgrade.Transform, "Step Back", new Vector2(0f, -46f), new Vector2(StepBarWidth + 8f, 20f), PopupPalette.BarBack, radius: 10f).RaycastTarget = false;
        var step = PopupWidgets.Shape(upgrade.Transform, "Step Bar", new Vector2(0.5f, 0.5f), new Vector2(-StepBarWidth / 2f, -46f), new Vector2(0f, 12f), PopupPalette.BarFill, radius: 6f);
        step.RaycastTarget = false;
        step.RectTransform.Pivot = new Vector2(0f, 0.5f);

        return new Parts(build.GameObject, price, grey.GameObject, panel.GameObject, fill, percent, level, upgrade.GameObject, group, upPrice,
            [arrow.GameObject, coin.GameObject, upPrice.GameObject], maxed.GameObject, step.RectTransform, touch.GameObject);
    }

    private static RectTransform Element(Canvas canvas, string name, Vector3 world, Vector2 size)
    {
        var element = canvas.CreateElement(name).Place(PopupWidgets.Centre, Vector2.Zero, size);
        element.Pivot = PopupWidgets.Centre;
        element.Transform.Position = world;
        return element;
    }
}
