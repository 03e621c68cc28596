using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>Where in a texture the shapes' white block and smooth discs (largest first) lie.</summary>
internal sealed record ShapeSprites(Texture2D Texture, Rectangle White, IReadOnlyList<Rectangle> Discs)
{
    /// <summary>The smallest disc at least <paramref name="diameter"/> texels across, or the largest there is.</summary>
    public Rectangle Disc(float diameter)
    {
        for (var i = Discs.Count - 1; i > 0; i--)
        {
            if (Discs[i].Width >= diameter)
            {
                return Discs[i];
            }
        }

        return Discs[0];
    }
}
