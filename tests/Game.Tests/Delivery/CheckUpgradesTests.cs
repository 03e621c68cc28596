/*
 * Checks how the three upgrade badges follow from arrays of per-panel buy flags. A panel writes 1
 * into its own entry when it can sell and 0 when it can't, and checkUpgradePossible turns each
 * array into one badge, in the order business, vehicle, rental. These are separate steps, so a
 * badge can lag behind its panels until the next check.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CheckUpgradesTests
{
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, new[] { 0, 1, 0, 0 }, new[] { false, false, true })]
    [InlineData(new[] { 0, 0, 0, 1 }, new[] { 1, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, new[] { true, true, false })]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, new[] { false, false, false })]
    public void A_group_badge_shows_exactly_when_one_of_its_panels_can_sell(int[] business, int[] vehicle, int[] rental, bool[] expected)
    {
        using var fixture = UpgradeFixture.Start();
        var badges = fixture.Badges;
        // CopyTo writes into the arrays the scene already holds, replacing whatever the panels put
        // there at the start.
        business.CopyTo(badges.businessUpgrades, 0);
        vehicle.CopyTo(badges.vehicleUpgrades, 0);
        rental.CopyTo(badges.rentVehicleUpgrades, 0);

        badges.checkUpgradePossible();

        Assert.Equal(expected, badges.warningUpgrades.Select(w => w.ActiveSelf));
    }

    [Fact]
    public void An_empty_group_leaves_its_badge_as_it_was()
    {
        using var fixture = UpgradeFixture.Start();
        var badges = fixture.Badges;
        badges.rentVehicleUpgrades = [];
        // Lit by hand first: had it started dark, a check that switched the badge off for an empty
        // group would go unnoticed.
        badges.warningUpgrades[2].SetActive(true);

        badges.checkUpgradePossible();

        Assert.True(badges.warningUpgrades[2].ActiveSelf);
    }

    [Fact]
    public void Panels_report_their_buy_state_and_the_badges_follow_only_when_checked()
    {
        // 15 coins buy any level-0 panel (10) but no level-1 one (20).
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 15f));
        var badges = fixture.Badges;
        Assert.Equal([1, 1, 1, 1], badges.businessUpgrades);
        Assert.Equal([1, 1, 1, 1], badges.vehicleUpgrades);
        Assert.Equal([true, true, false], badges.warningUpgrades.Select(w => w.ActiveSelf));

        fixture.Get<VehicleTurbo>().upgrade();

        // Only the buyer refreshed its entry; the others still hold what they computed at the start.
        Assert.Equal([1, 1, 0, 1], badges.vehicleUpgrades);
        Assert.Equal([1, 1, 1, 1], badges.businessUpgrades);

        // The turbo purchase took 10 of the 15 coins, so these three recompute against 5 and drop
        // to 0.
        fixture.Get<VehicleSpeed>().updateButtons();
        fixture.Get<VehicleCapacity>().updateButtons();
        fixture.Get<VehicleLoadingSpeed>().updateButtons();
        Assert.Equal([0, 0, 0, 0], badges.vehicleUpgrades);
        Assert.True(badges.warningUpgrades[1].ActiveSelf);

        // The business entries were not refreshed and still read 1, so that badge stays lit
        // although 5 coins buy nothing there.
        badges.checkUpgradePossible();

        Assert.Equal([true, false, false], badges.warningUpgrades.Select(w => w.ActiveSelf));
    }
}
