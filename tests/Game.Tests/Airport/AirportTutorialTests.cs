/*
 * Tests the airport's tutorial tips by launching a whole airport over a store filled beforehand.
 * The callback given to AirportWorld.Start runs before the scene starts, so the "tipShown" keys
 * and bought gates it writes decide which tip is open at launch. Each test then reads that choice
 * from world.Tips, or drives the gates, passengers and tickets and checks which hands, bubbles and
 * keys change. Disposing the world closes its harness.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirportTutorialTests
{
    [Fact]
    public void A_fresh_save_opens_on_the_passenger_tip_with_its_bubble()
    {
        using var world = AirportWorld.Start();
        // A fresh save starts at tip 2, not tip 1, and that tip's bubble sits at index 0, so a
        // tip's number is no guide to its place in tipObject.
        Assert.Equal((2, true), (world.Tips.currentTip, world.Tips.showingTip));
        var bubble = world.Tips.tipObject[0];
        Assert.True(bubble.ActiveSelf);
        Assert.Contains("PASSENGERS", bubble.GetComponentInChildren<Platform.UI.Text>(includeInactive: true)!.Value);
    }

    [Fact]
    public void On_a_fresh_save_the_free_gate_and_three_taps_get_the_first_airplane_away()
    {
        using var world = AirportWorld.Start();
        world.Gates.buyTerminal(0);
        for (var tap = 0; tap < 3; tap++)
        {
            world.Passengers.tapCreateUser();
        }

        // No frame is stepped between the third tap and this read, so the tap itself has to write
        // the key.
        Assert.Equal(1, world.Prefs.GetInt("tipShown2"));
        world.StepUntil(() => world.Airplanes.Departures == 1, "the first departure", 120f);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// A bought gate also rules out tip 1, even with its key unset: with only tip 2 done, the
    /// launch opens on tip 1 without a gate but on tip 3 with one. Gaps are found in number order,
    /// so with 1, 2, 3 and 5 done, tip 4 opens.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, false, 1)]
    [InlineData(new[] { 2 }, true, 3)]
    [InlineData(new[] { 1, 2, 3 }, true, 4)]
    [InlineData(new[] { 1, 2, 3, 5 }, false, 4)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, true, 6)]
    public void Each_launch_opens_on_the_first_tip_not_yet_done_that_the_airport_can_complete(int[] done, bool firstGateBought, int expected)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            foreach (var tip in done)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }

            if (firstGateBought)
            {
                AirportWorld.Bought(prefs, "Airplane", 0, 1);
            }
        });
        Assert.Equal(expected, world.Tips.currentTip);
        Assert.True(world.Tips.showingTip);
        // The flag is checked both ways: it must be true when tip 6 opens and false for the other
        // tips.
        Assert.Equal(expected == 6, world.Tips.vipTicketTip);
    }

    [Fact]
    public void Once_every_tip_is_done_no_tip_shows()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            for (var tip = 1; tip <= 6; tip++)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }
        });
        Assert.False(world.Tips.showingTip);
        Assert.Null(world.Scene.FindFirst<AirportTutorial>()!.StartedTip);
    }

    [Theory]
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new int[0], 2)]
    [InlineData(new[] { 1, 2 }, 3)]
    [InlineData(new[] { 1, 2, 3 }, 4)]
    [InlineData(new[] { 1, 2, 3, 4 }, 5)]
    public void A_tip_opens_with_its_hands_on_screen_and_the_others_hidden(int[] done, int tip)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            foreach (var t in done)
            {
                prefs.SetInt("tipShown" + t, 1);
            }

            // Tips 3 to 5 are opened with a gate already standing. Tip 1 must not get one, because
            // a bought gate would make the launch pass over it to tip 3.
            if (tip >= 3)
            {
                AirportWorld.Bought(prefs, "Airplane", 0, 1);
            }
        });
        var tips = world.Tips;
        Assert.Equal(tip, tips.currentTip);
        // Ordered by tip number, so the hands of tip n are at index n - 1.
        var hands = new[] { tips.handBuildTerminal, tips.handTapPassenger, tips.handUpgrades, tips.handExpandTerminal, tips.handUpgradeAirTraffic };
        for (var n = 1; n <= 5; n++)
        {
            Assert.NotEmpty(hands[n - 1]);
            var shown = n == tip;
            // For another tip's hands, both halves must be false: the hand is hidden and is not
            // shared with the open tip. For the open tip's own hands the Contains half is true by
            // itself, so this line can't prove them visible; the check after the loop does.
            Assert.All(hands[n - 1], h => Assert.Equal(shown, h.ActiveSelf || hands[tip - 1].Contains(h)));
        }

        Assert.All(hands[tip - 1], h => Assert.True(h.ActiveSelf));
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_third_tap_of_the_passenger_tip_sends_its_hands_away()
    {
        using var world = AirportWorld.Start();
        var hands = world.Tips.handTapPassenger;
        // The animator field must point at the component on the first hand, not at a separate one.
        Assert.Same(hands[0].GetComponent<Platform.Animation.Animator>(), world.Tips.handTapPassengerAnimator);
        for (var tap = 0; tap < 3; tap++)
        {
            world.Passengers.tapCreateUser();
        }

        // The hands and the bubble get half a second to go, so this test does not require them to
        // vanish on the tap itself.
        world.StepSeconds(0.5f);
        Assert.All(hands, h => Assert.False(h.ActiveSelf));
        Assert.False(world.Tips.tipObject[0].ActiveSelf);
    }

    [Fact]
    public void Building_the_first_gate_during_its_tip_sets_off_the_burst_over_it()
    {
        // With tip 2 marked done and no gate bought, tip 1 is the first one open.
        using var world = AirportWorld.Start(prefs => prefs.SetInt("tipShown2", 1));
        Assert.Equal(1, world.Tips.currentTip);
        var burst = world.Tips.buildTerminalExplosion!;
        Assert.False(burst.ActiveSelf);

        world.Gates.buyTerminal(0);

        // Checked without stepping a frame, so buyTerminal has to start the burst and hide the
        // hands before it returns.
        Assert.True(burst.ActiveSelf);
        Assert.All(world.Tips.handBuildTerminal, h => Assert.False(h.ActiveSelf));
    }

    [Fact]
    public void During_the_VIP_tip_the_first_departure_shows_the_VIP_ticket_hint_until_the_ticket_has_been_tapped_three_times()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            // Save() brings a level 1 gate and marks tips 1 and 2 done; the next three keys leave
            // tip 6 as the only one open.
            AirportWorld.Save()(prefs);
            prefs.SetInt("tipShown3", 1);
            prefs.SetInt("tipShown4", 1);
            prefs.SetInt("tipShown5", 1);
        });
        Assert.Equal(6, world.Tips.currentTip);
        Assert.Equal(7, world.Tips.tipObject.Length);
        var hint = world.Tips.tipObject[6];
        Assert.NotSame(world.Tips.tipObject[0], hint);
        Assert.False(hint.ActiveSelf);
        // Must come before the check-ins, so that passengers walking in by themselves can't alter
        // the count that makes the airplane leave.
        world.QuietPassengers();

        AirportWorld.CheckIn(world.GateAirplane(0), 5);
        world.StepUntil(() => world.Airplanes.Departures == 1, "the first departure", 5f);
        Assert.True(hint.ActiveSelf);

        // Single throws unless the departure left exactly one ticket.
        var ticket = world.Scene.FindAll<VipTicket>().Single();
        for (var tap = 0; tap < 3; tap++)
        {
            ticket.collectMoney();
        }

        world.StepSeconds(1f);
        Assert.Equal(1, world.Prefs.GetInt("tipShown6"));
        Assert.False(hint.ActiveSelf);
    }
}
