using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// A taxi of the city: it wanders between building points, turns toward a passenger that called it at the next
/// long straight leg, waits while the passenger boards, drives it to its drop point and is paid there. A tap on its
/// button boosts it and the taxis around it.
/// </summary>
public sealed partial class Taxi : TaxiPathVehicle
{
    /// <summary>A wander target is drawn again when it lies closer than this to the taxi.</summary>
    public const float MinimumTrip = 5f;

    /// <summary>Draws of a wander target before the farthest of them is taken even when close (a one-building city).</summary>
    public const int MaxDraws = 50;

    public bool available;
    public GameObject? taxiAvailable;
    public GameObject? taxiNotAvailable;
    public Costumer? costumer;
    public bool pickingCostumer;
    public bool droppingCostumer;
    public float speedUpTimer;
    public float speedUpTime = 5f;
    public float normalSpeed;
    public bool speedUp;
    public bool justMoving;
    public bool dead;
    public bool calledTaxi;
    public TrailRenderer? boostTrail;
    public bool scalingUp;
    public bool scalingDown;
    public float initialScale;
    public float endScale;
    public float defaultScale;
    public float scaleUpTime = 0.15f;
    public float scaleDownTime = 0.25f;
    public float scalingTimer;
    public GameObject? taxiObject;
    public GameObject? trailStars;
    public Material[] materialNormal = [];
    public Material[] materialFever = [];
    public MeshRenderer? taxiMaterialObject;
    public float distanceCostumer;

    private CostumerManager? costumers;
    private TaxiManager? manager;

    // The night power-up, when this scene has one; it belongs to another world, so it is reached through the core.
    private ISaturdayNight? night;

    /// <summary>Trips paid to this taxi so far.</summary>
    public int TripsMade { get; private set; }

    public void updateSpeedTaxi()
    {
        var panel = Speed.Instance;
        normalSpeed = (panel?.defaultTaxiSpeed ?? Speed.BaseTaxiSpeed) * (panel?.currentSpeed ?? 1f);
        speed = speedUp ? 2f * normalSpeed : normalSpeed;
    }

    public void newPosition()
    {
        var point = WanderTarget(costumers, Transform.Position);
        pickingCostumer = false;
        droppingCostumer = false;
        justMoving = true;
        calculatePath(point);
        available = true;
    }

    /// <summary>A random building point at least <see cref="MinimumTrip"/> from <paramref name="from"/>, drawn a bounded number of times.</summary>
    internal static Vector3 WanderTarget(CostumerManager? costumers, Vector3 from)
    {
        if (costumers is null)
        {
            return from;
        }

        // A draw far enough ends the search and is the farthest so far; when none comes, the farthest seen still
        // makes the longest trip, where the last draw could be the taxi's own kerb.
        var farthest = costumers.taxiRandomPosition();
        var distance = Vector3.Distance(farthest, from);
        for (var i = 1; i < MaxDraws && distance < MinimumTrip; i++)
        {
            var point = costumers.taxiRandomPosition();
            var d = Vector3.Distance(point, from);
            if (d > distance)
            {
                (farthest, distance) = (point, d);
            }
        }

        return farthest;
    }

    /// <inheritdoc />
    protected override void Awake() => agent ??= GetComponent<NavAgent>();

    /// <inheritdoc />
    protected override void Start()
    {
        costumers = CostumerManager.Instance;
        manager = TaxiManager.Instance;
        night = Scene.Instance<ISaturdayNight>();
        if (costumers is null)
        {
            Log.LogError("{Taxi} found no passenger manager to draw its targets from", GameObject.Name);
        }

        defaultScale = taxiObject?.Transform.LocalScale.X ?? 1f;
        updateSpeedTaxi();
        newPosition();
        if (night?.active == true)
        {
            saturdayNightFever();
        }
    }

    /// <inheritdoc />
    protected override void Update() => BoostClock(Time.DeltaTime);

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        Pulse(step);
        FollowPath(step);
    }

    /// <inheritdoc />
    protected override void PathFailed() => renewTaxi();

    /// <inheritdoc />
    protected override bool CornerPassed()
    {
        if (calledTaxi && distancePointForward > 2.5f && (MathF.Abs(nextPointForward.X) >= 0.8f || MathF.Abs(nextPointForward.Z) >= 0.8f))
        {
            callTaxiPath();
            return true;
        }

        return false;
    }

    /// <inheritdoc />
    protected override void PathEnded()
    {
        if (droppingCostumer)
        {
            Invoke(nameof(dropCostumer), 0.5f);
        }
        else if (pickingCostumer)
        {
            costumerPicked();
        }
        else if (justMoving)
        {
            newPosition();
        }
    }

    /// <inheritdoc />
    protected override void PathMeasured(float length) => distanceCostumer = length;
}
