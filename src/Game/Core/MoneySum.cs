namespace IdleWorlds.Game.Core;

/// <summary>
/// Sums of 32-bit money that lose nothing: the rounding error of each sum is computed exactly and carried in a
/// second float until the balance can show it. Neither part ever leaves the float range.
/// </summary>
public static class MoneySum
{
    /// <summary>
    /// <paramref name="balance"/> + <paramref name="add"/>, with <paramref name="remainder"/> (what earlier sums held
    /// back) and this sum's own error folded in as soon as they change the balance. Returns the new balance and what
    /// is still held back (under half a unit of the balance's last place).
    /// </summary>
    public static (float Balance, float Remainder) Add(float balance, float add, float remainder)
    {
        var sum = balance + add;
        if (!float.IsFinite(sum))
        {
            // Past the largest float the remainder means nothing any more; keep the largest balance.
            return (Repaired(sum), 0f);
        }

        var kept = remainder + Error(balance, add, sum);
        var folded = sum + kept;
        if (!float.IsFinite(folded))
        {
            // At the largest balance there is nowhere to fold an earning into; holding it back would only grow.
            return (sum, 0f);
        }

        if (folded != sum)
        {
            kept = Error(sum, kept, folded);
            sum = folded;
        }

        return (sum, kept);
    }

    /// <summary>
    /// A balance the store may hold: an endless fortune becomes the largest float, an endless debt (or NaN) nothing;
    /// finite amounts stay as they are.
    /// </summary>
    public static float Repaired(float balance) => balance switch
    {
        float.PositiveInfinity => float.MaxValue,
        float.NegativeInfinity => 0f,
        _ when float.IsNaN(balance) => 0f,
        _ => balance,
    };

    // The exact rounding error of sum = a + b in 32-bit arithmetic (a + b = sum + error, with no rounding at all).
    private static float Error(float a, float b, float sum)
    {
        var bVirtual = sum - a;
        var aVirtual = sum - bVirtual;
        return (a - aVirtual) + (b - bVirtual);
    }
}
