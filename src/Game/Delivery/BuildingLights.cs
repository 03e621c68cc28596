using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The lit windows of one building: the night switches about half of them on, the day all off.</summary>
public sealed class BuildingLights : Component
{
    public GameObject[] windows = [];

    /// <summary>Each dark window lights with a chance of one half; lit ones stay lit.</summary>
    public void lightsOn()
    {
        foreach (var window in windows)
        {
            if (Scene.Random.Range(0, 2) == 0)
            {
                window?.SetActive(true);
            }
        }
    }

    /// <summary>Every window goes dark.</summary>
    public void lightsOff()
    {
        foreach (var window in windows)
        {
            window?.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override void Start() => lightsOff();
}
