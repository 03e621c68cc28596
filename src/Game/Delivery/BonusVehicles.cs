using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Sends a police car, a taxi or a bus into each bought food city now and then, with a tap button floating over it,
/// and owns the shared reward pop-up's pending reward: whose it is (the car's, a boat's, a train's or the plane's)
/// and where its collect and its tripling video go. One per scene.
/// </summary>
public sealed partial class BonusVehicles : Component
{
    /// <summary>The tip that teaches the bonus cars; no car comes before it is done, except while it shows.</summary>
    public const int TipNumber = 9;

    /// <summary>An entry point is moved onto the road when the road passes within this distance.</summary>
    public const float EntrySnapRadius = 2.5f;

    /// <summary>Shortest and longest wait between two attempts of a city, in seconds.</summary>
    public const float MinWait = 45f;

    /// <summary>Longest wait between two attempts of a city, in seconds.</summary>
    public const float MaxWait = 90f;

    /// <summary>The scene's bonus cars, or null.</summary>
    public static BonusVehicles? Instance => Scene.Current?.Instance<BonusVehicles>();

    public GameObject[] endPoint = [];
    public float[] timerRandom = [];
    public float[] timeRandom = [];
    public bool[] carOn = [];
    public Template? vehicle;
    public Template? vehicleButton;
    public Text[] rewardText = [];
    public float reward;
    public bool bonusRewardVehicle;
    public bool bonusRewardBoat;
    public bool bonusRewardTrain;
    public bool bonusRewardAirplane;

    /// <summary>The surface the cars drive on.</summary>
    public string vehicleAgentType = DeliveryCityBuilder.VehicleAgentType;

    private Tips? tips;
    private int sent;

    /// <summary>Bonus cars sent into the cities since the scene loaded.</summary>
    public int Sent => sent;
    private PickupTextManager? floatingTexts;

    /// <summary>Tries to send a bonus car into <paramref name="whichCity"/>; whatever happens, the city's wait starts again.</summary>
    public void addVehicle(int whichCity)
    {
        if (whichCity >= 0 && whichCity < carOn.Length && whichCity < endPoint.Length && !carOn[whichCity] && TipAllows()
            && FoodCityKeys.IsCityBought(Scene.Prefs, whichCity))
        {
            Spawn(whichCity);
        }

        randomTime(whichCity);
    }

    /// <summary>Restarts the city's wait with a random length of 45 to 90 s.</summary>
    public void randomTime(int whichCity)
    {
        if (whichCity < 0 || whichCity >= timerRandom.Length || whichCity >= timeRandom.Length)
        {
            return;
        }

        timerRandom[whichCity] = 0f;
        timeRandom[whichCity] = Scene.Random.Range(MinWait, MaxWait);
    }

    /// <summary>The city's car is gone: the city is free for the next one after a new wait.</summary>
    public void removeVehicle(int whichCity)
    {
        if (whichCity >= 0 && whichCity < carOn.Length)
        {
            carOn[whichCity] = false;
        }

        randomTime(whichCity);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        tips = Tips.Instance;
        floatingTexts = PickupTextManager.Instance;
        if (vehicle is null || vehicleButton is null)
        {
            Log.LogError("The bonus cars have no car or button template: no bonus car will come");
        }

        for (var city = 0; city < FoodCityCount.Of(Scene); city++)
        {
            randomTime(city);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var prefs = Scene.Prefs;
        var cities = Math.Min(timerRandom.Length, timeRandom.Length);
        for (var city = 0; city < cities; city++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, city))
            {
                continue;
            }

            timerRandom[city] += dt;
            if (timerRandom[city] >= timeRandom[city])
            {
                if (city < carOn.Length && !carOn[city])
                {
                    addVehicle(city);
                }

                randomTime(city);
            }
        }
    }

    // The cars wait for their tip: done and no other tip on screen, or the tip itself showing.
    private bool TipAllows()
    {
        var done = Scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, TipNumber)) == 1;
        return tips is null
            ? done
            : (done && !tips.showingTip) || (tips.showingTip && tips.currentTip == TipNumber);
    }

    private void Spawn(int city)
    {
        if (vehicle is null || vehicleButton is null)
        {
            return;
        }

        carOn[city] = true;
        var entry = endPoint[city] is { } point ? point.Transform.Position : Vector3.Zero;
        if (NavigationSystem.Of(Scene).TrySamplePosition(entry, EntrySnapRadius, out var onRoad, agentType: vehicleAgentType))
        {
            entry = onRoad;
        }

        var car = Scene.Instantiate(vehicle, entry, Quaternion.Identity).GetComponent<BonusVehicle>();
        if (car is null)
        {
            Log.LogError("The bonus-car template carries no bonus vehicle");
            carOn[city] = false;
            return;
        }

        car.policeCar = false;
        car.taxiCar = false;
        car.busCar = false;
        car.cityFoodNumber = city;
        switch (Scene.Random.Range(0, 3))
        {
            case 0: car.policeCar = true; break;
            case 1: car.taxiCar = true; break;
            default: car.busCar = true; break;
        }

        sent++;
        var button = Scene.Instantiate(vehicleButton, floatingTexts?.canvasTransform).GetComponent<BonusVehicleButton>();
        if (button is not null)
        {
            button.objectToFollow = car.GameObject;
            button.Transform.Position = entry + button.offset;
            car.bonusVehicleButton = button;
        }
    }
}
