using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// One navigation surface of the scene, built at run time from the scene's <see cref="NavWalkable"/>
/// pieces of the chosen areas, and used by the agents of its agent type. Roads for vehicles and walkways
/// for people are two surfaces with different agent types.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly List<NavWalkable> obstacles = [];

    /// <summary>The agents that walk this surface: those whose settings name the same agent type.</summary>
    public string AgentType { get; set; } = NavAgentSettings.DefaultAgentType;

    /// <summary>The ground kinds gathered into this surface; obstacles are always gathered.</summary>
    public NavArea Areas { get; set; } = NavArea.AnyWalkable;

    /// <summary>Where the pieces are looked for.</summary>
    public NavCollect Collect { get; set; } = NavCollect.Scene;

    /// <summary>How the pieces are joined.</summary>
    public NavBuildSettings BuildSettings { get; set; } = NavBuildSettings.Default;

    /// <summary>The built mesh, or null before <see cref="BuildNavMesh"/>.</summary>
    public NavMesh? Mesh { get; private set; }

    /// <summary>
    /// Builds the mesh from the pieces as they stand now: active ground pieces of the surface's areas, and
    /// every obstacle, active or not, so that an obstacle shown later starts blocking.
    /// </summary>
    public void BuildNavMesh()
    {
        foreach (var obstacle in obstacles)
        {
            obstacle.Unbind(this);
        }

        obstacles.Clear();
        var ground = new List<NavPiece>();
        var blockers = new List<NavPiece>();
        var sources = Collect == NavCollect.Scene
            ? Scene.FindAll<NavWalkable>(includeInactive: true)
            : GameObject.GetComponentsInChildren<NavWalkable>(includeInactive: true);
        foreach (var source in sources)
        {
            bool isObstacle = source.Area == NavArea.Obstacle;
            if (!isObstacle && (!source.IsActiveAndEnabled || (source.Area & Areas) == 0))
            {
                continue;
            }

            NavPiece piece;
            try
            {
                piece = source.ToPiece();
            }
            catch (ArgumentException ex)
            {
                Log.LogError(ex, "Walkable piece {Piece} left out of {Surface}", source.ToString(), ToString());
                continue;
            }

            if (isObstacle)
            {
                blockers.Add(piece);
                obstacles.Add(source);
            }
            else
            {
                ground.Add(piece);
            }
        }

        Mesh = NavMesh.Build([.. ground, .. blockers], BuildSettings);
        for (int i = 0; i < obstacles.Count; i++)
        {
            obstacles[i].Bind(this, i);
        }

        if (IsActiveAndEnabled)
        {
            NavigationSystem.Of(Scene).Add(this);
        }
    }

    /// <summary>Drops the mesh; agents of this type find no ground here until the next build.</summary>
    public void RemoveData()
    {
        NavigationSystem.Of(Scene).Remove(this);
        foreach (var obstacle in obstacles)
        {
            obstacle.Unbind(this);
        }

        obstacles.Clear();
        Mesh = null;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (Mesh is not null)
        {
            NavigationSystem.Of(Scene).Add(this);
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => NavigationSystem.Of(Scene).Remove(this);

    /// <inheritdoc />
    protected internal override void OnDestroy() => RemoveData();
}
