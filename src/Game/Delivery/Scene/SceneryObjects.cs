using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Puts built scenery meshes into the scene, every one static so the renderer can merge them.</summary>
internal static class SceneryObjects
{
    /// <summary>A group object under <paramref name="parent"/>.</summary>
    public static GameObject Group(Scene scene, string name, Transform parent) => scene.CreateObject(name, parent);

    /// <summary>An object drawing <paramref name="mesh"/> in world space; nothing when the mesh is empty.</summary>
    public static GameObject? Add(Scene scene, string name, Transform parent, SceneryMesh mesh, Material material)
    {
        if (mesh.IsEmpty)
        {
            return null;
        }

        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.Build(name);
        renderer.SharedMaterial = material;
        renderer.IsStatic = true;
        return o;
    }
}
