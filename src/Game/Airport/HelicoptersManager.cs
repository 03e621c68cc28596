/*
 * Gives the pad scheduling in PadScheduler its helicopter state. The base class reaches the public
 * fields and the stored-level words through the overridden properties, so both work on the same
 * values. The lower-case methods only forward to the base class's operations. SetVehicle records a
 * new helicopter by pad, and VehicleAt hands it back until its object is destroyed.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The helicopter pads: one helicopter per bought pad, the next landing when the pad's waits are over.</summary>
public sealed class HelicoptersManager : PadScheduler
{
    public Template? helicopter;
    /// <summary>
    /// Indexed by pad. An entry can outlast its helicopter, so read it through VehicleAt, which
    /// returns null for a destroyed one or a pad out of range.
    /// </summary>
    public TransportHelicopter?[] transportHelicopter = [];
    public bool canArriveNewHelicopter;
    public float timerBetweenHelicopters;
    /// <summary>
    /// The base class receives this array itself rather than a copy, so an element changed on
    /// either side shows on both.
    /// </summary>
    public float[] timerBetweenSameHelicopter = [];
    public bool[] helicopterLanded = [];
    public GameObject? waitSpot;

    /// <summary>The scene's helicopter pads, or null.</summary>
    public static HelicoptersManager? Instance => Scene.Current?.Instance<HelicoptersManager>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Helicopter;

    /// <inheritdoc />
    public override bool[]? LandedFlags => helicopterLanded;

    /// <inheritdoc />
    protected override bool PacedAirportWide => true;

    /// <inheritdoc />
    protected override bool BuildingsPerPad => true;

    /// <inheritdoc />
    protected override Template? VehicleTemplate => helicopter;

    /// <inheritdoc />
    protected override bool CanArriveNew { get => canArriveNewHelicopter; set => canArriveNewHelicopter = value; }

    /// <inheritdoc />
    protected override float TimerBetween { get => timerBetweenHelicopters; set => timerBetweenHelicopters = value; }

    /// <inheritdoc />
    protected override float[] TimerBetweenSame => timerBetweenSameHelicopter;

    /// <inheritdoc />
    protected override string LevelWord => "helicopterLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedHelicopter";

    /// <inheritdoc />
    protected override string CreatedLine => "CREATEHELICOPTER";

    public void helicoptersAtStart() => AtStart();

    public void createHelicopter(int whichLane, bool startAtCheckIn) => Create(whichLane, startAtCheckIn);

    public void makeHelicopterLand(int whichLane) => MakeLand(whichLane);

    public void helicopterLeavingLane(int whichLane) => LeavingLane(whichLane);

    public void checkIfHelicopterCanLand() => Pass();

    public void updateHelicopters() => UpdateVehicles();

    /// <inheritdoc />
    protected override PadVehicle? VehicleAt(int pad) => pad >= 0 && pad < transportHelicopter.Length && transportHelicopter[pad] is { GameObject.IsDestroyed: false } v ? v : null;

    /// <inheritdoc />
    protected override void SetVehicle(int pad, GameObject made)
    {
        // A pad beyond the array is skipped without an error, and VehicleAt then returns null for
        // it.
        if (pad < transportHelicopter.Length)
        {
            transportHelicopter[pad] = made.GetComponent<TransportHelicopter>();
        }

        // The board holds the game object in its own array, whose length is checked separately: a
        // missing board or a shorter array leaves the record above in place.
        var seats = Board?.transportHelicopter;
        if (seats is not null && pad < seats.Length)
        {
            seats[pad] = made;
        }
    }
}
