using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>The parts of one upgrade card that its panel fills and switches.</summary>
internal sealed record UpgradeCard(
    Text[] PriceTexts,
    Text LevelText,
    Text NextLevelText,
    Text LevelNumberText,
    GameObject UpgradePossible,
    GameObject UpgradeNotPossible,
    Button BuyButton,
    GameObject[] CityBadges);
