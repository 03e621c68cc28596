using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// A city-care panel that plants trees: every level grows one of its prepared trees at a random free spot, and with
/// every spot planted a level plants nothing. The trees panel and the water-cleaning panel differ only in their
/// prices, their stored word and their place in the menu, so the planting is written once here.
/// </summary>
public abstract class TreeOrnamentPanel : OrnamentPanel
{
    public GameObject[] trees = [];
    public int[] treeUnlocked = [];
    public int[] treeGrown = [];

    /// <summary>Passes the stored word and the menu order on to the panel.</summary>
    protected TreeOrnamentPanel(string itemWord, int careOrder)
        : base(itemWord, careOrder)
    {
    }

    /// <inheritdoc />
    protected override int ItemCount => trees.Length;

    /// <inheritdoc />
    protected override int[] Unlocked { get => treeUnlocked; set => treeUnlocked = value; }

    /// <inheritdoc />
    protected override int[] Grown { get => treeGrown; set => treeGrown = value; }

    /// <summary>Chooses a random tree not yet planted.</summary>
    public int chooseTreeToGrow() => RandomFree(ItemCount);

    /// <summary>Shows the planted trees, growing the new ones.</summary>
    public void updateTrees() => PlaceGrowing(trees, static t => t.GetComponent<TreeOrnament>()?.startAnim(), static t => t.GetComponent<TreeOrnament>()?.treeNormalSize());

    /// <inheritdoc />
    public override void Place() => updateTrees();

    /// <inheritdoc />
    protected override int Choose() => chooseTreeToGrow();
}
