using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A city's shop in its four looks, from a food stand to a flagship store, each a child of the shop object; the
/// shop grows through them as its upgrades rise. Every look wears the city's accent colour and its food on the roof.
/// </summary>
internal static class ShopMeshes
{
    private static readonly Color Glass = Color.FromHex("#2C3E55");
    private static readonly Color Awning = Color.FromHex("#FFFFFF");

    public static (GameObject Shop, IReadOnlyList<GameObject> Looks) Add(Scene scene, CityLayout city, DeliveryMaterials materials, Transform parent)
    {
        var shop = SceneryObjects.Group(scene, "Shop", parent);
        var looks = new List<GameObject>();
        for (var look = 0; look < 4; look++)
        {
            var o = SceneryObjects.Group(scene, $"Look {look}", shop.Transform);
            var body = new SceneryMesh();
            var glow = new SceneryMesh();
            Build(body, glow, city, look);
            SceneryObjects.Add(scene, "Body", o.Transform, body, materials.Scenery);
            SceneryObjects.Add(scene, "Sign lights", o.Transform, glow, materials.Glow[city.Index]);
            o.SetActive(look == 0);
            looks.Add(o);
        }

        return (shop, looks);
    }

    private static void Build(SceneryMesh body, SceneryMesh glow, CityLayout city, int look)
    {
        var shop = city.Shop;
        var p = city.Palette;
        var f = new Frame(shop);
        var (width, depth, height) = look switch
        {
            0 => (5f, 3f, 3f),
            1 => (7.5f, 3.4f, 3.4f),
            2 => (f.FrontLength, f.FullDepth, 4f),
            _ => (f.FrontLength, f.FullDepth, 6f),
        };
        var low = MathF.Min(city.Grid.Terrain.HeightAt(shop.Footprint.Z0), city.Grid.Terrain.HeightAt(shop.Footprint.Z1)) + DeliveryDimensions.KerbHeight;
        if (shop.Base - low > 0.01f)
        {
            // On a slope the shop stands on a plinth down to the low end of its lot.
            f.Box(body, 0f, (low - shop.Base - 0.3f) / 2f, f.FullDepth / 2f, f.FrontLength, shop.Base - low + 0.3f, f.FullDepth, p.Kerb);
        }

        f.Box(body, 0f, height / 2f, depth / 2f, width, height, depth, p.ShopWalls);
        f.Box(body, 0f, height + 0.12f, depth / 2f, width + 0.2f, 0.24f, depth + 0.2f, p.ShopAccent);
        f.Box(body, -width * 0.2f, 1.3f, -0.03f, width * 0.45f, 1.4f, 0.06f, Glass);
        f.Box(body, width * 0.25f, 1.05f, -0.03f, 1.1f, 2.1f, 0.06f, p.ShopAccent.Scaled(0.7f));
        AddAwning(body, f, width, height < 3f ? height - 0.2f : 2.7f, p.ShopAccent);
        var signWidth = MathF.Min(width - 0.6f, 2.4f + (look * 1.4f));
        var signY = height + 0.24f + 0.5f;
        f.Box(body, 0f, signY, 0.15f, signWidth, 1f, 0.2f, p.ShopAccent);
        f.Box(body, 0f, signY, 0.03f, signWidth - 0.4f, 0.5f, 0.05f, Awning);
        if (look >= 2)
        {
            GlowFrame(glow, f, signWidth + 0.15f, 1.15f, signY, 0.02f);
            GlowFrame(glow, f, width + 0.3f, 0.12f, height + 0.3f, -0.12f);
        }

        if (look == 3)
        {
            f.Box(body, 0f, height / 2f, -0.05f, width, 0.2f, 0.1f, p.ShopAccent);
            foreach (var side in new[] { -1f, 1f })
            {
                var pole = f.At(side * ((width / 2f) - 0.3f), height + 0.24f, depth - 0.4f);
                body.Prism(pole, 0.05f, 3f, 4, p.Trim);
                f.Box(body, side * ((width / 2f) - 0.3f + 0.45f), height + 0.24f + 2.6f, depth - 0.4f, 0.9f, 0.55f, 0.04f, p.ShopAccent);
            }
        }

        var iconSize = 1.8f + (look * 0.6f);
        var iconFoot = f.At(0f, height + 0.24f, (depth / 2f) + 0.4f);
        body.Prism(iconFoot, 0.45f + (look * 0.1f), 0.35f, 8, p.ShopAccent.Scaled(0.8f));
        FoodIcons.Add(body, city.Index, iconFoot + new Vector3(0f, 0.35f, 0f), iconSize, p.ShopAccent);
    }

    /// <summary>A striped awning over the front, sloping down towards the street.</summary>
    private static void AddAwning(SceneryMesh mesh, Frame f, float width, float y, Color accent)
    {
        const float Stripe = 0.6f;
        var count = Math.Max(3, (int)(width / Stripe));
        var w = width / count;
        for (var k = 0; k < count; k++)
        {
            var u = -(width / 2f) + ((k + 0.5f) * w);
            f.Box(mesh, u, y, -0.55f, w, 0.06f, 1.2f, k % 2 == 0 ? accent : Awning, f.Tilt(18f));
        }
    }

    /// <summary>A glowing frame round a sign (or a roof edge), drawn as four thin bars on the front.</summary>
    private static void GlowFrame(SceneryMesh glow, Frame f, float width, float height, float centreY, float v)
    {
        const float T = 0.09f;
        f.Box(glow, 0f, centreY + (height / 2f), v, width, T, T, Color.White);
        f.Box(glow, 0f, centreY - (height / 2f), v, width, T, T, Color.White);
        f.Box(glow, -width / 2f, centreY, v, T, height, T, Color.White);
        f.Box(glow, width / 2f, centreY, v, T, height, T, Color.White);
    }

    /// <summary>
    /// The shop's own frame: u across its front (along z, southwards negative), y up from its floor and v in from its
    /// front wall; sizes are given as (across, up, in).
    /// </summary>
    private readonly struct Frame(ShopLot shop)
    {
        private readonly float frontX = shop.Facing.X < 0f ? shop.Footprint.X0 : shop.Footprint.X1;
        private readonly float inward = -shop.Facing.X;
        private readonly Vector3 origin = new(0f, shop.Base, shop.Footprint.Center.Y);

        /// <summary>Length of the shop's front.</summary>
        public float FrontLength { get; } = shop.Footprint.Depth;

        /// <summary>Depth of the shop from its front to its back wall.</summary>
        public float FullDepth { get; } = shop.Footprint.Width;

        public Vector3 At(float u, float y, float v) => new(frontX + (inward * v), origin.Y + y, origin.Z + u);

        /// <summary>A turn of <paramref name="degrees"/> that lowers the street side of a part lying on the front.</summary>
        public Quaternion Tilt(float degrees) => Rotations.Euler(0f, 0f, inward * degrees);

        public void Box(SceneryMesh mesh, float u, float y, float v, float across, float up, float depth, Color color) =>
            mesh.Box(At(u, y, v), new Vector3(depth, up, across), color);

        public void Box(SceneryMesh mesh, float u, float y, float v, float across, float up, float depth, Color color, Quaternion rotation) =>
            mesh.Box(At(u, y, v), new Vector3(depth, up, across), color, rotation);
    }
}
