using System.Globalization;
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One bonus car (police car, taxi or bus) in a food city: it roams from random street spot to random street spot
/// until its button is tapped, then offers its reward, and three seconds later drives back out to where it came in.
/// The roads are driven by its <see cref="RoadPathFollower"/>; the car pitches on every slope and never leans.
/// </summary>
public sealed partial class BonusVehicle : Component, IRoadTrip
{
    /// <summary>A destination is moved onto the road when the road passes within this distance.</summary>
    public const float DestinationSnapRadius = 2.5f;

    /// <summary>How near the road the car must stand to set off.</summary>
    public const float OnRoadRadius = 0.1f;

    /// <summary>Position failures after which the car gives up and goes.</summary>
    public const int MaxPositionRetries = 5;

    /// <summary>Path failures after which the car gives up and goes.</summary>
    public const int MaxPathRetries = 2;

    /// <summary>Seconds from the tap until the car leaves town.</summary>
    public const float LeaveDelay = 3f;

    /// <summary>Seconds between two tries to set off when the car stands off the road.</summary>
    public const float RetryDelay = 2f;

    /// <summary>The body's pitch on a slope, in degrees: nose down going down.</summary>
    public const float SlopePitch = 25f;

    public NavAgent? agent;
    public RoadPathFollower? follower;
    public GameObject? lookAt;
    public GameObject? vehicleObject;
    public Template? moneyExplosion;
    public GameObject? coinExplosionPoint;
    public int cityFoodNumber;
    public bool policeCar;
    public bool taxiCar;
    public bool busCar;
    public GameObject[] policeCarObject = [];
    public GameObject[] taxiObject = [];
    public GameObject[] busObject = [];
    public Animator[] carAnimator = [];
    public bool goingToStore;
    public bool goingBack;
    public float speed;
    public float normalSpeed;
    public BonusVehicleButton? bonusVehicleButton;
    public int retries;
    public float changeRotationTime = 0.15f;
    public float changeRotationMotoHorseTime = 0.25f;
    public float goingBackTimer;
    public float goingBackTimeLimit = 120f;

    private bool removed;

    float IRoadTrip.Speed => speed;

    bool IRoadTrip.SmoothsModel => true;

    bool IRoadTrip.Leans => false;

    float IRoadTrip.PitchTarget(Vector3 segment) => segment.Y < -0.2f ? SlopePitch : segment.Y > 0.2f ? -SlopePitch : 0f;

    void IRoadTrip.PathFailed() => PathFailed();

    void IRoadTrip.Arrived()
    {
        if (goingBack)
        {
            removeVehicle();
        }
        else
        {
            goToShop();
        }
    }

    /// <summary>Shows the body parts of the car's look only: police, taxi, otherwise bus.</summary>
    public void updateVehicleType()
    {
        SetAll(policeCarObject, false);
        SetAll(taxiObject, false);
        SetAll(busObject, false);
        SetAll(policeCar ? policeCarObject : taxiCar ? taxiObject : busObject, true);
    }

    /// <summary>The car drives at a car's speed for its city's speed level, and never boosts.</summary>
    public void updateSpeed()
    {
        var panel = VehicleSpeed.Instance;
        var level = FoodCityKeys.Level(Scene.Prefs, FoodCityKeys.VehicleSpeed, cityFoodNumber);
        speed = normalSpeed = (panel?.defaultCarSpeed ?? 2f) * VehicleSpeed.speedForThisLevel(level);
    }

    /// <summary>The car is gone: its city is free again, and the button goes with it.</summary>
    public void removeVehicle()
    {
        if (removed)
        {
            return;
        }

        removed = true;
        BonusVehicles.Instance?.removeVehicle(cityFoodNumber);
        if (bonusVehicleButton is not null)
        {
            Destroy(bonusVehicleButton.GameObject);
        }

        Destroy(GameObject);
    }

    /// <summary>A tap bounces the car with one of its three bounces.</summary>
    public void clicked()
    {
        var trigger = "carAnim" + Scene.Random.Range(0, 3).ToString(CultureInfo.InvariantCulture);
        foreach (var animator in carAnimator)
        {
            animator?.SetTrigger(trigger);
        }
    }

    /// <summary>The first tap: the reward pop-up opens with the car's reward, a coin burst, and the car leaves 3 s later.</summary>
    public void giveReward()
    {
        if (BonusVehicles.Instance is { } bonus)
        {
            BonusReward.OpenPopup(bonus);
            bonus.chooseReward(cityFoodNumber);
        }

        if (moneyExplosion is not null)
        {
            var at = coinExplosionPoint?.Transform.Position ?? Transform.Position;
            Scene.Instantiate(moneyExplosion, at, Rotations.Euler(-90f, 0f, 0f));
        }

        Invoke(nameof(leavingTown), LeaveDelay);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        follower ??= GetComponent<RoadPathFollower>();
        if (follower is null)
        {
            Log.LogError("Bonus car {Car} has no road follower", GameObject.Name);
        }
        else
        {
            follower.Owner = this;
            follower.Agent ??= agent ?? GetComponent<NavAgent>();
            follower.lookAt ??= lookAt;
            follower.vehicleObject ??= vehicleObject;
            follower.targetSampleRadius = DestinationSnapRadius;
            follower.changeRotationTime = changeRotationTime;
            follower.changeRotationMotoHorseTime = changeRotationMotoHorseTime;
        }

        if (Apartments.Instance is null)
        {
            Log.LogError("Bonus car {Car} found no apartments: it has nowhere to roam", GameObject.Name);
        }

        updateVehicleType();
        updateSpeed();
        goToShop();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!goingBack || removed)
        {
            return;
        }

        goingBackTimer += Time.FixedDeltaTime;
        if (goingBackTimer >= goingBackTimeLimit)
        {
            removeVehicle();
        }
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }
}
