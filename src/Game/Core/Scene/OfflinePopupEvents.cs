using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Shows and hides the offline pop-up's root for its clips where the menu animator does not sit on the same object
/// to receive them itself.
/// </summary>
public sealed class OfflinePopupEvents : Component
{
    public GameObject? root;

    public void openOfflineEarningsMenu() => root?.SetActive(true);

    public void closeOfflineEarningsMenu() => root?.SetActive(false);
}
