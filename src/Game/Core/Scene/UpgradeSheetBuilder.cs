using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A tab bar's upgrade sheet: a rounded sheet standing on the dock, with a ribbon title, a close button back to the
/// world and a "Cards" area its world fills. Sheets start hidden; the tab bar shows them.
/// </summary>
internal static class UpgradeSheetBuilder
{
    /// <summary>The name of the area the cards go in.</summary>
    public const string CardsName = "Cards";

    public static GameObject Build(Transform bar, string name, string title, Color ribbon, Color ribbonLip, UpgradeSheetLook look, GameObject closer, string closeMethod)
    {
        var scene = bar.Scene;
        var size = look.Size;
        var sheet = scene.CreateElement(name, bar).Place(PopupWidgets.Bottom, new Vector2(0f, look.DockHeight + 4f), size);
        var t = sheet.Transform;
        if (look.Shadow is { } shadow)
        {
            Shape(t, "Shadow", new Vector2(0f, -14f), size, shadow, 48f, blocks: false);
        }

        // The sheet takes the presses that miss its cards, so the world behind is not tapped through it.
        Shape(t, "Edge", Vector2.Zero, size, look.Edge, 48f, blocks: true);
        Shape(t, "Face", new Vector2(0f, 3f), size - new Vector2(14f, 20f), look.Face, 44f, blocks: false);
        var ribbonY = size.Y / 2f - look.RibbonHeight / 2f - 14f;
        var ribbonSize = new Vector2(size.X - 60f, look.RibbonHeight);
        if (look.RibbonLip)
        {
            Shape(t, "Ribbon Lip", new Vector2(0f, ribbonY - 10f), ribbonSize, ribbonLip, 40f, blocks: false);
        }

        Shape(t, "Ribbon", new Vector2(0f, ribbonY), ribbonSize - new Vector2(0f, 10f), ribbon, 40f, blocks: false);
        PopupWidgets.Label(t, "Title", title, new Vector2(0f, ribbonY), ribbonSize, look.TitleSize, PopupPalette.White, outline: ribbonLip);
        PopupWidgets.CloseButton(t, size - new Vector2(70f, 40f)).BindTo(closer, closeMethod);
        var cards = scene.CreateElement(CardsName, t).Place(PopupWidgets.Centre, Vector2.Zero, size);
        cards.Pivot = PopupWidgets.Centre;
        sheet.GameObject.SetActive(false);
        return sheet.GameObject;
    }

    /// <summary>The area of a sheet built here that its cards go in.</summary>
    public static Transform Cards(GameObject sheet) => sheet.Transform.Find(CardsName)!;

    private static void Shape(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius, bool blocks) =>
        PopupWidgets.CentredShape(parent, name, position, size, color, radius: radius).RaycastTarget = blocks;
}
