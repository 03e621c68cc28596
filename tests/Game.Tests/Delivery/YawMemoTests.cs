/*
 * Checks that YawMemo, which remembers its last yaw and heading, gives bit for bit the same
 * results as computing them afresh. One test turns two transforms side by side, one through the
 * memo and one by setting the rotation at each step. The other compares the memo's heading with
 * RoadPathFollower.YawOf. Both lean on values where float equality misleads, as a memo that
 * compares floats could reuse a wrong answer there.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class YawMemoTests
{
    [Fact]
    public void A_remembered_turn_leaves_the_transform_exactly_as_setting_the_yaw_every_step_would()
    {
        Transform memoTurned = null!, turned = null!;
        using var harness = GameHarness.Create(scene =>
        {
            memoTurned = scene.CreateObject("memo").Transform;
            turned = scene.CreateObject("plain").Transform;
        });
        var memo = new YawMemo();
        // The seed is fixed, so a failing step comes back at the same place on the next run.
        var random = new Random(11);
        // 0 and -0 compare equal but differ in bits, NaN is not equal even to itself, and 180 and
        // -180 face the same way.
        float[] odd = [0f, -0f, float.NaN, 180f, -180f, 359.99997f];
        var yaw = 0f;
        for (var step = 0; step < 5000; step++)
        {
            // Runs of the same yaw, as on a straight road, broken by turns, odd values and outside writes.
            yaw = random.Next(4) switch
            {
                0 => yaw,
                1 => yaw,
                2 => (float)(random.NextDouble() * 720.0 - 360.0),
                _ => odd[random.Next(odd.Length)],
            };
            // About one step in fifty turns both transforms from outside. When the yaw then
            // repeats, the memo must still write it, as the transform no longer holds what was
            // remembered.
            if (random.Next(50) == 0)
            {
                var outside = Rotations.Euler(0f, yaw + 1f, 0f);
                (memoTurned.Rotation, turned.Rotation) = (outside, outside);
            }

            memo.Turn(memoTurned, yaw);
            turned.Rotation = Rotations.Euler(0f, yaw, 0f);

            Assert.Equal(Bits(turned.LocalRotation), Bits(memoTurned.LocalRotation));
            // The version has to agree as well, so a skipped or extra change would show even where
            // the rotation is right.
            Assert.Equal(turned.Version, memoTurned.Version);
        }
    }

    // The x components by their bits, as +0 and -0 are one value to the test framework.
    [Theory]
    [InlineData(0x00000000, -1f)]   // +0
    [InlineData(int.MinValue, -1f)] // -0
    [InlineData(0x3F000000, 0.5f)]  // 0.5
    [InlineData(0x7FC00000, 1f)]    // NaN
    public void The_remembered_heading_of_a_forward_axis_is_its_own_even_after_one_that_compares_equal(int xBits, float z)
    {
        var x = BitConverter.Int32BitsToSingle(xBits);
        var memo = new YawMemo();
        // +0 and -0 compare equal but lie on either side of the arc tangent's cut.
        _ = memo.YawOf(new Vector3(-x, 0f, z));
        var direction = new Vector3(x, 0f, z);

        Assert.Equal(BitConverter.SingleToInt32Bits(RoadPathFollower.YawOf(direction)), BitConverter.SingleToInt32Bits(memo.YawOf(direction)));
        // Asked a second time so that a remembered answer is compared too, not just the first one.
        Assert.Equal(BitConverter.SingleToInt32Bits(RoadPathFollower.YawOf(direction)), BitConverter.SingleToInt32Bits(memo.YawOf(direction)));
    }

    /// <summary>
    /// Comparing bits tells +0 from -0 and lets a NaN match the same NaN.
    /// </summary>
    private static (int, int, int, int) Bits(Quaternion q) =>
        (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
