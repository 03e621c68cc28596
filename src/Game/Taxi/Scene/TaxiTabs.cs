using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The dock's way back to the city: closes the open upgrade page of the tab bar.</summary>
public sealed class TaxiTabs : Component
{
    public MenusBottom? tabs;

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
