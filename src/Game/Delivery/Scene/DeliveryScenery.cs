using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Delivery;

/// <summary>What <see cref="DeliveryCityBuilder"/> put into the scene: the root, the two navigation surfaces and each city's switchable objects.</summary>
public sealed class DeliveryScenery
{
    internal DeliveryScenery(GameObject root, NavSurface vehicleSurface, NavSurface walkerSurface, IReadOnlyList<CityScenery> cities)
    {
        Root = root;
        VehicleSurface = vehicleSurface;
        WalkerSurface = walkerSurface;
        Cities = cities;
    }

    /// <summary>Parent of everything the builder made.</summary>
    public GameObject Root { get; }

    /// <summary>The roads, for agents of type <see cref="DeliveryCityBuilder.VehicleAgentType"/>; built by the world when it wakes.</summary>
    public NavSurface VehicleSurface { get; }

    /// <summary>The walkways, for agents of type <see cref="DeliveryCityBuilder.WalkerAgentType"/>; built by the world when it wakes.</summary>
    public NavSurface WalkerSurface { get; }

    /// <summary>The cities, by number.</summary>
    public IReadOnlyList<CityScenery> Cities { get; }

    /// <summary>Builds both navigation surfaces from the walkable pieces as they stand.</summary>
    public void BuildNavigation()
    {
        VehicleSurface.BuildNavMesh();
        WalkerSurface.BuildNavMesh();
    }
}
