namespace IdleWorlds.Platform;

/// <summary>Draws a mesh at its object's transform with one material per sub-mesh (one here: the first is used).</summary>
public sealed class MeshRenderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterial;

    /// <summary>The geometry to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// True for scenery that never moves or changes: the renderer merges such objects into a few batched meshes
    /// per material when the scene loads, since each separate draw costs the software renderer dearly.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Incremented when the material array changes.</summary>
    public int MaterialsVersion { get; private set; }

    /// <summary>The shared material: editing it changes every renderer that uses it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            materials = value is null ? [] : [value];
            ownsMaterial = false;
            MaterialsVersion++;
        }
    }

    /// <summary>This renderer's own material: the shared one is copied on first access, so edits stay here.</summary>
    public Material? Material
    {
        get
        {
            if (!ownsMaterial && materials.Length > 0)
            {
                materials = [materials[0].Clone(), .. materials[1..]];
                ownsMaterial = true;
                MaterialsVersion++;
            }

            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The whole material array (read and replaced as a unit, as the game swaps looks).</summary>
    public Material[] SharedMaterials
    {
        get => (Material[])materials.Clone();
        set
        {
            materials = (Material[])value.Clone();
            ownsMaterial = false;
            MaterialsVersion++;
        }
    }
}
