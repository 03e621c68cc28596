/*
 * Assembles the bonus vehicle managers under one root object and returns the car manager. Cars are
 * set up per city, while Lanes creates a manager for each of the boat, train and plane lane lists,
 * to which Build adds the template, button and flags. The arrays of a manager run in parallel,
 * indexed by city or by lane, so they must keep the same length and order. The reward pop-up comes
 * last because its label is handed to all four managers.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The bonus vehicles of the food cities: the bonus cars with their per-city entry points, the boat, train and plane
/// lanes of the layout with their start and end points, every template, and the reward pop-up they share.
/// </summary>
internal static class BonusVehiclesStep
{
    private static readonly Color BoatRim = Color.FromHex("#2E86C1");
    private static readonly Color TrainRim = Color.FromHex("#8E5CF2");
    private static readonly Color PlaneRim = Color.FromHex("#FF8A1F");

    public static BonusVehicles Build(Scene scene, CoreSceneRefs core, DeliveryLayout layout)
    {
        var templates = new BonusTemplates();
        var root = scene.CreateObject("Bonus Vehicles");
        var bonus = root.AddComponent<BonusVehicles>();
        root.AddComponent<BonusReport>();
        var cities = layout.Cities.Count;
        // Entry points follow the order of layout.Cities; c.Index only goes into the name. The
        // timer and flag arrays below have one slot per city to match.
        bonus.endPoint = [.. layout.Cities.Select(c => Point(scene, root.Transform, "Bonus car entry " + c.Index, c.BonusCarEntry))];
        bonus.timerRandom = new float[cities];
        bonus.timeRandom = new float[cities];
        bonus.carOn = new bool[cities];
        bonus.vehicle = templates.Car;
        bonus.vehicleButton = BonusButtons.Car();

        var boats = Lanes<BoatManager>(scene, root.Transform, "Boat lanes", layout.BoatLanes);
        boats.boat = templates.Boat;
        boats.boatButton = BonusButtons.Lane<BoatButton>("Boat button", BonusButtons.BoatOffset, BoatRim);
        // Each manager has its own name for the flag array, so it is set here and not in the
        // generic Lanes, but it still needs one slot per lane.
        boats.boatOn = new bool[layout.BoatLanes.Count];
        var trains = Lanes<BonusTrainManager>(scene, root.Transform, "Train lanes", layout.TrainLanes);
        trains.train = templates.Train;
        trains.trainButton = BonusButtons.Lane<BonusTrainButton>("Train button", BonusButtons.TrainOffset, TrainRim);
        trains.trainOn = new bool[layout.TrainLanes.Count];
        var planes = Lanes<AirplaneManager>(scene, root.Transform, "Sky lanes", layout.PlaneLanes);
        planes.airplane = templates.Airplane;
        planes.airplaneButton = BonusButtons.Lane<AirplaneButton>("Plane button", BonusButtons.PlaneOffset, PlaneRim);
        planes.airplaneOn = new bool[layout.PlaneLanes.Count];

        // The pop-up may be missing. The vehicles are then still built and returned, only without
        // a reward label, and the error is logged.
        if (RewardPopupStep.Build(scene, core, root) is { } amount)
        {
            Text[] texts = [amount];
            bonus.rewardText = texts;
            boats.rewardText = texts;
            trains.rewardText = texts;
            planes.rewardText = texts;
        }
        else
        {
            scene.Logs.CreateLogger(typeof(BonusVehiclesStep).FullName!).LogError("The bonus rewards have no pop-up to show their amount in");
        }

        return bonus;
    }

    /// <summary>
    /// Turns one list of lanes into parallel arrays, so that index i means the same lane in each.
    /// An empty list gives empty arrays and a manager with no lanes.
    /// </summary>
    private static T Lanes<T>(Scene scene, Transform parent, string name, IReadOnlyList<BonusLane> lanes)
        where T : LaneScheduler, new()
    {
        var holder = scene.CreateObject(name, parent);
        var manager = holder.AddComponent<T>();
        manager.startPoint = [.. lanes.Select((l, i) => Point(scene, holder.Transform, "Start " + i, l.Start))];
        manager.endPoint = [.. lanes.Select((l, i) => Point(scene, holder.Transform, "End " + i, l.End))];
        manager.cityNeeded = [.. lanes.Select(l => l.CityNeeded)];
        manager.timerRandom = new float[lanes.Count];
        manager.timeRandom = new float[lanes.Count];
        return manager;
    }

    private static GameObject Point(Scene scene, Transform parent, string name, System.Numerics.Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        // This is the world position, so the layout's coordinates hold wherever the parent stands.
        point.Transform.Position = at;
        return point;
    }
}
