/*
 * Builds a heavy scene in two parts: a world-space canvas of markers in front of a main camera,
 * then a screen canvas of upgrade panels. Build turns the wanted element count into rows and the
 * rows into panels of up to ten, and AddRow fills in each row. The layout changes only the place
 * and size of the panels and the scale of the rows, so both layouts hold the same elements.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>
/// A crowded interface for measuring: upgrade panels of rows (row, icon, name, price, bar and fill, buy button with
/// its label), about 300 elements in all, and world markers (a coin and a label each) over a grid of points seen by
/// a perspective camera. The panels either tile the screen two by two, as a real page would, or lie over each other
/// as see-through sheets (the worst case for the pixels drawn).
/// </summary>
internal static class BusyCanvas
{
    /// <summary>
    /// Must match what AddRow creates: row, icon, name, price, bar, fill, buy and its label.
    /// </summary>
    public const int ElementsPerRow = 8;

    /// <summary>
    /// The count covers the panel canvas only, markers being extra. The default 300 gives 37 rows
    /// of 8, or 296, plus 4 panel backs, which makes 300.
    /// </summary>
    public static (Canvas Screen, Canvas World) Build(Scene scene, int elements = 300, int markers = 50, BusyCanvasLayout layout = BusyCanvasLayout.Stacked)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.GameObject.Tag = Camera.MainCameraTag;
        camera.Transform.SetPositionAndRotation(new Vector3(0f, 30f, -30f), Rotations.Euler(45f, 0f, 0f));

        var world = scene.CreateCanvas("markers", CanvasRenderMode.WorldSpace);
        for (var i = 0; i < markers; i++)
        {
            var marker = world.CreateElement($"marker{i}").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
            marker.Transform.Position = new Vector3((i % 10 - 4.5f) * 4f, 1f, (i / 10) * 5f);
            var coin = marker.GameObject.AddComponent<Image>();
            coin.Shape = ImageShape.Circle;
            coin.Color = new Color(1f, 0.8f, 0.15f);
            marker.GameObject.AddComponent<Button>();
            var label = marker.CreateElement("label").StretchToParent().GameObject.AddComponent<Text>();
            label.Value = "$";
            label.FontSize = 110f;
            label.Bold = true;
        }

        var screen = scene.CreateCanvas("panels");
        // Whole-number division drops a partial row; the lower bound keeps one row even for fewer
        // than 8 elements.
        var rows = Math.Max(1, elements / ElementsPerRow);
        // Rounds up to whole panels: 37 rows give 46 / 10 = 4, the last with 7 rows.
        var panels = (rows + 9) / 10;
        var tiled = layout == BusyCanvasLayout.Grid;
        var rowScale = tiled ? 0.5f : 1f;
        for (var p = 0; p < panels; p++)
        {
            // Tiled panels go upper left, upper right, lower left, lower right, with gaps of 10
            // across and 40 down. That gives four separate places, enough for 40 rows. Stacked
            // panels are larger and each sits 40 lower than the one before.
            var (position, size) = tiled
                ? (new Vector2(p % 2 == 0 ? -265f : 265f, p / 2 == 0 ? 470f : -470f), new Vector2(520f, 900f))
                : (new Vector2(0f, 350f - p * 40f), new Vector2(980f, 1300f));
            var panel = screen.CreateElement($"panel{p}").Place(new Vector2(0.5f, 0.5f), position, size);
            var back = panel.GameObject.AddComponent<Image>();
            back.Shape = ImageShape.RoundedPanel;
            // The alpha below 1 keeps the panels underneath visible, so they have to be blended
            // and not skipped.
            back.Color = new Color(0.95f, 0.94f, 0.9f, 0.85f);
            for (var r = 0; r < 10 && p * 10 + r < rows; r++)
            {
                AddRow(panel, r, p * 10 + r, rowScale);
            }
        }

        return (screen, world);
    }

    /// <summary>
    /// The slot is the place within the panel and sets the height; the index runs across all panels
    /// and sets the texts and the fill.
    /// </summary>
    private static void AddRow(RectTransform panel, int slot, int index, float scale)
    {
        // The offset is scaled by hand because LocalScale shrinks the row but not its distance
        // from the panel's top. Slot 1 lies at -195 at full size and at -97.5 at half size.
        var row = panel.CreateElement($"row{index}").Place(new Vector2(0.5f, 1f), new Vector2(0f, (-70f - slot * 125f) * scale), new Vector2(920f, 110f));
        row.Pivot = new Vector2(0.5f, 0.5f);
        row.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var rowImage = row.GameObject.AddComponent<Image>();
        rowImage.Shape = ImageShape.RoundedPanel;
        rowImage.CornerRadius = 20f;
        rowImage.Color = new Color(1f, 1f, 1f);

        var icon = row.CreateElement("icon").Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        icon.Shape = ImageShape.Circle;
        icon.Color = new Color(0.3f, 0.6f, 0.95f);

        var name = row.CreateElement("name").Place(new Vector2(0f, 1f), new Vector2(120f, -10f), new Vector2(420f, 44f)).GameObject.AddComponent<Text>();
        name.Value = $"Upgrade {index + 1}";
        name.FontSize = 34f;
        name.Alignment = TextAlignment.MiddleLeft;
        name.Color = new Color(0.15f, 0.15f, 0.2f);

        var price = row.CreateElement("price").Place(new Vector2(0f, 0f), new Vector2(120f, 10f), new Vector2(300f, 36f)).GameObject.AddComponent<Text>();
        price.Value = $"{(index + 1) * 150:#,#} $";
        price.FontSize = 28f;
        price.Alignment = TextAlignment.MiddleLeft;
        price.Color = new Color(0.35f, 0.35f, 0.4f);

        var bar = row.CreateElement("bar").Place(new Vector2(0.5f, 0f), new Vector2(60f, 20f), new Vector2(260f, 24f)).GameObject.AddComponent<Image>();
        bar.Shape = ImageShape.RoundedPanel;
        bar.CornerRadius = 12f;
        bar.Color = new Color(0.85f, 0.85f, 0.88f);
        var fill = bar.CreateElement("fill").StretchToParent().GameObject.AddComponent<Image>();
        fill.FillMethod = FillMethod.Horizontal;
        // Cycles from 0.1 to 1 over ten rows, so bars differ and none is empty: index 0 gives 0.1,
        // index 9 gives 1, index 10 gives 0.1 again.
        fill.FillAmount = (index % 10 + 1) / 10f;
        fill.Color = new Color(0.3f, 0.8f, 0.35f);

        var buy = row.CreateElement("buy").Place(new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(200f, 80f));
        var buyImage = buy.GameObject.AddComponent<Image>();
        buyImage.Shape = ImageShape.RoundedPanel;
        buyImage.Color = new Color(0.25f, 0.75f, 0.3f);
        buy.GameObject.AddComponent<Button>();
        var label = buy.CreateElement("label").StretchToParent().GameObject.AddComponent<Text>();
        label.Value = "BUY";
        label.FontSize = 36f;
        label.Bold = true;
    }
}
