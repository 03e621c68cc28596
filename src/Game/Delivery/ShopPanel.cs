using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The steps the three panels of the shop pop-up share. They sell the levels of the shop that was tapped, not of
/// the city in view, and all show the same "+10%" label whatever their effect.
/// </summary>
public static class ShopPanel
{
    /// <summary>Every shop panel's next-step label.</summary>
    public const string NextStep = "+10%";

    /// <summary>Every shop panel's last level.</summary>
    public const int MaxLevel = 49;

    /// <summary>"lvl." and the level counted from 1 (level 0 reads lvl.1).</summary>
    public static string LevelLine(int level) => "lvl." + (level + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the price, level and next-step texts, then the buy state: affordable (or free, while a tutorial gives
    /// the level away) below the last level; otherwise the not-possible look, with "MAX" and "-" once the last level is owned.
    /// </summary>
    public static void Show(Scene scene, float price, int level, int maxLevel, bool free, Text[] priceText, Text[] levelText, Text[] nextLevelText, GameObject[] upgradePossible, GameObject[] upgradeNotPossible)
    {
        UpgradePanelView.SetPriceTexts(priceText, price);
        UpgradePanelView.SetTexts(levelText, LevelLine(level));
        UpgradePanelView.SetTexts(nextLevelText, NextStep);

        var canBuy = UpgradePurchase.HasLevelLeft(level, maxLevel) && (free || UpgradePurchase.Balance(scene) >= price);
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible);
        if (canBuy && free)
        {
            UpgradePanelView.SetTexts(priceText, UpgradePanelView.FreeText);
        }
        else if (!canBuy && !UpgradePurchase.HasLevelLeft(level, maxLevel))
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
        }
    }

    /// <summary>Pays for the next level when the balance covers it and a level is left; false changes nothing.</summary>
    public static bool TryPay(Scene scene, CoinManager? coins, float price, int level, int maxLevel) =>
        FoodCityPanel.TryPay(scene, coins, price, level, maxLevel);

    /// <summary>After a purchase: the shop's maxima, rates and looks follow the new level at once, and a light tick.</summary>
    public static void AfterPurchase(Scene scene, Store? store)
    {
        store?.updateStoreStatus();
        UpgradePurchase.HapticTick(scene);
    }
}
