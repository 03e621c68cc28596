using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Receives the offer panel's clip events: the panel shows as its opening starts and hides once its closing ends.</summary>
public sealed class BonusPanelAnimator : Component
{
    public GameObject? panel;

    public void showBonusPanel() => panel?.SetActive(true);

    public void hideBonusPanel() => panel?.SetActive(false);
}
