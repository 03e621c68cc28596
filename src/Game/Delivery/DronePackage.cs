using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>A package a drone dropped: it sinks onto its building and pays its city's unit delivery price there.</summary>
public sealed class DronePackage : Component
{
    /// <summary>Where the reward shows above the building's origin, from the coin burst's point.</summary>
    public static readonly Vector3 BurstLift = new(0f, 0.75f, 0f);

    public GameObject? endPoint;
    public Template? moneyExplosion;
    public bool moving;
    public float speed;
    public float distanceToDrop;
    public Vector3 buildingOffset = new(0f, 2f, 0f);
    public int cityFoodNumber;

    /// <summary>Sets the package falling at its own pace.</summary>
    public void startAgain()
    {
        moving = true;
        speed = Scene.Random.Range(3.5f, 4f);
        distanceToDrop = Scene.Random.Range(0.35f, 0.5f);
    }

    /// <summary>Pays the city's unit delivery price at the building, shows it, and goes.</summary>
    public void giveReward()
    {
        var at = (endPoint?.Transform.Position ?? Transform.Position) + buildingOffset;
        PowerUpPayment.Pay(this, cityFoodNumber, at + Customer.TextOffset, moneyExplosion, at + BurstLift);
        destroyPackage();
    }

    /// <summary>Stops and removes the package.</summary>
    public void destroyPackage()
    {
        moving = false;
        Destroy(GameObject);
    }

    /// <inheritdoc />
    protected override void Start() => startAgain();

    /// <inheritdoc />
    protected override void Update()
    {
        if (!moving || endPoint is null)
        {
            return;
        }

        // The fall advances by the fixed step's length once per frame, whatever the frame time.
        var target = endPoint.Transform.Position + buildingOffset;
        Transform.Position = VectorMath.MoveTowards(Transform.Position, target, speed * Time.FixedDeltaTime);
        if (Vector3.Distance(Transform.Position, target) < distanceToDrop)
        {
            giveReward();
        }
    }
}
