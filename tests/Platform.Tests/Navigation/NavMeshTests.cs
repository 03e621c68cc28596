/*
 * Queries built navigation meshes for nearest ground points and for shortest paths, and checks the
 * exact corners returned. A mesh is built from a few road pieces, then a reusable `NavPath` is
 * filled by `CalculatePath` and read back through its status and corners. The cases cover bends,
 * straight roads split in different ways, unreachable targets, obstacles, ramps and a random sweep
 * over a street grid. Expected points follow from the road coordinates, so changing a layout means
 * recalculating them.
 */
using System.Numerics;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Platform.Tests.Navigation.NavFixtures;

namespace IdleWorlds.Platform.Tests.Navigation;

public sealed class NavMeshTests
{
    public static TheoryData<string> LShapes => ["overlapping", "touching", "crossing road first"];

    [Theory]
    [MemberData(nameof(LShapes))]
    public void Path_round_an_L_shaped_road_is_start_inner_corner_and_end(string layout)
    {
        // The three layouts cover the same ground. The first and last overlap in the square from
        // (16, 0) to (20, 4) and differ in piece order; the middle one only shares the edge at z =
        // 4. The path must not depend on which is used.
        NavPiece[] pieces = layout switch
        {
            "overlapping" => [Road(0, 0, 20, 4), Road(16, 0, 20, 20)],
            "touching" => [Road(0, 0, 20, 4), Road(16, 4, 20, 20)],
            _ => [Road(16, 0, 20, 20), Road(0, 0, 20, 4)],
        };
        var mesh = NavMesh.Build(pieces);
        var path = new NavPath();

        Assert.True(mesh.CalculatePath(new Vector3(2, 0, 2), new Vector3(18, 0, 18), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        var corners = CornersOf(path);
        Assert.Equal(3, corners.Length);
        AssertNear(new Vector3(2, 0, 2), corners[0]);
        // The path hugs the bend: (16, 0, 4) is the one point where the inner sides of both arms
        // meet, and no other corner is needed.
        AssertNear(new Vector3(16, 0, 4), corners[1]);
        AssertNear(new Vector3(18, 0, 18), corners[2]);
    }

    [Fact]
    public void Turning_from_one_street_into_the_next_cuts_the_block_corner_diagonally()
    {
        // Two parallel streets joined by a short crossing street: the way from one to the other runs
        // from the near block corner to the far one, a diagonal across the crossing.
        var mesh = NavMesh.Build([Road(0, 0, 40, 4), Road(0, 8, 40, 12), Road(18, 4, 22, 8)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(2, 0, 2), new Vector3(38, 0, 10), path);

        var corners = CornersOf(path);
        // Start, two block corners and end make four. Edges between polygons that are crossed
        // without a change of direction add no corner.
        Assert.Equal(4, corners.Length);
        AssertNear(new Vector3(18, 0, 4), corners[1]);
        AssertNear(new Vector3(22, 0, 8), corners[2]);
    }

    /// <summary>
    /// The same 4 by 40 road as one slab, as four slabs laid end to end, and as two slabs
    /// overlapping from z = 15 to 25.
    /// </summary>
    public static TheoryData<NavPiece[]> StraightRoads => new()
    {
        { [Road(0, 0, 4, 40)] },
        { [Road(0, 0, 4, 10), Road(0, 10, 4, 20), Road(0, 20, 4, 30), Road(0, 30, 4, 40)] },
        { [Road(0, 0, 4, 25), Road(0, 15, 4, 40)] },
    };

    [Theory]
    [MemberData(nameof(StraightRoads))]
    public void Path_along_a_straight_road_has_exactly_two_corners(NavPiece[] pieces)
    {
        var mesh = NavMesh.Build(pieces);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(2, 0, 1), new Vector3(2, 0, 39), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(2, path.CornerCount);
        AssertNear(new Vector3(2, 0, 39), path.Corners[1]);
    }

    /// <summary>
    /// The grid is 4 × 14 + 4 = 60 wide and its first streets run from 0 to 4. A coordinate of 4 is
    /// therefore both a street border and an edge shared by a crossing and the next stretch; 0 is
    /// the outer border. Points lying exactly on such lines belong to more than one polygon or
    /// touch a boundary, and must not produce extra or shifted corners.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, 4f, 59f)]
    [InlineData(4f, 1f, 2f, 30f)]
    [InlineData(0f, 1f, 0f, 59f)]
    [InlineData(1f, 4f, 30f, 4f)]
    public void A_straight_way_starting_on_a_shared_edge_or_along_a_border_has_two_corners(float x0, float z0, float x1, float z1)
    {
        var mesh = NavMesh.Build(StreetGrid(4, stretches: true));
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), path);

        Assert.Equal([new Vector3(x0, 0, z0), new Vector3(x1, 0, z1)], CornersOf(path));
    }

    /// <summary>
    /// Both points are 0.2 from the ground, one sideways and one upwards, so a radius of 0.25
    /// reaches them and 0.1 does not. The radius thus limits height as well as horizontal distance.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.1f, false)]
    public void A_point_just_off_the_road_snaps_only_within_the_radius(float radius, bool found)
    {
        var mesh = NavMesh.Build([Road(0, 0, 4, 10)]);

        // 0.2 beside the road's side edge, and 0.2 above its surface.
        bool beside = mesh.TrySamplePosition(new Vector3(4.2f, 0, 5), radius, out var sideHit);
        bool above = mesh.TrySamplePosition(new Vector3(2, 0.2f, 5), radius, out var topHit);

        Assert.Equal(found, beside);
        Assert.Equal(found, above);
        if (found)
        {
            AssertNear(new Vector3(4, 0, 5), sideHit);
            AssertNear(new Vector3(2, 0, 5), topHit);
        }
    }

    [Fact]
    public void Sampling_picks_the_nearer_of_two_stacked_layers()
    {
        // A bridge 5 above a road: both lie under the point, the nearer in 3D wins.
        var mesh = NavMesh.Build([Road(0, 0, 20, 4), Road(8, -4, 12, 8, y: 5)]);

        // Each point is 0.5 from its expected layer and 4.5 from the other, which the radius of 1
        // leaves out of reach.
        Assert.True(mesh.TrySamplePosition(new Vector3(10, 4.5f, 2), 1f, out var high));
        Assert.True(mesh.TrySamplePosition(new Vector3(10, 0.5f, 2), 1f, out var low));

        AssertNear(new Vector3(10, 5, 2), high);
        AssertNear(new Vector3(10, 0, 2), low);
    }

    [Fact]
    public void Target_on_a_disconnected_island_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        var mesh = NavMesh.Build([Road(0, 0, 10, 4), Road(14, 0, 20, 4)]);
        var path = new NavPath();

        // A partial path still counts as success, so callers must read the status to learn whether
        // the target is reached.
        Assert.True(mesh.CalculatePath(new Vector3(1, 0, 1), new Vector3(17, 0, 3), path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(2, path.CornerCount);
        AssertNear(new Vector3(1, 0, 1), path.Corners[0]);
        // The gap runs from x = 10 to 14. The nearest reachable point to (17, 0, 3) keeps its z
        // and stops at the edge, x = 10.
        AssertNear(new Vector3(10, 0, 3), path.Corners[1]);
    }

    /// <summary>
    /// Unlike the start, the target may be any distance from the ground: here it is 46 beyond the
    /// road and the path ends at the closest edge point, (5, 0, 4).
    /// </summary>
    [Fact]
    public void Target_far_from_any_ground_gives_a_partial_path_towards_it()
    {
        var mesh = NavMesh.Build([Road(0, 0, 10, 4)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(1, 0, 1), new Vector3(5, 0, 50), path);

        Assert.Equal(NavPathStatus.Partial, path.Status);
        AssertNear(new Vector3(5, 0, 4), path.Corners[^1]);
    }

    /// <summary>
    /// The start is 26 from the road, too far to be placed on it. This gives `Invalid` and false,
    /// in contrast to an unreachable target, which gives `Partial` and true.
    /// </summary>
    [Fact]
    public void Start_off_the_ground_gives_no_path_and_no_corners()
    {
        var mesh = NavMesh.Build([Road(0, 0, 10, 4)]);
        var path = new NavPath();

        Assert.False(mesh.CalculatePath(new Vector3(5, 0, 30), new Vector3(5, 0, 2), path));

        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Equal(0, path.CornerCount);
    }

    [Fact]
    public void Target_at_the_start_still_gives_both_ends()
    {
        var mesh = NavMesh.Build([Road(0, 0, 10, 4)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(5, 0, 2), new Vector3(5, 0, 2), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The two corners coincide, so code that reads a first and a last corner works without a
        // special case, but a segment may have zero length.
        Assert.Equal(2, path.CornerCount);
    }

    [Fact]
    public void An_obstacle_switched_on_sends_the_path_round_and_switched_off_lets_it_through()
    {
        // The block covers x = 9 to 11 across the full width of the ring's lower side, so the only
        // way left is over the far side at z = 16 and beyond.
        var mesh = NavMesh.Build([.. Ring(), Block(9, -1, 11, 5)]);
        var path = new NavPath();
        var start = new Vector3(6, 0, 2);
        var end = new Vector3(14, 0, 2);

        mesh.CalculatePath(start, end, path);
        // `CornersOf` copies the corners, which is needed because the same `path` is filled again
        // by the second query.
        var blocked = CornersOf(path);
        // Obstacles have their own numbering: the block is the fifth piece but obstacle 0.
        // Switching it takes effect on the next query without building the mesh again.
        mesh.SetObstacleEnabled(0, false);
        mesh.CalculatePath(start, end, path);
        var open = CornersOf(path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Contains(blocked, c => c.Z >= 16f);
        // The limits are strict, so a corner lying on the block's own edge would be accepted.
        Assert.DoesNotContain(blocked, c => c.X > 9f && c.X < 11f && c.Z < 4f);
        Assert.Equal([start, end], open);
    }

    [Fact]
    public void Sampling_skips_ground_closed_by_an_obstacle()
    {
        var mesh = NavMesh.Build([Road(0, 0, 20, 4), Block(7, -1, 11, 5)]);

        // The point is inside the closed stretch from x = 7 to 11. Its open ends are 3 and 1 away,
        // both within the radius, so the nearer one at x = 11 wins.
        Assert.True(mesh.TrySamplePosition(new Vector3(10, 0, 2), 5f, out var hit));

        AssertNear(new Vector3(11, 0, 2), hit);
    }

    public static TheoryData<string> Ramps => ["strip", "tilted box"];

    [Theory]
    [MemberData(nameof(Ramps))]
    public void Corners_over_a_ramp_follow_its_slope(string kind)
    {
        // Level road up to z = 10, a ramp rising 5 over the next 10, level again from z = 20 at height 5.
        var ramp = kind == "strip"
            ? NavPiece.Ramp(new Vector3(2, 0, 10), new Vector3(2, 5, 20), 4f, NavArea.Road)
            : NavPiece.Box(
                new Vector3(2, 2.5f, 15),
                new Vector3(4, 0f, MathF.Sqrt(125f)),
                Quaternion.CreateFromYawPitchRoll(0f, -MathF.Atan2(5f, 10f), 0f),
                NavArea.Road);
        var mesh = NavMesh.Build([Road(0, 0, 4, 10), ramp, Road(0, 20, 4, 30, y: 5)]);
        var path = new NavPath();

        mesh.CalculatePath(new Vector3(0.5f, 0, 2), new Vector3(3.5f, 5, 28), path);

        var corners = CornersOf(path);
        // Seen from above the way is a straight line, yet it has four corners, because the foot
        // and the top of the ramp are added where the slope changes. Without them a walker going
        // from corner to corner would cut through the ground or float above it.
        Assert.Equal(4, corners.Length);
        var up = corners[2] - corners[1];
        Assert.Equal(0f, corners[1].Y, 3);
        Assert.Equal(5f, corners[2].Y, 3);
        // The ramp rises 5 over 10 units of z, hence 0.5.
        Assert.Equal(0.5f, up.Y / up.Z, 3);
        foreach (var c in corners)
        {
            Assert.True(mesh.TrySamplePosition(c, 0.01f, out _), $"corner {c} is off the ground");
        }
    }

    /// <summary>
    /// A sweep over many start and target pairs, on level and sloping ground and with both ways of
    /// cutting the grid, to catch paths that clip a block. The fixed seed makes a failure
    /// repeatable.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(0.25f, false)]
    [InlineData(0.25f, true)]
    public void Paths_between_random_points_of_a_street_grid_stay_on_the_streets(float slope, bool stretches)
    {
        var mesh = NavMesh.Build(StreetGrid(4, slope, stretches));
        var random = new Random(11);
        var path = new NavPath();
        int checkedPaths = 0;
        while (checkedPaths < 200)
        {
            float z0 = random.NextSingle() * 60f;
            float z1 = random.NextSingle() * 60f;
            // The height is set to slope × z so that the point lies on the street's surface;
            // otherwise the small radius below would reject it on a sloping grid.
            var from = new Vector3(random.NextSingle() * 60f, slope * z0, z0);
            var to = new Vector3(random.NextSingle() * 60f, slope * z1, z1);
            // Points that fall inside a block are skipped and do not count towards the 200. A
            // successful call replaces the point by its position on the mesh, which the last
            // corner is later compared with.
            if (!mesh.TrySamplePosition(from, 0.01f, out from) || !mesh.TrySamplePosition(to, 0.01f, out to))
            {
                continue;
            }

            mesh.CalculatePath(from, to, path);
            checkedPaths++;

            Assert.Equal(NavPathStatus.Complete, path.Status);
            AssertNear(to, path.Corners[^1]);
            var corners = CornersOf(path);
            for (int i = 1; i < corners.Length; i++)
            {
                // Five points inside each segment are tested, at 0.1, 0.3, 0.5, 0.7 and 0.9, since
                // two corners can both be on the streets while the line between them crosses a
                // block.
                for (float t = 0.1f; t < 1f; t += 0.2f)
                {
                    var p = Vector3.Lerp(corners[i - 1], corners[i], t);
                    Assert.True(mesh.TrySamplePosition(p, 0.02f, out _), $"{from} to {to} leaves the streets at {p}");
                }
            }
        }
    }
}
