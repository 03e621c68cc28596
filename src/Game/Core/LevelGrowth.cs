namespace IdleWorlds.Game.Core;

/// <summary>
/// Experience needed per level: the scene's table, and beyond it the table's last entry grown level by level by a
/// factor that depends on the level passed.
/// </summary>
public static class LevelGrowth
{
    /// <summary>The growth factor applied when passing level <paramref name="i"/>.</summary>
    public static float Factor(int i) => i switch
    {
        < 10 => 1.2f,
        < 30 => 1.25f,
        < 50 => 1.3f,
        < 60 => 1.275f,
        < 90 => 1.2f,
        < 140 => 1.11f,
        _ => 1.2f,
    };

    /// <summary>Experience needed at <paramref name="level"/> with the table <paramref name="table"/> (at least one entry).</summary>
    public static float ExperienceNeeded(IReadOnlyList<float> table, int level)
    {
        ArgumentNullException.ThrowIfNull(table);
        var n = table.Count;
        if (level < n)
        {
            // A level below 0 can only come from a damaged save; it needs what level 0 needs.
            return table[Math.Max(level, 0)];
        }

        // Multiplied up one level at a time in 32-bit floats, as saves were made.
        var needed = table[n - 1];
        for (var i = n - 1; i < level; i++)
        {
            needed *= Factor(i);
        }

        return needed;
    }
}
