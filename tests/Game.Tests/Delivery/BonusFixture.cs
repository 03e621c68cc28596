using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// The core scene with the food world's bonus vehicles as the game lays them (lanes, templates, buttons and the
/// shared reward pop-up) but no cities: lane vehicles run their lanes, a bonus car stands where it came in. Frames
/// are one fixed step each; tests seed the store before the scene starts.
/// </summary>
internal sealed class BonusFixture : IDisposable
{
    private BonusFixture(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    public BonusVehicles Bonus => Scene.Instance<BonusVehicles>()!;

    public BoatManager Boats => Scene.Instance<BoatManager>()!;

    public BonusTrainManager Trains => Scene.Instance<BonusTrainManager>()!;

    public AirplaneManager Planes => Scene.Instance<AirplaneManager>()!;

    public Menus Menus => Core.Menus;

    /// <summary>The balance of the world slot as stored.</summary>
    public float Balance => Prefs.GetFloat("coins0");

    /// <summary>What one package earns in city 0 at level 0 with the default price factor.</summary>
    public const float CityZeroIncome = 10f;

    public static BonusFixture Start(Action<Prefs>? seed = null, int randomSeed = 1)
    {
        var core = CoreFixture.Start((scene, refs) => BonusVehiclesStep.Build(scene, refs, DeliveryLayout.Default), seed: randomSeed, beforeLaunch: seed);
        return new BonusFixture(core);
    }

    /// <summary>The scheduler of a lane kind by its name in the tables ("boat", "train", "plane").</summary>
    public LaneScheduler Lanes(string kind) => kind switch
    {
        "boat" => Boats,
        "train" => Trains,
        "plane" => Planes,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>Sends a vehicle down a lane at once and starts it.</summary>
    public LaneVehicle Send(string kind, int lane)
    {
        switch (Lanes(kind))
        {
            case BoatManager boats: boats.addBoat(lane); break;
            case BonusTrainManager trains: trains.addBoat(lane); break;
            case AirplaneManager planes: planes.addAirplane(lane); break;
        }

        Core.StepFixed(1);
        return Scene.FindAll<LaneVehicle>().Single(v => v.whichCity == lane && v.GetType() == VehicleType(kind));
    }

    /// <summary>Moves a lane's end along the lane to <paramref name="length"/> from its start.</summary>
    public void SetLaneLength(string kind, int lane, float length)
    {
        var lanes = Lanes(kind);
        var start = lanes.startPoint[lane].Transform.Position;
        var end = lanes.endPoint[lane].Transform.Position;
        lanes.endPoint[lane].Transform.Position = start + (Vector3.Normalize(end - start) * length);
    }

    /// <summary>Steps until <paramref name="seconds"/> of fixed steps have passed.</summary>
    public void StepSeconds(float seconds) => Core.StepSeconds(seconds);

    public static Type VehicleType(string kind) => kind switch
    {
        "boat" => typeof(Boat),
        "train" => typeof(BonusTrain),
        _ => typeof(Airplane),
    };

    public void Dispose() => Core.Dispose();
}
