using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Taxi;

/// <summary>The reward car: it drives like a taxi without passengers, from one random building point to the next, until it is caught or leaves.</summary>
public sealed class TaxiRewardCar : TaxiPathVehicle
{
    public float normalSpeed;
    public Animator? animator;

    public void updateSpeedTaxi()
    {
        var panel = Speed.Instance;
        normalSpeed = (panel?.defaultTaxiSpeed ?? Speed.BaseTaxiSpeed) * (panel?.currentSpeed ?? 1f);
        speed = normalSpeed;
    }

    public void newPosition() => calculatePath(Taxi.WanderTarget(CostumerManager.Instance, Transform.Position));

    public void disappear()
    {
        if (RewardCar.Instance is { } rewards)
        {
            rewards.carOn = false;
        }

        animator?.SetTrigger("disappear");
        if (animator is null)
        {
            // Without its clip nothing would ever remove the car.
            removeCar();
        }
    }

    public void removeCar() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Awake() => agent ??= GetComponent<NavAgent>();

    /// <inheritdoc />
    protected override void Start()
    {
        animator = GetComponent<Animator>();
        updateSpeedTaxi();
        newPosition();
    }

    /// <inheritdoc />
    protected override void FixedUpdate() => FollowPath(Time.FixedDeltaTime);

    // A car without a path stands where it is until its button times out.
    /// <inheritdoc />
    protected override void PathFailed() { }

    /// <inheritdoc />
    protected override void PathEnded() => newPosition();
}
