namespace IdleWorlds.Platform.Navigation;

/// <summary>The starting configuration of a <see cref="NavAgent"/>; speeds can still change in flight.</summary>
public sealed record NavAgentSettings
{
    /// <summary>The agent type of surfaces and agents that name none.</summary>
    public const string DefaultAgentType = "Default";

    /// <summary>Settings of an agent created without any.</summary>
    public static NavAgentSettings Default { get; } = new();

    /// <summary>Which surfaces the agent uses: those of the same agent type.</summary>
    public string AgentType { get; init; } = DefaultAgentType;

    /// <summary>The ground kinds the agent may cross.</summary>
    public NavArea Areas { get; init; } = NavArea.AnyWalkable;

    /// <summary>Top speed along the path, in units per second.</summary>
    public float Speed { get; init; } = 2f;

    /// <summary>Speed gained or lost per second; zero or less means the agent changes speed at once.</summary>
    public float Acceleration { get; init; } = 10f;

    /// <summary>Fastest turn towards the direction of travel, in degrees per second.</summary>
    public float AngularSpeed { get; init; } = 360f;

    /// <summary>The agent stops once it is this close to the end of its path (measured along the path).</summary>
    public float StoppingDistance { get; init; }

    /// <summary>Slow down ahead of the stopping point, instead of arriving at full speed.</summary>
    public bool AutoBraking { get; init; } = true;

    /// <summary>How far the agent's position, its destination or a warp target may lie from the ground and still be placed on it.</summary>
    public float LocateRadius { get; init; } = 2f;
}
