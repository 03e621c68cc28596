/*
 * Draws the same sample texts and shapes twice in one window, then compares the halves pixel by
 * pixel. The left half goes through Fonts inside a ShareWithShapes scope; the right half uses a
 * separately loaded raylib font for each face and size. Both halves share DrawHalf, so only the
 * text callback and the horizontal offset differ. Loading, drawing and releasing happen in the
 * callbacks given to InProcessWindow.Run, and the assertions work on the pixels it returns.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace IdleWorlds.Desktop.Tests.Interface;

/// <summary>
/// Text and shapes drawn from the one shared texture look as they would from a texture of their own: the left half
/// of the window is drawn through the shared texture, the right half the plain way, and the halves must match.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class FontAtlasTests
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Half = Width / 2;
    private const string Sample = "Ag€é5$";

    private static readonly int[] Sizes = [14, 18, 24, 32, 44, 64];

    private static readonly Raylib_cs.Color Background = new(120, 170, 210, 255);

    [WindowFact]
    public void Every_size_and_weight_and_the_shapes_draw_as_from_their_own_textures()
    {
        Fonts? fonts = null;
        var own = new List<Font>();
        var pixels = InProcessWindow.Run(Width, Height, frames: 2, _ =>
        {
            // Loaded on the first frame and reused on the second, because raylib can only create
            // textures once its window is open.
            fonts ??= Fonts.Load(NullLogger.Instance);
            if (own.Count == 0)
            {
                // The load order sets the index that DrawHalf passes as face: the regular sizes
                // take 0 to 5 and the bold ones 6 to 11. Face 7 is therefore bold at Sizes[7 % 6],
                // which is 18.
                foreach (var path in new[] { Fonts.RegularPath, Fonts.BoldPath })
                {
                    foreach (var size in Sizes)
                    {
                        var font = Raylib.LoadFontEx(path, size, Fonts.Codepoints(), Fonts.Codepoints().Length);
                        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                        own.Add(font);
                    }
                }
            }

            Raylib.ClearBackground(Background);
            using (fonts.ShareWithShapes())
            {
                DrawHalf(0, (text, at, face) => fonts.Draw(text, at, Sizes[face % Sizes.Length], new Platform.Color(1f, 1f, 0.9f), face < Sizes.Length ? FontWeight.Regular : FontWeight.Bold));
            }

            // This tint is the byte form of the left half's (1, 1, 0.9): 0.9 × 255 = 229.5, which
            // rounds to 230.
            DrawHalf(Half, (text, at, face) => Raylib.DrawTextEx(own[face], text, at, Sizes[face % Sizes.Length], 0f, new Raylib_cs.Color(255, 255, 230, 255)));
        }, release: () =>
        {
            fonts?.Dispose();
            own.ForEach(Raylib.UnloadFont);
        });

        if (!fonts!.IsTrueType)
        {
            return; // without the DejaVu faces there is no shared texture to check
        }

        var inked = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Half; x++)
            {
                var shared = pixels[new Vector2(x, y)];
                var plain = pixels[new Vector2(x + Half, y)];
                var apart = Math.Max(Math.Max(Math.Abs(shared.R - plain.R), Math.Abs(shared.G - plain.G)), Math.Abs(shared.B - plain.B));
                Assert.True(apart <= 2, $"({x}, {y}) is {shared} through the shared texture but {plain} from its own");
                // Red alone tells ink from background here. The count keeps two equally blank
                // halves from passing.
                inked += shared.R != Background.R ? 1 : 0;
            }
        }

        Assert.True(inked > 20_000, $"the left half has letters and shapes on it ({inked} pixels)");
    }

    private static void DrawHalf(int left, Action<string, Vector2, int> text)
    {
        var y = 4f;
        // The twelve rows take 2 × (196 + 6 × 6) = 464 pixels, so from y 4 they end at 468, clear
        // of the rectangle at 880.
        for (var face = 0; face < 2 * Sizes.Length; face++)
        {
            text(Sample, new Vector2(left + 4f, y), face);
            y += Sizes[face % Sizes.Length] + 6f;
        }

        // Shapes of each kind the interface draws, over and beside the letters.
        Raylib.DrawRectangleRounded(new Rectangle(left + 180f, 20f, 80f, 40f), 0.5f, 3, new Raylib_cs.Color(60, 190, 80, 200));
        Raylib.DrawCircleSector(new Vector2(left + 220f, 120f), 30f, 0f, 360f, 24, new Raylib_cs.Color(250, 200, 40, 255));
        Raylib.DrawRectangleRec(new Rectangle(left + 10f, 880f, 250f, 60f), new Raylib_cs.Color(240, 240, 230, 220));
        Raylib.DrawEllipse(left + 220, 200, 40f, 20f, new Raylib_cs.Color(80, 120, 250, 255));
    }
}
