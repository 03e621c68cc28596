using System.Numerics;

namespace IdleWorlds.Platform.Tests.Mathematics;

public sealed class HeadingMemoTests
{
    // The x components by their bits, as +0 and -0 are one value to the test framework.
    [Theory]
    [InlineData(0x00000000, -1f)]   // +0
    [InlineData(int.MinValue, -1f)] // -0
    [InlineData(0x3F000000, 0.5f)]  // 0.5
    [InlineData(0x7FC00000, 1f)]    // NaN
    public void The_remembered_heading_of_a_direction_is_its_own_even_after_one_that_compares_equal(int xBits, float z)
    {
        var x = BitConverter.Int32BitsToSingle(xBits);
        var memo = new HeadingMemo();
        // +0 and -0 compare equal but lie on either side of the arc tangent's cut.
        _ = memo.Of(new Vector3(-x, 0f, z));
        var direction = new Vector3(x, 0f, z);

        Assert.Equal(BitConverter.SingleToInt32Bits(Rotations.HeadingOf(direction)), BitConverter.SingleToInt32Bits(memo.Of(direction)));
        Assert.Equal(BitConverter.SingleToInt32Bits(Rotations.HeadingOf(direction)), BitConverter.SingleToInt32Bits(memo.Of(direction)));
    }

    [Fact]
    public void Headings_run_clockwise_from_forward_seen_from_above()
    {
        Assert.Equal(0f, Rotations.HeadingOf(Vector3.UnitZ));
        Assert.Equal(90f, Rotations.HeadingOf(Vector3.UnitX));
        Assert.Equal(-90f, Rotations.HeadingOf(-Vector3.UnitX));
        Assert.Equal(45f, Rotations.HeadingOf(new Vector3(1f, 7f, 1f)), 4);
    }
}
