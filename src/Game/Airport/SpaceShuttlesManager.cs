/*
 * Gives the shared launch pad scheduler what is particular to shuttles: the template, flags,
 * timers, save words and vehicle slots. The overrides read and write this class's public fields,
 * so the scheduler and outside callers work on the same state, and the public methods only forward
 * to the scheduler. SetVehicle records a new shuttle, and VehicleAt reads it back, treating a
 * destroyed one as an empty pad.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The shuttle pads: one shuttle per bought pad, the next landing when the pad's waits are over.</summary>
public sealed class SpaceShuttlesManager : LaunchPadScheduler, IShuttlePads
{
    public Template? shuttle;
    /// <summary>
    /// Indexed by pad. While it is empty, VehicleAt finds nothing and SetVehicle stores nothing
    /// here.
    /// </summary>
    public TransportSpaceShuttle?[] transportShuttle = [];
    public bool canArriveNewShuttle;
    public float timerBetweenShuttles;
    public float[] timerBetweenSameShuttle = [];
    public bool[] shuttleLanded = [];
    public GameObject? waitSpot;

    /// <summary>The scene's shuttle pads, or null.</summary>
    public static SpaceShuttlesManager? Instance => Scene.Current?.Instance<SpaceShuttlesManager>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Shuttle;

    float IShuttlePads.timeFly { get => timeFly; set => timeFly = value; }

    /// <inheritdoc />
    public override bool[]? LandedFlags => shuttleLanded;

    /// <inheritdoc />
    protected override Template? VehicleTemplate => shuttle;

    /// <inheritdoc />
    protected override bool CanArriveNew { get => canArriveNewShuttle; set => canArriveNewShuttle = value; }

    /// <inheritdoc />
    protected override float TimerBetween { get => timerBetweenShuttles; set => timerBetweenShuttles = value; }

    /// <inheritdoc />
    protected override float[] TimerBetweenSame => timerBetweenSameShuttle;

    /// <inheritdoc />
    protected override string LevelWord => "shuttleLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedShuttle";

    /// <inheritdoc />
    protected override string CreatedLine => "CREATEShuttle";

    public void shuttlesAtStart() => AtStart();

    public void createShuttle(int whichLane, bool startAtCheckIn) => Create(whichLane, startAtCheckIn);

    public void makeShuttleLand(int whichLane) => MakeLand(whichLane);

    public void shuttleLeavingLane(int whichLane) => LeavingLane(whichLane);

    /// <summary>
    /// Gives no answer back, despite its name: it runs the scheduler's Pass, whose effects show
    /// only in the state.
    /// </summary>
    public void checkIfShuttleCanLand() => Pass();

    public void updateShuttles() => UpdateVehicles();

    /// <inheritdoc />
    protected override PadVehicle? VehicleAt(int pad) => pad >= 0 && pad < transportShuttle.Length && transportShuttle[pad] is { GameObject.IsDestroyed: false } v ? v : null;

    /// <inheritdoc />
    protected override void SetVehicle(int pad, GameObject made)
    {
        // The pad must be zero or more, as only the upper end is checked; a pad past the end is
        // skipped.
        if (pad < transportShuttle.Length)
        {
            transportShuttle[pad] = made.GetComponent<TransportSpaceShuttle>();
        }

        // The board keeps its own list, with objects instead of components and a length of its
        // own. With two slots here and four there, pad 3 is recorded only on the board; without a
        // board this step is skipped.
        var seats = Board?.transportShuttle;
        if (seats is not null && pad < seats.Length)
        {
            seats[pad] = made;
        }
    }
}
