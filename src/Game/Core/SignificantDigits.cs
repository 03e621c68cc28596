using System.Diagnostics;
using System.Numerics;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Exact rounding of a binary floating-point magnitude to a few significant decimal digits.
/// Every finite binary value is an integer times a power of ten (m·2^-k = m·5^k·10^-k), so the
/// rounding is done on that integer and no binary error can reach the last kept digit.
/// </summary>
internal static class SignificantDigits
{
    // Below 2^126 the digit count loop tops out at 10^38, and twice a remainder stays
    // under 2^128, so UInt128 is enough; anything wider (tiny or huge values that play
    // never produces) takes the allocating BigInteger path.
    private const int FastBits = 126;

    private static ReadOnlySpan<ulong> PowersOfTen =>
    [
        1UL, 10UL, 100UL, 1_000UL, 10_000UL, 100_000UL, 1_000_000UL, 10_000_000UL,
        100_000_000UL, 1_000_000_000UL, 10_000_000_000UL, 100_000_000_000UL,
        1_000_000_000_000UL, 10_000_000_000_000UL, 100_000_000_000_000UL,
        1_000_000_000_000_000UL, 10_000_000_000_000_000UL, 100_000_000_000_000_000UL,
        1_000_000_000_000_000_000UL, 10_000_000_000_000_000_000UL,
    ];

    /// <summary>10^n for n from 0 to 19.</summary>
    public static ulong PowerOfTen(int n) => PowersOfTen[n];

    /// <summary>
    /// Rounds a finite positive magnitude to <paramref name="digits"/> significant digits, a
    /// tie going away from zero. The result is significand × 10^exponent, with the
    /// significand below 10^digits.
    /// </summary>
    public static ulong Round(double magnitude, int digits, out int exponent)
    {
        Debug.Assert(double.IsFinite(magnitude) && magnitude > 0, "only finite positive magnitudes are rounded");
        Debug.Assert(digits is >= 1 and <= 18, "the significand has to fit a ulong with room to carry");

        long bits = BitConverter.DoubleToInt64Bits(magnitude);
        int biased = (int)(bits >> 52) & 0x7FF;
        ulong mantissa = (ulong)bits & ((1UL << 52) - 1);
        if (biased == 0)
        {
            biased = 1;
        }
        else
        {
            mantissa |= 1UL << 52;
        }

        int binaryExponent = biased - 1075;
        int trailing = BitOperations.TrailingZeroCount(mantissa);
        mantissa >>= trailing;
        binaryExponent += trailing;
        int width = 64 - BitOperations.LeadingZeroCount(mantissa);

        if (binaryExponent >= 0)
        {
            return width + binaryExponent <= FastBits
                ? Round((UInt128)mantissa << binaryExponent, 0, digits, out exponent)
                : Round(new BigInteger(mantissa) << binaryExponent, 0, digits, out exponent);
        }

        int k = -binaryExponent;
        // 5^k < 2^(7k/3), so this bounds the width of mantissa·5^k.
        if (width + ((7 * k) + 2) / 3 <= FastBits)
        {
            UInt128 power = 1;
            for (int i = 0; i < k; i++)
            {
                power *= 5;
            }

            return Round(mantissa * power, -k, digits, out exponent);
        }

        return Round(mantissa * BigInteger.Pow(5, k), -k, digits, out exponent);
    }

    private static ulong Round<T>(T value, int exponent10, int digits, out int exponent)
        where T : IBinaryInteger<T>
    {
        T ten = T.CreateTruncating(10);
        int count = 0;
        for (T power = T.One; power <= value; power *= ten)
        {
            count++;
        }

        exponent = exponent10;
        if (count <= digits)
        {
            return ulong.CreateTruncating(value);
        }

        int dropped = count - digits;
        T divisor = T.One;
        for (int i = 0; i < dropped; i++)
        {
            divisor *= ten;
        }

        (T quotient, T remainder) = T.DivRem(value, divisor);
        if (remainder >= divisor - remainder)
        {
            quotient++;
        }

        exponent += dropped;
        ulong significand = ulong.CreateTruncating(quotient);
        if (significand == PowerOfTen(digits))
        {
            significand /= 10;
            exponent++;
        }

        return significand;
    }
}
