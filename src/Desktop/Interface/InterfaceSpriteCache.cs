using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using Raylib_cs;

namespace IdleWorlds.Desktop.Interface;

/// <summary>
/// Lines of text and small rounded panels drawn once, in white, into one render texture and from then on drawn as a
/// single tinted quad each. The software renderer's cost goes by the quads it is handed far more than by the
/// pixels: a line of text is a quad per letter and a rounded panel nine, so a page of upgrade cards drops from
/// thousands of quads to about one per element. The texture also holds a white block and the smooth disc, so the
/// shapes drawn beside the cached pieces share its draw calls.
/// </summary>
/// <remarks>
/// Pieces are packed on shelves as they are first asked for. When the texture is full it is wiped and packing starts
/// over; the pieces still on screen come back over the next frame. A frame that would wipe it twice (more different
/// pieces on screen than fit) draws the rest of its pieces directly instead.
/// </remarks>
internal sealed class InterfaceSpriteCache : IDisposable
{
    private const int Side = 2048;

    // Clear texels round every line of text: glyphs spill a little past their measured box.
    private const int Margin = 4;

    // Clear texels between pieces, so filtering at one piece's edge never reaches into its neighbour.
    private const int Gap = 2;

    // Bigger panels are few on a screen and often scaling in or out; caching them would only churn the texture.
    private const float MaxPanelSide = 256f;

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly Fonts fonts;
    private readonly ShapeSprites source;
    private readonly RenderTexture2D target;
    private readonly Dictionary<SpriteKey, Rectangle> pieces = new();
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private int wipesThisFrame;

    private InterfaceSpriteCache(Fonts fonts, ShapeSprites source)
    {
        this.fonts = fonts;
        this.source = source;
        target = LoadColorTarget(Side, Side);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Sprites = Wipe();
    }

    /// <summary>The white block and disc inside the cache's own texture.</summary>
    public ShapeSprites Sprites { get; }

    /// <summary>The texture every cached piece is drawn from.</summary>
    public Texture2D Texture => target.Texture;

    /// <summary>A cache for the fonts' shared texture; null when the fonts have none to draw from (the built-in font).</summary>
    public static InterfaceSpriteCache? Create(Fonts fonts) =>
        fonts.Sprites is { } sprites ? new InterfaceSpriteCache(fonts, sprites) : null;

    /// <summary>Starts a frame: the frame may wipe the texture once to make room.</summary>
    public void BeginFrame() => wipesThisFrame = 0;

    /// <summary>
    /// Where <paramref name="line"/> at <paramref name="size"/> pixels lies in the texture (draw it with the height
    /// negated), in white with its top left <paramref name="margin"/> texels in from the piece's corner; false when it
    /// cannot be cached this frame.
    /// </summary>
    public bool TryText(string line, float size, FontWeight weight, out Rectangle piece, out float margin)
    {
        margin = Margin;
        var key = new SpriteKey(line, MathF.Round(size * 4f) / 4f, 0f, weight);
        if (pieces.TryGetValue(key, out piece))
        {
            return true;
        }

        return TryAddText(key, line, weight, out piece);
    }

    // The miss apart from the hit, so the drawing closure is made only when a piece is drawn, not on every lookup.
    private bool TryAddText(SpriteKey key, string line, FontWeight weight, out Rectangle piece)
    {
        piece = default;
        var measured = fonts.Measure(line, key.Width, weight);
        if (!TryPlace(key, (int)MathF.Ceiling(measured.X) + 2 * Margin, (int)MathF.Ceiling(MathF.Max(measured.Y, key.Width)) + 2 * Margin, out var place))
        {
            return false;
        }

        Render(() => fonts.Draw(line, new Vector2(place.X + Margin, place.Y + Margin), key.Width, Platform.Color.White, weight));
        piece = pieces[key] = Flip(place, inset: 0);
        return true;
    }

