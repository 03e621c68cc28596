using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Lays the green-energy city into a game scene after the core: the camera with its two views, the power plant
/// with its sources, the city with its air, water and traffic, the items the city-care upgrades place, the three
/// pop-ups' cards and meters, the dock, the first tip and the run's report. Each step is one line.
/// </summary>
public static class GreenSceneBuilder
{
    /// <summary>Builds the world over the core's scene.</summary>
    public static void Build(Scene scene, CoreSceneRefs core)
    {
        var camera = GreenCameraStep.Build(scene);
        PowerPlantStep.Build(scene);
        var city = CityStep.Build(scene);
        CityTrafficStep.Build(scene, city);
        CityItemsStep.Build(scene, city);
        EnergyPopupStep.Build(scene, core);
        CityCarePopupStep.Build(scene, core);
        ContaminationPopupStep.Build(scene, core);
        GreenDockStep.Build(scene, core, camera);
        AddTutorial(scene, core);
        scene.CreateObject("Green report").AddComponent<GreenReport>();
    }

    private static void AddTutorial(Scene scene, CoreSceneRefs core) =>
        TutorialStep.Add<GreenCityTutorial>(scene, core, "Green city tutorial");
}
