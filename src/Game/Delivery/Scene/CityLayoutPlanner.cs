/*
 * Turns an authored CityPlan into a finished CityLayout. Plan lays the street grid first, because
 * lots, blocks and terrain heights are read from it, then places the apartments and the shop, and
 * gives the quarters nobody claimed to gardens. The finished shop and decor then feed
 * CityNavPieces, which cuts the walkable surfaces. Ground points go through OnGround, where height
 * depends on z alone, so streets running east to west stay level. No state is kept between calls.
 */
using System.Numerics;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>Works out a city's lots and points from its plan: apartments, shop, squares and the gardens left over.</summary>
internal static class CityLayoutPlanner
{
    /// <summary>The loading points beside the shop door, along the kerb.</summary>
    private static readonly float[] LoadingOffsets = [-2.4f, 0f, 2.4f];

    /// <summary>How far along the street (south) from the door the city's first moto waits, clear of the loading points.</summary>
    private const float FirstMotoOffset = -6f;

    private const int QueueLength = 4;
    /// <summary>
    /// Counting from 1, the four waiting places lie 1.9, 2.8, 3.7 and 4.6 north of the point in
    /// front of the shop.
    /// </summary>
    private const float QueueSpacing = 0.9f;

    public static CityLayout Plan(CityPlan plan, int index, float westX)
    {
        var grid = new StreetGrid(westX, plan.Columns, plan.Rows, plan.RisePerRow);
        var apartments = new ApartmentLot[plan.Apartments.Count];
        for (var a = 0; a < apartments.Length; a++)
        {
            // An apartment's place in the plan's list is its number, so reordering that list
            // renumbers the buildings.
            apartments[a] = Apartment(grid, plan, index, a);
        }

        var shop = Shop(grid, plan.Shop);
        // Worked out once and shared, so the stroll spots, walkways and obstacles all refer to the
        // same squares.
        var decor = Decor(grid, plan);
        var bounds = grid.Bounds;
        return new CityLayout
        {
            Index = index,
            Style = plan.Style,
            Palette = plan.Palette,
            Grid = grid,
            Center = OnGround(grid, bounds.Center.X, bounds.Center.Y, 0f),
            Shop = shop,
            Apartments = apartments,
            FixedApartments = plan.FixedApartments,
            Decor = decor,
            RoamingPoints = Intersections(grid),
            StrollSpots = [.. decor.SelectMany(d => d.StrollSpots)],
            BonusCarEntry = new Vector3(bounds.X0 - 8f, 0f, -LaneInset),
            RoadPieces = CityNavPieces.Roads(grid),
            WalkwayPieces = CityNavPieces.Walkways(grid, shop, decor),
            Obstacles = CityNavPieces.Obstacles(grid, decor),
        };
    }

    /// <summary>A first moto's waiting point: on the road a few metres along the kerb from the city's shop door.</summary>
    public static Vector3 FirstMotoPosition(CityLayout city) =>
        OnGround(city.Grid, city.Shop.Door.X, city.Shop.Door.Z + FirstMotoOffset, 0f);

    /// <summary>
    /// MaxFloors must not be below MinFloors, or the remainder that picks the floors breaks down;
    /// one below gives a division by zero. With 3 to 6 floors, apartment 2 of city 1 gets 3 + (14 +
    /// 3) % 4 = 4.
    /// </summary>
    private static ApartmentLot Apartment(StreetGrid grid, CityPlan plan, int city, int a)
    {
        var slot = plan.Apartments[a];
        var lot = grid.Lot(slot.Column, slot.Row, slot.Slot);
        var footprint = lot.Inset(plan.Setback);
        var east = StreetGrid.FacesEast(slot.Slot);
        var terrain = grid.Terrain;
        // Heights vary by number in a fixed pattern, so the skyline is uneven but the same on every run.
        var floors = plan.MinFloors + (((a * 7) + (city * 3)) % (plan.MaxFloors - plan.MinFloors + 1));
        // On a slope the roof is measured from the higher end of the footprint and the base from
        // the lower one. With ends at 1.0 and 1.6, the walls start from 1.0 and the floors are
        // counted from 1.6, so no gap opens at the low end and no floor is lost at the high end.
        var high = MathF.Max(terrain.HeightAt(footprint.Z0), terrain.HeightAt(footprint.Z1)) + KerbHeight;
        return new ApartmentLot
        {
            Index = a,
            Column = slot.Column,
            Row = slot.Row,
            Lot = lot,
            Footprint = footprint,
            Facing = east ? Vector3.UnitX : -Vector3.UnitX,
            Base = MathF.Min(terrain.HeightAt(footprint.Z0), terrain.HeightAt(footprint.Z1)) + KerbHeight,
            FrontGround = terrain.HeightAt(footprint.Center.Y) + KerbHeight,
            Top = high + (floors * FloorHeight),
            Floors = floors,
            DropOff = Kerbside(grid, slot, lot.Center.Y, east),
            CustomerPoint = PavementFront(grid, slot, lot.Center.Y, east),
            ColorIndex = a + city,
        };
    }

