using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's dock of buttons under the town: the shop of the city in view, and closing the upgrade tabs
/// (the tab bar opens a page but has no way back to the town on its own).
/// </summary>
public sealed class DeliveryDock : Component
{
    private Store? store;
    private MenusBottom? tabs;

    /// <summary>Opens the shop pop-up on the shop of the city in view.</summary>
    public void openShop()
    {
        closeTabs();
        store?.chooseShop(FoodCityKeys.CurrentCity(Scene.Prefs));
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
        tabs.vehiclesTypeBox?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        store = Store.Instance;
        tabs = MenusBottom.Instance;
        if (store is null)
        {
            Log.LogError("The dock found no shop to open");
        }
    }
}
