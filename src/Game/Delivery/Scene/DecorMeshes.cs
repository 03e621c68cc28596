/*
 * Build appends a whole city's decoration to one SceneryMesh, which CitySceneryBuilder then adds
 * as a single object. It lays the paving, then goes lot by lot: trees first, then the centrepiece
 * or flower bed, then the benches. A tree counter that runs on across the lots replaces random
 * numbers, so the same layout gives the same sizes, colours and beds. The helpers keep no state
 * and only add shapes to the mesh passed in.
 */
using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The dressing of a city's squares and gardens: trees in the city's kind (round, cypress or palm), fountains in the
/// parks, monuments on the plazas and benches by the stroll spots.
/// </summary>
internal static class DecorMeshes
{
    private static readonly Color Stone = Color.FromHex("#D9D4CC");
    private static readonly Color Water = Color.FromHex("#5BC0EB");
    private static readonly Color Bench = Color.FromHex("#8D5B3A");
    private static readonly Color Bronze = Color.FromHex("#B08D57");
    private static readonly Color Soil = Color.FromHex("#7A5A3C");
    private static readonly Color[] Flowers = [Color.FromHex("#FF6B6B"), Color.FromHex("#FFD93D"), Color.FromHex("#C77DFF"), Color.FromHex("#FF9F1C"), Color.FromHex("#FFFFFF")];

    public static SceneryMesh Build(CityLayout city)
    {
        var mesh = new SceneryMesh();
        StreetMeshes.AddPaving(mesh, city);
        var p = city.Palette;
        // Counts trees, not lots, and is never reset, so adding or removing one tree changes the
        // look of the trees and gardens after it.
        var n = 0;
        foreach (var lot in city.Decor)
        {
            foreach (var tree in lot.Trees)
            {
                Tree(mesh, city.Style, tree, p, n++);
            }

            var centre = CityLayoutPlanner.OnGround(city.Grid, lot.Lot.Center.X, lot.Lot.Center.Y, KerbHeight);
            // By now n is the number of trees placed so far, this lot's included. A garden reached
            // at 6 stays without a bed, while one reached at 7 gets it.
            if (lot.Kind == DecorKind.Garden && n % 3 != 0)
            {
                FlowerBed(mesh, city.Grid, lot.Lot, n);
            }
            else if (lot.Kind == DecorKind.Park)
            {
                Fountain(mesh, centre);
            }
            else if (lot.Kind == DecorKind.Plaza)
            {
                Monument(mesh, centre, p.ShopAccent);
            }

            foreach (var spot in lot.StrollSpots)
            {
                // Only the horizontal direction counts. A spot straight above or below the centre
                // would have no direction to normalise, so stroll spots must lie away from the
                // middle.
                var away = Vector3.Normalize(new Vector3(spot.X - centre.X, 0f, spot.Z - centre.Z));
                var side = new Vector3(-away.Z, 0f, away.X);
                // The bench stands 1.35 m beside the spot, its long side roughly in line with the
                // centre. For a spot due north, away is (0, 0, 1) and side is (-1, 0, 0), so the
                // bench lies to the west and runs along z.
                BenchAt(mesh, spot + (side * 1.35f), MathF.Abs(away.Z) > 0.5f);
            }
        }

        return mesh;
    }

    /// <summary>A tree in the city's kind, its size varied by <paramref name="n"/>.</summary>
    public static void Tree(SceneryMesh mesh, BuildingStyle style, Vector3 foot, CityPalette p, int n)
    {
        // Needs at least one leaf colour and an n that is not negative, or the index fails.
        var leaves = p.Leaves[n % p.Leaves.Count];
        // Four sizes from 0.9 to 1.2 in turn; n = 6 gives 0.9 + 2 * 0.1 = 1.1.
        var s = 0.9f + ((n % 4) * 0.1f);
        var bark = Color.FromHex("#7A5436");
        switch (style)
        {
            case BuildingStyle.Hillside:
                mesh.Prism(foot, 0.14f * s, 0.8f * s, 5, bark);
                mesh.Blob(foot + new Vector3(0f, 2.4f * s, 0f), new Vector3(0.7f, 1.9f, 0.7f) * s, leaves);
                break;
            case BuildingStyle.Neon:
                Palm(mesh, foot, s, leaves, n);
                break;
            case BuildingStyle.Towers:
                // The planter keeps one size whatever s is; its top lies at 0.5, where the trunk
                // starts.
                mesh.Box(foot + new Vector3(0f, 0.25f, 0f), new Vector3(1.4f, 0.5f, 1.4f), Stone);
                mesh.Prism(foot + new Vector3(0f, 0.5f, 0f), 0.15f * s, 1.4f * s, 5, bark);
                mesh.Blob(foot + new Vector3(0f, 2.4f * s, 0f), new Vector3(1.1f, 1f, 1.1f) * s, leaves);
                break;
            default:
                mesh.Prism(foot, 0.18f * s, 1.3f * s, 5, bark);
                mesh.Blob(foot + new Vector3(0f, 2.3f * s, 0f), new Vector3(1.35f, 1.2f, 1.35f) * s, leaves);
                if (style == BuildingStyle.Suburb)
                {
                    // The low bush beside the trunk is not scaled by s either.
                    mesh.Blob(foot + new Vector3(0.9f, 0.35f, -0.6f), new Vector3(0.5f, 0.4f, 0.5f), leaves.Scaled(0.9f));
                }

                break;
        }
    }

