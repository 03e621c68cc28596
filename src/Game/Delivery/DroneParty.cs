using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The drone party: in every bought city drones cross the sky in quick bursts, each dropping one package on a
/// standing apartment building, and every package that lands pays its city's unit delivery price once.
/// </summary>
public sealed class DroneParty : Component, IDroneParty
{
    /// <summary>Drones a party sends: this many per bought apartment of the city, on top of <see cref="DronesBase"/>.</summary>
    public const int DronesPerApartment = 4;

    /// <summary>Drones every party sends, whatever the city owns.</summary>
    public const int DronesBase = 25;

    /// <summary>The scene's drone party, or null.</summary>
    public static DroneParty? Instance => Scene.Current?.Instance<DroneParty>();

    public GameObject[] startPoint = [];
    public GameObject[] endPoint = [];
    public Template? drone;
    public float[] timer = [];
    public float[] time = [];
    public bool[] droneParty = [];
    public int[] totalDrones = [];
    public int[] dronesCreated = [];

    /// <summary>Starts the party in every bought city; a call during one restarts each city's count with the new total.</summary>
    public void startDroneParty()
    {
        var prefs = Scene.Prefs;
        var cities = PowerUpPayment.Cities(Scene, droneParty.Length, dronesCreated.Length, totalDrones.Length, timer.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, c))
            {
                continue;
            }

            dronesCreated[c] = 0;
            totalDrones[c] = (DronesPerApartment * PowerUpPayment.BoughtApartments(Scene, c)) + DronesBase;
            droneParty[c] = true;
            timer[c] = 0f;
        }
    }

    void IDroneParty.startDroneParty() => startDroneParty();

    /// <summary>Launches one drone from the city's start point.</summary>
    public void addDrone(int whichCity)
    {
        if (drone is null || whichCity < 0 || whichCity >= startPoint.Length || startPoint[whichCity] is not { } start)
        {
            Log.LogError("The drone party has no drone or no start point for city {City}", whichCity);
            return;
        }

        var created = Instantiate(drone, start.Transform.Position, start.Transform.Rotation).GetComponent<Drone>();
        if (created is not null)
        {
            created.whichCity = whichCity;
        }

        time[whichCity] = Scene.Random.Range(0f, 0.05f);
        dronesCreated[whichCity]++;
        if (dronesCreated[whichCity] == totalDrones[whichCity])
        {
            droneParty[whichCity] = false;
            timer[whichCity] = 0f;
        }
    }

    /// <summary>The point where the city's drones leave, or null.</summary>
    internal GameObject? EndOf(int city) => city >= 0 && city < endPoint.Length ? endPoint[city] : null;

    /// <summary>The point where the city's drones come in, or null.</summary>
    internal GameObject? StartOf(int city) => city >= 0 && city < startPoint.Length ? startPoint[city] : null;

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var cities = PowerUpPayment.Cities(Scene, droneParty.Length, timer.Length, time.Length, dronesCreated.Length, totalDrones.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!droneParty[c])
            {
                continue;
            }

            timer[c] += dt;
            if (timer[c] >= time[c])
            {
                // A burst is sent whole, even past the party's last counted drone.
                var burst = Scene.Random.Range(1, 4);
                for (var i = 0; i < burst; i++)
                {
                    addDrone(c);
                }

                timer[c] = 0f;
            }
        }
    }
}
