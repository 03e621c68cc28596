using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Plants a tree in the city per level, at a random free spot; with every spot planted a level plants nothing.</summary>
public sealed class OrnamentTrees : TreeOrnamentPanel
{
    /// <summary>The trees' price ladder: 500, then 1000 to 5000, then × 1.4 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice TreesLadder = new(500f, [1000f, 2000f, 3000f, 4000f, 5000f], 1.4f, 1.1f, 81);

    /// <summary>Stores each planted tree under "treeOrnament"; refreshed first by the city-care menu.</summary>
    public OrnamentTrees()
        : base("treeOrnament", 0)
    {
    }

    /// <summary>The scene's trees panel, or null.</summary>
    public static OrnamentTrees? Instance => Scene.Current?.Instance<OrnamentTrees>();

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => TreesLadder;
}
