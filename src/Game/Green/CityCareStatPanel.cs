using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Green;

/// <summary>
/// A plain level upgrade of the city-care menu whose effect is seen in the scenery (air, water, transport). A level
/// re-applies the effect at once and, while the contamination pop-up is open, refreshes its meters.
/// </summary>
public abstract class CityCareStatPanel : GreenUpgradePanel
{
    private readonly string word;

    /// <summary>Sets the word the level is stored under (with the world slot and city).</summary>
    protected CityCareStatPanel(string word) => this.word = word;

    /// <inheritdoc />
    protected override UpgradePanelPrice Ladder => EnergyUpgradePanel.EnergyLadder;

    /// <inheritdoc />
    protected override string Key => GreenKeys.CityLevel(Scene.Prefs, word);

    /// <summary>Level over top level as a real ratio, 1 when the top level is 0.</summary>
    protected float Progress => maxLevel > 0 ? (float)currentLevel / maxLevel : 1f;

    /// <summary>Applies the level's effect to the scenery.</summary>
    public abstract void updateStatus();

    /// <summary>(level − from) / (to − from) as a real ratio, for the lerps of the effects; a range without width is passed at its end.</summary>
    protected float Ratio(float from, float to) => to != from ? (currentLevel - from) / (to - from) : currentLevel >= to ? 1f : 0f;

    /// <inheritdoc />
    protected override void Loaded() => updateStatus();

    /// <inheritdoc />
    protected override void Bought(bool inVideoMode)
    {
        updateStatus();
        checkPrice();
        if (Menus.Instance is { contaminationMenuOpen: true })
        {
            Contamination.Instance?.updateStatus();
        }
    }
}
