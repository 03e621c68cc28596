using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>Helpers that place lit primitives, and the one custom shape the town needs: a pitched roof.</summary>
internal sealed class DemoShapes(Scene scene)
{
    /// <summary>A unit gable roof: base 1 × 1 at y = 0, ridge along x at y = 1. Made per scene, since meshes are editable.</summary>
    public Mesh GableRoof { get; } = BuildGableRoof();

    /// <summary>A static box (scenery): centred at <paramref name="centre"/>, <paramref name="size"/> across.</summary>
    public GameObject Box(string name, Vector3 centre, Vector3 size, Material material, Transform? parent = null) =>
        Shape(name, Mesh.Primitive(PrimitiveShape.Cube), centre, size, material, parent, isStatic: true);

    /// <summary>A renderer of <paramref name="mesh"/> at a local pose under <paramref name="parent"/>.</summary>
    public GameObject Shape(string name, Mesh mesh, Vector3 position, Vector3 scale, Material material, Transform? parent, bool isStatic, Quaternion? rotation = null)
    {
        var gameObject = scene.CreateObject(name, parent);
        gameObject.Transform.LocalPosition = position;
        gameObject.Transform.LocalScale = scale;
        gameObject.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        var renderer = gameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.IsStatic = isStatic;
        return gameObject;
    }

    private static Mesh BuildGableRoof()
    {
        var b = new MeshBuilder();
        Vector3 sw = new(-0.5f, 0f, -0.5f), se = new(0.5f, 0f, -0.5f), ne = new(0.5f, 0f, 0.5f), nw = new(-0.5f, 0f, 0.5f);
        Vector3 ridgeWest = new(-0.5f, 1f, 0f), ridgeEast = new(0.5f, 1f, 0f);
        b.AddQuad(sw, se, ridgeEast, ridgeWest, new Vector3(0f, 0.5f, -1f));
        b.AddQuad(nw, ne, ridgeEast, ridgeWest, new Vector3(0f, 0.5f, 1f));
        b.AddTriangle(sw, nw, ridgeWest, -Vector3.UnitX);
        b.AddTriangle(se, ne, ridgeEast, Vector3.UnitX);
        b.AddQuad(sw, se, ne, nw, -Vector3.UnitY);
        return b.Build("GableRoof");
    }
}
