using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Green;

/// <summary>
/// An upgrade of the energy pop-up that acts on every energy source at once through one factor. The sources read
/// the factor at their next recomputation, so a purchase here tells none of them.
/// </summary>
public abstract class EnergyUpgradePanel : GreenUpgradePanel
{
    /// <summary>The ladder of the three energy panels: 100, then 200 to 1200, then × 1.3 and × 1.1 from the 82nd level.</summary>
    public static readonly UpgradePanelPrice EnergyLadder = new(100f, [200f, 300f, 500f, 800f, 1200f], 1.3f, 1.1f, 81);

    private readonly string word;

    /// <summary>Sets the word the level is stored under (with the world slot).</summary>
    protected EnergyUpgradePanel(string word) => this.word = word;

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => EnergyLadder;

    /// <inheritdoc />
    protected override string Key => SaveKeys.PerWorld(word, SaveKeys.World(Scene.Prefs));

    /// <summary>Recomputes the factor from the level.</summary>
    public abstract void updateStatus();

    /// <inheritdoc />
    protected override void Awake()
    {
        // The sources price their revenue and cycle as they start, and they start before this panel does; a factor
        // still at 0 then would leave them unscaled until their next recomputation (the pop-up opening), so the
        // levels the player owns would pay only once the pop-up had been opened. The factor is ready before anything
        // starts.
        getSavedStatus();
    }

    /// <inheritdoc />
    protected override void Loaded() => updateStatus();

    /// <inheritdoc />
    protected override void Bought(bool inVideoMode)
    {
        updateStatus();
        checkPrice();
    }

    /// <inheritdoc />
    protected override void EveryFrame() => updateStatus();
}
