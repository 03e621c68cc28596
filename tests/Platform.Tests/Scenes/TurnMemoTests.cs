/*
 * Drives two transforms side by side, one through TurnMemo.Turn and one by assigning Rotation, and
 * demands equal results after each step. The first test does so on two objects without a parent
 * over a long seeded run and compares Version as well; the second puts both under a parent that
 * itself turns.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class TurnMemoTests
{
    [Fact]
    public void A_remembered_turn_leaves_the_transform_exactly_as_setting_the_yaw_every_step_would()
    {
        var fixture = new SceneFixture(_ => { });
        var memoTurned = fixture.Scene.CreateObject("memo").Transform;
        var turned = fixture.Scene.CreateObject("plain").Transform;
        var memo = new TurnMemo();
        var random = new Random(11);
        // -0f equals 0f but differs in its sign bit, and NaN does not equal itself, so these are
        // yaws where comparing values and comparing bits disagree.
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
            // About one step in fifty changes both rotations without the memo being told, so
            // remembering the yaw alone is not enough to pass.
            if (random.Next(50) == 0)
            {
                var outside = Rotations.Euler(0f, yaw + 1f, 0f);
                (memoTurned.Rotation, turned.Rotation) = (outside, outside);
            }

            memo.Turn(memoTurned, yaw * Rotations.DegToRad);
            turned.Rotation = Rotations.Euler(0f, yaw, 0f);

            Assert.Equal(Bits(turned.LocalRotation), Bits(memoTurned.LocalRotation));
            Assert.Equal(turned.Version, memoTurned.Version);
        }
    }

    [Fact]
    public void A_child_is_turned_again_every_time_as_its_parent_may_have_turned_under_it()
    {
        var fixture = new SceneFixture(_ => { });
        var parent = fixture.Scene.CreateObject("parent").Transform;
        var memoTurned = fixture.Scene.CreateObject("memo").Transform;
        var turned = fixture.Scene.CreateObject("plain").Transform;
        memoTurned.SetParent(parent);
        turned.SetParent(parent);
        var memo = new TurnMemo();
        for (var step = 0; step < 3; step++)
        {
            parent.Rotation = Rotations.Euler(0f, 30f * step, 0f);
            // The argument stays 0.5 while the parent goes through 0, 30 and 60 degrees, so the
            // local rotation must change although the yaw does not.
            memo.Turn(memoTurned, 0.5f);
            turned.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);

            Assert.Equal(Bits(turned.LocalRotation), Bits(memoTurned.LocalRotation));
        }
    }

    /// <summary>
    /// Comparing the bits tells -0 from 0 and lets a NaN match the same NaN.
    /// </summary>
    private static (int, int, int, int) Bits(Quaternion q) =>
        (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
