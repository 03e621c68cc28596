using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// One airplane serving one gate: it lands on the shared runway, taxis to its gate along smoothed curves, boards the
/// gate's passengers, backs out, taxis back and takes off, paying the gate's ticket income as it leaves. Each leg
/// ends near its end point, and <see cref="checkNextPoint"/> picks the next leg from the flags.
/// </summary>
public sealed partial class TransportAirplane : Component
{
    /// <summary>Slots of <see cref="middlePoints"/>.</summary>
    public const int PathSlots = 20;

    public int terminalNumber;
    public int capacity;
    public float ticketPrice;
    public bool startAtCheckIn;
    public GameObject? airplaneObject;
    public GameObject?[] airplaneTypeObject = [];
    public GameObject? lookAt;
    public GameObject? airplaneRotation;
    public Animator? animator;
    public Animator?[] airplaneHeliceAnimator = [];
    public Template? coinExplosion;
    public TrailRenderer?[] airplaneTrail = [];
    public TrailRenderer?[] airplaneRibbonTrail = [];

    public int currentPassengersNumber;
    public int airplaneType;
    public bool starting = true;
    public bool landing;
    public bool turningAfterLanding;
    public bool goingToParkPosition;
    public bool goingToCheckInPosition;
    public bool leavingCheckInPosition;
    public bool goingToDeparturePosition;
    public bool turningAfterDeparturePosition;
    public bool turningToDepartingPosition;
    public bool departing;
    public bool readyToLeave;
    public bool moving;
    public bool movingBackward;
    public Vector3[] middlePoints = new Vector3[PathSlots];
    public int whichPoint;
    public Vector3 nextPoint;
    public int curvePoints = 8;
    public float speed = 2f;
    public float speedMoving = 2f;
    public float speedCurve = 2f;
    public float maxSpeed = 2f;
    public float velocityRef;
    public float velocityChangeTime = 0.8f;
    public float velocityTurn;
    public float changeRotationTime = 0.2f;
    public bool waitingToLand;
    public bool waitingToLeave;
    public float timer;
    public float waitTime = 0.25f;
    public float waitTimeLand = 0.65f;
    public bool changeSpeedOnce;
    public float moneyMadeSaved;
    public float maxTrail = 0.5f;
    public float timeTrailOn = 1f;
    public float timeTrailOff = 0.75f;
    public float timerTrail;
    public bool trailOnAnim;
    public bool trailOffAnim;
    public float timerMinCheckIn;
    public bool startTimerCheckIn;
    public bool alreadyArrived;

    private AirplanesManager? lanes;
    private AirportManager? board;

    /// <summary>Prepares a new airplane: hidden, empty, waiting to be told to land, its seats open on the board.</summary>
    public void startAgain()
    {
        Bind();
        airplaneObject?.SetActive(false);
        currentPassengersNumber = 0;
        starting = true;
        readyForCheckIn();
        updateMaxSpeed();
        speedMoving = maxSpeed;
    }

    /// <summary>Registers this airplane and its seats on the board for its gate.</summary>
    public void readyForCheckIn() => Board?.airplaneReadyForCheckIn(terminalNumber, GameObject, capacity);

    /// <summary>The taxi speed limit from air traffic, or 2 while that is not above 1.</summary>
    public void updateMaxSpeed()
    {
        var limit = AirportAirTraffic.Ready?.maxSpeed ?? 0f;
        maxSpeed = limit <= 1f ? 2f : limit;
    }

    /// <summary>Rereads the gate's level: seats, ticket and model, reopening the seats when they changed.</summary>
    public void updateAirplane()
    {
        var level = Math.Clamp(Scene.Prefs.GetInt(AirportKeys.Lane("airplaneLevel", terminalNumber)), 0, LaneLevels.MaxLevel);
        var panel = AirplanesUpgrades.Instance;
        capacity = panel?.checkCapacity(level) ?? LaneLevels.AirplaneCapacity(level);
        ticketPrice = panel?.checkTicketPrice(level, terminalNumber) ?? ticketPrice;
        if (Board is { } b && terminalNumber >= 0 && terminalNumber < b.airplaneCapacity.Length)
        {
            var before = b.airplaneCapacity[terminalNumber];
            b.airplaneCapacity[terminalNumber] = capacity;
            if (before != capacity)
            {
                readyForCheckIn();
                ReopenSeats();
            }
        }

        airplaneType = LaneLevels.Tier(level);
        for (var i = 0; i < airplaneTypeObject.Length; i++)
        {
            airplaneTypeObject[i]?.SetActive(i == airplaneType);
        }
    }

