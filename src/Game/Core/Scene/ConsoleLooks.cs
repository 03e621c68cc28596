/*
 * Dresses UI rects by adding components to their objects: Rounded and Label work on a rect the
 * caller has already created, while Button creates its own child rect and combines both into a
 * pressable panel.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>The debug console's plain look: flat rounded panels, labels and buttons on a dark slate.</summary>
internal static class ConsoleLooks
{
    public static readonly Color Slate = new(0.11f, 0.13f, 0.19f, 0.97f);
    public static readonly Color Field = new(1f, 1f, 1f, 0.94f);
    public static readonly Color FieldInk = new(0.16f, 0.18f, 0.24f);
    public static readonly Color Blue = Color.FromHex("#3A86E8");
    public static readonly Color Red = Color.FromHex("#D94A4A");
    /// <summary>
    /// At 0.55 alpha, whatever lies behind stays partly visible, unlike the nearly opaque Slate.
    /// </summary>
    public static readonly Color Dim = new(0.02f, 0.03f, 0.07f, 0.55f);

    public static Image Rounded(RectTransform rect, Color color, float radius)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.RoundedPanel;
        image.CornerRadius = radius;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Sets no shadow; the returned text lets the caller add one, as Button does.
    /// </summary>
    public static Text Label(RectTransform rect, string value, float size, Color color, bool bold = true)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        return text;
    }

    /// <summary>A rounded button with a label, bound to <paramref name="method"/> of <paramref name="target"/>.</summary>
    public static Button Button(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string label, GameObject target, string method)
    {
        var rect = parent.CreateElement(name).Place(anchor, position, size);
        // Radius and label size both follow the button's height, so a height of 100 gives corners
        // of 30 and type of 40; width plays no part.
        Rounded(rect, color, size.Y * 0.3f);
        var text = Label(rect.CreateElement("Label").StretchToParent(), label, size.Y * 0.4f, Color.White);
        text.ShadowColor = new Color(0f, 0f, 0f, 0.25f);
        // The method is passed as a string, so the compiler does not check that the target has it.
        return rect.GameObject.AddComponent<Button>().BindTo(target, method);
    }
}
