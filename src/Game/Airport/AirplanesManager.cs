using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airplane side of the airport: which gates are bought and which terminal buildings stand, one airplane per
/// bought gate, when the next airplane may land, and the runway and taxiway flags the airplanes take turns by. All
/// airplanes land on one runway, so only one lands at a time, and a full airplane waiting for its slot holds every
/// landing back until it has gone.
/// </summary>
public sealed partial class AirplanesManager : Component
{
    public Template? airplane;
    public TransportAirplane?[] transportAirplane = [];
    public int[] spotUnlocked = [];
    public int[] spotAvailable = [];
    public bool[] waitingToLeave = [];
    public GameObject[] terminalObjects_0 = [];
    public GameObject[] terminalObjects_1 = [];
    public GameObject[] terminalObjects_2 = [];
    public GameObject[] terminalObjects_3 = [];
    public GameObject? smallTerminal;
    public GameObject? startPoint;
    public GameObject? landEndPoint;
    public GameObject? parkStartPoint;
    public GameObject? parkEndPoint;
    public GameObject? departureStartPoint;
    public GameObject? departingPoint;
    public GameObject?[] parkingPoint = [];
    public GameObject?[] checkInPoint = [];
    public GameObject?[] parkingPointExit = [];
    public bool canArriveNewAirplane;
    public float timerBetweenAirplanes;
    public float[] timerBetweenSameAirplane = [];
    public bool laneToLandInUse;
    public bool laneInUse;
    public bool laneFreeInUse;

    private AirportManager? board;
    private AirportAirTraffic? traffic;

    /// <summary>Vehicles of this kind that left full since the scene loaded.</summary>
    public int Departures { get; private set; }

    /// <summary>Coins their departures paid since the scene loaded.</summary>
    public double Income { get; private set; }

    /// <summary>Counts a departure and its pay.</summary>
    public void Departed(float pay)
    {
        Departures += 1;
        Income += pay;
    }

    /// <summary>The scene's airplane lanes, or null.</summary>
    public static AirplanesManager? Instance => Scene.Current?.Instance<AirplanesManager>();

    /// <summary>The number of gates: one per bought flag.</summary>
    public int GateCount => spotUnlocked.Length;

    /// <summary>Rereads which gates are bought, shows their buildings and brings every airplane up to its gate's level.</summary>
    public void getSavedStatus()
    {
        for (var t = 0; t < spotUnlocked.Length; t++)
        {
            spotUnlocked[t] = Scene.Prefs.GetInt(AirportKeys.Lane("spotUnlockedAirplane", t));
        }

        checkTerminalObjects();
        updateAirplanes();
    }

    /// <summary>Shows the buildings of every bought gate; the small terminal gives way once gate 2 or 3 is bought.</summary>
    public void checkTerminalObjects()
    {
        smallTerminal?.SetActive(true);
        var lists = new[] { terminalObjects_0, terminalObjects_1, terminalObjects_2, terminalObjects_3 };
        foreach (var list in lists)
        {
            SetAll(list, false);
        }

        for (var t = 0; t < spotUnlocked.Length && t < lists.Length; t++)
        {
            if (spotUnlocked[t] != 1)
            {
                continue;
            }

            SetAll(lists[t], true);
            if (t >= 2)
            {
                smallTerminal?.SetActive(false);
            }
        }
    }

    /// <summary>Every gate's airplane rereads its level.</summary>
    public void updateAirplanes()
    {
        foreach (var a in transportAirplane)
        {
            if (a is { GameObject.IsDestroyed: false })
            {
                a.updateAirplane();
            }
        }
    }

    /// <summary>Puts an airplane at the desk of every bought gate that has none yet, ready to board.</summary>
    public void airplanesAtStart()
    {
        // The free first gate runs this again when it is bought; a gate bought before it already has its airplane,
        // and a second one there would take the seats while the first stood at the desk for good.
        for (var t = 0; t < spotUnlocked.Length; t++)
        {
            if (spotUnlocked[t] == 1 && (t >= transportAirplane.Length || transportAirplane[t] is not { GameObject.IsDestroyed: false }))
            {
                createAirplane(t, true);
                makeAirplaneLand(t);
            }
        }
    }

    /// <summary>Makes the gate's next airplane, unseen at the start point with its seats already open.</summary>
    public void createAirplane(int whichLane, bool startAtCheckIn)
    {
        if (airplane is null || whichLane < 0 || whichLane >= transportAirplane.Length)
        {
            Log.LogError("Airplane lanes cannot make an airplane for gate {Gate}", whichLane);
            return;
        }

        var position = startPoint?.Transform.Position ?? System.Numerics.Vector3.Zero;
        var made = Scene.Instantiate(airplane, position, System.Numerics.Quaternion.Identity).GetComponent<TransportAirplane>();
        if (made is null)
        {
            Log.LogError("The airplane template has no {Component}", nameof(TransportAirplane));
            return;
        }

        var level = Math.Clamp(Scene.Prefs.GetInt(AirportKeys.Lane("airplaneLevel", whichLane)), 0, LaneLevels.MaxLevel);
        var panel = AirplanesUpgrades.Instance;
        made.terminalNumber = whichLane;
        made.capacity = panel?.checkCapacity(level) ?? LaneLevels.AirplaneCapacity(level);
        made.ticketPrice = panel?.checkTicketPrice(level, whichLane) ?? 0f;
        made.startAtCheckIn = startAtCheckIn;
        made.startAgain();
        transportAirplane[whichLane] = made;
        if (board is not null && whichLane < board.transportAirplane.Length)
        {
            board.transportAirplane[whichLane] = made.GameObject;
        }
    }

    /// <summary>Tells the gate's airplane to land, making one first when the gate has none.</summary>
    public void makeAirplaneLand(int whichLane)
    {
        if (whichLane < 0 || whichLane >= transportAirplane.Length)
        {
            return;
        }

        if (transportAirplane[whichLane] is not { GameObject.IsDestroyed: false })
        {
            // One try: a gate that cannot get an airplane (no template) must not loop for ever.
            createAirplane(whichLane, false);
        }

        if (transportAirplane[whichLane] is not { } gateAirplane)
        {
            return;
        }

        gateAirplane.airplaneLand();
        spotAvailable[whichLane] = 1;
    }

    /// <summary>The gate's airplane starts to back out: the taxiway is busy and the gate's next airplane is made at once.</summary>
    public void airplaneLeavingLane(int whichLane)
    {
        laneInUse = true;
        laneFreeInUse = true;
        if (whichLane >= 0 && whichLane < spotAvailable.Length)
        {
            timerBetweenSameAirplane[whichLane] = 0f;
            spotAvailable[whichLane] = 0;
        }

        createAirplane(whichLane, false);
        if (canArriveNewAirplane)
        {
            checkIfAirplaneCanLand();
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        board = AirportManager.Instance;
        if (board is null)
        {
            Log.LogError("Airplane lanes found no check-in board");
        }

        traffic = AirportAirTraffic.Ready;

        getSavedStatus();
        airplanesAtStart();
        checkIfAirplaneCanLand();
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o.SetActive(active);
        }
    }
}
