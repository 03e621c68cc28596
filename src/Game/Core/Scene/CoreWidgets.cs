using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The few shapes the core's interface is drawn from: panels, labels, round buttons and the gold coin. Every
/// element is placed from its parent's centre unless an anchor says otherwise.
/// </summary>
public static class CoreWidgets
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An element with a filled shape.</summary>
    public static Image Panel(GameObject parent, string name, Vector2 position, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedPanel, float cornerRadius = 24f)
    {
        var image = parent.CreateElement(name).Place(Centre, position, size).GameObject.AddComponent<Image>();
        image.Shape = shape;
        image.CornerRadius = cornerRadius;
        image.Color = color;
        return image;
    }

    /// <summary>A text; bold white with a dark outline reads best over the town.</summary>
    public static Text Label(GameObject parent, string name, Vector2 position, Vector2 size, string value, float fontSize,
        Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = parent.CreateElement(name).Place(Centre, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A pressable shape that calls <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Button(GameObject parent, string name, Vector2 position, Vector2 size, Color color,
        GameObject target, string method, ImageShape shape = ImageShape.RoundedPanel, float cornerRadius = 36f)
    {
        var image = Panel(parent, name, position, size, color, shape, cornerRadius);
        return image.GameObject.AddComponent<Button>().BindTo(target, method);
    }

    /// <summary>A wide button with a darker lip under it and a bold caption.</summary>
    public static Button CaptionButton(GameObject parent, string name, Vector2 position, Vector2 size, Color color,
        string caption, GameObject target, string method)
    {
        Panel(parent, name + " lip", position + new Vector2(0f, -10f), size, Color.Lerp(color, Color.Black, 0.3f), cornerRadius: size.Y / 2f)
            .RaycastTarget = false;
        var button = Button(parent, name, position, size, color, target, method, cornerRadius: size.Y / 2f);
        var text = Label(button.GameObject, "Caption", Vector2.Zero, size, caption, size.Y * 0.42f, CorePalette.Ink, bold: true);
        text.ShadowColor = new Color(0f, 0f, 0f, 0.25f);
        return button;
    }

    /// <summary>A gold coin of <paramref name="diameter"/>: rim, face, inner ring and a "$" mark.</summary>
    public static RectTransform Coin(GameObject parent, string name, Vector2 position, float diameter)
    {
        var rim = Panel(parent, name, position, new Vector2(diameter, diameter), CorePalette.CoinDeep, ImageShape.Circle);
        rim.RaycastTarget = false;
        var body = Panel(rim.GameObject, "Body", new Vector2(0f, diameter * 0.03f), new Vector2(diameter * 0.94f, diameter * 0.94f), CorePalette.CoinGold, ImageShape.Circle);
        body.RaycastTarget = false;
        var face = Panel(body.GameObject, "Face", Vector2.Zero, new Vector2(diameter * 0.72f, diameter * 0.72f), CorePalette.CoinFace, ImageShape.Circle);
        face.RaycastTarget = false;
        var shine = Panel(face.GameObject, "Shine", new Vector2(-diameter * 0.16f, diameter * 0.16f), new Vector2(diameter * 0.16f, diameter * 0.16f),
            new Color(1f, 1f, 1f, 0.55f), ImageShape.Circle);
        shine.RaycastTarget = false;
        Label(face.GameObject, "Mark", new Vector2(0f, -diameter * 0.02f), new Vector2(diameter, diameter), "$", diameter * 0.5f, CorePalette.CoinDeep, bold: true);
        return rim.RectTransform;
    }
}
