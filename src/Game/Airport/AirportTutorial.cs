using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's tutorial: the scene opens on the first tip of <see cref="Order"/> that is not yet done and that it
/// can complete, with the bubble saying what to do; one tip shows per launch. The passenger-button tip comes first,
/// because no airplane leaves and no train runs until it is done: on a fresh save the player takes the free gate and
/// taps the button, and the airport plays from then on.
/// </summary>
public sealed class AirportTutorial : TutorialStart
{
    private const int VipTicketTip = 6;

    /// <summary>The airport's tips in the order the tutorial shows them, with the bubble's text.</summary>
    public static readonly IReadOnlyList<TutorialTip> Order =
    [
        new(AirportKeys.DepartureTip, "Build a FREE gate in TERMINALS,\nthen tap PASSENGERS 3 times!", scene => scene.FindFirst<PassengersManager>() is not null),
        new(AirplanesUpgrades.FirstGateTip, "Open TERMINALS and\nbuild your FREE gate!", scene => !GateBought(scene, 0)),
        new(3, "Buy an upgrade\nin the AIRPORT tab!", scene => scene.FindFirst<AirportUpgradePanel>() is not null),
        new(AirplanesUpgrades.SecondGateTip, "Your second gate is FREE:\nopen TERMINALS!", scene => !GateBought(scene, 1)),
        new(AirportAirTraffic.FreeTip, "Raise AIR TRAFFIC: it's FREE!", scene => scene.FindFirst<AirportAirTraffic>() is not null),
        new(VipTicketTip, "Tap the VIP ticket 3 times!", scene => scene.FindFirst<AirplanesManager>() is not null),
    ];

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;

    /// <summary>The first tip of <see cref="Order"/> not yet done that the scene can complete, or null.</summary>
    public static TutorialTip? FirstOpen(Scene scene) => FirstOpen(Order, scene);

    // The VIP ticket's hint shows with its tip; the other tips show the hands that point at what they name.
    /// <inheritdoc />
    protected override void TipStarted(Tips tips, int tip)
    {
        tips.vipTicketTip = tip == VipTicketTip;
        var hands = tip switch
        {
            1 => tips.handBuildTerminal,
            2 => tips.handTapPassenger,
            3 => tips.handUpgrades,
            4 => tips.handExpandTerminal,
            5 => tips.handUpgradeAirTraffic,
            _ => [],
        };
        foreach (var hand in hands)
        {
            hand.SetActive(true);
        }
    }

    private static bool GateBought(Scene scene, int gate) => scene.Prefs.GetInt(AirportKeys.Lane("spotUnlockedAirplane", gate)) == 1;
}
