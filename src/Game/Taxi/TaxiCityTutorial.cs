using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The taxi city's tutorial: the scene opens on the first of its tips, in the order below, that is not yet done and
/// that this scene can complete, with the bubble saying what to do. While the taxi tip shows, the taxis' buttons
/// point their hands.
/// </summary>
public sealed class TaxiCityTutorial : Component
{
    /// <summary>The tip completed by tapping a taxi.</summary>
    public const int TapTaxiTip = 0;

    /// <summary>The taxi city's tips in the order the tutorial shows them, with the bubble's text.</summary>
    public static readonly IReadOnlyList<(int Tip, string Text, Func<Scene, bool> Available)> Order =
    [
        (TapTaxiTip, "Tap a taxi to speed it up!", scene => scene.FindFirst<TaxiManager>() is not null),
        (1, "Tap the tip coins over happy passengers!", scene => scene.FindFirst<CostumerManager>() is not null),
        (2, "Buy one more taxi!", CanBuyTaxi),
        (4, "Catch the reward car for a big reward!", scene => scene.FindFirst<RewardCar>() is not null && scene.Prefs.GetInt(SaveKeys.Level) >= 2),
    ];

    public Text? bubbleText;
    public GameObject[] bubble = [];

    private Tips? tips;

    /// <summary>The tip this scene opened on, or null when none.</summary>
    public int? StartedTip { get; private set; }

    /// <summary>The first tip of <see cref="Order"/> not yet done that the scene can complete, or null.</summary>
    public static (int Tip, string Text)? FirstOpen(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var (tip, text, available) in Order)
        {
            if (scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, tip)) == 0 && available(scene))
            {
                return (tip, text);
            }
        }

        return null;
    }

    // Chosen as the scene wakes, before the coins and buttons start: they read the tip when they start.
    /// <inheritdoc />
    protected override void Awake()
    {
        tips = Tips.Instance;
        if (tips is null || FirstOpen(Scene) is not { } step)
        {
            return;
        }

        tips.currentTip = step.Tip;
        tips.showingTip = true;
        tips.taxiTip = step.Tip == TapTaxiTip;
        StartedTip = step.Tip;
        if (bubbleText is not null)
        {
            bubbleText.Value = step.Text;
        }

        foreach (var panel in bubble)
        {
            panel?.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // The hands over the taxis go with the tip.
        if (tips is { taxiTip: true, showingTip: false })
        {
            tips.taxiTip = false;
        }
    }

    private static bool CanBuyTaxi(Scene scene) =>
        scene.FindFirst<Taxis>() is not null && UpgradePurchase.Balance(scene) >= TaxiPrices.Taxis(TaxiKeys.TaxiLevel(scene.Prefs));
}
