/*
 * Checks TipText.Fit, which sets a Text's words and font size so that a tip fits its bubble. Each
 * row names the outcome it expects and the number of lines. The test first checks what must hold
 * for any outcome (same words, within width and height), then the size rule of that outcome.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

/// <summary>A tip's words fitted to its bubble's text box, as the core's bubble lays them (720 x 120 at size 46).</summary>
public sealed class TipTextTests
{
    private static readonly Vector2 Box = new(720f, 120f);
    private const float Size = 46f;

    /// <summary>
    /// The outcomes from least to most change: untouched, one line at a smaller size, wrapped at
    /// full size, and wrapped as well as shrunk.
    /// </summary>
    public enum Fit
    {
        AsWritten,
        OneLineSmaller,
        Wrapped,
        WrappedSmaller,
    }

    [Theory]
    [InlineData("Tap a taxi to speed it up!", Fit.AsWritten, 1)]
    [InlineData("Open TERMINALS and\nbuild your FREE gate!", Fit.AsWritten, 2)]
    [InlineData("Tap to start, then hold to drive!", Fit.OneLineSmaller, 1)]
    [InlineData("Tap WINDMILL to build your first one!", Fit.Wrapped, 2)]
    [InlineData("Build a FREE gate in TERMINALS,\nthen tap PASSENGERS 3 times to fill your first airplane!", Fit.WrappedSmaller, 3)]
    [InlineData("Swipe left to see the city, buy AIR QUALITY and WATER QUALITY, plant trees and watch the smog over the factories thin out", Fit.WrappedSmaller, 3)]
    public void A_tip_keeps_its_words_in_order_and_fits_its_box_at_the_largest_size_it_can(string tip, Fit fit, int lines)
    {
        using var game = GameHarness.Create(scene => { });
        var text = game.Scene.CreateElement("Tip", game.Scene.CreateObject("Bubble").Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Box)
            .GameObject.AddComponent<Text>();
        text.FontSize = Size;

        TipText.Fit(text, tip);

        var shown = text.Value.Split('\n');
        Assert.Equal(lines, shown.Length);
        // Compares words without their separators, so line breaks may move but no word may be
        // lost, doubled or reordered.
        Assert.Equal(Words(tip), Words(text.Value));
        // TipText.Width is measured at font size 1, so it is multiplied by the size to give the
        // drawn width.
        Assert.All(shown, l => Assert.True(TipText.Width(l) * text.FontSize <= Box.X, $"\"{l}\" runs past the box"));
        // Two lines at 46 take 92 of the 120 available; three would take 138, so a three-line tip
        // must come down to 40 or less.
        Assert.True(shown.Length * text.FontSize <= Box.Y, "the lines run past the box's height");
        switch (fit)
        {
            case Fit.AsWritten:
                Assert.Equal((tip, Size), (text.Value, text.FontSize));
                break;
            case Fit.OneLineSmaller:
                Assert.Equal(tip, text.Value);
                // The upper limit of 45.5 proves that the size really went down; the lower one is
                // the furthest a single line may shrink before wrapping is due.
                Assert.InRange(text.FontSize, Size * TipText.OneLineShrink, Size - 0.5f);
                break;
            case Fit.Wrapped:
                Assert.Equal(Size, text.FontSize);
                break;
            default:
                Assert.InRange(text.FontSize, TipText.SmallestSize, Size - 0.5f);
                break;
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
