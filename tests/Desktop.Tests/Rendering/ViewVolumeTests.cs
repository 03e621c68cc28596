/*
 * Checks ViewVolume against the clip-space arithmetic it stands in for. One test compares Touches
 * at radius zero with a direct projection of random points, under both projections; the other
 * places spheres by hand around the edges of a simple view.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;

namespace IdleWorlds.Desktop.Tests.Rendering;

public sealed class ViewVolumeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_inside_exactly_when_the_renderer_would_put_it_on_screen(bool orthographic)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.5f, 0.1f);
        var position = new Vector3(3f, 8f, -12f);
        var projection = orthographic
            ? RaylibSpace.Orthographic(6f, 9f / 16f, 0.3f, 80f)
            : RaylibSpace.Perspective(60f, 9f / 16f, 0.3f, 80f);
        var clip = projection * RaylibSpace.View(position, rotation);
        var volume = new ViewVolume(clip);
        var random = new Random(3);
        var inside = 0;
        for (var i = 0; i < 4000; i++)
        {
            var side = orthographic ? 10f : 30f;
            // Picked in camera space, then turned into the world: depths run from -30 to 90, so
            // some points fall behind the camera and some past the far plane at 80.
            var point = position + Vector3.Transform(new Vector3(Next(random, side), Next(random, side), Next(random, 60f) + 30f), rotation);
            // The matrix works on mirrored coordinates, while Touches takes the point as it is.
            var c = RaylibSpace.Apply(clip, RaylibSpace.Mirror(point));
            var onScreen = c.W > 0f && MathF.Abs(c.X) <= c.W && MathF.Abs(c.Y) <= c.W && MathF.Abs(c.Z) <= c.W;

            // Points within a hair of a plane could go either way.
            if (NearPlane(c.X, c.W) || NearPlane(c.Y, c.W) || NearPlane(c.Z, c.W))
            {
                continue;
            }

            Assert.Equal(onScreen, volume.Touches(point, 0f));
            inside += onScreen ? 1 : 0;
        }

        // Guards against a sample lying almost wholly on one side, which would prove little.
        Assert.InRange(inside, 200, 3800);
    }

    [Fact]
    public void A_sphere_reaching_in_from_outside_still_counts()
    {
        var volume = new ViewVolume(RaylibSpace.Perspective(60f, 1f, 0.3f, 100f) * RaylibSpace.View(Vector3.Zero, Quaternion.Identity));
        // Half the view's width at depth 10, about 5.77. The side plane slants, so a centre 2
        // units past this edge is about 1.73 from it.
        var edge = 10f * MathF.Tan(MathF.PI / 6f);

        Assert.True(volume.Touches(new Vector3(0f, 0f, 10f), 0f));
        Assert.False(volume.Touches(new Vector3(0f, 0f, -10f), 1f), "behind the camera");
        Assert.False(volume.Touches(new Vector3(edge + 2f, 0f, 10f), 1f), "off to the right");
        Assert.True(volume.Touches(new Vector3(edge + 0.5f, 0f, 10f), 1f), "off to the right, reaching in");
        Assert.False(volume.Touches(new Vector3(0f, 0f, 102f), 1f), "beyond the far plane");
    }

    private static bool NearPlane(float coordinate, float w) => MathF.Abs(MathF.Abs(coordinate) - w) < 1e-3f * MathF.Max(1f, MathF.Abs(w));

    private static float Next(Random random, float half) => (float)(random.NextDouble() * 2.0 - 1.0) * half;
}
