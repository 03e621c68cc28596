/*
 * Checks the swing of a single CarouselChair in an otherwise empty scene. One test steps through
 * the first and last phase and reads the resulting roll; the other reads the target angle and
 * duration that goHigher and goLower set at once.
 */
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Park;

public sealed class CarouselChairTests
{
    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, -20f)]
    public void First_phase_swings_out_to_twenty_degrees_and_the_last_brings_it_back(bool negative, float first)
    {
        CarouselChair? chair = null;
        using var harness = GameHarness.Create(scene =>
        {
            chair = scene.CreateObject("Chair").AddComponent<CarouselChair>();
            chair.negativeRotation = negative;
            // A starting yaw of 30 degrees lets the test see that the swing changes the roll and
            // keeps the heading.
            chair.Transform.Rotation = Rotations.Euler(0f, 30f, 0f);
        });
        harness.FrameSeconds = 0.02f;
        harness.StepFrame();

        chair!.firstPhase();
        // Two frames beyond two seconds, by which time the first phase must have finished and
        // cleared changingRotation.
        harness.StepSeconds(2.04f);
        Assert.False(chair.changingRotation);
        Assert.Equal(first, Roll(chair), 1);
        Assert.Equal(30f, chair.Transform.EulerAngles.Y, 1);

        chair.lastPhase();
        harness.StepSeconds(1.04f);
        Assert.Equal(0f, Roll(chair), 1);
    }

    [Fact]
    public void Higher_and_lower_phases_aim_within_their_ranges()
    {
        CarouselChair? chair = null;
        using var harness = GameHarness.Create(scene => chair = scene.CreateObject("Chair").AddComponent<CarouselChair>(), seed: 7);
        harness.StepFrame();

        // The targets are random, so fifty draws under a fixed seed test the ranges repeatably; 35
        // belongs to both.
        for (var i = 0; i < 50; i++)
        {
            chair!.goHigher();
            Assert.InRange(chair.newRot, 35f, 42f);
            Assert.Equal(1.2f, chair.time);
            chair.goLower();
            Assert.InRange(chair.newRot, 25f, 35f);
            Assert.Equal(1f, chair.time);
        }
    }

    private static float Roll(CarouselChair chair)
    {
        // Euler angles can come back as 0 to 360, so a roll of -20 reads as 340 and is mapped to
        // 340 - 360 = -20.
        var z = chair.Transform.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }
}
