/*
 * Builds the seafront as two meshes, placed entirely from the layout's first sea and its last
 * city. Build lays the foam, pier, boats, buoys and lighthouse in turn, calling Boat for each
 * moored boat, and puts only the lamp in the second mesh so that the caller can give it a glowing
 * material.
 */
using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The seafront beyond the last city: surf along the quay, a wooden pier with boats moored at it, buoys, and a
/// striped lighthouse at the north end of the quay whose lantern glows.
/// </summary>
internal static class HarbourMeshes
{
    private static readonly Color Planks = Color.FromHex("#B98A5E");
    private static readonly Color Hull = Color.FromHex("#FFFFFF");
    private static readonly Color Stripe = Color.FromHex("#E84A3C");
    private static readonly Color Cabin = Color.FromHex("#2E86C1");
    private static readonly Color Buoy = Color.FromHex("#FF8A1F");
    private const float PierLength = 22f;
    private const float PierWidth = 3f;

    public static (SceneryMesh Harbour, SceneryMesh Lantern) Build(DeliveryLayout layout)
    {
        var mesh = new SceneryMesh();
        var lantern = new SceneryMesh();
        // The layout must hold a sea and at least one city, otherwise this lookup or the next one
        // throws.
        var sea = layout.Waters.First(w => w.IsSea).Area;
        var city = layout.Cities[^1];
        var quayX = sea.X0;
        // The foam lies 0.01 above the water surface so the two don't flicker against each other.
        mesh.Top(sea with { X1 = quayX + 0.8f }, WaterLevel + 0.01f, WaterLevel + 0.01f, CountryColors.Foam);

        var pierZ = city.Center.Z;
        var pier = new GroundRect(quayX, pierZ - (PierWidth / 2f), quayX + PierLength, pierZ + (PierWidth / 2f));
        mesh.Slab(pier, KerbHeight, KerbHeight, 0.3f, Planks, Planks.Scaled(0.8f));
        // With a 22 m pier the posts stand 3, 7, 11, 15 and 19 m out, in pairs. Each top ends 0.3
        // above the deck.
        for (var x = pier.X0 + 3f; x <= pier.X1; x += 4f)
        {
            foreach (var z in new[] { pier.Z0 + 0.2f, pier.Z1 - 0.2f })
            {
                mesh.Prism(new Vector3(x, WaterLevel - 0.5f, z), 0.16f, KerbHeight - WaterLevel + 0.8f, 5, Planks.Scaled(0.7f));
            }
        }

        for (var k = 0; k < 3; k++)
        {
            // Boats alternate sides, starting on the low-z one. Their centres lie 1.5 + 1.4 = 2.9
            // m from the pier's middle line, which leaves 0.5 m between hull and deck.
            var side = k % 2 == 0 ? -1f : 1f;
            Boat(mesh, new Vector3(pier.X0 + 6f + (k * 6f), WaterLevel, pierZ + (side * ((PierWidth / 2f) + 1.4f))), k);
        }

        for (var z = city.Bounds.Z0; z < city.Bounds.Z1; z += 16f)
        {
            mesh.Cone(new Vector3(quayX + 14f, WaterLevel - 0.1f, z + 5f), 0.45f, 1.1f, 6, Buoy);
        }

        var tower = new Vector3(quayX + 3f, KerbHeight, city.Bounds.Z1 - 3f);
        mesh.Prism(tower, 2.2f, 1f, 8, CountryColors.Rock);
        for (var band = 0; band < 5; band++)
        {
            // Each band's top radius equals the next one's bottom radius (1.6 to 1.45, then 1.45
            // to 1.3), so the tower tapers without steps.
            var radius = 1.6f - (band * 0.15f);
            mesh.Frustum(tower + new Vector3(0f, 1f + (band * 2f), 0f), radius, radius - 0.15f, 2f, 8, band % 2 == 0 ? Hull : Stripe);
        }

        // The 11 is the 1 m rock base plus five bands of 2 m; change it together with them or the
        // lantern leaves the tower.
        var top = tower + new Vector3(0f, 11f, 0f);
        lantern.Prism(top, 0.8f, 1.4f, 8, Color.White);
        mesh.Prism(top - new Vector3(0f, 0.15f, 0f), 1.3f, 0.15f, 8, Cabin.Scaled(0.6f));
        mesh.Cone(top + new Vector3(0f, 1.4f, 0f), 1.1f, 1.2f, 8, Stripe);
        return (mesh, lantern);
    }

    private static void Boat(SceneryMesh mesh, Vector3 waterline, int n)
    {
        // The number sets both length and trim: boats 0, 1 and 2 are 4.5, 5.1 and 5.7 m long.
        var length = 4.5f + (n * 0.6f);
        mesh.Box(waterline + new Vector3(0f, 0.35f, 0f), new Vector3(length, 0.9f, 1.8f), Hull);
        // Slightly larger than the hull, so the coloured band shows outside it instead of being
        // hidden within.
        mesh.Box(waterline + new Vector3(0f, 0.05f, 0f), new Vector3(length + 0.05f, 0.25f, 1.85f), n % 2 == 0 ? Stripe : Cabin);
        mesh.Cone(waterline + new Vector3(length / 2f, 0.35f, 0f), 0.9f, 1.2f, 4, Hull);
        mesh.Box(waterline + new Vector3(-0.4f, 1.2f, 0f), new Vector3(1.6f, 0.8f, 1.3f), Cabin);
    }
}
