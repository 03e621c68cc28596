using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The bonus plane's sky lanes, one over each city. Tapping the plane drops a package that pays where it lands; the
/// plane never opens the pop-up, so its pop-up reward pays only when the scene chooses one.
/// </summary>
public sealed class AirplaneManager : LaneScheduler
{
    /// <summary>The scene's sky lanes, or null.</summary>
    public static AirplaneManager? Instance => Scene.Current?.Instance<AirplaneManager>();

    public Template? airplane;
    public Template? airplaneButton;
    public bool[] airplaneOn = [];

    /// <inheritdoc />
    protected override Template? VehicleTemplate => airplane;

    /// <inheritdoc />
    protected override Template? ButtonTemplate => airplaneButton;

    /// <inheritdoc />
    protected override bool[] LaneOn => airplaneOn;

    /// <summary>Sends the plane down lane <paramref name="whichCity"/>.</summary>
    public void addAirplane(int whichCity) => Spawn(whichCity);

    /// <inheritdoc />
    protected override void MarkPending(BonusVehicles? dispatch) => dispatch?.setBonusAirplane();
}
