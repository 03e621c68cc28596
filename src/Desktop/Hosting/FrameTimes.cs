namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// Frame durations of a window run. The first frame is kept apart: it compiles the shader, uploads every mesh and
/// merges the scenery, so it says nothing about the frames that follow. The others are counted in 0.1 ms steps, so a
/// window left open for hours still holds its percentiles in a fixed, small table.
/// </summary>
internal sealed class FrameTimes
{
    /// <summary>Width of one step of the table, in milliseconds; percentiles are exact to it.</summary>
    public const double StepMilliseconds = 0.1;

    // One second in steps; a longer frame is counted in the last step and its length kept in longest.
    private const int Steps = 10_000;

    private readonly long[] counts = new long[Steps + 1];
    private double restTotal;
    private double longest;
    private long drawsTotal;

    /// <summary>Frames counted.</summary>
    public int Count { get; private set; }

    /// <summary>Milliseconds of the first frame.</summary>
    public double FirstMilliseconds { get; private set; }

    /// <summary>Average milliseconds of every frame after the first, or 0 when there was none.</summary>
    public double AverageMilliseconds => Count > 1 ? restTotal / (Count - 1) : 0;

    /// <summary>Average draws of every frame after the first, or 0 when there was none.</summary>
    public double AverageDraws => Count > 1 ? (double)drawsTotal / (Count - 1) : 0;

    /// <summary>Counts one frame and the draws it made.</summary>
    public void Add(double milliseconds, int draws = 0)
    {
        if (Count == 0)
        {
            FirstMilliseconds = milliseconds;
        }
        else
        {
            restTotal += milliseconds;
            drawsTotal += draws;
            longest = Math.Max(longest, milliseconds);
            counts[Math.Clamp((int)Math.Ceiling(milliseconds / StepMilliseconds - 1e-9), 0, Steps)]++;
        }

        Count++;
    }

    /// <summary>
    /// The duration that <paramref name="fraction"/> of the frames after the first took at most (nearest rank,
    /// rounded up to a step), or 0 when there was none.
    /// </summary>
    public double Percentile(double fraction)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fraction, 0.0);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(fraction, 1.0);
        var frames = Count - 1L;
        if (frames <= 0)
        {
            return 0;
        }

        var rank = Math.Max(1L, (long)Math.Ceiling(fraction * frames));
        long seen = 0;
        for (var step = 0; step < Steps; step++)
        {
            seen += counts[step];
            if (seen >= rank)
            {
                return step * StepMilliseconds;
            }
        }

        return longest;
    }
}
