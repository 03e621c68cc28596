using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The colours one city is painted in, so each city reads as its own place at a glance.</summary>
public sealed record CityPalette
{
    /// <summary>Asphalt.</summary>
    public required Color Road { get; init; }

    /// <summary>Lane markings and zebra stripes.</summary>
    public required Color RoadLine { get; init; }

    /// <summary>Pavements and paved plazas.</summary>
    public required Color Pavement { get; init; }

    /// <summary>Kerb stones along the pavements' road edges.</summary>
    public required Color Kerb { get; init; }

    /// <summary>Grass of lots, parks and verges.</summary>
    public required Color Grass { get; init; }

    /// <summary>Walls of the apartment buildings, used in turn.</summary>
    public required IReadOnlyList<Color> Walls { get; init; }

    /// <summary>Roofs, used in turn.</summary>
    public required IReadOnlyList<Color> Roofs { get; init; }

    /// <summary>Door frames, cornices and other trim.</summary>
    public required Color Trim { get; init; }

    /// <summary>Foliage of the trees, used in turn.</summary>
    public required IReadOnlyList<Color> Leaves { get; init; }

    /// <summary>The shop's walls.</summary>
    public required Color ShopWalls { get; init; }

    /// <summary>The shop's awning, sign board and the stripes that mark it out.</summary>
    public required Color ShopAccent { get; init; }

    /// <summary>Glowing trim (neon strips, lamp heads); also what the lit windows of this city give off.</summary>
    public required Color Glow { get; init; }
}
