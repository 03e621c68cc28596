using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi-count upgrade: each level puts one more taxi on the road and may open a bigger city.</summary>
public sealed class Taxis : TaxiPanel
{
    public static Taxis? Instance => Scene.Current?.Instance<Taxis>();

    public Taxis() => startPrice = TaxiPrices.TaxisStart;

    /// <inheritdoc />
    protected override string LevelKey => TaxiKeys.TaxisLevel;

    /// <inheritdoc />
    protected override int PriceAt(int level) => TaxiPrices.Taxis(level, startPrice);

    /// <inheritdoc />
    protected override void ApplyEffect(int level) { }

    /// <inheritdoc />
    protected override string EffectText(int level) => "X" + (level + 1);

    /// <inheritdoc />
    protected override void ShortOfCoins() => Tips.Instance?.removeTip(2);

    /// <inheritdoc />
    protected override void Bought() => Tips.Instance?.tipCompleted(2);

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        TaxiManager.Instance?.checkTaxis();
        CostumerManager.Instance?.updateCostumersAndCity();
    }
}
