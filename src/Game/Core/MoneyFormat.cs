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
    /// The big counter: two decimals below 1,000, else every digit with group separators.
    /// The value is a widened float, so it is taken at double precision (16,777,216 reads in
    /// full); values beyond the float range are shown as the largest float.
    /// </summary>
    public static string DisplayCoinsBig(double number)
    {
        double value = double.IsNaN(number) ? 0d : Math.Clamp(number, -float.MaxValue, float.MaxValue);
        return NumberPattern.Format(value, Math.Abs(value) < 1000d ? TwoDecimals : Grouped);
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
