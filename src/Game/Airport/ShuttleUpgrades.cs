namespace IdleWorlds.Game.Airport;

/// <summary>The shuttle pads tab: every pad is paid for, with no tutorial branch.</summary>
public sealed class ShuttleUpgrades : LanePanel
{
    /// <summary>The scene's shuttle pads tab, or null.</summary>
    public static ShuttleUpgrades? Instance => Platform.Scene.Current?.Instance<ShuttleUpgrades>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Shuttle;

    /// <inheritdoc />
    protected override string LevelWord => "shuttleLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedShuttle";

    /// <inheritdoc />
    public override float checkPrice(int whichLevel, int whichTerminal) => LaneLevels.Price(whichTerminal switch { _ => 150000f }, whichLevel);

    /// <inheritdoc />
    public override int checkCapacity(int whichLevel) => LaneLevels.PadCapacity(whichLevel);

    /// <inheritdoc />
    public override float checkTicketPrice(int whichLevel, int whichTerminal) => LaneLevels.PadTicket(whichTerminal switch { _ => 500f }, whichLevel);

    /// <inheritdoc />
    protected override void RefreshLanes() => SpaceShuttlesManager.Instance?.getSavedStatus();
}
