using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// A filled shape: rectangle, rounded panel or circle, in one colour, optionally cut by a fill amount (bars and
/// timer wedges). Images stop presses by default.
/// </summary>
public sealed class Image : Graphic
{
    private const float TwoPi = MathF.PI * 2f;
    private float fillAmount = 1f;

    /// <summary>The shape drawn.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of a rounded panel in canvas units (capped at half the shorter side).</summary>
    public float CornerRadius { get; set; } = 24f;

    /// <summary>How <see cref="FillAmount"/> cuts the image.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>The part shown, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : GameMath.Clamp01(value);
    }

    /// <summary>The edge a horizontal or vertical fill grows from.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Whether a radial fill sweeps clockwise from its start.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Where a radial fill starts, in degrees counter-clockwise from the right (90 is the top).</summary>
    public float RadialStartDegrees { get; set; } = 90f;

    /// <summary>
    /// The filled part in the element's own units: for a horizontal or vertical fill the bar's rectangle, otherwise
    /// the whole rectangle.
    /// </summary>
    public Rect GetFillRect()
    {
        var r = RectTransform.Rect;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == FillOrigin.Right => new Rect(r.XMax - r.Width * fillAmount, r.Y, r.Width * fillAmount, r.Height),
            FillMethod.Horizontal => new Rect(r.X, r.Y, r.Width * fillAmount, r.Height),
            FillMethod.Vertical when FillOrigin == FillOrigin.Top => new Rect(r.X, r.YMax - r.Height * fillAmount, r.Width, r.Height * fillAmount),
            FillMethod.Vertical => new Rect(r.X, r.Y, r.Width, r.Height * fillAmount),
            _ => r,
        };
    }

    /// <summary>The filled part's bounds on the screen, from the last layout.</summary>
    public Rect GetScreenFillRect()
    {
        var f = GetFillRect();
        var a = RectTransform.LocalToScreenPoint(f.Min);
        var b = RectTransform.LocalToScreenPoint(f.Max);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// The wedge of a radial fill on the screen, as a fan: the centre first, then points along the shape's edge in
    /// sweep order. Clears <paramref name="screenPoints"/>; leaves it empty when nothing is filled.
    /// </summary>
    public void GetRadialFillPolygon(List<Vector2> screenPoints)
    {
        ArgumentNullException.ThrowIfNull(screenPoints);
        screenPoints.Clear();
        if (fillAmount <= 0f)
        {
            return;
        }

        var r = RectTransform.Rect;
        var half = r.Size * 0.5f;
        var centre = r.Center;
        var direction = FillClockwise ? -1f : 1f;
        var start = RadialStartDegrees * (MathF.PI / 180f);
        var sweep = fillAmount * TwoPi;
        screenPoints.Add(RectTransform.LocalToScreenPoint(centre));

        if (Shape == ImageShape.Circle)
        {
            var steps = Math.Max(2, (int)MathF.Ceiling(sweep / (6f * MathF.PI / 180f)));
            for (var i = 0; i <= steps; i++)
            {
                var a = start + direction * sweep * i / steps;
                screenPoints.Add(RectTransform.LocalToScreenPoint(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * half));
            }

            return;
        }

        // The edge of a rectangle is straight between its corners, so the start, every corner crossed and the end
        // describe the wedge exactly.
        Span<float> offsets = stackalloc float[4];
        var count = 0;
        var cornerAngle = MathF.Atan2(half.Y, half.X);
        ReadOnlySpan<float> corners = [cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, TwoPi - cornerAngle];
        foreach (var corner in corners)
        {
            var offset = GameMath.Repeat(direction * (corner - start), TwoPi);
            if (offset > 0f && offset < sweep)
            {
                offsets[count++] = offset;
            }
        }

        offsets[..count].Sort();
        screenPoints.Add(RectTransform.LocalToScreenPoint(centre + EdgePoint(start, half)));
        foreach (var offset in offsets[..count])
        {
            screenPoints.Add(RectTransform.LocalToScreenPoint(centre + EdgePoint(start + direction * offset, half)));
        }

        screenPoints.Add(RectTransform.LocalToScreenPoint(centre + EdgePoint(start + direction * sweep, half)));
    }

    private static Vector2 EdgePoint(float angle, Vector2 half)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(d.X);
        var ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(d.Y);
        return d * MathF.Min(tx, ty);
    }
}
