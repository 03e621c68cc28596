using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// The five food cities built once into a bare scene with both navigation surfaces built, as the world has them
/// after it wakes; shared by the tests that read the scene or ask for paths.
/// </summary>
public sealed class DeliveryWorldFixture
{
    private readonly NavPath path = new();

    public DeliveryWorldFixture()
    {
        Scene = new Scene("Delivery", 1, new GameServices());
        using (Scene.BeginBuild())
        {
            Scenery = new DeliveryCityBuilder(Layout).Build(Scene);
        }

        Scenery.BuildNavigation();
        Navigation = NavigationSystem.Of(Scene);
    }

    public DeliveryLayout Layout { get; } = DeliveryLayout.Default;

    public Scene Scene { get; }

    public DeliveryScenery Scenery { get; }

    public NavigationSystem Navigation { get; }

    /// <summary>Whether the surface of an agent type has ground within <paramref name="radius"/> of a point.</summary>
    public bool IsOn(string agentType, Vector3 point, float radius = 0.5f) =>
        Navigation.TrySamplePosition(point, radius, out _, agentType: agentType);

    /// <summary>The corners of the path between two points on the surface of an agent type, or null when it is not complete.</summary>
    public Vector3[]? CompletePath(string agentType, Vector3 from, Vector3 to)
    {
        var found = Navigation.CalculatePath(from, to, path, agentType, locateRadius: 0.5f);
        return found && path.Status == NavPathStatus.Complete ? path.Corners.ToArray() : null;
    }
}
