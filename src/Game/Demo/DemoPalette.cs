using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// The demo town's materials, made fresh for each scene so that a component tinting one never reaches another scene.
/// Clear, slightly warm colours read well under the soft ambient light.
/// </summary>
internal sealed class DemoPalette
{
    public Material Grass { get; } = Opaque("Grass", "#7CC35A");
    public Material Pavement { get; } = Opaque("Pavement", "#D8D2C4");
    public Material Road { get; } = Opaque("Road", "#5B6068");
    public Material RoadLine { get; } = Opaque("RoadLine", "#F4F1E6");
    public Material Water { get; } = Opaque("Water", "#4FA9E0");
    public Material Window { get; } = Opaque("Window", "#BFE6F7");
    public Material Door { get; } = Opaque("Door", "#6B4A35");
    public Material RoofRed { get; } = Opaque("RoofRed", "#B6483C");
    public Material RoofGrey { get; } = Opaque("RoofGrey", "#6F7480");
    public Material RoofBrown { get; } = Opaque("RoofBrown", "#8A5A3C");
    public Material Coral { get; } = Opaque("Coral", "#F0836E");
    public Material Sunflower { get; } = Opaque("Sunflower", "#F6CB4E");
    public Material Sky { get; } = Opaque("Sky", "#6CB4E8");
    public Material Mint { get; } = Opaque("Mint", "#7ED6A5");
    public Material Lavender { get; } = Opaque("Lavender", "#B99BDB");
    public Material Cream { get; } = Opaque("Cream", "#F7EBD3");
    public Material Teal { get; } = Opaque("Teal", "#2FA39A");
    public Material Gold { get; } = Opaque("Gold", "#F2B632");
    public Material Awning { get; } = Opaque("Awning", "#E2463C");
    public Material Trunk { get; } = Opaque("Trunk", "#8B5E3C");
    public Material Leaves { get; } = Opaque("Leaves", "#3E9A4A");
    public Material CarBody { get; } = Opaque("CarBody", "#E8433A");
    public Material CarCabin { get; } = Opaque("CarCabin", "#F3F6F8");
    public Material Tyre { get; } = Opaque("Tyre", "#2A2C30");
    public Material DeliveryBox { get; } = Opaque("DeliveryBox", "#FFC533");

    /// <summary>The body colours the town's buildings cycle through.</summary>
    public IReadOnlyList<Material> Walls => [Coral, Sunflower, Sky, Mint, Lavender, Cream];

    /// <summary>The roof colours the town's pitched roofs cycle through.</summary>
    public IReadOnlyList<Material> Roofs => [RoofRed, RoofGrey, RoofBrown];

    private static Material Opaque(string name, string hex) => new(name, Color.FromHex(hex));
}
