using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The few materials the cities are drawn with. Most scenery carries its colours in its vertices under one white
/// material; windows, lit windows, water and each city's glowing trim have their own, so a night mode can light the
/// windows by changing one material.
/// </summary>
internal sealed class DeliveryMaterials
{
    public DeliveryMaterials(IEnumerable<CityPalette> palettes)
    {
        Glow = [.. palettes.Select((p, i) => new Material($"Glow {i}", p.Glow) { Emission = p.Glow.Scaled(0.85f) })];
    }

    /// <summary>White: the colours come from the mesh.</summary>
    public Material Scenery { get; } = new("Scenery", Color.White);

    /// <summary>Window glass of every building, dark by day.</summary>
    public Material Windows { get; } = new("Windows", Color.FromHex("#3B4E66"));

    /// <summary>A window with its light on.</summary>
    public Material LitWindows { get; } = new("Lit windows", Color.FromHex("#FFE08A")) { Emission = Color.FromHex("#FFD36B").Scaled(0.9f) };

    /// <summary>The soft low clouds over a city for sale.</summary>
    public Material Clouds { get; } = new("Clouds", new Color(1f, 1f, 1f, 0.82f)) { Transparent = true };

    /// <summary>Rivers and the sea.</summary>
    public Material Water { get; } = new("Water", Color.FromHex("#3FA7D6"));

    /// <summary>Glowing trim, lamp heads and shop signs, per city.</summary>
    public IReadOnlyList<Material> Glow { get; }
}
