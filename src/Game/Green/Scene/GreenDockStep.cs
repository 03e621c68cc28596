using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The dock along the bottom of the screen: at the power plant the energy upgrades button, in the city the
/// city-care and pollution buttons, each set with a hint to swipe to the other view. The camera swaps the sets.
/// </summary>
internal static class GreenDockStep
{
    private const float DockHeight = 210f;

    public static void Build(Scene scene, CoreSceneRefs core, CameraGreenEnergy camera)
    {
        if (core.TabBar is not { } bar || core.Menus is not { } menus)
        {
            scene.Logs.CreateLogger(typeof(GreenDockStep).FullName!).LogError("The core built no tab bar or menus; the green city has no dock");
            return;
        }

        var dock = DockBuilder.Strip(bar.Transform, DockHeight, new Color(0.08f, 0.2f, 0.16f, 0.55f), "Green dock");
        camera.bottomUpgradesAnimator = GreenClips.Attach(dock.GameObject, GreenClips.ViewChange());

        var layout = scene.CreateElement("Dock buttons", dock.Transform).StretchToParent();
        camera.layoutAnimator = GreenClips.Attach(layout.GameObject, GreenClips.ViewChange());

        var plant = scene.CreateElement("Power plant buttons", layout.Transform).StretchToParent();
        PopupWidgets.ChunkyButton(plant.Transform, "Energy", "ENERGY UPGRADES", new Vector2(-90f, 0f), new Vector2(640f, 150f), GreenPalette.Energy, GreenPalette.EnergyLip, 50f)
            .BindTo(menus, nameof(Menus.openEnergyUpgradesMenu));
        Hint(plant.Transform, "CITY →", new Vector2(390f, 0f), camera);

        var city = scene.CreateElement("City buttons", layout.Transform).StretchToParent();
        PopupWidgets.ChunkyButton(city.Transform, "City care", "CITY CARE", new Vector2(-10f, 0f), new Vector2(470f, 150f), GreenPalette.Care, GreenPalette.CareLip, 50f)
            .BindTo(menus, nameof(Menus.openCityCareMenu));
        PopupWidgets.ChunkyButton(city.Transform, "Pollution", "POLLUTION", new Vector2(380f, 0f), new Vector2(280f, 150f), GreenPalette.Pollution, GreenPalette.PollutionLip, 40f)
            .BindTo(menus, nameof(Menus.openContaminationMenu));
        Hint(city.Transform, "← PLANT", new Vector2(-400f, 0f), camera);
        city.GameObject.SetActive(false);

        camera.buttonsPowerPlant = [plant.GameObject];
        camera.buttonsCity = [city.GameObject];
    }

    // The pill reads as a button, so a click on it goes to the other view as a swipe does.
    private static void Hint(Transform parent, string text, Vector2 position, CameraGreenEnergy camera)
    {
        var pill = PopupWidgets.CentredShape(parent, "Swipe hint", position, new Vector2(230f, 110f), new Color(1f, 1f, 1f, 0.9f), radius: 55f);
        pill.GameObject.AddComponent<Button>().BindTo(camera.GameObject, nameof(CameraGreenEnergy.changePosition));
        PopupWidgets.Label(pill.Transform, "Text", text, new Vector2(0f, 12f), new Vector2(220f, 60f), 42f, GreenPalette.SignInk);
        PopupWidgets.Label(pill.Transform, "Swipe", "swipe", new Vector2(0f, -30f), new Vector2(220f, 40f), 28f, PopupPalette.SoftInk, bold: false);
    }
}
