/*
 * Turns a name, a primitive, a placement and a material into a rendered scene object. Box and
 * Shape share one path, and Point makes the bare parents that shapes can hang from. Positions are
 * local to the parent, so a group moves with it.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Places lit primitives: static ones are merged into batches when the scene loads, moving ones are drawn alone.</summary>
internal sealed class ParkShapes(Scene scene)
{
    public Scene Scene { get; } = scene;

    public GameObject Box(string name, Vector3 position, Vector3 size, Material material, Transform? parent = null, bool isStatic = true) =>
        Shape(name, PrimitiveShape.Cube, position, size, material, parent, isStatic);

    /// <summary>
    /// Parts of anything that walks or is animated must pass false for isStatic, since merged
    /// shapes are not drawn alone. A null rotation means none.
    /// </summary>
    public GameObject Shape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material, Transform? parent, bool isStatic,
        Quaternion? rotation = null)
    {
        var o = Scene.CreateObject(name, parent);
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
    public GameObject Point(string name, Vector3 position, Transform? parent = null)
    {
        var o = Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        return o;
    }
}
