/*
 * Fills the per-city fields of an Apartments component from the layout when the scene holds no
 * such component yet. Build takes the cities one by one: Anchor re-hangs each building, Point
 * makes a named object at a layout position, a CitySet gathers the results, and Assign copies the
 * set into the fields that carry the city's number. The building objects in the scenery must exist
 * beforehand, because Anchor changes their parent. Within a set, entry i of the buildings,
 * drop-offs, doors and statuses belongs to the same apartment.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The apartments' places in each city, for the scene's walkers, drones and boxes when no other step has put the
/// apartments into the scene: the buildings, the drop-offs, the walkers' doors, the shop's points and the roaming
/// points. Each building gets an origin on its roof, over the middle of its footprint, so what is sent "to a
/// building" lands on top of it; its scenery hangs under that origin unmoved.
/// </summary>
internal static class ApartmentPlacesStep
{
    public static void Build(Scene scene, DeliveryLayout layout, DeliveryScenery scenery)
    {
        // An Apartments already in the scene is left as it is; going on would add a second
        // component and hang each building under another anchor. The check only sees what was
        // added earlier, so this has to run after any step that adds one.
        if (scene.FindFirst<Apartments>() is not null)
        {
            return;
        }

        var root = scene.CreateObject("Apartments");
        var apartments = root.AddComponent<Apartments>();
        var points = scene.CreateObject("Apartment points", root.Transform).Transform;
        // Cities at or beyond FoodCityCount.Max get no points, and each city handled needs a
        // scenery entry at the same index.
        for (var c = 0; c < Math.Min(layout.Cities.Count, FoodCityCount.Max); c++)
        {
            var city = layout.Cities[c];
            var shop = city.Shop;
            // The arrays follow the order of city.Apartments, while the building is looked up by
            // a.Index, so each lot's Index has to equal its position in that list for the two to
            // agree. The statuses start at zero, one per apartment.
            var set = new CitySet(
                [.. city.Apartments.Select(a => Anchor(scene, a, scenery.Cities[c].Apartments[a.Index].Building))],
                [.. city.Apartments.Select(a => Point(scene, points, $"Drop-off {c}.{a.Index}", a.DropOff))],
                [.. city.Apartments.Select(a => Point(scene, points, $"Door {c}.{a.Index}", a.CustomerPoint))],
                [.. city.RoamingPoints.Select((p, i) => Point(scene, points, $"Roaming {c}.{i}", p))],
                new int[city.Apartments.Count],
                Point(scene, points, $"Shop door {c}", shop.Door),
                [.. shop.LoadingPoints.Select((p, i) => Point(scene, points, $"Loading {c}.{i}", p))],
                Point(scene, points, $"Shop inside {c}", shop.InsidePoint),
                Point(scene, points, $"Shop counter {c}", shop.PackagePoint));
            Assign(apartments, c, set);
        }
    }

    private static GameObject Anchor(Scene scene, ApartmentLot lot, GameObject building)
    {
        var anchor = scene.CreateObject($"Apartment {lot.Index} roof", building.Transform.Parent);
        // The footprint lies in the ground plane, so its Y becomes world Z: a centre of (10, 20)
        // with Top 8 puts the anchor at (10, 8, 20).
        anchor.Transform.Position = new Vector3(lot.Footprint.Center.X, lot.Top, lot.Footprint.Center.Y);
        // The anchor is placed before it takes the building; moving it afterwards would carry the
        // building along.
        building.Transform.SetParent(anchor.Transform, worldPositionStays: true);
        return anchor;
    }

    private static GameObject Point(Scene scene, Transform parent, string name, Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        point.Transform.Position = at;
        return point;
    }

    private static void Assign(Apartments a, int city, CitySet s)
    {
        // Only 1 to 4 have their own case; any other number, 0 included, writes the fields ending
        // in _0.
        switch (city)
        {
            case 1:
                (a.apartmentsBuilding_1, a.apartmentsPoints_1, a.apartmentsCustomerPoints_1, a.randomPositionPoints_1, a.apartmentsUnlocked_1) = (s.Buildings, s.DropOffs, s.Doors, s.Roaming, s.Statuses);
                (a.shopPoint_1, a.shopPoints_1, a.shopInsidePoint_1, a.shopPackagePoint_1) = (s.ShopDoor, s.Loading, s.Inside, s.Counter);
                break;
            case 2:
                (a.apartmentsBuilding_2, a.apartmentsPoints_2, a.apartmentsCustomerPoints_2, a.randomPositionPoints_2, a.apartmentsUnlocked_2) = (s.Buildings, s.DropOffs, s.Doors, s.Roaming, s.Statuses);
                (a.shopPoint_2, a.shopPoints_2, a.shopInsidePoint_2, a.shopPackagePoint_2) = (s.ShopDoor, s.Loading, s.Inside, s.Counter);
                break;
            case 3:
                (a.apartmentsBuilding_3, a.apartmentsPoints_3, a.apartmentsCustomerPoints_3, a.randomPositionPoints_3, a.apartmentsUnlocked_3) = (s.Buildings, s.DropOffs, s.Doors, s.Roaming, s.Statuses);
                (a.shopPoint_3, a.shopPoints_3, a.shopInsidePoint_3, a.shopPackagePoint_3) = (s.ShopDoor, s.Loading, s.Inside, s.Counter);
                break;
            case 4:
                (a.apartmentsBuilding_4, a.apartmentsPoints_4, a.apartmentsCustomerPoints_4, a.randomPositionPoints_4, a.apartmentsUnlocked_4) = (s.Buildings, s.DropOffs, s.Doors, s.Roaming, s.Statuses);
                (a.shopPoint_4, a.shopPoints_4, a.shopInsidePoint_4, a.shopPackagePoint_4) = (s.ShopDoor, s.Loading, s.Inside, s.Counter);
                break;
            default:
                (a.apartmentsBuilding_0, a.apartmentsPoints_0, a.apartmentsCustomerPoints_0, a.randomPositionPoints_0, a.apartmentsUnlocked_0) = (s.Buildings, s.DropOffs, s.Doors, s.Roaming, s.Statuses);
                (a.shopPoint_0, a.shopPoints_0, a.shopInsidePoint_0, a.shopPackagePoint_0) = (s.ShopDoor, s.Loading, s.Inside, s.Counter);
                break;
        }
    }

    /// <summary>
    /// Several neighbouring parameters share the type GameObject[], so the compiler does not notice
    /// two swapped arguments; keep the order in step with the call in Build.
    /// </summary>
    private sealed record CitySet(
        GameObject[] Buildings,
        GameObject[] DropOffs,
        GameObject[] Doors,
        GameObject[] Roaming,
        int[] Statuses,
        GameObject ShopDoor,
        GameObject[] Loading,
        GameObject Inside,
        GameObject Counter);
}
