/*
 * Checks how CountUpFormat shortens a running count: whole below 10,000, then at most three digits
 * and a suffix, cut rather than rounded, so 99,999 reads 99.9K and 150,999 reads 150K.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class CountUpFormatTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(150_999, "150K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(123_456_789, "123M")]
    [InlineData(1_500_000_000, "1.5B")]
    public void A_running_count_reads_short_and_leans_down(int value, string expected)
    {
        Assert.Equal(expected, CountUpFormat.Format(value));
    }
}
