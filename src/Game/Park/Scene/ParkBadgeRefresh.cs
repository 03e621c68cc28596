using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Keeps the park's cards and badges up to date twice a second. The coin manager refreshes only the gate's panels
/// after a balance change, so without this the park's cards, the ticket-stand badge and the ornament badge would
/// keep the look of their last purchase while the player's coins pile up.
/// </summary>
internal sealed class ParkBadgeRefresh : Component
{
    private const float Every = 0.5f;

    public ParkLevelPanel[] panels = [];
    public OrnamentPanel[] ornaments = [];
    public TicketStandUpgrades? stand;
    public Ornaments? hub;

    /// <inheritdoc />
    protected override void Start() => InvokeRepeating(nameof(refresh), Every, Every);

    /// <summary>Refreshes every park card's buy state, then both badges from what the cards reported.</summary>
    public void refresh()
    {
        foreach (var panel in panels)
        {
            panel.updateButtons();
        }

        foreach (var ornament in ornaments)
        {
            ornament.updateButtons();
        }

        stand?.checkUpgradeAvailable();
        hub?.checkUpgradeAvailable();
    }
}
