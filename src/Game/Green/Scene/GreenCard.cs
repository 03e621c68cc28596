using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>The parts of one upgrade card of the green city that its panel fills and switches.</summary>
internal sealed record GreenCard(Text[] PriceTexts, Text LevelText, Text NextLevelText, GameObject Possible, GameObject NotPossible, GameObject Maxed, GameObject Locked, Button Buy)
{
    /// <summary>Hands the card's texts and looks to a panel and binds the buy button to its upgrade.</summary>
    public void Wire(GreenUpgradePanel panel)
    {
        panel.priceText = PriceTexts;
        panel.levelText = [LevelText];
        panel.nextLevelText = [NextLevelText];
        panel.upgradePossible = [Possible];
        panel.upgradeNotPossible = [NotPossible];
        panel.maxed = [Maxed];
        Buy.BindTo(panel.GameObject, nameof(GreenUpgradePanel.upgrade));
    }
}
