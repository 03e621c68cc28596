using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>Small helpers that lay lit primitives into the taxi city.</summary>
internal static class TaxiScenery
{
    /// <summary>A primitive part under <paramref name="parent"/>; static parts are merged with the scenery when the scene loads.</summary>
    public static GameObject Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material,
        bool isStatic = false, Quaternion? rotation = null)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        o.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(shape);
        renderer.SharedMaterial = material;
        renderer.IsStatic = isStatic;
        return o;
    }

    /// <summary>An empty object at a local position.</summary>
    public static GameObject Point(Transform parent, string name, Vector3 position)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        return o;
    }
}
