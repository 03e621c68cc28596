using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Plants a water-cleaning tree by the water per level, at a random free spot.</summary>
public sealed class OrnamentWaterCleaning : TreeOrnamentPanel
{
    // The first five levels cost less than the base: the ladder as the balance has it.
    /// <summary>The water-cleaning ladder: 20000, then 200 to 1200, then × 1.2 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice WaterCleaningLadder = new(20000f, [200f, 300f, 500f, 800f, 1200f], 1.2f, 1.1f, 81);

    /// <summary>Stores each planted tree under "waterCleaningOrnament"; refreshed last by the city-care menu.</summary>
    public OrnamentWaterCleaning()
        : base("waterCleaningOrnament", 4)
    {
    }

    /// <summary>The scene's water-cleaning panel, or null.</summary>
    public static OrnamentWaterCleaning? Instance => Scene.Current?.Instance<OrnamentWaterCleaning>();

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => WaterCleaningLadder;
}
