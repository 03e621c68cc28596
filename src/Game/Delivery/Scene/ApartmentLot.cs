using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One apartment building of a city: its lot and footprint in block (<see cref="Column"/>, <see cref="Row"/>), the
/// street side it faces, its height, the drop-off on the road in front where vehicles hand orders over, and the
/// point on the pavement in front where its walkers appear.
/// </summary>
public sealed record ApartmentLot
{
    /// <summary>Apartment number within its city (the index the save keys and arrays use).</summary>
    public required int Index { get; init; }

    /// <summary>Block column, counted from the city's west side.</summary>
    public required int Column { get; init; }

    /// <summary>Block row, counted from the city's south side (the trunk road).</summary>
    public required int Row { get; init; }

    /// <summary>The whole lot inside the pavement; empty ground shows here while the apartment is for sale.</summary>
    public required GroundRect Lot { get; init; }

    /// <summary>The building's footprint.</summary>
    public required GroundRect Footprint { get; init; }

    /// <summary>Unit direction from the building to the street it fronts.</summary>
    public required Vector3 Facing { get; init; }

    /// <summary>Height of the lowest ground under the building (on a slope the body reaches down to it).</summary>
    public required float Base { get; init; }

    /// <summary>Height of the ground at the building's front.</summary>
    public required float FrontGround { get; init; }

    /// <summary>Height of the eaves (flat roof or foot of the pitched roof).</summary>
    public required float Top { get; init; }

    /// <summary>Number of storeys, which sets the rows of windows.</summary>
    public required int Floors { get; init; }

    /// <summary>Where a delivery vehicle stops: on the road in front, in the lane next to the kerb.</summary>
    public required Vector3 DropOff { get; init; }

    /// <summary>Where walkers step out: on the pavement in front of the door.</summary>
    public required Vector3 CustomerPoint { get; init; }

    /// <summary>Picks the wall and roof colours from the city's palette.</summary>
    public required int ColorIndex { get; init; }
}
