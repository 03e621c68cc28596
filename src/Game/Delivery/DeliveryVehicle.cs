using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One moto, car, truck or van of a food city, on an endless loop: reserve a load at the city's shop, drive there,
/// load, drive to a random standing apartment, get paid half a second after arriving, and go back. When the shop
/// cannot give it a load it roams to a random point and asks again. Tapping its floating button boosts it for 5 s.
/// The roads are driven by its <see cref="RoadPathFollower"/>, which reports each arrival back here.
/// </summary>
public sealed partial class DeliveryVehicle : Component, IUpgradableVehicle, IRoadTrip
{
    public bool moto;
    public bool car;
    public bool truck;
    public bool van;
    public int cityFoodNumber;
    public RoadPathFollower? follower;
    public NavAgent? agent;
    public GameObject? lookAt;
    public GameObject? vehicleObject;
    public Template? moneyExplosion;
    public Template? sparkleExplosion;
    public ParticleSystem[] groundEffectParticles = [];
    public GameObject[] packages = [];
    public CityObject[] cityObjects = [];
    public GameObject[] motoObjects = [];
    public GameObject[] carObjects = [];
    public GameObject[] truckObjects = [];
    public GameObject[] vanObjects = [];
    public GameObject? motoCoinExplosionPoint;
    public GameObject? carCoinExplosionPoint;
    public GameObject? truckCoinExplosionPoint;
    public GameObject? vanCoinExplosionPoint;
    public GameObject? coinExplosionPoint;
    public GameObject? motoPackagePoint;
    public GameObject? carPackagePoint;
    public GameObject? truckPackagePoint;
    public GameObject? vanPackagePoint;
    public GameObject? packagePoint;
    public GameObject? shopPackagePoint;
    public Animator[] boxAnimator = [];
    public bool[] packageAnim = new bool[3];
    public bool[] startPackageAnim = new bool[3];
    public float[] timerPackage = new float[3];
    public float timePackage = 0.7f;
    public float speed = 20f;
    public float normalSpeed;
    public float turboSpeed;
    public bool speedUp;
    public float speedUpTimer;
    public float speedUpTime = 5f;
    public bool loading;
    public float loadingTimer;
    public float loadingSpeed = 1f;
    public float capacity;
    public float currentCapacity;
    public bool scalingUp;
    public bool scalingDown;
    public float initialScale;
    public float endScale;
    public float defaultScale;
    public float scalingTimer;
    public float scaleUpTime = 0.15f;
    public float scaleDownTime = 0.25f;
    public bool justMoving;
    public bool takingDelivery;
    public bool makingDelivery;
    public int apartmentNumber;
    public bool doingHorse;
    public float timerHorse;
    public float timeHorse;
    public float horseRotation = -10f;
    public GameObject? starsTrail;
    public DeliveryVehicleButton? deliveryVehicleButton;

    private Store? store;
    private Apartments? apartments;
    private BusinessOrders? orders;
    private CoinManager? coinManager;
    private PickupTextManager? floatingTexts;
    private Tips? tips;
    private DeliveryReport? report;
    private VehicleSpeed? speedPanel;
    private VehicleCapacity? capacityPanel;
    private VehicleLoadingSpeed? loadingPanel;
    private Vector3 lastPosition;

    /// <summary>Packages this vehicle holds reserved at its shop and has not taken out yet.</summary>
    public float ReservedStock { get; private set; }

    /// <summary>How long the vehicle has been standing where it should be moving (or idle with nothing to do).</summary>
    public float StuckSeconds { get; private set; }

    /// <summary>Deliveries this vehicle has been paid for.</summary>
    public int Deliveries { get; private set; }

    /// <summary>Whether the vehicle is a moto: the type flags are tested car, truck, van, and a vehicle with none is a moto.</summary>
    public bool IsMoto => !car && !truck && !van;

    float IRoadTrip.Speed => speed;

    bool IRoadTrip.SmoothsModel => IsMoto || cityFoodNumber == 3;

    bool IRoadTrip.Leans => IsMoto;

