/*
 * Creates the managers that run the airport's vehicles and fills in the arrays, path points and
 * buildings they work on. Build puts all of them on one object: Kind sets up the board's state and
 * loading bars for each of the four vehicle kinds, Airplanes lays out the gate lanes, and Pads
 * does the same for helicopters, rockets and shuttles through the shared PadScheduler fields.
 * Array lengths come from the counts in AirportLayout, and one index means the same gate or pad in
 * board, seats, lanes and scenery.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The check-in board with a loading bar over every desk, the airplane lanes with their path points and terminal
/// buildings, and the three kinds of pads.
/// </summary>
internal static class AirportLanesStep
{
    /// <summary>
    /// Needs the scenery from AirportGroundStep.Build and finished vehicle templates. The managers
    /// are added here with their fields still unset, so nothing should use them before this method
    /// returns.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs core, AirportScenery scenery, AirportVehicleTemplates templates)
    {
        var managers = scene.CreateObject("Airport managers", scenery.Root);
        var board = managers.AddComponent<AirportManager>();
        var seats = managers.AddComponent<AirportCapacity>();
        // The seat counters are arrays separate from the board's fields of the same names, which
        // Kind creates; writing to one does not change the other.
        seats.airplaneCapacity = new int[AirportLayout.Gates];
        seats.airplanePassengers = new int[AirportLayout.Gates];
        seats.helicopterCapacity = new int[AirportLayout.Helipads];
        seats.helicopterPassengers = new int[AirportLayout.Helipads];
        seats.rocketCapacity = new int[AirportLayout.RocketPads];
        seats.rocketPassengers = new int[AirportLayout.RocketPads];
        seats.shuttleCapacity = new int[AirportLayout.ShuttlePads];
        seats.shuttlePassengers = new int[AirportLayout.ShuttlePads];
        // One controller serves all twelve bars. The argument is the name that Bar gives the child
        // to be scaled, so the two strings must stay equal.
        var barController = AirportClips.LoadingBar("Frame");
        // May be null when the core has no world canvas; the bars are then created without a
        // parent.
        var markers = core.WorldCanvas?.Transform;

        // The lambda gives the spot above each desk, so the bar of gate 3 hangs at (20.5, 6, 24).
        // Rocket and shuttle bars use 10 instead, which clears their towers of 8 and 9.
        Kind(AirportLayout.Gates, i => AirportLayout.CheckIn(i) + new Vector3(0f, 6f, 0f), markers, barController, out board.transportAirplane, out board.airplaneCapacity,
            out board.airplanePassengers, out board.airplanePassengersOnBoard, out board.airplaneAvailable, out board.airPlaneLoadingBar, out board.airplaneFill,
            out board.airplaneCurrentFill, out board.refVelocityAirplane, scene);
        Kind(AirportLayout.Helipads, i => AirportLayout.Helipad(i) + new Vector3(0f, 5f, 0f), markers, barController, out board.transportHelicopter, out board.helicopterCapacity,
            out board.helicopterPassengers, out board.helicopterPassengersOnBoard, out board.helicopterAvailable, out board.helicopterLoadingBar, out board.helicopterFill,
            out board.helicopterCurrentFill, out board.refVelocityHelicopter, scene);
        Kind(AirportLayout.RocketPads, i => AirportLayout.RocketPad(i) + new Vector3(0f, 10f, 0f), markers, barController, out board.transportRocket, out board.rocketCapacity,
            out board.rocketPassengers, out board.rocketPassengersOnBoard, out board.rocketAvailable, out board.rocketLoadingBar, out board.rocketFill,
            out board.rocketCurrentFill, out board.refVelocityRocket, scene);
        Kind(AirportLayout.ShuttlePads, i => AirportLayout.ShuttlePad(i) + new Vector3(0f, 10f, 0f), markers, barController, out board.transportShuttle, out board.shuttleCapacity,
            out board.shuttlePassengers, out board.shuttlePassengersOnBoard, out board.shuttleAvailable, out board.shuttleLoadingBar, out board.shuttleFill,
            out board.shuttleCurrentFill, out board.refVelocityShuttle, scene);

        Airplanes(scene, managers, scenery, templates);
        Pads(scene, managers, scenery, templates);
    }

    private static void Airplanes(Scene scene, GameObject managers, AirportScenery scenery, AirportVehicleTemplates templates)
    {
        var lanes = managers.AddComponent<AirplanesManager>();
        var points = scene.CreateObject("Airplane path", scenery.Root).Transform;
        var n = AirportLayout.Gates;
        lanes.airplane = templates.Airplane;
        // Lanes start empty, with a null airplane and zero in every counter, flag and timer.
        lanes.transportAirplane = new TransportAirplane?[n];
        lanes.spotUnlocked = new int[n];
        lanes.spotAvailable = new int[n];
        lanes.waitingToLeave = new bool[n];
        lanes.timerBetweenSameAirplane = new float[n];
        // The six points from here on are shared by all gates; only parking, check-in and exit
        // exist once per gate.
        lanes.startPoint = Point(scene, points, "Start", AirportLayout.Start);
        lanes.landEndPoint = Point(scene, points, "Land end", AirportLayout.LandEnd);
        lanes.parkStartPoint = Point(scene, points, "Park start", AirportLayout.ParkStart);
        lanes.parkEndPoint = Point(scene, points, "Park end", AirportLayout.ParkEnd);
        lanes.departureStartPoint = Point(scene, points, "Departure start", AirportLayout.DepartureStart);
        lanes.departingPoint = Point(scene, points, "Departing", AirportLayout.Departing);
        // Index g is the gate in all three arrays. Gate 2, for example, gets parking at (10, 0,
        // 32), check-in at (13, 0, 24) and exit at (10, 0, 38), so the desk lies 3 east of the
        // lane points.
        lanes.parkingPoint = [.. Enumerable.Range(0, n).Select(g => Point(scene, points, "Parking " + g, AirportLayout.Parking(g)))];
        lanes.checkInPoint = [.. Enumerable.Range(0, n).Select(g => Point(scene, points, "Check-in " + g, AirportLayout.CheckIn(g)))];
        lanes.parkingPointExit = [.. Enumerable.Range(0, n).Select(g => Point(scene, points, "Parking exit " + g, AirportLayout.ParkingExit(g)))];
        // Written out for exactly four gates. A smaller AirportLayout.Gates makes these lookups
        // throw, and a larger one leaves the extra buildings without a manager.
        lanes.terminalObjects_0 = scenery.GateBuildings[0];
        lanes.terminalObjects_1 = scenery.GateBuildings[1];
        lanes.terminalObjects_2 = scenery.GateBuildings[2];
        lanes.terminalObjects_3 = scenery.GateBuildings[3];
        lanes.smallTerminal = scenery.SmallTerminal;
    }

    private static void Pads(Scene scene, GameObject managers, AirportScenery scenery, AirportVehicleTemplates templates)
    {
        var points = scene.CreateObject("Pad points", scenery.Root).Transform;
        var heli = managers.AddComponent<HelicoptersManager>();
        // Fill sets the fields that come from PadScheduler, and the lines after it those of the
        // particular manager. Both take their length from the same constant, so one pad index fits
        // all the arrays.
        Fill(heli, AirportLayout.Helipads, i => Point(scene, points, "Helipad " + i, AirportLayout.Helipad(i)));
        heli.helicopter = templates.Helicopter;
        heli.transportHelicopter = new TransportHelicopter?[AirportLayout.Helipads];
        heli.timerBetweenSameHelicopter = new float[AirportLayout.Helipads];
        heli.helicopterLanded = new bool[AirportLayout.Helipads];
        heli.waitSpot = Point(scene, points, "Helipad wait", AirportLayout.HelipadWait);
        // Fixed to three helipads, in the same way as the four gates above.
        heli.terminalObjects_0 = scenery.HelipadBuildings[0];
        heli.terminalObjects_1 = scenery.HelipadBuildings[1];
        heli.terminalObjects_2 = scenery.HelipadBuildings[2];

        var rockets = managers.AddComponent<RocketsManager>();
        Fill(rockets, AirportLayout.RocketPads, i => Point(scene, points, "Rocket pad " + i, AirportLayout.RocketPad(i)));
        rockets.rocket = templates.Rocket;
        rockets.transportRocket = new TransportRocket?[AirportLayout.RocketPads];
        rockets.timerBetweenSameRocket = new float[AirportLayout.RocketPads];
        // Rockets have a single building group for all pads, and unlike helicopters and shuttles
        // they get neither a wait spot nor landed flags.
        rockets.terminalObjects_0 = scenery.RocketBuildings;

        var shuttles = managers.AddComponent<SpaceShuttlesManager>();
        Fill(shuttles, AirportLayout.ShuttlePads, i => Point(scene, points, "Shuttle pad " + i, AirportLayout.ShuttlePad(i)));
        shuttles.shuttle = templates.Shuttle;
        shuttles.transportShuttle = new TransportSpaceShuttle?[AirportLayout.ShuttlePads];
        shuttles.timerBetweenSameShuttle = new float[AirportLayout.ShuttlePads];
        shuttles.shuttleLanded = new bool[AirportLayout.ShuttlePads];
        shuttles.waitSpot = Point(scene, points, "Shuttle wait", AirportLayout.ShuttleWait);
        shuttles.terminalObjects_0 = scenery.ShuttleBuildings;
    }

    /// <summary>
    /// Calls point once for each index from 0 to count - 1. The collection expression runs the
    /// query at once, so the point objects exist when this returns, in pad order.
    /// </summary>
    private static void Fill(PadScheduler pads, int count, Func<int, GameObject> point)
    {
        pads.spotUnlocked = new int[count];
        pads.spotAvailable = new int[count];
        pads.startPoint = [.. Enumerable.Range(0, count).Select(point)];
    }

    /// <summary>
    /// Creates fresh arrays and writes them straight into the caller's fields through out
    /// parameters, which lets one method serve four sets of differently named fields. The order of
    /// arguments matters: capacity, handedOut and onBoard are all int arrays, and current and
    /// velocity both float arrays, so a swapped pair would still compile.
    /// </summary>
    private static void Kind(int lanes, Func<int, Vector3> barAt, Transform? markers, AnimatorController controller, out GameObject?[] vehicles, out int[] capacity,
        out int[] handedOut, out int[] onBoard, out bool[] available, out GameObject?[] bars, out Image?[] fills, out float[] current, out float[] velocity, Scene scene)
    {
        vehicles = new GameObject?[lanes];
        capacity = new int[lanes];
        handedOut = new int[lanes];
        onBoard = new int[lanes];
        available = new bool[lanes];
        current = new float[lanes];
        velocity = new float[lanes];
        bars = new GameObject?[lanes];
        fills = new Image?[lanes];
        for (var i = 0; i < lanes; i++)
        {
            (bars[i], fills[i]) = Bar(scene, markers, barAt(i), controller);
        }
    }

    // A bar on the marker canvas over the desk: a dark frame with a green fill, shown when a vehicle arrives.
    private static (GameObject Bar, Image Fill) Bar(Scene scene, Transform? markers, Vector3 at, AnimatorController controller)
    {
        var root = scene.CreateObject("Loading bar", markers);
        // Place comes before the world position on purpose of order: it sets the anchored position
        // to zero, and run afterwards it would undo the line that moves the bar over its desk.
        root.AddComponent<RectTransform>().Place(PopupWidgets.Centre, Vector2.Zero, new Vector2(150f, 34f));
        root.Transform.Position = at;
        var frame = CoreWidgets.Panel(root, "Frame", Vector2.Zero, new Vector2(150f, 34f), AirportPalette.BarBack, cornerRadius: 17f);
        // Frame and fill ignore raycasts, so a bar does not catch taps meant for what lies behind
        // it.
        frame.RaycastTarget = false;
        // The fill is 12 smaller than the frame each way, which leaves a border of 6 all round.
        // Each corner radius is half the height, giving round ends.
        var fill = CoreWidgets.Panel(frame.GameObject, "Fill", Vector2.Zero, new Vector2(138f, 22f), AirportPalette.BarFill, cornerRadius: 11f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        // Scale zero hides the bar until it is animated open. Only the frame is scaled, so the
        // root stays free for FaceCamera to turn.
        frame.Transform.LocalScale = Vector3.Zero;
        var bar = root.AddComponent<LoadingBar>();
        bar.scaleObject = frame.GameObject;
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent<FaceCamera>();
        // The caller keeps both: the root as the bar itself, and the fill image so that its amount
        // can be changed without a search.
        return (root, fill);
    }

    /// <summary>
    /// Managers take their path points as objects, so each position becomes an empty object whose
    /// only content is its transform.
    /// </summary>
    private static GameObject Point(Scene scene, Transform parent, string name, Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        point.Transform.Position = at;
        return point;
    }
}
