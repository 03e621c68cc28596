using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Where one city's shop stands in the world, as the world builder hands it over: the point its sign floats at
/// and, when the scenery has them, the building's successive looks, lowest first.
/// </summary>
public sealed record DeliveryShopSpot(Vector3 Sign)
{
    /// <summary>The shop building's looks; only the one its levels have reached shows.</summary>
    public IReadOnlyList<GameObject> Looks { get; init; } = [];
}
