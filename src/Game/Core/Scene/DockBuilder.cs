using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The dock along the foot of the screen that every world stands its big buttons on: the strip itself, chunky dock
/// buttons with a plain and a selected look, and the round badge that says something waits behind a button. Each
/// world passes its own colours and numbers, so the docks share their build, not their look.
/// </summary>
internal static class DockBuilder
{
    /// <summary>The selected look stands this much bigger than the plain one and <see cref="SelectedLift"/> higher, so the open tab reads as lifted.</summary>
    public static readonly Vector2 SelectedGrowth = new(16f, 12f);

    public const float SelectedLift = 10f;

    /// <summary>The selected look's caption grows with its button.</summary>
    public const float SelectedFontGrowth = 4f;

    /// <summary>The plain look's face is lightened this much towards white for the selected look.</summary>
    public const float SelectedLightening = 0.3f;

    public static readonly Vector2 BadgeSize = new(64f, 64f);

    /// <summary>A strip of <paramref name="height"/> across the whole width of the tab bar's foot.</summary>
    public static RectTransform Strip(Transform bar, float height, Color color, string name = "Dock")
    {
        var dock = bar.Scene.CreateElement(name, bar);
        dock.AnchorMin = Vector2.Zero;
        dock.AnchorMax = new Vector2(1f, 0f);
        dock.Pivot = new Vector2(0.5f, 0f);
        dock.SizeDelta = new Vector2(0f, height);
        dock.AnchoredPosition = Vector2.Zero;
        dock.GameObject.AddComponent<Image>().Color = color;
        return dock;
    }

    /// <summary>
    /// A big dock button centred at <paramref name="x"/>; its selected look (brighter, bigger, lifted) and its plain
    /// look are children of it, and the selected one starts hidden.
    /// </summary>
    public static Button Button(Transform dock, string name, string caption, float x, Vector2 size, Color face, Color lip, float fontSize,
        out GameObject selected, out GameObject plain)
    {
        var holder = dock.Scene.CreateElement(name, dock).Place(PopupWidgets.Centre, new Vector2(x, 0f), size);
        holder.Pivot = PopupWidgets.Centre;
        var button = holder.GameObject.AddComponent<Button>();
        // Whatever a dock button opens, a page or a pop-up, takes the place of the page that is open; the world's
        // own bindings run after this one, so a tab button then shows its page again.
        if (dock.GameObject.GetComponentInParent<MenusBottom>() is { } tabs)
        {
            button.BindTo(tabs.GameObject, nameof(MenusBottom.closeMenus));
        }

        // The looks are drawn as buttons but the press belongs to the holder, so theirs are switched off.
        var plainLook = PopupWidgets.ChunkyButton(holder.Transform, "Plain", caption, Vector2.Zero, size, face, lip, fontSize);
        plainLook.Enabled = false;
        var selectedLook = PopupWidgets.ChunkyButton(holder.Transform, "Selected", caption, new Vector2(0f, SelectedLift), size + SelectedGrowth,
            Color.Lerp(face, Color.White, SelectedLightening), lip, fontSize + SelectedFontGrowth);
        selectedLook.Enabled = false;
        plain = plainLook.GameObject;
        selected = selectedLook.GameObject;
        selected.SetActive(false);
        return button;
    }

    /// <summary>Where a badge sits on a dock button of <paramref name="buttonSize"/>: over its top right corner.</summary>
    public static Vector2 BadgeCorner(Vector2 buttonSize) => new(buttonSize.X / 2f - 16f, buttonSize.Y / 2f - 10f);

    /// <summary>A round badge with a white mark, hidden until its owner has something to say.</summary>
    public static GameObject Badge(Transform button, string name, string mark, Vector2 position, Color color, float fontSize)
    {
        var badge = PopupWidgets.CentredShape(button, name, position, BadgeSize, color, ImageShape.Circle);
        badge.RaycastTarget = false;
        PopupWidgets.Label(badge.Transform, "Mark", mark, Vector2.Zero, BadgeSize, fontSize, PopupPalette.White);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