    /// <summary>Told to land: shows the airplane and takes the first step.</summary>
    public void airplaneLand()
    {
        Log.LogDebug("airplaneLAND");
        updateAirplane();
        airplaneObject?.SetActive(true);
        starting = true;
        checkNextPoint();
        speedMoving = maxSpeed;
    }

    /// <summary>A passenger checked in at the desk.</summary>
    public void addPassenger()
    {
        currentPassengersNumber += 1;
        Board?.setPassengersOnBoard(TransportKind.Airplane, terminalNumber, currentPassengersNumber);
        checkCheckIn();
    }

    /// <summary>Full: ready to leave, trying shortly when it is already on its way to the desk.</summary>
    public void checkCheckIn()
    {
        if (currentPassengersNumber < capacity)
        {
            return;
        }

        readyToLeave = true;
        if (goingToCheckInPosition && !IsInvoking(nameof(checkNextPoint)))
        {
            Invoke(nameof(checkNextPoint), 0.35f);
        }
    }

    /// <summary>Coins for one departure: the ticket for each seat, but never for more passengers than are aboard.</summary>
    public float DeparturePay() =>
        ticketPrice * Math.Min(capacity, currentPassengersNumber) * (AirportTicketPrice.Ready?.priceMultiplier ?? 1f);

    // An upgrade while the airplane is full and waiting for its slot adds seats that the board has just opened: it
    // must wait for them to fill, or it would leave with empty seats and stop the gate's waiting flag from holding
    // landings back for nothing.
    private void ReopenSeats()
    {
        if (!readyToLeave || currentPassengersNumber >= capacity)
        {
            return;
        }

        readyToLeave = false;
        waitingToLeave = false;
        if (Lanes is { } l && terminalNumber >= 0 && terminalNumber < l.waitingToLeave.Length)
        {
            l.waitingToLeave[terminalNumber] = false;
        }
    }

    /// <summary>The airplane stands at its desk: its bar opens and the taxiway is free unless someone lands.</summary>
    public void arrivedAtCheckIn()
    {
        Board?.airplaneArrivedAtCheckIn(terminalNumber);
        if (Lanes is { } l)
        {
            if (!l.laneToLandInUse)
            {
                l.laneInUse = false;
            }

            l.laneFreeInUse = false;
        }

        alreadyArrived = true;
    }

    /// <summary>The airplane leaves its desk: the board closes its lane and the gate makes its next airplane.</summary>
    public void leavingCheckIn()
    {
        Board?.airplaneLeavingCheckIn(terminalNumber);
        Lanes?.airplaneLeavingLane(terminalNumber);
    }

    /// <summary>Sets a trigger ("stop", "slow", "fast") on every propeller.</summary>
    public void heliceAnim(string anim)
    {
        foreach (var propeller in airplaneHeliceAnimator)
        {
            propeller?.SetTrigger(anim);
        }
    }

    /// <summary>Maybe leaves a VIP ticket over the gate after a payout.</summary>
    public void checkVipTicket(float moneyMade)
    {
        var roll = Scene.Random.Range(0, 100);
        var chance = AirportVipTicket.Ready?.percentage ?? 0f;
        var share = Scene.Random.Range(0.25f, 0.5f);
        var tips = Tips.Instance;
        bool make;
        if (Scene.Prefs.GetInt(AirportKeys.Tip(6)) != 1 && tips is { vipTicketTip: true })
        {
            make = tips.vipTicketNumber <= 0;
            if (make)
            {
                tips.vipTicketStartTip();
            }
        }
        else
        {
            make = chance >= roll;
        }

        var desk = Lanes is { } l && terminalNumber >= 0 && terminalNumber < l.checkInPoint.Length ? l.checkInPoint[terminalNumber] : null;
        if (make && desk is not null)
        {
            PickupTextManager.Instance?.createVipTicket(desk, share * moneyMade);
        }
    }

    /// <inheritdoc />
    protected override void Start() => Bind();

    private AirplanesManager? Lanes => lanes ??= AirplanesManager.Instance;

    private AirportManager? Board => board ??= AirportManager.Instance;

    private void Bind()
    {
        lanes ??= AirplanesManager.Instance;
        board ??= AirportManager.Instance;
    }
}
