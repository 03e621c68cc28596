/*
 * Draws one column of texts twice in a window, on the left through an InterfaceText with a sprite
 * cache and on the right through one without, and requires the halves to agree. Column builds the
 * scene with identical texts on both sides, and DrawHalves steps it and sends each text to one of
 * the two drawers by its position on screen. Several frames are drawn so that texts cached in an
 * early frame are drawn again from the cache later. One test also floods the cache first, through
 * the beforeEachFrame hook.
 */
using System.Numerics;
using IdleWorlds.Desktop.Interface;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Tests.Interface;

/// <summary>
/// Texts drawn from the sprite cache look as they do letter by letter: the left half of the window draws its texts
/// through the cache, the right half the same texts without it, and the halves must match.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class InterfaceSpriteCacheTests
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Half = Width / 2;

    private static readonly Raylib_cs.Color Background = new(120, 170, 210, 255);

    [WindowFact]
    public void Cached_texts_with_shadows_and_outlines_match_texts_drawn_letter_by_letter()
    {
        // The cache is left undisturbed here, so texts stored in an early frame stay available to
        // the later ones.
        var pixels = DrawHalves(frames: 3, beforeEachFrame: null);

        AssertHalvesMatch(pixels);
    }

    [WindowFact]
    public void A_cache_filled_in_the_middle_of_a_frame_starts_over_and_still_draws_every_text()
    {
        // Far more distinct big lines than the texture holds, asked for at the start of the first frame: the cache
        // wipes once and that frame's remaining texts fall back to letters; the next frame finds no room, wipes again
        // and caches the texts, and the last frame draws them from the cache.
        var pixels = DrawHalves(frames: 3, beforeEachFrame: (frame, cache) =>
        {
            // The frame test in the loop condition limits the flood to the first frame. The
            // running number makes each line a distinct text, so none can be answered by an entry
            // made for another.
            for (var i = 0; i < 400 && frame == 0; i++)
            {
                cache.TryText($"filler line {i:D4} {new string('W', 12)}", 64f, FontWeight.Bold, out _, out _);
            }
        });

        AssertHalvesMatch(pixels);
    }

    private static InProcessWindow.Pixels DrawHalves(int frames, Action<int, InterfaceSpriteCache>? beforeEachFrame)
    {
        var loop = Loop();
        Fonts? fonts = null;
        InterfaceSpriteCache? cache = null;
        InterfaceText? cached = null;
        InterfaceText? plain = null;
        return InProcessWindow.Run(Width, Height, frames, frame =>
        {
            fonts ??= Fonts.Load(NullLogger.Instance);
            // Create can give null, which the checks below allow for; the left drawer then gets no
            // cache, just like the right one.
            cache ??= InterfaceSpriteCache.Create(fonts);
            cached ??= new InterfaceText(fonts, cache);
            plain ??= new InterfaceText(fonts, null);
            // The step comes before the draw list is read, so the list and the screen rectangles
            // used below belong to this frame.
            loop.Step(1f / 60f);
            Raylib.ClearBackground(Background);
            // Must come before the hook and the drawing, because both ask the cache for texts
            // within the frame that starts here.
            cache?.BeginFrame();
            if (cache is not null)
            {
                beforeEachFrame?.Invoke(frame, cache);
            }

            foreach (var graphic in InterfaceSystem.Of(loop.CurrentScene!).DrawList)
            {
                if (graphic is Text text)
                {
                    // Columns are told apart by their centre: left of pixel 270 goes through the
                    // cache, the rest is drawn directly.
                    var left = text.RectTransform.ScreenRect.Center.X < Half;
                    (left ? cached : plain).Draw(text, graphic.DrawColor, Height);
                }
            }
        }, release: () =>
        {
            // The cache was created from the fonts, so it is released before them.
            cache?.Dispose();
            fonts?.Dispose();
        });
    }

    private static void AssertHalvesMatch(InProcessWindow.Pixels pixels)
    {
        var inked = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Half; x++)
            {
                var viaCache = pixels[new Vector2(x, y)];
                var direct = pixels[new Vector2(x + Half, y)];
                var apart = Math.Max(Math.Max(Math.Abs(viaCache.R - direct.R), Math.Abs(viaCache.G - direct.G)), Math.Abs(viaCache.B - direct.B));
                // Up to 3 steps of 255 per channel are allowed for rounding, since a cached text
                // is blended into a texture first and onto the window afterwards.
                Assert.True(apart <= 3, $"({x}, {y}) is {viaCache} from the cache but {direct} letter by letter");
                // Counts left-half pixels whose red differs from the background, so that two empty
                // halves cannot pass as a match.
                inked += viaCache.R != Background.R ? 1 : 0;
            }
        }

        Assert.True(inked > 10_000, $"the left half has letters on it ({inked} pixels)");
    }

    // The same column of texts on each half: plain, bold, shadowed, outlined, two lines, and sizes from small to big.
    private static FrameLoop Loop()
    {
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(Width, Height));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new Column() });
        loop.LoadScene(0);
        return loop;
    }

    private sealed class Column : ISceneBuilder
    {
        public string Name => "texts";

        public void Build(Scene scene)
        {
            var canvas = scene.CreateCanvas("texts");
            // The comparison pairs pixel x with x + 270, so the 540 canvas units between the
            // columns have to come out as exactly half the window's width.
            foreach (var side in new[] { -270f, 270f })
            {
                var y = 900f;
                foreach (var (value, size, style) in Lines)
                {
                    var text = canvas.CreateElement(value).Place(new Vector2(0.5f, 0.5f), new Vector2(side, y), new Vector2(520f, size * 1.6f))
                        .GameObject.AddComponent<Text>();
                    text.Value = value;
                    text.FontSize = size;
                    text.Color = new GameColor(1f, 0.95f, 0.6f);
                    // Shadowed and outlined texts are bold as well; only Plain uses the regular
                    // weight.
                    text.Bold = style != Style.Plain;
                    if (style == Style.Shadow)
                    {
                        text.ShadowColor = new GameColor(0f, 0f, 0f, 0.5f);
                    }
                    else if (style == Style.Outline)
                    {
                        text.OutlineColor = new GameColor(0.1f, 0.1f, 0.25f);
                    }

                    // Moves down 1.8 font sizes per line of text: 108 units after the single line
                    // at size 60, but 158.4 after the two lines at size 44.
                    y -= size * 1.8f * (value.Contains('\n', StringComparison.Ordinal) ? 2f : 1f);
                }
            }
        }

        private static readonly (string Value, float Size, Style Style)[] Lines =
        [
            ("Upgrade 12", 28f, Style.Plain),
            ("1,250.5 K $", 34f, Style.Bold),
            ("SHOP", 60f, Style.Outline),
            ("x2 NIGHT", 40f, Style.Shadow),
            ("Tap anywhere\nto start", 44f, Style.Outline),
            ("Level 7 · 20.00/s", 24f, Style.Plain),
            ("€ é Ag 5$", 90f, Style.Bold),
            ("tiny", 14f, Style.Plain),
        ];
    }

    private enum Style
    {
        Plain,
        Bold,
        Shadow,
        Outline,
    }
}
