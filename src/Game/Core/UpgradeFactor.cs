namespace IdleWorlds.Game.Core;

/// <summary>
/// Per-level effects of upgrade panels. They add their step once per level in 32-bit floats rather than multiply,
/// because the balance was tuned on the slightly short sums that gives (fifty steps of 0.02 make 1.999999, not 2).
/// </summary>
public static class UpgradeFactor
{
    /// <summary><paramref name="start"/> plus <paramref name="step"/> added <paramref name="level"/> times (none for 0 or below).</summary>
    public static float Accumulate(float start, float step, int level)
    {
        var value = start;
        for (var i = 0; i < level; i++)
        {
            var next = value + step;
            if (next == value)
            {
                // The sum has stopped growing; a corrupted level of millions must not stall the frame.
                break;
            }

            value = next;
        }

        return value;
    }

    /// <summary>1 plus <paramref name="step"/> per level: the factor of most speed, capacity and income panels.</summary>
    public static float FromOne(float step, int level) => Accumulate(1f, step, level);
}
