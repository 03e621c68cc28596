using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// What static renderers must share to be merged into one mesh. The material's colour is not part of it: the merge
/// bakes each renderer's colour into its vertices, so every opaque lit surface of a layer ends up in one batch. The
/// layer stays apart so cameras can still leave layers out; emission and the unlit and transparent switches stay
/// apart because the shader takes them per draw.
/// </summary>
/// <param name="Layer">The objects' layer (0 to 31).</param>
/// <param name="Unlit">Drawn without lighting.</param>
/// <param name="Transparent">Blended and drawn after opaque surfaces.</param>
/// <param name="Emission">Light the surfaces give off.</param>
internal readonly record struct BatchKey(int Layer, bool Unlit, bool Transparent, Color Emission)
{
    /// <summary>The key of a renderer with this material on this layer.</summary>
    public static BatchKey Of(int layer, Material material) => new(layer, material.Unlit, material.Transparent, material.Emission);
}
