using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The gates tab. Gate 0 is free, and gate 1 is free while the tutorial asks for it; buying either of those ends its
/// tip and closes the pop-up, so the player sees the new airplane at once.
/// </summary>
public sealed class AirplanesUpgrades : LanePanel
{
    /// <summary>The tip that asks for the first gate.</summary>
    public const int FirstGateTip = 1;

    /// <summary>The tip that gives the second gate away.</summary>
    public const int SecondGateTip = 4;

    /// <summary>The scene's gates tab, or null.</summary>
    public static AirplanesUpgrades? Instance => Platform.Scene.Current?.Instance<AirplanesUpgrades>();

    /// <inheritdoc />
    public override TransportKind Kind => TransportKind.Airplane;

    /// <inheritdoc />
    protected override string LevelWord => "airplaneLevel";

    /// <inheritdoc />
    protected override string BoughtWord => "spotUnlockedAirplane";

    /// <inheritdoc />
    public override float checkPrice(int whichLevel, int whichTerminal)
    {
        if (whichTerminal == 0 && whichLevel == 0)
        {
            return 0f;
        }

        var basePrice = whichTerminal switch
        {
            1 => 10000f,
            2 => 100000f,
            3 => 1000000f,
            _ => 500f,
        };
        return LaneLevels.Price(basePrice, whichLevel);
    }

    /// <inheritdoc />
    public override int checkCapacity(int whichLevel) => LaneLevels.AirplaneCapacity(whichLevel);

    /// <inheritdoc />
    public override float checkTicketPrice(int whichLevel, int whichTerminal) => LaneLevels.AirplaneTicket(whichTerminal switch
    {
        1 => 500f,
        2 => 2500f,
        3 => 12500f,
        _ => 100f,
    }, whichLevel);

    /// <inheritdoc />
    public override void buyTerminal(int whichTerminal)
    {
        var tips = Tips.Instance;
        if (whichTerminal == 0 && LevelOf(0) == 0)
        {
            MarkBought(0);
            var lanes = AirplanesManager.Instance;
            lanes?.getSavedStatus();
            lanes?.airplanesAtStart();
            FinishFree(tips, FirstGateTip);
        }
        else if (whichTerminal == 1 && LevelOf(1) <= 0 && tips is { showingTip: true, currentTip: SecondGateTip })
        {
            MarkBought(1);
            AirplanesManager.Instance?.getSavedStatus();
            AirportAirTraffic.Instance?.updateStatus();
            FinishFree(tips, SecondGateTip);
        }
        else
        {
            BuyPaid(whichTerminal);
        }
    }

    /// <inheritdoc />
    protected override void RefreshLanes() => AirplanesManager.Instance?.getSavedStatus();

    /// <inheritdoc />
    protected override void AfterPaidPurchase(int lane)
    {
        if (lane == 1)
        {
            AirportAirTraffic.Instance?.updateStatus();
        }
    }

    /// <inheritdoc />
    protected override string? FreePriceText(int level, int lane) =>
        level == 0 && (lane == 0 || (lane == 1 && Tips.Instance is { showingTip: true, currentTip: SecondGateTip })) ? UpgradePanelView.FreeText : null;

    /// <inheritdoc />
    protected override void BeforeLane(int lane)
    {
        if (lane == 0)
        {
            warning?.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override void AffordableLane(int lane, int level)
    {
        if (lane == 0 && level == 1)
        {
            warning?.SetActive(true);
        }
    }

    private void FinishFree(Tips? tips, int tip)
    {
        updateButtons();
        updateCapacity();
        tips?.tipCompleted(tip);
        Menus.Instance?.closeTerminalsMenu();
    }
}
