/*
 * Pins Payout as perLevel * progress + 100 * (track + 1), times 2.2 on a finish: 200 and track 3
 * give (200 + 400) * 2.2 = 1320.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntEarningsTests
{
    [Theory]
    [InlineData(100f, 1f, 1, true, 660f)]
    [InlineData(100f, 0.5f, 0, false, 150f)]
    [InlineData(100f, 0f, 2, false, 300f)]
    [InlineData(200f, 1f, 3, true, 1320f)]
    public void A_run_pays_its_progress_plus_the_track_base_and_a_finish_more_than_twice_that(float perLevel, float progress, int track, bool completed, float payout) =>
        Assert.Equal(payout, StuntEarnings.Payout(perLevel, progress, track, completed), 2);
}
