namespace IdleWorlds.Game.Delivery;

/// <summary>The tap button over a bonus train.</summary>
public sealed class BonusTrainButton : LaneVehicleButton
{
}
