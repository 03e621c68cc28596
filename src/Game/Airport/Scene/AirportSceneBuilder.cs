using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Lays the airport into a game scene after the core: the field and its buildings, the camera, the check-in board
/// with the gates and pads, the passengers and the train, the bonuses, the terminals pop-up, the upgrade pages and
/// the buttons over the field. Each step is one line; the steps' own files hold the detail.
/// </summary>
public static class AirportSceneBuilder
{
    /// <summary>Builds the airport world.</summary>
    public static void Build(Scene scene, CoreSceneRefs core)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(core);
        var scenery = AirportGroundStep.Build(scene);
        AirportCameraStep.Build(scene, scenery);
        var burst = AirportVehicleTemplates.CoinBurst();
        AirportLanesStep.Build(scene, core, scenery, new AirportVehicleTemplates(burst));
        var passengers = PassengersStep.Build(scene, scenery);
        BonusStep.Build(scene, core, scenery, burst);
        TerminalsPopupStep.Build(scene, core, scenery);
        AirportTabsStep.Build(scene, core, scenery);
        AirportHudStep.Build(scene, core, passengers);
        scene.CreateObject("Airport report", scenery.Root).AddComponent<AirportReport>();
    }
}
