using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// Lays the taxi city into a game scene after the core: the street grid with its buildings and road blocks, the
/// camera, the passengers, the taxi fleet, the three upgrades on the tab bar, the landmarks, the reward car and the
/// tutorial. Each step is one line; the steps' own files hold the detail.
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
        SolidTopBar(core);
        MarkersFollowTheCamera(core.WorldCanvas);
        rewards.buttonCanvas = PrizeCanvas(scene, core.WorldCanvas).Transform;
    }

    // A marker canvas of its own for the reward car's button, drawn after the shared one.
    private static Canvas PrizeCanvas(Scene scene, Canvas? markers)
    {
        var prize = scene.CreateCanvas("Reward car marker", CanvasRenderMode.WorldSpace, sortOrder: 10);
        if (markers is not null)
        {
            prize.ReferenceResolution = markers.ReferenceResolution;
            prize.ScaleWithDistance = markers.ScaleWithDistance;
            prize.WorldUnitsPerCanvasUnit = markers.WorldUnitsPerCanvasUnit;
        }

        return prize;
    }

    // The markers over the city (alerts, tip coins, the cars' buttons, the build plates) shrink with the streets as
    // the camera zooms out, and grow back by the zoom fraction on their own, so they keep about their size on screen
    // instead of swelling over the cabs. At the closest zoom a canvas unit stays what it is on the screen canvases.
    private static void MarkersFollowTheCamera(Canvas? markers)
    {
        if (markers is null)
        {
            return;
        }

        markers.ScaleWithDistance = true;
        markers.WorldUnitsPerCanvasUnit = 2f * TaxiLayout.ZoomCity[0] / markers.ReferenceResolution.Y;
    }

    // The world's markers are drawn under the interface, but the top bar lets the city show through it, and with it
    // any build plate or cab button passing under the counter. Over this grid the bar is solid, in the colour it
    // shows over a street, and takes the presses that land on it.
    private static void SolidTopBar(CoreSceneRefs core)
    {
        if (core.TopBar?.GameObject.GetComponent<Image>() is not { } strip)
        {
            return;
        }

        var over = CorePalette.TopBarStrip;
        strip.Color = Color.Lerp(TaxiPalette.Road, new Color(over.R, over.G, over.B), over.A);
        strip.RaycastTarget = true;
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
