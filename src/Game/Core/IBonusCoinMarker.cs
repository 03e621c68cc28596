using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The tappable bonus coin over a building that was just delivered to.</summary>
public interface IBonusCoinMarker
{
    /// <summary>Sets the building the coin floats over and the delivery it doubles.</summary>
    void setup(GameObject building, float moneyMade);
}
