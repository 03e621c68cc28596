using System.Numerics;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// The interface's text: DejaVu Sans (regular and bold) from the system when it is installed, otherwise the
/// renderer's built-in font. Each face is rasterised at a few pixel sizes with filtering; text is drawn from the
/// nearest size at or above the one asked for and placed on whole pixels, so it stays crisp. All faces and sizes share
/// one texture with a white block, which shapes can borrow so that text and shapes batch together.
/// Positions are window pixels with the origin at the top left.
/// </summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>Where the system keeps the regular face.</summary>
    public const string RegularPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>Where the system keeps the bold face.</summary>
    public const string BoldPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    private static ReadOnlySpan<int> PixelSizes => [14, 18, 24, 32, 44, 64];

    // Every pixel size of the regular face, then every size of the bold.
    private readonly IReadOnlyList<Font> faces;
    private readonly FontAtlas? atlas;

    private Fonts(FontAtlas? atlas)
    {
        this.atlas = atlas;
        faces = atlas?.Faces ?? Enumerable.Repeat(Raylib.GetFontDefault(), 2 * PixelSizes.Length).ToArray();
    }

    /// <summary>True when the system's TTF faces were found; false when the built-in font stands in.</summary>
    public bool IsTrueType => atlas is not null;

    /// <summary>Loads the faces; needs an open window.</summary>
    public static Fonts Load(ILogger log)
    {
        if (!File.Exists(RegularPath) || !File.Exists(BoldPath))
        {
            log.LogWarning("DejaVu Sans not found at {Path}; using the built-in font", RegularPath);
            return new Fonts(atlas: null);
        }

        FontAtlas? atlas = null;
        try
        {
            atlas = FontAtlas.Build([RegularPath, BoldPath], PixelSizes, Codepoints());
            if (atlas is null)
            {
                log.LogWarning("DejaVu Sans at {Path} could not be read; using the built-in font", RegularPath);
            }

            var fonts = new Fonts(atlas);
            atlas = null; // the fonts own it now
            return fonts;
        }
        finally
        {
            atlas?.Dispose();
        }
    }

    /// <summary>
    /// Points the renderer's shapes at the white block in the text's texture until the returned scope ends, so
    /// shapes and text between the two share draw calls. The built-in font already lends the renderer its white.
    /// </summary>
    public ShapesOnText ShareWithShapes() => new(atlas);

    /// <summary>The shared texture's white block and discs, for shapes drawn as textured quads; null without a TTF atlas.</summary>
    public ShapeSprites? Sprites => atlas is null ? null : new ShapeSprites(atlas.Texture, atlas.White, atlas.Discs);

    /// <summary>Draws <paramref name="text"/> with its top left corner at <paramref name="topLeft"/>.</summary>
    public void Draw(string text, Vector2 topLeft, float size, GameColor color, FontWeight weight = FontWeight.Regular)
    {
        var at = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        Raylib.DrawTextEx(Pick(size, weight), text, at, size, Spacing(size), RaylibSpace.ToRay(color));
    }

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="centre"/>.</summary>
    public void DrawCentred(string text, Vector2 centre, float size, GameColor color, FontWeight weight = FontWeight.Regular) =>
        Draw(text, centre - Measure(text, size, weight) / 2f, size, color, weight);

    /// <summary>The width and height <paramref name="text"/> takes at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(string text, float size, FontWeight weight = FontWeight.Regular) =>
        Raylib.MeasureTextEx(Pick(size, weight), text, size, Spacing(size));

    public void Dispose() => atlas?.Dispose();

    private Font Pick(float size, FontWeight weight)
    {
        var first = weight == FontWeight.Bold ? PixelSizes.Length : 0;
        for (var i = 0; i < PixelSizes.Length; i++)
        {
            if (PixelSizes[i] >= size - 0.5f)
            {
                return faces[first + i];
            }
        }

        return faces[first + PixelSizes.Length - 1];
    }

    // The built-in bitmap font needs a gap between letters; the TTF faces carry their own.
    private float Spacing(float size) => atlas is not null ? 0f : size / 10f;

    // Printable ASCII, Latin-1 (names and prices in many languages) and the few symbols a game interface uses
    // (arrows, stars, ticks, a house, a pointing hand, the drivers' faces and hearts, and the worlds' badges).
    /// <summary>The characters every face holds.</summary>
    public static int[] Codepoints()
    {
        var set = new List<int>();
        set.AddRange(Enumerable.Range(0x20, 0x7F - 0x20));
        set.AddRange(Enumerable.Range(0xA0, 0x100 - 0xA0));
        set.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x25B6, 0x2302, 0x261D, 0x2639, 0x263A, 0x2665, 0x2600, 0x265E, 0x2668, 0x2691, 0x2708]);
        return set.ToArray();
    }
}
