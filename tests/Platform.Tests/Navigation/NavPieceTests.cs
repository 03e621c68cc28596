/*
 * Checks which shapes NavPiece accepts as walkable and what geometry it makes of them. BadPolygons
 * feeds the theory that expects a refusal, the box test reads the piece's vertices and height
 * range directly, and the winding test has to build a NavMesh and sample it to see its result.
 */
using System.Numerics;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Platform.Tests.Navigation.NavFixtures;

namespace IdleWorlds.Platform.Tests.Navigation;

public sealed class NavPieceTests
{
    /// <summary>
    /// Each row breaks one rule: too few corners, a corner at (2, 0, 1) that dents the outline
    /// inwards, a vertical plane, and one corner lifted to y = 1.
    /// </summary>
    public static TheoryData<string, Vector3[]> BadPolygons => new()
    {
        { "two corners", [new(0, 0, 0), new(1, 0, 0)] },
        { "reflex corner", [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(2, 0, 1), new(0, 0, 4)] },
        { "standing upright", [new(0, 0, 0), new(4, 0, 0), new(4, 4, 0), new(0, 4, 0)] },
        { "not flat", [new(0, 0, 0), new(4, 0, 0), new(4, 1, 4), new(0, 0, 4)] },
    };

    [Theory]
    [MemberData(nameof(BadPolygons))]
    public void A_polygon_that_cannot_be_walked_is_refused(string why, Vector3[] corners)
    {
        Assert.Throws<ArgumentException>(() => NavPiece.Polygon(corners, NavArea.Ground));
        Assert.NotEmpty(why);
    }

    [Fact]
    public void A_box_turned_a_quarter_gives_its_top_face_across_the_other_axis()
    {
        // The quarter yaw swaps the X and Z extents, so a 2 by 6 footprint has its corners at x =
        // ±3 and z = ±1. With its centre at y = 1 and height 2, it spans y from 0 to 2.
        var piece = NavPiece.Box(
            new Vector3(0, 1, 0),
            new Vector3(2, 2, 6),
            Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f),
            NavArea.Ground);

        foreach (var c in piece.Vertices)
        {
            Assert.Equal(2f, c.Y, 4);
            Assert.Equal(3f, MathF.Abs(c.X), 4);
            Assert.Equal(1f, MathF.Abs(c.Z), 4);
        }

        Assert.Equal(0f, piece.Bottom, 4);
        Assert.Equal(2f, piece.Top, 4);
    }

    [Fact]
    public void A_clockwise_polygon_is_turned_counter_clockwise()
    {
        var piece = NavPiece.Polygon([new(0, 0, 0), new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)], NavArea.Ground);
        var mesh = NavMesh.Build([piece]);

        Assert.True(mesh.TrySamplePosition(new Vector3(2, 0, 2), 0.01f, out var hit));
        AssertNear(new Vector3(2, 0, 2), hit);
    }
}
