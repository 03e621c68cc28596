using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Airport;

/// <summary>
/// The whole airport as the game builds it, over the core, in the harness. The store can be filled before launch
/// (bought lanes, their levels, done tips); frames are one fixed step (0.02 s) each, so fixed-step timers and
/// frame timers move together. One frame is stepped so everything has started.
/// </summary>
internal sealed class AirportWorld : IDisposable
{
    private AirportWorld(GameHarness harness, CoreSceneRefs refs)
    {
        Harness = harness;
        Refs = refs;
    }

    public GameHarness Harness { get; }

    public CoreSceneRefs Refs { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    public AirportManager Board => Scene.Instance<AirportManager>()!;

    public AirportCapacity Seats => Scene.Instance<AirportCapacity>()!;

    public AirplanesManager Airplanes => Scene.Instance<AirplanesManager>()!;

    public HelicoptersManager Helicopters => Scene.Instance<HelicoptersManager>()!;

    public RocketsManager Rockets => Scene.Instance<RocketsManager>()!;

    public SpaceShuttlesManager Shuttles => Scene.Instance<SpaceShuttlesManager>()!;

    public PassengersManager Passengers => Scene.Instance<PassengersManager>()!;

    public TrainManager Train => Scene.Instance<TrainManager>()!;

    public AirplanesUpgrades Gates => Scene.Instance<AirplanesUpgrades>()!;

    public Tips Tips => Scene.Instance<Tips>()!;

    public CameraVideo LaunchCamera => Scene.Instance<CameraVideo>()!;

    public LuggageManager Luggage => Scene.Instance<LuggageManager>()!;

    public float Balance => Prefs.GetFloat("coins0");

    /// <summary>Builds the airport; <paramref name="save"/> fills the store first.</summary>
    public static AirportWorld Start(Action<Prefs>? save = null, int seed = 1)
    {
        var harness = GameHarness.LaunchOverCore(AirportSceneBuilder.Build, out var refs, save: save, seed: seed);
        return new AirportWorld(harness, refs);
    }

    /// <summary>A save where <paramref name="gates"/> gates stand at <paramref name="level"/>, with the departure tip done.</summary>
    public static Action<Prefs> Save(int gates = 1, int level = 1, bool departuresOpen = true, float coins = 0f) => prefs =>
    {
        for (var g = 0; g < gates; g++)
        {
            Bought(prefs, "Airplane", g, level);
        }

        if (departuresOpen)
        {
            prefs.SetInt("tipShown1", 1);
            prefs.SetInt("tipShown2", 1);
        }

        prefs.SetFloat("coins0", coins);
    };

    /// <summary>Marks a lane of a kind ("Airplane", "Helicopter", "Rocket", "Shuttle") bought at a level.</summary>
    public static void Bought(Prefs prefs, string kind, int lane, int level)
    {
        prefs.SetInt("spotUnlocked" + kind + lane + "world0", 1);
        prefs.SetInt(char.ToLowerInvariant(kind[0]) + kind[1..] + "Level" + lane + "world0", level);
    }

    /// <summary>Every airplane in the scene.</summary>
    public List<TransportAirplane> AllAirplanes => Scene.FindAll<TransportAirplane>();

    /// <summary>The airplane serving a gate.</summary>
    public TransportAirplane GateAirplane(int gate) => Airplanes.transportAirplane[gate]!;

    public void StepSeconds(float seconds) => Harness.StepSeconds(seconds);

    public void StepFrame() => Harness.StepFrame();

    public void StepUntil(Func<bool> condition, string description, float maxSeconds) => Harness.StepUntil(condition, description, maxSeconds);

    /// <summary>Checks in passengers at a gate's airplane directly, as if they had walked there.</summary>
    public static void CheckIn(TransportAirplane airplane, int count)
    {
        for (var i = 0; i < count; i++)
        {
            airplane.addPassenger();
        }
    }

    /// <summary>Stops the passenger timers so only a test's own check-ins count.</summary>
    public void QuietPassengers()
    {
        Passengers.timeNewPassenger = float.MaxValue;
        Passengers.timeNewPassengerTrain = float.MaxValue;
        foreach (var p in Scene.FindAll<Passenger>())
        {
            Scene.Destroy(p.GameObject);
        }
    }

    public void Dispose() => Harness.Dispose();
}
