using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>A bonus boat: tapping it offers a reward of many deliveries in the shared pop-up.</summary>
public sealed class Boat : LaneVehicle
{
    public GameObject? boatButton;

    /// <inheritdoc />
    public override GameObject? ButtonObject { get => boatButton; set => boatButton = value; }

    /// <inheritdoc />
    protected override (float Min, float Max) SpeedRange => (3f, 4f);

    /// <inheritdoc />
    public override void giveReward() => LaneReward.Offer(Scheduler, whichCity);

    /// <inheritdoc />
    protected override LaneScheduler? FindScheduler() => BoatManager.Instance;
}
