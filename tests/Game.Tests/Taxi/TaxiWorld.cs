using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Taxi;

/// <summary>
/// The taxi city as the game lays it out, in the harness: the street grid, the fleet, the passengers, the panels, the
/// landmarks and the reward car over the core. Frames are one fixed step (0.02 s) each, so each frame drives once.
/// </summary>
internal sealed class TaxiWorld : IDisposable
{
    private TaxiWorld(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    public float Balance => Prefs.GetFloat("coins0");

    public TaxiManager Fleet => Scene.Instance<TaxiManager>()!;

    public CostumerManager Passengers => Scene.Instance<CostumerManager>()!;

    public Landmarks Landmarks => Scene.Instance<Landmarks>()!;

    public Tips Tips => Scene.Instance<Tips>()!;

    public List<IdleWorlds.Game.Taxi.Taxi> Taxis => Scene.FindAll<IdleWorlds.Game.Taxi.Taxi>();

    /// <summary>
    /// Launches the game scene in the taxi world; <paramref name="seed"/> fills the store first. With
    /// <paramref name="tutorialDone"/> every tip of the taxi city is already done, so no tip holds anything back.
    /// </summary>
    public static TaxiWorld Launch(Action<Prefs>? seed = null, bool tutorialDone = true, int randomSeed = 1, Action<Scene>? extra = null)
    {
        var harness = GameHarness.LaunchOverCore((scene, core) =>
        {
            TaxiSceneBuilder.Build(scene, core);
            extra?.Invoke(scene);
        }, out _, save: prefs =>
        {
            if (tutorialDone)
            {
                foreach (var step in TaxiCityTutorial.Order)
                {
                    prefs.SetInt("tipShown" + step.Tip, 1);
                }
            }

            seed?.Invoke(prefs);
        }, seed: randomSeed);
        return new TaxiWorld(harness);
    }

    /// <summary>Steps whole fixed-step frames covering <paramref name="seconds"/>.</summary>
    public void Step(float seconds) => Harness.StepSeconds(seconds);

    /// <summary>Sets the balance of the world slot.</summary>
    public void SetBalance(float coins)
    {
        var manager = Scene.Instance<CoinManager>()!;
        manager.addCoins(coins - manager.coins);
    }

    /// <summary>A point on the road of the middle district, on the street at z = 0.</summary>
    public static Vector3 RoadPoint(float x) => new(x, 0f, 0f);

    public void Dispose() => Harness.Dispose();
}
