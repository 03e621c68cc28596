using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The taxi city's tutorial: the scene opens on the first of its tips, in the order below, that is not yet done and
/// that this scene can complete, with the bubble saying what to do. While the taxi tip shows, the taxis' buttons
/// point their hands; while the reward-car tip shows, the reward car's button does.
/// </summary>
public sealed class TaxiCityTutorial : TutorialStart
{
    /// <summary>The tip completed by tapping a taxi.</summary>
    public const int TapTaxiTip = 0;

    /// <summary>The tip completed by catching the reward car.</summary>
    public const int RewardCarTip = 4;

    /// <summary>The taxi city's tips in the order the tutorial shows them, with the bubble's text.</summary>
    public static readonly IReadOnlyList<TutorialTip> Order =
    [
        new(TapTaxiTip, "Tap a taxi to speed it up!", scene => scene.FindFirst<TaxiManager>() is not null),
        new(1, "Tap tip coins over passengers!", scene => scene.FindFirst<CostumerManager>() is not null),
        new(2, "Buy one more taxi!", CanBuyTaxi),
        new(RewardCarTip, "Tap the reward car for a prize!", scene => scene.FindFirst<RewardCar>() is not null && scene.Prefs.GetInt(SaveKeys.Level) >= 2),
    ];

    private Tips? tips;

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;

    /// <summary>The first tip of <see cref="Order"/> not yet done that the scene can complete, or null.</summary>
    public static TutorialTip? FirstOpen(Scene scene) => FirstOpen(Order, scene);

    /// <inheritdoc />
    protected override void Awake()
    {
        tips = Tips.Instance;
        base.Awake();
    }

    /// <inheritdoc />
    protected override void TipStarted(Tips tips, int tip)
    {
        tips.taxiTip = tip == TapTaxiTip;
        tips.rewardCarTip = tip == RewardCarTip;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // The hands over the taxis and the reward car go with their tips.
        if (tips is { showingTip: false })
        {
            tips.taxiTip = false;
            tips.rewardCarTip = false;
        }
    }

    private static bool CanBuyTaxi(Scene scene) =>
        scene.FindFirst<Taxis>() is not null && UpgradePurchase.Balance(scene) >= TaxiPrices.Taxis(TaxiKeys.TaxiLevel(scene.Prefs));
}
