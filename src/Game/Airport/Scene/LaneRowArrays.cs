/*
 * Gathers the interface references of one tab while its rows are built. Every array has one slot
 * per lane, and index t means lane t in all of them. The row builder fills the slots first, and
 * AssignTo then hands the arrays to the panel in one go.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>The per-lane texts and objects of one tab, gathered row by row and then handed to its panel.</summary>
internal sealed class LaneRowArrays(int lanes)
{
    /// <summary>
    /// Slots start as null and stay so until a row fills them. With four lanes the valid indexes
    /// are 0 to 3.
    /// </summary>
    public Text?[] priceText { get; } = new Text?[lanes];
    public Text?[] priceText2 { get; } = new Text?[lanes];
    public Text?[] levelText { get; } = new Text?[lanes];
    public Text?[] nextLevelText { get; } = new Text?[lanes];
    public Text?[] capacityText { get; } = new Text?[lanes];
    public Text?[] ticketPriceText { get; } = new Text?[lanes];
    public GameObject?[] buyObject { get; } = new GameObject?[lanes];
    public GameObject?[] upgradeObject { get; } = new GameObject?[lanes];
    public GameObject?[] upgradePossible { get; } = new GameObject?[lanes];
    public GameObject?[] buyPossible { get; } = new GameObject?[lanes];
    public GameObject?[] upgradeNotPossible { get; } = new GameObject?[lanes];
    public GameObject?[] buyNotPossible { get; } = new GameObject?[lanes];
    public GameObject?[] maxUpgrade { get; } = new GameObject?[lanes];
    public GameObject?[] coinOn { get; } = new GameObject?[lanes];
    public GameObject?[] coinOff { get; } = new GameObject?[lanes];
    public Image?[] barNextLevel { get; } = new Image?[lanes];

    /// <summary>
    /// Tuple sides are matched by position, so a new entry must take the same place on both sides;
    /// two swapped arrays of the same type would still compile. The two arrays ending in 2 are new,
    /// hold only nulls and have one slot per lane, so indexing them by lane stays in range.
    /// </summary>
    public void AssignTo(LanePanel panel)
    {
        (panel.priceText, panel.priceText2, panel.levelText, panel.nextLevelText, panel.capacityText, panel.ticketPriceText) =
            (priceText, priceText2, levelText, nextLevelText, capacityText, ticketPriceText);
        (panel.buyObject, panel.upgradeObject, panel.upgradePossible, panel.buyPossible, panel.upgradeNotPossible, panel.buyNotPossible) =
            (buyObject, upgradeObject, upgradePossible, buyPossible, upgradeNotPossible, buyNotPossible);
        (panel.upgradeNotPossible2, panel.buyNotPossible2) = (new GameObject?[priceText.Length], new GameObject?[priceText.Length]);
        (panel.maxUpgrade, panel.coinOn, panel.coinOff, panel.barNextLevel) = (maxUpgrade, coinOn, coinOff, barNextLevel);
    }
}
