using System.Globalization;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Reads a number typed into the debug console: a decimal float in the invariant culture ("1.5", "-2", "1e6"),
/// finite only. "NaN", "Infinity", a number too large for a float and any other text read as no number, so a slip
/// of the keyboard cannot put NaN into the balance or a timer.
/// </summary>
public static class ConsoleNumber
{
    /// <summary>True with the value when <paramref name="text"/> is a finite number.</summary>
    public static bool TryParse(string? text, out float value)
    {
        if (text is not null
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            && float.IsFinite(parsed))
        {
            value = parsed;
            return true;
        }

        value = 0f;
        return false;
    }
}
