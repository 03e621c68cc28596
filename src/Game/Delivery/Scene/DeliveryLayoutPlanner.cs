using System.Numerics;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Places the cities side by side with the country between them, lays the trunk road and its pavements, and puts the
/// rivers, railways and lanes into the gaps: west of city 0 a railway, then by turns a river and a railway, and the sea
/// beyond city 4. The lanes of a gap serve the cities on either side of it.
/// </summary>
internal static class DeliveryLayoutPlanner
{
    private const float HalfRoad = RoadWidth / 2f;
    private const float LaneMargin = 10f;
    private const float RailTop = 0.25f;

    /// <summary>The gaps west of each city, west to east: what runs through each and the cities its lanes serve.</summary>
    private static readonly (bool River, int[] LaneCities)[] GapsBefore =
    [
        (false, [0]), (true, [0, 1]), (false, [1, 2]), (true, [2, 3]), (false, [3, 4]),
    ];

    /// <summary>Boat lanes on the sea, as distances out from the quay.</summary>
    private static readonly float[] SeaLanesOut = [18f, 38f];

    public static DeliveryLayout Plan(IReadOnlyList<CityPlan> plans)
    {
        var cities = new List<CityLayout>();
        var x = 0f;
        foreach (var plan in plans)
        {
            var city = CityLayoutPlanner.Plan(plan, cities.Count, x);
            cities.Add(city);
            x = city.Bounds.X1 + CityGap;
        }

        var west = -WestMargin;
        var quayX = cities[^1].Bounds.X1 + QuayWidth;
        var bounds = new GroundRect(west, WorldSouth, quayX + SeaWidth, WorldNorth);
        var gaps = Gaps(cities, west);
        var (waters, railways, boats, trains) = Features(gaps, bounds);
        waters.Add(new WaterBody(new GroundRect(quayX, WorldSouth, bounds.X1, WorldNorth), IsSea: true));
        boats.AddRange(SeaLanesOut.Select(d => Lane(quayX + d, WaterLevel, cities.Count - 1, north: d == SeaLanesOut[0])));
        return new DeliveryLayout
        {
            Cities = cities,
            Bounds = bounds,
            TrunkRoad = [.. gaps.Select(g => Road(g.X0, g.X1))],
            TrunkWalkways = TrunkWalkways(cities, gaps, quayX),
            Waters = waters,
            Railways = railways,
            BoatLanes = boats,
            TrainLanes = trains,
            PlaneLanes = [.. cities.Select(c => Lane(c.Center.X, FlightHeight, c.Index, north: true))],
            FirstMotoPosition = CityLayoutPlanner.FirstMotoPosition(cities[0]),
            SharedStrollSpots = [.. cities.Where(c => c.Index != 1).SelectMany(c => c.StrollSpots)],
            CityOneStrollSpots = cities[1].StrollSpots,
            Camera = new DeliveryCameraRail
            {
                Focus = [.. cities.Select(c => c.Center)],
                CityStartsAtX = [west, .. gaps.Skip(1).Select(g => (g.X0 + g.X1) / 2f)],
            },
        };
    }

    /// <summary>The stretches of country west of each city (x from, x to).</summary>
    private static List<(float X0, float X1)> Gaps(List<CityLayout> cities, float west)
    {
        var gaps = new List<(float, float)> { (west, cities[0].Bounds.X0) };
        for (var c = 1; c < cities.Count; c++)
        {
            gaps.Add((cities[c - 1].Bounds.X1, cities[c].Bounds.X0));
        }

        return gaps;
    }

    private static (List<WaterBody>, List<Railway>, List<BonusLane>, List<BonusLane>) Features(List<(float X0, float X1)> gaps, GroundRect bounds)
    {
        var waters = new List<WaterBody>();
        var railways = new List<Railway>();
        var boats = new List<BonusLane>();
        var trains = new List<BonusLane>();
        for (var g = 0; g < gaps.Count; g++)
        {
            var (river, laneCities) = GapsBefore[g];
            var middle = (gaps[g].X0 + gaps[g].X1) / 2f;
            var tracks = new[] { middle - (TrackSpacing / 2f), middle + (TrackSpacing / 2f) };
            if (river)
            {
                waters.Add(new WaterBody(new GroundRect(middle - (RiverWidth / 2f), bounds.Z0, middle + (RiverWidth / 2f), bounds.Z1), IsSea: false));
            }
            else
            {
                railways.Add(new Railway(new GroundRect(middle - TrackSpacing, bounds.Z0, middle + TrackSpacing, bounds.Z1), tracks));
            }

            // Lanes keep to the right: the first runs north on the west track, the second south on the east one.
            var lanes = river ? boats : trains;
            for (var k = 0; k < laneCities.Length; k++)
            {
                lanes.Add(Lane(tracks[k], river ? WaterLevel : RailTop, laneCities[k], north: k == 0));
            }
        }

        return (waters, railways, boats, trains);
    }

    private static BonusLane Lane(float x, float y, int city, bool north)
    {
        var south = new Vector3(x, y, WorldSouth + LaneMargin);
        var northEnd = new Vector3(x, y, WorldNorth - LaneMargin);
        return north ? new BonusLane(south, northEnd, city) : new BonusLane(northEnd, south, city);
    }

    private static WalkablePiece Road(float x0, float x1) => Flat(new GroundRect(x0, -HalfRoad, x1, HalfRoad), NavArea.Road, 0f);

    private static List<WalkablePiece> TrunkWalkways(List<CityLayout> cities, List<(float X0, float X1)> gaps, float quayX)
    {
        var south = -HalfRoad - PavementWidth;
        var pieces = new List<WalkablePiece>();
        foreach (var (x0, x1) in gaps)
        {
            pieces.Add(Flat(new GroundRect(x0, south, x1, -HalfRoad), NavArea.Walkway, KerbHeight));
            pieces.Add(Flat(new GroundRect(x0, HalfRoad, x1, HalfRoad + PavementWidth), NavArea.Walkway, KerbHeight));
        }

        foreach (var city in cities)
        {
            pieces.Add(Flat(new GroundRect(city.Bounds.X0, south, city.Bounds.X1, -HalfRoad), NavArea.Walkway, KerbHeight));
        }

        pieces.Add(Flat(new GroundRect(cities[^1].Bounds.X1, south, quayX, cities[^1].Bounds.Z1), NavArea.Walkway, KerbHeight));
        return pieces;
    }

    private static WalkablePiece Flat(GroundRect rect, NavArea area, float height) => new(rect, height, height, area);
}
