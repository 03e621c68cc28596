using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The tabs of the terminals pop-up: one page per vehicle kind, with a selected and a plain look per tab button.</summary>
public sealed class TerminalsMenu : Component
{
    public GameObject?[] menus = [];
    public GameObject?[] buttonsSelected = [];
    public GameObject?[] buttonsNotSelected = [];

    /// <summary>The scene's terminals tabs, or null.</summary>
    public static TerminalsMenu? Instance => Scene.Current?.Instance<TerminalsMenu>();

    /// <summary>Shows page <paramref name="number"/> and marks its tab button as selected.</summary>
    public void changeMenu(int number)
    {
        SetAll(menus, false);
        SetAll(buttonsSelected, false);
        SetAll(buttonsNotSelected, true);
        SetAt(menus, number, true);
        SetAt(buttonsSelected, number, true);
        SetAt(buttonsNotSelected, number, false);
    }

    private static void SetAll(GameObject?[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }

    private static void SetAt(GameObject?[] objects, int index, bool active)
    {
        if (index >= 0 && index < objects.Length)
        {
            objects[index]?.SetActive(active);
        }
    }
}
