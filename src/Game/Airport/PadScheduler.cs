using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The pads of one kind (helipads, rocket pads or shuttle pads): which are bought and which buildings stand, one
/// vehicle per bought pad, and when the next one lands. Pad vehicles land straight on their pad, so there is no
/// runway to share; the kinds differ only in how a scheduling pass is paced.
/// </summary>
public abstract partial class PadScheduler : Component
{
    public int[] spotUnlocked = [];
    public int[] spotAvailable = [];
    public GameObject[] terminalObjects_0 = [];
    public GameObject[] terminalObjects_1 = [];
    public GameObject[] terminalObjects_2 = [];
    public GameObject?[] startPoint = [];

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

    /// <summary>The kind of these pads.</summary>
    public abstract TransportKind Kind { get; }

    /// <summary>The number of pads: one per bought flag.</summary>
    public int PadCount => spotUnlocked.Length;

    /// <summary>The check-in board, once started.</summary>
    protected AirportManager? Board => board ??= AirportManager.Instance;

    /// <summary>The template new vehicles are made from.</summary>
    protected abstract Template? VehicleTemplate { get; }

    /// <summary>The vehicle of a pad, or null.</summary>
    protected abstract PadVehicle? VehicleAt(int pad);

    /// <summary>Stores the vehicle that now serves a pad, here and on the board.</summary>
    protected abstract void SetVehicle(int pad, GameObject made);

    /// <summary>The flag of the last pass that landed nothing.</summary>
    protected abstract bool CanArriveNew { get; set; }

    /// <summary>Time since the last pass (rockets, shuttles) or the last landing order (helicopters).</summary>
    protected abstract float TimerBetween { get; set; }

    /// <summary>Time per pad since its vehicle started to leave.</summary>
    protected abstract float[] TimerBetweenSame { get; }

    /// <summary>Riders stop waiting once their pad's flag is set; null for kinds whose riders never wait.</summary>
    public abstract bool[]? LandedFlags { get; }

    /// <summary>Key word of the pad levels ("helicopterLevel" and so on).</summary>
    protected abstract string LevelWord { get; }

    /// <summary>Key word of the bought flags.</summary>
    protected abstract string BoughtWord { get; }

    /// <summary>The log line of a vehicle made.</summary>
    protected abstract string CreatedLine { get; }

    /// <summary>Whether a pass needs the airport-wide wait as well as the pad's own (helicopters).</summary>
    protected abstract bool PacedAirportWide { get; }

    /// <summary>Whether each pad has its own buildings (helipads) or one list stands while any pad is bought.</summary>
    protected abstract bool BuildingsPerPad { get; }

    /// <summary>The stored level of a pad.</summary>
    public int LevelOf(int pad) => Math.Clamp(Scene.Prefs.GetInt(AirportKeys.Lane(LevelWord, pad)), 0, LaneLevels.MaxLevel);

    /// <summary>Rereads the bought pads, shows their buildings and brings every vehicle up to its pad's level.</summary>
    public void getSavedStatus()
    {
        for (var p = 0; p < spotUnlocked.Length; p++)
        {
            spotUnlocked[p] = Scene.Prefs.GetInt(AirportKeys.Lane(BoughtWord, p));
        }

        checkTerminalObjects();
        UpdateVehicles();
    }

    /// <summary>Shows the buildings of the bought pads.</summary>
    public void checkTerminalObjects()
    {
        var lists = new[] { terminalObjects_0, terminalObjects_1, terminalObjects_2 };
        foreach (var list in lists)
        {
            SetAll(list, false);
        }

        for (var p = 0; p < spotUnlocked.Length; p++)
        {
            if (spotUnlocked[p] == 1)
            {
                SetAll(BuildingsPerPad ? (p < lists.Length ? lists[p] : []) : terminalObjects_0, true);
            }
        }
    }

    /// <summary>A pad vehicle reached its pad.</summary>
    public void SetLanded(int pad, bool landed)
    {
        if (LandedFlags is { } flags && pad >= 0 && pad < flags.Length)
        {
            flags[pad] = landed;
        }
    }

    /// <summary>Whether the pad's vehicle stands on it (always for kinds whose riders never wait).</summary>
    public bool IsLanded(int pad) => LandedFlags is not { } flags || (pad >= 0 && pad < flags.Length && flags[pad]);

    /// <inheritdoc />
    protected override void Start()
    {
        if (Board is null)
        {
            Log.LogError("Pad lanes found no check-in board");
        }

        traffic = AirportAirTraffic.Ready;
        getSavedStatus();
        AtStart();
        Pass();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        TimerBetween += Time.DeltaTime;
        if (TimerBetween >= (traffic?.timeBetweenTransports ?? 10f))
        {
            Pass();
        }

        var timers = TimerBetweenSame;
        for (var p = 0; p < timers.Length; p++)
        {
            timers[p] += Time.DeltaTime;
            if (timers[p] >= (traffic?.timeBetweenSameTransport ?? 5f))
            {
                Pass();
            }
        }
    }

    /// <summary>Every existing vehicle rereads its level.</summary>
    protected void UpdateVehicles()
    {
        for (var p = 0; p < spotUnlocked.Length; p++)
        {
            VehicleAt(p)?.updateVehicle();
        }
    }

    /// <summary>Puts a vehicle on every bought pad at once.</summary>
    protected void AtStart()
    {
        for (var p = 0; p < spotUnlocked.Length; p++)
        {
            if (spotUnlocked[p] == 1)
            {
                Create(p, true);
                MakeLand(p);
            }
        }
    }

    /// <summary>Called by a leaving vehicle.</summary>
    internal void VehicleLeaving(int pad) => LeavingLane(pad);

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o.SetActive(active);
        }
    }
}
