using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The dock's own operations: closing the upgrade sheets back to the park, and the refresh the tab buttons ask for.</summary>
internal sealed class ParkDock : Component
{
    public MenusBottom? tabs;

    /// <summary>Hides every upgrade sheet and shows every tab button unselected.</summary>
    public void closeTabs()
    {
        if (tabs is null)
        {
            return;
        }

        UpgradePanelView.SetActive(tabs.menus, false);
        UpgradePanelView.SetActive(tabs.buttonsSelected, false);
        UpgradePanelView.SetActive(tabs.buttonsNotSelected, true);
    }
}
