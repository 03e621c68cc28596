/*
 * Covers how the two stand upgrades drive the ticket stand's badge and hand. Each panel reports
 * into the stand's upgradeAvailable array, and checkUpgradeAvailable turns those entries into what
 * is shown.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class TicketStandPanelTests
{
    [Theory]
    [InlineData(typeof(QueueUpgrade))]
    [InlineData(typeof(FunPersonFrequencyUpgrade))]
    public void First_stand_purchase_retires_the_hand_but_keeps_the_badge(Type panel)
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 1e6f));
        var stand = park.Get<TicketStandUpgrades>();
        // Refreshes the panel first, so the stand judges by its current state.
        park.Panel(panel).Call("updateButtons");
        stand.checkUpgradeAvailable();
        Assert.True(stand.warning!.ActiveSelf);
        Assert.True(stand.hand!.ActiveSelf);

        // A million coins leave enough for further levels, so the badge stays. The hand goes
        // because the purchase stores ticketStandFirstUpgrade.
        park.Panel(panel).Upgrade();
        stand.checkUpgradeAvailable();

        Assert.Equal(1, park.Prefs.GetInt("ticketStandFirstUpgrade"));
        Assert.True(stand.warning.ActiveSelf);
        Assert.False(stand.hand.ActiveSelf);
    }

    [Fact]
    public void Stand_badge_hides_when_neither_stand_upgrade_is_affordable()
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 10f));
        var stand = park.Get<TicketStandUpgrades>();

        stand.checkUpgradeAvailable();

        // Ten coins are below both first prices, 500 and 1000.
        Assert.Equal([0, 0], stand.upgradeAvailable);
        Assert.False(stand.warning!.ActiveSelf);
        Assert.False(stand.hand!.ActiveSelf);
    }

    [Fact]
    public void Frequency_reports_to_entry_zero_and_queue_to_entry_one()
    {
        // 500 buys the first frequency level but not the first queue level (1000).
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 600f));

        // No call is needed before this check, because the fixture's first frame already fills the
        // entries.
        Assert.Equal([1, 0], park.Get<TicketStandUpgrades>().upgradeAvailable);
    }
}
