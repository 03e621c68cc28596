using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Lays the scenery of the five food cities into a scene from the layout: sun and sky, the country with its rivers,
/// railways and sea, each city's streets, shop, apartments and squares, the for-sale look of the cities not yet bought,
/// and the walkable pieces under two navigation surfaces. Every renderer is static scenery. The surfaces are not built
/// here: the world builds them when it wakes (<see cref="DeliveryScenery.BuildNavigation"/>), once the pieces stand.
/// </summary>
public sealed class DeliveryCityBuilder(DeliveryLayout layout)
{
    /// <summary>Agent type of the delivery, bonus and lane vehicles: they drive on the roads.</summary>
    public const string VehicleAgentType = "Vehicle";

    /// <summary>Agent type of the walkers: pavements, crossings, park paths and the shop floors.</summary>
    public const string WalkerAgentType = "Walker";

    /// <summary>The layout being built.</summary>
    public DeliveryLayout Layout { get; } = layout;

    /// <summary>Builds everything into <paramref name="scene"/>; a fresh game's look: only city 0 bought.</summary>
    public DeliveryScenery Build(Scene scene)
    {
        var materials = new DeliveryMaterials(Layout.Cities.Select(c => c.Palette));
        var root = scene.CreateObject("Delivery world");
        AddSkyAndSun(scene, root.Transform);
        var (vehicles, walkers) = NavigationPieces.Add(scene, Layout, root.Transform);
        LandscapeMeshes.Add(scene, Layout, materials, root.Transform);
        var cities = new CityScenery[Layout.Cities.Count];
        foreach (var city in Layout.Cities)
        {
            cities[city.Index] = CitySceneryBuilder.Add(scene, city, materials, root.Transform);
            cities[city.Index].ShowLocked(city.Index != 0);
        }

        return new DeliveryScenery(root, vehicles, walkers, cities);
    }

    private static void AddSkyAndSun(Scene scene, Transform parent)
    {
        scene.Render.AmbientColor = new Color(0.55f, 0.57f, 0.63f);
        scene.Render.BackgroundColor = Color.FromHex("#8FD0F5");
        // High and from the south-west, behind the camera's right shoulder, so the fronts facing the trunk road
        // are lit and the buildings' north-east faces fall into soft shade.
        var sun = scene.CreateObject("Sun", parent);
        sun.Transform.LocalRotation = Rotations.Euler(52f, 60f, 0f);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 0.7f;
    }
}
