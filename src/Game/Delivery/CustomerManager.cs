using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food cities' walkers: strolling pedestrians that step out of the apartments, wander between their city's
/// spots and go home, and the happy hour, in which every bought city sends a stream of shoppers from its
/// apartments into its shop, each paying the city's unit delivery price once.
/// </summary>
public sealed class CustomerManager : Component, IHappyHour
{
    /// <summary>How far from an apartment's walker point the walkable ground may lie and still be used.</summary>
    public const float SpawnSnapRadius = 2f;

    /// <summary>Shoppers of a happy hour: this many per bought apartment of the city, on top of <see cref="HappyHourBase"/>.</summary>
    public const int HappyHourPerApartment = 3;

    /// <summary>Shoppers every happy hour sends, whatever the city owns.</summary>
    public const int HappyHourBase = 30;

    /// <summary>The scene's walkers, or null.</summary>
    public static CustomerManager? Instance => Scene.Current?.Instance<CustomerManager>();

    public Template? customer;
    public GameObject[] randomPoints_0 = [];
    public GameObject[] randomPoints_1 = [];
    public float[] timer = [];
    public float[] time = [];
    public bool[] happyHour = [];
    public int[] totalCustomers = [];
    public int[] customersCreated = [];
    public int[] customersMoving = [];
    public int[] maxCustomersMoving = [];
    public float[] timerRandom = [];
    public float[] timeRandom = [];

    /// <summary>The walkers' surfaces, built from the scene's walkways when the manager wakes unless another part built them.</summary>
    public NavSurface[] navSurfaces = [];

    /// <summary>The agent type of the walkers' surface, where spawn points are put on the ground.</summary>
    public string customerAgentType = NavAgentSettings.DefaultAgentType;

    private Apartments? apartments;

    /// <summary>Starts a happy hour in every bought city; a call during one restarts each city's count with the new total.</summary>
    public void startHappyHour()
    {
        var prefs = Scene.Prefs;
        var cities = PowerUpPayment.Cities(Scene, happyHour.Length, customersCreated.Length, totalCustomers.Length, timer.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, c))
            {
                continue;
            }

            customersCreated[c] = 0;
            totalCustomers[c] = (HappyHourPerApartment * PowerUpPayment.BoughtApartments(Scene, c)) + HappyHourBase;
            happyHour[c] = true;
            timer[c] = 0f;
        }
    }

    void IHappyHour.startHappyHour() => startHappyHour();

    /// <summary>
    /// Sends one walker out of a random standing apartment of the city. A city with none standing sends nobody, but a
    /// shopper still counts towards its happy hour, so the happy hour ends.
    /// </summary>
    public void addCustomer(int whichCity, bool isHappyHour)
    {
        var building = apartments?.pickApartment(whichCity) ?? Apartments.NoApartment;
        if (building != Apartments.NoApartment && customer is not null)
        {
            var p = apartments!.pickApartmentCustomerPoint(whichCity, building);
            if (NavigationSystem.Of(Scene).TrySamplePosition(p, SpawnSnapRadius, out var ground, agentType: customerAgentType))
            {
                p = ground;
            }

            var walker = Instantiate(customer, p, Quaternion.Identity).GetComponent<Customer>();
            if (walker is not null)
            {
                walker.cityFoodNumber = whichCity;
                walker.happyHour = isHappyHour;
                walker.startingPos = p;
            }
        }

        if (isHappyHour)
        {
            CountShopper(whichCity);
        }
        else if (building != Apartments.NoApartment && whichCity >= 0 && whichCity < customersMoving.Length)
        {
            customersMoving[whichCity]++;
        }
    }

    /// <summary>The strolling spots of the city's walkers: city 1 has its own, every other city shares one set.</summary>
    public GameObject[] pickRandomPoints(int whichCity) => whichCity == 1 ? randomPoints_1 : randomPoints_0;

    /// <summary>A strolling pedestrian of the city went home.</summary>
    internal void WalkerLeft(int whichCity)
    {
        if (whichCity >= 0 && whichCity < customersMoving.Length && customersMoving[whichCity] > 0)
        {
            customersMoving[whichCity]--;
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        foreach (var surface in navSurfaces)
        {
            if (surface is { Mesh: null })
            {
                surface.BuildNavMesh();
            }
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        apartments = Apartments.Instance;
        if (apartments is null)
        {
            Log.LogError("The walkers found no apartments; nobody will step out into the streets");
        }

        for (var c = 0; c < timeRandom.Length; c++)
        {
            timeRandom[c] = Scene.Random.Range(5, 10);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var cities = PowerUpPayment.Cities(Scene, happyHour.Length, timer.Length, time.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!happyHour[c])
            {
                continue;
            }

            timer[c] += dt;
            if (timer[c] >= time[c])
            {
                // A burst is sent whole, even past the happy hour's last shopper.
                var burst = Scene.Random.Range(1, 4);
                for (var i = 0; i < burst; i++)
                {
                    addCustomer(c, true);
                }

                timer[c] = 0f;
            }
        }

        Stroll(dt);
    }

    private void Stroll(float dt)
    {
        var prefs = Scene.Prefs;
        var cities = PowerUpPayment.Cities(Scene, timerRandom.Length, timeRandom.Length, customersMoving.Length, maxCustomersMoving.Length);
        for (var c = 0; c < cities; c++)
        {
            if (!FoodCityKeys.IsCityBought(prefs, c))
            {
                continue;
            }

            timerRandom[c] += dt;
            if (timerRandom[c] < timeRandom[c])
            {
                continue;
            }

            if (customersMoving[c] < maxCustomersMoving[c])
            {
                addCustomer(c, false);
            }

            timerRandom[c] = 0f;
            timeRandom[c] = Scene.Random.Range(5, 20);
        }
    }

    private void CountShopper(int city)
    {
        if (city < 0 || city >= customersCreated.Length || city >= totalCustomers.Length || city >= time.Length)
        {
            return;
        }

        time[city] = Scene.Random.Range(0f, 0.1f);
        customersCreated[city]++;
        if (customersCreated[city] == totalCustomers[city])
        {
            happyHour[city] = false;
            timer[city] = 0f;
        }
    }
}
