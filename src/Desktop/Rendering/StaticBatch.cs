using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>One merged mesh of static scenery in world space, and the renderers it was made from.</summary>
internal sealed class StaticBatch(BatchKey key, Mesh mesh, IReadOnlyList<StaticBatch.Member> members)
{
    /// <summary>What its renderers share.</summary>
    public BatchKey Key { get; } = key;

    /// <summary>The merged geometry, in the game's world space, with the renderers' colours in its vertices.</summary>
    public Mesh Mesh { get; } = mesh;

    /// <summary>The renderers merged, each as it was when merged.</summary>
    public IReadOnlyList<Member> Members { get; } = members;

    /// <summary>A sphere round all of the merged geometry, which is in world space already.</summary>
    public (Vector3 Center, float Radius) Reach { get; } =
        ((mesh.BoundsMin + mesh.BoundsMax) * 0.5f, (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f);

    /// <summary>A merged renderer and the versions of everything that shaped its part of the mesh.</summary>
    /// <param name="Renderer">The renderer.</param>
    /// <param name="TransformVersion">Its transform's version.</param>
    /// <param name="Mesh">Its mesh.</param>
    /// <param name="MeshVersion">Its mesh's version.</param>
    /// <param name="Material">Its material.</param>
    /// <param name="MaterialVersion">Its material's version.</param>
    /// <param name="Layer">Its object's layer.</param>
    internal readonly record struct Member(MeshRenderer Renderer, int TransformVersion, Mesh Mesh, int MeshVersion, Material Material, int MaterialVersion, int Layer)
    {
        /// <summary>A snapshot of the renderer as it is now.</summary>
        public static Member Of(MeshRenderer renderer) => new(
            renderer,
            renderer.Transform.Version,
            renderer.Mesh!,
            renderer.Mesh!.Version,
            renderer.SharedMaterial!,
            renderer.SharedMaterial!.Version,
            renderer.GameObject.Layer);

        /// <summary>True while the renderer is drawn and nothing that shaped its part of the mesh changed.</summary>
        public bool IsCurrent =>
            StaticBatches.CanBatch(Renderer)
            && Renderer.Transform.Version == TransformVersion
            && ReferenceEquals(Renderer.Mesh, Mesh) && Mesh.Version == MeshVersion
            && ReferenceEquals(Renderer.SharedMaterial, Material) && Material.Version == MaterialVersion
            && Renderer.GameObject.Layer == Layer;
    }
}
