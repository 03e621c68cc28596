using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Paces the airport train: a trip is allowed once the interval is over and someone waits for the train, and at
/// the platform the riders step out one at a time, each after a short random gap.
/// </summary>
public sealed class TrainManager : Component
{
    public Train? train;
    public GameObject? startingPoint;
    public GameObject? droppingPoint;
    public GameObject? endPoint;
    public float timer;
    public float timeBetweenTrains = 7f;
    public bool newTrainCanGo;
    public float timerBetweenPassengers;
    public float timeBetweenPassengers;
    public bool newPassengerCanGo;
    public int passengersInTrain;
    public bool canDropPassengers;
    public int passengersDropped;

    private PassengersManager? spawner;

    /// <summary>The scene's train pacing, or null.</summary>
    public static TrainManager? Instance => Scene.Current?.Instance<TrainManager>();

    /// <summary>Trips that reached the platform since the scene loaded.</summary>
    public int Trips { get; private set; }

    /// <summary>The train stands at the platform: it carries everyone waiting now; later riders wait for the next trip.</summary>
    public void trainCanDropPassengers()
    {
        var s = Spawner;
        passengersInTrain = s?.passengersForTrain ?? 0;
        if (s is not null)
        {
            s.passengersForTrain = 0;
        }

        canDropPassengers = true;
        Trips += 1;
        if (passengersInTrain <= 0)
        {
            // An empty trip has nobody to let out; without this it would stand at the platform for ever.
            canDropPassengers = false;
            train?.droppedAllPassengers();
        }
    }

    /// <summary>A rider stepped out.</summary>
    public void passengerCreated()
    {
        newPassengerCanGo = false;
        passengersDropped += 1;
        if (passengersDropped >= passengersInTrain)
        {
            canDropPassengers = false;
            newPassengerCanGo = false;
            train?.droppedAllPassengers();
        }
    }

    /// <summary>The train reached the end point: the next interval starts.</summary>
    public void trainReady()
    {
        newPassengerCanGo = false;
        newTrainCanGo = false;
        passengersDropped = 0;
        timer = 0f;
        timeBetweenTrains = AirportPassengersTraffic.Ready?.timeBetweenTrains ?? timeBetweenTrains;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        timer += dt;
        if (timer >= timeBetweenTrains && !newTrainCanGo && (Spawner?.passengersForTrain ?? 0) >= 1)
        {
            newTrainCanGo = true;
            timer = 0f;
        }

        if (!canDropPassengers)
        {
            return;
        }

        timerBetweenPassengers += dt;
        if (timerBetweenPassengers >= timeBetweenPassengers && !newPassengerCanGo)
        {
            newPassengerCanGo = true;
            timerBetweenPassengers = 0f;
            var traffic = AirportPassengersTraffic.Ready;
            timeBetweenPassengers = Scene.Random.Range(traffic?.minLeaveTimeTrain ?? 0.15f, traffic?.maxLeaveTimeTrain ?? 0.95f);
        }
    }

    private PassengersManager? Spawner => spawner ??= PassengersManager.Instance;
}
