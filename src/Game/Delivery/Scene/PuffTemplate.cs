/*
 * Builds a three-level tree under an anchor object: a root, its rings, and the puffs of each ring.
 * The component on each upper level holds an array of the components one level down, so the root
 * that Add returns reaches them all. Sizes come from the lot, through the ring's scale.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The construction puffs of one apartment building: three rings of white puffs, at its foot, its middle and its
/// roof, spread over its footprint. They stay invisible until the building is bought.
/// </summary>
internal static class PuffTemplate
{
    private const int PuffsPerRing = 5;

    /// <summary>
    /// Makes a new material on each call; to share one between buildings, keep the result and pass
    /// it to each Add.
    /// </summary>
    public static Material Material() => new("Construction puff", Color.FromHex("#FBFBF7"));

    public static BuildingAnimParentParent Add(GameObject anchor, ApartmentLot lot, Material material)
    {
        var scene = anchor.Scene;
        var root = scene.CreateObject("Puffs", anchor.Transform);
        var all = root.AddComponent<BuildingAnimParentParent>();
        var height = lot.Top - lot.Base;
        // Half the longer side becomes the ring's scale, so one local unit reaches the footprint's
        // edge: 8 by 6 gives 4.
        var spread = MathF.Max(lot.Footprint.Width, lot.Footprint.Depth) / 2f;
        // Offsets run downwards from the anchor, which must therefore sit at roof height: a height
        // of 10 gives -9, -5 and 0.
        var rings = new[] { -height * 0.9f, -height * 0.5f, 0f };
        all.buildings = [.. rings.Select((y, i) => Ring(scene, root.Transform, i, y, spread, material))];
        return all;
    }

    private static BuildingAnimParent Ring(Scene scene, Transform parent, int index, float y, float spread, Material material)
    {
        var ring = scene.CreateObject($"Ring {index}", parent);
        ring.Transform.LocalPosition = new Vector3(0f, y, 0f);
        ring.Transform.LocalScale = new Vector3(spread, spread, spread);
        var group = ring.AddComponent<BuildingAnimParent>();
        group.buildings = [.. Enumerable.Range(0, PuffsPerRing).Select(i => Puff(scene, ring.Transform, i, material))];
        return group;
    }

    private static BuildingAnim Puff(Scene scene, Transform parent, int index, Material material)
    {
        var puff = scene.CreateObject($"Puff {index}", parent);
        // Zero scale is what hides the puff; the ball keeps its own 0.6 on a child, so scaling the
        // puff to 1 shows it at the intended size.
        puff.Transform.LocalScale = Vector3.Zero;
        var ball = scene.CreateObject("Ball", puff.Transform);
        ball.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        renderer.SharedMaterial = material;
        return puff.AddComponent<BuildingAnim>();
    }
}
