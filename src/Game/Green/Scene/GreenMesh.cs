using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Collects the low-poly shapes of one object of the green city into a single vertex-coloured mesh, so a windmill,
/// a building or a whole stretch of ground is one renderer.
/// </summary>
internal sealed class GreenMesh
{
    private readonly MeshBuilder builder = new();

    /// <summary>A box centred at <paramref name="center"/>, turned <paramref name="yaw"/> degrees about y.</summary>
    public GreenMesh Box(Vector3 center, Vector3 size, Color color, float yaw = 0f) => Shape(PrimitiveShape.Cube, center, size, color, Rotations.Euler(0f, yaw, 0f));

    /// <summary>An upright cylinder standing on <paramref name="baseCenter"/>.</summary>
    public GreenMesh Cylinder(Vector3 baseCenter, float diameter, float height, Color color) =>
        Shape(PrimitiveShape.Cylinder, baseCenter + new Vector3(0f, height / 2f, 0f), new Vector3(diameter, height, diameter), color, Quaternion.Identity);

    /// <summary>An upright cone standing on <paramref name="baseCenter"/>.</summary>
    public GreenMesh Cone(Vector3 baseCenter, float diameter, float height, Color color) =>
        Shape(PrimitiveShape.Cone, baseCenter + new Vector3(0f, height / 2f, 0f), new Vector3(diameter, height, diameter), color, Quaternion.Identity);

    /// <summary>A sphere (or squashed ball) centred at <paramref name="center"/>.</summary>
    public GreenMesh Ball(Vector3 center, Vector3 size, Color color) => Shape(PrimitiveShape.Sphere, center, size, color, Quaternion.Identity);

    /// <summary>A built-in shape centred at <paramref name="center"/>, scaled and turned.</summary>
    public GreenMesh Shape(PrimitiveShape shape, Vector3 center, Vector3 size, Color color, Quaternion rotation)
    {
        builder.Append(Mesh.Primitive(shape), Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center), color);
        return this;
    }

    /// <summary>The mesh, drawn on a new child of <paramref name="parent"/> with a white material so the vertex colours show.</summary>
    public MeshRenderer Attach(Scene scene, string name, Transform? parent, bool isStatic, Material? material = null)
    {
        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build(name);
        renderer.SharedMaterial = material ?? GreenPalette.VertexColours;
        renderer.IsStatic = isStatic;
        return renderer;
    }

    /// <summary>The shapes as one mesh, for templates that draw the same mesh on every copy.</summary>
    public Mesh Build(string name) => builder.Build(name);

    /// <summary>A ready mesh drawn on a new child of <paramref name="parent"/> with the vertex-colour material.</summary>
    public static MeshRenderer Draw(Scene scene, string name, Transform parent, Mesh mesh)
    {
        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = GreenPalette.VertexColours;
        return renderer;
    }

    /// <summary>A plain primitive with its own material (for surfaces whose colour the city's upgrades change).</summary>
    public static MeshRenderer Solid(Scene scene, string name, Transform? parent, PrimitiveShape shape, Vector3 position, Vector3 size, Material material)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = size;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(shape);
        renderer.SharedMaterial = material;
        return renderer;
    }
}
