using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// While it lives, the renderer's shapes draw from the white block of the text's texture; ending it gives the
/// shapes back the texture they had before.
/// </summary>
internal readonly struct ShapesOnText : IDisposable
{
    private readonly Texture2D previousTexture;
    private readonly Rectangle previousSource;
    private readonly bool lent;

    public ShapesOnText(FontAtlas? atlas)
    {
        previousTexture = Raylib.GetShapesTexture();
        previousSource = Raylib.GetShapesTextureRectangle();
        lent = atlas is not null;
        if (atlas is not null)
        {
            Raylib.SetShapesTexture(atlas.Texture, atlas.White);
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
