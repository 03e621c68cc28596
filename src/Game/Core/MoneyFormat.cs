using System.Collections.Immutable;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Money texts: prices and rewards, the short top-bar counter, the big counter and the
/// level-up reward. Each band first subtracts its offset (0.5 % of the band's lower limit),
/// which makes the short forms lean towards rounding down: 150,999 shows 150K, not 151K.
/// Negative amounts (a balance typed into the debug console) are shown as their size with a
/// minus sign, so they stay short; NaN shows as 0.
/// </summary>
public static class MoneyFormat
{
    private static readonly NumberLayout WholeNumber = NumberPattern.Parse("F0");
    private static readonly NumberLayout TwoDecimals = NumberPattern.Parse("F2");
    private static readonly NumberLayout Grouped = NumberPattern.Parse("{0:#,#}");

    // The units past a thousand quintillions, up to the largest float (about 340 undecillions): with them every
    // amount the balance can hold stays a few characters long.
    private static readonly (float Lower, string Suffix)[] LongUnits =
    [
        (1e21f, "Sx"), (1e24f, "Sp"), (1e27f, "Oc"), (1e30f, "No"), (1e33f, "Dc"), (1e36f, "Ud"),
    ];

    // Lower limits are floats, compared with the float amount: 1e15f and 1e18f are the
    // nearest floats, a little below the exact powers.
    private static readonly ImmutableArray<Band> PriceBands =
    [
        new(1e3f, 0f, "{0:#,#}"),
        new(1e4f, 50f, "{0:#,.#}K"),
        new(1e5f, 500f, "{0:#,.}K"),
        new(1e6f, 5e3f, "{0:#,,.##}M"),
        new(1e7f, 5e4f, "{0:#,,.#}M"),
        new(1e8f, 5e5f, "{0:#,,.}M"),
        new(1e9f, 5e6f, "{0:#,,,.##}B"),
        new(1e10f, 5e7f, "{0:#,,,.#}B"),
        new(1e11f, 5e8f, "{0:#,,,.#}B"),
        new(1e12f, 5e9f, "{0:#,,,,.#}T"),
        // The narrow notch-screen price labels drop the decimal once the number is long.
        new(1e15f, 5e12f, "{0:#,,,,,.#}Qa", notchAbove: 1e17f, notchPattern: "{0:#,,,,,.}Qa"),
        new(1e18f, 5e15f, "{0:#,,,,,,.#}Qi", notchAbove: 1e20f, notchPattern: "{0:#,,,,,,.}Qi"),
        .. BeyondQuintillions(notch: true),
    ];

    private static readonly ImmutableArray<Band> CoinBands =
    [
        new(1e3f, 5f, "{0:#,.#}K"),
        new(1e4f, 50f, "{0:#,.#}K"),
        new(1e5f, 500f, "{0:#,.}K"),
        new(1e6f, 5e3f, "{0:#,,.##}M"),
        new(1e7f, 5e4f, "{0:#,,.#}M"),
        new(1e8f, 5e5f, "{0:#,,.}M"),
        new(1e9f, 5e6f, "{0:#,,,.##}B"),
        new(1e10f, 5e7f, "{0:#,,,.##}B"),
        new(1e11f, 5e8f, "{0:#,,,.##}B"),
        new(1e12f, 5e9f, "{0:#,,,,.##}T"),
        new(1e15f, 5e12f, "{0:#,,,,,.#}Qa"),
        new(1e18f, 5e15f, "{0:#,,,,,,.#}Qi"),
        .. BeyondQuintillions(notch: false),
    ];

    // The exact counter keeps every digit while the number fits its line; from a quintillion up it shows the float's
    // seven digits in the unit of the short counter instead.
    private static readonly ImmutableArray<(double Lower, NumberLayout Layout)> LongCounterBands =
    [
        .. new[] { (1e18f, "Qi") }.Concat(LongUnits).Select(u => ((double)u.Item1, NumberPattern.Parse("{0:#" + Thousands(u.Item1) + ".######}" + u.Item2))),
    ];

