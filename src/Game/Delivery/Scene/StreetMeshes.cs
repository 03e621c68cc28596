using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A city's streets as drawn: asphalt with centre lines, zebra crossings, raised pavements with kerbs, the grass of
/// the lots and street lamps at the block corners (their heads glow). The paths and plazas of the squares belong to
/// the bought city and are laid with them.
/// </summary>
internal static class StreetMeshes
{
    private const float PaintLift = 0.012f;
    private const float LampHeight = 3.2f;

    /// <summary>Crossings are white in every city, whatever colour its lane lines are.</summary>
    private static readonly Color ZebraPaint = Color.FromHex("#F6F6F2");

    public static (SceneryMesh Streets, SceneryMesh Lamps) Build(CityLayout city)
    {
        var streets = new SceneryMesh();
        var lamps = new SceneryMesh();
        var p = city.Palette;
        var grid = city.Grid;
        foreach (var piece in city.RoadPieces)
        {
            streets.Top(piece.Rect, piece.SouthHeight, piece.NorthHeight, p.Road);
            var isStreet = MathF.Abs(piece.Rect.Width - piece.Rect.Depth) > 0.01f;
            if (isStreet)
            {
                StreetMarkings.CentreDashes(streets, piece, alongX: piece.Rect.Width > piece.Rect.Depth, p.RoadLine);
            }
        }

        foreach (var rect in CityNavPieces.Crossings(grid))
        {
            StreetMarkings.Zebra(streets, grid.Piece(rect, NavArea.Walkway, 0f), ZebraPaint);
        }

        for (var r = 0; r < grid.Rows; r++)
        {
            for (var c = 0; c < grid.Columns; c++)
            {
                var block = grid.Block(c, r);
                foreach (var strip in CityNavPieces.PavementRing(block))
                {
                    var piece = grid.Piece(strip, NavArea.Walkway, KerbHeight);
                    streets.Slab(strip, piece.SouthHeight, piece.NorthHeight, KerbHeight + 0.1f, p.Pavement, p.Kerb);
                }

                var lot = grid.Piece(block.Inset(PavementWidth), NavArea.Ground, KerbHeight);
                streets.Slab(lot.Rect, lot.SouthHeight, lot.NorthHeight, KerbHeight + 0.1f, p.Grass, p.Kerb);
                AddLamp(streets, lamps, grid, block.X0 + 0.5f, block.Z0 + 0.5f, p);
                AddLamp(streets, lamps, grid, block.X1 - 0.5f, block.Z1 - 0.5f, p);
            }
        }

        return (streets, lamps);
    }

    /// <summary>Paths and plazas of the squares and the shop's forecourt, laid over the lot grass.</summary>
    public static void AddPaving(SceneryMesh mesh, CityLayout city)
    {
        var grid = city.Grid;
        var paving = city.Palette.Pavement;
        foreach (var square in city.Decor)
        {
            var rects = square.Kind switch
            {
                DecorKind.Park => SquareDressing.ParkPaths(square.Lot),
                DecorKind.Plaza => [square.Lot],
                _ => [],
            };
            foreach (var rect in rects)
            {
                var piece = grid.Piece(rect, NavArea.Walkway, KerbHeight + PaintLift);
                mesh.Top(rect, piece.SouthHeight, piece.NorthHeight, paving);
            }
        }

        var forecourt = grid.Piece(city.Shop.Lot, NavArea.Walkway, KerbHeight + PaintLift);
        mesh.Top(forecourt.Rect, forecourt.SouthHeight, forecourt.NorthHeight, paving);
    }

    private static void AddLamp(SceneryMesh posts, SceneryMesh heads, StreetGrid grid, float x, float z, CityPalette p)
    {
        var foot = new Vector3(x, grid.Terrain.HeightAt(z) + KerbHeight, z);
        posts.Prism(foot, 0.07f, LampHeight, 5, p.Trim.Scaled(0.45f));
        heads.Gem(foot + new Vector3(0f, LampHeight + 0.1f, 0f), new Vector3(0.22f, 0.16f, 0.22f), Color.White);
    }
}
