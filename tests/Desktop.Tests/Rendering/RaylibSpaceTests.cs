/*
 * Pins down how RaylibSpace carries the game's coordinates, matrices and colours over to raylib's.
 * Points are pushed through model, view and projection by hand and compared by side of the screen,
 * depth, winding, or the camera's own viewport conversion. RaylibSpace's matrices act on column
 * vectors through Apply, while System.Numerics transforms row vectors, so the order of
 * multiplication and the transposes matter throughout. No window is opened.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Tests.Rendering;

public sealed class RaylibSpaceTests
{
    private const float Aspect = 540f / 960f;

    [Theory]
    [InlineData(0f, 1f, 0f, 5f, 1, 0)] // Looking along +z: +x is on the right.
    [InlineData(0f, -1f, 0f, 5f, -1, 0)]
    [InlineData(0f, 0f, 1f, 5f, 0, 1)] // Higher is higher on the screen.
    [InlineData(0f, 0f, -1f, 5f, 0, -1)]
    [InlineData(90f, 5f, 0f, -1f, 1, 0)] // Turned to look along +x: a yaw clockwise from above puts −z on the right.
    [InlineData(90f, 5f, 0f, 1f, -1, 0)]
    [InlineData(180f, -1f, 0f, -5f, 1, 0)]
    public void A_point_shows_on_the_side_of_the_screen_the_game_means(float yaw, float x, float y, float z, int right, int up)
    {
        var clip = Project(new Vector3(x, y, z), Vector3.Zero, Rotations.Euler(0f, yaw, 0f), Matrix4x4.Identity);
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;

        // Dividing by a negative W would flip the signs of X and Y, so the sides below mean
        // something only for a point in front.
        Assert.True(clip.W > 0f, "the point is in front of the camera");
        Assert.Equal(right, Sign(ndc.X));
        Assert.Equal(up, Sign(ndc.Y));
    }

    [Fact]
    public void A_farther_point_is_deeper()
    {
        var near = Project(new Vector3(0f, 0f, 2f), Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity);
        var far = Project(new Vector3(0f, 0f, 20f), Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity);

        // Depth is compared after the division by W, as the two points have different W.
        Assert.True(far.Z / far.W > near.Z / near.W);
    }

    [Fact]
    public void Front_faces_of_the_game_reach_the_screen_clockwise()
    {
        // A quad built to face the camera (towards −z), seen from a camera looking along +z.
        var builder = new MeshBuilder();
        builder.AddQuad(new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f), -Vector3.UnitZ);
        var mesh = builder.Build("facing the camera");
        var model = Matrix4x4.CreateTranslation(0f, 0f, 5f);
        // Row-vector order: the flip in x applies first, about the quad's own centre, and the move
        // to z 5 second.
        var mirrored = Matrix4x4.CreateScale(-1f, 1f, 1f) * model;

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Skip(i).Take(3).Select(v => Ndc(Project(mesh.Vertices[v], new Vector3(0f, 0f, -5f), Quaternion.Identity, model))).ToArray();
            // Y points up in these coordinates, so a negative area means clockwise.
            Assert.True(SignedArea(corners) < 0f, "a game front face is clockwise on screen, so the renderer must cull counter-clockwise faces");

            var flipped = mesh.Indices.Skip(i).Take(3).Select(v => Ndc(Project(mesh.Vertices[v], new Vector3(0f, 0f, -5f), Quaternion.Identity, mirrored))).ToArray();
            Assert.True(SignedArea(flipped) > 0f, "a negative scale reverses the winding, so such objects are culled the other way");
        }
    }

    [Theory]
    [InlineData(false, 50f, 0f, 0f, 20f, -16f)]
    [InlineData(false, 35f, 30f, 4f, 12f, -10f)]
    [InlineData(false, 10f, -120f, -3f, 2f, 6f)]
    [InlineData(true, 50f, 0f, 0f, 20f, -16f)]
    [InlineData(true, 20f, 45f, 2f, 8f, -4f)]
    public void The_picture_matches_the_cameras_own_screen_conversion(bool orthographic, float pitch, float yaw, float cx, float cy, float cz)
    {
        var scene = new Scene("camera", 0, new GameServices().Set(new ScreenInfo(540, 960)));
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 7f;
        camera.FieldOfView = 55f;
        camera.Transform.SetPositionAndRotation(new Vector3(cx, cy, cz), Rotations.Euler(pitch, yaw, 0f));

        foreach (var point in new[] { new Vector3(2f, 0f, 3f), new Vector3(-4f, 1.5f, 9f), new Vector3(0.5f, 3f, -1f) })
        {
            // The camera's own conversion is the reference; the matrices below are built from the
            // same camera's settings and must land on the same spot.
            var expected = camera.WorldToViewportPoint(point);
            var projection = orthographic
                ? RaylibSpace.Orthographic(camera.OrthographicSize, camera.Aspect, camera.NearClip, camera.FarClip)
                : RaylibSpace.Perspective(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
            var view = RaylibSpace.View(camera.Transform.Position, camera.Transform.Rotation);
            // Vector3.Transform expects row-vector matrices, hence the transpose. The point is
            // mirrored by hand because no model matrix, which would include the mirroring, takes
            // part here.
            var ndc = Ndc(RaylibSpace.Apply(projection, Vector3.Transform(RaylibSpace.Mirror(point), Matrix4x4.Transpose(view))));

            // Maps -1..1 onto the viewport's 0..1, so 0 becomes 0.5; the two must agree to three
            // decimals.
            Assert.Equal(expected.X, (ndc.X + 1f) / 2f, 3);
            Assert.Equal(expected.Y, (ndc.Y + 1f) / 2f, 3);
        }
    }

    [Fact]
    public void The_model_matrix_places_and_mirrors_an_objects_vertices()
    {
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(0f, 90f, 0f)) * Matrix4x4.CreateTranslation(3f, 1f, 4f);

        var placed = RaylibSpace.Apply(RaylibSpace.Model(world), new Vector3(0f, 0f, 1f));

        Assert.Equal(RaylibSpace.Mirror(Vector3.Transform(new Vector3(0f, 0f, 1f), world)), new Vector3(placed.X, placed.Y, placed.Z));
        // Traced by hand: (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw to (2, 0, 0), moved
        // to (5, 1, 4), and mirrored in z to (5, 1, -4).
        Assert.Equal(new Vector3(5f, 1f, -4f), new Vector3(placed.X, placed.Y, placed.Z));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0, 0, 0, 0)]
    [InlineData(1f, 0.5f, 0.25f, 1f, 255, 128, 64, 255)]
    [InlineData(2f, -1f, 1f, 0.5f, 255, 0, 255, 128)] // Out-of-range channels clamp rather than wrap.
    public void Colours_become_8_bit_channels(float r, float g, float b, float a, byte er, byte eg, byte eb, byte ea)
    {
        // Channels are rounded, not cut off: 0.5 × 255 = 127.5 becomes 128, and 0.25 × 255 = 63.75
        // becomes 64.
        var colour = RaylibSpace.ToRay(new Color(r, g, b, a));

        Assert.Equal((er, eg, eb, ea), (colour.R, colour.G, colour.B, colour.A));
    }

    private static Vector4 Project(Vector3 local, Vector3 cameraPosition, Quaternion cameraRotation, Matrix4x4 world)
    {
        var projection = RaylibSpace.Perspective(60f, Aspect, 0.3f, 100f);
        var view = RaylibSpace.View(cameraPosition, cameraRotation);
        var model = RaylibSpace.Model(world);
        // With column vectors the rightmost matrix acts first: model, then view, then projection.
        // The result is still in clip space, so callers divide by W themselves.
        return RaylibSpace.Apply(projection * view * model, local);
    }

    private static Vector2 Ndc(Vector4 clip) => new(clip.X / clip.W, clip.Y / clip.W);

    /// <summary>
    /// Twice the triangle's area, with a sign for its direction. Corners (0,0), (0,1), (1,0) run
    /// clockwise with y up and give 0 × 0 - 1 × 1 = -1.
    /// </summary>
    private static float SignedArea(Vector2[] c) =>
        ((c[1].X - c[0].X) * (c[2].Y - c[0].Y)) - ((c[2].X - c[0].X) * (c[1].Y - c[0].Y));

    /// <summary>
    /// Treats tiny remainders from the rotation's sines and cosines as zero; otherwise a centred
    /// point could count as lying to one side.
    /// </summary>
    private static int Sign(float value) => MathF.Abs(value) < 1e-4f ? 0 : MathF.Sign(value);
}
