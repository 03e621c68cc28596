namespace IdleWorlds.Game.Delivery;

/// <summary>The tap button over a bonus boat.</summary>
public sealed class BoatButton : LaneVehicleButton
{
}
