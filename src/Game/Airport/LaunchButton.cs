using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Shows the LAUNCH! button only while it has something to do: a full rocket or shuttle stands on its pad waiting for
/// a launch that nobody has granted yet. Pressing it flies the camera in and grants the launch, so the button goes
/// away until the next full vehicle waits.
/// </summary>
public sealed class LaunchButton : Component
{
    /// <summary>The button shown and hidden.</summary>
    public GameObject? button;

    private RocketsManager? rockets;
    private SpaceShuttlesManager? shuttles;

    /// <inheritdoc />
    protected override void Start()
    {
        rockets = RocketsManager.Instance;
        shuttles = SpaceShuttlesManager.Instance;
        Refresh();
    }

    /// <inheritdoc />
    protected override void Update() => Refresh();

    private void Refresh()
    {
        var wanted = rockets is { WaitsForLaunch: true } || shuttles is { WaitsForLaunch: true };
        if (button is not null && button.ActiveSelf != wanted)
        {
            button.SetActive(wanted);
        }
    }
}
