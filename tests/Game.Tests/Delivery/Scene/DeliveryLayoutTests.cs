/*
 * Checks the numbers of the default DeliveryLayout without building a scene. The tests cover the
 * row of cities, the contents of each city, the spacing of its lots, the points in front of
 * apartments, the vehicle lanes and the stroll spots. Scene builders and the camera take positions
 * from this layout, so a failure here points to the data rather than to the objects made from it.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class DeliveryLayoutTests
{
    private static readonly DeliveryLayout Layout = DeliveryLayout.Default;

    [Fact]
    public void Cities_lie_west_to_east_apart_and_the_camera_changes_city_between_them()
    {
        Assert.Equal(DeliveryLayout.CityCount, Layout.Cities.Count);
        var starts = Layout.Camera.CityStartsAtX;
        Assert.Equal(Layout.Cities.Count, starts.Count);
        for (var c = 0; c < Layout.Cities.Count; c++)
        {
            var city = Layout.Cities[c];
            Assert.Equal(c, city.Index);
            // Two opposite corners are enough, since both areas are rectangles aligned with the
            // axes.
            Assert.True(Layout.Bounds.Contains(city.Bounds.X0, city.Bounds.Z0) && Layout.Bounds.Contains(city.Bounds.X1, city.Bounds.Z1));
            // The camera calls a city current from the middle of the gap before it to the middle of the gap after it.
            Assert.InRange(Layout.Camera.Focus[c].X, starts[c], c + 1 < starts.Count ? starts[c + 1] : Layout.Bounds.X1);
            if (c > 0)
            {
                var west = Layout.Cities[c - 1].Bounds;
                Assert.True(city.Bounds.X0 - west.X1 >= 20f, $"city {c} crowds city {c - 1}");
                // The point where the camera changes city must fall in the gap between neighbours,
                // so neither city is cut by it.
                Assert.InRange(starts[c], west.X1, city.Bounds.X0);
            }
        }
    }

    /// <summary>
    /// Each row gives the city, its number of apartments and the indices of its fixed apartments,
    /// in the order the layout lists them.
    /// </summary>
    [Theory]
    [InlineData(0, 10, new[] { 4, 6, 7 })]
    [InlineData(1, 12, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 12, new[] { 0, 1, 2 })]
    [InlineData(3, 10, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(4, 12, new[] { 0, 1, 2, 3, 4 })]
    public void Each_city_has_the_apartments_points_and_fixed_buildings_the_world_expects(int c, int apartments, int[] fixedApartments)
    {
        var city = Layout.Cities[c];
        Assert.Equal(apartments, city.Apartments.Count);
        // An apartment's Index must equal its place in the list, because other code can then use
        // either one to find it.
        Assert.Equal(Enumerable.Range(0, apartments), city.Apartments.Select(a => a.Index));
        Assert.Equal(fixedApartments, city.FixedApartments);
        // There is one roaming point for each crossing of the grid lines, edges included: 3 x 3
        // blocks give 4 * 4 = 16.
        Assert.Equal((city.Grid.Columns + 1) * (city.Grid.Rows + 1), city.RoamingPoints.Count);
        Assert.True(city.Grid.Columns >= 3 && city.Grid.Rows >= 3, "a city has at least 3 x 3 blocks");
        Assert.Contains(city.Shop.Door, city.Shop.LoadingPoints);
        Assert.True(city.Shop.LoadingPoints.Count >= 2);
        Assert.NotEmpty(city.Shop.QueuePoints);
        Assert.True(city.StrollSpots.Count >= 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Buildings_and_squares_stand_inside_their_blocks_clear_of_each_other(int c)
    {
        var city = Layout.Cities[c];
        // The shop joins the apartments in one list so that both pass through the same block and
        // overlap checks.
        var lots = city.Apartments.Select(a => (Name: $"apartment {a.Index}", Rect: a.Footprint, a.Column, a.Row))
            .Append((Name: "shop", Rect: city.Shop.Footprint, city.Shop.Column, city.Shop.Row))
            .ToList();
        foreach (var (name, rect, column, row) in lots)
        {
            // The block is shrunk by 2 on each side to leave the pavement free, and the building's
            // corners must fit in what remains.
            var inner = city.Grid.Block(column, row).Inset(2f);
            Assert.True(inner.Contains(rect.X0, rect.Z0) && inner.Contains(rect.X1, rect.Z1), $"{name} of city {c} spills over its pavement");
        }

        var taken = lots.Select(l => (l.Name, l.Rect)).Concat(city.Decor.Select(d => ($"{d.Kind} at {d.Lot.Center}", d.Lot))).ToList();
        for (var i = 0; i < taken.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a lot from being tested against
            // itself.
            for (var j = i + 1; j < taken.Count; j++)
            {
                Assert.False(taken[i].Item2.Overlaps(taken[j].Item2), $"{taken[i].Item1} and {taken[j].Item1} of city {c} overlap");
            }
        }
    }

    [Fact]
    public void Drop_offs_and_walker_points_lie_in_front_of_their_own_building()
    {
        foreach (var apartment in Layout.Cities.SelectMany(c => c.Apartments))
        {
            var fp = apartment.Footprint;
            // The front is the west edge for a building facing towards negative X and the east
            // edge otherwise.
            var front = apartment.Facing.X < 0f ? fp.X0 : fp.X1;
            foreach (var point in new[] { apartment.DropOff, apartment.CustomerPoint })
            {
                Assert.InRange(point.Z, fp.Z0, fp.Z1);
                // Multiplying by the facing makes the distance positive in front of the building
                // on either side. Facing -1 with a front at 10 and a point at 8 gives (8 - 10) *
                // -1 = 2; a point inside would come out negative and fail.
                var ahead = (point.X - front) * apartment.Facing.X;
                Assert.InRange(ahead, 0.1f, 6f);
            }
        }
    }

    [Fact]
    public void Lanes_cross_the_row_along_z_on_water_on_rails_and_above_the_roofs()
    {
        // Planes are measured against the tallest apartment of all cities, with 5 to spare, since
        // a lane is not tied to the roofs of one city here.
        var tallest = Layout.Cities.SelectMany(c => c.Apartments).Max(a => a.Top);
        var tracks = Layout.Railways.SelectMany(r => r.Tracks).ToList();
        // Both ends must lie in the same stretch of water; ends in two different waters would
        // fail.
        Assert.All(Layout.BoatLanes, l => Assert.Contains(Layout.Waters, w => w.Area.Contains(l.Start.X, l.Start.Z) && w.Area.Contains(l.End.X, l.End.Z)));
        // One track has to match both ends, within 0.01 to allow for rounding.
        Assert.All(Layout.TrainLanes, l => Assert.Contains(tracks, t => MathF.Abs(t - l.Start.X) < 0.01f && MathF.Abs(t - l.End.X) < 0.01f));
        Assert.All(Layout.PlaneLanes, l => Assert.True(l.Start.Y > tallest + 5f && l.End.Y > tallest + 5f));
        foreach (var lane in Layout.BoatLanes.Concat(Layout.TrainLanes).Concat(Layout.PlaneLanes))
        {
            Assert.Equal(lane.Start.X, lane.End.X);
            Assert.True(MathF.Abs(lane.End.Z - lane.Start.Z) > 150f, "a lane runs the world's length, appearing and leaving off screen");
            Assert.InRange(lane.CityNeeded, 0, DeliveryLayout.CityCount - 1);
        }

        for (var c = 0; c < DeliveryLayout.CityCount; c++)
        {
            // A city needs at least one boat or train lane, of either kind, but exactly one plane
            // lane.
            Assert.Contains(Layout.BoatLanes.Concat(Layout.TrainLanes), l => l.CityNeeded == c);
            Assert.Single(Layout.PlaneLanes, l => l.CityNeeded == c);
        }
    }

    [Fact]
    public void Walkers_of_city_one_stroll_among_its_own_spots_and_the_others_share_theirs()
    {
        Assert.Equal(Layout.Cities[1].StrollSpots, Layout.CityOneStrollSpots);
        // Order counts as well as content: the shared spots follow city order with city 1 left
        // out.
        Assert.Equal(Layout.Cities.Where(c => c.Index != 1).SelectMany(c => c.StrollSpots), Layout.SharedStrollSpots);
    }
}
