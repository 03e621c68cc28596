using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// A passenger of the taxi city. A waiting passenger stands at a kerb point under an alert, calls a taxi, boards it
/// and vanishes until its drop; a rating passenger stands at the drop point under a tappable tip coin until the coin goes.
/// </summary>
public sealed partial class Costumer : Component, ICostumerAlerts
{
    /// <summary>A drop point is drawn again when it lies closer than this to the passenger.</summary>
    public const float MinimumRide = 5f;

    public bool waiting = true;
    public bool costumerToRate;
    public bool moving;
    public Vector3 dropPos;
    public float distanceMade;
    public float moneyMade;
    public float timerToCall = 2f;
    public float timeToCall = 1f;
    public bool searchingForTaxi = true;
    public Taxi? taxiToCall;
    public Animator? animator;
    public Animator? characterAnimator;
    public GameObject? costumerObject;
    public GameObject? pickPoint;
    public GameObject? waitingAlert;
    public GameObject? rateAlert;
    public Building? building;
    public int buildingNumber = Building.NoPoint;
    public Building? buildingDrop;
    public int buildingDropNumber = Building.NoPoint;
    public CostumerAnim? costumerAnim;
    public float timerAlert;
    public float timeAlert = 3f;
    public bool alertVisible = true;
    public bool enteringTaxi;

    private bool spotReleased;

    void ICostumerAlerts.setWaitingAlert(GameObject alert) => waitingAlert = alert;

    void ICostumerAlerts.setRateAlert(GameObject alert) => rateAlert = alert;

    public void checkRotation()
    {
        var at = Transform.Position;
        if (NavigationSystem.Of(Scene).TrySamplePosition(at, 2.5f, out var onRoad))
        {
            at = onRoad;
        }

        if (pickPoint is not null)
        {
            pickPoint.Transform.Position = at;
        }

        var towards = VectorMath.Flat(at - Transform.Position);
        if (towards.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.LookRotation(towards);
        }
    }

    public void appear()
    {
        animator?.SetTrigger("appear");
        if (costumerToRate)
        {
            Marker(rateAlert)?.rateAlertScaleUp();
            characterAnimator?.SetTrigger("rate");
        }
        else
        {
            Marker(waitingAlert)?.waitingAlertScaleUp();
        }
    }

    public Vector3 dropPosition()
    {
        var manager = CostumerManager.Instance;
        if (manager is null)
        {
            dropPos = Transform.Position;
            return dropPos;
        }

        var point = manager.randomPosition(true);
        var distance = Vector3.Distance(point, Transform.Position);
        var farthest = (Point: point, Distance: distance, Building: manager.currentBuilding, Number: manager.buildingNumber);
        var lastIsFarthest = true;
        // Bounded: a city whose every point lies near this one would otherwise never let the draw end.
        for (var i = 1; i < Taxi.MaxDraws && distance < MinimumRide; i++)
        {
            manager.currentBuilding?.spotAvailable(manager.buildingNumber);
            point = manager.randomPosition(true);
            distance = Vector3.Distance(point, Transform.Position);
            lastIsFarthest = distance > farthest.Distance;
            if (lastIsFarthest)
            {
                farthest = (point, distance, manager.currentBuilding, manager.buildingNumber);
            }
        }

        if (!lastIsFarthest)
        {
            // No draw was far enough: the ride goes to the farthest point drawn, which was released when it was
            // rejected and is held again now in place of the last draw.
            manager.currentBuilding?.spotAvailable(manager.buildingNumber);
            farthest.Building?.Reserve(farthest.Number);
        }

        dropPos = farthest.Point;
        buildingDrop = farthest.Building;
        buildingDropNumber = farthest.Number;
        return dropPos;
    }

    public void enterTaxi()
    {
        costumerAnim?.walk();
        animator?.SetTrigger("enterTaxi");
        if (Marker(waitingAlert) is { } alert)
        {
            alert.waitingAlertScaleDown();
            alert.destroyAlert();
        }

        waitingAlert = null;
        enteringTaxi = true;
    }

    public void removeAlert()
    {
        alertVisible = false;
        Marker(waitingAlert)?.waitingAlertScaleDown();
    }

    public void costumerFalse()
    {
        removeCostumerSpotInBuilding();
        costumerObject?.SetActive(false);
    }

    public void removeCostumerSpotInBuilding()
    {
        if (spotReleased)
        {
            return;
        }

        spotReleased = true;
        building?.spotAvailable(buildingNumber);
    }

    public void removeCostumer() => animator?.SetTrigger("removeCostumer");

    public void destroyCustomer()
    {
        removeCostumerSpotInBuilding();
        Destroy(GameObject);
    }

    /// <summary>The taxi carrying this passenger was retired: the ride ends here, unpaid, and its points are freed.</summary>
    internal void abandonRide()
    {
        removeCostumerSpotInBuilding();
        buildingDrop?.spotAvailable(buildingDropNumber);
        Destroy(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        checkRotation();
        appear();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (costumerToRate)
        {
            return;
        }

        DispatchClock(Time.DeltaTime);
        if (alertVisible)
        {
            timerAlert += Time.DeltaTime;
            if (timerAlert >= timeAlert)
            {
                removeAlert();
            }
        }
    }

    private static Text3D? Marker(GameObject? alert) => alert.IsAlive() ? alert!.GetComponent<Text3D>() : null;
}
