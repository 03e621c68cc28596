using System.Collections.Immutable;
using System.Globalization;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The whole-number form the offline pop-up shows while its amount counts up: the plain integer below 10,000, then
/// short forms that first take off half a unit of the last shown decimal (in integer arithmetic), so a running
/// count never rounds up past the amount it is heading for.
/// </summary>
public static class CountUpFormat
{
    private static readonly ImmutableArray<(int Below, int Subtract, NumberLayout Layout)> Bands =
    [
        (100_000, 50, NumberPattern.Parse("{0:#,.#}K")),
        (1_000_000, 500, NumberPattern.Parse("{0:#,.}K")),
        (10_000_000, 5_000, NumberPattern.Parse("{0:#,,.##}M")),
        (100_000_000, 50_000, NumberPattern.Parse("{0:#,,.#}M")),
        (1_000_000_000, 500_000, NumberPattern.Parse("{0:#,,.}M")),
    ];

    private static readonly NumberLayout Billions = NumberPattern.Parse("{0:#,,,.##}B");

    /// <summary>The text for <paramref name="value"/>.</summary>
    public static string Format(int value)
    {
        if (value < 10_000)
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var (below, subtract, layout) in Bands)
        {
            if (value < below)
            {
                return NumberPattern.Format((double)(value - subtract), layout);
            }
        }

        return NumberPattern.Format((double)(value - 5_000_000), Billions);
    }
}
