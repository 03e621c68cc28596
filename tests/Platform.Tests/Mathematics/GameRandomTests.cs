/*
 * Checks the range limits and repeatability of `GameRandom`, using fixed seeds so that a run gives
 * the same draws each time.
 */
namespace IdleWorlds.Platform.Tests.Mathematics;

public sealed class GameRandomTests
{
    [Fact]
    public void Integer_ranges_exclude_the_top_and_reach_every_value()
    {
        var random = new GameRandom(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
        {
            var v = random.Range(0, 4);
            Assert.InRange(v, 0, 3);
            seen.Add(v);
        }

        Assert.Equal(4, seen.Count);
        Assert.Equal(5, random.Range(5, 5)); // An empty range gives its minimum.
    }

    /// <summary>
    /// Unlike the integer range, the float range may return its upper end.
    /// </summary>
    [Fact]
    public void Float_ranges_stay_within_both_ends()
    {
        var random = new GameRandom(2);
        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(random.Range(-200f, 200f), -200f, 200f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);

        // `ToArray` draws the twenty numbers once. Left lazy, `first` would draw further numbers
        // from `a` at each comparison.
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 20).Select(_ => c.Range(0, 1000)));
    }
}
