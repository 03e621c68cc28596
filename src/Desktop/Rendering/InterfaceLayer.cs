/*
 * Walks the interface system's draw list once per frame and issues Raylib calls straight away, so
 * later graphics paint over earlier ones. Draw drops graphics that would not show and passes the
 * rest to DrawImage or DrawText; radial fills go on to DrawFan. Positions pass through Flip with
 * the window height read at the start of the frame, while corner radii, font sizes, shadow offsets
 * and outline widths are scaled by PixelsPerUnit.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Raylib_cs;
using Image = IdleWorlds.Platform.UI.Image;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Draws the scene's interface as the last layout placed it: every image and text of every canvas in draw order.
/// The interface works in screen pixels with the origin at the bottom left; the window's origin is the top left.
/// </summary>
internal sealed class InterfaceLayer(Fonts fonts) : IScreenLayer
{
    /// <summary>
    /// Roughly unit steps: 0.71 is about 1/√2, so diagonal copies of outlined text land as far out
    /// as the straight ones.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.71f, 0.71f), new(-0.71f, 0.71f), new(0.71f, -0.71f), new(-0.71f, -0.71f),
    ];

    /// <summary>
    /// Scratch points for DrawFan, reused to spare a new list per radial image; they mean nothing
    /// once it returns.
    /// </summary>
    private readonly List<Vector2> fan = new();

    public void Draw(Scene scene)
    {
        if (scene.GetSystem<InterfaceSystem>() is not { } system)
        {
            return;
        }

        var height = Raylib.GetScreenHeight();
        var list = system.DrawList;
        for (var i = 0; i < list.Count; i++)
        {
            var graphic = list[i];
            // An alpha of 0.002 is about half of one 8-bit step, too faint to see.
            if (!graphic.IsActiveAndEnabled || !graphic.RectTransform.IsLaidOut || graphic.DrawColor.A <= 0.002f)
            {
                continue;
            }

            switch (graphic)
            {
                case Image image:
                    DrawImage(image, height);
                    break;
                case Text text:
                    DrawText(text, height);
                    break;
            }
        }
    }

    /// <summary>
    /// With a height of 720, y 700 becomes 20. Top and bottom swap, so a rectangle's top left
    /// corner comes from its YMax.
    /// </summary>
    private static Vector2 Flip(Vector2 p, int height) => new(p.X, height - p.Y);

    /// <summary>
    /// Screen pixels per layout unit: a rect 50 units tall shown 100 pixels tall gives 2. Width
    /// serves when the height is zero, then the canvas scale, then 1, which avoids dividing by
    /// zero.
    /// </summary>
    private static float PixelsPerUnit(RectTransform rect)
    {
        var r = rect.Rect;
        if (r.Height > 0f)
        {
            return rect.ScreenSize.Y / r.Height;
        }

        return r.Width > 0f ? rect.ScreenSize.X / r.Width : rect.Canvas?.ScaleFactor ?? 1f;
    }

    private void DrawImage(Image image, int height)
    {
        var rect = image.RectTransform;
        var color = RaylibSpace.ToRay(image.DrawColor);
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawFan(image, height, color);
            return;
        }

        var bounds = image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical ? image.GetScreenFillRect() : rect.ScreenRect;
        if (bounds.Width <= 0f || bounds.Height <= 0f)
        {
            return;
        }

        var topLeft = Flip(new Vector2(bounds.X, bounds.YMax), height);
        var box = new Rectangle(topLeft.X, topLeft.Y, bounds.Width, bounds.Height);
        switch (image.Shape)
        {
            case ImageShape.Circle:
                Raylib.DrawEllipse((int)MathF.Round(box.X + box.Width / 2f), (int)MathF.Round(box.Y + box.Height / 2f), box.Width / 2f, box.Height / 2f, color);
                break;
            case ImageShape.RoundedPanel:
                var radius = image.CornerRadius * PixelsPerUnit(rect);
                var shorter = MathF.Min(box.Width, box.Height);
                // Raylib wants a fraction of half the shorter side: radius 10 in a 100 by 40 box
                // gives 0.5. The clamp turns larger radii into fully round ends.
                var roundness = shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
                Raylib.DrawRectangleRounded(box, roundness, 12, color);
                break;
            default:
                if (MathF.Abs(rect.ScreenRotation) > 0.01f)
                {
                    // Bars turned about their centre (gear teeth, tilted ribbons).
                    var size = rect.ScreenSize;
                    var centre = Flip(rect.ScreenCenter, height);
                    // The rectangle's position is where its origin lands, so half the size pivots
                    // it on its centre. The angle is negated because flipping y reverses the turn.
                    Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2f, -rect.ScreenRotation, color);
                }
                else
                {
                    Raylib.DrawRectangleRec(box, color);
                }

                break;
        }
    }

    private void DrawFan(Image image, int height, Raylib_cs.Color color)
    {
        image.GetRadialFillPolygon(fan);
        // Triangles share point 0; fewer than three points draw nothing.
        for (var i = 1; i + 1 < fan.Count; i++)
        {
            // Counter-clockwise on the window (whose y runs down) whatever the sweep direction.
            var a = Flip(fan[0], height);
            var b = Flip(fan[i], height);
            var c = Flip(fan[i + 1], height);
            // Raylib culls clockwise triangles. (0,0), (1,0), (0,1) gives 1, clockwise with y
            // down, so b and c swap.
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f)
            {
                (b, c) = (c, b);
            }

            Raylib.DrawTriangle(a, b, c, color);
        }
    }

    private void DrawText(Text text, int height)
    {
        if (string.IsNullOrEmpty(text.Value))
        {
            return;
        }

        var rect = text.RectTransform;
        var scale = PixelsPerUnit(rect);
        var size = text.FontSize * scale;
        if (size < 4f)
        {
            return;
        }

        var weight = text.Bold ? FontWeight.Bold : FontWeight.Regular;
        var lines = text.Value.Split('\n');
        var lineHeight = size * 1.1f;
        var bounds = rect.ScreenRect;
        var top = Flip(new Vector2(bounds.X, bounds.YMax), height);
        var blockHeight = lineHeight * lines.Length;
        // In a 100 pixel box, three lines at size 20 take 66, so the middle case starts 17 down. A
        // taller block overflows evenly at both ends.
        var y = Vertical(text.Alignment) switch
        {
            0 => top.Y,
            2 => top.Y + bounds.Height - blockHeight,
            _ => top.Y + (bounds.Height - blockHeight) / 2f,
        };
        // Multiplied into shadow and outline so they fade with the text.
        var alpha = text.DrawColor.A;
        foreach (var line in lines)
        {
            var measured = fonts.Measure(line, size, weight);
            var x = Horizontal(text.Alignment) switch
            {
                0 => top.X,
                2 => top.X + bounds.Width - measured.X,
                _ => top.X + (bounds.Width - measured.X) / 2f,
            };
            var at = new Vector2(x, y + (lineHeight - measured.Y) / 2f);
            if (text.ShadowColor is { } shadow)
            {
                var offset = text.ShadowOffset * scale;
                fonts.Draw(line, at + new Vector2(offset.X, -offset.Y), size, shadow.WithAlpha(shadow.A * alpha), weight);
            }

            if (text.OutlineColor is { } outline)
            {
                var width = MathF.Max(1f, text.OutlineWidth * scale);
                foreach (var direction in OutlineDirections)
                {
                    fonts.Draw(line, at + direction * width, size, outline.WithAlpha(outline.A * alpha), weight);
                }
            }

            // Drawn last, to cover the middle of the shadow and outline copies.
            fonts.Draw(line, at, size, text.DrawColor, weight);
            y += lineHeight;
        }
    }

    /// <summary>
    /// Relies on the enum counting row by row in threes: 5 is column 2 (right), row 1 (middle).
    /// </summary>
    private static int Horizontal(TextAlignment alignment) => (int)alignment % 3;

    private static int Vertical(TextAlignment alignment) => (int)alignment / 3;
}
