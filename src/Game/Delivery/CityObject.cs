using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>A decoration with one variant per food city (a vehicle's box in the city's colours): only its city's shows.</summary>
public sealed class CityObject : Component
{
    /// <summary>Kept for the scene; the behaviour does not read it.</summary>
    public int number;

    public GameObject[] cityObjects = [];

    /// <summary>Shows the variant of city <paramref name="whichCity"/> and hides the others.</summary>
    public void changeCityObject(int whichCity)
    {
        foreach (var variant in cityObjects)
        {
            variant?.SetActive(false);
        }

        if (whichCity >= 0 && whichCity < cityObjects.Length)
        {
            cityObjects[whichCity]?.SetActive(true);
        }
    }
}
