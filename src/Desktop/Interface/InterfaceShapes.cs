/*
 * Turns each image InterfaceLayer hands over into raylib draw calls. Draw chooses by fill method:
 * a radial fill becomes a polygon in DrawWedge, while whole images and straight fills go to
 * DrawShape as a rectangle in the element's own space. DrawShape converts that to pixels and
 * prefers the cache's texture, with raylib's own primitives as the fallback when there is no
 * cache. InterfaceLayer starts the cache's frame and turns backface culling off before the first
 * call.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform.UI;
using Raylib_cs;
using GameColor = IdleWorlds.Platform.Color;
using GameImage = IdleWorlds.Platform.UI.Image;
using UiRect = IdleWorlds.Platform.UI.Rect;

namespace IdleWorlds.Desktop.Interface;

/// <summary>
/// Draws images: rectangles, rounded panels and circles, whole or cut by their fill. Input is the layout's screen
/// geometry (origin bottom left); output goes to the window (origin top left), so every y is flipped here. With the
/// sprite cache, circles are one quad of its smooth disc and rounded panels one cached quad each (big ones nine
/// slices of the disc).
/// </summary>
internal sealed class InterfaceShapes(InterfaceSpriteCache? cache)
{
    /// <summary>
    /// A rounded panel turned further than this skips both rounded cases below and is drawn as a
    /// plain turned rectangle.
    /// </summary>
    private const float RotationEpsilonDegrees = 0.5f;

    private readonly List<Vector2> wedge = new();
    /// <summary>
    /// Grows but never shrinks, and is reused by every wedge, so points past the current count are
    /// left over from earlier images.
    /// </summary>
    private Vector2[] fan = new Vector2[64];

    public void Draw(GameImage image, GameColor color, float screenHeight)
    {
        var rect = image.RectTransform;
        var tint = RaylibSpace.ToRay(color);
        switch (image.FillMethod)
        {
            case FillMethod.Radial360:
                DrawWedge(image, tint, screenHeight);
                break;
            case FillMethod.Horizontal or FillMethod.Vertical:
                if (image.FillAmount > 0f)
                {
                    DrawShape(rect, image.GetFillRect(), image.Shape, image.CornerRadius, tint, screenHeight);
                }

                break;
            default:
                DrawShape(rect, rect.Rect, image.Shape, image.CornerRadius, tint, screenHeight);
                break;
        }
    }

    private void DrawShape(RectTransform rect, UiRect local, ImageShape shape, float cornerRadius, Raylib_cs.Color tint, float screenHeight)
    {
        var centre = rect.LocalToScreenPoint(local.Center);
        var size = local.Size * rect.ScreenScale;
        // Under half a pixel there is nothing to see, and the roundness division below never meets
        // a zero side.
        if (size.X < 0.5f || size.Y < 0.5f)
        {
            return;
        }

        // With a 1080 high screen, a centre at (400, 980) and a size of 200 by 60, the middle is
        // (400, 100) and the box starts at (300, 70).
        var middle = new Vector2(centre.X, screenHeight - centre.Y);
        var box = new Rectangle(middle.X - size.X / 2f, middle.Y - size.Y / 2f, size.X, size.Y);
        var rotated = MathF.Abs(rect.ScreenRotation) > RotationEpsilonDegrees;
        switch (shape)
        {
            case ImageShape.Circle when cache is not null:
                // The height is not negated as it is for panels: a disc looks the same upside
                // down.
                Raylib.DrawTexturePro(cache.Texture, cache.Sprites.Disc(MathF.Max(size.X, size.Y)), box, Vector2.Zero, 0f, tint);
                break;
            case ImageShape.RoundedPanel when cache is not null && !rotated:
                // Capped at half the shorter side so corners cannot overlap: radius 20 at scale 2
                // is 40, but a 100 by 60 panel gets 30.
                var corner = MathF.Min(cornerRadius * rect.ScreenScale.X, MathF.Min(size.X, size.Y) / 2f);
                if (cache.TryPanel(size, corner, out var panel))
                {
                    Raylib.DrawTexturePro(cache.Texture, panel with { Height = -panel.Height }, box, Vector2.Zero, 0f, tint);
                }
                else
                {
                    // Reached when the panel is over the cache's size limit or finds no room this
                    // frame.
                    RoundedSlices.Draw(cache.Sprites, box, corner, tint);
                }

                break;
            case ImageShape.Circle when MathF.Abs(size.X - size.Y) < 0.5f:
                Raylib.DrawCircleSector(middle, size.X / 2f, 0f, 360f, Segments(size.X / 2f), tint);
                break;
            case ImageShape.Circle:
                Raylib.DrawEllipse((int)MathF.Round(middle.X), (int)MathF.Round(middle.Y), size.X / 2f, size.Y / 2f, tint);
                break;
            case ImageShape.RoundedPanel when !rotated:
                var radius = MathF.Min(cornerRadius * rect.ScreenScale.X, MathF.Min(size.X, size.Y) / 2f);
                // Raylib takes roundness as a share of half the shorter side, and segments per
                // corner: radius 15 on 100 by 60 gives 0.5 and 12 / 4 = 3.
                Raylib.DrawRectangleRounded(box, 2f * radius / MathF.Min(size.X, size.Y), Segments(radius) / 4, tint);
                break;
            default:
                if (rotated)
                {
                    // The window's y runs down, so a counter-clockwise turn on the game's screen is a negative angle here.
                    Raylib.DrawRectanglePro(new Rectangle(middle.X, middle.Y, size.X, size.Y), size / 2f, -rect.ScreenRotation, tint);
                }
                else
                {
                    Raylib.DrawRectangleRec(box, tint);
                }

                break;
        }
    }

    private void DrawWedge(GameImage image, Raylib_cs.Color tint, float screenHeight)
    {
        image.GetRadialFillPolygon(wedge);
        // Fewer than three points enclose no area.
        if (wedge.Count < 3)
        {
            return;
        }

        if (fan.Length < wedge.Count)
        {
            fan = new Vector2[wedge.Count * 2];
        }

        for (var i = 0; i < wedge.Count; i++)
        {
            // Flipping y also reverses the winding, which is why culling has to be off.
            fan[i] = new Vector2(wedge[i].X, screenHeight - wedge[i].Y);
        }

        Raylib.DrawTriangleFan(fan, wedge.Count, tint);
    }

    /// <summary>
    /// Scales with the radius between two limits: 10 gives 12, 50 gives 40, 200 gives 72.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.8f), 12, 72);
}
