using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// One park visitor: pays at the ticket trigger, queues at the carousel, walks to a free seat when it opens, jumps
/// on, rides, jumps off after the ride and walks out of the park.
/// </summary>
public sealed partial class FunPerson : Component, ITriggerHandler
{
    /// <summary>How close to a target a visitor counts as there.</summary>
    public const float ArriveDistance = 0.4f;

    /// <summary>How far from a seat entrance the walkable ground is looked for.</summary>
    public const float SeatGroundRadius = 2.5f;

    /// <summary>Walking speed during the speed-up burst, as a multiple.</summary>
    public const float SpeedUpFactor = 2.25f;

    public NavAgent? agent;
    public GameObject[] characters = [];
    public bool goingToQueue;
    public bool goingToSeat;
    public bool jumpToSeat;
    public bool jumpOffSeat;
    public bool onSeat;
    public bool hadFun;
    public bool onQueue;
    public bool goingToHaveFun;
    public float timerJumpSeat;
    public float timeJumpSeat = 0.7f;
    public Vector3 jumpStartPos;
    public Vector3 jumpEndPos;
    public Quaternion jumpStartRot = Quaternion.Identity;
    public Quaternion jumpEndRot = Quaternion.Identity;
    public Vector3 destination;
    public Animator? animator;
    public float normalSpeed;
    public MeshRenderer[] passengerHair = [];
    public MeshRenderer[] passengerShirt = [];
    public MeshRenderer[] passengerPants = [];
    public MeshRenderer[] passengerBodyColor = [];
    public Material[] passengerHairMat = [];
    public Material[] passengerShirtMat = [];
    public Material[] passengerPantsMat = [];
    public Material[] passengerBodyColorMat = [];
    public int number;
    public Template? coinBlast;
    public bool movedAfterHavingFun;
    public Vector3 lastMoveAfterHavingFun;
    public float timerMovedAfterHavingFun;
    public float timeMovedAfterHavingFun = 2.5f;
    public bool changedCarousel;

    private CarouselsManager? carousels;
    private FunPersonManager? spawner;
    private CarouselSpeed? speeds;

    private CarouselManager? Current => carousels?.currentCarouselManager;

    private bool Gone => GameObject.IsDestroyPending || GameObject.IsDestroyed;

    /// <summary>Leaves the park; a visitor that never had its ride frees its place in the count.</summary>
    public void removeFunPerson()
    {
        // A visitor already on its way out must not leave the count twice.
        if (Gone)
        {
            return;
        }

        if (!hadFun && spawner is not null)
        {
            spawner.funPersonsInPark--;
        }

        destroyPassenger();
    }

    /// <summary>Leaves the park without touching the count.</summary>
    public void destroyPassenger() => Destroy(GameObject);

    /// <summary>Hides every body.</summary>
    public void characterFalse()
    {
        foreach (var body in characters)
        {
            body?.SetActive(false);
        }
    }

    /// <summary>Sets out: a new look and pace, then a seat if the carousel is open, else the queue.</summary>
    public void startAgain()
    {
        onSeat = false;
        changeCharacter();
        SetSpeed(speeds?.minSpeed ?? 1.5f, speeds?.maxSpeed ?? 1.5f);
        if (Current is { carouselOpen: true })
        {
            moveToSeat();
        }
        else
        {
            moveToQueue();
        }
    }

    /// <summary>Walks to the queue point, unless the ride is already behind it.</summary>
    public void moveToQueue()
    {
        if (hadFun || Current is not { } current)
        {
            return;
        }

        goingToQueue = true;
        goingToSeat = false;
        goingToHaveFun = false;
        destination = current.queuePoint?.Transform.Position ?? Transform.Position;
        // A visitor standing at the old queue point has its agent off; it must walk to the new one, not stand forever.
        EnableAgent();
        ParkWalk.WalkTo(agent, destination);
    }

    /// <summary>Claims the lowest free seat and walks to its entrance, or queues when none is free.</summary>
    public void moveToSeat()
    {
        if (Current is not { } current || !current.checkFreeSeat() || hadFun)
        {
            moveToQueue();
            return;
        }

        number = current.whichSeat();
        EnableAgent();
        goingToQueue = false;
        goingToSeat = true;
        destination = ParkWalk.Near(Scene, SeatEntrance(current), SeatGroundRadius);
        ParkWalk.WalkTo(agent, destination);
        goingToHaveFun = true;
        SetSpeed(speeds?.minFunSpeed ?? 2.75f, speeds?.maxFunSpeed ?? 3.5f);
    }

    /// <summary>Shows one body at random and gives hair, shirt, trousers and skin one random material each.</summary>
    public void changeCharacter()
    {
        characterFalse();
        if (characters.Length == 0)
        {
            return;
        }

        characters[Scene.Random.Range(0, characters.Length)]?.SetActive(true);
        Paint(passengerHair, passengerHairMat);
        Paint(passengerShirt, passengerShirtMat);
        Paint(passengerPants, passengerPantsMat);
        Paint(passengerBodyColor, passengerBodyColorMat);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        carousels = CarouselsManager.Instance;
        spawner = FunPersonManager.Instance;
        speeds = CarouselSpeed.Instance;
        if (agent is null || carousels is null)
        {
            Log.LogError("A park visitor has no navigation agent or found no carousels; it stands where it appeared");
        }

        startAgain();
    }

    private void EnableAgent()
    {
        if (agent is not null)
        {
            agent.Enabled = true;
        }
    }

    private void StopAgent()
    {
        if (agent is not null)
        {
            agent.IsStopped = true;
            agent.Enabled = false;
        }
    }

    private void SetSpeed(float min, float max)
    {
        normalSpeed = Scene.Random.Range(min, max);
        if (agent is not null)
        {
            agent.Speed = normalSpeed;
        }
    }

    private Vector3 SeatEntrance(CarouselManager current) =>
        SeatObject(current.swingEnterPosition)?.Transform.Position ?? Transform.Position;

    private GameObject? SeatObject(GameObject[] seats) => number >= 0 && number < seats.Length ? seats[number] : null;

    private void Paint(MeshRenderer[] parts, Material[] choices)
    {
        if (parts.Length == 0 || choices.Length == 0)
        {
            return;
        }

        var material = choices[Scene.Random.Range(0, choices.Length)];
        foreach (var part in parts)
        {
            if (part is not null)
            {
                part.SharedMaterial = material;
            }
        }
    }
}
