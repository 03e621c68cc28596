using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Power sales: every bought city's shop throws a quick stream of boxes in high arcs onto its standing apartment
/// buildings, and every box that lands pays its city's unit delivery price once.
/// </summary>
public sealed class PowerSales : Component, IPowerSales
{
    /// <summary>Boxes a sale sends: this many per bought apartment of the city, on top of <see cref="PackagesBase"/>.</summary>
    public const int PackagesPerApartment = 4;

    /// <summary>Boxes every sale sends, whatever the city owns.</summary>
    public const int PackagesBase = 25;

    /// <summary>Fixed-step seconds between two boxes of a city.</summary>
    public const float PackageGap = 0.075f;

    /// <summary>The scene's power sales, or null.</summary>
    public static PowerSales? Instance => Scene.Current?.Instance<PowerSales>();

    public GameObject[] startPoint = [];
    public Template? powerSalesPackage;
    public float[] timer = [];
    public float[] time = [];
    public bool[] powerSales = [];
    public int[] totalPackages = [];
    public int[] packagesCreated = [];

    /// <summary>Starts the sale in every bought city; a call during one restarts each city's count with the new total.</summary>
    public void startPowerSales()
    {
        var prefs = Scene.Prefs;
        var cities = PowerUpPayment.Cities(Scene, powerSales.Length, packagesCreated.Length, totalPackages.Length, timer.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, c))
            {
                continue;
            }

            packagesCreated[c] = 0;
            totalPackages[c] = (PackagesPerApartment * PowerUpPayment.BoughtApartments(Scene, c)) + PackagesBase;
            powerSales[c] = true;
            timer[c] = 0f;
        }
    }

    void IPowerSales.startPowerSales() => startPowerSales();

    /// <summary>Throws one box from the city's shop.</summary>
    public void addPackage(int whichCity)
    {
        if (powerSalesPackage is null || StartOf(whichCity) is not { } start)
        {
            Log.LogError("Power sales have no box or no start point for city {City}", whichCity);
            return;
        }

        var box = Instantiate(powerSalesPackage, start.Transform.Position, start.Transform.Rotation).GetComponent<PowerSalesPackage>();
        if (box is not null)
        {
            box.whichCity = whichCity;
        }

        time[whichCity] = PackageGap;
        packagesCreated[whichCity]++;
        if (packagesCreated[whichCity] == totalPackages[whichCity])
        {
            powerSales[whichCity] = false;
            timer[whichCity] = 0f;
        }
    }

    /// <summary>The launch point at the city's shop, or null.</summary>
    internal GameObject? StartOf(int city) => city >= 0 && city < startPoint.Length ? startPoint[city] : null;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        var cities = PowerUpPayment.Cities(Scene, powerSales.Length, timer.Length, time.Length, packagesCreated.Length, totalPackages.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!powerSales[c])
            {
                continue;
            }

            timer[c] += dt;
            if (timer[c] >= time[c])
            {
                addPackage(c);
                timer[c] = 0f;
            }
        }
    }
}
