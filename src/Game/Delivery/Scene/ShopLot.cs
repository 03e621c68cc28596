using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A city's shop: its lot and footprint, the loading points on the road in front, the shoppers' queue on the
/// pavement, the point inside the shop that shoppers walk to, and where packages leave the counter.
/// </summary>
public sealed record ShopLot
{
    /// <summary>Block column of the shop.</summary>
    public required int Column { get; init; }

    /// <summary>Block row of the shop.</summary>
    public required int Row { get; init; }

    /// <summary>The lot the shop stands on.</summary>
    public required GroundRect Lot { get; init; }

    /// <summary>The building's footprint.</summary>
    public required GroundRect Footprint { get; init; }

    /// <summary>Unit direction from the shop to the street it fronts.</summary>
    public required Vector3 Facing { get; init; }

    /// <summary>Height of the shop's floor.</summary>
    public required float Base { get; init; }

    /// <summary>The loading point vehicles use while the city has only its free moto: on the road at the door.</summary>
    public required Vector3 Door { get; init; }

    /// <summary>The loading points once motos are rented: along the kerb in front, the door's point among them.</summary>
    public required IReadOnlyList<Vector3> LoadingPoints { get; init; }

    /// <summary>A point inside the shop, on its walkable floor: where shoppers go.</summary>
    public required Vector3 InsidePoint { get; init; }

    /// <summary>Where packages fly from: at the counter window on the front, at chest height.</summary>
    public required Vector3 PackagePoint { get; init; }

    /// <summary>Where shoppers line up on the pavement beside the door, nearest first.</summary>
    public required IReadOnlyList<Vector3> QueuePoints { get; init; }
}
