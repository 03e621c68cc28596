using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Makes the airport's passengers: walk-ins at the terminal entrances and train riders on two timers, and one more
/// on every tap of the passenger button, which also hurries everyone along for a moment. Each passenger gets its
/// seat the moment it is made, so it never needs to be reassigned.
/// </summary>
public sealed class PassengersManager : Component
{
    /// <summary>How long a tap hurries the passengers, in seconds.</summary>
    public const float SpeedUpSeconds = 0.75f;

    /// <summary>Taps during tip 2 that complete it.</summary>
    public const int TutorialTapsNeeded = 3;

    public Template? passenger;
    public GameObject?[] startingPoint = [];
    public GameObject?[] startingPointTrain = [];
    public GameObject?[] airplaneTerminalPoint = [];
    public GameObject?[] helicopterTerminalPoint = [];
    public GameObject?[] rocketTerminalPoint = [];
    public GameObject?[] shuttleTerminalPoint = [];
    public float timerNewPassenger;
    public float timeNewPassenger = 2f;
    public float timerNewPassengerTrain;
    public float timeNewPassengerTrain = 2f;
    public int passengersForTrain;
    public bool passengersSpeedUp;
    public float timerSpeedUp;
    public float timeSpeedUp = SpeedUpSeconds;
    public int tutorialTaps;
    public NavSurface?[] navSurfaces = [];
    public ButtonPassenger? buttonPassenger;
    public ButtonPassengerMat? buttonPassengerMat;

    private AirportPassengersTraffic? traffic;

    /// <summary>The scene's passenger maker, or null.</summary>
    public static PassengersManager? Instance => Scene.Current?.Instance<PassengersManager>();

    /// <summary>Passengers made since the scene loaded.</summary>
    public int Created { get; private set; }

    /// <summary>The desk spot of a lane of a kind, or null.</summary>
    public GameObject? DeskOf(TransportKind kind, int lane)
    {
        var points = kind switch
        {
            TransportKind.Airplane => airplaneTerminalPoint,
            TransportKind.Helicopter => helicopterTerminalPoint,
            TransportKind.Rocket => rocketTerminalPoint,
            _ => shuttleTerminalPoint,
        };
        return lane >= 0 && lane < points.Length ? points[lane] : null;
    }

    /// <summary>Tries to make one passenger; returns it, or null when no seat is free or the tutorial or the train holds it back.</summary>
    public Passenger? createPassenger(bool inTrain)
    {
        var board = AirportManager.Instance;
        if (board is null || !board.HasAnyFreeSeat())
        {
            return null;
        }

        var departuresOpen = Scene.Prefs.GetInt(AirportKeys.Tip(AirportKeys.DepartureTip)) != 0;
        var traffic = AirportPassengersTraffic.Ready;
        if (inTrain && (!departuresOpen || (traffic?.trainCapacity ?? 3f) <= passengersForTrain))
        {
            return null;
        }

        if (Tips.Instance is { showingTip: true } tips && !departuresOpen && tips.currentTip < AirportKeys.DepartureTip)
        {
            return null;
        }

        if (board.DrawSeat() is not { } seat || passenger is null || startingPoint.Length == 0)
        {
            if (passenger is null || startingPoint.Length == 0)
            {
                Log.LogError("Passengers have no template or no entrance");
            }

            return null;
        }

        var spawn = startingPoint[Scene.Random.Range(0, startingPoint.Length)];
        if (inTrain && startingPointTrain.Length > 0)
        {
            spawn = startingPointTrain[Scene.Random.Range(0, startingPointTrain.Length)];
        }

        var at = spawn?.Transform.Position ?? Vector3.Zero;
        if (NavigationSystem.Of(Scene).TrySamplePosition(at, 2f, out var ground))
        {
            at = ground;
        }

        var made = Scene.Instantiate(passenger, at, Quaternion.Identity).GetComponent<Passenger>();
        if (made is null)
        {
            Log.LogError("The passenger template has no {Component}", nameof(Passenger));
            return null;
        }

        made.airplane = made.helicopter = made.rocket = made.spaceShuttle = false;
        made.train = inTrain;
        if (inTrain)
        {
            passengersForTrain += 1;
        }

        made.transportationObject = seat.Vehicle;
        board.addPassenger(seat.Kind, seat.Lane);
        made.SetKind(seat.Kind);
        made.transportNumber = seat.Lane;
        made.startAgain();
        Created += 1;
        return made;
    }

    /// <summary>The passenger button: one more passenger, a swing and a flash, and everyone hurries for a moment.</summary>
    public void tapCreateUser()
    {
        createPassenger(false);
        buttonPassenger?.buttonPressed();
        buttonPassengerMat?.buttonPressed();
        passengersSpeedUp = true;
        timerSpeedUp = 0f;
        if (Tips.Instance is { showingTip: true, currentTip: AirportKeys.DepartureTip } tips)
        {
            tutorialTaps += 1;
            if (tutorialTaps == TutorialTapsNeeded)
            {
                tips.tipCompleted(AirportKeys.DepartureTip);
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        foreach (var surface in navSurfaces)
        {
            surface?.BuildNavMesh();
        }
    }

    /// <inheritdoc />
    protected override void Start() => traffic = AirportPassengersTraffic.Ready;

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        timerNewPassenger += dt;
        if (timerNewPassenger >= timeNewPassenger)
        {
            createPassenger(false);
            timerNewPassenger = 0f;
            timeNewPassenger = Scene.Random.Range(traffic?.minTime ?? 2f, traffic?.maxTime ?? 3f);
        }

        timerNewPassengerTrain += dt;
        if (timerNewPassengerTrain >= timeNewPassengerTrain)
        {
            createPassenger(true);
            timerNewPassengerTrain = 0f;
            timeNewPassengerTrain = Scene.Random.Range(traffic?.minTimeTrain ?? 2f, traffic?.maxTimeTrain ?? 3f);
        }

        if (passengersSpeedUp)
        {
            timerSpeedUp += dt;
            if (timerSpeedUp >= timeSpeedUp)
            {
                passengersSpeedUp = false;
            }
        }
    }
}
