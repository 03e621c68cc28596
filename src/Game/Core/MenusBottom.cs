using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>The bottom tab bar of the upgrade menus: one page and one selected and one plain look per tab.</summary>
public sealed class MenusBottom : Component
{
    /// <summary>The tab pages.</summary>
    public GameObject[] menus = [];

    /// <summary>Each tab button's selected look, parallel to <see cref="menus"/>.</summary>
    public GameObject[] buttonsSelected = [];

    /// <summary>Each tab button's plain look, parallel to <see cref="menus"/>.</summary>
    public GameObject[] buttonsNotSelected = [];

    /// <summary>The vehicle-type box shown over every page but tab 2.</summary>
    public GameObject? vehiclesTypeBox;

    /// <summary>Kept for the scene; the tab bar never updates it.</summary>
    public int currentMenu;

    /// <summary>The scene's tab bar, or null.</summary>
    public static MenusBottom? Instance => Scene.Current?.Instance<MenusBottom>();

    /// <summary>Hides every page and the vehicle-type box and shows every tab button unselected: back to the world.</summary>
    public void closeMenus()
    {
        UpgradePanelView.SetActive(menus, false);
        UpgradePanelView.SetActive(buttonsSelected, false);
        UpgradePanelView.SetActive(buttonsNotSelected, true);
        vehiclesTypeBox?.SetActive(false);
    }

    /// <summary>Shows page <paramref name="number"/> and selects its button.</summary>
    public void changeMenu(int number)
    {
        if (number < 0 || number >= menus.Length || number >= buttonsSelected.Length || number >= buttonsNotSelected.Length)
        {
            Log.LogError("Tab {Number} does not exist: the bar has {Count} pages", number, menus.Length);
            return;
        }

        for (var i = 0; i < menus.Length; i++)
        {
            menus[i].SetActive(false);
            buttonsSelected[i].SetActive(false);
            buttonsNotSelected[i].SetActive(true);
        }

        vehiclesTypeBox?.SetActive(true);
        menus[number].SetActive(true);
        buttonsSelected[number].SetActive(true);
        buttonsNotSelected[number].SetActive(false);
        if (number == 2)
        {
            vehiclesTypeBox?.SetActive(false);
        }
    }
}
