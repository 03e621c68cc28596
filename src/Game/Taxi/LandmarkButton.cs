/*
 * Handles taps on a monument in the city. One operation opens the landmarks menu; the other
 * celebrates a monument once per city, with a saved flag that blocks repeats and that
 * Landmarks.checkButtons reads to hide the open button.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

#pragma warning disable CA1822 // The scene binds these by name on this component; they stay instance operations.

/// <summary>A monument's button in the city: opens the landmarks pop-up, and on a finished monument offers one "open" tap with confetti.</summary>
public sealed class LandmarkButton : Component
{
    public int monumentNumber;
    public GameObject? monument;
    public Template? explosion;
    public GameObject[] explosionPoints = [];

    public void openLandmarksMenu() => Menus.Instance?.openLandmarksMenu();

    public void openMonument()
    {
        // The key holds both monument and city, so the same monument can be opened again in
        // another city.
        var key = TaxiKeys.MonumentOpen(monumentNumber, TaxiKeys.CityNumber(Scene.Prefs));
        if (Scene.Prefs.GetInt(key) != 0)
        {
            return;
        }

        foreach (var point in explosionPoints)
        {
            if (point is not null)
            {
                confetti(point.Transform.Position);
            }
        }

        // Saved before checkButtons, which would otherwise still find 0 and leave the open button
        // showing.
        Scene.Prefs.SetInt(key, 1);
        Landmarks.Instance?.checkButtons();
    }

    public void confetti(Vector3 position)
    {
        if (explosion is null)
        {
            return;
        }

        // Three copies are stacked on the same spot for each point.
        for (var i = 0; i < 3; i++)
        {
            Scene.Instantiate(explosion, position, Rotations.Euler(-90f, 0f, 0f));
        }
    }
}
