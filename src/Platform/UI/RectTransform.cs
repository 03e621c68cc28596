using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// The rectangle of an interface element, placed relative to its parent's rectangle. The anchors mark two points of
/// the parent (0 to 1 across it); the pivot is the point of this rectangle that <see cref="AnchoredPosition"/> moves
/// from the anchors' reference point. The anchored position is the transform's local x and y, so clips that key the
/// local position move the element; the transform's local scale and z rotation apply round the pivot, to children too.
/// The interface system fills the computed screen values each frame.
/// </summary>
public sealed class RectTransform : Component
{
    private Matrix3x2 localToScreen = Matrix3x2.Identity;
    private Matrix3x2 screenToLocal = Matrix3x2.Identity;
    private bool invertible;

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle (default its centre).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle (default its centre).</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of this rectangle that is placed, scaled and rotated about (0 to 1 across it).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the distance between the anchors; with both anchors on one point, the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Offset of the pivot from the anchors' reference point, in canvas units (the transform's local x and y).</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in its own units relative to the pivot, from the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The canvas the element was last laid out under, or null.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Whether the last layout placed the element (it is under an active canvas and, on a world canvas, in front of the camera).</summary>
    public bool IsLaidOut { get; private set; }

    /// <summary>Bounds of the element on the screen in pixels (origin bottom left, y up), from the last layout.</summary>
    public Rect ScreenRect { get; private set; }

    /// <summary>The element's centre on the screen in pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, localToScreen);

    /// <summary>Width and height on the screen in pixels before rotation (scale included).</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Screen pixels per unit of the element's own rectangle, along its x and y axes (scale included).</summary>
    public Vector2 ScreenScale { get; private set; } = Vector2.One;

    /// <summary>Rotation on the screen in degrees, counter-clockwise.</summary>
    public float ScreenRotation { get; private set; }

    /// <summary>Opacity of the enclosing canvas groups multiplied together, from the last layout.</summary>
    public float GroupAlpha { get; private set; } = 1f;

    /// <summary>Where this element sits in the last frame's draw order (higher draws later, on top).</summary>
    public int DrawOrder { get; private set; } = -1;

    /// <summary>Extra scale round the pivot that is drawn but not stored (a pressed button shrinks by it).</summary>
    internal float FeedbackScale { get; set; } = 1f;

    /// <summary>Puts both anchors at the parent's corners with the given inset, so the element fills its parent.</summary>
    public RectTransform StretchToParent(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2f * inset, -2f * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors the element at one point of its parent (0 to 1 across it) with a fixed size, pivot at the same point.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Converts a point of the element's own units (relative to its pivot) to screen pixels.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local) => Vector2.Transform(local, localToScreen);

    /// <summary>Converts a screen point to the element's own units; false when the element is scaled to nothing.</summary>
    public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
    {
        local = invertible ? Vector2.Transform(screen, screenToLocal) : default;
        return invertible;
    }

    /// <summary>Whether a screen point lies on the element as last laid out (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        IsLaidOut && ScreenPointToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The four corners on the screen: lower left, upper left, upper right, lower right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var r = Rect;
        corners[0] = LocalToScreenPoint(new Vector2(r.X, r.Y));
        corners[1] = LocalToScreenPoint(new Vector2(r.X, r.YMax));
        corners[2] = LocalToScreenPoint(new Vector2(r.XMax, r.YMax));
        corners[3] = LocalToScreenPoint(new Vector2(r.XMax, r.Y));
    }

    internal void MarkHidden()
    {
        IsLaidOut = false;
        DrawOrder = -1;
    }

    /// <summary>The layout pass that last placed the element.</summary>
    internal int LayoutPass { get; private set; }

    internal void SetLayout(Canvas canvas, Rect rect, Matrix3x2 toScreen, float groupAlpha, int drawOrder, int pass)
    {
        LayoutPass = pass;
        Canvas = canvas;
        Rect = rect;
        localToScreen = toScreen;
        invertible = Matrix3x2.Invert(toScreen, out screenToLocal);
        GroupAlpha = groupAlpha;
        DrawOrder = drawOrder;
        IsLaidOut = true;

        var xAxis = new Vector2(toScreen.M11, toScreen.M12);
        var yAxis = new Vector2(toScreen.M21, toScreen.M22);
        ScreenScale = new Vector2(xAxis.Length(), yAxis.Length());
        ScreenSize = rect.Size * ScreenScale;
        ScreenRotation = MathF.Atan2(xAxis.Y, xAxis.X) * (180f / MathF.PI);

        Span<Vector2> c = stackalloc Vector2[4];
        GetScreenCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        ScreenRect = Rect.FromMinMax(min, max);
    }
}
