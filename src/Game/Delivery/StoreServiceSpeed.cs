using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Shop upgrade of how fast a city's shop refills: +0.02 packages a second, +0.05 from level 10, +0.1 from 25.</summary>
public sealed class StoreServiceSpeed : StoreUpgradePanel
{
    /// <summary>The scene's refill-speed panel, or null.</summary>
    public static StoreServiceSpeed? Instance => Scene.Current?.Instance<StoreServiceSpeed>();

    /// <summary>Sets the panel's key and log name.</summary>
    public StoreServiceSpeed()
        : base(FoodCityKeys.StoreServiceSpeed, "refill-speed")
    {
    }

    /// <summary>Packages a second a shop refills at a level: 0.1 plus 0.02 a level, 0.05 from 10 on and 0.1 from 25 on.</summary>
    public static float speedForThisLevel(int whichLevel, int whichCity)
    {
        _ = whichCity;
        var speed = 0.1f;
        for (var i = 0; i < whichLevel; i++)
        {
            var next = speed + (i <= 9 ? 0.02f : i <= 24 ? 0.05f : 0.1f);
            if (next == speed && i > 24)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            speed = next;
        }

        return speed;
    }

    /// <summary>The camera moved to another city.</summary>
    public void changedCity() => Reload();
}
