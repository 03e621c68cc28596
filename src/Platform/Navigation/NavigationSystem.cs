using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// The scene's navigation: the built surfaces, point and path queries over them, and the walking agents,
/// which it moves once per frame after Update so that a destination or speed set in Update counts at once.
/// </summary>
public sealed class NavigationSystem : IFrameSystem
{
    /// <summary>How many recently computed paths the debug drawing shows.</summary>
    public const int RecentPathCount = 32;

    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavAgent> agents = [];
    private readonly NavPath[] recent = new NavPath[RecentPathCount];
    private int recentNext;

    private NavigationSystem()
    {
    }

    /// <inheritdoc />
    public int Order => 100;

    /// <summary>The surfaces that queries use: built, enabled and active.</summary>
    public IReadOnlyList<NavSurface> Surfaces => surfaces;

    /// <summary>The scene's navigation system, created on first use.</summary>
    public static NavigationSystem Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static _ => new NavigationSystem());
    }

    /// <summary>
    /// The nearest point (3D distance) within <paramref name="radius"/> on any surface (or on the surfaces of
    /// one agent type) among ground of the given areas; false, and <paramref name="hit"/> = the point, when there is none.
    /// </summary>
    public bool TrySamplePosition(Vector3 point, float radius, out Vector3 hit, NavArea areas = NavArea.AnyWalkable, string? agentType = null)
    {
        hit = point;
        bool found = false;
        float best = float.PositiveInfinity;
        foreach (var surface in surfaces)
        {
            if ((agentType is null || surface.AgentType == agentType) &&
                surface.Mesh!.TrySamplePosition(point, radius, out var candidate, areas))
            {
                float d = Vector3.DistanceSquared(point, candidate);
                if (d < best)
                {
                    best = d;
                    hit = candidate;
                    found = true;
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Computes a path on the surface of <paramref name="agentType"/> nearest to <paramref name="start"/>
    /// (see <see cref="NavMesh.CalculatePath"/>); returns whether there is one.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 target, NavPath path, string agentType, NavArea areas = NavArea.AnyWalkable, float locateRadius = 2f)
    {
        ArgumentNullException.ThrowIfNull(path);
        NavMesh? chosen = null;
        float best = float.PositiveInfinity;
        foreach (var surface in surfaces)
        {
            if (surface.AgentType == agentType &&
                surface.Mesh!.TrySamplePosition(start, locateRadius, out var on, areas) &&
                Vector3.DistanceSquared(start, on) < best)
            {
                best = Vector3.DistanceSquared(start, on);
                chosen = surface.Mesh;
            }
        }

        if (chosen is null)
        {
            path.Clear();
            return false;
        }

        bool found = chosen.CalculatePath(start, target, path, areas, locateRadius);
        Remember(path);
        return found;
    }

    /// <inheritdoc />
    public void AfterUpdate(float deltaTime)
    {
        for (int i = 0; i < agents.Count; i++)
        {
            agents[i].Step(deltaTime);
        }
    }

    /// <summary>
    /// Appends the lines of the debug drawing: every surface's polygon edges, the recently computed paths and
    /// the paths the agents are walking.
    /// </summary>
    public void CollectDebugSegments(List<NavDebugSegment> output)
    {
        ArgumentNullException.ThrowIfNull(output);
        foreach (var surface in surfaces)
        {
            surface.Mesh!.CollectDebugSegments(output);
        }

        foreach (var path in recent)
        {
            AddPath(path, output);
        }

        foreach (var agent in agents)
        {
            if (agent.HasPath)
            {
                AddPath(agent.Path, output);
            }
        }
    }

    internal void Add(NavSurface surface)
    {
        if (!surfaces.Contains(surface))
        {
            surfaces.Add(surface);
        }
    }

    internal void Remove(NavSurface surface) => surfaces.Remove(surface);

    internal void Add(NavAgent agent)
    {
        if (!agents.Contains(agent))
        {
            agents.Add(agent);
        }
    }

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    private void Remember(NavPath path)
    {
        if (path.CornerCount < 2)
        {
            return;
        }

        (recent[recentNext] ??= new NavPath()).CopyFrom(path);
        recentNext = (recentNext + 1) % RecentPathCount;
    }

    private static void AddPath(NavPath? path, List<NavDebugSegment> output)
    {
        if (path is null)
        {
            return;
        }

        var corners = path.Corners;
        for (int i = 1; i < corners.Length; i++)
        {
            output.Add(new NavDebugSegment(corners[i - 1], corners[i], NavDebugKind.Path));
        }
    }
}
