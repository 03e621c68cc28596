/*
 * Holds one Material per surface kind, mostly coloured from TaxiPalette, so that parts of the city
 * can share them. The initialisers run once per instance: TaxiCityStep.Build creates one, passes
 * it to the block and street builders and hands it on in TaxiCity. Changing a material therefore
 * changes all the parts that use it.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi city's shared materials, made once per scene build.</summary>
internal sealed class TaxiMaterials
{
    public Material Grass { get; } = new("Grass", TaxiPalette.Grass);
    public Material Road { get; } = new("Road", TaxiPalette.Road);
    public Material RoadLine { get; } = new("Road line", TaxiPalette.RoadLine);
    public Material Pavement { get; } = new("Pavement", TaxiPalette.Pavement);
    public Material TaxiBody { get; } = new("Taxi", TaxiPalette.TaxiYellow);
    /// <summary>
    /// The emission adds a glow of its own on top of the fever colour.
    /// </summary>
    public Material TaxiFever { get; } = new("Taxi fever", TaxiPalette.TaxiFever) { Emission = Color.FromHex("#661F56") };
    /// <summary>
    /// Also used for the house doors, not only for cars.
    /// </summary>
    public Material Dark { get; } = new("Tyre", TaxiPalette.TaxiDark);
    public Material Glass { get; } = new("Glass", TaxiPalette.Glass);
    /// <summary>
    /// Unlit signs and windows keep their full colour whatever the sun and ambient light do.
    /// </summary>
    public Material SignFree { get; } = new("Free sign", TaxiPalette.SignFree) { Unlit = true };
    /// <summary>
    /// The ribbon on the reward car's gift uses this one too.
    /// </summary>
    public Material SignBusy { get; } = new("Busy sign", TaxiPalette.SignBusy) { Unlit = true };
    public Material Barrier { get; } = new("Barrier", TaxiPalette.Barrier);
    public Material BarrierStripe { get; } = new("Barrier stripe", Color.White);
    public Material Window { get; } = new("Window", TaxiPalette.Window) { Unlit = true };
    public Material Roof { get; } = new("Roof", Color.FromHex("#6E6A66"));
    public Material Monument { get; } = new("Monument", TaxiPalette.Monument);
    public Material Gold { get; } = new("Gold", TaxiPalette.MonumentGold);
    public Material Scaffold { get; } = new("Scaffold", TaxiPalette.Scaffold);
    public Material RewardCar { get; } = new("Reward car", TaxiPalette.RewardCar);
    public Material AmbientCar { get; } = new("Ambient car", TaxiPalette.AmbientCar);
    public Material Skin { get; } = new("Skin", TaxiPalette.Skin);
    public Material Tree { get; } = new("Tree", Color.FromHex("#3E9B4F"));
    public Material Trunk { get; } = new("Trunk", Color.FromHex("#8A5A33"));

    /// <summary>
    /// Walls and Roofs both follow the order of TaxiPalette.Walls, so equal positions give a
    /// matching pair. A roof is its wall colour moved 45% towards white.
    /// </summary>
    public Material[] Walls { get; } = [.. TaxiPalette.Walls.Select((c, i) => new Material("Wall " + i, c))];

    /// <summary>Roofs a shade lighter than their walls.</summary>
    public Material[] Roofs { get; } = [.. TaxiPalette.Walls.Select((c, i) => new Material("Roof " + i, Color.Lerp(c, Color.White, 0.45f)))];

    public Material[] Coats { get; } = [.. TaxiPalette.Coats.Select((c, i) => new Material("Coat " + i, c))];
}
