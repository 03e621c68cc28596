namespace IdleWorlds.Game.Core;

/// <summary>The rating marker over a passenger: told which passenger it rates.</summary>
public interface ICostumerRateMarker
{
    /// <summary>Sets the passenger this marker belongs to.</summary>
    void setCostumer(ICostumerAlerts costumer);
}
