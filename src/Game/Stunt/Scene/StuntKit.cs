using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Places lit primitives and trigger zones for the stunt arena while it is built, with one shared material per
/// colour so the static scenery batches into few meshes.
/// </summary>
internal sealed class StuntKit(Scene scene)
{
    private readonly Dictionary<Color, Material> materials = new();

    public Scene Scene { get; } = scene;

    public Material MaterialOf(Color color)
    {
        if (!materials.TryGetValue(color, out var material))
        {
            material = new Material("Stunt " + color, color);
            materials[color] = material;
        }

        return material;
    }

    /// <summary>A primitive of the given size under <paramref name="parent"/>; static unless it moves.</summary>
    public GameObject Shape(Transform? parent, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, bool isStatic = true,
        Quaternion? rotation = null)
    {
        var o = Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        o.Transform.LocalScale = size;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(shape);
        renderer.SharedMaterial = MaterialOf(color);
        renderer.IsStatic = isStatic;
        return o;
    }

    /// <summary>A tagged trigger box centred at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public GameObject Zone(Transform? parent, string name, string tag, Vector3 position, Vector3 size)
    {
        var o = Scene.CreateObject(name, parent);
        o.Tag = tag;
        o.Transform.LocalPosition = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return o;
    }
}
