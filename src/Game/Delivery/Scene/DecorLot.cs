using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>A lot without a building: a park, a plaza or a garden, with its trees and the spots walkers stroll to.</summary>
public sealed record DecorLot(DecorKind Kind, GroundRect Lot, IReadOnlyList<Vector3> Trees, IReadOnlyList<Vector3> StrollSpots);
