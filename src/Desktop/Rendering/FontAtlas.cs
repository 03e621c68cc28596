using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Every face and pixel size of the interface's text rasterised into one texture, with a small block of opaque
/// white beside the glyphs. The renderer starts a new draw call whenever the texture changes, and the software
/// renderer pays dearly for each one; with text of every size and weight, and the shapes (through the white
/// block), on one texture, a whole interface goes out in a handful of draw calls instead of one per element.
/// Smooth-edged discs of a few sizes sit beside them too: a circle or a rounded corner drawn from one is one quad
/// instead of a fan of thin triangles, which the software renderer also pays for.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    // Raylib's own padding for TTF glyphs; drawing widens each glyph's rectangle by it.
    private const int GlyphPadding = 4;

    // Transparent texels between the pieces, so filtering at a piece's edge never reaches its neighbour.
    private const int Gap = 2;

    private const int WhiteSize = 4;

    /// <summary>
    /// Diameters of the discs in texels, each half the one before: a circle is drawn from the smallest that is not
    /// smaller than it, so its rim is never thinned out to a jagged edge by shrinking a big disc a long way.
    /// </summary>
    private static readonly int[] DiscSizes = [128, 64, 32, 16];

    private readonly Font[] faces;
    private readonly Texture2D texture;

    private FontAtlas(Font[] faces, Texture2D texture, Rectangle white, Rectangle[] discs)
    {
        this.faces = faces;
        this.texture = texture;
        White = white;
        Discs = discs;
    }

    /// <summary>The faces, in the order asked for: for each file, each pixel size.</summary>
    public IReadOnlyList<Font> Faces => faces;

    /// <summary>
    /// An opaque white rectangle inside the texture, kept clear of its block's edges so filtering sees only white.
    /// </summary>
    public Rectangle White { get; }

    /// <summary>White discs, largest first, each filling its square, their rims faded over one texel.</summary>
    public IReadOnlyList<Rectangle> Discs { get; }

    /// <summary>The shared texture.</summary>
    public Texture2D Texture => texture;

    /// <summary>Rasterises every file at every size; null when a file holds no usable font. Needs an open window.</summary>
    public static FontAtlas? Build(IReadOnlyList<string> paths, ReadOnlySpan<int> pixelSizes, int[] codepoints)
    {
        var faces = new List<Font>();
        var pages = new List<Raylib_cs.Image>();
        try
        {
            foreach (var path in paths)
            {
                var data = File.ReadAllBytes(path);
                foreach (var size in pixelSizes)
                {
                    GlyphInfo* glyphs;
                    fixed (byte* bytes = data)
                    fixed (int* wanted = codepoints)
                    {
                        glyphs = Raylib.LoadFontData(bytes, data.Length, size, wanted, codepoints.Length, FontType.Default);
                    }

                    if (glyphs == null)
                    {
                        return null;
                    }

                    Rectangle* recs;
                    pages.Add(Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0));
                    faces.Add(new Font
                    {
                        BaseSize = size,
                        GlyphCount = codepoints.Length,
                        GlyphPadding = GlyphPadding,
                        Glyphs = glyphs,
                        Recs = recs,
                    });
                }
            }

            return Combine(faces, pages);
        }
        catch
        {
            Release(faces);
            throw;
        }
        finally
        {
            foreach (var page in pages)
            {
                Raylib.UnloadImage(page);
            }
        }
    }

    public void Dispose()
    {
        Release(faces);
        Raylib.UnloadTexture(texture);
    }

    private static FontAtlas Combine(List<Font> faces, List<Raylib_cs.Image> pages)
    {
        var sizes = pages.Select(page => (page.Width, page.Height)).Append((WhiteSize, WhiteSize)).Concat(DiscSizes.Select(d => (d, d))).ToList();
        var (width, height, places) = ShelfPacking.Pack(sizes, Gap);

        // Gray-and-alpha texels, as the glyph pages are: white everywhere, opaque only where there is ink.
        var texels = new byte[width * height * 2];
        for (var i = 0; i < texels.Length; i += 2)
        {
            texels[i] = 255;
        }

        for (var p = 0; p < pages.Count; p++)
        {
            var source = (byte*)pages[p].Data;
            var rowBytes = pages[p].Width * 2;
            for (var y = 0; y < pages[p].Height; y++)
            {
                new ReadOnlySpan<byte>(source + y * rowBytes, rowBytes).CopyTo(texels.AsSpan(((places[p].Y + y) * width + places[p].X) * 2));
            }
        }

        var whiteAt = places[pages.Count];
        for (var y = 0; y < WhiteSize; y++)
        {
            texels.AsSpan(((whiteAt.Y + y) * width + whiteAt.X) * 2, WhiteSize * 2).Fill(255);
        }

        var discs = new Rectangle[DiscSizes.Length];
        for (var d = 0; d < DiscSizes.Length; d++)
        {
            var at = places[pages.Count + 1 + d];
            PaintDisc(texels, width, at.X, at.Y, DiscSizes[d]);
            discs[d] = new Rectangle(at.X, at.Y, DiscSizes[d], DiscSizes[d]);
        }

        Texture2D texture;
        fixed (byte* data = texels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var placed = new Font[faces.Count];
        for (var f = 0; f < faces.Count; f++)
        {
            var face = faces[f];
            for (var g = 0; g < face.GlyphCount; g++)
            {
                face.Recs[g].X += places[f].X;
                face.Recs[g].Y += places[f].Y;
            }

            face.Texture = texture;
            placed[f] = face;
        }

        var white = new Rectangle(whiteAt.X + 1, whiteAt.Y + 1, WhiteSize - 2, WhiteSize - 2);
        return new FontAtlas(placed, texture, white, discs);
    }

    // Coverage of each texel by the disc, from its centre's distance to the rim: opaque inside, clear outside.
    private static void PaintDisc(byte[] texels, int width, int left, int top, int size)
    {
        var radius = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                texels[((top + y) * width + left + x) * 2 + 1] = (byte)MathF.Round(coverage * 255f);
            }
        }
    }

    private static void Release(IEnumerable<Font> faces)
    {
        foreach (var face in faces)
        {
            Raylib.UnloadFontData(face.Glyphs, face.GlyphCount);
            Raylib.MemFree(face.Recs);
        }
    }
}
