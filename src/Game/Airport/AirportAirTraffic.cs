using IdleWorlds.Platform;
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Air traffic: how soon vehicles come after one another and how fast airplanes taxi. With only the first gate
/// bought the same-gate wait follows a short early ladder instead, so a new player sees the next airplane soon.
/// </summary>
public sealed class AirportAirTraffic : AirportUpgradePanel
{
    /// <summary>The tip that gives a level away.</summary>
    public const int FreeTip = 5;

    public float timeBetweenTransports = 10f;
    public float timeBetweenSameTransport = 5f;
    public float maxSpeed;

    public AirportAirTraffic() : base(199) { }

    /// <summary>The scene's air-traffic card, or null.</summary>
    public static AirportAirTraffic? Instance => Platform.Scene.Current?.Instance<AirportAirTraffic>();

    /// <summary>The card with its level read, for readers that may run before it started.</summary>
    public static AirportAirTraffic? Ready
    {
        get
        {
            var panel = Instance;
            panel?.EnsureStarted();
            return panel;
        }
    }

    /// <inheritdoc />
    public override string KeyWord => "airportAirTraffic";

    /// <inheritdoc />
    protected override bool CompletesUpgradeTip => true;

    /// <inheritdoc />
    protected override string LevelTextValue => "Lvl. " + Invariant(currentLevel + 1);

    /// <inheritdoc />
    protected override string NextLevelTextValue => "+4%";

    private static bool FreeNow => Tips.Instance is { showingTip: true, currentTip: FreeTip };

    /// <inheritdoc />
    public override void updateStatus()
    {
        var t = maxLevel <= 0 ? 1f : currentLevel / (float)maxLevel;
        timeBetweenTransports = GameMath.Lerp(10f, 3f, t);
        timeBetweenSameTransport = GameMath.Lerp(18f, 4f, t);
        maxSpeed = GameMath.Lerp(2f, 4f, t);
        if (Scene.Prefs.GetInt(AirportKeys.Lane("spotUnlockedAirplane", 1)) != 1)
        {
            timeBetweenSameTransport = 60 / (currentLevel + 10);
        }

        foreach (var airplane in Scene.FindAll<TransportAirplane>())
        {
            airplane.updateMaxSpeed();
        }
    }

    /// <inheritdoc />
    public override void updateButtons()
    {
        if (!FreeNow)
        {
            base.updateButtons();
            return;
        }

        ShowState(UpgradePurchase.HasLevelLeft(currentLevel, maxLevel));
        if (currentLevel < maxLevel)
        {
            UpgradePanelView.SetTexts(priceText.OfType<Platform.UI.Text>(), UpgradePanelView.FreeText);
        }
    }

    /// <inheritdoc />
    protected override bool TryPay()
    {
        if (!FreeNow)
        {
            return base.TryPay();
        }

        if (currentLevel >= maxLevel)
        {
            return false;
        }

        Tips.Instance?.tipCompleted(FreeTip);
        return true;
    }

    /// <inheritdoc />
    protected override bool IsBlocked() => Tips.Instance?.blockUpgrades == true;
}
