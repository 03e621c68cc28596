using System.Globalization;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The game's own number patterns: "F0", "F1", "F2" and composite forms such as "{0:#,#}",
/// "{0:#,.#}K" or "{0:#,,,.##}B". A float is first taken at 7 significant digits (a double at
/// 15), then scaled, then rounded to the shown decimals half away from zero, all in exact
/// decimal arithmetic. The runtime's custom format strings are not used: they keep every
/// digit of the binary value and round ties differently, which changes the last decimal.
/// Always "," for groups and "." for the point, whatever the machine's culture.
/// </summary>
public static class NumberPattern
{
    private const int FloatDigits = 7;
    private const int DoubleDigits = 15;
    private const string CompositeStart = "{0:";

    /// <summary>
    /// Takes a pattern apart. In the composite form a comma written directly before the point
    /// (or at the end of the whole part) divides by 1,000, any other comma groups thousands,
    /// each "#" after the point is one optional decimal, and the text after the brace is the
    /// suffix.
    /// </summary>
    /// <exception cref="FormatException">The pattern is not one of these forms.</exception>
    public static NumberLayout Parse(string pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);

        if (pattern.Length >= 2 && pattern[0] == 'F'
            && int.TryParse(pattern.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int fixedDecimals)
            && fixedDecimals <= NumberLayout.MaxFixedDecimals)
        {
            return new NumberLayout(0, fixedDecimals, fixedDecimals: true, grouping: false, optionalInteger: false, string.Empty);
        }

        int close = pattern.IndexOf('}', StringComparison.Ordinal);
        if (!pattern.StartsWith(CompositeStart, StringComparison.Ordinal) || close < 0)
        {
            throw Unsupported(pattern);
        }

        ReadOnlySpan<char> body = pattern.AsSpan(CompositeStart.Length, close - CompositeStart.Length);
        ReadOnlySpan<char> suffix = pattern.AsSpan(close + 1);
        int point = body.IndexOf('.');
        ReadOnlySpan<char> whole = point < 0 ? body : body[..point];
        ReadOnlySpan<char> fraction = point < 0 ? [] : body[(point + 1)..];
        if (whole.IsEmpty || whole[0] != '#' || whole.ContainsAnyExcept('#', ',')
            || fraction.ContainsAnyExcept('#') || suffix.ContainsAny('{', '}'))
        {
            throw Unsupported(pattern);
        }

        ReadOnlySpan<char> digits = whole.TrimEnd(',');
        int scale = whole.Length - digits.Length;
        bool grouping = digits.Contains(',');
        return new NumberLayout(scale, fraction.Length, fixedDecimals: false, grouping, optionalInteger: true, suffix.ToString());
    }

    /// <summary>Formats with a pattern given as text; parses it on every call, so hot paths keep a parsed layout.</summary>
    public static string Format(float value, string pattern) => Format(value, Parse(pattern));

    /// <summary>
    /// Formats a 32-bit value at 7 significant digits. NaN is shown as 0 and an infinity as
    /// the largest finite float, so neither word ever reaches a text.
    /// </summary>
    public static string Format(float value, NumberLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        double finite = float.IsNaN(value) ? 0d : Math.Clamp(value, -float.MaxValue, float.MaxValue);
        return Format(finite, FloatDigits, layout);
    }

    /// <summary>Formats a 64-bit value at 15 significant digits; NaN and infinities as for floats.</summary>
    public static string Format(double value, NumberLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        double finite = double.IsNaN(value) ? 0d : Math.Clamp(value, -double.MaxValue, double.MaxValue);
        return Format(finite, DoubleDigits, layout);
    }

    private static string Format(double value, int significantDigits, NumberLayout layout)
    {
        ulong significand = 0;
        int exponent = 0;
        if (value != 0)
        {
            significand = SignificantDigits.Round(Math.Abs(value), significantDigits, out exponent);
        }

        exponent -= 3 * layout.ThousandsScale;
        if (exponent < -layout.Decimals)
        {
            int shift = -layout.Decimals - exponent;
            // The significand is below 10^15, so beyond 19 places it rounds to nothing.
            significand = shift > 19 ? 0 : RoundOff(significand, SignificantDigits.PowerOfTen(shift));
            exponent = -layout.Decimals;
        }

        if (significand == 0)
        {
            exponent = 0;
        }

        while (significand != 0 && significand % 10 == 0)
        {
            significand /= 10;
            exponent++;
        }

        var shown = new Shown(significand, exponent, value < 0 && significand != 0, layout);
        return string.Create(shown.Length, shown, static (span, s) => s.Write(span));
    }

    private static ulong RoundOff(ulong significand, ulong divisor)
    {
        ulong quotient = significand / divisor;
        ulong remainder = significand - (quotient * divisor);
        // Divisors are powers of ten, so even: a remainder of half or more goes up.
        return remainder >= divisor / 2 ? quotient + 1 : quotient;
    }

    private static FormatException Unsupported(string pattern) =>
        new($"Unsupported number pattern \"{pattern}\".");

    /// <summary>A rounded value, significand × 10^exponent without trailing zeros, laid out as text.</summary>
    private readonly struct Shown
    {
        private readonly ulong significand;
        private readonly int exponent;
        private readonly bool negative;
        private readonly NumberLayout layout;
        private readonly int wholeDigits;
        private readonly int fractionDigits;

        public Shown(ulong significand, int exponent, bool negative, NumberLayout layout)
        {
            this.significand = significand;
            this.exponent = exponent;
            this.negative = negative;
            this.layout = layout;
            int count = 0;
            for (ulong rest = significand; rest != 0; rest /= 10)
            {
                count++;
            }

            wholeDigits = significand == 0 ? 0 : Math.Max(0, exponent + count);
            fractionDigits = layout.FixedDecimals ? layout.Decimals : Math.Max(0, -exponent);
            int wholeLength = wholeDigits > 0 ? wholeDigits : (layout.OptionalInteger ? 0 : 1);
            int separators = layout.Grouping && wholeDigits > 0 ? (wholeDigits - 1) / 3 : 0;
            Length = (negative ? 1 : 0) + wholeLength + separators
                + (fractionDigits > 0 ? 1 + fractionDigits : 0) + layout.Suffix.Length;
        }

        public int Length { get; }

        public void Write(Span<char> span)
        {
            int at = 0;
            if (negative)
            {
                span[at++] = '-';
            }

            if (wholeDigits == 0 && !layout.OptionalInteger)
            {
                span[at++] = '0';
            }

            for (int power = wholeDigits - 1; power >= 0; power--)
            {
                span[at++] = DigitAt(power);
                if (layout.Grouping && power > 0 && power % 3 == 0)
                {
                    span[at++] = ',';
                }
            }

            if (fractionDigits > 0)
            {
                span[at++] = '.';
                for (int power = -1; power >= -fractionDigits; power--)
                {
                    span[at++] = DigitAt(power);
                }
            }

            layout.Suffix.AsSpan().CopyTo(span[at..]);
        }

        private char DigitAt(int power)
        {
            int place = power - exponent;
            if (place < 0 || place > 19)
            {
                return '0';
            }

            return (char)('0' + (int)(significand / SignificantDigits.PowerOfTen(place) % 10));
        }
    }
}
