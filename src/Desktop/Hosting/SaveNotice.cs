using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform.Storage;
using Raylib_cs;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// A small banner over the bottom of the window while the save cannot be written, so a player never plays on
/// believing the progress is kept. It goes as soon as the store writes again.
/// </summary>
internal sealed class SaveNotice(Prefs prefs, Fonts fonts)
{
    private const string Headline = "Progress is not being saved";
    private const float HeadlineSize = 18f;
    private const float ReasonSize = 14f;
    private const float Padding = 8f;
    private const float BottomMargin = 108f; // just above the bottom dock, clear of the tips in the middle

    private static readonly GameColor Text = new(1f, 1f, 1f);
    private static readonly GameColor Faint = new(1f, 0.85f, 0.85f);
    private static readonly Color Back = new(150, 30, 30, 230);

    /// <summary>Draws the banner when the store reports a problem; the caller has begun the frame.</summary>
    public void Draw(int screenWidth, int screenHeight)
    {
        if (prefs.SaveProblem is not { } problem)
        {
            return;
        }

        var reason = char.ToUpperInvariant(problem[0]) + problem[1..] + "; the game retries by itself.";
        var headline = fonts.Measure(Headline, HeadlineSize, FontWeight.Bold);
        var detail = fonts.Measure(reason, ReasonSize);
        var width = MathF.Min(MathF.Max(headline.X, detail.X) + 2f * Padding, screenWidth - 8f);
        var height = headline.Y + detail.Y + 2f * Padding;
        var top = MathF.Max(0f, screenHeight - BottomMargin - height);
        var box = new Rectangle((screenWidth - width) / 2f, top, width, height);
        Raylib.DrawRectangleRounded(box, 0.3f, 6, Back);
        fonts.DrawCentred(Headline, new Vector2(screenWidth / 2f, top + Padding + headline.Y / 2f), HeadlineSize, Text, FontWeight.Bold);
        fonts.DrawCentred(reason, new Vector2(screenWidth / 2f, top + Padding + headline.Y + detail.Y / 2f), ReasonSize, Faint);
    }
}
