using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// One gate passenger: walks to the boarding-pass desk, takes a pass when the plane still has one (or waits there
/// for the next plane), walks to the plane's door and shrinks away into it. It pays the park's ticket on the way.
/// </summary>
public sealed partial class FunPassenger : Component, ITriggerHandler
{
    /// <summary>How close to a target a passenger counts as there.</summary>
    public const float ArriveDistance = 0.4f;

    /// <summary>How far from a target the walkable ground is looked for.</summary>
    public const float GroundRadius = 2.5f;

    /// <summary>Facing of a passenger as it appears: a quarter turn about the vertical.</summary>
    public static readonly Quaternion StartFacing = Rotations.Euler(0f, 90f, 0f);

    public NavAgent? agent;
    public GameObject[] characters = [];
    public GameObject[] funPassengerLuggage = [];
    public bool onQueue;
    public Vector3 destination;
    public Animator? animator;
    public float normalSpeed;
    public Template? coinBlast;
    public bool goingToAirplane;
    public bool reachedBoarding;
    public bool goingToBoardingLine;
    public bool boardingPassChecked;
    public float timeBoardingPass = 0.2f;
    public float timerBoardingPass;
    public bool inBoardingPass;
    public bool onlyWaiting;
    public Animator? colliderAnimator;
    public float checkIfMovedTimer;
    public float checkIfMovedTime = 0.175f;
    public Vector3 lastPos;

    private AirlineManager? points;
    private AirlineBoarding? gate;
    private AirlineSpeed? speed;

    /// <summary>Sets out from the gate's start point towards the desk.</summary>
    public void startAgain()
    {
        changeCharacter();
        DrawSpeed();
        var start = points?.startPoint?.Transform.Position ?? Transform.Position;
        Transform.Position = start;
        agent?.Warp(ParkWalk.Near(Scene, start, GroundRadius));
        Transform.Rotation = StartFacing;
        destination = ParkWalk.Near(Scene, DeskPoint, GroundRadius);
        ParkWalk.WalkTo(agent, destination);
        goingToBoardingLine = true;
        animator?.SetTrigger("walk");
    }

    /// <summary>Shows one body and one piece of luggage at random.</summary>
    public void changeCharacter()
    {
        ShowOne(characters);
        ShowOne(funPassengerLuggage);
    }

    /// <summary>A new plane is at the gate: every passenger not on board heads for the desk again.</summary>
    public void resume()
    {
        onlyWaiting = false;
        goingToAirplane = false;
        reachedBoarding = false;
        goingToBoardingLine = false;
        boardingPassChecked = false;
        DrawSpeed();
        if (ParkWalk.TryNear(Scene, Transform.Position, GroundRadius, out var ground))
        {
            Log.LogDebug("A gate passenger is put back on the walkway at {Ground}", ground);
            agent?.Warp(ground);
        }

        goingToBoardingLine = true;
        if (!onQueue)
        {
            startMovingAgain();
        }
    }

    /// <summary>Heads on to the plane when it holds a pass, else to the desk.</summary>
    public void startMovingAgain()
    {
        if (agent is not null)
        {
            agent.Enabled = true;
        }

        destination = ParkWalk.Near(Scene, goingToAirplane ? DoorPoint : DeskPoint, GroundRadius);
        ParkWalk.WalkTo(agent, destination);
        animator?.ResetTrigger("idle");
        animator?.ResetTrigger("walk");
        animator?.SetTrigger("walk");
    }

    public void animWalk() => animator?.SetTrigger("walk");

    /// <summary>Hides every body.</summary>
    public void characterFalse()
    {
        foreach (var body in characters)
        {
            body?.SetActive(false);
        }
    }

    public void destroyPassenger() => Destroy(GameObject);

    /// <summary>Another passenger stands in the front trigger: this one stops behind it.</summary>
    public void onTriggerStayFunPerson()
    {
        if (!onQueue && agent is { IsStopped: false })
        {
            agent.IsStopped = true;
            animator?.SetTrigger("idle");
        }

        onQueue = true;
    }

    /// <summary>The passenger ahead moved on: this one follows the next frame, or a little later when it is waiting.</summary>
    public void onTriggerExitFunPerson()
    {
        if (onQueue)
        {
            Invoke(nameof(startMovingAgain), onlyWaiting ? 0.1f : 0f);
        }

        onQueue = false;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Tag == ParkTicket.TicketTag)
        {
            ParkTicket.Pay(this, coinBlast);
        }
    }

    private Vector3 DeskPoint => points?.boardingPassPoint?.Transform.Position ?? Transform.Position;

    private Vector3 DoorPoint => points?.endPoint?.Transform.Position ?? Transform.Position;

    /// <inheritdoc />
    protected override void Start()
    {
        points = AirlineManager.Instance;
        gate = AirlineBoarding.Instance;
        speed = AirlineSpeed.Instance;
        if (agent is null || points is null || gate is null)
        {
            Log.LogError("A gate passenger has no navigation agent or found no gate; it stands where it appeared");
        }

        lastPos = Transform.Position;
        startAgain();
    }

    private void DrawSpeed()
    {
        normalSpeed = Scene.Random.Range(speed?.minSpeedPassenger ?? 0.7f, speed?.maxSpeedPassenger ?? 1.2f);
        if (agent is not null)
        {
            agent.Speed = normalSpeed;
        }
    }

    private void ShowOne(GameObject[] choices)
    {
        foreach (var choice in choices)
        {
            choice?.SetActive(false);
        }

        if (choices.Length > 0)
        {
            choices[Scene.Random.Range(0, choices.Length)]?.SetActive(true);
        }
    }
}
