/*
 * Builds the power plant half of the scene and hands its parts to one GreenEnergies component.
 * Build lays the ground and two world canvases, then walks four kinds and, within each, the spots
 * GreenLayout gives it. Source makes one source with its signs and buy marker and files them in
 * that kind's KindParts under the spot's index. Assign then copies the references into the fields
 * of GreenEnergies. The kind number 0 to 3 ties together the tables here, the multipliers in
 * GreenNumbers and the models in SourceModels, so their order must agree.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The power plant: a grassy island with a river across its front, the windmills at the back, the solar fields and
/// towers in the middle and the dam on the river, each with its floating panels, and the energies that own them.
/// </summary>
internal static class PowerPlantStep
{
    /// <summary>
    /// Indexed by kind. Together with the spot index it gives the object names, such as "Tower 1"
    /// for the second tower.
    /// </summary>
    private static readonly string[] Names = ["Windmill", "Solar panel", "Tower", "Dam"];
    private static readonly string[] Titles = ["WINDMILL", "SOLAR", "TOWER", "DAM"];
    /// <summary>
    /// Unlock methods by kind, held as names because the signs receive a target object, a method
    /// name and an index. With nameof, a renamed method breaks the build here and not a button in
    /// the running game.
    /// </summary>
    private static readonly string[] Unlocks =
        [nameof(GreenEnergies.unlockWindmill), nameof(GreenEnergies.unlockSolarPanel), nameof(GreenEnergies.unlockTower), nameof(GreenEnergies.unlockDam)];

    public static GreenEnergies Build(Scene scene)
    {
        var root = scene.CreateObject("Power plant");
        Ground(scene, root.Transform);
        // Tap areas lie under every sign, so a button always takes its own clicks.
        var taps = WorldCanvas(scene, "Power plant taps", 0);
        var canvas = WorldCanvas(scene, "Power plant signs", 1);

        // Created before the sources, since the signs of each source need this object as the
        // target of their unlock call.
        var energies = scene.CreateObject("Green energies").AddComponent<GreenEnergies>();
        // Spots and prices pair up by index: 3 windmills, 3 solar panels, 2 towers and 1 dam. A
        // spot added in GreenLayout needs a price at the same place in GreenNumbers.
        Vector3[][] spots = [GreenLayout.Windmills, GreenLayout.SolarPanels, GreenLayout.Towers, GreenLayout.Dams];
        float[][] prices = [GreenNumbers.WindmillPrices, GreenNumbers.SolarPanelPrices, GreenNumbers.TowerPrices, GreenNumbers.DamPrices];
        var kinds = new KindParts[4];
        // One material shared by the ghosts of all markers, so a change to it shows on every one
        // of them.
        var ghost = new Material("Source ghost", new Color(1f, 1f, 1f, 0.35f)) { Transparent = true };
        for (var k = 0; k < 4; k++)
        {
            kinds[k] = new KindParts(spots[k].Length);
            for (var i = 0; i < spots[k].Length; i++)
            {
                Source(scene, root.Transform, taps, canvas, energies, k, i, spots[k][i], kinds[k], ghost);
            }
        }

        Assign(energies, kinds, prices);
        return energies;
    }

    /// <summary>
    /// Makes the working source and its marker on the same spot, then writes both into slot i of
    /// the kind's arrays.
    /// </summary>
    private static void Source(Scene scene, Transform root, Canvas taps, Canvas canvas, GreenEnergies energies, int kind, int i, Vector3 spot, KindParts parts, Material ghost)
    {
        var name = Names[kind] + " " + i;
        var source = scene.CreateObject(name, root);
        source.Transform.LocalPosition = spot;
        SourceModels.Build(scene, kind, source.Transform);
        var animator = GreenClips.Attach(source, GreenClips.Source());
        var energy = source.AddComponent<GreenEnergy>();
        energy.number = i;
        // Exactly one of the four flags is true, decided by the kind.
        energy.windmill = kind == 0;
        energy.solarPanel = kind == 1;
        energy.tower = kind == 2;
        energy.dam = kind == 3;
        energy.animator = animator;
        // Scales the component's own starting values, so this must run once per component; a
        // second pass would compound. Price and both revenues share one multiplier, which keeps
        // their ratio the same for every kind: a windmill stays at 1, a dam gets 40 times all
        // three.
        energy.initialPrice *= GreenNumbers.KindRevenue[kind];
        energy.initialRevenue *= GreenNumbers.KindRevenue[kind];
        energy.finalRevenue *= GreenNumbers.KindRevenue[kind];
        // Both ends of the cycle are scaled alike, by 1 for a windmill up to 3 for a dam.
        energy.initialTimeSpeed *= GreenNumbers.KindCycle[kind];
        energy.finalTimeSpeed *= GreenNumbers.KindCycle[kind];
        energy.width = SourceSigns.StepBarWidth;

        energy.moneyTextHeight = SourceSigns.MoneyTextLift[kind];
        var signs = SourceSigns.Add(taps, canvas, kind, name, Titles[kind], spot, source, energies.GameObject, Unlocks[kind], i);
        energy.canvasGroupButton = signs.UpgradeGroup;
        energy.priceText = [signs.UpgradePrice];
        energy.stepCost = signs.StepCost;
        energy.maxed = [signs.Maxed];
        energy.levelText = [signs.Level];
        energy.midLevelScale = signs.StepBar;
        energy.fillImage = signs.Fill;
        energy.percentageText = signs.Percent;

        // The marker is a see-through ghost of the source on a yellow ring, showing what will stand there.
        var marker = scene.CreateObject(name + " marker", root);
        marker.Transform.LocalPosition = spot;
        // Two stacked discs make the ring: the grass one reaches y = 0.2, above the yellow one's
        // 0.14, and hides its middle. A rim of (4.2 - 3.4) / 2 = 0.4 stays visible, or 0.5 for the
        // wider dam.
        new GreenMesh()
            .Cylinder(new Vector3(0f, 0.02f, 0f), kind == 3 ? 6f : 4.2f, 0.12f, GreenPalette.Marker)
            .Cylinder(new Vector3(0f, 0.1f, 0f), kind == 3 ? 5f : 3.4f, 0.1f, GreenPalette.Grass)
            .Attach(scene, "Ring", marker.Transform, isStatic: false);
        SourceModels.Build(scene, kind, marker.Transform, ghost);
        // The ghost looks like something to tap, so a tap on it buys, as the floating sign does.
        marker.AddComponent<ShownWith>().companion = signs.MarkerTap;

        // The slot must be the same i that energy.number and the signs carry, as the arrays are
        // matched by index alone. UnlockButton takes the floating sign, UnlockButton3D the marker
        // in the world.
        parts.Object[i] = source;
        parts.PriceText[i] = signs.BuildPrice;
        parts.UnlockButton[i] = signs.Build;
        parts.UnlockButton3D[i] = marker;
        parts.EnergyButton[i] = signs.EnergyPanel;
        parts.UpgradeButton[i] = signs.Upgrade;
        parts.CoinGrey[i] = signs.CoinGrey;
        parts.TouchButton[i] = signs.Touch;
    }

    private static Canvas WorldCanvas(Scene scene, string name, int order)
    {
        var canvas = scene.CreateCanvas(name, CanvasRenderMode.WorldSpace, order);
        canvas.ReferenceResolution = CoreLayout.ReferenceResolution;
        canvas.ScaleWithDistance = false;
        return canvas;
    }

    /// <summary>
    /// The grass top lies at y = 0, the height of the spots. The cliff begins at y = -1 where the
    /// grass ends, inset by 0.5 on every side. The river's top at 0.07 is just above the paths'
    /// 0.06, so water covers the end of the long path where they cross, from z = -5 to -4.
    /// </summary>
    private static void Ground(Scene scene, Transform root)
    {
        var ground = new GreenMesh()
            .Box(new Vector3(0f, -0.5f, 10f), new Vector3(40f, 1f, 56f), GreenPalette.Grass)
            .Box(new Vector3(0f, -3f, 10f), new Vector3(39f, 4f, 55f), GreenPalette.Cliff)
            .Box(new Vector3(0f, 0.02f, GreenLayout.RiverZ), new Vector3(42f, 0.1f, 5f), GreenPalette.River)
            .Box(new Vector3(0f, 0.03f, 6f), new Vector3(2.4f, 0.06f, 22f), GreenPalette.Dirt)
            .Box(new Vector3(0f, 0.03f, 16f), new Vector3(30f, 0.06f, 2f), GreenPalette.Dirt)
            .Box(new Vector3(0f, 0.03f, 5.5f), new Vector3(26f, 0.06f, 2f), GreenPalette.Dirt);
        // The outer trees stand slightly further back: x = -13 gives z = 29.6 and x = 16 gives
        // 30.2. Cone adds to the same mesh, so its return value can be dropped.
        foreach (var x in new[] { -15f, -13f, 14f, 16f })
        {
            ground.Cone(new Vector3(x, 0f, 27f + MathF.Abs(x) * 0.2f), 2.4f, 4f, GreenPalette.Leaf);
        }

        ground.Cone(new Vector3(-14f, -1f, 46f), 26f, 14f, GreenPalette.GrassDark)
            .Cone(new Vector3(12f, -1f, 50f), 30f, 17f, GreenPalette.GrassDark)
            .Attach(scene, "Plant ground", root, isStatic: true);
    }

    /// <summary>
    /// Prices are spread into new collections, so changes made to them during play leave the tables
    /// in GreenNumbers as they are. The unlocked arrays start at 0 for every spot.
    /// </summary>
    private static void Assign(GreenEnergies e, KindParts[] k, float[][] prices)
    {
        (e.windmillUnlocked, e.windmillPrice, e.windmillPriceText, e.windmillObject) = (new int[k[0].Count], [.. prices[0]], k[0].PriceText, k[0].Object);
        (e.windmillUnlockButton, e.windmillUnlockButton3D, e.windmillEnergyButton) = (k[0].UnlockButton, k[0].UnlockButton3D, k[0].EnergyButton);
        (e.windmillUpgradeButton, e.windmillCoinGrey, e.windmillTouchButton) = (k[0].UpgradeButton, k[0].CoinGrey, k[0].TouchButton);
        (e.solarPanelUnlocked, e.solarPanelPrice, e.solarPanelPriceText, e.solarPanelObject) = (new int[k[1].Count], [.. prices[1]], k[1].PriceText, k[1].Object);
        (e.solarPanelUnlockButton, e.solarPanelUnlockButton3D, e.solarPanelEnergyButton) = (k[1].UnlockButton, k[1].UnlockButton3D, k[1].EnergyButton);
        (e.solarPanelUpgradeButton, e.solarPanelCoinGrey, e.solarPanelTouchButton) = (k[1].UpgradeButton, k[1].CoinGrey, k[1].TouchButton);
        (e.towerUnlocked, e.towerPrice, e.towerPriceText, e.towerObject) = (new int[k[2].Count], [.. prices[2]], k[2].PriceText, k[2].Object);
        (e.towerUnlockButton, e.towerUnlockButton3D, e.towerEnergyButton) = (k[2].UnlockButton, k[2].UnlockButton3D, k[2].EnergyButton);
        (e.towerUpgradeButton, e.towerCoinGrey, e.towerTouchButton) = (k[2].UpgradeButton, k[2].CoinGrey, k[2].TouchButton);
        (e.damUnlocked, e.damPrice, e.damPriceText, e.damObject) = (new int[k[3].Count], [.. prices[3]], k[3].PriceText, k[3].Object);
        (e.damUnlockButton, e.damUnlockButton3D, e.damEnergyButton) = (k[3].UnlockButton, k[3].UnlockButton3D, k[3].EnergyButton);
        (e.damUpgradeButton, e.damCoinGrey, e.damTouchButton) = (k[3].UpgradeButton, k[3].CoinGrey, k[3].TouchButton);
    }

    /// <summary>
    /// Parallel arrays for one kind, where index i means the same spot in all of them. Entries are
    /// null until Source fills them.
    /// </summary>
    private sealed class KindParts(int count)
    {
        public int Count { get; } = count;
        public GameObject[] Object { get; } = new GameObject[count];
        public Text[] PriceText { get; } = new Text[count];
        public GameObject[] UnlockButton { get; } = new GameObject[count];
        public GameObject[] UnlockButton3D { get; } = new GameObject[count];
        public GameObject[] EnergyButton { get; } = new GameObject[count];
        public GameObject[] UpgradeButton { get; } = new GameObject[count];
        public GameObject[] CoinGrey { get; } = new GameObject[count];
        public GameObject[] TouchButton { get; } = new GameObject[count];
    }
}
