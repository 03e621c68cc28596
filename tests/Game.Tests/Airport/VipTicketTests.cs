/*
 * Exercises a VIP ticket in a running airport world: what a tap pays, when the ticket expires, how
 * the tip hint holds it and how a tap animates it. Each test starts its own world, has the helper
 * create a ticket at the first check-in desk, then taps with collectMoney and advances time by
 * frames or seconds. Results are read from the world's balance and prefs and from the ticket's own
 * flags.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class VipTicketTests
{
    private static VipTicket Ticket(AirportWorld world, float value)
    {
        var desk = world.Airplanes.checkInPoint[0]!;
        var made = PickupTextManager.Instance!.createVipTicket(desk, value)!;
        world.StepFrame();
        return made.GetComponent<VipTicket>()!;
    }

    [Fact]
    public void Every_tap_in_its_life_pays_again_and_the_third_completes_the_ticket_tip()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.Tips.currentTip = 6;
        world.Tips.showingTip = true;
        var ticket = Ticket(world, 40f);
        var before = world.Balance;

        for (var tap = 1; tap <= 5; tap++)
        {
            ticket.collectMoney();
            Assert.Equal(tap >= 3 ? 1 : 0, world.Prefs.GetInt("tipShown6"));
        }

        // 5 taps at 40 make 200; up to 1 more is tolerated in the balance.
        Assert.InRange(world.Balance - before, 200f, 200f + 1f);
        Assert.Equal(5, ticket.timesTap);
        Assert.Equal(5, world.Harness.Haptics.Ticks.Count);
    }

    [Fact]
    public void A_tap_in_the_last_fifth_of_a_second_pays_nothing_and_the_ticket_is_gone_soon_after()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        var ticket = Ticket(world, 40f);
        world.StepSeconds(3.5f);
        // The flag comes first: once it is set a tap pays nothing, and the object itself is
        // checked as gone 0.25 s later.
        Assert.True(ticket.destroyed);
        var before = world.Balance;

        ticket.collectMoney();

        Assert.Equal(before, world.Balance);
        world.StepSeconds(0.25f);
        Assert.True(ticket.GameObject.IsDestroyed);
    }

    [Fact]
    public void While_the_ticket_hint_is_up_the_ticket_stays_and_pays_and_goes_once_the_hint_ends()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.Tips.vipTicketTip = true;
        var ticket = Ticket(world, 10f);
        Assert.True(ticket.hand!.ActiveSelf);
        // 6 s is well past the 3.5 s at which a ticket without the hint is already flagged
        // destroyed, so the hint must be what keeps it.
        world.StepSeconds(6f);
        Assert.False(ticket.destroyed);
        var before = world.Balance;
        ticket.collectMoney();
        Assert.InRange(world.Balance - before, 10f, 11f);

        world.Tips.vipTicketTip = false;
        world.StepFrame();
        Assert.True(ticket.destroyed);
    }

    [Fact]
    public void A_tap_squashes_the_ticket_and_it_springs_back_to_its_size()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        var ticket = Ticket(world, 1f);
        ticket.collectMoney();
        world.StepSeconds(0.06f);
        Assert.True(ticket.scaleUp);
        Assert.Equal(1.1f, ticket.Transform.LocalScale.X, 1);
        world.StepSeconds(0.2f);
        Assert.False(ticket.scaleUp || ticket.scaleDown);
        Assert.Equal(System.Numerics.Vector3.One, ticket.Transform.LocalScale);
    }
}
