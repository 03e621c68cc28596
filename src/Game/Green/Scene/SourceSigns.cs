using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The panels that float over each source on the power plant's world canvases: the build sign while it is for sale,
/// and once it stands one card at its foot (the cycle bar with the level over the level-up button and its step bar),
/// with the tap area over the source itself. Tap areas (the source's, and the buy marker's while it is for sale) go on
/// a canvas under the signs, so no tap area ever lies over a button; each kind places its card and tap area where
/// they cover neither the row behind nor the row in front.
/// </summary>
internal static class SourceSigns
{
    public const float StepBarWidth = 170f;

    private static readonly Vector2 BuildSize = new(250f, 150f);
    private static readonly Vector2 BarSize = new(220f, 42f);
    private static readonly Vector2 UpgradeSize = new(200f, 76f);

    // Per kind (windmill, solar, tower, dam), in canvas units from the source's foot on screen: the card's centre, the
    // tap area's centre and size, the buy marker's tap area (the part of the ghost the build sign leaves free) and,
    // in world units, how high the build sign floats. Rows stand about 150 px apart at 540 x 960; each card keeps
    // inside its own row, and the dam's sign rides high so that its ghost stays clear over the river.
    private static readonly Layout[] Layouts =
    [
        new(Card: new Vector2(0f, 0f), Tap: new Vector2(0f, 170f), TapSize: new Vector2(230f, 230f),
            Marker: new Vector2(0f, 170f), MarkerSize: new Vector2(230f, 230f), SignLift: 2.5f),
        new(Card: new Vector2(0f, -88f), Tap: new Vector2(0f, 30f), TapSize: new Vector2(250f, 150f),
            Marker: new Vector2(0f, -44f), MarkerSize: new Vector2(250f, 90f), SignLift: 2.5f),
        new(Card: new Vector2(0f, -14f), Tap: new Vector2(0f, 136f), TapSize: new Vector2(200f, 160f),
            Marker: new Vector2(0f, 136f), MarkerSize: new Vector2(200f, 160f), SignLift: 2.5f),
        new(Card: new Vector2(0f, -96f), Tap: new Vector2(0f, 60f), TapSize: new Vector2(330f, 140f),
            Marker: new Vector2(0f, 0f), MarkerSize: new Vector2(480f, 70f), SignLift: 5.5f),
    ];

    /// <summary>How high over its foot each kind's money texts start, clear of its card (world units).</summary>
    public static readonly float[] MoneyTextLift = [5f, 0.8f, 4f, 1.5f];

    /// <summary>Everything of one source that the energies and the source's own component switch and fill.</summary>
    public sealed record Parts(
        GameObject Build, Text BuildPrice, GameObject CoinGrey, GameObject EnergyPanel, Image Fill, Text Percent, Text Level,
        GameObject Upgrade, CanvasGroup UpgradeGroup, Text UpgradePrice, GameObject[] StepCost, GameObject Maxed, RectTransform StepBar, GameObject Touch,
        GameObject MarkerTap);

