using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Receives the end of the boarding panel's closing clip and hides the panel.</summary>
public sealed class BoardingUIAnimator : Component
{
    public void deactivate() => GameObject.SetActive(false);
}
