/*
 * Checks the price of one park ticket against its level, double earnings and the two ticket
 * ornaments.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class ParkTicketTests
{
    /// <summary>
    /// The tenths compound: 200 x 1.1 x 1.1 = 242, doubled 484. The last row implies 500 at level
    /// 3, since 500 x 2 x 1.1 = 1100.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, 200f)]
    [InlineData(0, true, false, false, 400f)]
    [InlineData(0, false, true, false, 220f)]
    [InlineData(0, false, true, true, 242f)]
    [InlineData(0, true, true, true, 484f)]
    [InlineData(3, true, false, true, 1100f)]
    public void Ticket_is_doubled_by_double_earnings_and_raised_a_tenth_per_ticket_ornament(int level, bool doubled, bool shoot, bool iceCream, float expected)
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetInt("ticketPrice0", level);
            p.SetInt("ornamentShootTheTarget0", shoot ? 1 : 0);
            p.SetInt("ornamentIceCream0", iceCream ? 1 : 0);
        });
        // Set after the start because it is a field on the component, not a stored value.
        park.Get<IdleWorlds.Game.Core.DoubleEarnings>().active = doubled;

        Assert.Equal(expected, ParkTicket.Amount(), 2);
    }
}
