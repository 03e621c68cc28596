using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Shows and hides one city image for its clip.</summary>
public sealed class CityUIAnimator : Component
{
    public GameObject? cityImg;

    public void setTrue() => cityImg?.SetActive(true);

    public void setFalse() => cityImg?.SetActive(false);
}
