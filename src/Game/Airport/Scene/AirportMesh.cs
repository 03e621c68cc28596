using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Gathers many coloured primitives into one mesh, so a whole group of static scenery costs a single draw.
/// </summary>
internal sealed class AirportMesh
{
    private readonly MeshBuilder builder = new();

    public bool IsEmpty => builder.VertexCount == 0;

    public AirportMesh Box(Vector3 centre, Vector3 size, Color color, float yaw = 0f) => Add(PrimitiveShape.Cube, centre, size, color, yaw);

    public AirportMesh Cylinder(Vector3 centre, Vector3 size, Color color) => Add(PrimitiveShape.Cylinder, centre, size, color, 0f);

    public AirportMesh Sphere(Vector3 centre, Vector3 size, Color color) => Add(PrimitiveShape.Sphere, centre, size, color, 0f);

    public AirportMesh Add(PrimitiveShape shape, Vector3 centre, Vector3 size, Color color, float yaw) =>
        Add(shape, centre, size, color, Rotations.Euler(0f, yaw, 0f));

    public AirportMesh Add(PrimitiveShape shape, Vector3 centre, Vector3 size, Color color, Quaternion rotation)
    {
        builder.Append(Mesh.Primitive(shape), Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre), color);
        return this;
    }

    /// <summary>Puts the gathered shapes into the scene as one renderer, static unless it must move.</summary>
    public GameObject Place(Scene scene, string name, Transform? parent, Material material, bool isStatic = true)
    {
        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build(name);
        renderer.SharedMaterial = material;
        renderer.IsStatic = isStatic;
        return o;
    }
}
