/*
 * Builds a small tree of objects under a building: a root, two rings and four balls per ring, with
 * an animation component on each level that is handed the components one level below. Add returns
 * the topmost component, and a caller reaches the rings and puffs through it.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>The construction puffs of one new building of the city: two rings of white puffs round its foot and top.</summary>
internal static class GreenPuffs
{
    private const int PuffsPerRing = 4;

    public static BuildingAnimParentParent Add(GameObject building, float height, float spread, Material material)
    {
        var scene = building.Scene;
        var root = scene.CreateObject("Puffs", building.Transform);
        var all = root.AddComponent<BuildingAnimParentParent>();
        // The second ring sits at 80% of the height: a height of 5 puts it at y 4.
        all.buildings = [Ring(scene, root.Transform, 0, 0.4f, spread, material), Ring(scene, root.Transform, 1, height * 0.8f, spread, material)];
        return all;
    }

    private static BuildingAnimParent Ring(Scene scene, Transform parent, int index, float y, float spread, Material material)
    {
        var ring = scene.CreateObject("Ring " + index, parent);
        ring.Transform.LocalPosition = new Vector3(0f, y, 0f);
        ring.Transform.LocalScale = new Vector3(spread);
        var group = ring.AddComponent<BuildingAnimParent>();
        group.buildings = [.. Enumerable.Range(0, PuffsPerRing).Select(i => Puff(scene, ring.Transform, i, material))];
        return group;
    }

    private static BuildingAnim Puff(Scene scene, Transform parent, int index, Material material)
    {
        var puff = scene.CreateObject("Puff " + index, parent);
        // Zero scale keeps the ball out of sight until the puff object is scaled up; the ball's
        // own size stays on the child.
        puff.Transform.LocalScale = Vector3.Zero;
        GreenMesh.Solid(scene, "Ball", puff.Transform, PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.6f), material);
        return puff.AddComponent<BuildingAnim>();
    }
}
