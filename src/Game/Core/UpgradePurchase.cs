using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The checks and side effects every upgrade purchase shares. Panels test the balance themselves at the moment of
/// buying, because their buy buttons only refresh at set moments and may show an affordable look that is out of date.
/// </summary>
public static class UpgradePurchase
{
    /// <summary>The balance of the world slot, straight from the store.</summary>
    public static float Balance(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Prefs.GetFloat(SaveKeys.CoinsKey(scene.Prefs));
    }

    /// <summary>
    /// Whether the next level may be bought: enough coins (a balance equal to the price is enough), a level left to
    /// buy, and nothing blocking upgrades (a tutorial may hold them back).
    /// </summary>
    public static bool CanBuy(float balance, float price, int level, int maxLevel, bool blocked = false) =>
        !blocked && balance >= price && level < maxLevel;

    /// <summary>Whether a level remains to be bought, whatever the balance (free tutorial levels still stop at the top).</summary>
    public static bool HasLevelLeft(int level, int maxLevel) => level < maxLevel;

    /// <summary>The light tick a purchase gives, unless the player turned vibration off.</summary>
    public static void HapticTick(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.Prefs.GetInt(SaveKeys.Vibration) == 0)
        {
            scene.Services.Get<IHaptics>()?.Light();
        }
    }
}
