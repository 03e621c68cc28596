/*
 * Assembles a scene in code so that the green city's logic can be tested without the game's own
 * layout. Start passes Build to the core fixture as a scene callback and wraps the started core;
 * the instance members forward to that core or search its scene. Build makes the GreenEnergies
 * component first, because FillKind writes each source into its arrays, then adds panels, their
 * items and the meters. Many references are filled by reflection over public fields, so renaming a
 * field can change what it is given.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>
/// The core's scene with the green city's logic and no looks: one source of each kind (with every button, text and
/// bar it lists), the three energy panels, video mode, the three stat panels, the five scenery panels with a few
/// items each, and the meters. Tests seed the store and adjust parts before the scene starts, then call operations as
/// the buttons would. Frames are one fixed step (0.02 s) each.
/// </summary>
internal sealed class GreenFixture : IDisposable
{
    /// <summary>
    /// Also the number of water-cleaning trees and renewables, so changing it resizes three panels.
    /// </summary>
    public const int Trees = 4;
    public const int Buildings = 7;
    public const int Gardens = 3;

    private GreenFixture(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public GameHarness Harness => Core.Harness;

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    /// <summary>
    /// Read from the store on each call, under the same key that SetBalance writes.
    /// </summary>
    public float Balance => Prefs.GetFloat("coins0");

    public GreenEnergies Energies => Get<GreenEnergies>();

    public Menus Menus => Core.Menus;

    public Tips Tips => Get<Tips>();

    public VideoEnergy Video => Get<VideoEnergy>();

    /// <summary>Builds and starts the scene over a store that <paramref name="seed"/> filled; <paramref name="adjust"/> runs before anything starts.</summary>
    public static GreenFixture Start(Action<Prefs>? seed = null, Action<Scene>? adjust = null, bool step = true, Prefs? prefs = null, int randomSeed = 1)
    {
        // Build runs before adjust, so adjust can find the finished parts and change them or add
        // others.
        var core = CoreFixture.Start((scene, _) =>
        {
            Build(scene);
            adjust?.Invoke(scene);
        }, prefs: prefs, seed: randomSeed, beforeLaunch: seed, step: step);
        // The core's passive income is switched off, so balances show only what the city itself pays.
        core.Coins.coinsToAddSecond = 0f;
        return new GreenFixture(core);
    }

    /// <summary>
    /// Searches the scene on each call and throws when nothing matches. Where several objects share
    /// a type, as the four sources do, it gives the first one found; Source picks one by its kind.
    /// </summary>
    public T Get<T>() where T : class => Scene.FindAll<T>(includeInactive: true).First();

    /// <summary>The source of a kind (windmill 0, solar panel 1, tower 2, dam 3).</summary>
    public GreenEnergy Source(int kind) => Scene.FindAll<GreenEnergy>(includeInactive: true).First(s => s.GameObject.Name == "Source " + kind);

    public void StepFixed(int frames) => Core.StepFixed(frames);

    public void StepSeconds(float seconds) => Core.StepSeconds(seconds);

    /// <summary>
    /// Reads the first entry only, which suits the one-entry text arrays filled here; an empty
    /// array throws.
    /// </summary>
    public static string Texts(Text[] texts) => texts[0].Value;

    /// <summary>The upgrade panel of a type.</summary>
    public GreenUpgradePanel Panel(Type type) => Scene.FindAll<GreenUpgradePanel>(includeInactive: true).First(p => p.GetType() == type);

    /// <summary>Sets the balance in the store, as earnings elsewhere would.</summary>
    public void SetBalance(float coins) => Prefs.SetFloat("coins0", coins);

    public void Dispose() => Core.Dispose();

    private static void Build(Scene scene)
    {
        var energies = scene.CreateObject("Energies").AddComponent<GreenEnergies>();
        // Each word is the prefix of that kind's fields in GreenEnergies, and its index is the
        // number in "Source 0" to "Source 3". The order must match the four flags set below.
        var kinds = new[] { "windmill", "solarPanel", "tower", "dam" };
        for (var k = 0; k < kinds.Length; k++)
        {
            var source = scene.CreateObject("Source " + k);
            source.AddComponent<Animator>();
            var energy = source.AddComponent<GreenEnergy>();
            // Just one of the four comparisons holds for a given k: k = 2 sets tower and leaves
            // the other three false.
            energy.windmill = k == 0;
            energy.solarPanel = k == 1;
            energy.tower = k == 2;
            energy.dam = k == 3;
            energy.animator = source.GetComponent<Animator>();
            energy.canvasGroupButton = scene.CreateObject("Level-up " + k).AddComponent<CanvasGroup>();
            energy.priceText = [scene.CreateObject("Step price " + k).AddComponent<Text>()];
            energy.stepCost = [scene.CreateObject("Step cost " + k)];
            energy.maxed = [scene.CreateObject("Maxed " + k)];
            energy.levelText = [scene.CreateObject("Level " + k).AddComponent<Text>()];
            energy.midLevelScale = scene.CreateObject("Mid-level bar " + k).AddComponent<RectTransform>();
            energy.fillImage = scene.CreateObject("Cycle bar " + k).AddComponent<Image>();
            energy.percentageText = scene.CreateObject("Percent " + k).AddComponent<Text>();
            // Prices rise with the kind: 50, 100, 150 and 200.
            FillKind(scene, energies, kinds[k], source, price: 50f * (k + 1));
        }

        scene.CreateObject("Video").AddComponent<VideoEnergy>();
        Panel<EnergyPrice>(scene);
        Panel<EnergyEfficiency>(scene);
        Panel<EnergySpeed>(scene);
        Panel<AirQuality>(scene);
        Panel<WaterQuality>(scene);
        Panel<GreenTransportation>(scene);

        // Panel leaves the item arrays unset, so the ornament panels are kept in variables and
        // given their items here.
        var trees = Panel<OrnamentTrees>(scene);
        trees.trees = Items(scene, "Tree", Trees, tree: true);
        var cleaning = Panel<OrnamentWaterCleaning>(scene);
        cleaning.trees = Items(scene, "Cleaning tree", Trees, tree: true);
        var buildings = Panel<OrnamentBuildings>(scene);
        // Old and new buildings have equal counts, so one index names the same plot in both
        // arrays; the gardens below follow the same rule.
        buildings.buildingsNew = Items(scene, "New building", Buildings, tree: false);
        buildings.buildingsOld = Items(scene, "Old building", Buildings, tree: false);
        var renewables = Panel<OrnamentRenewableEnergy>(scene);
        renewables.renewableEnergy = Items(scene, "Renewable", Trees, tree: false);
        var gardens = Panel<OrnamentGardens>(scene);
        gardens.gardensNew = Items(scene, "New garden", Gardens, tree: false);
        gardens.gardensOld = Items(scene, "Old garden", Gardens, tree: false);
        // One entry more than there are gardens, so 4 for 3 gardens. The entries stay 0 unless a
        // test sets them through adjust.
        gardens.gardenMinLevelAirQuality = new int[Gardens + 1];

        var meters = scene.CreateObject("Meters").AddComponent<Contamination>();
        meters.red = new Color32(255, 0, 0);
        meters.orange = new Color32(255, 128, 0);
        meters.yellow = new Color32(255, 255, 0);
        meters.green = new Color32(0, 255, 0);
        // Gives each public Text or Image field an object of its own, named after the field.
        // Fields of other types are skipped, so the colours set above stay.
        foreach (var field in typeof(Contamination).GetFields())
        {
            if (field.FieldType == typeof(Text))
            {
                field.SetValue(meters, scene.CreateObject(field.Name).AddComponent<Text>());
            }
            else if (field.FieldType == typeof(Image))
            {
                field.SetValue(meters, scene.CreateObject(field.Name).AddComponent<Image>());
            }
        }
    }

    private static void FillKind(Scene scene, GreenEnergies energies, string word, GameObject source, float price)
    {
        // The match is ordinal and case-sensitive, and covers every public instance field that
        // starts with the word, so a new field with that prefix is filled too.
        foreach (var field in typeof(GreenEnergies).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.Name.StartsWith(word, StringComparison.Ordinal)))
        {
            // Cuts off the kind's word: "windmillPriceText" without its 8-letter prefix leaves
            // "PriceText".
            var role = field.Name[word.Length..];
            // All arrays get one entry, which keeps them parallel at index 0. "Object" must hold
            // the source itself, since that is how the energies reach it. Any other role gets a
            // fresh GameObject, so a new field of another type needs its own arm, or SetValue
            // throws on the mismatch.
            object value = role switch
            {
                "Unlocked" => new int[1],
                "Price" => new[] { price },
                "PriceText" => new[] { scene.CreateObject(field.Name).AddComponent<Text>() },
                "Object" => new[] { source },
                _ => new[] { scene.CreateObject(field.Name) },
            };
            field.SetValue(energies, value);
        }
    }

    /// <summary>
    /// Creates a panel on an object named after its type and fills the references that panels
    /// share, with one entry per array.
    /// </summary>
    private static T Panel<T>(Scene scene) where T : Component, new()
    {
        var panel = scene.CreateObject(typeof(T).Name).AddComponent<T>();
        // Inherited public fields are included, so those declared in a base panel class are filled
        // as well. GameObject arrays are filled only under the four state names; others, such as
        // the item lists, are left to the caller.
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(Text[]))
            {
                field.SetValue(panel, new[] { scene.CreateObject(typeof(T).Name + "." + field.Name).AddComponent<Text>() });
            }
            else if (field.FieldType == typeof(GameObject[]) && field.Name is "upgradePossible" or "upgradeNotPossible" or "maxed" or "locked")
            {
                field.SetValue(panel, new[] { scene.CreateObject(typeof(T).Name + "." + field.Name) });
            }
        }

        return panel;
    }

    /// <summary>
    /// Makes count objects numbered from 0, such as "Tree 0" to "Tree 3", and the spread runs the
    /// creation at once.
    /// </summary>
    private static GameObject[] Items(Scene scene, string name, int count, bool tree) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var item = scene.CreateObject(name + " " + i);
            // Added for both sorts of item, and before TreeOrnament, which takes its animator from
            // the same object.
            item.AddComponent<Animator>();
            if (tree)
            {
                item.AddComponent<TreeOrnament>().animator = item.GetComponent<Animator>();
            }

            return item;
        }),
    ];
}
