namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Places rectangles side by side on shelves, tallest first, in a sheet as wide as a few of the widest. Good enough for
/// a dozen glyph pages, where the tallest-first order leaves little room unused.
/// </summary>
internal static class ShelfPacking
{
    /// <summary>
    /// The sheet's size and each rectangle's top left corner, in the order given; every rectangle is at least
    /// <paramref name="gap"/> texels from the others and from the sheet's edges.
    /// </summary>
    public static (int Width, int Height, (int X, int Y)[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes, int gap)
    {
        // Widths that hold one to four of the widest piece side by side; the least area wins. The texture need not be
        // a power of two wide, and one just over a power of two fits the gaps between pages that fill one exactly.
        var widest = sizes.Count == 0 ? 0 : sizes.Max(size => size.Width);
        var best = PackAt(widest + 2 * gap, sizes, gap);
        for (var across = 2; across <= 4; across++)
        {
            var packed = PackAt(across * (widest + gap) + gap, sizes, gap);
            if ((long)packed.Width * packed.Height < (long)best.Width * best.Height)
            {
                best = packed;
            }
        }

        return best;
    }

    private static (int Width, int Height, (int X, int Y)[] Places) PackAt(int width, IReadOnlyList<(int Width, int Height)> sizes, int gap)
    {
        var places = new (int X, int Y)[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width);
        int x = gap, y = gap, shelf = 0;
        foreach (var i in order)
        {
            if (x + sizes[i].Width + gap > width)
            {
                x = gap;
                y += shelf + gap;
                shelf = 0;
            }

            places[i] = (x, y);
            x += sizes[i].Width + gap;
            shelf = Math.Max(shelf, sizes[i].Height);
        }

        return (width, y + shelf + gap, places);
    }
}
