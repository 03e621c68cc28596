namespace IdleWorlds.Game.Airport;

/// <summary>The rocket pads tab: every pad is paid for, with no tutorial branch.</summary>
public sealed class RocketsUpgrades : LanePanel
{
    /// <summary>The scene's rocket pads tab, or null.</summary>
    public static RocketsUpgrades? Instance => Platform.Scene.Current?.Instance<RocketsUpgrades>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Rocket;

    /// <inheritdoc />
    protected override string LevelWord => "rocketLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedRocket";

    /// <inheritdoc />
    public override float checkPrice(int whichLevel, int whichTerminal) => LaneLevels.Price(whichTerminal switch { 1 => 100000f, 2 => 1000000f, _ => 50000f }, whichLevel);

    /// <inheritdoc />
    public override int checkCapacity(int whichLevel) => LaneLevels.PadCapacity(whichLevel);

    /// <inheritdoc />
    public override float checkTicketPrice(int whichLevel, int whichTerminal) => LaneLevels.PadTicket(whichTerminal switch { 1 => 1000f, 2 => 5000f, _ => 500f }, whichLevel);

    /// <inheritdoc />
    protected override void RefreshLanes() => RocketsManager.Instance?.getSavedStatus();
}
