/*
 * Sets up the passenger side of the airport by turning layout coordinates into marker objects that
 * the managers refer to. Build fills the PassengersManager and then calls Train, which makes the
 * TrainManager with its three stops and the train itself. List order carries over from the layout,
 * so the desk of gate 2 ends up at index 2 of the airplane points.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Airport;

/// <summary>The passenger maker with its entrances, train doors and desk spots, the walkable surface, and the train with its stops.</summary>
internal static class PassengersStep
{
    public static PassengersManager Build(Scene scene, AirportScenery scenery)
    {
        var holder = scene.CreateObject("Passengers", scenery.Root);
        var surface = holder.AddComponent<NavSurface>();
        var passengers = holder.AddComponent<PassengersManager>();
        passengers.navSurfaces = [surface];
        passengers.passenger = PassengerTemplate.Create();
        var points = holder.Transform;
        passengers.startingPoint = [.. AirportLayout.Entrances.Select((p, i) => Point(scene, points, "Entrance " + i, p))];
        passengers.startingPointTrain = [.. AirportLayout.TrainDoors.Select((p, i) => Point(scene, points, "Train door " + i, p))];
        passengers.airplaneTerminalPoint = [.. Enumerable.Range(0, AirportLayout.Gates).Select(g => Point(scene, points, "Gate desk " + g, AirportLayout.GateDesk(g)))];
        passengers.helicopterTerminalPoint = [.. Enumerable.Range(0, AirportLayout.Helipads).Select(p => Point(scene, points, "Helipad desk " + p, AirportLayout.HelipadDesk(p)))];
        passengers.rocketTerminalPoint = [.. Enumerable.Range(0, AirportLayout.RocketPads).Select(p => Point(scene, points, "Rocket desk " + p, AirportLayout.RocketDesk(p)))];
        passengers.shuttleTerminalPoint = [.. Enumerable.Range(0, AirportLayout.ShuttlePads).Select(p => Point(scene, points, "Shuttle desk " + p, AirportLayout.ShuttleDesk(p)))];
        Train(scene, scenery);
        return passengers;
    }

    private static void Train(Scene scene, AirportScenery scenery)
    {
        var holder = scene.CreateObject("Train line", scenery.Root);
        var manager = holder.AddComponent<TrainManager>();
        manager.startingPoint = Point(scene, holder.Transform, "Train start", AirportLayout.TrainStart);
        manager.droppingPoint = Point(scene, holder.Transform, "Train platform", AirportLayout.TrainPlatform);
        manager.endPoint = Point(scene, holder.Transform, "Train end", AirportLayout.TrainEnd);
        var train = scene.CreateObject("Train", scenery.Root);
        // The train is parked at the end stop. Its first trip sets its position from the start
        // stop onwards, so it jumps there when it sets off.
        train.Transform.Position = AirportLayout.TrainEnd;
        var body = new AirportMesh();
        for (var car = 0; car < 3; car++)
        {
            // The cars are centred at -5.2, 0 and 5.2. Each is 5 long, which leaves a gap of 0.2
            // between them.
            var x = (car - 1) * 5.2f;
            body.Box(new Vector3(x, 1.4f, 0f), new Vector3(5f, 2.2f, 2f), AirportPalette.Train);
            // The window band is 0.04 deeper than the car, so it shows 0.02 proud on both long
            // sides.
            body.Box(new Vector3(x, 1.7f, 0f), new Vector3(4.2f, 0.7f, 2.04f), AirportPalette.TrainWindow);
            body.Box(new Vector3(x, 0.35f, 0f), new Vector3(4.6f, 0.4f, 1.6f), AirportPalette.Ink);
        }

        // The last car ends at 5.2 + 2.5 = 7.7, so a nose centred at 7.8 overlaps it and leaves no
        // gap.
        body.Sphere(new Vector3(7.8f, 1.4f, 0f), new Vector3(1.4f, 2f, 2f), AirportPalette.Train);
        // The mesh cannot be static, because the Train component moves its parent while it runs.
        body.Place(scene, "Cars", train.Transform, new Material("Train", Color.White), isStatic: false);
        manager.train = train.AddComponent<Train>();
    }

    /// <summary>
    /// The world position is set after parenting, so layout coordinates hold wherever the parent
    /// stands.
    /// </summary>
    private static GameObject Point(Scene scene, Transform parent, string name, Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        point.Transform.Position = at;
        return point;
    }
}
