using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>What the scenery step made that later steps wire: the buildings shown per lane, the radar dish, the track.</summary>
internal sealed class AirportScenery
{
    public GameObject[][] GateBuildings { get; init; } = [];

    public GameObject? SmallTerminal { get; init; }

    public GameObject[][] HelipadBuildings { get; init; } = [];

    public GameObject[] RocketBuildings { get; init; } = [];

    public GameObject[] ShuttleBuildings { get; init; } = [];

    public GameObject? RadarDish { get; init; }

    public required Transform Root { get; init; }
}
