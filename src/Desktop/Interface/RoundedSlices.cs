using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using Raylib_cs;

namespace IdleWorlds.Desktop.Interface;

/// <summary>
/// A rounded panel as nine quads of the smooth disc: the corners are its quarters at the corner radius, the edges and
/// the middle stretch its centre lines, so the rim keeps its soft edge all round.
/// </summary>
internal static class RoundedSlices
{
    public static void Draw(ShapeSprites sprites, Rectangle box, float radius, Color tint)
    {
        if (radius < 0.5f)
        {
            Raylib.DrawTexturePro(sprites.Texture, sprites.White, box, Vector2.Zero, 0f, tint);
            return;
        }

        var disc = sprites.Disc(2f * radius);
        var half = disc.Width / 2f;
        Span<float> columns = [box.X, box.X + radius, box.X + box.Width - radius, box.X + box.Width];
        Span<float> rows = [box.Y, box.Y + radius, box.Y + box.Height - radius, box.Y + box.Height];
        Span<float> sourceX = [disc.X, disc.X + half, disc.X + half];
        Span<float> sourceY = [disc.Y, disc.Y + half, disc.Y + half];
        Span<float> sourceSize = [half, 0f, half];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                var dest = new Rectangle(columns[i], rows[j], columns[i + 1] - columns[i], rows[j + 1] - rows[j]);
                if (dest.Width <= 0f || dest.Height <= 0f)
                {
                    continue;
                }

                var source = i == 1 && j == 1 ? sprites.White : new Rectangle(sourceX[i], sourceY[j], sourceSize[i], sourceSize[j]);
                Raylib.DrawTexturePro(sprites.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
        }
    }
}
