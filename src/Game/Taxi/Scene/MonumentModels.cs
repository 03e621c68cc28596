/*
 * Builds the monuments out of simple shapes and supplies their card titles and tints. Phases makes
 * one object per step, filling it through Site or repeated calls to Tier, and LandmarksStep hands
 * the array to Monument, which picks by index. The monument number selects the entry in Titles and
 * Tints and the case in TopOf and Tier, so a change of order has to be made in all of them.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The five monuments, each in five phases: a fenced building site, then one more tier per built step, the fourth
/// crowned in gold. Each monument has its own outline (tower, pyramid, dome, obelisk, wheel), so they are told apart.
/// </summary>
internal static class MonumentModels
{
    /// <summary>The names of the monuments, as their cards title them.</summary>
    public static readonly string[] Titles = ["Clock Tower", "Great Pyramid", "City Dome", "Obelisk", "Big Wheel"];

    /// <summary>The card colour of each monument.</summary>
    public static readonly Color[] Tints =
    [
        Color.FromHex("#E07A5F"), Color.FromHex("#E9B949"), Color.FromHex("#5FA8E0"), Color.FromHex("#8E7CC3"), Color.FromHex("#4DB6AC"),
    ];

    /// <summary>
    /// The array index is the phase number, from 0 up to and including Landmarks.LastStep, which
    /// matches the stored step that Monument reads.
    /// </summary>
    public static GameObject[] Phases(Transform plaza, int monument, TaxiMaterials m)
    {
        var phases = new GameObject[Landmarks.LastStep + 1];
        for (var phase = 0; phase <= Landmarks.LastStep; phase++)
        {
            var o = plaza.Scene.CreateObject("Phase " + phase, plaza);
            o.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
            if (phase == 0)
            {
                Site(o.Transform, m);
            }

            // Each phase has its own copy of the tiers below it, since phases replace one another
            // on screen: phase 0 draws none, phase 2 draws tiers 0 and 1.
            for (var tier = 0; tier < phase; tier++)
            {
                Tier(o.Transform, monument, tier, m);
            }

            if (phase == Landmarks.LastStep)
            {
                // The sphere is 4 across, so a centre 2 above the top rests it on the monument.
                TaxiScenery.Part(o.Transform, "Crown", PrimitiveShape.Sphere, new Vector3(0f, TopOf(monument) + 2f, 0f), new Vector3(4f, 4f, 4f), m.Gold);
            }

            o.SetActive(false);
            phases[phase] = o;
        }

        return phases;
    }

    private static void Site(Transform t, TaxiMaterials m)
    {
        // Each entry is a centre x and z, then a size x and z; together the four fences close a
        // square 20 units wide.
        foreach (var (x, z, sx, sz) in new[] { (0f, -10f, 20f, 0.5f), (0f, 10f, 20f, 0.5f), (-10f, 0f, 0.5f, 20f), (10f, 0f, 0.5f, 20f) })
        {
            TaxiScenery.Part(t, "Fence", PrimitiveShape.Cube, new Vector3(x, 1f, z), new Vector3(sx, 2f, sz), m.Scaffold);
        }

        TaxiScenery.Part(t, "Crane", PrimitiveShape.Cube, new Vector3(6f, 9f, 6f), new Vector3(1f, 18f, 1f), m.Barrier);
        TaxiScenery.Part(t, "Jib", PrimitiveShape.Cube, new Vector3(1f, 18f, 6f), new Vector3(12f, 0.8f, 0.8f), m.Barrier);
        TaxiScenery.Part(t, "Bricks", PrimitiveShape.Cube, new Vector3(-4f, 1f, -3f), new Vector3(5f, 2f, 4f), m.Monument);
    }

    /// <summary>
    /// Heights must follow the shapes in Tier: four tower tiers of 7 give 28, four pyramid steps of
    /// 4 give 16, and four shafts of 8 give 32.
    /// </summary>
    private static float TopOf(int monument) => monument switch
    {
        0 => 28f,
        1 => 16f,
        2 => 20f,
        3 => 32f,
        _ => 26f,
    };

    private static void Tier(Transform t, int monument, int tier, TaxiMaterials m)
    {
        switch (monument)
        {
            case 0:
                // The centre is half a tier above its base, so tiers stack without gaps: tier 1
                // spans 7 to 14 and is 9 wide.
                TaxiScenery.Part(t, "Tower", PrimitiveShape.Cube, new Vector3(0f, 3.5f + (tier * 7f), 0f), new Vector3(10f - tier, 7f, 10f - tier), tier == 3 ? m.Gold : m.Monument);
                break;
            case 1:
                // The sides shrink to 22, 17, 12 and 7, which forms the steps.
                var side = 22f - (tier * 5f);
                TaxiScenery.Part(t, "Step", PrimitiveShape.Cube, new Vector3(0f, 2f + (tier * 4f), 0f), new Vector3(side, 4f, side), m.Gold);
                break;
            case 2:
                if (tier < 3)
                {
                    TaxiScenery.Part(t, "Drum", PrimitiveShape.Cylinder, new Vector3(0f, 2.5f + (tier * 5f), 0f), new Vector3(20f - (tier * 2f), 5f, 20f - (tier * 2f)), m.Monument);
                }
                else
                {
                    // The dome's centre at 15 with a height of 10 puts its top at 20, the value in
                    // TopOf.
                    TaxiScenery.Part(t, "Dome", PrimitiveShape.Sphere, new Vector3(0f, 15f, 0f), new Vector3(15f, 10f, 15f), m.Walls[1]);
                }

                break;
            case 3:
                TaxiScenery.Part(t, "Shaft", PrimitiveShape.Cube, new Vector3(0f, 4f + (tier * 8f), 0f), new Vector3(5f - (tier * 0.6f), 8f, 5f - (tier * 0.6f)), m.Monument);
                break;
            default:
                if (tier == 0)
                {
                    TaxiScenery.Part(t, "Legs", PrimitiveShape.Cube, new Vector3(0f, 6f, 0f), new Vector3(14f, 12f, 1.5f), m.Scaffold);
                }
                else
                {
                    // Tiers 1 to 3 turn a bar by 60, 120 and 180 degrees about its middle, so
                    // three bars look like six evenly spaced spokes.
                    var angle = tier * 60f;
                    TaxiScenery.Part(t, "Spoke", PrimitiveShape.Cube, new Vector3(0f, 14f, 0f), new Vector3(22f, 1.2f, 1.2f), m.Walls[tier % m.Walls.Length],
                        rotation: Rotations.Euler(0f, 0f, angle));
                }

                break;
        }
    }
}
