using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The street grid of one city: north-south streets at <see cref="ColumnLines"/>, east-west streets at
/// <see cref="RowLines"/> (row 0 is the trunk road), the blocks between them and the lots inside the blocks.
/// </summary>
public sealed class StreetGrid
{
    private readonly float[] columnLines;
    private readonly float[] rowLines;

    /// <summary>A grid of <paramref name="columns"/> × <paramref name="rows"/> blocks whose west street runs at <paramref name="westX"/>.</summary>
    public StreetGrid(float westX, int columns, int rows, float risePerRow)
    {
        Columns = columns;
        Rows = rows;
        columnLines = new float[columns + 1];
        rowLines = new float[rows + 1];
        for (var i = 0; i <= columns; i++)
        {
            columnLines[i] = westX + (RoadWidth / 2f) + (i * Pitch);
        }

        for (var j = 0; j <= rows; j++)
        {
            rowLines[j] = j * Pitch;
        }

        Terrain = new CityTerrain(rowLines, RoadWidth, risePerRow);
        Bounds = new GroundRect(westX, -RoadWidth / 2f, columnLines[^1] + (RoadWidth / 2f), rowLines[^1] + (RoadWidth / 2f));
    }

    /// <summary>Blocks from west to east.</summary>
    public int Columns { get; }

    /// <summary>Blocks from south to north.</summary>
    public int Rows { get; }

    /// <summary>Centre lines (x) of the north-south streets, west to east.</summary>
    public IReadOnlyList<float> ColumnLines => columnLines;

    /// <summary>Centre lines (z) of the east-west streets, south to north; row 0 is the trunk road.</summary>
    public IReadOnlyList<float> RowLines => rowLines;

    /// <summary>The ground heights.</summary>
    public CityTerrain Terrain { get; }

    /// <summary>The grid from the outer edge of its outer streets.</summary>
    public GroundRect Bounds { get; }

    /// <summary>Block (<paramref name="column"/>, <paramref name="row"/>), pavement included.</summary>
    public GroundRect Block(int column, int row) => new(
        columnLines[column] + (RoadWidth / 2f), rowLines[row] + (RoadWidth / 2f),
        columnLines[column + 1] - (RoadWidth / 2f), rowLines[row + 1] - (RoadWidth / 2f));

    /// <summary>The lot of a slot of a block, inside the block's pavement.</summary>
    public GroundRect Lot(int column, int row, LotSlot slot)
    {
        var inner = Block(column, row).Inset(PavementWidth);
        var half = (inner.Width - LotGutter) / 2f;
        return slot switch
        {
            LotSlot.SouthWest => inner with { X1 = inner.X0 + half, Z1 = inner.Z0 + half },
            LotSlot.SouthEast => inner with { X0 = inner.X1 - half, Z1 = inner.Z0 + half },
            LotSlot.NorthWest => inner with { X1 = inner.X0 + half, Z0 = inner.Z1 - half },
            LotSlot.NorthEast => inner with { X0 = inner.X1 - half, Z0 = inner.Z1 - half },
            LotSlot.West => inner with { X1 = inner.X0 + half },
            LotSlot.East => inner with { X0 = inner.X1 - half },
            _ => inner,
        };
    }

    /// <summary>Whether a lot of this slot fronts the street east of its block (else the one west of it).</summary>
    public static bool FacesEast(LotSlot slot) => slot is LotSlot.SouthEast or LotSlot.NorthEast or LotSlot.East;

    /// <summary>A walkable piece over <paramref name="rect"/> lying <paramref name="lift"/> above the ground.</summary>
    public WalkablePiece Piece(GroundRect rect, NavArea area, float lift) =>
        new(rect, Terrain.HeightAt(rect.Z0) + lift, Terrain.HeightAt(rect.Z1) + lift, area);
}
