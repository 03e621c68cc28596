using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Park;

/// <summary>Where the park's walkers may stand: targets are pulled onto the walkable surface when it is near.</summary>
internal static class ParkWalk
{
    /// <summary>The nearest walkable point to <paramref name="point"/> within <paramref name="radius"/>, or the point itself.</summary>
    public static Vector3 Near(Scene scene, Vector3 point, float radius) =>
        NavigationSystem.Of(scene).TrySamplePosition(point, radius, out var hit) ? hit : point;

    /// <summary>Whether a walkable point lies within <paramref name="radius"/> of <paramref name="point"/>.</summary>
    public static bool TryNear(Scene scene, Vector3 point, float radius, out Vector3 hit) =>
        NavigationSystem.Of(scene).TrySamplePosition(point, radius, out hit);

    /// <summary>Hands a destination to an agent and lets it walk.</summary>
    public static void WalkTo(NavAgent? agent, Vector3 destination)
    {
        if (agent is null)
        {
            return;
        }

        agent.IsStopped = false;
        agent.SetDestination(destination);
    }

    /// <summary>The fraction of the way from level 0 to the top level, kept to 0..1 so a damaged save cannot push a speed past its bounds.</summary>
    public static float LevelFraction(int level, int maxLevel) =>
        maxLevel <= 0 ? 0f : GameMath.Clamp01(level / (float)maxLevel);

    /// <summary>a + (b - a) × t.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
