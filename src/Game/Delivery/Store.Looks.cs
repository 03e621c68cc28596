using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Delivery;

/// <summary>The shop buildings' looks: one step per ten levels bought across the shop's three upgrades.</summary>
public sealed partial class Store
{
    /// <summary>Shows the look of city <paramref name="whichCity"/>'s shop that its levels have reached.</summary>
    public void updateShopAppearence(int whichCity)
    {
        var looks = Appearances(whichCity);
        if (looks.Length == 0)
        {
            return;
        }

        foreach (var look in looks)
        {
            look?.SetActive(false);
        }

        var step = LookStep(whichCity);
        var shown = step >= 0 && step < looks.Length ? looks[step] : looks[^1];
        shown?.SetActive(true);
    }

    /// <summary>Shows every shop's look.</summary>
    public void updateAllShopAppearence()
    {
        var cities = FoodCityCount.Of(Scene);
        for (var c = 0; c < cities; c++)
        {
            updateShopAppearence(c);
        }
    }

    /// <summary>
    /// The look a shop's levels have reached: their sum over ten, rounded with halves to the even neighbour
    /// (sums of 5 and 25 give looks 0 and 2, 15 and 35 give 2 and 4).
    /// </summary>
    public int LookStep(int whichCity)
    {
        var prefs = Scene.Prefs;
        var sum = FoodCityKeys.Level(prefs, FoodCityKeys.StorePrice, whichCity)
            + FoodCityKeys.Level(prefs, FoodCityKeys.StoreStock, whichCity)
            + FoodCityKeys.Level(prefs, FoodCityKeys.StoreServiceSpeed, whichCity);
        return GameMath.RoundHalfEven(sum / 10f);
    }

    // Cities outside 1 to 4 use city 0's objects.
    private GameObject[] Appearances(int city) => city switch
    {
        1 => shopAppearence_1,
        2 => shopAppearence_2,
        3 => shopAppearence_3,
        4 => shopAppearence_4,
        _ => shopAppearence_0,
    };

    private ParticleSystem[] Explosions(int city) => city switch
    {
        1 => shopExplosion_1,
        2 => shopExplosion_2,
        3 => shopExplosion_3,
        4 => shopExplosion_4,
        _ => shopExplosion_0,
    };
}
