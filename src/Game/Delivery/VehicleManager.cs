using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The fleets of the food cities. It builds the cities' navigation surfaces when it wakes, and keeps the vehicles on
/// the road of every bought city equal to its rentals: one free moto per city plus every moto, car, truck and van
/// rented there. Vehicles are never taken off the road during a run; the next run makes them again from the counts.
/// </summary>
public sealed class VehicleManager : Component
{
    /// <summary>A spawn point is moved onto the road when the road passes within this distance.</summary>
    public const float SpawnSnapRadius = 2.5f;

    /// <summary>The scene's fleet manager, or null.</summary>
    public static VehicleManager? Instance => Scene.Current?.Instance<VehicleManager>();

    public int[] motosOnTheRoad = new int[FoodCityCount.Max];
    public int[] carsOnTheRoad = new int[FoodCityCount.Max];
    public int[] trucksOnTheRoad = new int[FoodCityCount.Max];
    public int[] vansOnTheRoad = new int[FoodCityCount.Max];
    public Template? vehicle;
    public Template? vehicleButton;
    public NavSurface[] navSurfaces = [];
    public bool firstMoto;

    /// <summary>The surface new vehicles are put on.</summary>
    public string vehicleAgentType = "Vehicle";

    private Apartments? apartments;
    private PickupTextManager? floatingTexts;

    /// <summary>Puts the missing vehicles of every bought city on the road.</summary>
    public void checkVehicles()
    {
        var prefs = Scene.Prefs;
        var cities = Math.Min(FoodCityCount.Of(Scene), Math.Min(Math.Min(motosOnTheRoad.Length, carsOnTheRoad.Length), Math.Min(trucksOnTheRoad.Length, vansOnTheRoad.Length)));
        for (var c = 0; c < cities; c++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, c))
            {
                continue;
            }

            Fill(motosOnTheRoad, c, FoodCityKeys.Level(prefs, FoodCityKeys.VehicleTypeMoto, c) + 1, 0);
            Fill(carsOnTheRoad, c, FoodCityKeys.Level(prefs, FoodCityKeys.VehicleTypeCar, c), 1);
            Fill(trucksOnTheRoad, c, FoodCityKeys.Level(prefs, FoodCityKeys.VehicleTypeTruck, c), 2);
            Fill(vansOnTheRoad, c, FoodCityKeys.Level(prefs, FoodCityKeys.VehicleTypeVan, c), 3);
        }
    }

    /// <summary>
    /// Puts one vehicle of type <paramref name="vehicleType"/> (0 moto, 1 car, 2 truck, 3 van) on the road of
    /// <paramref name="whichCity"/> with its floating button; the very first moto of a run waits by city 0's shop.
    /// </summary>
    public DeliveryVehicle? addVehicle(int vehicleType, int whichCity)
    {
        if (vehicle is null || vehicleButton is null)
        {
            Log.LogError("The fleet has no vehicle or button template");
            return null;
        }

        var spawn = apartments?.randomPosition(whichCity) ?? Vector3.Zero;
        if (vehicleType == 0 && !firstMoto)
        {
            spawn = apartments?.firstMotoPosition?.Transform.Position ?? spawn;
            firstMoto = true;
        }

        if (NavigationSystem.Of(Scene).TrySamplePosition(spawn, SpawnSnapRadius, out var onRoad, agentType: vehicleAgentType))
        {
            spawn = onRoad;
        }

        var created = Scene.Instantiate(vehicle, spawn, Quaternion.Identity).GetComponent<DeliveryVehicle>();
        if (created is null)
        {
            Log.LogError("The vehicle template carries no delivery vehicle");
            return null;
        }

        created.moto = vehicleType == 0;
        created.car = vehicleType == 1;
        created.truck = vehicleType == 2;
        created.van = vehicleType == 3;
        created.cityFoodNumber = whichCity;
        var button = Scene.Instantiate(vehicleButton, floatingTexts?.canvasTransform).GetComponent<DeliveryVehicleButton>();
        if (button is not null)
        {
            button.objectToFollow = created.GameObject;
            button.Transform.LocalScale = Vector3.One;
            created.deliveryVehicleButton = button;
        }

        return created;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        // Every path of the fleet runs on these; they are built from the scene's roads as they stand at load.
        foreach (var surface in navSurfaces)
        {
            surface?.BuildNavMesh();
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        apartments = Apartments.Instance;
        floatingTexts = PickupTextManager.Instance;
        if (apartments is null)
        {
            Log.LogError("The fleet found no apartments; vehicles will have nowhere to go");
        }

        checkVehicles();
    }

    private void Fill(int[] onTheRoad, int city, int wanted, int vehicleType)
    {
        while (onTheRoad[city] < wanted)
        {
            addVehicle(vehicleType, city);
            onTheRoad[city]++;
        }
    }
}
