/*
 * Checks ShelfPacking.Pack by the properties of its result instead of exact positions: pieces stay
 * inside the sheet, keep their gaps, and waste little space. Places are read by index, so they
 * must come back in the order of the sizes given.
 */
using IdleWorlds.Desktop.Rendering;

namespace IdleWorlds.Desktop.Tests.Interface;

/// <summary>The packing that lays the glyph pages of every face and size out on one texture.</summary>
public sealed class ShelfPackingTests
{
    /// <summary>
    /// Each array is a flat list of width and height pairs, so the first one holds three pieces:
    /// 512×256, 256×128 and 4×4. The number after it is the gap.
    /// </summary>
    public static TheoryData<int[], int> Sheets => new()
    {
        { [512, 256, 256, 128, 4, 4], 2 },
        { [1024, 1024, 512, 512, 256, 256, 256, 256, 128, 128, 64, 64, 4, 4], 2 },
        { [300, 20, 20, 300, 7, 300, 100, 100, 50, 10], 3 },
        { [64, 64], 0 },
        { [4, 4], 2 },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_piece_lies_inside_the_sheet_and_keeps_its_gap_from_the_others(int[] sides, int gap)
    {
        var sizes = Enumerable.Range(0, sides.Length / 2).Select(i => (sides[2 * i], sides[2 * i + 1])).ToList();

        var (width, height, places) = ShelfPacking.Pack(sizes, gap);

        Assert.Equal(sizes.Count, places.Length);
        for (var i = 0; i < sizes.Count; i++)
        {
            var (x, y) = places[i];
            Assert.True(x >= gap && y >= gap && x + sizes[i].Item1 + gap <= width && y + sizes[i].Item2 + gap <= height, $"piece {i} at ({x}, {y}) lies inside the {width}x{height} sheet with its gap");
            for (var j = 0; j < i; j++)
            {
                // Two rectangles are apart if one lies a full gap beyond the other on at least one
                // axis. With gap 2, a piece at x 2 and 512 wide allows a right-hand neighbour from
                // x 516.
                var apart = x >= places[j].X + sizes[j].Item1 + gap || places[j].X >= x + sizes[i].Item1 + gap
                    || y >= places[j].Y + sizes[j].Item2 + gap || places[j].Y >= y + sizes[i].Item2 + gap;
                Assert.True(apart, $"pieces {j} and {i} keep {gap} texels apart");
            }
        }
    }

    [Fact]
    public void The_sheet_is_not_much_larger_than_its_pieces()
    {
        var sizes = new List<(int, int)> { (1024, 1024), (1024, 1024), (1024, 512), (1024, 512), (512, 512), (512, 512), (512, 512), (512, 512), (512, 256), (512, 256), (512, 256), (512, 256), (4, 4) };

        var (width, height, _) = ShelfPacking.Pack(sizes, gap: 2);

        var pieces = sizes.Sum(size => (long)size.Item1 * size.Item2);
        // The pieces cover 4,718,608 texels, so the sheet may have at most 7,077,912, half as much
        // again.
        Assert.InRange((long)width * height, pieces, pieces * 3 / 2);
    }

    [Fact]
    public void Nothing_to_pack_gives_an_empty_sheet_of_its_margins()
    {
        var (_, height, places) = ShelfPacking.Pack([], gap: 2);

        Assert.Empty(places);
        // Just the top and bottom margins of 2 remain; the width is not checked.
        Assert.Equal(4, height);
    }
}
