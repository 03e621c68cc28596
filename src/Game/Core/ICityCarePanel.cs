namespace IdleWorlds.Game.Core;

/// <summary>
/// One of the five scenery panels of the city-care pop-up. They refresh in a fixed order: trees, buildings,
/// renewable energy, gardens, water cleaning (<see cref="CareOrder"/> 0 to 4).
/// </summary>
public interface ICityCarePanel
{
    /// <summary>Place of the panel in the refresh order, 0 (trees) to 4 (water cleaning).</summary>
    int CareOrder { get; }

    /// <summary>Refreshes what the panel's buttons offer; called as the pop-up opens.</summary>
    void updateButtons();

    /// <summary>Places in the city what was bought while the pop-up was open; called as it closes.</summary>
    void PlaceBought();
}
