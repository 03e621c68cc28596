using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Lays the stunt arena into a game scene after the core: the tracks over open sand, the car waiting in the
/// showroom, the camera, the upgrade cards, the crowd with its coins, the gauges and the result pop-ups. Each step
/// is one line; the steps' own files hold the detail.
/// </summary>
public static class StuntSceneBuilder
{
    /// <summary>Builds the world into <paramref name="scene"/>, whose core is <paramref name="core"/>.</summary>
    public static StuntCar Build(Scene scene, CoreSceneRefs core)
    {
        var kit = new StuntKit(scene);
        var levels = StuntTrackStep.Build(kit);
        var car = StuntCarStep.Build(kit);
        StuntCameraStep.Build(scene, car, car._animatedModel!);
        var (_, _, earnings) = StuntPanelsStep.Build(scene, core);
        StuntCrowdStep.Build(kit, core, earnings);
        StuntHudStep.Build(scene, core, car, levels, earnings);
        scene.CreateObject("Stunt Report").AddComponent<StuntReport>();
        return car;
    }
}
