/*
 * Builds one tappable sign per shop on the core's world canvas and wires it to the store. For each
 * city it creates the button, stores the bar's fill image in the store, and hands over the shop's
 * looks together with a confetti burst placed at the sign. The finished buttons go to
 * refs.ShopSigns in city order, so an index means the same city in the spots, the fill images and
 * the buttons.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A sign over each shop in the town: tapping it opens that shop's pop-up, and its bar shows how full the shop is.
/// The world builder says where its shops stand and hands over their looks; a burst of confetti at the sign
/// celebrates a new look. A city without a shop in the scene gets no sign.
/// </summary>
internal static class ShopSignsStep
{
    private static readonly Vector2 SignSize = new(230f, 150f);
    private static readonly Vector2 BarSize = new(200f, 30f);

    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs, IReadOnlyList<DeliveryShopSpot> shops)
    {
        // With no world canvas nothing is wired: ShopSigns, the fill images and the looks all keep
        // their earlier values.
        if (core.WorldCanvas is not { } canvas)
        {
            return;
        }

        var signs = new List<Button>();
        // The shorter of the two lists sets the count, so neither the spots nor the fill images
        // are indexed past their end.
        var cities = Math.Min(shops.Count, refs.Store.fillImage.Length);
        for (var city = 0; city < cities; city++)
        {
            var sign = scene.CreateElement("Shop Sign " + city, canvas.Transform);
            sign.SizeDelta = SignSize;
            sign.Transform.Position = shops[city].Sign;
            var t = sign.Transform;
            // The city index travels with the binding as the argument of chooseShop, which is how
            // one handler serves all the signs.
            var button = sign.GameObject.AddComponent<Button>().BindTo(refs.Store.GameObject, nameof(Store.chooseShop), city);
            PopupWidgets.CentredShape(t, "Lip", new Vector2(0f, 18f), new Vector2(SignSize.X, 100f), DeliveryPalette.ShopLip, radius: 30f);
            // Lip and face share a top edge at y 68, but the lip is 12 units taller, so a darker
            // strip shows below the face. The face ignores raycasts and leaves taps to the lip.
            PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 24f), new Vector2(SignSize.X, 88f), DeliveryPalette.Shop, radius: 30f).RaycastTarget = false;
            PopupWidgets.Label(t, "Caption", "SHOP", new Vector2(0f, 24f), new Vector2(SignSize.X, 88f), 48f, PopupPalette.White, outline: DeliveryPalette.ShopLip);
            PopupWidgets.CentredShape(t, "Bar", new Vector2(0f, -50f), BarSize + new Vector2(10f, 10f), DeliveryPalette.BarBack, radius: 20f);
            // The bar behind is 10 units larger each way, which leaves a 5 unit border round the
            // fill.
            var fill = PopupWidgets.CentredShape(t, "Fill", new Vector2(0f, -50f), BarSize, DeliveryPalette.BarFill, radius: 15f);
            fill.FillMethod = FillMethod.Horizontal;
            fill.RaycastTarget = false;
            refs.Store.fillImage[city] = fill;
            SetScenery(refs.Store, city, [.. shops[city].Looks], [Burst(scene, city, shops[city].Sign)]);
            signs.Add(button);
        }

        refs.ShopSigns = signs;
    }

    /// <summary>
    /// Emits 40 particles in one go, with no steady emission and no loop. It doesn't play on awake,
    /// so it stays idle until something plays it.
    /// </summary>
    private static ParticleSystem Burst(Scene scene, int city, Vector3 at)
    {
        var burst = scene.CreateObject("Shop Burst " + city).AddComponent<ParticleSystem>();
        burst.Transform.Position = at;
        burst.Settings = new ParticleSettings
        {
            BurstCount = 40,
            EmissionRate = 0f,
            Loop = false,
            PlayOnAwake = false,
            Duration = 1f,
            StartLifetime = 1.2f,
            StartSpeed = 4f,
            Spread = 1f,
            StartSize = 0.3f,
            GravityModifier = 0.6f,
            StartColor = DeliveryPalette.Shop,
            EndColor = DeliveryPalette.Cities[city % DeliveryPalette.Cities.Length],
        };
        return burst;
    }

    /// <summary>
    /// The store keeps a separate pair of fields per city, hence the switch. An index of 5 or more
    /// is ignored: that city still gets its sign and bar, but its looks and burst don't reach the
    /// store.
    /// </summary>
    private static void SetScenery(Store store, int city, GameObject[] looks, ParticleSystem[] bursts)
    {
        switch (city)
        {
            case 0: (store.shopAppearence_0, store.shopExplosion_0) = (looks, bursts); break;
            case 1: (store.shopAppearence_1, store.shopExplosion_1) = (looks, bursts); break;
            case 2: (store.shopAppearence_2, store.shopExplosion_2) = (looks, bursts); break;
            case 3: (store.shopAppearence_3, store.shopExplosion_3) = (looks, bursts); break;
            case 4: (store.shopAppearence_4, store.shopExplosion_4) = (looks, bursts); break;
            default: break;
        }
    }
}
