using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One box of a power sale: it travels from its city's shop to a standing apartment building while its body hops
/// in a high arc over the path, and pays its city's unit delivery price where it lands.
/// </summary>
public sealed class PowerSalesPackage : Component
{
    /// <summary>How far above its path the box rises at the half-way point.</summary>
    public const float HopHeight = 25f;

    public GameObject? startPoint;
    public GameObject? endPoint;
    public Template? moneyExplosion;
    public bool moving;
    public float speed;
    public float distanceToDrop;
    public Vector3 buildingOffset = new(0f, 2f, 0f);
    public Vector3 buildingOffsetPackage = new(0f, 1f, 0f);
    public int whichCity;
    public Animator? animator;
    public GameObject? boxObject;

    /// <summary>
    /// The body's height over the path at progress <paramref name="p"/> (0 at the shop, 1 at the building): up along
    /// one quarter of a cosine, down along the next, 25 at the top.
    /// </summary>
    public static float HopAt(float p) => p < 0.5f
        ? HopHeight * (1f - MathF.Cos(MathF.PI * p))
        : HopHeight * MathF.Cos(MathF.PI * (p - 0.5f));

    /// <summary>Sets the box off from its shop towards a standing building of its city.</summary>
    public void startAgain()
    {
        moving = true;
        speed = Scene.Random.Range(4f, 4.5f);
        distanceToDrop = 0.1f;
        startPoint = PowerSales.Instance?.StartOf(whichCity);
        if (startPoint is not null)
        {
            Transform.Position = startPoint.Transform.Position;
        }

        if (Apartments.Instance is { } apartments)
        {
            var building = apartments.pickApartment(whichCity);
            endPoint = building == Apartments.NoApartment ? null : apartments.pickApartmentBuildingObject(whichCity, building);
        }

        animator?.SetTrigger("boxAnim");
    }

    /// <summary>Pays the city's unit delivery price at the building, shows it, and goes.</summary>
    public void giveReward()
    {
        var at = (endPoint?.Transform.Position ?? Transform.Position) + buildingOffset;
        PowerUpPayment.Pay(this, whichCity, at + Customer.TextOffset, moneyExplosion, at + DronePackage.BurstLift);
        destroyPackage();
    }

    /// <summary>Stops and removes the box.</summary>
    public void destroyPackage()
    {
        moving = false;
        Destroy(GameObject);
    }

    /// <summary>How far along its way the box is, from 0 at the shop to 1 at the building (1 when the two coincide).</summary>
    public float Progress()
    {
        if (startPoint is null || endPoint is null)
        {
            return 1f;
        }

        var end = endPoint.Transform.Position;
        var whole = Vector3.Distance(startPoint.Transform.Position, end);
        return whole <= 0f ? 1f : (whole - Vector3.Distance(Transform.Position, end)) / whole;
    }

    /// <inheritdoc />
    protected override void Start() => startAgain();

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!moving || endPoint is null)
        {
            return;
        }

        var target = endPoint.Transform.Position + buildingOffsetPackage;
        Transform.Position = VectorMath.MoveTowards(Transform.Position, target, Time.FixedDeltaTime * speed);
        if (Vector3.Distance(Transform.Position, target) < distanceToDrop)
        {
            giveReward();
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (moving && boxObject is not null)
        {
            boxObject.Transform.LocalPosition = new Vector3(0f, HopAt(Progress()), 0f);
        }
    }
}
