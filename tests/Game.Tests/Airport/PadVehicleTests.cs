/*
 * Checks when a departing pad vehicle leaves a VIP ticket and what the ticket is worth. Both tests
 * call checkVipTicket directly on the helicopter of pad 0, so many departures can be tried without
 * flying any.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class PadVehicleTests
{
    [Theory]
    [InlineData(0, true, 0, 1)]
    [InlineData(0, true, 1, 0)]
    [InlineData(1, true, 0, 0)]
    public void While_the_bonus_hint_is_pending_a_pad_departure_leaves_a_ticket_unless_a_hint_is_on_screen(int tip1Done, bool hintPending, int hintsOnScreen, int tickets)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Helicopter", 0, 1);
            prefs.SetInt("tipShown1", tip1Done);
        });
        world.Tips.showBonusCoinTip = hintPending;
        world.Tips.bonusCoinTipsActive = hintsOnScreen;
        // Twenty tries separate a certain ticket from a merely likely one: the expected count is
        // either all 20 or none.
        for (var i = 0; i < 20; i++)
        {
            world.Helicopters.transportHelicopter[0]!.checkVipTicket(100f);
        }

        var seen = world.Scene.FindAll<VipTicket>().Count;
        Assert.Equal(tickets == 1 ? 20 : 0, seen);
    }

    [Fact]
    public void At_a_VIP_chance_of_24_5_percent_about_a_quarter_of_departures_leave_a_ticket_worth_a_quarter_to_a_half_of_the_pay()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Helicopter", 0, 1);
            prefs.SetInt("tipShown1", 1);
            // 49 levels at half a percent each make the 24.5 percent chance. The fixed seed makes
            // the draws repeatable.
            prefs.SetInt("airportVipTicket0", 49);
        }, seed: 11);
        const int departures = 400;
        for (var i = 0; i < departures; i++)
        {
            world.Helicopters.transportHelicopter[0]!.checkVipTicket(100f);
        }

        var tickets = world.Scene.FindAll<VipTicket>();
        // The expected count is 400 × 0.245 = 98, and the accepted range runs from 76 to 124.
        Assert.InRange(tickets.Count, departures * 0.19, departures * 0.31);
        Assert.All(tickets, t => Assert.InRange(t.moneyMade, 25f, 50f));
        // The ticket is tied to the pad's start point and not to the helicopter, which flies away.
        Assert.All(tickets, t => Assert.Same(world.Helicopters.startPoint[0], t.objectToFollow));
    }
}
