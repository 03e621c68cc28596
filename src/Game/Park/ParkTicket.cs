using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's ticket, paid by every visitor and every gate passenger that walks through the ticket trigger: the
/// ticket-price panel's price, doubled while double earnings run and raised a tenth by each ticket ornament owned.
/// </summary>
public static class ParkTicket
{
    /// <summary>The tag of the trigger that takes the ticket.</summary>
    public const string TicketTag = "Ticket";

    /// <summary>The tag of every visitor's and passenger's body.</summary>
    public const string PersonTag = "FunPerson";

    /// <summary>Where the "+" label rises from, from the payer.</summary>
    public static readonly Vector3 LabelOffset = new(-0.5f, 0.5f, 0f);

    /// <summary>The coin burst lies flat: turned a quarter back about x.</summary>
    public static readonly Quaternion BurstRotation = Rotations.Euler(-90f, 0f, 0f);

    /// <summary>Tickets of the park's ticket-price level before any multiplier: 100 per level over 200.</summary>
    public static float PriceForLevel(int level) => 100f * level + 200f;

    /// <summary>What one ticket pays now, multipliers applied in order in 32-bit floats.</summary>
    public static float Amount()
    {
        var amount = TicketPrice.Instance?.ticketPrice ?? PriceForLevel(0);
        if (DoubleEarnings.Instance is { active: true })
        {
            amount *= 2f;
        }

        if (OrnamentShootTheTarget.Instance is { currentLevel: > 0 })
        {
            amount *= 1.1f;
        }

        if (OrnamentIceCream.Instance is { currentLevel: > 0 })
        {
            amount *= 1.1f;
        }

        return amount;
    }

    /// <summary>Takes the ticket of <paramref name="payer"/>: coin burst, rising label, coins.</summary>
    public static float Pay(Component payer, Template? coinBlast)
    {
        ArgumentNullException.ThrowIfNull(payer);
        var scene = payer.Scene;
        var position = payer.Transform.Position;
        if (coinBlast is not null)
        {
            scene.Instantiate(coinBlast, position, BurstRotation);
        }

        var amount = Amount();
        PickupTextManager.Instance?.createStuntMoneyText(payer.GameObject, position + LabelOffset, amount, false, 0);
        CoinManager.Instance?.addCoins(amount);
        ParkReport.Instance?.TicketPaid(amount);
        return amount;
    }
}
