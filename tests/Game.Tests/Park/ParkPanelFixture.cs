/*
 * Builds a small hand-made scene for the panel tests instead of the whole park. Start seeds an
 * in-memory store, lets the harness run Build over it, steps one frame and only then hands the
 * fixture out, so a test begins with panels that have already lived through a frame. Build creates
 * the managers, the stand and the ornament hub, then one object for each type in the three type
 * arrays, and FillViews gives their view fields one element each by reflection. Tests reach a
 * panel through Panel, which wraps it in a ParkProbe, or through Get.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Park;

/// <summary>
/// A park scene reduced to what the upgrade panels and ornaments touch: the coin manager, the menus, double
/// earnings, the spawner, the ticket-stand and ornament badges, and every panel with one text and one object of each
/// kind it lists. Tests seed the store before the start and call the panels' operations as the buttons would.
/// </summary>
internal sealed class ParkPanelFixture : IDisposable
{
    public static readonly Type[] ParkPanels =
        [typeof(TicketPrice), typeof(CarouselCapacity), typeof(CarouselSpeed), typeof(QueueUpgrade), typeof(FunPersonFrequencyUpgrade)];

    public static readonly Type[] GatePanels = [typeof(AirlineTicketPrice), typeof(AirlineSpeed), typeof(AirlineCapacity)];

    public static readonly Type[] OrnamentTypes =
        [typeof(OrnamentPopcorn), typeof(OrnamentShootTheTarget), typeof(OrnamentBalloonCart), typeof(OrnamentIceCream)];

    private ParkPanelFixture(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    /// <summary>
    /// Read from the store and not from the coin manager, so it shows what has been saved.
    /// </summary>
    public float Balance => Prefs.GetFloat("coins0");

    public CoinManager Coins => Scene.Instance<CoinManager>()!;

    public Menus Menus => Scene.Instance<Menus>()!;

    public static ParkPanelFixture Start(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        // Seeding comes before the harness is created, so components that read the store as they
        // start find the test's values.
        seed?.Invoke(prefs);
        var harness = GameHarness.Create(Build, prefs);
        harness.StepFrame();
        return new ParkPanelFixture(harness);
    }

    public T Get<T>() where T : Component => Scene.Instance<T>()!;

    /// <summary>
    /// Compares the exact runtime type, so a subclass does not match, and First throws when the
    /// scene holds no such panel.
    /// </summary>
    public ParkProbe Panel(Type type) => new((Component)Scene.FindAll<Component>().First(c => c.GetType() == type));

    public void Dispose() => Harness.Dispose();

    private static void Build(Scene scene)
    {
        scene.CreateObject("Managers").AddComponent<CoinManager>();
        var menus = scene.CreateObject("Menus");
        menus.AddComponent<Menus>().animator = menus.AddComponent<Animator>();
        scene.CreateObject("Double earnings").AddComponent<DoubleEarnings>();
        scene.CreateObject("Spawner").AddComponent<FunPersonManager>();
        var stand = scene.CreateObject("Stand").AddComponent<TicketStandUpgrades>();
        stand.warning = scene.CreateObject("Stand warning");
        stand.hand = scene.CreateObject("Stand hand");
        var hub = scene.CreateObject("Ornaments").AddComponent<Ornaments>();
        hub.warning = scene.CreateObject("Ornament warning");
        foreach (var type in ParkPanels.Concat(GatePanels).Concat(OrnamentTypes))
        {
            // The type is known only at run time, so the instance is made through its
            // parameterless constructor and then attached.
            var panel = scene.CreateObject(type.Name).AddComponent((Component)Activator.CreateInstance(type)!);
            FillViews(scene, panel);
        }

        // Needs the loop above to have finished, because ornamentObject has its element only once
        // FillViews has run. Each ornament's object gets an Animator and starts hidden.
        foreach (var type in OrnamentTypes)
        {
            var ornament = (OrnamentPanel)scene.FindAll<Component>(includeInactive: true).First(c => c.GetType() == type);
            var shown = ornament.ornamentObject[0];
            shown.AddComponent<Animator>();
            shown.SetActive(false);
        }
    }

    private static void FillViews(Scene scene, Component panel)
    {
        // GetFields also returns inherited public fields, so arrays declared on a shared base
        // class are filled too. Fields of other types keep their defaults.
        foreach (var field in panel.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(Text[]))
            {
                field.SetValue(panel, new[] { scene.CreateObject(panel.GetType().Name + "." + field.Name).AddComponent<Text>() });
            }
            else if (field.FieldType == typeof(GameObject[]))
            {
                field.SetValue(panel, new[] { scene.CreateObject(panel.GetType().Name + "." + field.Name) });
            }
        }
    }
}
