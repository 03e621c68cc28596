using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Replaces an old building by a new one per level, with construction puffs. The five buildings of the centre go
/// first, in random order; the others follow once those stand.
/// </summary>
public sealed class OrnamentBuildings : OrnamentPanel
{
    /// <summary>How many buildings are replaced before any other.</summary>
    public const int FirstBuildings = 5;

    /// <summary>The buildings' ladder: 1000, then 5000 to 120000, then × 1.2 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice BuildingsLadder = new(1000f, [5000f, 20000f, 50000f, 80000f, 120000f], 1.2f, 1.1f, 81);

    public GameObject[] buildingsNew = [];
    public GameObject[] buildingsOld = [];
    public int[] buildingUnlocked = [];
    public int[] buildingGrown = [];

    /// <summary>Stores each new building under "buildingOrnament"; refreshed second by the city-care menu.</summary>
    public OrnamentBuildings()
        : base("buildingOrnament", 1)
    {
    }

    /// <summary>The scene's buildings panel, or null.</summary>
    public static OrnamentBuildings? Instance => Scene.Current?.Instance<OrnamentBuildings>();

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => BuildingsLadder;

    /// <inheritdoc />
    protected override int ItemCount => buildingsNew.Length;

    /// <inheritdoc />
    protected override int[] Unlocked { get => buildingUnlocked; set => buildingUnlocked = value; }

    /// <inheritdoc />
    protected override int[] Grown { get => buildingGrown; set => buildingGrown = value; }

    /// <summary>Chooses a random old building to replace, the first five before the rest.</summary>
    public int chooseBuildingToGrow()
    {
        var first = RandomFree(FirstBuildings);
        return first >= 0 ? first : RandomFree(ItemCount);
    }

    /// <summary>Shows the new buildings chosen, raising the new ones with puffs as their old ones go.</summary>
    public void updateBuildings() => PlaceReplacing(buildingsNew, buildingsOld, static b => b.GetComponent<BuildingAnimParentParent>()?.startAnim());

    /// <inheritdoc />
    public override void Place() => updateBuildings();

    /// <inheritdoc />
    protected override int Choose() => chooseBuildingToGrow();
}
