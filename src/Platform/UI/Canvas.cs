using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// The root of a tree of interface elements. A screen canvas covers the window and is scaled from
/// <see cref="ReferenceResolution"/>; a world canvas places each direct child at the screen point of its object.
/// Canvases draw world ones first, then by <see cref="SortOrder"/>, then in creation order; within a canvas later
/// siblings draw on top of earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    private RectTransform? rect;

    /// <summary>Screen or world placement.</summary>
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    /// <summary>Among canvases of the same kind, higher draws later (on top) and is hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size the interface was designed for, in canvas units (portrait phone by default).</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>How the reference resolution maps to the window.</summary>
    public CanvasScaling Scaling { get; set; } = CanvasScaling.Expand;

    /// <summary>With <see cref="CanvasScaling.MatchWidthOrHeight"/>: 0 follows the width, 1 the height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>The camera a world canvas projects through; null uses the scene's main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>
    /// On a world canvas: true sizes elements in world units (<see cref="WorldUnitsPerCanvasUnit"/>), so they shrink
    /// with distance and zoom like objects; false keeps them the size they would have on a screen canvas.
    /// </summary>
    public bool ScaleWithDistance { get; set; } = true;

    /// <summary>On a world canvas that scales with distance: world units covered by one canvas unit.</summary>
    public float WorldUnitsPerCanvasUnit { get; set; } = 0.01f;

    /// <summary>Window pixels per canvas unit of a screen canvas, from the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The canvas's own rectangle (for a screen canvas its size in canvas units is the visible area).</summary>
    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    internal int CanvasIndex { get; set; }

    /// <summary>The pixels per canvas unit a screen canvas of these settings has on a window of the given size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        var widthRatio = screenWidth / ReferenceResolution.X;
        var heightRatio = screenHeight / ReferenceResolution.Y;
        return Scaling switch
        {
            CanvasScaling.Expand => MathF.Min(widthRatio, heightRatio),
            CanvasScaling.MatchWidthOrHeight => MathF.Pow(2f, GameMath.Lerp(MathF.Log2(widthRatio), MathF.Log2(heightRatio), MatchWidthOrHeight)),
            _ => 1f,
        };
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        _ = RectTransform;
        InterfaceSystem.Of(Scene).Register(this);
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => Scene.GetSystem<InterfaceSystem>()?.Unregister(this);
}
