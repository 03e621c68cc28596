/*
 * Asks the two navigation surfaces, one for vehicles and one for walkers, whether the points of
 * the city layout are usable. The class fixture builds the cities and surfaces once, and the tests
 * only query them. IsOn tells whether a surface has ground near a point, and CompletePath gives
 * the corners of a path, or null when it stops short of its goal. Both kinds of check are needed,
 * since a point can lie on a surface and still be cut off from the rest.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class NavigationPiecesTests(DeliveryWorldFixture world) : IClassFixture<DeliveryWorldFixture>
{
    private const string Vehicle = DeliveryCityBuilder.VehicleAgentType;
    private const string Walker = DeliveryCityBuilder.WalkerAgentType;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_drop_off_and_loading_point_lies_on_the_roads_and_is_reached_from_the_shop_door(int c)
    {
        var city = world.Layout.Cities[c];
        var door = city.Shop.Door;
        Assert.True(world.IsOn(Vehicle, door), $"shop door of city {c} is off the road");
        foreach (var point in city.Shop.LoadingPoints)
        {
            // Not null means that the path is complete; a partial path towards the point would
            // come back as null and fail.
            Assert.NotNull(world.CompletePath(Vehicle, door, point));
        }

        foreach (var apartment in city.Apartments)
        {
            Assert.True(world.IsOn(Vehicle, apartment.DropOff), $"drop-off {apartment.Index} of city {c} is off the road");
            // The pattern rejects null and also a path with fewer than two corners, which would
            // have no segment to drive along.
            Assert.True(world.CompletePath(Vehicle, door, apartment.DropOff) is { Length: >= 2 }, $"no complete path from the shop to apartment {apartment.Index} of city {c}");
        }
    }

    [Fact]
    public void Roaming_points_bonus_car_entries_and_the_first_moto_lie_on_the_roads()
    {
        Assert.True(world.IsOn(Vehicle, world.Layout.FirstMotoPosition));
        foreach (var city in world.Layout.Cities)
        {
            Assert.True(world.IsOn(Vehicle, city.BonusCarEntry), $"bonus car entry of city {city.Index} is off the road");
            Assert.All(city.RoamingPoints, p => Assert.True(world.IsOn(Vehicle, p), $"roaming point {p} of city {city.Index} is off the road"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Walkers_reach_the_shop_and_every_stroll_spot_of_their_city_from_each_home(int c)
    {
        var layout = world.Layout;
        var city = layout.Cities[c];
        // City 1 has stroll spots of its own; the other four share one list, so their walkers may
        // have to leave their own city to reach a spot.
        var spots = c == 1 ? layout.CityOneStrollSpots : layout.SharedStrollSpots;
        Vector3[] shopPoints = [city.Shop.InsidePoint, .. city.Shop.QueuePoints];
        Assert.All(shopPoints, p => Assert.True(world.IsOn(Walker, p), $"shop point {p} of city {c} is off the walkways"));
        Assert.All(spots, p => Assert.True(world.IsOn(Walker, p), $"stroll spot {p} is off the walkways"));
        foreach (var apartment in city.Apartments)
        {
            var home = apartment.CustomerPoint;
            Assert.True(world.IsOn(Walker, home), $"walkers of apartment {apartment.Index} of city {c} appear off the walkways");
            Assert.True(world.CompletePath(Walker, home, city.Shop.InsidePoint) is not null, $"no walk from apartment {apartment.Index} of city {c} to its shop");
            foreach (var spot in spots)
            {
                Assert.True(world.CompletePath(Walker, home, spot) is not null, $"no walk from apartment {apartment.Index} of city {c} to {spot}");
            }
        }
    }

    [Fact]
    public void Walkers_keep_off_the_road_and_vehicles_off_the_pavement()
    {
        foreach (var city in world.Layout.Cities)
        {
            // Here success means finding no ground. The radius is 0.3 instead of the default 0.5,
            // so the edge of a neighbouring surface a little way off does not count as overlap.
            Assert.All(city.Apartments, a => Assert.False(world.IsOn(Walker, a.DropOff, 0.3f), $"walkers could step onto the road at drop-off {a.Index} of city {city.Index}"));
            Assert.All(city.Apartments, a => Assert.False(world.IsOn(Vehicle, a.CustomerPoint, 0.3f), $"vehicles could drive onto the pavement at apartment {a.Index} of city {city.Index}"));
        }
    }

    /// <summary>
    /// City 3 is the one expected to climb, and city 1 stands for the flat ones. The flag is
    /// compared with both measurements, so the flat city must stay at or below the limits that the
    /// hillside city must exceed.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Only_the_hillside_city_has_roads_steep_enough_for_vehicles_to_pitch(int c, bool climbs)
    {
        var city = world.Layout.Cities[c];
        // The path runs from the lowest drop-off to the highest, so the rise between its ends is
        // the largest the city's drop-offs can show.
        var lowest = city.Apartments.MinBy(a => a.DropOff.Y)!;
        var highest = city.Apartments.MaxBy(a => a.DropOff.Y)!;
        var corners = world.CompletePath(Vehicle, lowest.DropOff, highest.DropOff);
        Assert.NotNull(corners);
        var rise = corners[^1].Y - corners[0].Y;
        // A vehicle pitches on a segment whose direction climbs or falls by more than 0.2.
        var steepest = corners.Zip(corners.Skip(1), (a, b) => MathF.Abs(Vector3.Normalize(b - a).Y)).Max();
        Assert.Equal(climbs, rise > 3f);
        // Each corner is paired with the next, and the Y of the unit direction between them is the
        // slope. A segment 10 along and 3 up gives 3 / √109, about 0.29, which is over 0.2; one
        // that is 10 along and 1 up gives about 0.1 and stays level.
        Assert.Equal(climbs, steepest > 0.2f);
    }

    [Fact]
    public void The_trunk_road_and_its_pavements_join_the_first_city_to_the_last()
    {
        var first = world.Layout.Cities[0].Shop;
        var last = world.Layout.Cities[^1].Shop;
        // Joining shop 0 to the last shop needs an unbroken surface between the two, so a gap in
        // the trunk road or its pavements along the way would make the path incomplete.
        Assert.NotNull(world.CompletePath(Vehicle, first.Door, last.Door));
        Assert.NotNull(world.CompletePath(Walker, first.InsidePoint, last.InsidePoint));
    }
}
