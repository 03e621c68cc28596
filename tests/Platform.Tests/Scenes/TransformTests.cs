/*
 * Checks that a Transform's world position, rotation and matrices agree with the local values
 * along its parent chain. The tests set poses through local and world properties, then compare the
 * reads with matrices composed here from scale, rotation and translation. One test uses fixed
 * numbers, one applies seeded random operations to a three-level chain, and one compares raw float
 * bits. The order of reads matters in them, because a read may refresh a cached pose and so hide a
 * stale one.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void A_world_position_set_under_a_parent_follows_the_parent_as_it_moves_and_turns()
    {
        var fixture = new SceneFixture(_ => { });
        var parent = fixture.Scene.CreateObject("parent").Transform;
        var child = fixture.Scene.CreateObject("child").Transform;
        child.SetParent(parent);
        parent.Position = new Vector3(10f, 0f, 0f);

        child.Position = new Vector3(12f, 1f, 0f);
        Assert.Equal(new Vector3(2f, 1f, 0f), child.LocalPosition);
        // A second write under an unmoved parent must convert the same way: 13 - 10 = 3.
        child.Position = new Vector3(13f, 1f, 0f);
        Assert.Equal(new Vector3(3f, 1f, 0f), child.LocalPosition);

        parent.Position = new Vector3(0f, 0f, 5f);
        parent.Rotation = Rotations.Euler(0f, 90f, 0f);
        // The parent has moved and turned since the last write, so an inverse left over from its
        // earlier pose would fail the comparison below.
        var inverse = parent.WorldToLocalMatrix;
        child.Position = new Vector3(1f, 1f, 5f);

        Assert.True(Matrix4x4.Invert(parent.LocalToWorldMatrix, out var expected));
        Assert.Equal(expected, inverse);
        Assert.Equal(Vector3.Transform(new Vector3(1f, 1f, 5f), expected), child.LocalPosition);
        // The local position above must match exactly, but going back to world space rounds again,
        // hence a tolerance here.
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, 5f), child.Position) < 1e-5f);
    }

    // World poses are cached apart (matrix, rotation) and refreshed lazily; whatever order moves, turns, rescales and
    // reads come in, a read must give what the local values compose to, and the version of what was read must move with the pose.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Cached_world_poses_match_the_local_values_through_any_mix_of_moves_turns_and_reads(int seed)
    {
        var fixture = new SceneFixture(_ => { });
        // Each level hangs under the one before, so a change at level 0 has to reach the leaf
        // through two links.
        var chain = new Transform[3];
        for (var i = 0; i < chain.Length; i++)
        {
            chain[i] = fixture.Scene.CreateObject($"level {i}").Transform;
            if (i > 0)
            {
                chain[i].SetParent(chain[i - 1], worldPositionStays: false);
            }
        }

        var random = new Random(seed);
        // Gives a value from -range up to, but not including, range.
        float Next(float range) => (float)((random.NextDouble() * 2) - 1) * range;
        for (var op = 0; op < 400; op++)
        {
            var t = chain[random.Next(chain.Length)];
            // A reader of the leaf's pose (as a body placed from its transform) relies on the version moving after it.
            _ = chain[^1].Position;
            _ = chain[^1].Rotation;
            var before = chain[^1].Version;
            var changed = true;
            switch (random.Next(6))
            {
                case 0: t.LocalPosition = new Vector3(Next(10f), Next(10f), Next(10f)); break;
                case 1: t.LocalRotation = Rotations.Euler(Next(180f), Next(180f), Next(180f)); break;
                // Scales stay between 0.5 and 1.5, never near zero, so the parent matrices can be
                // inverted when a world position is set.
                case 2: t.LocalScale = new Vector3(1f + Next(0.5f), 1f + Next(0.5f), 1f + Next(0.5f)); break;
                case 3: t.Position = new Vector3(Next(10f), Next(10f), Next(10f)); break;
                // Writing back the same value may or may not move the version; with changed false,
                // neither outcome is checked.
                case 4: t.LocalPosition = t.LocalPosition; changed = false; break;
                default: changed = false; break;
            }

            if (changed)
            {
                // Whichever transform was changed is the leaf or one of its ancestors, so the
                // leaf's version has to move each time.
                Assert.NotEqual(before, chain[^1].Version);
            }

            var probe = chain[random.Next(chain.Length)];
            var expected = Matrix4x4.Identity;
            var expectedRotation = Quaternion.Identity;
            for (var p = probe; p is not null; p = p.Parent)
            {
                // Walks from the probe up to the root. Row vectors apply the leftmost matrix
                // first, so each parent is multiplied on the right, while quaternions compose the
                // other way and take the parent on the left.
                expected *= Matrix4x4.CreateScale(p.LocalScale) * Matrix4x4.CreateFromQuaternion(p.LocalRotation) * Matrix4x4.CreateTranslation(p.LocalPosition);
                expectedRotation = Quaternion.Normalize(p.LocalRotation * expectedRotation);
            }

            Assert.True(Vector3.Distance(expected.Translation, probe.Position) < 1e-3f, $"position after step {op}");
            // A quaternion and its negation are the same rotation, so the dot product may be near
            // 1 or -1.
            Assert.True(MathF.Abs(Quaternion.Dot(expectedRotation, probe.Rotation)) > 0.9999f, $"rotation after step {op}");
            // Reading the matrix only about half the time leaves it stale across some steps, so
            // position and rotation are also tested without it.
            if (random.Next(2) == 0)
            {
                Assert.True(Vector3.Distance(expected.Translation, probe.LocalToWorldMatrix.Translation) < 1e-3f, $"matrix after step {op}");
            }
        }
    }

    // Poses are read without building this transform's world matrix where they can be; the reads must agree with the
    // matrix composed from scale, rotation and translation to the bit, a stored -0 included, or fixed-seed runs drift.
    [Theory]
    [InlineData(12.5f, 0.1f, -40.25f, 37f, 1.5f)]
    [InlineData(-0f, -0f, -0f, 180f, 1f)]
    [InlineData(0f, 0.2f, -0f, -90f, 0.75f)]
    [InlineData(-120f, 0f, 0f, 359.5f, -2f)]
    public void World_reads_are_bit_for_bit_what_the_composed_matrices_give(float x, float y, float z, float yaw, float scale)
    {
        var fixture = new SceneFixture(_ => { });
        var root = fixture.Scene.CreateObject("root").Transform;
        var child = fixture.Scene.CreateObject("child").Transform;
        child.SetParent(root, worldPositionStays: false);
        foreach (var t in new[] { root, child })
        {
            t.LocalScale = new Vector3(scale, 1f, scale);
            t.LocalRotation = Rotations.Euler(0f, yaw, 0f);
            t.LocalPosition = new Vector3(x, y, z);
        }

        // The order and grouping of these products matter: a mathematically equal rearrangement
        // can round differently and break the bit comparison.
        static Matrix4x4 Local(Transform t) =>
            Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        var rootMatrix = Local(root);
        var childMatrix = Local(child) * rootMatrix;

        Assert.Equal(Bits(rootMatrix.Translation), Bits(root.Position));
        Assert.Equal(Bits(childMatrix.Translation), Bits(child.Position));   // read while its own matrix is stale
        Assert.Equal(Bits(childMatrix), Bits(child.LocalToWorldMatrix));
        Assert.Equal(Bits(rootMatrix), Bits(root.LocalToWorldMatrix));
        Assert.Equal(Bits(childMatrix.Translation), Bits(child.Position));   // and once it is built
    }

    /// <summary>
    /// Float equality treats -0 and 0 as equal, so the values are compared as integers, where the
    /// sign bit makes them differ.
    /// </summary>
    private static int[] Bits(Vector3 v) => [BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z)];

    private static int[] Bits(Matrix4x4 m)
    {
        var bits = new int[16];
        for (var i = 0; i < 16; i++)
        {
            // Walks the matrix row by row: i = 6 reads row 1, column 2.
            bits[i] = BitConverter.SingleToInt32Bits(m[i / 4, i % 4]);
        }

        return bits;
    }
}
