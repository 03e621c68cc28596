using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A fixed lane of a tappable bonus vehicle (boat, train or plane): where it sets off, where it ends, and the food
/// city whose purchase opens it. Lanes run along z, since a lane vehicle stops once its z comes near the end's.
/// </summary>
public sealed record BonusLane(Vector3 Start, Vector3 End, int CityNeeded);
