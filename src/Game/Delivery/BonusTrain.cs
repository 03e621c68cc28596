using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>A bonus train: tapping it offers a reward of many deliveries in the shared pop-up.</summary>
public sealed class BonusTrain : LaneVehicle
{
    public GameObject? trainButton;

    /// <inheritdoc />
    public override GameObject? ButtonObject { get => trainButton; set => trainButton = value; }

    /// <inheritdoc />
    protected override (float Min, float Max) SpeedRange => (4.5f, 5.2f);

    /// <inheritdoc />
    public override void giveReward() => LaneReward.Offer(Scheduler, whichCity);

    /// <inheritdoc />
    protected override LaneScheduler? FindScheduler() => BonusTrainManager.Instance;
}
