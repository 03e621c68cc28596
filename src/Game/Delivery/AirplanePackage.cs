using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The package the bonus plane drops: it falls to the ground ahead of the plane and pays 10 to 19 packages of every
/// bought city where it lands, with a floating "+$" text and a burst, whether or not anyone is watching.
/// </summary>
public sealed class AirplanePackage : Component
{
    /// <summary>Smallest multiplier of the package's pay.</summary>
    public const int MinMultiplier = 10;

    /// <summary>Largest multiplier of the package's pay.</summary>
    public const int MaxMultiplier = 19;

    private static readonly Vector3 TextOffset = new(1f, 0.5f, 1f);
    private static readonly Vector3 BurstOffset = new(0f, 0.75f, 0f);

    public Vector3 endPoint;
    public Template? moneyExplosion;
    public bool moving;
    public float speed = 4f;
    public float distanceToDrop = 0.5f;
    public Vector3 buildingOffset;

    /// <summary>Falls again from where it is, at a fresh speed.</summary>
    public void startAgain()
    {
        moving = true;
        speed = Scene.Random.Range(10f, 11f);
        distanceToDrop = Scene.Random.Range(0.35f, 0.5f);
    }

    /// <summary>Pays where it landed: the text, the burst and the coins, then goes.</summary>
    public void giveReward()
    {
        var landing = endPoint + buildingOffset;
        var amount = BoughtCitiesIncome.Sum(Scene) * Scene.Random.Range(MinMultiplier, MaxMultiplier + 1);
        PickupTextManager.Instance?.createTextDelivery(GameObject, landing + TextOffset, amount, moreUp: false, critical: 0);
        if (moneyExplosion is not null)
        {
            Scene.Instantiate(moneyExplosion, landing + BurstOffset, Rotations.Euler(-90f, 0f, 0f));
        }

        CoinManager.Instance?.addCoins(amount);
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
        if (!moving)
        {
            return;
        }

        // The fall moves by one fixed step's length each frame, as the package always has.
        var target = endPoint + buildingOffset;
        var position = Transform.Position;
        var delta = target - position;
        var step = speed * Time.FixedDeltaTime;
        var distance = delta.Length();
        Transform.Position = distance <= step || distance < 1e-6f ? target : position + (delta * (step / distance));
        if (Vector3.Distance(Transform.Position, target) < distanceToDrop)
        {
            giveReward();
        }
    }
}
