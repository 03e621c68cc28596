using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Shop upgrade of the most packages a city's shop holds: +1, then +2 from level 10 and +3 from level 25.</summary>
public sealed class StoreStock : StoreUpgradePanel
{
    /// <summary>The scene's stock panel, or null.</summary>
    public static StoreStock? Instance => Scene.Current?.Instance<StoreStock>();

    /// <summary>Sets the panel's key and log name.</summary>
    public StoreStock()
        : base(FoodCityKeys.StoreStock, "stock")
    {
    }

    /// <summary>Most packages a shop holds at a level: 10 plus 1 a level, 2 a level from 10 on and 3 from 25 on.</summary>
    public static float stockForThisLevel(int whichLevel, int whichCity)
    {
        _ = whichCity;
        var stock = 10f;
        for (var i = 0; i < whichLevel; i++)
        {
            var next = stock + (i <= 9 ? 1f : i <= 24 ? 2f : 3f);
            if (next == stock && i > 24)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            stock = next;
        }

        return stock;
    }

    /// <summary>Reloads after a scene change made elsewhere.</summary>
    public void reloadScene() => Reload();
}
