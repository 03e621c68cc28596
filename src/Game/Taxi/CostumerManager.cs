/*
 * Supplies the taxi city with passengers and keeps the city size and camera in step with the saved
 * taxi level. Start finds the camera, then sets the limit, the size and the zoom in that order;
 * from then on Update adds up frame time, tries a spawn when the interval is over and advances a
 * running zoom. A spawn draws its place through randomPosition, which leaves the choice in
 * currentBuilding and buildingNumber, to be copied before the next draw overwrites it.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// Spawns the waiting passengers at the buildings' kerb points, at a pace that quickens as the passenger limit
/// grows, and keeps their number below that limit. The taxi-count level opens the city in three sizes; each new
/// size zooms the camera out once.
/// </summary>
public sealed partial class CostumerManager : Component
{
    public static CostumerManager? Instance => Scene.Current?.Instance<CostumerManager>();

    public Camera? cam;
    public GameObject? canvas;
    public int citySize = 1;
    public Template? costumer;
    public float minZoom = 150f;
    public float maxZoom = 220f;
    /// <summary>
    /// Indexed by city size; startZoomCity also takes entry 0 of the array in use as minZoom.
    /// </summary>
    public float[] zoomCity = [];
    public float[] zoomCityiphoneX = [];
    public float[] minRangeX = [];
    public float[] maxRangeX = [];
    public float[] minRangeZ = [];
    public float[] maxRangeZ = [];
    public float[] minRangeXiphoneX = [];
    public float[] maxRangeXiphoneX = [];
    public float[] minRangeZiphoneX = [];
    public float[] maxRangeZiphoneX = [];
    public Building[] buildingsCity1 = [];
    public Building[] buildingsCity2 = [];
    public Building[] buildingsCity3 = [];
    public NavSurface[] navSurfaces = [];
    public GameObject[] obstacles = [];
    /// <summary>
    /// With these defaults the timer starts level with costumerTime, so the first Update already
    /// tries a spawn.
    /// </summary>
    public float costumerTimer = 5f;
    public float costumerTime = 5f;
    public int currentCostumers;
    public int costumersLimit = 3;
    public Building? currentBuilding;
    public int buildingNumber = Building.NoPoint;
    /// <summary>
    /// Counts the tip coins started during the tutorial tip; each coin takes the value from before
    /// its own increment as its number.
    /// </summary>
    public int customerTipsActive;
    public int initialCustomers = 5;

    /// <summary>Passengers created so far.</summary>
    public int CostumersCreated { get; private set; }

    /// <summary>The spawn interval after a passenger was created, drawn by the limit.</summary>
    public static (float Min, float Max) SpawnInterval(int limit) => limit switch
    {
        <= 4 => (0.5f, 1f),
        <= 9 => (0.5f, 0.8f),
        <= 14 => (0.3f, 0.6f),
        <= 24 => (0.15f, 0.35f),
        _ => (0.1f, 0.2f),
    };

    public void updateCostumersLimit()
    {
        var landmarks = Landmarks.Instance;
        costumersLimit = initialCustomers + (landmarks?.customersExtra ?? 0);
        var level = TaxiKeys.TaxiLevel(Scene.Prefs);
        // From level 60 in a completed city the level replaces the sum. With the first city's 55
        // extra passengers and 5 initial ones the sum ends at 60, so level 60 carries on with 61.
        if (level >= 60 && landmarks?.cityCompleted == true)
        {
            costumersLimit = level + 1;
        }
    }

    public void updateCostumersAndCity()
    {
        // The size must be updated before the zoom, because updateZoomCity reads citySize and does
        // nothing unless updateCitySize has just set leveldUp.
        updateCostumersLimit();
        updateCitySize();
        updateZoomCity();
    }

    public Costumer? createNewCostumer()
    {
        if (currentCostumers >= costumersLimit)
        {
            return null;
        }

        if (costumer is null)
        {
            Log.LogError("The passenger manager has no passenger template");
            return null;
        }

        // Must run before the fields below are filled, since it sets currentBuilding and
        // buildingNumber as a side effect.
        var p = randomPosition(true);
        var created = Scene.Instantiate(costumer, p, Quaternion.Identity);
        var passenger = created.GetComponent<Costumer>();
        if (passenger is null)
        {
            Log.LogError("The passenger template carries no passenger");
            Destroy(created);
            return null;
        }

        passenger.waiting = true;
        passenger.costumerToRate = false;
        passenger.building = currentBuilding;
        passenger.buildingNumber = buildingNumber;
        passenger.dropPosition();
        PickupTextManager.Instance?.createCostumerWaiting(created);
        currentCostumers += 1;
        CostumersCreated += 1;
        // The pace follows the limit, not the current count: a limit of 17 gives 0.15 to 0.35
        // seconds. A refused spawn never gets here and keeps the old interval.
        var (min, max) = SpawnInterval(costumersLimit);
        costumerTime = Scene.Random.Range(min, max);
        return passenger;
    }

    public Vector3 randomPosition(bool customerPoint)
    {
        // Size 1 picks either of two districts with equal chance, and size 2 or more picks one of
        // three, whatever number of buildings each holds.
        var district = citySize switch
        {
            <= 0 => buildingsCity1,
            1 => Scene.Random.Range(0, 2) == 0 ? buildingsCity1 : buildingsCity2,
            _ => Scene.Random.Range(0, 3) switch
            {
                0 => buildingsCity1,
                1 => buildingsCity2,
                _ => buildingsCity3,
            },
        };
        if (district.Length == 0)
        {
            // A district the scene left empty falls back to the first, so a draw always lands on a building.
            district = buildingsCity1;
        }

        // With no building at all the manager's own position is used, and the stored choice is
        // cleared so no earlier building is handed on.
        if (district.Length == 0)
        {
            currentBuilding = null;
            buildingNumber = Building.NoPoint;
            return Transform.Position;
        }

        var building = district[Scene.Random.Range(0, district.Length)];
        var point = building.PickUpPoint(customerPoint, out var reserved);
        currentBuilding = building;
        buildingNumber = reserved;
        return point;
    }

    /// <summary>
    /// Also overwrites currentBuilding and buildingNumber, like a draw for a passenger.
    /// </summary>
    public Vector3 taxiRandomPosition() => randomPosition(false);

    public GameObject? costumerDropped(Vector3 dropPos, float distanceMade, float moneyEarned, Building? bld, int bldNumber)
    {
        _ = distanceMade;
        if (costumer is null)
        {
            return null;
        }

        // This passenger only rates the ride, so it does not count towards currentCostumers. Its
        // moneyMade is stored before the marker is requested, because the tip coin works out its
        // amount from it.
        var created = Scene.Instantiate(costumer, dropPos, Quaternion.Identity);
        if (created.GetComponent<Costumer>() is { } rating)
        {
            rating.waiting = false;
            rating.costumerToRate = true;
            rating.moneyMade = moneyEarned;
            rating.building = bld;
            rating.buildingNumber = bldNumber;
        }

        PickupTextManager.Instance?.createCostumerRate(created);
        return created;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        foreach (var surface in navSurfaces)
        {
            surface?.BuildNavMesh();
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // Comes first because startZoomCity returns without a camera.
        cam ??= Camera.FindMain(Scene);
        updateCostumersLimit();
        updateCitySize();
        // Sets the camera size at once, so loading a saved city plays no zoom even when
        // updateCitySize has set leveldUp.
        startZoomCity();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        costumerTimer += Time.DeltaTime;
        if (costumerTimer >= costumerTime)
        {
            createNewCostumer();
            // Reset even when the spawn was refused, so a full city tries again after another
            // whole interval and not on every frame.
            costumerTimer = 0f;
        }

        ZoomStep(Time.DeltaTime);
    }
}
