using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The fare upgrade: the base fare of every trip grows by a fifth of the start fare a level, faster after level 10.</summary>
public sealed class Fare : TaxiPanel
{
    /// <summary>The base fare with no upgrade.</summary>
    public const float DefaultFare = 15f;

    public static Fare? Instance => Scene.Current?.Instance<Fare>();

    public float startFare = DefaultFare;
    public float currentFare = DefaultFare;
    public Text[] levelText = [];

    public Fare() => startPrice = TaxiPrices.FareStart;

    /// <summary>The base fare at a level: linear up to level 10, then 10 % a level for eight levels, then 5 %.</summary>
    public static float FareAt(float startFare, int level)
    {
        if (level <= 10)
        {
            return startFare + (startFare * 0.2f * level);
        }

        var fare = 3f * startFare;
        for (var i = 0; i < Math.Min(level - 10, 8); i++)
        {
            fare *= 1.1f;
        }

        for (var i = 0; i < level - 18 && !float.IsInfinity(fare); i++)
        {
            fare *= 1.05f;
        }

        return fare;
    }

    /// <inheritdoc />
    protected override string LevelKey => TaxiKeys.FareLevel;

    /// <inheritdoc />
    protected override int PriceAt(int level) => TaxiPrices.Fare(level, startPrice);

    /// <inheritdoc />
    protected override void ApplyEffect(int level) => currentFare = FareAt(startFare, level);

    /// <inheritdoc />
    protected override string EffectText(int level) => Multiplier(1f + (0.2f * level), 1, 0.05f);

    /// <inheritdoc />
    protected override void WriteOtherTexts(int level) => UpgradePanelView.SetTexts(levelText, "Level " + (level + 1));
}
