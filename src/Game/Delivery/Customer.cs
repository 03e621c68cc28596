using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One walker of a food city. A strolling pedestrian walks to a spot of its city, pauses, and then goes home (two
/// chances in three) or on to another spot; a happy-hour shopper walks into its city's shop and pays there.
/// </summary>
public sealed class Customer : Component
{
    /// <summary>How close to where it is going a walker counts as there.</summary>
    public const float ArriveDistance = 0.5f;

    /// <summary>Seconds between arriving for good (home, or paid in the shop) and leaving the scene.</summary>
    public const float RemoveDelay = 0.5f;

    /// <summary>Where the "+$" text of a shopper rises from, from the shopper.</summary>
    public static readonly Vector3 TextOffset = new(1f, 0.5f, 1f);

    /// <summary>Where the coin burst of a shopper shows, from the body.</summary>
    public static readonly Vector3 BurstOffset = new(0f, 0.5f, 0f);

    public NavAgent? agent;
    public GameObject[] characters = [];
    public Template? moneyExplosion;
    public GameObject? vehicleObject;
    public int cityFoodNumber;
    public bool happyHour;
    public Vector3 startingPos;
    public bool goingToShop;
    public bool goingToRandomSpot;
    public bool goingBackToApartment;

    private CustomerManager? manager;
    private Apartments? apartments;
    private Vector3 bodyScale = Vector3.One;
    private bool leaving;
    private bool paused;
    private float popTimer = -1f;

    /// <summary>Chooses where to walk next: the shop for a shopper; a spot, or home after a spot, for a pedestrian.</summary>
    public void newPosition()
    {
        if (agent is null)
        {
            return;
        }

        paused = false;
        agent.IsStopped = false;
        if (happyHour)
        {
            goingToShop = true;
            agent.Speed = Scene.Random.Range(2f, 2.5f);
            if (apartments?.pickShopInsideCustomerPoint(cityFoodNumber) is { } inside)
            {
                agent.SetDestination(inside.Transform.Position);
            }

            return;
        }

        if (goingToRandomSpot)
        {
            // After a pause at a spot: home with two chances in three, otherwise on to another spot at the same pace.
            if (Scene.Random.Range(0, 3) < 2)
            {
                goingToRandomSpot = false;
                goingBackToApartment = true;
                agent.SetDestination(startingPos);
                return;
            }

            WalkToSpot();
            return;
        }

        goingToRandomSpot = true;
        agent.Speed = Scene.Random.Range(0.8f, 1.2f);
        WalkToSpot();
    }

    /// <summary>A shopper pays its city's unit delivery price once, with a "+$" text and a coin burst.</summary>
    public void deliverOrder()
    {
        if (agent is not null)
        {
            agent.Enabled = false;
        }

        var body = vehicleObject?.Transform.Position ?? Transform.Position;
        PowerUpPayment.Pay(this, cityFoodNumber, Transform.Position + TextOffset, moneyExplosion, body + BurstOffset);
    }

    /// <summary>Removes the walker; a strolling pedestrian first leaves its city's count.</summary>
    public void destroyThisObject()
    {
        if (!happyHour)
        {
            manager?.WalkerLeft(cityFoodNumber);
        }

        Destroy(GameObject);
    }

    /// <summary>Shows one of the looks at random, and hides the others.</summary>
    public void changeCharacter()
    {
        foreach (var look in characters)
        {
            look?.SetActive(false);
        }

        if (characters.Length > 0)
        {
            characters[Scene.Random.Range(0, characters.Length)]?.SetActive(true);
        }
    }

    /// <summary>A tap pops the body up to 1.3 times its size and back, with a light haptic tick.</summary>
    public void speedUpVehicle(int clicked)
    {
        popTimer = 0f;
        GameHaptics.Light(Scene);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        manager = CustomerManager.Instance;
        apartments = Apartments.Instance;
        if (agent is null || apartments is null)
        {
            Log.LogError("A walker has no navigation agent or found no apartments; it stays where it appeared");
        }

        changeCharacter();
        bodyScale = vehicleObject?.Transform.LocalScale ?? Vector3.One;
        newPosition();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (agent is null || leaving)
        {
            return;
        }

        var position = Transform.Position;
        if (goingToShop && Vector3.Distance(position, agent.Destination) < ArriveDistance)
        {
            goingToShop = false;
            deliverOrder();
            Leave();
        }
        else if (goingToRandomSpot && !paused && Vector3.Distance(position, agent.Destination) < ArriveDistance)
        {
            paused = true;
            agent.IsStopped = true;
            Invoke(nameof(newPosition), Scene.Random.Range(0f, 1f));
        }
        else if (goingBackToApartment && Vector3.Distance(position, startingPos) < ArriveDistance)
        {
            Leave();
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (popTimer < 0f || vehicleObject is null)
        {
            return;
        }

        // Up to 1.3 times over 0.15 s, back over 0.25 s.
        popTimer += Time.DeltaTime;
        var factor = popTimer < 0.15f
            ? GameMath.Lerp(1f, 1.3f, popTimer / 0.15f)
            : GameMath.Lerp(1.3f, 1f, (popTimer - 0.15f) / 0.25f);
        vehicleObject.Transform.LocalScale = bodyScale * factor;
        if (popTimer >= 0.4f)
        {
            popTimer = -1f;
        }
    }

    private void WalkToSpot()
    {
        var spots = manager?.pickRandomPoints(cityFoodNumber) ?? [];
        if (spots.Length > 0 && spots[Scene.Random.Range(0, spots.Length)] is { } spot)
        {
            agent!.SetDestination(spot.Transform.Position);
        }
    }

    private void Leave()
    {
        leaving = true;
        Invoke(nameof(destroyThisObject), RemoveDelay);
    }
}