    public static Parts Add(Canvas taps, Canvas signs, int kind, string name, string title, Vector3 spot, GameObject source, GameObject energies, string unlock, int number)
    {
        var layout = Layouts[kind];
        var touch = TapSpot(taps, name + " tap", spot, layout.Tap, layout.TapSize);
        touch.GameObject.AddComponent<Button>().BindTo(source, nameof(GreenEnergy.touch));
        var markerTap = TapSpot(taps, name + " marker tap", spot, layout.Marker, layout.MarkerSize);
        markerTap.GameObject.AddComponent<Button>().BindTo(energies, unlock, number);

        var build = Element(signs, name + " build", spot + new Vector3(0f, layout.SignLift, 0f), BuildSize);
        var buy = PopupWidgets.ChunkyButton(build.Transform, "Button", "", Vector2.Zero, BuildSize, PopupPalette.Gold, PopupPalette.GoldLip, 40f);
        buy.BindTo(energies, unlock, number);
        var face = buy.Transform.Find("Face")!;
        PopupWidgets.Label(face, "Title", title, new Vector2(0f, 30f), new Vector2(236f, 56f), 36f, PopupPalette.White, outline: PopupPalette.GoldLip);
        CoreWidgets.Coin(face.GameObject, "Coin", new Vector2(-78f, -30f), 44f);
        var grey = PopupWidgets.CentredShape(face, "Coin Grey", new Vector2(-78f, -30f), new Vector2(46f, 46f), GreenPalette.Locked, ImageShape.Circle);
        grey.RaycastTarget = false;
        var price = PopupWidgets.Label(face, "Price", "", new Vector2(22f, -30f), new Vector2(160f, 50f), 38f, PopupPalette.White, outline: PopupPalette.GoldLip);

        // The card: the cycle bar on top, the level-up button under it, the step bar under the button.
        var foot = Element(signs, name + " card", spot, Vector2.Zero);
        var panel = foot.CreateElement(name + " energy").Place(PopupWidgets.Centre, layout.Card + new Vector2(0f, 50f), BarSize);
        panel.Pivot = PopupWidgets.Centre;
        PopupWidgets.CentredShape(panel.Transform, "Back", Vector2.Zero, BarSize, PopupPalette.BarBack, radius: 20f).RaycastTarget = false;
        var fill = PopupWidgets.CentredShape(panel.Transform, "Fill", new Vector2(16f, 0f), BarSize - new Vector2(46f, 12f), GreenPalette.Energy, ImageShape.Rectangle);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var percent = PopupWidgets.Label(panel.Transform, "Percent", "0", new Vector2(16f, 0f), BarSize, 28f, PopupPalette.White, outline: PopupPalette.Outline);
        var bubble = PopupWidgets.CentredShape(panel.Transform, "Level Bubble", new Vector2(-BarSize.X / 2f, 0f), new Vector2(58f, 58f), PopupPalette.Purple, ImageShape.Circle);
        bubble.RaycastTarget = false;
        var level = PopupWidgets.Label(bubble.Transform, "Level", "0", Vector2.Zero, new Vector2(58f, 58f), 30f, PopupPalette.White, outline: PopupPalette.PurpleLip);

        var upgrade = foot.CreateElement(name + " level up").Place(PopupWidgets.Centre, layout.Card + new Vector2(0f, -18f), UpgradeSize + new Vector2(0f, 24f));
        upgrade.Pivot = PopupWidgets.Centre;
        var group = upgrade.GameObject.AddComponent<CanvasGroup>();
        var up = PopupWidgets.ChunkyButton(upgrade.Transform, "Button", "", new Vector2(0f, 10f), UpgradeSize, PopupPalette.Green, PopupPalette.GreenLip, 32f);
        up.BindTo(source, nameof(GreenEnergy.upgrade));
        var upFace = up.Transform.Find("Face")!;
        var arrow = PopupWidgets.Label(upFace, "Arrow", "↑", new Vector2(-70f, 0f), new Vector2(46f, 56f), 36f, PopupPalette.White, outline: PopupPalette.GreenLip);
        var coin = CoreWidgets.Coin(upFace.GameObject, "Coin", new Vector2(-30f, 0f), 32f);
        var upPrice = PopupWidgets.Label(upFace, "Price", "", new Vector2(40f, 0f), new Vector2(116f, 56f), 32f, PopupPalette.White, outline: PopupPalette.GreenLip);
        var maxed = PopupWidgets.Label(upFace, "Max", GreenEnergy.MaxText, Vector2.Zero, new Vector2(180f, 56f), 34f, PopupPalette.White, outline: PopupPalette.GreenLip);
        maxed.GameObject.SetActive(false);
        PopupWidgets.CentredShape(upgrade.Transform, "Step Back", new Vector2(0f, -38f), new Vector2(StepBarWidth + 8f, 18f), PopupPalette.BarBack, radius: 9f).RaycastTarget = false;
        var step = PopupWidgets.Shape(upgrade.Transform, "Step Bar", new Vector2(0.5f, 0.5f), new Vector2(-StepBarWidth / 2f, -38f), new Vector2(0f, 10f), PopupPalette.BarFill, radius: 5f);
        step.RaycastTarget = false;
        step.RectTransform.Pivot = new Vector2(0f, 0.5f);

        return new Parts(build.GameObject, price, grey.GameObject, panel.GameObject, fill, percent, level, upgrade.GameObject, group, upPrice,
            [arrow.GameObject, coin.GameObject, upPrice.GameObject], maxed.GameObject, step.RectTransform, touch.GameObject, markerTap.GameObject);
    }

    // A clear area over the source that takes taps: nearly invisible, so the source itself is what the player sees.
    private static RectTransform TapSpot(Canvas canvas, string name, Vector3 spot, Vector2 offset, Vector2 size)
    {
        var foot = Element(canvas, name, spot, Vector2.Zero);
        var area = foot.CreateElement("Area").Place(PopupWidgets.Centre, offset, size);
        area.Pivot = PopupWidgets.Centre;
        // The area stands for the source itself: the signs and buttons over it keep their presses.
        area.GameObject.AddComponent<TapArea>();
        area.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.01f);
        return area;
    }

    /// <summary>
    /// Sets the world position last, because Place lays the element out by its anchor; the centred
    /// pivot makes that position the element's middle.
    /// </summary>
    private static RectTransform Element(Canvas canvas, string name, Vector3 world, Vector2 size)
    {
        var element = canvas.CreateElement(name).Place(PopupWidgets.Centre, Vector2.Zero, size);
        element.Pivot = PopupWidgets.Centre;
        element.Transform.Position = world;
        return element;
    }

    private sealed record Layout(Vector2 Card, Vector2 Tap, Vector2 TapSize, Vector2 Marker, Vector2 MarkerSize, float SignLift);
}
