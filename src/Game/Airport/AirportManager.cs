/*
 * Keeps the seat books of four vehicle kinds in parallel arrays indexed by lane, with one set of
 * private steps serving them all. A lane goes round in order: the ready call stores vehicle and
 * capacity and opens the lane, the arrived call resets its bar, seats are handed out until the
 * lane closes, and the leaving call clears the counts for the next vehicle. The public per-kind
 * methods only pick the arrays and the matching passenger array of AirportCapacity. Update then
 * moves the bars every frame from whatever counts those calls left behind.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The check-in board: every lane of every kind registers the vehicle that serves it and its seats here, passengers
/// are handed seats from here, and each lane's loading bar eases towards the share of its seats already checked in.
/// It never decides when vehicles come or go; the lane schedulers and the vehicles tell it.
/// </summary>
public sealed partial class AirportManager : Component
{
    /// <summary>Smoothing time of every loading bar, in seconds.</summary>
    public float timeFillDelay = 0.1f;

    /// <summary>
    /// The arrays of a kind belong together: one index is the same lane in each of them. Their
    /// lengths are set separately, so the code checks an index against each array it touches.
    /// </summary>
    public GameObject?[] transportAirplane = [];
    public int[] airplaneCapacity = [];
    /// <summary>
    /// Seats promised to passengers, including those still walking; this count closes a lane, while
    /// the on-board count below drives its bar.
    /// </summary>
    public int[] airplanePassengers = [];
    public int[] airplanePassengersOnBoard = [];
    /// <summary>
    /// True while the lane still has seats to hand out; DrawSeat picks only from lanes marked here.
    /// </summary>
    public bool[] airplaneAvailable = [];
    public GameObject?[] airPlaneLoadingBar = [];
    public Image?[] airplaneFill = [];
    public float[] airplaneCurrentFill = [];
    /// <summary>
    /// Smoothing speed carried from frame to frame, so each lane needs its own slot.
    /// </summary>
    public float[] refVelocityAirplane = [];

    public GameObject?[] transportHelicopter = [];
    public int[] helicopterCapacity = [];
    public int[] helicopterPassengers = [];
    public int[] helicopterPassengersOnBoard = [];
    public bool[] helicopterAvailable = [];
    public GameObject?[] helicopterLoadingBar = [];
    public Image?[] helicopterFill = [];
    public float[] helicopterCurrentFill = [];
    public float[] refVelocityHelicopter = [];

    public GameObject?[] transportRocket = [];
    public int[] rocketCapacity = [];
    public int[] rocketPassengers = [];
    public int[] rocketPassengersOnBoard = [];
    public bool[] rocketAvailable = [];
    public GameObject?[] rocketLoadingBar = [];
    public Image?[] rocketFill = [];
    public float[] rocketCurrentFill = [];
    public float[] refVelocityRocket = [];

    public GameObject?[] transportShuttle = [];
    public int[] shuttleCapacity = [];
    public int[] shuttlePassengers = [];
    public int[] shuttlePassengersOnBoard = [];
    public bool[] shuttleAvailable = [];
    public GameObject?[] shuttleLoadingBar = [];
    public Image?[] shuttleFill = [];
    public float[] shuttleCurrentFill = [];
    public float[] refVelocityShuttle = [];

    /// <summary>
    /// Null until Start has run; until then seats are still counted per lane, but not copied to the
    /// airport-wide figure.
    /// </summary>
    private AirportCapacity? totals;

    /// <summary>The scene's check-in board, or null.</summary>
    public static AirportManager? Instance => Scene.Current?.Instance<AirportManager>();

    public void airplaneReadyForCheckIn(int whichNumber, GameObject airplane, int capacity) => Ready(Lanes(TransportKind.Airplane), whichNumber, airplane, capacity);

    public void helicopterReadyForCheckIn(int whichNumber, GameObject helicopter, int capacity) => Ready(Lanes(TransportKind.Helicopter), whichNumber, helicopter, capacity);

    public void rocketReadyForCheckIn(int whichNumber, GameObject rocket, int capacity) => Ready(Lanes(TransportKind.Rocket), whichNumber, rocket, capacity);

    public void shuttleReadyForCheckIn(int whichNumber, GameObject shuttle, int capacity) => Ready(Lanes(TransportKind.Shuttle), whichNumber, shuttle, capacity);

    public void airplaneArrivedAtCheckIn(int whichNumber) => Arrived(Lanes(TransportKind.Airplane), whichNumber);

    public void helicopterArrivedAtCheckIn(int whichNumber) => Arrived(Lanes(TransportKind.Helicopter), whichNumber);

    public void rocketArrivedAtCheckIn(int whichNumber) => Arrived(Lanes(TransportKind.Rocket), whichNumber);

    public void shuttleArrivedAtCheckIn(int whichNumber) => Arrived(Lanes(TransportKind.Shuttle), whichNumber);

    /// <summary>
    /// Must come before the next vehicle of the lane reports ready, since it would otherwise wipe
    /// the capacity that vehicle had just registered.
    /// </summary>
    public void airplaneLeavingCheckIn(int whichNumber) => Leaving(Lanes(TransportKind.Airplane), whichNumber, totals?.airplanePassengers);

    public void helicopterLeavingCheckIn(int whichNumber) => Leaving(Lanes(TransportKind.Helicopter), whichNumber, totals?.helicopterPassengers);

    public void rocketLeavingCheckIn(int whichNumber) => Leaving(Lanes(TransportKind.Rocket), whichNumber, totals?.rocketPassengers);

    public void shuttleLeavingCheckIn(int whichNumber) => Leaving(Lanes(TransportKind.Shuttle), whichNumber, totals?.shuttlePassengers);

    public void addPassengerToAirplane(int whichNumber) => HandOut(Lanes(TransportKind.Airplane), whichNumber, totals?.airplanePassengers);

    public void addPassengerToHelicopter(int whichNumber) => HandOut(Lanes(TransportKind.Helicopter), whichNumber, totals?.helicopterPassengers);

    public void addPassengerToRocket(int whichNumber) => HandOut(Lanes(TransportKind.Rocket), whichNumber, totals?.rocketPassengers);

    public void addPassengerToShuttle(int whichNumber) => HandOut(Lanes(TransportKind.Shuttle), whichNumber, totals?.shuttlePassengers);

    /// <summary>Hands out one seat of the lane of <paramref name="kind"/> through that kind's own operation.</summary>
    public void addPassenger(TransportKind kind, int whichNumber)
    {
        // Any kind not named falls to the shuttle, the same fallback that Lanes uses.
        switch (kind)
        {
            case TransportKind.Airplane: addPassengerToAirplane(whichNumber); break;
            case TransportKind.Helicopter: addPassengerToHelicopter(whichNumber); break;
            case TransportKind.Rocket: addPassengerToRocket(whichNumber); break;
            default: addPassengerToShuttle(whichNumber); break;
        }
    }

    /// <summary>Writes the on-board count of a lane (the vehicle's own count of passengers at its desk).</summary>
    public void setPassengersOnBoard(TransportKind kind, int whichNumber, int count)
    {
        var onBoard = Lanes(kind).OnBoard;
        if (InRange(onBoard, whichNumber))
        {
            // Overwrites the count instead of adding to it, so repeating a call with the same
            // number changes nothing.
            onBoard[whichNumber] = count;
        }
    }

    /// <inheritdoc />
    protected override void Start() => totals = AirportCapacity.Instance;

    /// <inheritdoc />
    protected override void Update()
    {
        // Relies on the enum values being consecutive, from Airplane first to Shuttle last.
        for (var kind = TransportKind.Airplane; kind <= TransportKind.Shuttle; kind++)
        {
            EaseBars(Lanes(kind));
        }
    }

    private static void Ready(LaneArrays lanes, int lane, GameObject vehicle, int capacity)
    {
        // A lane without a capacity slot is not registered at all, so it is never opened here with
        // no seats behind it.
        if (!InRange(lanes.Capacity, lane))
        {
            return;
        }

        Set(lanes.Vehicle, lane, vehicle);
        lanes.Capacity[lane] = capacity;
        Set(lanes.Available, lane, true);
    }

    private static void Arrived(LaneArrays lanes, int lane)
    {
        Set(lanes.OnBoard, lane, 0);
        if (InRange(lanes.Bar, lane) && lanes.Bar[lane] is { } bar)
        {
            bar.SetActive(true);
            bar.GetComponent<Animator>()?.SetTrigger("anim");
        }

        // The stored fill is cleared together with the image, because EaseBars writes the stored
        // value back to the image on its next pass.
        Set(lanes.CurrentFill, lane, 0f);
        if (InRange(lanes.Fill, lane) && lanes.Fill[lane] is { } fill)
        {
            fill.FillAmount = 0f;
        }
    }

    private static void Leaving(LaneArrays lanes, int lane, int[]? shown)
    {
        if (InRange(lanes.Bar, lane) && lanes.Bar[lane] is { } bar)
        {
            bar.GetComponent<Animator>()?.SetTrigger("close");
        }

        // Zero capacity also makes EaseBars skip the lane, so the bar keeps its last fill until
        // another vehicle registers.
        Set(lanes.Capacity, lane, 0);
        Set(lanes.HandedOut, lane, 0);
        if (shown is not null)
        {
            Set(shown, lane, 0);
        }
    }

    private static void HandOut(LaneArrays lanes, int lane, int[]? shown)
    {
        if (!InRange(lanes.HandedOut, lane))
        {
            return;
        }

        lanes.HandedOut[lane] += 1;
        // With capacity 2, the first passenger gives 1 and the lane stays open; the second gives 2
        // and closes it. A missing capacity slot counts as 0, so the first passenger closes the
        // lane.
        if (lanes.HandedOut[lane] >= (InRange(lanes.Capacity, lane) ? lanes.Capacity[lane] : 0))
        {
            Set(lanes.Available, lane, false);
        }

        if (shown is not null)
        {
            // Copies the lane's whole count, not a step of one, so the airport-wide figure matches
            // the lane again after each seat.
            Set(shown, lane, lanes.HandedOut[lane]);
        }
    }

    private void EaseBars(LaneArrays lanes)
    {
        for (var lane = 0; lane < lanes.Fill.Length; lane++)
        {
            // Skipping a capacity of zero also keeps the division below from dividing by zero.
            if (!InRange(lanes.Capacity, lane) || lanes.Capacity[lane] <= 0 || !InRange(lanes.CurrentFill, lane) || !InRange(lanes.Velocity, lane))
            {
                continue;
            }

            var onBoard = InRange(lanes.OnBoard, lane) ? lanes.OnBoard[lane] : 0;
            // The cast keeps the fraction: 3 on board of 12 seats gives 0.25, where whole-number
            // division would give 0 until the vehicle was full.
            var target = onBoard / (float)lanes.Capacity[lane];
            lanes.CurrentFill[lane] = GameMath.SmoothDampAngle(lanes.CurrentFill[lane], target, ref lanes.Velocity[lane], timeFillDelay, Time.DeltaTime);
            if (lanes.Fill[lane] is { } fill)
            {
                fill.FillAmount = lanes.CurrentFill[lane];
            }
        }
    }

    private static bool InRange<T>(T[] array, int index) => index >= 0 && index < array.Length;

    /// <summary>
    /// Ignores an index outside the array, so a shorter or empty array loses only its own value and
    /// the other arrays are still updated.
    /// </summary>
    private static void Set<T>(T[] array, int index, T value)
    {
        if (InRange(array, index))
        {
            array[index] = value;
        }
    }
}
