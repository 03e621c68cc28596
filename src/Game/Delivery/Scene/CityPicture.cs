/*
 * Draws a miniature city from plain rounded shapes, for the cities' cards and the new-city pop-up
 * alike. Build lays down the sky, the ground and the towers with their windows, then the shop, and
 * each layer relies on covering the ones before it. Positions and most sizes are fractions of the
 * requested size, so the same drawing fits both places; only small corner radii and the awning's
 * overlap are fixed.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A city drawn small in its own colour: a sky, a row of towers with lit windows and a shop with a striped awning
/// in front. The cities' cards and the new-city pop-up show it.
/// </summary>
internal static class CityPicture
{
    // Towers left to right as (centre x, width, height), in fractions of the picture.
    private static readonly (float X, float Width, float Height)[] Towers =
    [
        (-0.36f, 0.18f, 0.5f), (-0.17f, 0.16f, 0.72f), (0.02f, 0.2f, 0.6f), (0.21f, 0.15f, 0.8f), (0.38f, 0.17f, 0.46f),
    ];

    public static RectTransform Build(Transform parent, string name, Vector2 position, Vector2 size, int city)
    {
        var colour = DeliveryPalette.Cities[city % DeliveryPalette.Cities.Length];
        // A fifth of the height, capped at 30: pictures 172 and 270 high both reach the cap.
        var picture = PopupWidgets.CentredShape(parent, name, position, size, Color.Lerp(colour, Color.White, 0.72f), radius: Math.Min(30f, size.Y * 0.2f));
        picture.RaycastTarget = false;
        var t = picture.Transform;
        var ground = size.Y * 0.16f;
        // The top edge of the ground strip, on which towers and shop stand. At a height of 270 the
        // strip is 43.2 high and this is -91.8.
        var floor = -size.Y / 2f + ground;
        Shape(t, "Ground", new Vector2(0f, floor - ground / 2f), new Vector2(size.X, ground), Color.Lerp(colour, Color.Black, 0.2f), Math.Min(30f, ground / 2f));
        for (var i = 0; i < Towers.Length; i++)
        {
            var (x, w, h) = Towers[i];
            var towerSize = new Vector2(size.X * w, size.Y * h);
            // Even towers are darkened and odd ones lightened, so neighbours stand apart.
            var shade = Color.Lerp(colour, i % 2 == 0 ? Color.Black : Color.White, i % 2 == 0 ? 0.12f : 0.18f);
            // Shapes are placed by their centre, hence the half height. The floor lies at -0.34 of
            // the picture's height, so a tower taller than 0.84 would stick out at the top; the
            // tallest, 0.8, ends at 0.46.
            var tower = Shape(t, "Tower " + i, new Vector2(size.X * x, floor + towerSize.Y / 2f), towerSize, shade, 6f);
            Windows(tower.Transform, towerSize);
        }

        Shop(t, new Vector2(0f, floor), size);
        return picture.RectTransform;
    }

    private static void Windows(Transform tower, Vector2 towerSize)
    {
        var window = new Vector2(towerSize.X * 0.22f, towerSize.Y * 0.08f);
        for (var row = 0; row < 4; row++)
        {
            // Measured from the tower's centre: the rows fall at 0.32, 0.15, -0.02 and -0.19 of
            // its height.
            var y = towerSize.Y * (0.32f - row * 0.17f);
            Shape(tower, "Window", new Vector2(-towerSize.X * 0.2f, y), window, DeliveryPalette.Window, 2f);
            Shape(tower, "Window", new Vector2(towerSize.X * 0.2f, y), window, DeliveryPalette.Window, 2f);
        }
    }

    /// <summary>
    /// The floor argument is the middle of the shop's bottom edge, so parts are raised by half
    /// their height to stand on it.
    /// </summary>
    private static void Shop(Transform picture, Vector2 floor, Vector2 size)
    {
        var wall = new Vector2(size.X * 0.3f, size.Y * 0.24f);
        Shape(picture, "Shop", floor + new Vector2(0f, wall.Y / 2f), wall, DeliveryPalette.Wall, 4f);
        Shape(picture, "Shop Door", floor + new Vector2(0f, wall.Y * 0.3f), new Vector2(wall.X * 0.2f, wall.Y * 0.6f), DeliveryPalette.Door, 3f);
        const int Stripes = 6;
        // The stripes together span 1.1 times the wall, overhanging it by a twentieth on each
        // side. In a picture 620 wide the wall is 186 and each stripe 34.1.
        var stripe = new Vector2(wall.X * 1.1f / Stripes, wall.Y * 0.28f);
        for (var i = 0; i < Stripes; i++)
        {
            var x = -wall.X * 0.55f + stripe.X * (i + 0.5f);
            // Lowering the awning by 2 makes it overlap the wall, so no seam shows between them.
            Shape(picture, "Awning", floor + new Vector2(x, wall.Y + stripe.Y / 2f - 2f), stripe, i % 2 == 0 ? DeliveryPalette.Awning : PopupPalette.White, 3f);
        }
    }

    private static Image Shape(Transform parent, string name, Vector2 position, Vector2 size, Color colour, float radius)
    {
        var image = PopupWidgets.CentredShape(parent, name, position, size, colour, radius: radius);
        image.RaycastTarget = false;
        return image;
    }
}
