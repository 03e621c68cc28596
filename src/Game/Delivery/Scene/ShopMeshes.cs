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
        var full = shop.Footprint.Width;
        var (width, depth, height) = look switch
        {
            0 => (3.4f, 2.6f, 2.6f),
            1 => (7f, 3.4f, 3.2f),
            2 => (full, shop.Footprint.Depth, 4f),
            _ => (full, shop.Footprint.Depth, 6f),
        };
        body.Box(f.At(0f, height / 2f, depth / 2f), new Vector3(width, height, depth), p.ShopWalls);
        body.Box(f.At(0f, height + 0.12f, depth / 2f), new Vector3(width + 0.2f, 0.24f, depth + 0.2f), p.ShopAccent);
        body.Box(f.At(-width * 0.2f, 1.3f, -0.03f), new Vector3(width * 0.45f, 1.4f, 0.06f), Glass);
        body.Box(f.At(width * 0.25f, 1.05f, -0.03f), new Vector3(1.1f, 2.1f, 0.06f), p.ShopAccent.Scaled(0.7f));
        AddAwning(body, f, width, height < 3f ? height - 0.2f : 2.7f, p.ShopAccent);
        var signWidth = MathF.Min(width - 0.6f, 2.4f + (look * 1.4f));
        var signY = height + 0.24f + 0.5f;
        body.Box(f.At(0f, signY, 0.15f), new Vector3(signWidth, 1f, 0.2f), p.ShopAccent);
        body.Box(f.At(0f, signY, 0.03f), new Vector3(signWidth - 0.4f, 0.5f, 0.05f), Awning);
        if (look >= 2)
        {
            GlowFrame(glow, f, signWidth + 0.15f, 1.15f, signY, 0.02f);
            GlowFrame(glow, f, width + 0.3f, 0.12f, height + 0.3f, -0.12f);
        }

        if (look == 3)
        {
            body.Box(f.At(0f, height / 2f, -0.05f), new Vector3(width, 0.2f, 0.1f), p.ShopAccent);
            foreach (var side in new[] { -1f, 1f })
            {
                var pole = f.At(side * ((width / 2f) - 0.3f), height + 0.24f, depth - 0.4f);
                body.Prism(pole, 0.05f, 3f, 4, p.Trim);
                body.Box(pole + new Vector3(side * 0.45f, 2.6f, 0f), new Vector3(0.9f, 0.55f, 0.04f), p.ShopAccent);
            }
        }

        var iconSize = 1.2f + (look * 0.65f);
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
        var tilt = Rotations.Euler(f.Inward * -18f, 0f, 0f);
        for (var k = 0; k < count; k++)
        {
            var u = -(width / 2f) + ((k + 0.5f) * w);
            mesh.Box(f.At(u, y, -0.55f), new Vector3(w, 0.06f, 1.2f), k % 2 == 0 ? accent : Awning, tilt);
        }
    }

    /// <summary>A glowing frame round a sign (or a roof edge), drawn as four thin bars on the front.</summary>
    private static void GlowFrame(SceneryMesh glow, Frame f, float width, float height, float centreY, float v)
    {
        const float T = 0.09f;
        glow.Box(f.At(0f, centreY + (height / 2f), v), new Vector3(width, T, T), Color.White);
        glow.Box(f.At(0f, centreY - (height / 2f), v), new Vector3(width, T, T), Color.White);
        glow.Box(f.At(-width / 2f, centreY, v), new Vector3(T, height, T), Color.White);
        glow.Box(f.At(width / 2f, centreY, v), new Vector3(T, height, T), Color.White);
    }

    /// <summary>The shop's own frame: across its front (u), up from its floor (y) and in from its front wall (v).</summary>
    private readonly struct Frame(ShopLot shop)
    {
        private readonly float frontZ = shop.Facing.Z < 0f ? shop.Footprint.Z0 : shop.Footprint.Z1;

        /// <summary>+1 when in from the front is +z (a shop facing south), −1 otherwise.</summary>
        public float Inward { get; } = -shop.Facing.Z;

        public Vector3 At(float u, float y, float v) => new(shop.Footprint.Center.X + u, shop.Base + y, frontZ + (Inward * v));
    }
}
