using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// Lays the taxi city into a game scene after the core: the street grid with its buildings and road blocks, the
/// camera, the passengers, the taxi fleet, the three upgrades on the tab bar, the landmarks, the reward car, the
/// tutorial and how the interface sits over the city. Each step is one line; the steps' own files hold the detail.
/// </summary>
public static class TaxiSceneBuilder
{
    public static void Build(Scene scene, CoreSceneRefs core)
    {
        ArgumentNullException.ThrowIfNull(core);
        var city = TaxiCityStep.Build(scene);
        var camera = TaxiCameraStep.Build(scene);
        PassengersStep.Build(scene, core, city, camera);
        FleetStep(scene, city);
        var panels = TaxiPanelsStep.Build(scene, core);
        var landmarks = LandmarksStep.Build(scene, core, city);
        landmarks.warningUpgrade = panels.LandmarksWarning;
        var rewards = RewardCarStep.Build(scene, core, city);
        Tutorial(scene, core);
        TaxiInterfaceStep.Build(scene, core, rewards);
    }

    private static void FleetStep(Scene scene, TaxiCity city)
    {
        var fleet = scene.CreateObject("Taxi fleet");
        var manager = fleet.AddComponent<TaxiManager>();
        manager.taxi = TaxiTemplates.Taxi(city.Materials);
        manager.taxiButton = TaxiTemplates.Button();
        fleet.AddComponent<TaxiCityReport>();
    }

    private static void Tutorial(Scene scene, CoreSceneRefs core) =>
        TutorialStep.Add<TaxiCityTutorial>(scene, core, "Taxi city tutorial");
}
