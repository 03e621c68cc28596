/*
 * Models one of five foods out of simple coloured solids and appends it to a mesh that the caller
 * supplies. Add does the whole job in one switch on the city number: each case places its pieces
 * at offsets from the foot point, mostly lifted by Up, and multiplies its lengths by the size so
 * that the proportions hold at any scale. Nothing is returned or remembered between calls, so the
 * result exists only in the caller's mesh.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The big food each city's shop shows on its roof, so the shop reads at a glance as where the food comes from:
/// a burger, a pizza slice, an ice cream, a drink and a doughnut, one per city.
/// </summary>
internal static class FoodIcons
{
    private static readonly Color Bun = Color.FromHex("#E8A450");
    private static readonly Color Patty = Color.FromHex("#6B3B22");
    private static readonly Color Lettuce = Color.FromHex("#6CC24A");
    private static readonly Color Cheese = Color.FromHex("#FFD23F");
    private static readonly Color Crust = Color.FromHex("#E3A857");
    private static readonly Color Sauce = Color.FromHex("#E84A3C");
    private static readonly Color Wafer = Color.FromHex("#D9A15B");
    private static readonly Color Scoop = Color.FromHex("#FF9EC7");
    private static readonly Color Mint = Color.FromHex("#A8F0D1");
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Icing = Color.FromHex("#FF6FB5");

    /// <summary>Adds city <paramref name="city"/>'s food standing on <paramref name="foot"/>, <paramref name="size"/> metres tall.</summary>
    public static void Add(SceneryMesh mesh, int city, Vector3 foot, float size, Color accent)
    {
        var s = size;
        // The remainder makes the foods repeat from city 5 on: city 7 gives 7 % 5 = 2, the ice
        // cream. Remainder 4 has no case of its own and falls to the doughnut in default.
        switch (city % 5)
        {
            case 0:
                // Each layer starts where the one below ends: bun to 0.18, lettuce to 0.24, patty
                // to 0.40, all times the size. Changing one thickness means moving everything
                // above it.
                mesh.Prism(foot, 0.5f * s, 0.18f * s, 10, Bun);
                mesh.Prism(foot + Up(0.18f * s), 0.55f * s, 0.06f * s, 10, Lettuce);
                mesh.Prism(foot + Up(0.24f * s), 0.52f * s, 0.16f * s, 10, Patty);
                mesh.Box(foot + Up(0.42f * s), new Vector3(0.95f * s, 0.04f * s, 0.95f * s), Cheese, 45f);
                mesh.Blob(foot + Up(0.5f * s), new Vector3(0.52f * s, 0.38f * s, 0.52f * s), Bun);
                break;
            case 1:
                var tip = foot + new Vector3(0f, 0.05f * s, 0f);
                var rotation = Rotations.Euler(-60f, 90f, 0f);
                var a = foot + Vector3.Transform(new Vector3(-0.45f * s, 0f, 0.9f * s), rotation) + Up(0.1f * s);
                var b = foot + Vector3.Transform(new Vector3(0.45f * s, 0f, 0.9f * s), rotation) + Up(0.1f * s);
                // The same triangle is added twice with opposite direction vectors, so the thin
                // slice has a cheese face on both sides.
                mesh.Triangle(tip, a, b, new Vector3(-1f, 0.3f, 0f), Cheese);
                mesh.Triangle(tip, a, b, new Vector3(1f, -0.3f, 0f), Cheese);
                mesh.Box((a + b) / 2f, new Vector3(0.2f * s, 0.2f * s, 0.95f * s), Crust);
                mesh.Blob(Vector3.Lerp(tip, (a + b) / 2f, 0.55f) + new Vector3(-0.06f * s, 0f, 0.15f * s), new Vector3(0.05f, 0.14f, 0.14f) * s, Sauce);
                mesh.Blob(Vector3.Lerp(tip, (a + b) / 2f, 0.75f) + new Vector3(-0.06f * s, 0f, -0.15f * s), new Vector3(0.05f, 0.13f, 0.13f) * s, Sauce);
                break;
            case 2:
                // The wafer widens upwards and ends at 0.75; the scoops are centred at 0.85 and
                // 1.2, so this food reaches above the nominal size.
                mesh.Frustum(foot, 0.02f * s, 0.3f * s, 0.75f * s, 8, Wafer);
                mesh.Blob(foot + Up(0.85f * s), new Vector3(0.34f * s), Scoop);
                mesh.Blob(foot + Up(1.2f * s), new Vector3(0.28f * s), Mint);
                break;
            case 3:
                // The cup is the only piece that takes the accent colour; the other foods ignore
                // it.
                mesh.Frustum(foot, 0.22f * s, 0.32f * s, 0.95f * s, 8, accent);
                mesh.Prism(foot + Up(0.95f * s), 0.36f * s, 0.08f * s, 8, White);
                mesh.Box(foot + new Vector3(0.08f * s, 1.15f * s, 0f), new Vector3(0.05f * s, 0.5f * s, 0.05f * s), Sauce, Rotations.Euler(0f, 0f, -15f));
                break;
            default:
                for (var k = 0; k < 10; k++)
                {
                    // Ten steps of 36 degrees close the circle, with bun on even steps and icing
                    // on odd ones.
                    var angle = k * 36f;
                    var r = Vector3.Transform(new Vector3(0f, 0f, 0.38f * s), Rotations.Euler(angle, 0f, 0f));
                    mesh.Blob(foot + Up(0.5f * s) + r, new Vector3(0.12f * s, 0.16f * s, 0.16f * s), k % 2 == 0 ? Bun : Icing);
                }

                break;
        }
    }

    private static Vector3 Up(float y) => new(0f, y, 0f);
}
