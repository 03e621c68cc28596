using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform.UI;
using Raylib_cs;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Interface;

/// <summary>
/// Draws texts in their rectangles: each line placed by the alignment, with an optional drop shadow and outline, in
/// the nearest pixel size the fonts hold. Each line is drawn from the sprite cache as one quad (once more for its
/// shadow and for each outline direction) when the cache can hold it. Rotation is not applied to text.
/// </summary>
internal sealed class InterfaceText(Fonts fonts, InterfaceSpriteCache? cache)
{
    private readonly Fonts fonts = fonts;
    private readonly InterfaceSpriteCache? cache = cache;

    private static readonly Vector2[] OutlineDirections =
    [
        new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f),
        new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    ];

    public void Draw(Text text, GameColor color, float screenHeight)
    {
        var value = text.Value;
        var size = PixelSize(text);
        if (value.Length == 0 || size < 1f)
        {
            return;
        }

        var weight = text.Bold ? FontWeight.Bold : FontWeight.Regular;
        var fade = text.Color.A <= 0f ? 0f : color.A / text.Color.A;
        var scale = text.RectTransform.ScreenScale.Y;
        if (value.Contains('\n', StringComparison.Ordinal))
        {
            var lines = value.Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                DrawLine(text, lines[i], LineTopLeft(text, lines[i], i, lines.Length, size, weight, screenHeight), size, weight, color, fade, scale);
            }
        }
        else
        {
            DrawLine(text, value, LineTopLeft(text, value, 0, 1, size, weight, screenHeight), size, weight, color, fade, scale);
        }
    }

    /// <summary>Where a caret after the text goes: the top right of its last line, and the line's height, in window pixels.</summary>
    public (Vector2 TopRight, float Height) CaretAfter(Text text, float screenHeight)
    {
        var size = PixelSize(text);
        var weight = text.Bold ? FontWeight.Bold : FontWeight.Regular;
        var lines = text.Value.Split('\n');
        var last = lines[^1];
        var topLeft = LineTopLeft(text, last, lines.Length - 1, lines.Length, size, weight, screenHeight);
        return (topLeft + new Vector2(last.Length == 0 ? 0f : fonts.Measure(last, size, weight).X, 0f), size);
    }

    private void DrawLine(Text text, string line, Vector2 topLeft, float size, FontWeight weight, GameColor color, float fade, float scale)
    {
        var cached = new CachedLine(this, line, size, weight);
        if (text.ShadowColor is { } shadow)
        {
            var offset = new Vector2(text.ShadowOffset.X, -text.ShadowOffset.Y) * scale;
            cached.Draw(topLeft + offset, shadow.WithAlpha(shadow.A * fade));
        }

        if (text.OutlineColor is { } outline)
        {
            var width = MathF.Max(1f, text.OutlineWidth * scale);
            var ink = outline.WithAlpha(outline.A * fade);
            foreach (var direction in OutlineDirections)
            {
                cached.Draw(topLeft + direction * width, ink);
            }
        }

        cached.Draw(topLeft, color);
    }

    // One line looked up in the cache once, then drawn at each of its offsets: as a quad from the cache when it is
    // there, letter by letter otherwise. The fonts place text on whole pixels, and so does the quad.
    private readonly struct CachedLine
    {
        private readonly InterfaceText owner;
        private readonly string line;
        private readonly float size;
        private readonly FontWeight weight;
        private readonly Rectangle piece;
        private readonly float margin;
        private readonly bool hit;

        public CachedLine(InterfaceText owner, string line, float size, FontWeight weight)
        {
            this.owner = owner;
            this.line = line;
            this.size = size;
            this.weight = weight;
            hit = owner.cache?.TryText(line, size, weight, out piece, out margin) == true;
        }

        public void Draw(Vector2 topLeft, GameColor color)
        {
            if (!hit)
            {
                owner.fonts.Draw(line, topLeft, size, color, weight);
                return;
            }

            var dest = new Rectangle(MathF.Round(topLeft.X) - margin, MathF.Round(topLeft.Y) - margin, piece.Width, piece.Height);
            Raylib.DrawTexturePro(owner.cache!.Texture, piece with { Height = -piece.Height }, dest, Vector2.Zero, 0f, RaylibSpace.ToRay(color));
        }
    }

    private Vector2 LineTopLeft(Text text, string line, int index, int count, float size, FontWeight weight, float screenHeight)
    {
        var box = text.RectTransform.ScreenRect;
        var top = screenHeight - box.YMax;
        var blockHeight = size * count;
        var y = text.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => top,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => top + box.Height - blockHeight,
            _ => top + (box.Height - blockHeight) / 2f,
        };
        var width = line.Length == 0 ? 0f : fonts.Measure(line, size, weight).X;
        var x = text.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => box.X,
            TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => box.XMax - width,
            _ => box.X + (box.Width - width) / 2f,
        };
        return new Vector2(x, y + index * size);
    }

    private static float PixelSize(Text text) => text.FontSize * text.RectTransform.ScreenScale.Y;
}
