using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The bonus trains on the railways; tapping one offers a reward in the shared pop-up.</summary>
public sealed class BonusTrainManager : LaneScheduler
{
    /// <summary>The scene's train lanes, or null.</summary>
    public static BonusTrainManager? Instance => Scene.Current?.Instance<BonusTrainManager>();

    public Template? train;
    public Template? trainButton;
    public bool[] trainOn = [];

    /// <inheritdoc />
    protected override Template? VehicleTemplate => train;

    /// <inheritdoc />
    protected override Template? ButtonTemplate => trainButton;

    /// <inheritdoc />
    protected override bool[] LaneOn => trainOn;

    /// <summary>Sends a train down lane <paramref name="whichCity"/>.</summary>
    public void addBoat(int whichCity) => Spawn(whichCity);

    /// <inheritdoc />
    protected override void MarkPending(BonusVehicles? dispatch) => dispatch?.setBonusTrain();
}
