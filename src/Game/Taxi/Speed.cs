using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi-speed upgrade: 2 % more speed per level for every taxi.</summary>
public sealed class Speed : TaxiPanel
{
    /// <summary>A taxi's speed with no upgrade, in units per second.</summary>
    public const float BaseTaxiSpeed = 25f;

    public static Speed? Instance => Scene.Current?.Instance<Speed>();

    public float startSpeed = 1f;
    public float defaultTaxiSpeed = BaseTaxiSpeed;
    public float currentSpeed = 1f;

    /// <summary>How close to a whole number the multiplier must be to print without decimals: well under one level's step.</summary>
    public const float WholeWithin = 0.005f;

    public Speed() => startPrice = TaxiPrices.SpeedStart;

    /// <summary>The speed multiplier at a level.</summary>
    public static float SpeedAt(float startSpeed, int level) => startSpeed + (startSpeed * 0.02f * level);

    public void updateTaxisSpeed()
    {
        foreach (var taxi in Scene.FindAll<Taxi>())
        {
            taxi.updateSpeedTaxi();
        }
    }

    /// <inheritdoc />
    protected override string LevelKey => TaxiKeys.SpeedLevel;

    /// <inheritdoc />
    protected override int PriceAt(int level) => TaxiPrices.Speed(level, startPrice);

    /// <inheritdoc />
    protected override void ApplyEffect(int level) => currentSpeed = SpeedAt(startSpeed, level);

    /// <inheritdoc />
    // Only float noise is taken for a whole number: a wider band would print level 1's 1.02 as X1, as if nothing was bought.
    protected override string EffectText(int level) => Multiplier(1f + (0.02f * level), 2, WholeWithin);

    /// <inheritdoc />
    protected override void AfterPurchase() => updateTaxisSpeed();

    /// <inheritdoc />
    protected override void Update()
    {
        base.Update();
        updateTaxisSpeed();
    }
}
