namespace IdleWorlds.Game.Airport;

/// <summary>The helicopter pads tab: every pad is paid for, with no tutorial branch.</summary>
public sealed class HelicoptersUpgrades : LanePanel
{
    /// <summary>The scene's helicopter pads tab, or null.</summary>
    public static HelicoptersUpgrades? Instance => Platform.Scene.Current?.Instance<HelicoptersUpgrades>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Helicopter;

    /// <inheritdoc />
    protected override string LevelWord => "helicopterLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedHelicopter";

    /// <inheritdoc />
    public override float checkPrice(int whichLevel, int whichTerminal) => LaneLevels.Price(whichTerminal switch { 1 => 200000f, 2 => 2000000f, _ => 20000f }, whichLevel);

    /// <inheritdoc />
    public override int checkCapacity(int whichLevel) => LaneLevels.PadCapacity(whichLevel);

    /// <inheritdoc />
    public override float checkTicketPrice(int whichLevel, int whichTerminal) => LaneLevels.PadTicket(whichTerminal switch { 1 => 1000f, 2 => 5000f, _ => 500f }, whichLevel);

    /// <inheritdoc />
    protected override void RefreshLanes() => HelicoptersManager.Instance?.getSavedStatus();
}