    private static void Palm(SceneryMesh mesh, Vector3 foot, float s, Color leaves, int n)
    {
        // The y part stays 1, so each step along the lean climbs exactly one trunk segment and the
        // second starts level with the top of the first. With n = 0 and s = 0.9 the crown ends
        // 3.42 m up, shifted 0.855 m in x and 0.684 m in z.
        var lean = new Vector3(n % 2 == 0 ? 0.25f : -0.2f, 1f, n % 3 == 0 ? 0.2f : -0.1f);
        var bark = Color.FromHex("#A47148");
        var p = foot;
        for (var k = 0; k < 2; k++)
        {
            mesh.Prism(p, 0.16f * s * (1f - (k * 0.25f)), 1.9f * s, 5, bark);
            p += lean * 1.9f * s;
        }

        for (var k = 0; k < 6; k++)
        {
            // Each frond is one flat blade drooping from the crown, seen from above.
            var yaw = (k * 60f) + (n * 13f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, yaw, 0f));
            // Half the blade's width at the crown; the quad narrows to 0.4 of it at the tip.
            var side = new Vector3(dir.Z, 0f, -dir.X) * 0.22f * s;
            var tip = p + (dir * 1.9f * s) - new Vector3(0f, 0.6f * s, 0f);
            mesh.Quad(p - side, p + side, tip + (side * 0.4f), tip - (side * 0.4f), Vector3.UnitY, leaves);
        }

        mesh.Gem(p - new Vector3(0f, 0.15f, 0f), new Vector3(0.3f * s), Color.FromHex("#6B4F2A"));
    }

    private static void Fountain(SceneryMesh mesh, Vector3 centre)
    {
        mesh.Prism(centre, SquareDressing.CentrepieceHalf, 0.45f, 10, Stone);
        // The basin is solid, so the water is a thin disc on its top, 0.15 smaller in radius to
        // leave a stone rim showing.
        mesh.Prism(centre + new Vector3(0f, 0.45f, 0f), SquareDressing.CentrepieceHalf - 0.15f, 0.02f, 10, Water);
        mesh.Prism(centre, 0.25f, 1.3f, 6, Stone);
        mesh.Blob(centre + new Vector3(0f, 1.45f, 0f), new Vector3(0.45f, 0.3f, 0.45f), Water);
    }

    private static void Monument(SceneryMesh mesh, Vector3 centre, Color accent)
    {
        mesh.Box(centre + new Vector3(0f, 0.4f, 0f), new Vector3(2f, 0.8f, 2f), Stone);
        mesh.Box(centre + new Vector3(0f, 1.4f, 0f), new Vector3(0.9f, 1.2f, 0.9f), Stone);
        mesh.Blob(centre + new Vector3(0f, 2.6f, 0f), new Vector3(0.55f, 0.85f, 0.55f), Bronze);
        // The band is 0.05 wider than the shaft it wraps, so it stands out 0.025 on each side
        // instead of sharing the shaft's faces.
        mesh.Box(centre + new Vector3(0f, 1.4f, 0f), new Vector3(0.95f, 0.2f, 0.95f), accent);
    }

    /// <summary>A bed of flowers along the front of a garden, in a row of bright colours.</summary>
    private static void FlowerBed(SceneryMesh mesh, StreetGrid grid, GroundRect lot, int n)
    {
        // A strip 0.9 m wide along the lot's west side for even n and its east side for odd n, 0.4
        // m in from the edges.
        var bed = n % 2 == 0
            ? new GroundRect(lot.X0 + 0.4f, lot.Z0 + 0.4f, lot.X0 + 1.3f, lot.Z1 - 0.4f)
            : new GroundRect(lot.X1 - 1.3f, lot.Z0 + 0.4f, lot.X1 - 0.4f, lot.Z1 - 0.4f);
        var y = grid.Terrain.HeightAt(bed.Center.Y) + KerbHeight;
        mesh.Box(new Vector3(bed.Center.X, y + 0.08f, bed.Center.Y), new Vector3(bed.Width, 0.16f, bed.Depth), Soil);
        var k = 0;
        // A bed from z = 0 to 2 gets flowers at 0.3, 0.85, 1.4 and 1.95. The colours start at n
        // and wrap round the array, so neighbouring flowers differ.
        for (var z = bed.Z0 + 0.3f; z < bed.Z1; z += 0.55f)
        {
            var flower = Flowers[(n + k++) % Flowers.Length];
            mesh.Gem(new Vector3(bed.Center.X, grid.Terrain.HeightAt(z) + KerbHeight + 0.3f, z), new Vector3(0.26f, 0.2f, 0.26f), flower);
        }
    }

    private static void BenchAt(SceneryMesh mesh, Vector3 foot, bool alongZ)
    {
        var size = alongZ ? new Vector3(0.5f, 0.08f, 1.6f) : new Vector3(1.6f, 0.08f, 0.5f);
        mesh.Box(foot + new Vector3(0f, 0.45f, 0f), size, Bench);
        // The base is derived from the seat's size: 0.08 * 5.5 = 0.44 high, from the ground to
        // just inside the seat, whose underside is at 0.41, so no gap shows. Changing the seat's
        // thickness changes the base's height too.
        mesh.Box(foot + new Vector3(0f, 0.22f, 0f), size * new Vector3(0.8f, 5.5f, 0.8f), Stone);
    }
}
