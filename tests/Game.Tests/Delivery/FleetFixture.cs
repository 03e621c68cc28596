using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// A food city reduced to a flat 60 × 60 road square under the core: the shop with its panels, city 0's eight
/// apartments on a ring round the middle (4, 6 and 7 fixed, as in the game), roaming points in the corners, and the
/// fleet manager with the game's vehicle templates, which puts city 0's free moto on the road when the scene starts.
/// Frames are one fixed step (0.02 s) each.
/// </summary>
internal sealed class FleetFixture : IDisposable
{
    public const float RingRadius = 18f;

    public static readonly Vector3 FirstMoto = new(5f, 0f, 0f);

    public static readonly Vector3 ShopDoor = new(0f, 0f, -10f);

    private FleetFixture(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    public GameHarness Harness => Core.Harness;

    public Apartments Apartments => Scene.Instance<Apartments>()!;

    public Store Store => Scene.Instance<Store>()!;

    public VehicleManager Fleet => Scene.Instance<VehicleManager>()!;

    public Tips Tips => Scene.Instance<Tips>()!;

    public List<DeliveryVehicle> Vehicles => Scene.FindAll<DeliveryVehicle>();

    public float Balance => Prefs.GetFloat("coins0");

    /// <summary>Builds the city; <paramref name="seed"/> fills the store first, <paramref name="extra"/> adds to the scene.</summary>
    public static FleetFixture Start(Action<Prefs>? seed = null, Action<Scene>? extra = null, int randomSeed = 1, bool withFleet = true)
    {
        var core = CoreFixture.Start((scene, refs) =>
        {
            var surface = Road(scene);
            Shop(scene);
            AddApartments(scene);
            var fleet = scene.CreateObject("Fleet");
            var manager = fleet.AddComponent<VehicleManager>();
            manager.navSurfaces = [surface];
            manager.vehicle = VehicleTemplates.Vehicle(DeliveryCityBuilder.VehicleAgentType);
            manager.vehicleButton = VehicleTemplates.Button();
            if (!withFleet)
            {
                // Counted as already on the road, so the scene start adds no free moto and each test parks its own.
                manager.motosOnTheRoad[0] = 1;
            }
            fleet.AddComponent<DeliveryReport>();
            // A night long enough for any test that starts one.
            fleet.AddComponent<SaturdayNightFever>().secondsBonus = 60;
            extra?.Invoke(scene);
        }, seed: randomSeed, beforeLaunch: seed);
        return new FleetFixture(core);
    }

    /// <summary>Steps whole fixed-step frames covering <paramref name="seconds"/>.</summary>
    public void Step(float seconds) => Core.StepSeconds(seconds);

    /// <summary>A vehicle of a type put on the road of city 0 at <paramref name="at"/>, started and standing still.</summary>
    public DeliveryVehicle Park(int vehicleType, Vector3 at)
    {
        var vehicle = Fleet.addVehicle(vehicleType, 0)!;
        vehicle.Transform.Position = at;
        Core.StepFixed(1);
        vehicle.follower!.Stop();
        return vehicle;
    }

    public void Dispose() => Core.Dispose();

    private static NavSurface Road(Scene scene)
    {
        var piece = scene.CreateObject("Road square");
        piece.Transform.Position = new Vector3(0f, -0.1f, 0f);
        var walkable = piece.AddComponent<NavWalkable>();
        walkable.Area = NavArea.Road;
        walkable.Size = new Vector3(60f, 0.2f, 60f);
        var surface = scene.CreateObject("Road surface").AddComponent<NavSurface>();
        surface.AgentType = DeliveryCityBuilder.VehicleAgentType;
        surface.Areas = NavArea.Road;
        return surface;
    }

    private static void Shop(Scene scene)
    {
        var o = scene.CreateObject("Store");
        var store = o.AddComponent<Store>();
        store.currentStock = new float[5];
        store.currentStockInHold = new float[5];
        store.totalStock = new float[5];
        store.currentProduction = new float[5];
        o.AddComponent<StorePrice>();
        o.AddComponent<StoreStock>();
        o.AddComponent<StoreServiceSpeed>();
    }

    private static void AddApartments(Scene scene)
    {
        var o = scene.CreateObject("Apartments");
        var apartments = o.AddComponent<Apartments>();
        GameObject Point(string name, Vector3 p)
        {
            var point = scene.CreateObject(name, o.Transform);
            point.Transform.Position = p;
            return point;
        }

        GameObject[] Many(string name, int count) => [.. Enumerable.Range(0, count).Select(i => Point(name + " " + i, Vector3.Zero))];
        var ring = Enumerable.Range(0, 8).Select(a => RingPoint(a)).ToArray();
        apartments.SetCity(0, new ApartmentCity(
            ApartmentsBuilding: [.. ring.Select((p, a) => Point("Building " + a, p + new Vector3(0f, 6f, 0f)))],
            ApartmentsPoints: [.. ring.Select((p, a) => Point("Drop-off " + a, p))],
            ApartmentsCustomerPoints: [.. ring.Select((p, a) => Point("Door " + a, p))],
            RandomPositionPoints: [Point("Roam 0", new(22f, 0f, 22f)), Point("Roam 1", new(-22f, 0f, 22f)), Point("Roam 2", new(22f, 0f, -22f)), Point("Roam 3", new(-22f, 0f, -22f))],
            ApartmentsUnlocked: new int[8],
            ApartmentsUnlockPossible: Many("Can buy", 8),
            ApartmentsUnlockNotPossible: Many("Cannot buy", 8),
            ApartmentsUnlockButton: Many("For sale", 8),
            ApartmentsPrice: [100f, 200f, 400f, 800f, 1_600f],
            LevelNeeded: [0, 0, 1, 2, 3],
            ShopPoint: Point("Shop door", ShopDoor),
            ShopPoints: [Point("Loading 0", ShopDoor + new Vector3(-2f, 0f, 0f)), Point("Loading 1", ShopDoor + new Vector3(2f, 0f, 0f))],
            ShopInsidePoint: Point("Shop inside", ShopDoor + new Vector3(0f, 0f, -3f)),
            ShopPackagePoint: Point("Shop counter", ShopDoor + new Vector3(0f, 1f, -2f)),
            BuildingAnim: []));
        apartments.firstMotoPosition = Point("First moto", FirstMoto);
        apartments.priceText = [scene.CreateObject("Price").AddComponent<Platform.UI.Text>()];
        apartments.levelNeededText = [scene.CreateObject("Level").AddComponent<Platform.UI.Text>()];
        apartments.apartmentsLeftText = [scene.CreateObject("Left").AddComponent<Platform.UI.Text>()];
        apartments.canBuyButton = [scene.CreateObject("Can buy button")];
        apartments.cannotBuyButton = [scene.CreateObject("Cannot buy button")];
        apartments.cannotBuyLevelButton = [scene.CreateObject("Level button")];
    }

    public static Vector3 RingPoint(int apartment)
    {
        var angle = apartment * MathF.PI / 4f;
        return new Vector3(MathF.Sin(angle) * RingRadius, 0f, MathF.Cos(angle) * RingRadius);
    }
}