    /// <summary>
    /// A white rounded panel of the given size and corner radius (draw it with the height negated); false when it is
    /// too big to cache or there is no room.
    /// </summary>
    public bool TryPanel(Vector2 size, float radius, out Rectangle piece)
    {
        piece = default;
        var width = MathF.Round(size.X);
        var height = MathF.Round(size.Y);
        if (width > MaxPanelSide || height > MaxPanelSide || width < 1f || height < 1f)
        {
            return false;
        }

        var key = new SpriteKey(string.Empty, width, height, FontWeight.Regular, MathF.Round(radius * 2f) / 2f);
        if (pieces.TryGetValue(key, out piece))
        {
            return true;
        }

        return TryAddPanel(key, width, height, out piece);
    }

    private bool TryAddPanel(SpriteKey key, float width, float height, out Rectangle piece)
    {
        piece = default;
        if (!TryPlace(key, (int)width + 2, (int)height + 2, out var place))
        {
            return false;
        }

        var box = new Rectangle(place.X + 1, place.Y + 1, width, height);
        Render(() => RoundedSlices.Draw(source, box, MathF.Min(key.Radius, MathF.Min(width, height) / 2f), Color.White));
        piece = pieces[key] = Flip(box, inset: 0);
        return true;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    // A render texture without the depth buffer the library would attach: nothing drawn into the cache is depth
    // tested, and a depth buffer this size would hold 16 MB for nothing.
    private static unsafe RenderTexture2D LoadColorTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D { Id = framebuffer, Texture = texture };
        if (!complete)
        {
            Raylib.UnloadRenderTexture(target);
            return Raylib.LoadRenderTexture(width, height);
        }

        return target;
    }

    private bool TryPlace(SpriteKey key, int width, int height, out Rectangle place)
    {
        place = default;
        if (width > Side || height > Side)
        {
            return false;
        }

        if (!Fits(width, height))
        {
            if (wipesThisFrame > 0)
            {
                return false;
            }

            wipesThisFrame++;
            _ = Wipe();
        }

        place = Reserve(width, height);
        return true;
    }

    private bool Fits(int width, int height) =>
        shelfX + width + Gap <= Side
            ? shelfY + Math.Max(shelfHeight, height + Gap) <= Side
            : shelfY + shelfHeight + height + Gap <= Side;

    private Rectangle Reserve(int width, int height)
    {
        if (shelfX + width + Gap > Side)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }

        var place = new Rectangle(shelfX + Gap, shelfY + Gap, width, height);
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return place;
    }

    // Clears to transparent white and puts the white block and disc back in the two places kept for them first.
    // The two always land in the same places, so the sprites the first wipe reports stay true after every later one.
    private ShapeSprites Wipe()
    {
        pieces.Clear();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        Raylib.EndTextureMode();
        shelfX = 0;
        shelfY = 0;
        shelfHeight = 0;
        var white = Reserve(4, 4);
        var discs = source.Discs.Select(disc => (From: disc, To: Reserve((int)disc.Width, (int)disc.Height))).ToArray();
        Render(() =>
        {
            Raylib.DrawTexturePro(source.Texture, source.White, white, Vector2.Zero, 0f, Color.White);
            foreach (var (from, to) in discs)
            {
                Raylib.DrawTexturePro(source.Texture, from, to, Vector2.Zero, 0f, Color.White);
            }
        });
        return new ShapeSprites(target.Texture, Flip(white, inset: 1), discs.Select(d => Flip(d.To, inset: 0)).ToArray());
    }

    // Draws into the texture keeping it straight white: colour stays white, coverage adds up as alpha does.
    private void Render(Action draw)
    {
        Raylib.BeginTextureMode(target);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        using (fonts.ShareWithShapes())
        {
            draw();
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    // A render texture's rows run bottom up: a piece drawn at the top sits at the texture's bottom. Pieces are kept
    // where they lie in the texture; drawing one upright takes its rectangle with the height negated.
    private static Rectangle Flip(Rectangle place, int inset) =>
        new(place.X + inset, Side - place.Y - place.Height + inset, place.Width - 2 * inset, place.Height - 2 * inset);

    private readonly record struct SpriteKey(string Text, float Width, float Height, FontWeight Weight, float Radius = 0f);
}
