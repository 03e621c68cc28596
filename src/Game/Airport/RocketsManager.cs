/*
 * Binds the shared launch pad scheduler to rockets: the overrides hand it the rocket template,
 * timers, save words and vehicle slots, while the public rocket methods only forward to the
 * inherited ones. Each new rocket is recorded twice, as a component here and as a game object on
 * the airport board, and both entries use the pad number as index.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The rocket pads: one rocket per bought pad, the next landing when the pad's waits are over.</summary>
public sealed class RocketsManager : LaunchPadScheduler, IRocketPads
{
    public Template? rocket;
    /// <summary>
    /// Indexed by pad. A destroyed rocket may stay in its slot, because VehicleAt reads it as null.
    /// </summary>
    public TransportRocket?[] transportRocket = [];
    /// <summary>
    /// This flag and the two timers below are the scheduler's own state, which it reads and writes
    /// through the overrides.
    /// </summary>
    public bool canArriveNewRocket;
    public float timerBetweenRockets;
    public float[] timerBetweenSameRocket = [];

    /// <summary>The scene's rocket pads, or null.</summary>
    public static RocketsManager? Instance => Scene.Current?.Instance<RocketsManager>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Rocket;

    /// <summary>
    /// Implemented explicitly, so the inherited timeFly can also be read and set through
    /// IRocketPads.
    /// </summary>
    float IRocketPads.timeFly { get => timeFly; set => timeFly = value; }

    /// <inheritdoc />
    protected override Template? VehicleTemplate => rocket;

    /// <inheritdoc />
    protected override bool CanArriveNew { get => canArriveNewRocket; set => canArriveNewRocket = value; }

    /// <inheritdoc />
    protected override float TimerBetween { get => timerBetweenRockets; set => timerBetweenRockets = value; }

    /// <inheritdoc />
    protected override float[] TimerBetweenSame => timerBetweenSameRocket;

    /// <inheritdoc />
    protected override string LevelWord => "rocketLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedRocket";

    /// <inheritdoc />
    protected override string CreatedLine => "CREATERocket";

    public void rocketsAtStart() => AtStart();

    public void createRocket(int whichLane, bool startAtCheckIn) => Create(whichLane, startAtCheckIn);

    public void makeRocketLand(int whichLane) => MakeLand(whichLane);

    public void rocketLeavingLane(int whichLane) => LeavingLane(whichLane);

    public void checkIfRocketCanLand() => Pass();

    public void updateRockets() => UpdateVehicles();

    /// <inheritdoc />
    protected override PadVehicle? VehicleAt(int pad) => pad >= 0 && pad < transportRocket.Length && transportRocket[pad] is { GameObject.IsDestroyed: false } v ? v : null;

    /// <inheritdoc />
    protected override void SetVehicle(int pad, GameObject made)
    {
        // The pad must not be negative, as only the upper end is checked. A template without a
        // TransportRocket leaves null here, which VehicleAt reports as no vehicle.
        if (pad < transportRocket.Length)
        {
            transportRocket[pad] = made.GetComponent<TransportRocket>();
        }

        var seats = Board?.transportRocket;
        // The board's array has its own length, so it gets its own check.
        if (seats is not null && pad < seats.Length)
        {
            seats[pad] = made;
        }
    }
}
