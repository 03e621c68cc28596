using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Plants a water-cleaning tree by the water per level, at a random free spot.</summary>
public sealed class OrnamentWaterCleaning : OrnamentPanel
{
    // The first five levels cost less than the base: the ladder as the balance has it.
    /// <summary>The water-cleaning ladder: 20000, then 200 to 1200, then × 1.2 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice WaterCleaningLadder = new(20000f, [200f, 300f, 500f, 800f, 1200f], 1.2f, 1.1f, 81);

    public GameObject[] trees = [];
    public int[] treeUnlocked = [];
    public int[] treeGrown = [];

    /// <summary>Stores each planted tree under "waterCleaningOrnament"; refreshed last by the city-care menu.</summary>
    public OrnamentWaterCleaning()
        : base("waterCleaningOrnament", 4)
    {
    }

    /// <summary>The scene's water-cleaning panel, or null.</summary>
    public static OrnamentWaterCleaning? Instance => Scene.Current?.Instance<OrnamentWaterCleaning>();

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => WaterCleaningLadder;

    /// <inheritdoc />
    protected override int ItemCount => trees.Length;

    /// <inheritdoc />
    protected override int[] Unlocked { get => treeUnlocked; set => treeUnlocked = value; }

    /// <inheritdoc />
    protected override int[] Grown { get => treeGrown; set => treeGrown = value; }

    /// <summary>Chooses a random water-cleaning tree not yet planted.</summary>
    public int chooseTreeToGrow() => RandomFree(ItemCount);

    /// <summary>Shows the planted trees, growing the new ones.</summary>
    public void updateTrees() => PlaceGrowing(trees, static t => t.GetComponent<TreeOrnament>()?.startAnim(), static t => t.GetComponent<TreeOrnament>()?.treeNormalSize());

    /// <inheritdoc />
    public override void Place() => updateTrees();

    /// <inheritdoc />
    protected override int Choose() => chooseTreeToGrow();
}
