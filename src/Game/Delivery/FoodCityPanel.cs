using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The steps the vehicle and business panels of the upgrade tab share: they differ only in their key, texts and
/// effect, so each panel keeps its own fields and hands them to these steps.
/// </summary>
public static class FoodCityPanel
{
    /// <summary>"Lvl. " and the level in digits (level 7 reads Lvl. 7).</summary>
    public static string LevelLine(int level) => "Lvl. " + Digits(level);

    /// <summary>"x" and a multiplier with two decimals (x1.30).</summary>
    public static string TimesLine(float multiplier) => "x" + multiplier.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>The level in decimal digits alone.</summary>
    public static string Digits(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the price, level line, next-step label and bare level number of a panel.</summary>
    public static void WriteTexts(float price, int level, string levelLine, string nextStep, Text[] priceText, Text[] levelText, Text[] nextLevelText, Text[] levelNumberText)
    {
        UpgradePanelView.SetPriceTexts(priceText, price);
        UpgradePanelView.SetTexts(levelText, levelLine);
        UpgradePanelView.SetTexts(nextLevelText, nextStep);
        UpgradePanelView.SetTexts(levelNumberText, Digits(level));
    }

    /// <summary>
    /// Shows the buy state for the balance in the store, with "MAX" and "-" once the last level is owned; returns
    /// whether the next level can be bought (the panel's badge entry).
    /// </summary>
    public static bool UpdateButtons(Scene scene, float price, int level, int maxLevel, GameObject[] upgradePossible, GameObject[] upgradeNotPossible, Text[] priceText, Text[] nextLevelText)
    {
        var canBuy = UpgradePurchase.CanBuy(UpgradePurchase.Balance(scene), price, level, maxLevel);
        UpgradePanelView.ShowBuyState(canBuy, upgradePossible, upgradeNotPossible);
        if (!canBuy && !UpgradePurchase.HasLevelLeft(level, maxLevel))
        {
            UpgradePanelView.ShowMaxed(priceText, nextLevelText);
        }

        return canBuy;
    }

    /// <summary>Pays for the next level when the balance covers it and a level is left; false changes nothing.</summary>
    public static bool TryPay(Scene scene, CoinManager? coins, float price, int level, int maxLevel)
    {
        if (coins is null || !UpgradePurchase.CanBuy(UpgradePurchase.Balance(scene), price, level, maxLevel))
        {
            return false;
        }

        coins.addCoins(-price);
        return true;
    }

    /// <summary>Writes 1 (can buy) or 0 into one entry of a badge group, when the group has that entry.</summary>
    public static void Report(int[]? group, int entry, bool canBuy)
    {
        if (group is not null && entry >= 0 && entry < group.Length)
        {
            group[entry] = canBuy ? 1 : 0;
        }
    }
}
