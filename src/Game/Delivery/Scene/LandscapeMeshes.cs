using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The country: meadow between the waters, the rivers and the sea, the hill a sloping city stands on, the trunk road
/// with its pavements and bridges, the railways, woods round the cities and the harbour on the sea.
/// </summary>
internal static class LandscapeMeshes
{
    /// <summary>Top of the meadow, just under the roads so they never flicker against it.</summary>
    private const float MeadowTop = -0.05f;
    private const float GroundBottom = -2.6f;

    public static void Add(Scene scene, DeliveryLayout layout, DeliveryMaterials materials, Transform parent)
    {
        var root = SceneryObjects.Group(scene, "Country", parent).Transform;
        var ground = new SceneryMesh();
        AddMeadows(ground, layout);
        foreach (var city in layout.Cities.Where(c => !c.Grid.Terrain.IsFlat))
        {
            AddHill(ground, city.Grid);
        }

        SceneryObjects.Add(scene, "Ground", root, ground, materials.Scenery);
        var water = new SceneryMesh();
        foreach (var body in layout.Waters)
        {
            water.Top(body.Area, WaterLevel, WaterLevel, Color.White);
        }

        SceneryObjects.Add(scene, "Water", root, water, materials.Water);
        SceneryObjects.Add(scene, "Trunk road", root, TrunkMeshes.Road(layout), materials.Scenery);
        SceneryObjects.Add(scene, "Railways", root, TrunkMeshes.Railways(layout), materials.Scenery);
        SceneryObjects.Add(scene, "Woods", root, Woods(layout), materials.Scenery);
        var (harbour, lantern) = HarbourMeshes.Build(layout);
        SceneryObjects.Add(scene, "Harbour", root, harbour, materials.Scenery);
        SceneryObjects.Add(scene, "Lighthouse lantern", root, lantern, materials.Glow[^1]);
    }

    /// <summary>Meadow in strips between the waters, so the rivers and the sea lie in open cuts with earth banks.</summary>
    private static void AddMeadows(SceneryMesh mesh, DeliveryLayout layout)
    {
        var x = layout.Bounds.X0;
        foreach (var body in layout.Waters.OrderBy(w => w.Area.X0))
        {
            mesh.Slab(layout.Bounds with { X0 = x, X1 = body.Area.X0 }, MeadowTop, MeadowTop, MeadowTop - GroundBottom, CountryColors.Meadow, CountryColors.Earth);
            x = body.Area.X1;
        }

        if (x < layout.Bounds.X1)
        {
            mesh.Slab(layout.Bounds with { X0 = x }, MeadowTop, MeadowTop, MeadowTop - GroundBottom, CountryColors.Meadow, CountryColors.Earth);
        }
    }

    /// <summary>The hill under a sloping city: it climbs with the streets and falls back to the plain beyond the top street.</summary>
    private static void AddHill(SceneryMesh mesh, StreetGrid grid)
    {
        var bounds = grid.Bounds;
        var zs = new List<float> { grid.RowLines[0] + (RoadWidth / 2f) };
        for (var j = 1; j < grid.RowLines.Count; j++)
        {
            zs.Add(grid.RowLines[j] - (RoadWidth / 2f));
            zs.Add(grid.RowLines[j] + (RoadWidth / 2f));
        }

        zs.Add(zs[^1] + CityTerrain.FallLength);
        for (var k = 0; k + 1 < zs.Count; k++)
        {
            var band = new GroundRect(bounds.X0, zs[k], bounds.X1, zs[k + 1]);
            var south = grid.Terrain.HeightAt(band.Z0) + MeadowTop;
            var north = grid.Terrain.HeightAt(band.Z1) + MeadowTop;
            mesh.Mass(band, south, north, GroundBottom, GroundBottom, CountryColors.Meadow, CountryColors.Rock);
        }
    }

    /// <summary>Firs in the country: along the gaps beside their river or railway, and in the meadows north and south of the row.</summary>
    private static SceneryMesh Woods(DeliveryLayout layout)
    {
        var mesh = new SceneryMesh();
        var corridors = layout.Waters.Select(w => w.Area).Concat(layout.Railways.Select(r => r.Bed)).ToList();
        var cities = layout.Cities.Select(c => c.Bounds).ToList();
        var seaX = layout.Waters.Where(w => w.IsSea).Min(w => w.Area.X0);
        var n = 0;
        for (var x = layout.Bounds.X0 + 4f; x < seaX - 3f; x += 8.5f)
        {
            for (var z = WorldSouth + 6f; z < WorldNorth - 4f; z += 8f)
            {
                n++;
                // A fixed scatter: shift each tree a little and leave gaps, so the woods look planted by nature.
                var jx = ((n * 37) % 11 / 11f) - 0.5f;
                var jz = ((n * 53) % 13 / 13f) - 0.5f;
                var p = new Vector2(x + (jx * 4f), z + (jz * 4f));
                var clear = MathF.Abs(p.Y) < 9f
                    || corridors.Any(r => p.X > r.X0 - 3f && p.X < r.X1 + 3f)
                    || cities.Any(r => r.Inset(-5f).Contains(p.X, p.Y))
                    || (n * 29) % 7 < 3;
                if (!clear)
                {
                    Fir(mesh, new Vector3(p.X, HillHeight(layout, p) + MeadowTop, p.Y), 0.8f + ((n % 5) * 0.12f), n);
                }
            }
        }

        return mesh;
    }

    private static float HillHeight(DeliveryLayout layout, Vector2 p)
    {
        foreach (var city in layout.Cities)
        {
            if (!city.Grid.Terrain.IsFlat && p.X >= city.Bounds.X0 && p.X <= city.Bounds.X1)
            {
                return city.Grid.Terrain.HeightAt(p.Y);
            }
        }

        return 0f;
    }

    private static void Fir(SceneryMesh mesh, Vector3 foot, float scale, int n)
    {
        mesh.Cone(foot, 0.22f * scale, 1.2f * scale, 4, CountryColors.Bark);
        var leaves = n % 2 == 0 ? CountryColors.Fir : CountryColors.FirLight;
        mesh.Cone(foot + new Vector3(0f, 0.8f * scale, 0f), 1.3f * scale, 2.2f * scale, 6, leaves);
        mesh.Cone(foot + new Vector3(0f, 2f * scale, 0f), 0.95f * scale, 1.8f * scale, 6, leaves);
    }
}
