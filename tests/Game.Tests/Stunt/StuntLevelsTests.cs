/*
 * Pins two static calculations of StuntLevels that need no scene: progress along a track and the
 * level label.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntLevelsTests
{
    /// <summary>
    /// Halfway from 0 to -100 gives 0.5, and overshooting either end clamps to 0 or 1. A
    /// zero-length track and a NaN position both give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f, 0f, 0f)]
    [InlineData(0f, -100f, -50f, 0.5f)]
    [InlineData(0f, -100f, -150f, 1f)]
    [InlineData(0f, -100f, 10f, 0f)]
    [InlineData(0f, 0f, -10f, 0f)]
    [InlineData(0f, -100f, float.NaN, 0f)]
    public void Progress_runs_from_the_start_line_to_the_end_point_and_stays_within_the_bar(float start, float end, float x, float progress) =>
        Assert.Equal(progress, StuntLevels.Progress(start, end, x), 4);

    [Theory]
    [InlineData(0, "LEVEL 8")]
    [InlineData(1, "LEVEL 10")]
    [InlineData(5, "LEVEL 18")]
    public void The_level_text_counts_in_twos_from_eight(int track, string text) => Assert.Equal(text, StuntLevels.LevelLine(track));
}
