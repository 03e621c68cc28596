using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>Hands a card's parts to the arrays of the panel that fills it.</summary>
internal static class UpgradeCardWiring
{
    /// <summary>The arrays of a shop panel.</summary>
    public static void Shop(UpgradeCard card, out Text[] priceText, out Text[] levelText, out Text[] nextLevelText,
        out GameObject[] upgradePossible, out GameObject[] upgradeNotPossible)
    {
        priceText = card.PriceTexts;
        levelText = [card.LevelText];
        nextLevelText = [card.NextLevelText];
        upgradePossible = [card.UpgradePossible];
        upgradeNotPossible = [card.UpgradeNotPossible];
    }

    /// <summary>The arrays of a vehicle or business panel, which also show the bare level and the city's badge.</summary>
    public static void City(UpgradeCard card, out Text[] priceText, out Text[] levelText, out Text[] nextLevelText, out Text[] levelNumberText,
        out GameObject[] upgradePossible, out GameObject[] upgradeNotPossible, out GameObject[] badgeColorCity)
    {
        Shop(card, out priceText, out levelText, out nextLevelText, out upgradePossible, out upgradeNotPossible);
        levelNumberText = [card.LevelNumberText];
        badgeColorCity = card.CityBadges;
    }
}
