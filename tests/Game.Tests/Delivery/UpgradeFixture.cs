/*
 * Builds the scene in which the shop and upgrade panel tests run. Start fills the preferences,
 * builds the objects, lets the caller adjust them and steps one frame, in that order, so
 * components start with their stored levels and references in place. The properties then look up
 * the live components, and tests change state through those or through Prefs. Disposing the
 * fixture disposes the harness beneath it.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// A food-city scene reduced to what the upgrade panels touch: the coin manager, menus and tips, the shop, the
/// eleven panels (each with one text and one object of every kind it lists) and the badges. Tests seed the store
/// before the scene starts and then call the panels' operations as the buttons would.
/// </summary>
internal sealed class UpgradeFixture : IDisposable
{
    /// <summary>
    /// Build creates one object for each type listed here and in ShopPanels, so a new panel becomes
    /// available to Get and Panel once it is added to one of the lists.
    /// </summary>
    public static readonly Type[] CityPanels =
    [
        typeof(VehicleSpeed), typeof(VehicleCapacity), typeof(VehicleTurbo), typeof(VehicleLoadingSpeed),
        typeof(BusinessPrice), typeof(BusinessTip), typeof(BusinessOrders), typeof(BusinessSpecialDelivery),
    ];

    public static readonly Type[] ShopPanels = [typeof(StorePrice), typeof(StoreStock), typeof(StoreServiceSpeed)];

    private UpgradeFixture(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    /// <summary>
    /// Looked up at each access; the null-forgiving mark means a missing component surfaces as a
    /// null reference in the test that uses it.
    /// </summary>
    public Store Store => Scene.Instance<Store>()!;

    public Menus Menus => Scene.Instance<Menus>()!;

    public Tips Tips => Scene.Instance<Tips>()!;

    public CheckUpgrades Badges => Scene.Instance<CheckUpgrades>()!;

    public float Balance => Prefs.GetFloat("coins0");

    /// <summary>Builds and starts the scene over a store that <paramref name="seed"/> filled first.</summary>
    public static UpgradeFixture Start(Action<Prefs>? seed = null, Action<Scene>? beforeStart = null)
    {
        var prefs = Prefs.InMemory();
        // Runs before the scene exists, so components can read these values when they start.
        seed?.Invoke(prefs);
        var harness = GameHarness.Create(scene =>
        {
            Build(scene);
            // Comes after Build, so the callback can find and change the finished objects while
            // the scene has yet to start.
            beforeStart?.Invoke(scene);
        }, prefs);
        harness.StepFrame();
        return new UpgradeFixture(harness);
    }

    /// <summary>
    /// Compares exact types, so a panel derived from the requested type is not picked; First throws
    /// if none matches.
    /// </summary>
    public PanelProbe Panel(Type type) => new((Component)Scene.FindAll<Component>().First(c => c.GetType() == type));

    public PanelProbe Panel<T>() where T : Component => Panel(typeof(T));

    public T Get<T>() where T : Component => Scene.Instance<T>()!;

    public void Dispose() => Harness.Dispose();

    private static void Build(Scene scene)
    {
        var managers = scene.CreateObject("Managers");
        managers.AddComponent<CoinManager>();
        var menus = scene.CreateObject("Menus");
        menus.AddComponent<Animator>();
        menus.AddComponent<Menus>().animator = menus.GetComponent<Animator>();
        scene.CreateObject("Tips").AddComponent<Tips>();

        var store = scene.CreateObject("Store").AddComponent<Store>();
        // Five slots, one per city from 0 to 4, in step with the images, looks and bursts below. A
        // shorter array would break access to the later cities.
        store.currentStock = new float[5];
        store.currentStockInHold = new float[5];
        store.totalStock = new float[5];
        store.currentProduction = new float[5];
        store.fillImage = [.. Enumerable.Range(0, 5).Select(i => scene.CreateObject("Fill " + i).AddComponent<Image>())];
        store.shopImage = Objects(scene, "Shop picture", 5);
        foreach (var city in Enumerable.Range(0, 5))
        {
            // The looks and bursts are separate public fields with a city number at the end of the
            // name, so they are reached by reflection. Renaming one makes GetField return null,
            // and the scene fails to build.
            typeof(Store).GetField("shopAppearence_" + city)!.SetValue(store, Objects(scene, $"Look {city}.", 5));
            typeof(Store).GetField("shopExplosion_" + city)!.SetValue(store, new[] { Burst(scene, city) });
        }

        foreach (var type in ShopPanels.Concat(CityPanels))
        {
            // The type is known only at run time, so the instance is made by reflection, which
            // needs a parameterless constructor.
            var panel = scene.CreateObject(type.Name).AddComponent((Component)Activator.CreateInstance(type)!);
            FillViews(scene, panel);
        }

        // Found after the loop that created it; its per-city arrays are neither Text[] nor
        // GameObject[], so FillViews leaves them alone.
        var orders = scene.FindFirst<BusinessOrders>()!;
        orders.orderReady = new bool[5];
        orders.ordersTimer = new float[5];
        orders.ordersRate = new float[5];

        var badges = scene.CreateObject("Badges").AddComponent<CheckUpgrades>();
        badges.warningUpgrades = Objects(scene, "Warning", 3);
    }

    private static void FillViews(Scene scene, Component panel)
    {
        // Covers inherited public fields as well, so views declared on a shared base class are
        // filled too. Fields of other types keep their values.
        foreach (var field in panel.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(Text[]))
            {
                field.SetValue(panel, new[] { scene.CreateObject(panel.GetType().Name + "." + field.Name).AddComponent<Text>() });
            }
            else if (field.FieldType == typeof(GameObject[]))
            {
                // One object is enough for most fields, but badgeColorCity gets five, one for each
                // city.
                field.SetValue(panel, Objects(scene, panel.GetType().Name + "." + field.Name, field.Name == "badgeColorCity" ? 5 : 1));
            }
        }
    }

    private static GameObject[] Objects(Scene scene, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => scene.CreateObject(name + i))];

    private static ParticleSystem Burst(Scene scene, int city)
    {
        var burst = scene.CreateObject("Burst " + city).AddComponent<ParticleSystem>();
        // No looping, no automatic start and no steady emission: particles come only from a burst
        // that was asked for, so a count of 10 means one burst.
        burst.Settings = new ParticleSettings { BurstCount = 10, Loop = false, PlayOnAwake = false, EmissionRate = 0f };
        return burst;
    }
}
