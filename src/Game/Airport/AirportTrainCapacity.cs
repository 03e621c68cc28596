namespace IdleWorlds.Game.Airport;

/// <summary>The train-capacity card: shows the level plus 3 as the train's size; nothing else reads it yet.</summary>
public sealed class AirportTrainCapacity : AirportUpgradePanel
{
    public int trainCapacity = 3;

    public AirportTrainCapacity() : base(50) { }

    /// <inheritdoc />
    public override string KeyWord => "airportTrainCapacity";

    /// <inheritdoc />
    protected override string LevelTextValue => Invariant(currentLevel + 3);

    /// <inheritdoc />
    protected override string NextLevelTextValue => "+1";

    /// <inheritdoc />
    public override void updateStatus() => trainCapacity = currentLevel + 3;
}
