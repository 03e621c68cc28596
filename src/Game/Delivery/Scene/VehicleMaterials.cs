using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The shared materials of the delivery vehicles: one set for the whole fleet, so the renderer reuses them.</summary>
internal sealed class VehicleMaterials
{
    public Material Paint { get; } = new("Vehicle paint", Color.FromHex("#E8453C"));

    public Material Tyre { get; } = new("Tyre", Color.FromHex("#2B2D33"));

    public Material Metal { get; } = new("Vehicle metal", Color.FromHex("#8D96A3"));

    public Material Glass { get; } = new("Vehicle glass", Color.FromHex("#9FD8F5"));

    /// <summary>
    /// Unlit keeps the lamps at their full colour whatever the scene's lighting.
    /// </summary>
    public Material Light { get; } = new("Headlight", Color.FromHex("#FFF4B8")) { Unlit = true };

    public Material Jacket { get; } = new("Rider jacket", Color.FromHex("#FFB020"));

    public Material Box { get; } = new("Food box", Color.FromHex("#FF8A1F"));

    public Material BoxTrim { get; } = new("Food box trim", Color.FromHex("#FFFFFF"));

    public Material Dust { get; } = new("Dust", Color.FromHex("#E8E2D6"));

    /// <summary>One paint per food city, in the cities' badge colours, for the parts that say which city a vehicle serves.</summary>
    public Material[] City { get; } = [.. DeliveryPalette.Cities.Select((c, i) => new Material("City paint " + i, c))];
}
