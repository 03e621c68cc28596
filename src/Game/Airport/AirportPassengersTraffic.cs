using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Passenger traffic: how often passengers walk in and ride the train, how fast they walk and how many one train
/// carries. Most values ease over two stages, levels 0 to 50 and 50 to the top.
/// </summary>
public sealed class AirportPassengersTraffic : AirportUpgradePanel
{
    /// <summary>The level where the first stage ends.</summary>
    public const int StageLevel = 50;

    public float minTime = 2f;
    public float maxTime = 3f;
    public float minTimeTrain = 2f;
    public float maxTimeTrain = 3f;
    public float minLeaveTimeTrain = 0.15f;
    public float maxLeaveTimeTrain = 0.95f;
    public float timeBetweenTrains = 10f;
    public float trainCapacity = 3f;
    public float speed = 1f;

    public AirportPassengersTraffic() : base(100) { }

    /// <summary>The scene's passenger-traffic card, or null.</summary>
    public static AirportPassengersTraffic? Instance => Platform.Scene.Current?.Instance<AirportPassengersTraffic>();

    /// <summary>The card with its level read, for readers that may run before it started.</summary>
    public static AirportPassengersTraffic? Ready
    {
        get
        {
            var panel = Instance;
            panel?.EnsureStarted();
            return panel;
        }
    }

    /// <inheritdoc />
    public override string KeyWord => "airportPassengersTraffic";

    /// <inheritdoc />
    protected override bool CompletesUpgradeTip => true;

    /// <inheritdoc />
    protected override string LevelTextValue => Multiplier(Core.UpgradeFactor.FromOne(0.05f, currentLevel));

    /// <inheritdoc />
    protected override string NextLevelTextValue => "+5%";

    /// <inheritdoc />
    public override void updateStatus()
    {
        var t = maxLevel <= 0 ? 1f : currentLevel / (float)maxLevel;
        minTime = Stages(2f, 0.25f, 0.01f);
        maxTime = Stages(3f, 0.35f, 0.025f);
        minTimeTrain = Stages(2f, 0.25f, 0.015f);
        maxTimeTrain = Stages(3f, 0.65f, 0.035f);
        minLeaveTimeTrain = GameMath.Lerp(0.15f, 0.05f, t);
        maxLeaveTimeTrain = GameMath.Lerp(0.95f, 0.35f, t);
        timeBetweenTrains = Stages(10f, 5f, 3f);
        trainCapacity = MathF.Min(3f + 0.5f * currentLevel, 40f);
        speed = Core.UpgradeFactor.FromOne(0.0125f, currentLevel);
    }

    // The second stage spans the levels above 50; a top level of 50 or less leaves it empty, so it ends on c at once
    // rather than dividing by zero.
    private float Stages(float a, float b, float c)
    {
        if (currentLevel < StageLevel)
        {
            return GameMath.Lerp(a, b, currentLevel / (float)StageLevel);
        }

        var span = maxLevel - StageLevel;
        return span <= 0 ? c : GameMath.Lerp(b, c, (currentLevel - StageLevel) / (float)span);
    }
}
