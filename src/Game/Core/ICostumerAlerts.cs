using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>A waiting passenger that keeps the alerts the floating-text factory made for it, so it can remove them later.</summary>
public interface ICostumerAlerts
{
    /// <summary>Keeps the "waiting" alert made over the passenger.</summary>
    void setWaitingAlert(GameObject alert);

    /// <summary>Keeps the rating alert made over the passenger.</summary>
    void setRateAlert(GameObject alert);
}