    /// <summary>
    /// Unlike an apartment, the shop takes its base from the higher end of its footprint, so its
    /// floor does not sink below the ground there.
    /// </summary>
    private static ShopLot Shop(StreetGrid grid, BlockSlot slot)
    {
        var lot = grid.Lot(slot.Column, slot.Row, slot.Slot);
        var footprint = lot.Inset(0.4f);
        var east = StreetGrid.FacesEast(slot.Slot);
        var facing = east ? Vector3.UnitX : -Vector3.UnitX;
        var z = lot.Center.Y;
        // The door point lies in the near lane of the road, not at the wall; the loading points
        // spread along the street from it.
        var door = Kerbside(grid, slot, z, east);
        var pavement = PavementFront(grid, slot, z, east);
        // The wall on the street side. Facing.X is 1 or -1, so one formula serves both directions:
        // with the front at 20 and facing east, the inside point is at 18 and the package point at
        // 20.2.
        var frontX = east ? footprint.X1 : footprint.X0;
        var terrain = grid.Terrain;
        return new ShopLot
        {
            Column = slot.Column,
            Row = slot.Row,
            Lot = lot,
            Footprint = footprint,
            Facing = facing,
            Base = MathF.Max(terrain.HeightAt(footprint.Z0), terrain.HeightAt(footprint.Z1)) + KerbHeight,
            Door = door,
            LoadingPoints = [.. LoadingOffsets.Select(dz => OnGround(grid, door.X, door.Z + dz, 0f))],
            InsidePoint = OnGround(grid, frontX - (facing.X * 2f), z, KerbHeight),
            PackagePoint = OnGround(grid, frontX + (facing.X * 0.2f), z - 1.6f, KerbHeight + 1.4f),
            QueuePoints = [.. Enumerable.Range(1, QueueLength).Select(k => OnGround(grid, pavement.X, pavement.Z + 1f + (k * QueueSpacing), KerbHeight))],
        };
    }

    /// <summary>In the near lane of the street a lot fronts, level with the lot's middle.</summary>
    private static Vector3 Kerbside(StreetGrid grid, BlockSlot slot, float z, bool east)
    {
        // Column c lies between lines c and c + 1, so an east-facing lot uses the line after it
        // and a west-facing one the line before. With a road 8 wide and an inset of 2, a line at
        // 40 gives 38 or 42.
        var x = east
            ? grid.ColumnLines[slot.Column + 1] - (RoadWidth / 2f) + LaneInset
            : grid.ColumnLines[slot.Column] + (RoadWidth / 2f) - LaneInset;
        return OnGround(grid, x, z, 0f);
    }

    /// <summary>On the pavement in front of a lot, level with its middle.</summary>
    private static Vector3 PavementFront(StreetGrid grid, BlockSlot slot, float z, bool east)
    {
        // Measured from the block rather than the lot, because the pavement strip runs along the
        // block's edge; half its width puts the point mid-strip.
        var block = grid.Block(slot.Column, slot.Row);
        var x = east ? block.X1 - (PavementWidth / 2f) : block.X0 + (PavementWidth / 2f);
        return OnGround(grid, x, z, KerbHeight);
    }

    /// <summary>
    /// Listed row by row, so the crossing of row line j and column line i is at j times the number
    /// of column lines, plus i.
    /// </summary>
    private static Vector3[] Intersections(StreetGrid grid) =>
        [.. from z in grid.RowLines from x in grid.ColumnLines select OnGround(grid, x, z, 0f)];

    /// <summary>
    /// Squares come first in the result, then gardens, row by row. Overlapping entries in the plan
    /// raise no error, since the set simply absorbs a repeated quarter.
    /// </summary>
    private static DecorLot[] Decor(StreetGrid grid, CityPlan plan)
    {
        var used = new HashSet<(int, int, LotSlot)>();
        void Take(int c, int r, LotSlot slot)
        {
            // Halves and whole blocks are split into quarters because the search for free ground
            // tests quarters only. A slot that is already a quarter stands for itself.
            LotSlot[] quarters = slot switch
            {
                LotSlot.West => [LotSlot.SouthWest, LotSlot.NorthWest],
                LotSlot.East => [LotSlot.SouthEast, LotSlot.NorthEast],
                LotSlot.Whole => [LotSlot.SouthWest, LotSlot.SouthEast, LotSlot.NorthWest, LotSlot.NorthEast],
                _ => [slot],
            };
            foreach (var q in quarters)
            {
                used.Add((c, r, q));
            }
        }

        // The shop, apartments and squares must all be claimed before the search below, or a
        // garden would be laid under them.
        Take(plan.Shop.Column, plan.Shop.Row, plan.Shop.Slot);
        foreach (var apartment in plan.Apartments)
        {
            Take(apartment.Column, apartment.Row, apartment.Slot);
        }

        var decor = new List<DecorLot>();
        foreach (var (c, r, kind) in plan.Squares)
        {
            Take(c, r, LotSlot.Whole);
            decor.Add(SquareDressing.Square(grid, grid.Lot(c, r, LotSlot.Whole), kind));
        }

        for (var r = 0; r < plan.Rows; r++)
        {
            for (var c = 0; c < plan.Columns; c++)
            {
                foreach (var q in new[] { LotSlot.SouthWest, LotSlot.SouthEast, LotSlot.NorthWest, LotSlot.NorthEast })
                {
                    if (!used.Contains((c, r, q)))
                    {
                        // The last argument is shared by the quarters of a block and differs by
                        // one between neighbouring blocks: column 1, row 2 passes 3.
                        decor.Add(SquareDressing.Garden(grid, grid.Lot(c, r, q), c + r));
                    }
                }
            }
        }

        return [.. decor];
    }

    /// <summary>A point at ground (x, z), <paramref name="lift"/> above the terrain.</summary>
    public static Vector3 OnGround(StreetGrid grid, float x, float z, float lift) => new(x, grid.Terrain.HeightAt(z) + lift, z);
}
