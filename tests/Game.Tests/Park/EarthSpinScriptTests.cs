/*
 * Checks that the globe's turn depends on elapsed time and not on the number of frames: 10 degrees
 * a second for 9 s is 90 degrees.
 */
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;

namespace IdleWorlds.Game.Tests.Park;

public sealed class EarthSpinScriptTests
{
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void At_ten_degrees_a_second_the_globe_turns_a_quarter_in_nine_seconds_at_any_frame_rate(float frame)
    {
        EarthSpinScript? spin = null;
        using var harness = GameHarness.Create(scene => spin = scene.CreateObject("Earth").AddComponent<EarthSpinScript>());
        harness.FrameSeconds = frame;
        harness.StepFrame();
        // Read after the first frame, so that frame's turn is left out.
        var start = spin!.Transform.EulerAngles.Y;

        harness.StepSeconds(9f);

        // Comparing whole degrees tolerates one frame more or less, which is about 0.33 degrees at
        // 30 frames a second.
        Assert.Equal(90f, spin.Transform.EulerAngles.Y - start, 0);
    }
}
