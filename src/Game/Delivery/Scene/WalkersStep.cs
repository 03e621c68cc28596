/*
 * Sets up the walkers in one call: Build creates the manager, turns the layout's stroll spots into
 * scene objects and sizes the per-city arrays. It also makes the walker template, whose builder
 * captures one set of meshes, one material and one agent settings object for all its runs. The
 * manager and the template take their agent type from the same constant, and the two must stay
 * equal for walkers to match the surface they are given.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The walkers: the manager with its per-city arrays and strolling spots, and the walker template (a navigation
/// agent on the walkways, six looks of which one shows, a body that bobs as it walks, the coin burst of a shopper).
/// </summary>
internal static class WalkersStep
{
    /// <summary>
    /// The arrays are indexed by city and must be as long as CityCount. The exception is
    /// maxCustomersMoving, a copy whose length comes from MaxStrollers, so that list has to cover
    /// the same cities.
    /// </summary>
    public static CustomerManager Build(Scene scene, DeliveryLayout layout, DeliveryScenery scenery, Template moneyBurst)
    {
        var root = scene.CreateObject("Walkers");
        var manager = root.AddComponent<CustomerManager>();
        manager.customer = Template(WalkerMeshes.Build(), new Material("Walkers", Color.White), moneyBurst);
        manager.randomPoints_0 = Spots(scene, root.Transform, "Shared stroll spot", layout.SharedStrollSpots);
        manager.randomPoints_1 = Spots(scene, root.Transform, "City 1 stroll spot", layout.CityOneStrollSpots);
        var cities = DeliveryLayout.CityCount;
        manager.timer = new float[cities];
        manager.time = [.. Enumerable.Repeat(PowerUpNumbers.FirstShopperGap, cities)];
        manager.happyHour = new bool[cities];
        manager.totalCustomers = new int[cities];
        manager.customersCreated = new int[cities];
        manager.customersMoving = new int[cities];
        manager.maxCustomersMoving = [.. PowerUpNumbers.MaxStrollers];
        manager.timerRandom = new float[cities];
        manager.timeRandom = new float[cities];
        manager.navSurfaces = [scenery.WalkerSurface];
        manager.customerAgentType = DeliveryCityBuilder.WalkerAgentType;
        return manager;
    }

    /// <summary>
    /// Makes one empty marker per spot, in list order; an empty list gives an empty array.
    /// </summary>
    private static GameObject[] Spots(Scene scene, Transform parent, string name, IReadOnlyList<Vector3> spots) =>
        [.. spots.Select((p, i) =>
        {
            var spot = scene.CreateObject($"{name} {i}", parent);
            // Set as a world position after parenting, so the layout's coordinates hold wherever
            // the parent stands.
            spot.Transform.Position = p;
            return spot;
        })];

    private static Template Template(Mesh[] looks, Material material, Template moneyBurst)
    {
        var settings = new NavAgentSettings
        {
            AgentType = DeliveryCityBuilder.WalkerAgentType,
            Speed = 1f,
            Acceleration = 8f,
            AngularSpeed = 540f,
            AutoBraking = false,
        };
        return new Template("Walker", root =>
        {
            var agent = root.AddComponent<NavAgent>();
            agent.Settings = settings;
            // The body is separate from the root because WalkerBob overwrites its local position
            // and rotation, while the agent moves the root.
            var body = root.Scene.CreateObject("Body", root.Transform);
            var characters = new GameObject[looks.Length];
            for (var i = 0; i < looks.Length; i++)
            {
                var look = root.Scene.CreateObject("Look " + i, body.Transform);
                var renderer = look.AddComponent<MeshRenderer>();
                renderer.Mesh = looks[i];
                renderer.SharedMaterial = material;
                // Every look starts inactive, so a walker stays unseen until one entry of
                // characters is switched on.
                look.SetActive(false);
                characters[i] = look;
            }

            var walker = root.AddComponent<Customer>();
            walker.agent = agent;
            walker.characters = characters;
            walker.vehicleObject = body;
            walker.moneyExplosion = moneyBurst;
            // At the agent's speed of 1, the bob's phase grows by 7 a second and the body rises
            // once per π, about 2.2 steps a second.
            var bob = root.AddComponent<WalkerBob>();
            bob.agent = agent;
            bob.body = body.Transform;
        });
    }
}
