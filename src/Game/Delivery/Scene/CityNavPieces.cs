using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The pieces of ground a city's navigation surfaces are built from. Roads: one square per intersection and one
/// piece per street between two intersections, so every street of a hillside city is a single ramp. Walkways: a ring
/// of pavement round every block, a zebra crossing at each end of every street that has pavement on both sides, and
/// the paths of the squares and the shop's floor. Neighbouring pieces meet edge to edge.
/// </summary>
internal static class CityNavPieces
{
    private const float HalfRoad = RoadWidth / 2f;

    public static IReadOnlyList<WalkablePiece> Roads(StreetGrid grid)
    {
        var pieces = new List<WalkablePiece>();
        var xs = grid.ColumnLines;
        var zs = grid.RowLines;
        for (var j = 0; j < zs.Count; j++)
        {
            for (var i = 0; i < xs.Count; i++)
            {
                pieces.Add(Road(grid, new GroundRect(xs[i] - HalfRoad, zs[j] - HalfRoad, xs[i] + HalfRoad, zs[j] + HalfRoad)));
                if (i + 1 < xs.Count)
                {
                    pieces.Add(Road(grid, new GroundRect(xs[i] + HalfRoad, zs[j] - HalfRoad, xs[i + 1] - HalfRoad, zs[j] + HalfRoad)));
                }

                if (j + 1 < zs.Count)
                {
                    pieces.Add(Road(grid, new GroundRect(xs[i] - HalfRoad, zs[j] + HalfRoad, xs[i] + HalfRoad, zs[j + 1] - HalfRoad)));
                }
            }
        }

        return pieces;
    }

    public static IReadOnlyList<WalkablePiece> Walkways(StreetGrid grid, ShopLot shop, IReadOnlyList<DecorLot> decor)
    {
        var pieces = new List<WalkablePiece>();
        for (var r = 0; r < grid.Rows; r++)
        {
            for (var c = 0; c < grid.Columns; c++)
            {
                pieces.AddRange(PavementRing(grid.Block(c, r)).Select(rect => Pavement(grid, rect)));
            }
        }

        AddCrossings(grid, pieces);
        var front = shop.Facing.X < 0f ? shop.Lot.X0 : shop.Lot.X1;
        var floorDepth = shop.Footprint.Width * 0.7f;
        var floor = GroundRect.Around(front - (shop.Facing.X * floorDepth / 2f), shop.Lot.Center.Y, floorDepth, PathWidth);
        pieces.Add(Pavement(grid, floor));
        foreach (var square in decor)
        {
            if (square.Kind == DecorKind.Park)
            {
                pieces.AddRange(SquareDressing.ParkPaths(square.Lot).Select(rect => Pavement(grid, rect)));
            }
            else if (square.Kind == DecorKind.Plaza)
            {
                pieces.Add(Pavement(grid, square.Lot));
            }
        }

        return pieces;
    }

    public static IReadOnlyList<WalkablePiece> Obstacles(StreetGrid grid, IReadOnlyList<DecorLot> decor) =>
        [.. decor
            .Where(d => d.Kind is DecorKind.Park or DecorKind.Plaza)
            .Select(d => grid.Piece(
                GroundRect.Around(d.Lot.Center.X, d.Lot.Center.Y, SquareDressing.CentrepieceHalf * 2f, SquareDressing.CentrepieceHalf * 2f),
                NavArea.Obstacle,
                KerbHeight))];

    /// <summary>The four pavement strips round a block: south and north full width, west and east between them.</summary>
    public static IEnumerable<GroundRect> PavementRing(GroundRect block)
    {
        yield return block with { Z1 = block.Z0 + PavementWidth };
        yield return block with { Z0 = block.Z1 - PavementWidth };
        yield return new GroundRect(block.X0, block.Z0 + PavementWidth, block.X0 + PavementWidth, block.Z1 - PavementWidth);
        yield return new GroundRect(block.X1 - PavementWidth, block.Z0 + PavementWidth, block.X1, block.Z1 - PavementWidth);
    }

    /// <summary>
    /// Crossings lie over the road at each end of a street, as wide as the pavement they join. East-west streets get
    /// them where there is pavement north and south (row 0 has the trunk's promenade to its south); north-south streets
    /// where there are blocks east and west, and the outer two at their south end, where the trunk's pavement comes in.
    /// </summary>
    public static IEnumerable<GroundRect> Crossings(StreetGrid grid)
    {
        var xs = grid.ColumnLines;
        var zs = grid.RowLines;
        for (var j = 0; j < grid.Rows; j++)
        {
            for (var i = 0; i < grid.Columns; i++)
            {
                var z0 = zs[j] - HalfRoad;
                var z1 = zs[j] + HalfRoad;
                yield return new GroundRect(xs[i] + HalfRoad, z0, xs[i] + HalfRoad + PavementWidth, z1);
                yield return new GroundRect(xs[i + 1] - HalfRoad - PavementWidth, z0, xs[i + 1] - HalfRoad, z1);
            }
        }

        for (var i = 0; i <= grid.Columns; i++)
        {
            var inner = i > 0 && i < grid.Columns;
            for (var j = 0; j < grid.Rows; j++)
            {
                var x0 = xs[i] - HalfRoad;
                var x1 = xs[i] + HalfRoad;
                if (inner || j == 0)
                {
                    yield return new GroundRect(x0, zs[j] + HalfRoad, x1, zs[j] + HalfRoad + PavementWidth);
                }

                if (inner)
                {
                    yield return new GroundRect(x0, zs[j + 1] - HalfRoad - PavementWidth, x1, zs[j + 1] - HalfRoad);
                }
            }
        }
    }

    private static void AddCrossings(StreetGrid grid, List<WalkablePiece> pieces) =>
        pieces.AddRange(Crossings(grid).Select(rect => grid.Piece(rect, NavArea.Walkway, 0f)));

    private static WalkablePiece Road(StreetGrid grid, GroundRect rect) => grid.Piece(rect, NavArea.Road, 0f);

    private static WalkablePiece Pavement(StreetGrid grid, GroundRect rect) => grid.Piece(rect, NavArea.Walkway, KerbHeight);
}
