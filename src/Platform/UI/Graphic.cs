namespace IdleWorlds.Platform.UI;

/// <summary>
/// An element that is drawn: it has a colour, and it takes part in hit testing when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    /// <summary>Base colour; its alpha multiplies with the enclosing canvas groups.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether presses stop on this element (and do not reach what lies behind it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle (added on first use when the object has none yet).</summary>
    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The colour to draw with: the base colour with the canvas groups' alpha applied.</summary>
    public Color DrawColor => Color.WithAlpha(Color.A * RectTransform.GroupAlpha);

    /// <inheritdoc />
    protected internal override void Awake() => _ = RectTransform;
}
