using System.Numerics;
using System.Text;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Fits a tip's words to the text box of its bubble. A text that fits stays as written; one a little too wide for
/// its line is set a little smaller; a longer one is broken into lines at its spaces, and set smaller only when the
/// lines then overflow the box's height. Line breaks already in the text are kept.
/// </summary>
/// <remarks>
/// The game never sees the fonts the host draws with, so widths are estimated per character from the proportions
/// of a bold sans face, on the generous side: a line may end a little short of the edge, never past it.
/// </remarks>
public static class TipText
{
    /// <summary>The smallest share of its size a one-line text is shrunk to before it is broken into lines instead.</summary>
    public const float OneLineShrink = 0.82f;

    /// <summary>Below this size (canvas units) a text is not shrunk further, whatever it overflows.</summary>
    public const float SmallestSize = 20f;

    private const float SizeStep = 0.92f;

    /// <summary>Writes <paramref name="value"/> into <paramref name="text"/>, broken into lines and sized so that it fits the text's box.</summary>
    public static void Fit(Text text, string value)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(value);
        var box = BoxSize(text.RectTransform);
        var size = text.FontSize;
        var written = value.Split('\n');
        var widest = written.Max(Width);
        if (widest <= 0f || (widest * size <= box.X && written.Length * size <= box.Y))
        {
            text.Value = value;
            return;
        }

        var oneLine = MathF.Min(box.X / widest, box.Y / written.Length);
        if (oneLine >= size * OneLineShrink)
        {
            text.FontSize = oneLine;
            text.Value = value;
            return;
        }

        while (true)
        {
            var lines = Wrap(written, box.X / size);
            if ((lines.Count * size <= box.Y && lines.All(l => Width(l) * size <= box.X)) || size * SizeStep < SmallestSize)
            {
                text.FontSize = size;
                text.Value = string.Join('\n', lines);
                return;
            }

            size *= SizeStep;
        }
    }

    /// <summary>The estimated width of <paramref name="line"/> in units of the font size.</summary>
    public static float Width(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var width = 0f;
        foreach (var c in line)
        {
            width += Advance(c);
        }

        return width;
    }

    // Advances in font sizes, a little wider than a bold sans face draws them.
    private static float Advance(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'j' or 'l' or 'I' or 'J' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.36f,
        'f' or 't' or 'r' or '(' or ')' or '-' => 0.46f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.94f,
        >= 'A' and <= 'Z' => 0.76f,
        >= 'a' and <= 'z' or >= '0' and <= '9' => 0.64f,
        _ => 0.8f,
    };

    // Greedy: each line takes words while they fit; a word wider than a line stands alone on its own.
    private static List<string> Wrap(string[] paragraphs, float widthInSizes)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var paragraph in paragraphs)
        {
            line.Clear();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && Width(line + " " + word) > widthInSizes)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                if (line.Length > 0)
                {
                    line.Append(' ');
                }

                line.Append(word);
            }

            lines.Add(line.ToString());
        }

        return lines;
    }

    // The box as the scene sized it: its size when anchored at a point, else the last layout's rectangle.
    private static Vector2 BoxSize(RectTransform rect) =>
        rect.AnchorMin == rect.AnchorMax ? rect.SizeDelta : rect.Rect.Size;
}
