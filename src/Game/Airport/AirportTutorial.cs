using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's tutorial: the scene opens on the first tip of <see cref="Order"/> that is not yet done and that it
/// can complete, with the bubble saying what to do; one tip shows per launch. The passenger-button tip comes first,
/// because no airplane leaves and no train runs until it is done: on a fresh save the player takes the free gate and
/// taps the button, and the airport plays from then on.
/// </summary>
public sealed class AirportTutorial : Component
{
    /// <summary>The airport's tips in the order the tutorial shows them, with the bubble's text.</summary>
    public static readonly IReadOnlyList<AirportTutorialTip> Order =
    [
        new(AirportKeys.DepartureTip, "Build a FREE gate in TERMINALS,\nthen tap PASSENGERS 3 times!", scene => scene.FindFirst<PassengersManager>() is not null),
        new(AirplanesUpgrades.FirstGateTip, "Open TERMINALS and\nbuild your FREE gate!", scene => !GateBought(scene, 0)),
        new(3, "Buy an upgrade\nin the AIRPORT tab!", scene => scene.FindFirst<AirportUpgradePanel>() is not null),
        new(AirplanesUpgrades.SecondGateTip, "Your second gate is FREE:\nopen TERMINALS!", scene => !GateBought(scene, 1)),
        new(AirportAirTraffic.FreeTip, "Raise AIR TRAFFIC: it's FREE!", scene => scene.FindFirst<AirportAirTraffic>() is not null),
        new(6, "Tap the VIP ticket 3 times!", scene => scene.FindFirst<AirplanesManager>() is not null),
    ];

    /// <summary>The tip bubble's text, set to the tip shown.</summary>
    public Text? bubbleText;

    /// <summary>The tip panels shown with the tip.</summary>
    public GameObject[] bubble = [];

    /// <summary>The tip this scene opened on, or null when the airport's tutorial is done.</summary>
    public int? StartedTip { get; private set; }

    /// <summary>The first tip of <see cref="Order"/> not yet done that the scene can complete, or null.</summary>
    public static AirportTutorialTip? FirstOpen(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var step in Order)
        {
            if (scene.Prefs.GetInt(AirportKeys.Tip(step.Tip)) == 0 && step.Available(scene))
            {
                return step;
            }
        }

        return null;
    }

    // Chosen as the scene wakes, before anything starts: the panels read the tip when they start.
    /// <inheritdoc />
    protected override void Awake()
    {
        if (Tips.Instance is not { } tips || FirstOpen(Scene) is not { } step)
        {
            return;
        }

        tips.currentTip = step.Tip;
        tips.showingTip = true;
        tips.vipTicketTip = step.Tip == 6;
        StartedTip = step.Tip;
        if (bubbleText is not null)
        {
            bubbleText.Value = step.Text;
        }

        foreach (var panel in bubble)
        {
            panel.SetActive(true);
        }
    }

    private static bool GateBought(Scene scene, int gate) => scene.Prefs.GetInt(AirportKeys.Lane("spotUnlockedAirplane", gate)) == 1;
}
