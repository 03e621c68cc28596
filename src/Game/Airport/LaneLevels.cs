namespace IdleWorlds.Game.Airport;

/// <summary>
/// The per-level figures of the airport's lanes, walked step by step in 32-bit floats as the balance was tuned:
/// prices grow by 1.4 a level, seats and tickets jump at the model tiers.
/// </summary>
public static class LaneLevels
{
    /// <summary>The top level of every lane.</summary>
    public const int MaxLevel = 50;

    /// <summary><paramref name="basePrice"/> multiplied by 1.4 once per level.</summary>
    public static float Price(float basePrice, int level)
    {
        var price = basePrice;
        for (var i = 0; i < level; i++)
        {
            price *= 1.4f;
        }

        return price;
    }

    /// <summary>Seats of an airplane: 5 at the first level, +10 at each new tier up to 30, +1 a level below 30 and +2 above.</summary>
    public static int AirplaneCapacity(int level)
    {
        var seats = 0;
        for (var i = 0; i < level; i++)
        {
            seats += i == 0 ? 5 : IsTierStep(i) ? 10 : i < 30 ? 1 : 2;
        }

        return seats;
    }

    /// <summary>Seats of a helicopter, rocket or shuttle: 5 to 9, then 20 to 38, then 50 and +2 a level.</summary>
    public static int PadCapacity(int level)
    {
        var seats = 0;
        for (var i = 0; i < level; i++)
        {
            seats = i switch
            {
                0 => 5,
                <= 4 => seats + 1,
                5 => 20,
                15 => 50,
                _ => seats + 2,
            };
        }

        return seats;
    }

    /// <summary>An airplane's ticket: the base at level 1, doubled at each new tier, otherwise ×1.2 a level.</summary>
    public static float AirplaneTicket(float basePrice, int level)
    {
        var ticket = basePrice;
        for (var i = 0; i < level; i++)
        {
            if (IsTierStep(i))
            {
                ticket *= 2f;
            }
            else if (i > 0)
            {
                ticket *= 1.2f;
            }
        }

        return ticket;
    }

    /// <summary>A pad vehicle's ticket: the base at level 1, ×1.2 for each further level.</summary>
    public static float PadTicket(float basePrice, int level)
    {
        var ticket = basePrice;
        for (var i = 1; i < level; i++)
        {
            ticket *= 1.2f;
        }

        return ticket;
    }

    /// <summary>The model tier 0 to 6: one more every five levels up to 30.</summary>
    public static int Tier(int level) => level switch
    {
        < 5 => 0,
        < 10 => 1,
        < 15 => 2,
        < 20 => 3,
        < 25 => 4,
        < 30 => 5,
        _ => 6,
    };

    private static bool IsTierStep(int i) => i is 4 or 9 or 14 or 19 or 24 or 29;
}
