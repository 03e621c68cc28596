using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The scene objects of one city that the world code switches: what stands once the city is bought, the placeholder
/// shown while it is for sale, the shop's successive looks and the apartment buildings.
/// </summary>
public sealed class CityScenery
{
    internal CityScenery(int index, GameObject unlocked, GameObject locked, GameObject shop, IReadOnlyList<GameObject> shopLooks, IReadOnlyList<ApartmentScenery> apartments)
    {
        Index = index;
        Unlocked = unlocked;
        Locked = locked;
        Shop = shop;
        ShopLooks = shopLooks;
        Apartments = apartments;
    }

    /// <summary>City number.</summary>
    public int Index { get; }

    /// <summary>Shown once the city is bought: shop, apartments, squares and street life.</summary>
    public GameObject Unlocked { get; }

    /// <summary>Shown while the city is for sale: a fenced building site under low cloud with a sale board.</summary>
    public GameObject Locked { get; }

    /// <summary>The shop building, parent of its looks.</summary>
    public GameObject Shop { get; }

    /// <summary>The shop's looks from the smallest to the grandest; only the first is shown at the start.</summary>
    public IReadOnlyList<GameObject> ShopLooks { get; }

    /// <summary>The apartment buildings, by apartment number.</summary>
    public IReadOnlyList<ApartmentScenery> Apartments { get; }

    /// <summary>Whether the for-sale look is showing.</summary>
    public bool IsLocked => Locked.ActiveSelf;

    /// <summary>Shows the for-sale look (and hides the city's buildings), or the bought city.</summary>
    public void ShowLocked(bool locked)
    {
        Locked.SetActive(locked);
        Unlocked.SetActive(!locked);
    }
}