    // Level rewards stay far below a trillion, so billions are the last unit.
    private static readonly ImmutableArray<Band> LevelRewardBands =
    [
        new(1e3f, 5f, "{0:#,.#}K"),
        new(1e4f, 50f, "{0:#,.#}K"),
        new(1e5f, 500f, "{0:#,.}K"),
        new(1e6f, 5e3f, "{0:#,,.##}M"),
        new(1e7f, 5e4f, "{0:#,,.#}M"),
        new(1e8f, 5e5f, "{0:#,,.}M"),
        new(1e9f, 5e6f, "{0:#,,,.##}B"),
    ];

    /// <summary>A price or reward: 1,000 to 9,999 in full, larger amounts short.</summary>
    public static string DisplayPrice(float number, bool notchScreen) =>
        Format(number, PriceBands, WholeNumber, notchScreen);

    /// <summary>The short counter and "+" gains: thousands already in K with one decimal.</summary>
    public static string DisplayCoins(float number) =>
        Format(number, CoinBands, WholeNumber, notchScreen: false);

    /// <summary>
    /// The big counter: two decimals below 1,000, else every digit with group separators, and
    /// from a quintillion up the float's digits in the short counter's unit (12.34568Qi), so the
    /// line never outgrows its place. The value is a widened float, so it is taken at double
    /// precision (16,777,216 reads in full); values beyond the float range are shown as the
    /// largest float.
    /// </summary>
    public static string DisplayCoinsBig(double number)
    {
        double value = double.IsNaN(number) ? 0d : Math.Clamp(number, -float.MaxValue, float.MaxValue);
        double size = Math.Abs(value);
        for (int i = LongCounterBands.Length - 1; i >= 0; i--)
        {
            if (size >= LongCounterBands[i].Lower)
            {
                return NumberPattern.Format(value, LongCounterBands[i].Layout);
            }
        }

        return NumberPattern.Format(value, size < 1000d ? TwoDecimals : Grouped);
    }

    /// <summary>The level-up reward: below 1,000 the plain decimal form, from 1,000 short up to billions.</summary>
    public static string DisplayLevelReward(float number) =>
        Format(number, LevelRewardBands, NumberLayout.PlainDecimal, notchScreen: false);

    private static string Format(float number, ImmutableArray<Band> bands, NumberLayout belowThousand, bool notchScreen)
    {
        if (float.IsNaN(number))
        {
            number = 0f;
        }

        float size = MathF.Abs(number);
        for (int i = bands.Length - 1; i >= 0; i--)
        {
            Band band = bands[i];
            if (size >= band.Lower)
            {
                NumberLayout layout = notchScreen && size > band.NotchAbove ? band.NotchLayout : band.Layout;
                float shown = size - band.Offset;
                return NumberPattern.Format(number < 0f ? -shown : shown, layout);
            }
        }

        return NumberPattern.Format(number, belowThousand);
    }

    private static IEnumerable<Band> BeyondQuintillions(bool notch) => LongUnits.Select(u =>
    {
        string pattern = "{0:#" + Thousands(u.Lower) + ".#}" + u.Suffix;
        return notch
            ? new Band(u.Lower, 0.005f * u.Lower, pattern, notchAbove: 100f * u.Lower, notchPattern: "{0:#" + Thousands(u.Lower) + ".}" + u.Suffix)
            : new Band(u.Lower, 0.005f * u.Lower, pattern);
    });

    // One comma per thousand the unit holds: 1e21 is seven.
    private static string Thousands(float unit) => new(',', (int)Math.Round(Math.Log10(unit) / 3d));

    private sealed class Band
    {
        public Band(float lower, float offset, string pattern, float notchAbove = float.PositiveInfinity, string? notchPattern = null)
        {
            Lower = lower;
            Offset = offset;
            Layout = NumberPattern.Parse(pattern);
            NotchAbove = notchAbove;
            NotchLayout = notchPattern is null ? Layout : NumberPattern.Parse(notchPattern);
        }

        public float Lower { get; }

        public float Offset { get; }

        public NumberLayout Layout { get; }

        public float NotchAbove { get; }

        public NumberLayout NotchLayout { get; }
    }
}
