namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// Frame durations of a window run. The first frame is kept apart: it compiles the shader, uploads every mesh and
/// merges the scenery, so it says nothing about the frames that follow.
/// </summary>
internal sealed class FrameTimes
{
    private double restTotal;

    /// <summary>Frames counted.</summary>
    public int Count { get; private set; }

    /// <summary>Milliseconds of the first frame.</summary>
    public double FirstMilliseconds { get; private set; }

    /// <summary>Average milliseconds of every frame after the first, or 0 when there was none.</summary>
    public double AverageMilliseconds => Count > 1 ? restTotal / (Count - 1) : 0;

    /// <summary>Counts one frame.</summary>
    public void Add(double milliseconds)
    {
        if (Count == 0)
        {
            FirstMilliseconds = milliseconds;
        }
        else
        {
            restTotal += milliseconds;
        }

        Count++;
    }
}
