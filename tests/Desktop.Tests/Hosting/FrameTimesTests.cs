/*
 * Pins down how FrameTimes turns added frame durations and draw counts into percentiles and
 * averages. The first frame added is reported by FirstMilliseconds alone and stays out of both
 * figures, so the tests add one value ahead of those they measure.
 */
using IdleWorlds.Desktop.Hosting;

namespace IdleWorlds.Desktop.Tests.Hosting;

public sealed class FrameTimesTests
{
    [Theory]
    [InlineData(0.5, 50.0)]
    [InlineData(0.95, 95.0)]
    [InlineData(1.0, 100.0)]
    [InlineData(0.0, 1.0)]
    public void Percentiles_leave_the_first_frame_out_and_take_the_nearest_rank(double fraction, double expected)
    {
        var times = new FrameTimes();
        times.Add(900.0, 5000); // the first frame loads everything
        // Added from 100 down to 1, so rank must come from size and not arrival: 0.95 of 100
        // frames is rank 95, which is 95 ms.
        foreach (var ms in Enumerable.Range(1, 100).Reverse())
        {
            times.Add(ms, 10);
        }

        Assert.Equal(expected, times.Percentile(fraction), 6);
        Assert.Equal(10.0, times.AverageDraws);
        Assert.Equal(50.5, times.AverageMilliseconds, 6);
    }

    [Fact]
    public void A_frame_between_steps_counts_as_the_step_above_and_one_beyond_the_table_as_itself()
    {
        var times = new FrameTimes();
        times.Add(1.0);
        times.Add(16.71);
        Assert.Equal(16.8, times.Percentile(0.5), 6);

        // Three frames now count, 16.71 and two of 2500, so 0.95 × 3 = 2.85 rounds up to rank 3.
        times.Add(2500.0);
        times.Add(2500.0);
        Assert.Equal(2500.0, times.Percentile(0.95), 6);
    }

    [Fact]
    public void A_run_of_one_frame_has_no_percentiles()
    {
        var times = new FrameTimes();
        Assert.Equal(0.0, times.Percentile(0.95));
        times.Add(300.0, 40);
        Assert.Equal(0.0, times.Percentile(0.5));
        Assert.Equal(0.0, times.AverageDraws);
        Assert.Equal(300.0, times.FirstMilliseconds);
    }
}
