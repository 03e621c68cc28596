using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Receives the side buttons' clip events (night fever and double earnings share it): the hint shows while the
/// button calls for attention and hides when it settles.
/// </summary>
public sealed class MenusAnimator2 : Component
{
    /// <summary>The hint shown while the side button calls for attention.</summary>
    public GameObject? saturdayNightClickButton;

    public void openSaturdayNightClickButton() => saturdayNightClickButton?.SetActive(true);

    /// <summary>Hides the hint; both side buttons have settled, so neither is still animating.</summary>
    public void closeSaturdayNightClickButton()
    {
        saturdayNightClickButton?.SetActive(false);
        if (Menus.Instance is { } menus)
        {
            menus.saturdayNightDoingAnim = false;
            menus.doubleEarningsDoingAnim = false;
        }
    }
}
