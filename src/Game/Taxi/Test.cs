using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Taxi;

/// <summary>Sends a walking agent to one point of the city and hides the obstacle it was checked against.</summary>
public sealed class Test : Component
{
    public GameObject? endPoint;
    public NavAgent? agent;
    public GameObject? obstacle;

    /// <inheritdoc />
    protected override void Start()
    {
        agent ??= GetComponent<NavAgent>();
        if (agent is not null && endPoint is not null)
        {
            agent.Destination = endPoint.Transform.Position;
        }

        obstacle?.SetActive(false);
    }
}
