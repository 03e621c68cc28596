using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>The parts of one upgrade card that its panel fills and switches.</summary>
internal sealed record ParkCard(
    Text[] PriceTexts,
    Text LevelText,
    Text NextLevelText,
    Text CountText,
    GameObject UpgradePossible,
    GameObject UpgradeNotPossible,
    GameObject Maxed,
    GameObject Locked,
    Text LockedText,
    Button BuyButton);
