using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// One traveller: given a seat when made, it walks to the desk of its lane, checks in and disappears into the
/// vehicle. Riders of helicopters and shuttles wait near the pads until their vehicle is down; train riders wait
/// hidden in the train until it lets them out one by one.
/// </summary>
public sealed partial class Passenger : Component
{
    /// <summary>How much faster passengers walk while a tap hurries them.</summary>
    public const float SpeedUpFactor = 2.25f;

    public NavAgent? navAgent;
    public GameObject?[] characters = [];
    public MeshRenderer?[] passengerHair = [];
    public MeshRenderer?[] passengerShirt = [];
    public MeshRenderer?[] passengerBag = [];
    public MeshRenderer?[] passengerPants = [];
    public MeshRenderer?[] passengerBodyColor = [];
    public Material?[] passengerHairMat = [];
    public Material?[] passengerShirtMat = [];
    public Material?[] passengerBagMat = [];
    public Material?[] passengerPantsMat = [];
    public Material?[] passengerBodyColorMat = [];
    public bool airplane;
    public bool helicopter;
    public bool rocket;
    public bool spaceShuttle;
    public int transportNumber;
    public GameObject? transportationObject;
    public Vector3 destination;
    public bool goingToCheckIn;
    public bool checkedIn;
    public bool train;
    public bool waitingToLeaveTrain = true;
    public bool waitForLanding;
    public Animator? animator;
    public float normalSpeed;

    /// <summary>The kind of its seat, or null before it has one.</summary>
    public TransportKind? Kind => airplane ? TransportKind.Airplane : helicopter ? TransportKind.Helicopter
        : rocket ? TransportKind.Rocket : spaceShuttle ? TransportKind.Shuttle : null;

    /// <summary>Sets the one kind flag of its seat.</summary>
    public void SetKind(TransportKind kind)
    {
        airplane = kind == TransportKind.Airplane;
        helicopter = kind == TransportKind.Helicopter;
        rocket = kind == TransportKind.Rocket;
        spaceShuttle = kind == TransportKind.Shuttle;
    }

    /// <summary>Sets the passenger off: a walk-in walks to its desk, a train rider waits hidden in the train.</summary>
    public void startAgain()
    {
        checkedIn = false;
        changeCharacter();
        goingToCheckIn = true;
        if (!train)
        {
            moveToTransport();
            return;
        }

        if (navAgent is not null)
        {
            navAgent.Enabled = false;
        }

        waitingToLeaveTrain = true;
        characterFalse();
    }

    /// <summary>Shows one model at random and draws each clothing group's material.</summary>
    public void changeCharacter()
    {
        foreach (var c in characters)
        {
            c?.SetActive(false);
        }

        if (characters.Length == 0)
        {
            return;
        }

        characters[Scene.Random.Range(0, characters.Length)]?.SetActive(true);
        Dress(passengerHair, passengerHairMat);
        Dress(passengerShirt, passengerShirtMat);
        Dress(passengerBag, passengerBagMat);
        Dress(passengerPants, passengerPantsMat);
        Dress(passengerBodyColor, passengerBodyColorMat);
    }

    /// <summary>Walks to the desk of its seat at its own pace.</summary>
    public void moveToTransport()
    {
        if (Kind is { } kind)
        {
            normalSpeed = Scene.Random.Range(0.8f, 1.5f) * (AirportPassengersTraffic.Ready?.speed ?? 1f);
            var desk = PassengersManager.Instance?.DeskOf(kind, transportNumber);
            destination = desk?.Transform.Position ?? Transform.Position;
            if (navAgent is not null)
            {
                navAgent.Speed = normalSpeed;
                navAgent.SetDestination(destination);
            }
        }

        if (navAgent is not null)
        {
            navAgent.IsStopped = false;
        }
    }

    /// <summary>At the desk: the vehicle counts it and it steps in.</summary>
    public void checkingIn()
    {
        checkedIn = true;
        if (transportationObject is { IsDestroyed: false } vehicle)
        {
            vehicle.GetComponent<TransportAirplane>()?.addPassenger();
            vehicle.GetComponent<PadVehicle>()?.addPassenger();
        }

        if (animator is null)
        {
            // Nothing would call the end of the boarding clip.
            destroyPassenger();
            return;
        }

        animator.SetTrigger("enterTransport");
    }

    /// <summary>Hides every model.</summary>
    public void characterFalse()
    {
        foreach (var c in characters)
        {
            c?.SetActive(false);
        }
    }

    /// <summary>Removes the passenger (the end of its boarding clip).</summary>
    public void destroyPassenger() => Scene.Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start()
    {
        // Found once: the pads, the spawner and the train are optional in small scenes.
        helipads = HelicoptersManager.Instance;
        shuttlePads = SpaceShuttlesManager.Instance;
        spawner = PassengersManager.Instance;
        trains = TrainManager.Instance;
        startAgain();
    }

    private void Dress(MeshRenderer?[] group, Material?[] choices)
    {
        if (choices.Length == 0)
        {
            return;
        }

        var chosen = choices[Scene.Random.Range(0, choices.Length)];
        foreach (var part in group)
        {
            if (part is not null && chosen is not null)
            {
                part.SharedMaterial = chosen;
            }
        }
    }
}
