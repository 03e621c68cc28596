namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Places rectangles side by side on shelves, tallest first, in a sheet about as wide as it is tall. Good enough for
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
        var widest = sizes.Count == 0 ? 0 : sizes.Max(size => size.Width);
        var area = sizes.Sum(size => (long)(size.Width + gap) * (size.Height + gap));
        var width = (int)Math.Max(widest + 2L * gap, (long)Math.Ceiling(Math.Sqrt(area)));
        width = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)width);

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
