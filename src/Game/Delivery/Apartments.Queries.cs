using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Where things are in each city, for the vehicles, walkers and packages that ask.</summary>
public sealed partial class Apartments
{
    /// <summary>Returned by <see cref="pickApartment"/> when a city has no apartment standing.</summary>
    public const int NoApartment = -1;

    /// <summary>A random roaming or spawn point of the city; the world origin when the city has none.</summary>
    public Vector3 randomPosition(int whichCity)
    {
        var points = City(whichCity).RandomPositionPoints;
        return points.Length == 0 ? Vector3.Zero : PositionOf(points[Scene.Random.Range(0, points.Length)]);
    }

    /// <summary>
    /// A random apartment of the city that stands (bought or fixed), each equally likely; <see cref="NoApartment"/>
    /// when none stands, so a caller never waits on a city with nowhere to deliver.
    /// </summary>
    public int pickApartment(int whichCity)
    {
        var statuses = City(whichCity).ApartmentsUnlocked;
        var standing = 0;
        foreach (var status in statuses)
        {
            if (status != ForSale)
            {
                standing++;
            }
        }

        if (standing == 0)
        {
            return NoApartment;
        }

        var pick = Scene.Random.Range(0, standing);
        for (var a = 0; a < statuses.Length; a++)
        {
            if (statuses[a] != ForSale && pick-- == 0)
            {
                return a;
            }
        }

        return NoApartment;
    }

    /// <summary>The drop-off in front of apartment <paramref name="whichApartment"/> of the city.</summary>
    public Vector3 pickApartmentBuilding(int whichCity, int whichApartment) => PositionAt(City(whichCity).ApartmentsPoints, whichApartment);

    /// <summary>The building of apartment <paramref name="whichApartment"/> of the city, or null.</summary>
    public GameObject? pickApartmentBuildingObject(int whichCity, int whichApartment)
    {
        var buildings = City(whichCity).ApartmentsBuilding;
        return whichApartment >= 0 && whichApartment < buildings.Length ? buildings[whichApartment] : null;
    }

    /// <summary>Where the walkers of apartment <paramref name="whichApartment"/> step out.</summary>
    public Vector3 pickApartmentCustomerPoint(int whichCity, int whichApartment) => PositionAt(City(whichCity).ApartmentsCustomerPoints, whichApartment);

    /// <summary>The point inside the city's shop, or null.</summary>
    public GameObject? pickShopInsideCustomerPoint(int whichCity) => City(whichCity).ShopInsidePoint;

    /// <summary>
    /// Where a vehicle of the city loads: the shop's single point while the city has rented no moto, else a random
    /// one of its loading points, so a bigger fleet spreads along the kerb.
    /// </summary>
    public Vector3 chooseShopPoint(int whichCity)
    {
        var city = City(whichCity);
        var motos = FoodCityKeys.Level(Scene.Prefs, FoodCityKeys.VehicleTypeMoto, whichCity);
        if (motos <= 0 || city.ShopPoints.Length == 0)
        {
            return PositionOf(city.ShopPoint);
        }

        return PositionOf(city.ShopPoints[Scene.Random.Range(0, city.ShopPoints.Length)]);
    }

    /// <summary>The point where packages leave the city's shop, or null.</summary>
    public GameObject? shopPackagePointOf(int whichCity) => City(whichCity).ShopPackagePoint;

    /// <summary>A roaming point of a random bought city (the cities are bought in order, from city 0 up).</summary>
    public Vector3 pickRandomPositionInAllWorlds()
    {
        var bought = 1;
        while (bought < FoodCityCount.Of(Scene) && FoodCityKeys.IsCityBought(Scene.Prefs, bought))
        {
            bought++;
        }

        return randomPosition(Scene.Random.Range(0, bought));
    }

    private static Vector3 PositionAt(GameObject[] points, int index) =>
        index >= 0 && index < points.Length ? PositionOf(points[index]) : Vector3.Zero;

    private static Vector3 PositionOf(GameObject? point) => point?.Transform.Position ?? Vector3.Zero;
}
