using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's dock of buttons under the field: the terminals pop-up, whose lane tabs are refreshed as it opens,
/// and closing the upgrade pages (the tab bar opens a page but has no way back to the field on its own).
/// </summary>
public sealed class AirportDock : Component
{
    private MenusBottom? tabs;
    private Menus? menus;
    private LanePanel[] lanePanels = [];

    /// <summary>Opens the terminals pop-up with every lane tab read fresh from the store.</summary>
    public void openTerminals()
    {
        closeTabs();
        foreach (var panel in lanePanels)
        {
            panel.getSavedStatus();
        }

        menus?.openTerminalsMenu();
    }

    /// <summary>Hides every upgrade page and shows every tab button unselected.</summary>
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

    /// <inheritdoc />
    protected override void Start()
    {
        tabs = MenusBottom.Instance;
        menus = Menus.Instance;
        lanePanels = [.. Scene.FindAll<LanePanel>()];
    }
}
