/*
 * Supplies colours and builders for small pieces of interface. Rounded, Circle and Label each add
 * one component to the object of the rect they are given and return it for further tuning. Coin
 * and Button create child elements under a parent and dress them with those three, deriving radii
 * and font sizes from the size passed in. Squash then changes how a finished button reacts to a
 * press.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>The look of the reward pop-ups, the daily button and the debug console: one palette and a few shapes.</summary>
internal static class RewardLooks
{
    public static readonly Color Cream = new(0.99f, 0.97f, 0.92f);
    public static readonly Color Ink = new(0.16f, 0.18f, 0.24f);
    public static readonly Color SoftInk = new(0.42f, 0.45f, 0.52f);
    public static readonly Color Orange = Color.FromHex("#E0702A");
    public static readonly Color Green = Color.FromHex("#43C04E");
    public static readonly Color Violet = Color.FromHex("#7B4FE0");
    public static readonly Color Gold = Color.FromHex("#F6C544");
    public static readonly Color CoinInk = new(0.55f, 0.36f, 0.05f);
    public static readonly Color Disabled = new(0.72f, 0.74f, 0.78f);
    /// <summary>
    /// The alpha of 0.55 lets what lies behind show through.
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

    public static Image Circle(RectTransform rect, Color color)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = color;
        return image;
    }

    public static Text Label(RectTransform rect, string value, float size, Color color, bool bold = true)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        return text;
    }

    /// <summary>A coin: a gold disc with a dollar sign.</summary>
    public static RectTransform Coin(RectTransform parent, string name, Vector2 position, float size)
    {
        // Every inner measure follows from size: at 100 the rim is stretched with 10 and the sign
        // is written at 60.
        var coin = parent.CreateElement(name).Place(new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        Circle(coin, Gold).RaycastTarget = false;
        var rim = coin.CreateElement("Rim").StretchToParent(size * 0.1f);
        Circle(rim, Color.FromHex("#FFD966")).RaycastTarget = false;
        Label(rim.CreateElement("Sign").StretchToParent(), "$", size * 0.6f, CoinInk);
        return coin;
    }

    /// <summary>A big rounded button with a label, bound to <paramref name="method"/> of <paramref name="target"/>.</summary>
    public static Button Button(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string label, GameObject target, string method)
    {
        var rect = parent.CreateElement(name).Place(anchor, position, size);
        // Corners and text scale with the height alone: a button 100 high gets radius 30 and font
        // size 40, so a long label needs a wider button.
        Rounded(rect, color, size.Y * 0.3f);
        var text = Label(rect.CreateElement("Label").StretchToParent(), label, size.Y * 0.4f, Color.White);
        text.ShadowColor = new Color(0f, 0f, 0f, 0.25f);
        return rect.GameObject.AddComponent<Button>().BindTo(target, method);
    }

    /// <summary>Gives a button the press squash in place of the engine's plain press shrink.</summary>
    public static Button Squash(this Button button)
    {
        button.GameObject.AddComponent<ButtonPressedAnim>();
        // A pressed scale of 1 leaves the size unchanged, so the engine's shrink does not add to
        // the squash. The binding below targets the button's own object, where the animation
        // component was just added.
        button.PressedScale = 1f;
        return button.BindTo(button.GameObject, nameof(ButtonPressedAnim.buttonPressed));
    }
}
