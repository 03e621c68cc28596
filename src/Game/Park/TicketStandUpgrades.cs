using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The ticket stand's badge: a warning while a stand upgrade is affordable, with a hand until the first purchase.</summary>
public sealed class TicketStandUpgrades : Component
{
    /// <summary>The scene's ticket-stand badge, or null.</summary>
    public static TicketStandUpgrades? Instance => Scene.Current?.Instance<TicketStandUpgrades>();

    public int[] upgradeAvailable = new int[2];
    public GameObject? warning;
    public GameObject? hand;

    /// <summary>Shows the badge from what the stand's panels last reported.</summary>
    public void checkUpgradeAvailable()
    {
        var any = Array.IndexOf(upgradeAvailable, 1) >= 0;
        warning?.SetActive(any);
        hand?.SetActive(any && Scene.Prefs.GetInt(TicketStandPanel.FirstUpgradeKey) == 0);
    }
}
