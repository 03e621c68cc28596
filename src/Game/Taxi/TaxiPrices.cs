using System.Globalization;
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The price curves of the three taxi upgrades and their price text. A price is walked up from the first level's
/// price one level at a time, each step truncated to whole coins, exactly as the balance was tuned.
/// </summary>
public static class TaxiPrices
{
    public const int TaxisStart = 50;
    public const int SpeedStart = 80;
    public const int FareStart = 50;

    private static readonly int[] TaxisOutright = [200, 500];

    private static readonly (int Lower, int Offset, string Pattern)[] Bands =
    [
        (1_000_000_000, 5_000_000, "{0:#,,,.##}B"),
        (100_000_000, 500_000, "{0:#,,.}M"),
        (10_000_000, 50_000, "{0:#,,.#}M"),
        (1_000_000, 5_000, "{0:#,,.##}M"),
        (100_000, 500, "{0:#,.}K"),
        (10_000, 50, "{0:#,.#}K"),
        (1_000, 5, "{0:#,.#}K"),
    ];

    /// <summary>The taxi-count price at <paramref name="level"/> levels owned.</summary>
    public static int Taxis(int level, int start = TaxisStart) => Walk(start, level, TaxisOutright, TaxisStep);

    /// <summary>The speed price at <paramref name="level"/> levels owned.</summary>
    public static int Speed(int level, int start = SpeedStart) => Walk(start, level, [], i => i <= 25 ? 1.3f : i <= 45 ? 1.2f : 1.12f);

    /// <summary>The fare price at <paramref name="level"/> levels owned.</summary>
    public static int Fare(int level, int start = FareStart) => Walk(start, level, [], i => i <= 25 ? 1.25f : i <= 40 ? 1.2f : 1.12f);

    /// <summary>A whole price as the panels show it: digits below 1,000, then short forms that lean towards rounding down.</summary>
    public static string Display(int number) =>
        number < 1000 ? number.ToString(CultureInfo.InvariantCulture) : Short(number);

    /// <summary>A reward as the reward car shows it: two decimals below 1,000, then the price's short forms.</summary>
    public static string DisplayCoins(float number) =>
        number < 1000f ? NumberPattern.Format(number, "F2") : Short(number);

    private static string Short(float number)
    {
        foreach (var (lower, offset, pattern) in Bands)
        {
            if (number >= lower)
            {
                return NumberPattern.Format(number - offset, pattern);
            }
        }

        return NumberPattern.Format(number, "F0");
    }

    // Taxi steps 0 and 1 set the price outright; every other step multiplies.
    private static float TaxisStep(int i) => i switch
    {
        <= 3 => 2f,
        <= 6 => 1.5f,
        <= 14 => 1.08f,
        <= 19 => 1.12f,
        <= 29 => 1.16f,
        _ => 1.1f,
    };

    private static int Walk(int start, int level, int[] outright, Func<int, float> factor)
    {
        var price = start;
        for (var i = 0; i < level; i++)
        {
            if (i < outright.Length)
            {
                price = outright[i];
                continue;
            }

            var next = price * factor(i);
            if (next >= int.MaxValue)
            {
                // The curve has outgrown whole coins; the price stays at the top instead of wrapping round.
                return int.MaxValue;
            }

            price = (int)next;
        }

        return price;
    }
}
