using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The bonus boats on the rivers and the sea; tapping one offers a reward in the shared pop-up.</summary>
public sealed class BoatManager : LaneScheduler
{
    /// <summary>The scene's boat lanes, or null.</summary>
    public static BoatManager? Instance => Scene.Current?.Instance<BoatManager>();

    public Template? boat;
    public Template? boatButton;
    public bool[] boatOn = [];

    /// <inheritdoc />
    protected override Template? VehicleTemplate => boat;

    /// <inheritdoc />
    protected override Template? ButtonTemplate => boatButton;

    /// <inheritdoc />
    protected override bool[] LaneOn => boatOn;

    /// <summary>Sends a boat down lane <paramref name="whichCity"/>.</summary>
    public void addBoat(int whichCity) => Spawn(whichCity);

    /// <inheritdoc />
    protected override void MarkPending(BonusVehicles? dispatch) => dispatch?.setBonusBoat();
}
