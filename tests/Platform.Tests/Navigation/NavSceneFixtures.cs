using System.Numerics;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Platform.Tests.Navigation;

/// <summary>Scene-side helpers: walkable objects, surfaces and agents laid out in a test scene.</summary>
internal static class NavSceneFixtures
{
    /// <summary>An object carrying a flat walkable box over x0..x1 by z0..z1 whose top is at height 0.</summary>
    public static NavWalkable AddRoad(Scene scene, float x0, float z0, float x1, float z1, NavArea area = NavArea.Road)
    {
        var road = scene.CreateObject("road");
        road.Transform.Position = new Vector3((x0 + x1) / 2f, -0.1f, (z0 + z1) / 2f);
        var walkable = road.AddComponent<NavWalkable>();
        walkable.Area = area;
        walkable.Size = new Vector3(x1 - x0, 0.2f, z1 - z0);
        return walkable;
    }

    /// <summary>A block standing on the ground that closes what lies under it while it is shown.</summary>
    public static GameObject AddBlock(Scene scene, float x0, float z0, float x1, float z1)
    {
        var block = scene.CreateObject("block");
        block.Transform.Position = new Vector3((x0 + x1) / 2f, 0.5f, (z0 + z1) / 2f);
        var walkable = block.AddComponent<NavWalkable>();
        walkable.Area = NavArea.Obstacle;
        walkable.Size = new Vector3(x1 - x0, 1f, z1 - z0);
        return block;
    }

    public static NavSurface AddSurface(Scene scene, string agentType = NavAgentSettings.DefaultAgentType, NavArea areas = NavArea.AnyWalkable)
    {
        var surface = scene.CreateObject("surface").AddComponent<NavSurface>();
        surface.AgentType = agentType;
        surface.Areas = areas;
        surface.BuildNavMesh();
        return surface;
    }

    public static NavAgent AddAgent(Scene scene, Vector3 position, NavAgentSettings settings)
    {
        var walker = scene.CreateObject("walker");
        walker.Transform.Position = position;
        return walker.AddComponent(new NavAgent(settings));
    }

    /// <summary>An L of roads: along x from 0 to 20 (z 0..4), then up z to 20 (x 16..20).</summary>
    public static void AddLRoad(Scene scene)
    {
        AddRoad(scene, 0, 0, 20, 4);
        AddRoad(scene, 16, 4, 20, 20);
    }
}
