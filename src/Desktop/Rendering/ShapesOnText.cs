using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// While it lives, the renderer's shapes draw from a white block of the text's texture (or of the interface's
/// sprite cache); ending it gives the shapes back the texture they had before.
/// </summary>
internal readonly struct ShapesOnText : IDisposable
{
    private readonly Texture2D previousTexture;
    private readonly Rectangle previousSource;
    private readonly bool lent;

    public ShapesOnText(FontAtlas? atlas)
        : this(atlas?.Texture, atlas?.White ?? default)
    {
    }

    /// <summary>Lends the shapes <paramref name="white"/> inside <paramref name="texture"/>; nothing when there is no texture.</summary>
    public ShapesOnText(Texture2D? texture, Rectangle white)
    {
        previousTexture = Raylib.GetShapesTexture();
        previousSource = Raylib.GetShapesTextureRectangle();
        lent = texture is not null;
        if (texture is { } lend)
        {
            Raylib.SetShapesTexture(lend, white);
        }
    }

    public void Dispose()
    {
        if (lent)
        {
            Raylib.SetShapesTexture(previousTexture, previousSource);
        }
    }
}