    float IRoadTrip.PitchTarget(Vector3 segment) => PitchTarget(segment);

    void IRoadTrip.PathFailed() => PathFailed();

    void IRoadTrip.Arrived() => Arrived();

    /// <summary>
    /// The pitch the model eases towards: the wheelie's while a moto does one, else level; in the hillside city a
    /// slope wins: nose down going down (25°), up going up (−25°).
    /// </summary>
    public float PitchTarget(Vector3 segment)
    {
        var target = doingHorse && IsMoto ? horseRotation : 0f;
        if (cityFoodNumber == 3)
        {
            if (segment.Y < -0.2f)
            {
                target = 25f;
            }
            else if (segment.Y > 0.2f)
            {
                target = -25f;
            }
        }

        return target;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        store = Store.Instance;
        apartments = Apartments.Instance;
        orders = BusinessOrders.Instance;
        coinManager = CoinManager.Instance;
        floatingTexts = PickupTextManager.Instance;
        tips = Tips.Instance;
        report = DeliveryReport.Instance;
        bursts = BurstPool.Instance;
        speedPanel = VehicleSpeed.Instance;
        capacityPanel = VehicleCapacity.Instance;
        loadingPanel = VehicleLoadingSpeed.Instance;
        if (store is null || apartments is null || coinManager is null)
        {
            Log.LogError("Delivery vehicle {Vehicle} is missing the shop, the apartments or the coin manager", GameObject.Name);
        }

        follower ??= GetComponent<RoadPathFollower>();
        if (follower is null)
        {
            Log.LogError("Delivery vehicle {Vehicle} has no road follower", GameObject.Name);
        }
        else
        {
            follower.Owner = this;
            follower.Agent ??= agent ?? GetComponent<NavAgent>();
            follower.lookAt ??= lookAt;
            follower.vehicleObject ??= vehicleObject;
        }

        addPackages(false);
        defaultScale = vehicleObject?.Transform.LocalScale.X ?? 1f;
        ChooseTypeParts();
        updateSpeed();
        updateCapacity();
        updateLoadingSpeed();
        goToShop();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        UpdateLoading(dt);
        UpdateBoxes();
        UpdateBoost(dt);
        UpdateHorse(dt);
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        UpdatePop(Time.FixedDeltaTime);
        TrackStuck(Time.FixedDeltaTime);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // A vehicle that goes while holding stock gives it back, or the shop would keep it reserved for good.
        ReleaseReservation();
    }

    private void ChooseTypeParts()
    {
        SetAll(motoObjects, false);
        SetAll(carObjects, false);
        SetAll(truckObjects, false);
        SetAll(vanObjects, false);
        (GameObject[] parts, coinExplosionPoint, packagePoint) = (car, truck, van) switch
        {
            (true, _, _) => (carObjects, carCoinExplosionPoint, carPackagePoint),
            (_, true, _) => (truckObjects, truckCoinExplosionPoint, truckPackagePoint),
            (_, _, true) => (vanObjects, vanCoinExplosionPoint, vanPackagePoint),
            _ => (motoObjects, motoCoinExplosionPoint, motoPackagePoint),
        };
        SetAll(parts, true);
        shopPackagePoint = apartments?.shopPackagePointOf(cityFoodNumber);
        foreach (var decoration in cityObjects)
        {
            decoration?.changeCityObject(cityFoodNumber);
        }
    }

    private float TypeValue(float motoValue, float carValue, float truckValue, float vanValue) =>
        car ? carValue : truck ? truckValue : van ? vanValue : motoValue;

    private void TrackStuck(float dt)
    {
        var moving = follower is { move: true };
        var busy = loading || IsInvoking(nameof(deliverOrder));
        var position = Transform.Position;
        var standing = moving ? Vector3.DistanceSquared(position, lastPosition) < 1e-10f : !busy;
        lastPosition = position;
        StuckSeconds = standing ? StuckSeconds + dt : 0f;
        report?.ReportStuck(StuckSeconds);
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }
}
