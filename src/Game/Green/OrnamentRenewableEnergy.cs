using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>Raises a renewable-energy building in the city per level, at a random free spot.</summary>
public sealed class OrnamentRenewableEnergy : OrnamentPanel
{
    /// <summary>The renewables' ladder: 10000, then 20000 to 1200000, then × 1.2 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice RenewableLadder = new(10000f, [20000f, 50000f, 500000f, 1000000f, 1200000f], 1.2f, 1.1f, 81);

    public GameObject[] renewableEnergy = [];
    public int[] buildingUnlocked = [];
    public int[] buildingGrown = [];

    /// <summary>Stores each raised building under "renewableEnergyOrnament"; refreshed third by the city-care menu.</summary>
    public OrnamentRenewableEnergy()
        : base("renewableEnergyOrnament", 2)
    {
    }

    /// <summary>The scene's renewable-energy panel, or null.</summary>
    public static OrnamentRenewableEnergy? Instance => Scene.Current?.Instance<OrnamentRenewableEnergy>();

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => RenewableLadder;

    /// <inheritdoc />
    protected override int ItemCount => renewableEnergy.Length;

    /// <inheritdoc />
    protected override int[] Unlocked { get => buildingUnlocked; set => buildingUnlocked = value; }

    /// <inheritdoc />
    protected override int[] Grown { get => buildingGrown; set => buildingGrown = value; }

    /// <summary>Chooses a random spot not yet built on.</summary>
    public int chooseBuildingToGrow() => RandomFree(ItemCount);

    /// <summary>Shows the buildings raised, growing the new ones.</summary>
    public void updateBuildings() => PlaceGrowing(renewableEnergy, static b => b.GetComponent<Animator>()?.SetTrigger("grow"), null);

    /// <inheritdoc />
    public override void Place() => updateBuildings();

    /// <inheritdoc />
    protected override int Choose() => chooseBuildingToGrow();
}
