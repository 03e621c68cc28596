/*
 * Pins the exact text MoneyFormat gives for prices, the coin counter, the big counter and level
 * rewards. The rows centre on the places where a format changes: band limits, rounding ties, the
 * notch-screen variant, and negative, NaN or infinite amounts. The methods under test are called
 * directly without a scene, so each row stands alone and a changed band or offset shows up as the
 * rows that no longer match.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class MoneyFormatTests
{
    /// <summary>
    /// Prices keep all digits up to 10,000 while the counter shortens from 1,000. The billions rows
    /// fit a small amount being taken off before rounding: 1.5e10 less 0.05B is 14.95B, which the
    /// counter shows with two decimals and the price rounds to 15B.
    /// </summary>
    [Theory]
    [InlineData(999.4f, "999", "999")]
    [InlineData(1500f, "1,500", "1.5K")]
    [InlineData(9999f, "9,999", "10K")]
    [InlineData(12345f, "12.3K", "12.3K")]
    [InlineData(150999f, "150K", "150K")]
    [InlineData(1234567f, "1.23M", "1.23M")]
    [InlineData(123456789f, "123M", "123M")]
    [InlineData(1.5e10f, "15B", "14.95B")]
    [InlineData(1.5e11f, "149.5B", "149.5B")]
    [InlineData(3e15f, "3Qa", "3Qa")]
    public void Prices_and_counters_read_as_listed(float number, string price, string coins)
    {
        Assert.Equal(price, MoneyFormat.DisplayPrice(number, notchScreen: false));
        // Below 1e17 the notch flag must make no difference, so both calls expect the same text.
        Assert.Equal(price, MoneyFormat.DisplayPrice(number, notchScreen: true));
        Assert.Equal(coins, MoneyFormat.DisplayCoins(number));
    }

    // Each row is one band limit as a float: the float just below it falls in the band
    // beneath, the limit itself in the band above, with that band's offset.
    [Theory]
    [InlineData(1e3f, "1000", "1,000", "1000", "1K")]
    [InlineData(1e4f, "10,000", "10K", "10K", "10K")]
    [InlineData(1e5f, "99.9K", "100K", "99.9K", "100K")]
    [InlineData(1e6f, "999K", "1M", "999K", "1M")]
    [InlineData(1e7f, "9.99M", "10M", "9.99M", "10M")]
    [InlineData(1e8f, "99.9M", "100M", "99.9M", "100M")]
    [InlineData(1e9f, "999M", "1B", "999M", "1B")]
    [InlineData(1e10f, "9.99B", "10B", "9.99B", "9.95B")]
    [InlineData(1e11f, "99.9B", "99.5B", "99.95B", "99.5B")]
    [InlineData(1e12f, "999.5B", "1T", "999.5B", "1T")]
    [InlineData(1e15f, "1000T", "1Qa", "999.99T", "1Qa")]
    [InlineData(1e18f, "1000Qa", "1Qi", "1000Qa", "1Qi")]
    public void Band_limits_switch_format_exactly_at_the_float_limit(
        float limit, string priceBelow, string priceAt, string coinsBelow, string coinsAt)
    {
        // BitDecrement gives the neighbouring float, so no value lies between the two sides. Just
        // under 1e3 that is about 999.99994, which rounds to "1000" without a comma, while 1e3
        // itself reads "1,000". Under 1e10 the neighbour is already 1,024 lower.
        float below = MathF.BitDecrement(limit);

        Assert.Equal(priceBelow, MoneyFormat.DisplayPrice(below, notchScreen: false));
        Assert.Equal(priceAt, MoneyFormat.DisplayPrice(limit, notchScreen: false));
        Assert.Equal(coinsBelow, MoneyFormat.DisplayCoins(below));
        Assert.Equal(coinsAt, MoneyFormat.DisplayCoins(limit));
    }

    /// <summary>
    /// Rows come in pairs around each limit: 9.96e16 keeps 99.6Qa on both screens, while 1.2345e17
    /// goes from 123.4Qa to 123Qa with a notch. Two whole digits leave room for the decimal, three
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1.2345e17f, "123.4Qa", "123Qa")]
    [InlineData(9.96e16f, "99.6Qa", "99.6Qa")]
    [InlineData(1.2345e20f, "123.4Qi", "123Qi")]
    [InlineData(5.55e19f, "55.5Qi", "55.5Qi")]
    public void Notch_screens_drop_the_decimal_only_above_1e17_and_1e20(float number, string plain, string notch)
    {
        Assert.Equal(plain, MoneyFormat.DisplayPrice(number, notchScreen: false));
        Assert.Equal(notch, MoneyFormat.DisplayPrice(number, notchScreen: true));
    }

    /// <summary>
    /// Units step by a thousand, so 4.56e28 is 45.6 of the 1e27 unit, and the largest float, about
    /// 3.403e38, is 340.3 of the 1e36 unit. Price and counter agree in this range.
    /// </summary>
    [Theory]
    [InlineData(1e21f, "1Sx")]
    [InlineData(2.5e22f, "25Sx")]
    [InlineData(1e24f, "1Sp")]
    [InlineData(4.56e28f, "45.6Oc")]
    [InlineData(7e30f, "7No")]
    [InlineData(1.5e33f, "1.5Dc")]
    [InlineData(float.MaxValue, "340.3Ud")]
    public void Amounts_past_a_thousand_quintillions_keep_short_units_up_to_the_largest_float(float number, string expected)
    {
        Assert.Equal(expected, MoneyFormat.DisplayPrice(number, notchScreen: false));
        Assert.Equal(expected, MoneyFormat.DisplayCoins(number));
    }

    [Fact]
    public void No_money_text_of_any_float_is_longer_than_a_short_line()
    {
        for (var exponent = 0; exponent <= 38; exponent++)
        {
            foreach (var mantissa in new[] { 1f, 4.99f, 9.999f })
            {
                // At exponent 38 the mantissas 4.99 and 9.999 overflow to infinity, and Min brings
                // them back to the largest float so the loop tests finite amounts only.
                var number = MathF.Min(mantissa * MathF.Pow(10f, exponent), float.MaxValue);
                Assert.InRange(MoneyFormat.DisplayPrice(number, notchScreen: false).Length, 1, 7);
                Assert.InRange(MoneyFormat.DisplayPrice(number, notchScreen: true).Length, 1, 7);
                Assert.InRange(MoneyFormat.DisplayCoins(number).Length, 1, 7);
                // The big counter writes out every digit for longer: 1e17 takes 18 digits and 5
                // commas, which is the 23 allowed. One more digit group would not fit.
                Assert.InRange(MoneyFormat.DisplayCoinsBig(number).Length, 1, 23);
            }
        }
    }

    /// <summary>
    /// 2.5 and 0.5 tell the rounding rule apart from rounding to even, which would give 2 and 0.
    /// The value is first taken at seven digits, so 1234.4999 becomes 1234.500 and then rounds up
    /// to 1,235.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "3", "3")]
    [InlineData(0.5f, "1", "1")]
    [InlineData(999.5f, "1000", "1000")]
    [InlineData(12300f, "12.3K", "12.3K")]
    [InlineData(1230000f, "1.23M", "1.23M")]
    // Both are just under a tie in binary and exactly on it at seven digits.
    [InlineData(1234.4999f, "1,235", "1.2K")]
    [InlineData(1239999.875f, "1.24M", "1.24M")]
    public void Ties_round_away_from_zero_on_the_seven_digit_value(float number, string price, string coins)
    {
        Assert.Equal(price, MoneyFormat.DisplayPrice(number, notchScreen: false));
        Assert.Equal(coins, MoneyFormat.DisplayCoins(number));
    }

    /// <summary>
    /// A tiny negative reads as "0", without a minus sign, and NaN reads as zero too. Infinities
    /// read like the largest float with their sign, so the text still has digits.
    /// </summary>
    [Theory]
    [InlineData(-1500f, "-1,500", "-1.5K")]
    [InlineData(-999.4f, "-999", "-999")]
    [InlineData(-0.4f, "0", "0")]
    [InlineData(float.NaN, "0", "0")]
    [InlineData(float.PositiveInfinity, "340.3Ud", "340.3Ud")]
    [InlineData(float.NegativeInfinity, "-340.3Ud", "-340.3Ud")]
    public void Negative_and_non_finite_amounts_still_read_as_short_numbers(float number, string price, string coins)
    {
        Assert.Equal(price, MoneyFormat.DisplayPrice(number, notchScreen: false));
        Assert.Equal(coins, MoneyFormat.DisplayCoins(number));
    }

    /// <summary>
    /// This counter takes a double, so 16777217 keeps its last digit; the row cast from float has
    /// already lost it, because a float cannot hold 2^24 + 1. The choice of format follows the
    /// amount before rounding: 999.995 is still below 1000 and reads "1000.00", while 1000 itself
    /// reads "1,000".
    /// </summary>
    [Theory]
    [InlineData(999.5d, "999.50")]
    [InlineData(1234567d, "1,234,567")]
    [InlineData(0d, "0.00")]
    [InlineData(999.994d, "999.99")]
    [InlineData(999.995d, "1000.00")]
    [InlineData(1000d, "1,000")]
    [InlineData(1234.5d, "1,235")]
    [InlineData(16777217d, "16,777,217")]
    [InlineData((double)16777217f, "16,777,216")]
    [InlineData(-1500.25d, "-1,500")]
    [InlineData(-0.001d, "0.00")]
    [InlineData(double.NaN, "0.00")]
    [InlineData(1e17d, "100,000,000,000,000,000")]
    [InlineData(1.2345678e19d, "12.345678Qi")]
    [InlineData(5e25d, "50Sp")]
    [InlineData(double.PositiveInfinity, "340.282347Ud")]
    public void The_big_counter_shows_two_decimals_below_1000_and_every_digit_above(double number, string expected)
    {
        Assert.Equal(expected, MoneyFormat.DisplayCoinsBig(number));
    }

    /// <summary>
    /// Below 1000 up to four decimals are kept and trailing zeros dropped, so 123.45678 reads
    /// 123.4568. Past a billion the unit stays B and the number grows instead: 1e15 is 1000000B.
    /// </summary>
    [Theory]
    [InlineData(500f, "500")]
    [InlineData(12.5f, "12.5")]
    [InlineData(1500f, "1.5K")]
    [InlineData(0f, "0")]
    [InlineData(123.45678f, "123.4568")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-12.5f, "-12.5")]
    [InlineData(float.NaN, "0")]
    [InlineData(123456789f, "123M")]
    [InlineData(2.5e9f, "2.5B")]
    [InlineData(1e12f, "1000B")]
    [InlineData(1e15f, "1000000B")]
    public void Level_rewards_read_plainly_below_1000_and_never_beyond_billions(float number, string expected)
    {
        Assert.Equal(expected, MoneyFormat.DisplayLevelReward(number));
    }

    /// <summary>
    /// The first row differs from prices: 999.99994 keeps four decimals and reads 999.9999 instead
    /// of rounding up to 1000.
    /// </summary>
    [Theory]
    [InlineData(1e3f, "999.9999", "1K")]
    [InlineData(1e4f, "10K", "10K")]
    [InlineData(1e5f, "99.9K", "100K")]
    [InlineData(1e6f, "999K", "1M")]
    [InlineData(1e7f, "9.99M", "10M")]
    [InlineData(1e8f, "99.9M", "100M")]
    [InlineData(1e9f, "999M", "1B")]
    [InlineData(1e10f, "9.99B", "10B")]
    public void Level_reward_bands_switch_exactly_at_the_float_limit(float limit, string below, string at)
    {
        Assert.Equal(below, MoneyFormat.DisplayLevelReward(MathF.BitDecrement(limit)));
        Assert.Equal(at, MoneyFormat.DisplayLevelReward(limit));
    }
}
