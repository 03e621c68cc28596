using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Taxi;

/// <summary>What the city step laid out and the later steps hang their parts on.</summary>
internal sealed class TaxiCity
{
    public required NavSurface Surface { get; init; }

    /// <summary>The buildings of each district, district 0 first.</summary>
    public required Building[][] Districts { get; init; }

    /// <summary>The road blocks of the smallest city.</summary>
    public required GameObject[] Obstacles { get; init; }

    /// <summary>The plaza of each monument, monument 0 first.</summary>
    public required Transform[] MonumentPlazas { get; init; }

    /// <summary>Every kerb point, for the ambient car's targets.</summary>
    public required GameObject[] KerbPoints { get; init; }

    public required TaxiMaterials Materials { get; init; }
}
