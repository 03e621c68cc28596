using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A sign over each shop in the town: tapping it opens that shop's pop-up, and its bar shows how full the shop is.
/// The world builder says where its shops stand; a city without a shop in the scene gets no sign.
/// </summary>
internal static class ShopSignsStep
{
    private static readonly Vector2 SignSize = new(230f, 150f);
    private static readonly Vector2 BarSize = new(200f, 30f);

    public static void Build(Scene scene, CoreSceneRefs core, DeliveryPanelsRefs refs, IReadOnlyList<Vector3> shopSigns)
    {
        if (core.WorldCanvas is not { } canvas)
        {
            return;
        }

        var signs = new List<Button>();
        var cities = Math.Min(shopSigns.Count, refs.Store.fillImage.Length);
        for (var city = 0; city < cities; city++)
        {
            var sign = scene.CreateElement("Shop Sign " + city, canvas.Transform);
            sign.SizeDelta = SignSize;
            sign.Transform.Position = shopSigns[city];
            var t = sign.Transform;
            var button = sign.GameObject.AddComponent<Button>().BindTo(refs.Store.GameObject, nameof(Store.chooseShop), city);
            PopupWidgets.CentredShape(t, "Lip", new Vector2(0f, 18f), new Vector2(SignSize.X, 100f), DeliveryPalette.ShopLip, radius: 30f);
            PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 24f), new Vector2(SignSize.X, 88f), DeliveryPalette.Shop, radius: 30f).RaycastTarget = false;
            PopupWidgets.Label(t, "Caption", "SHOP", new Vector2(0f, 24f), new Vector2(SignSize.X, 88f), 48f, PopupPalette.White, outline: DeliveryPalette.ShopLip);
            PopupWidgets.CentredShape(t, "Bar", new Vector2(0f, -50f), BarSize + new Vector2(10f, 10f), DeliveryPalette.BarBack, radius: 20f);
            var fill = PopupWidgets.CentredShape(t, "Fill", new Vector2(0f, -50f), BarSize, DeliveryPalette.BarFill, radius: 15f);
            fill.FillMethod = FillMethod.Horizontal;
            fill.RaycastTarget = false;
            refs.Store.fillImage[city] = fill;
            signs.Add(button);
        }

        refs.ShopSigns = signs;
    }
}
