/*
 * Feeds small sets of road pieces to `NavMesh.Build` and checks how they are cut, joined or
 * rejected. Some tests read the polygons and neighbour counts directly; others compute a path
 * across the joint, because a complete path shows that the pieces are connected. The pieces come
 * mostly from `NavFixtures`, whose roads have their top surface at the given height.
 */
using System.Numerics;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Platform.Tests.Navigation.NavFixtures;

namespace IdleWorlds.Platform.Tests.Navigation;

public sealed class NavMeshBuilderTests
{
    [Fact]
    public void A_street_ending_on_the_side_of_a_road_splits_that_side_into_a_shared_portal()
    {
        // The street touches the road's side only between x = 18 and x = 22. Both points are
        // inserted into the road's outline, 4 + 2 = 6 corners, so that the two polygons share one
        // whole edge.
        var mesh = NavMesh.Build([Road(0, 0, 40, 4), Road(18, 4, 22, 20)]);

        Assert.Equal(2, mesh.PolygonCount);
        var road = mesh.PolygonCorners(0).ToArray();
        Assert.Equal(6, road.Length);
        Assert.Contains(road, c => Vector3.Distance(c, new Vector3(18, 0, 4)) < 1e-3f);
        Assert.Contains(road, c => Vector3.Distance(c, new Vector3(22, 0, 4)) < 1e-3f);
        Assert.Equal(1, mesh.NeighbourCount(0));
        Assert.Equal(1, mesh.NeighbourCount(1));
    }

    [Fact]
    public void A_street_crossing_a_road_is_cut_into_the_parts_either_side()
    {
        var mesh = NavMesh.Build([Road(0, 8, 40, 12), Road(18, 0, 22, 20)]);

        // The road stays whole and the street keeps its parts from z = 0 to 8 and from 12 to 20,
        // which makes three polygons with the road touching both parts. The straight walk along
        // the street must show no trace of the cuts.
        Assert.Equal(3, mesh.PolygonCount);
        Assert.Equal(2, mesh.NeighbourCount(0));
        var path = new NavPath();
        mesh.CalculatePath(new Vector3(20, 0, 1), new Vector3(20, 0, 19), path);
        Assert.Equal(2, path.CornerCount);
    }

    /// <summary>
    /// The climbable limit lies between these two heights. Above it the pieces stay unconnected and
    /// the path ends on the lower road.
    /// </summary>
    [Theory]
    [InlineData(0.2f, NavPathStatus.Complete)]
    [InlineData(0.5f, NavPathStatus.Partial)]
    public void Pieces_meeting_at_a_step_join_only_when_it_can_be_climbed(float step, NavPathStatus expected)
    {
        var mesh = NavMesh.Build([Road(0, 0, 10, 4), Road(10, 0, 20, 4, y: step)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(1, 0, 2), new Vector3(19, step, 2), path);

        Assert.Equal(expected, path.Status);
    }

    [Fact]
    public void A_bridge_over_a_road_is_a_separate_layer()
    {
        var mesh = NavMesh.Build([Road(0, 0, 20, 4), Road(8, -4, 12, 8, y: 5)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(1, 0, 2), new Vector3(10, 5, 7), path);

        // Though they overlap seen from above, neither piece is cut by the other, so there are two
        // polygons. The path ends on the road at height 0 because nothing leads up to the bridge.
        Assert.Equal(2, mesh.PolygonCount);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(0f, path.Corners[^1].Y, 3);
    }

    [Fact]
    public void Pieces_laid_with_a_hairline_gap_are_joined()
    {
        // The gap is 0.005 wide. Joining across it must not leave a bend, so the path still has
        // just its two ends.
        var mesh = NavMesh.Build([Road(0, 0, 10, 4), Road(10.005f, 0, 20, 4)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(1, 0, 2), new Vector3(19, 0, 2), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(2, path.CornerCount);
    }

    [Fact]
    public void A_road_turned_about_the_vertical_joins_the_road_it_crosses()
    {
        // Centred on the road and turned by 45°, this strip has its top at height 0. The target is
        // 8 along x and 8 along z from the centre, about 11.3 along the strip and within its half
        // length of 15.
        var diagonal = NavPiece.Box(
            new Vector3(20, -0.1f, 10),
            new Vector3(4, 0.2f, 30),
            Quaternion.CreateFromYawPitchRoll(MathF.PI / 4f, 0f, 0f),
            NavArea.Road);
        var mesh = NavMesh.Build([Road(0, 8, 40, 12), diagonal]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(2, 0, 10), new Vector3(28, 0, 18), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        AssertNear(new Vector3(28, 0, 18), path.Corners[^1]);
        // Cuts at a slant put polygon corners at fractional positions, so the path's corners are
        // checked to lie on the mesh.
        foreach (var c in CornersOf(path))
        {
            Assert.True(mesh.TrySamplePosition(c, 0.01f, out _), $"corner {c} is off the ground");
        }
    }

    [Fact]
    public void Pieces_too_steep_to_walk_are_left_out()
    {
        // Rising 10 over a run of 2: about 79 degrees.
        var wall = NavPiece.Ramp(new Vector3(30, 0, 0), new Vector3(30, 10, 2), 4f, NavArea.Road);
        var mesh = NavMesh.Build([Road(0, 0, 10, 4), wall]);

        Assert.Equal(1, mesh.PolygonCount);
        // The point is the middle of the wall's surface and the road is about 20 away, so only the
        // wall itself could produce a hit.
        Assert.False(mesh.TrySamplePosition(new Vector3(30, 5, 1), 1f, out _));
    }

    [Fact]
    public void The_same_piece_given_twice_makes_one_polygon()
    {
        // Without dropping the duplicate, two polygons would cover the same ground.
        var mesh = NavMesh.Build([Road(0, 0, 10, 4), Road(0, 0, 10, 4)]);

        Assert.Equal(1, mesh.PolygonCount);
    }

    [Fact]
    public void An_empty_mesh_answers_every_query_with_nothing()
    {
        var mesh = NavMesh.Build([]);
        var path = new NavPath();

        // Even a large radius finds nothing, and a failed path query leaves the path without
        // corners.
        Assert.False(mesh.TrySamplePosition(Vector3.Zero, 100f, out _));
        Assert.False(mesh.CalculatePath(Vector3.Zero, Vector3.One, path));
        Assert.Equal(0, path.CornerCount);
    }
}
