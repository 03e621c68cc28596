/*
 * Checks how NumberPattern turns a float or double into text from a composite pattern, a
 * fixed-decimal pattern or the plain decimal layout. The value is first cut to its significant
 * digits, seven for a float and fifteen for a double, then scaled and rounded half away from zero,
 * and the expected texts depend on that order. Patterns go in as strings or as layouts made by
 * Parse, which refuses unsupported forms.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class NumberPatternTests
{
    /// <summary>
    /// Each comma right before the point, or at the end, divides by 1,000, while a comma between
    /// digit signs asks for grouping. With #,#,.# both happen: 12,345,678 is divided once and reads
    /// 12,345.7K. No zero is added before the point, so 500 reads .5K.
    /// </summary>
    [Theory]
    [InlineData("{0:#,#}", 1234567f, "1,234,567")]
    [InlineData("{0:#,#}", 999f, "999")]
    [InlineData("{0:#,#}", 1000f, "1,000")]
    [InlineData("{0:#,#}", 999999f, "999,999")]
    [InlineData("{0:#,.#}K", 12295f, "12.3K")]
    [InlineData("{0:#,.#}K", 12000f, "12K")]
    [InlineData("{0:#,.}K", 150499f, "150K")]
    [InlineData("{0:#,,.##}M", 1229567f, "1.23M")]
    [InlineData("{0:#,,.##}M", 1500000f, "1.5M")]
    [InlineData("{0:#,,,.##}B", 1.495e10f, "14.95B")]
    [InlineData("{0:#,,,,.#}T", 2.5e12f, "2.5T")]
    [InlineData("{0:#,,,,,.#}Qa", 3e15f, "3Qa")]
    [InlineData("{0:#,,,,,,.#}Qi", 4.2e18f, "4.2Qi")]
    [InlineData("{0:#,#,.#}K", 12345678f, "12,345.7K")]
    [InlineData("{0:#,.#}K", 500f, ".5K")]
    public void Composite_patterns_scale_by_commas_before_the_point_and_drop_needless_decimals(
        string pattern, float value, string expected)
    {
        Assert.Equal(expected, NumberPattern.Format(value, pattern));
    }

    /// <summary>
    /// The binary value need not be an exact tie: 1.005 is stored slightly lower, but at seven
    /// digits it is 1.005 again and goes up to 1.01. A result that rounds to zero loses its minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData("F0", 2.5f, "3")]
    [InlineData("F0", 0.5f, "1")]
    [InlineData("F0", -2.5f, "-3")]
    [InlineData("F0", 999.4f, "999")]
    [InlineData("F0", -0.4f, "0")]
    [InlineData("F1", 0.25f, "0.3")]
    [InlineData("F1", 12345.67f, "12345.7")]
    [InlineData("F2", 1.005f, "1.01")]
    [InlineData("F2", 20f, "20.00")]
    [InlineData("F2", 0.1f, "0.10")]
    [InlineData("{0:#,,.##}M", 1225000f, "1.23M")]
    [InlineData("{0:#,.#}K", 12250f, "12.3K")]
    [InlineData("{0:#,.#}K", -12250f, "-12.3K")]
    [InlineData("{0:#,.}K", 2500f, "3K")]
    public void The_last_shown_decimal_rounds_half_away_from_zero(string pattern, float value, string expected)
    {
        Assert.Equal(expected, NumberPattern.Format(value, pattern));
    }

    /// <summary>
    /// Rounding happens twice: 1,234,999.875 first becomes 1,235,000, and 1.235M then rounds up to
    /// 1.24M. Rounding the stored value directly would give 1.23M.
    /// </summary>
    [Theory]
    // 16777217 is stored as 16777216, which has eight digits.
    [InlineData("{0:#,#}", 16777217f, "16,777,220")]
    [InlineData("F0", 16777217f, "16777220")]
    // 1234.4999 is stored as 1234.49987..., which at seven digits is the tie 1234.500.
    [InlineData("{0:#,#}", 1234.4999f, "1,235")]
    [InlineData("{0:#,,.##}M", 1234999.875f, "1.24M")]
    [InlineData("F0", 3e20f, "300000000000000000000")]
    public void Floats_are_taken_at_seven_significant_digits_before_rounding(string pattern, float value, string expected)
    {
        Assert.Equal(expected, NumberPattern.Format(value, pattern));
    }

    [Theory]
    [InlineData(1e-7f, "0.0000001")]
    [InlineData(1.2345678e-5f, "0.00001234568")]
    [InlineData(123.45678f, "123.4568")]
    [InlineData(0.1f, "0.1")]
    [InlineData(0f, "0")]
    public void The_plain_decimal_form_shows_seven_digits_without_trailing_zeros(float value, string expected)
    {
        // Passes a ready layout instead of a pattern string. Small values must be written out
        // without an exponent, as in 0.0000001.
        Assert.Equal(expected, NumberPattern.Format(value, NumberLayout.PlainDecimal));
    }

    /// <summary>
    /// The limit shows from the sixteenth digit on: 123,456,789,012,345,678 keeps fifteen digits
    /// and ends in 346,000.
    /// </summary>
    [Theory]
    [InlineData("{0:#,#}", 16777217d, "16,777,217")]
    [InlineData("{0:#,#}", 123456789012345678d, "123,456,789,012,346,000")]
    [InlineData("F2", 0.125d, "0.13")]
    [InlineData("F2", 999.995d, "1000.00")]
    public void Doubles_are_taken_at_fifteen_significant_digits(string pattern, double value, string expected)
    {
        Assert.Equal(expected, NumberPattern.Format(value, NumberPattern.Parse(pattern)));
    }

    /// <summary>
    /// Infinity becomes 3.402823e38 at seven digits; six commas divide it by 1e18, which leaves the
    /// 21 digits before Qi.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "F2", "0.00")]
    [InlineData(float.PositiveInfinity, "{0:#,,,,,,.#}Qi", "340282300000000000000Qi")]
    [InlineData(float.NegativeInfinity, "{0:#,,,,,,.#}Qi", "-340282300000000000000Qi")]
    public void Nan_shows_as_zero_and_infinities_as_the_largest_float(float value, string pattern, string expected)
    {
        Assert.Equal(expected, NumberPattern.Format(value, pattern));
    }

    [Fact]
    public void A_double_nan_shows_as_zero()
    {
        Assert.Equal("0.00", NumberPattern.Format(double.NaN, NumberPattern.Parse("F2")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("N2")]
    [InlineData("F")]
    [InlineData("F99")]
    [InlineData("#,#")]
    [InlineData("{0:#,#")]
    [InlineData("{0:0.00}")]
    [InlineData("{0:#.0}")]
    [InlineData("{0:,#}")]
    [InlineData("{0:#,#}}K")]
    public void Patterns_outside_the_supported_forms_are_refused(string pattern)
    {
        // The refusal must come from Parse itself, before there is a value to format. The rows
        // cover an unknown letter, a missing or too large decimal count, missing or doubled
        // braces, zero placeholders and a leading comma.
        Assert.Throws<FormatException>(() => NumberPattern.Parse(pattern));
    }
}
