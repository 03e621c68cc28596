using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>The building blocks of the core's interface: cards, labels and chunky buttons with a darker lip.</summary>
internal static class PopupWidgets
{
    /// <summary>Height of a button's lip below its face, in canvas units.</summary>
    public const float Lip = 12f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A rounded (or other) filled shape placed by anchor, position and size.</summary>
    public static Image Shape(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedPanel, float radius = 36f)
    {
        var rect = parent.Scene.CreateElement(name, parent).Place(anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Shape = shape;
        image.CornerRadius = radius;
        image.Color = color;
        return image;
    }

    /// <summary>A rounded shape centred on a point of its parent.</summary>
    public static Image CentredShape(Transform parent, string name, Vector2 position, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedPanel, float radius = 36f)
    {
        var image = Shape(parent, name, Centre, position, size, color, shape, radius);
        image.RectTransform.Pivot = Centre;
        return image;
    }

    /// <summary>A text centred on a point of its parent.</summary>
    public static Text Label(Transform parent, string name, string value, Vector2 position, Vector2 size, float fontSize,
        Color color, bool bold = true, Color? outline = null)
    {
        var rect = parent.Scene.CreateElement(name, parent).Place(Centre, position, size);
        rect.Pivot = Centre;
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        if (outline is { } edge)
        {
            text.OutlineColor = edge;
            text.OutlineWidth = Math.Max(3f, fontSize / 14f);
        }

        return text;
    }

    /// <summary>
    /// A button centred on a point: a darker lip under a lighter face and a white caption with an outline, so it
    /// reads as something to press.
    /// </summary>
    public static Button ChunkyButton(Transform parent, string name, string caption, Vector2 position, Vector2 size,
        Color face, Color lip, float fontSize = 52f)
    {
        var lipImage = CentredShape(parent, name, position, size, lip, radius: Math.Min(40f, size.Y / 2f));
        var button = lipImage.GameObject.AddComponent<Button>();
        var faceImage = CentredShape(lipImage.Transform, "Face", new Vector2(0f, Lip / 2f), size - new Vector2(0f, Lip), face,
            radius: Math.Min(40f, size.Y / 2f));
        faceImage.RaycastTarget = false;
        CentredShape(faceImage.Transform, "Shine", new Vector2(0f, size.Y * 0.22f), new Vector2(size.X - 36f, size.Y * 0.22f),
            new Color(1f, 1f, 1f, 0.22f), radius: size.Y * 0.1f).RaycastTarget = false;
        Label(faceImage.Transform, "Caption", caption, Vector2.Zero, size, fontSize, PopupPalette.White, outline: lip);
        return button;
    }

    /// <summary>The round red close button of a card's corner.</summary>
    public static Button CloseButton(Transform card, Vector2 cardSize)
    {
        var position = new Vector2(cardSize.X / 2f - 24f, cardSize.Y / 2f - 24f);
        var button = ChunkyButton(card, "Close", "✕", position, new Vector2(110f, 110f), PopupPalette.Close, PopupPalette.CloseLip, 60f);
        button.GameObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        var face = button.Transform.Find("Face")!.GameObject;
        face.GetComponent<Image>()!.Shape = ImageShape.Circle;
        face.FindChild("Shine")?.SetActive(false);

        return button;
    }
}
