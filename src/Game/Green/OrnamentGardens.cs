using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Turns the city's old gardens into new ones, in order, one per level. Each level waits for enough air quality;
/// while it waits the card shows its locked look instead of a price. The top level is the number of gardens the
/// city has, so every level turns one.
/// </summary>
public sealed class OrnamentGardens : OrnamentPanel
{
    // Levels 4 and 5 cost less than level 3: the ladder as the balance has it.
    /// <summary>The gardens' ladder: 2000, then 50000, 500000, 5000000, 1000000, 1200, then × 1.2 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice GardensLadder = new(2000f, [50000f, 500000f, 5000000f, 1000000f, 1200f], 1.2f, 1.1f, 81);

    public GameObject[] gardensNew = [];
    public GameObject[] gardensOld = [];
    public int[] gardenUnlocked = [];
    public int[] gardenGrown = [];
    public GameObject[] locked = [];
    public int[] gardenMinLevelAirQuality = [];

    /// <summary>Stores each new garden under "gardenOrnament"; refreshed fourth by the city-care menu.</summary>
    public OrnamentGardens()
        : base("gardenOrnament", 3)
    {
    }

    /// <summary>The scene's gardens panel, or null.</summary>
    public static OrnamentGardens? Instance => Scene.Current?.Instance<OrnamentGardens>();

    /// <summary>Whether the stored air quality is below what the next garden level needs.</summary>
    public bool Gated
    {
        get
        {
            var needed = currentLevel >= 0 && currentLevel < gardenMinLevelAirQuality.Length ? gardenMinLevelAirQuality[currentLevel] : 0;
            return Scene.Prefs.GetInt(GreenKeys.CityLevel(Scene.Prefs, GreenKeys.AirQuality)) < needed;
        }
    }

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => GardensLadder;

    /// <inheritdoc />
    protected override int ItemCount => gardensNew.Length;

    /// <inheritdoc />
    protected override int[] Unlocked { get => gardenUnlocked; set => gardenUnlocked = value; }

    /// <inheritdoc />
    protected override int[] Grown { get => gardenGrown; set => gardenGrown = value; }

    /// <inheritdoc />
    protected override bool TicksInVideoMode => true;

    /// <summary>Shows the locked look while the air-quality gate holds, else the usual purchase state.</summary>
    public override void updateButtons()
    {
        if (Gated && currentLevel < maxLevel)
        {
            UpgradePanelView.SetActive(upgradePossible, false);
            UpgradePanelView.SetActive(upgradeNotPossible, false);
            UpgradePanelView.SetActive(maxed, false);
            UpgradePanelView.SetActive(locked, true);
            return;
        }

        UpgradePanelView.SetActive(locked, false);
        base.updateButtons();
    }

    /// <summary>Shows the new gardens chosen, growing each new one as its old garden goes.</summary>
    public void updateGardens() => PlaceReplacing(gardensNew, gardensOld, static g => g.GetComponent<Animator>()?.SetTrigger("grow"));

    /// <inheritdoc />
    public override void Place() => updateGardens();

    /// <inheritdoc />
    protected override bool Refused() => Gated;

    /// <inheritdoc />
    protected override int Choose() => currentLevel - 1;

    /// <inheritdoc />
    // A level needs a garden to turn and a gate entry to wait on; the city's gardens set how far the ladder goes.
    protected override int ReachableLevel => Math.Min(maxLevel, Math.Min(gardensNew.Length, Math.Max(gardenMinLevelAirQuality.Length - 1, 0)));

    /// <inheritdoc />
    protected override void Loaded()
    {
        maxLevel = ReachableLevel;
        base.Loaded();
    }
}
