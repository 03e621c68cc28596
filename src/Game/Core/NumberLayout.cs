namespace IdleWorlds.Game.Core;

/// <summary>
/// A number pattern taken apart once, so that formatting a value on every counter refresh
/// does no parsing. Built by <see cref="NumberPattern.Parse"/> or, for forms that have no
/// pattern text, directly.
/// </summary>
public sealed record NumberLayout
{
    /// <summary>Most decimals a fixed form may ask for; more would only pad zeros.</summary>
    public const int MaxFixedDecimals = 15;

    /// <summary>
    /// The plain decimal form: every significant digit the value carries, no trailing zeros,
    /// no grouping, and a leading "0" before the point.
    /// </summary>
    public static NumberLayout PlainDecimal { get; } =
        new(0, int.MaxValue, fixedDecimals: false, grouping: false, optionalInteger: false, string.Empty);

    public NumberLayout(int thousandsScale, int decimals, bool fixedDecimals, bool grouping, bool optionalInteger, string suffix)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(thousandsScale);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(thousandsScale, 20);
        ArgumentOutOfRangeException.ThrowIfNegative(decimals);
        if (fixedDecimals)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(decimals, MaxFixedDecimals);
        }

        ArgumentNullException.ThrowIfNull(suffix);
        ThousandsScale = thousandsScale;
        Decimals = decimals;
        FixedDecimals = fixedDecimals;
        Grouping = grouping;
        OptionalInteger = optionalInteger;
        Suffix = suffix;
    }

    /// <summary>How many times the value is divided by 1,000 before it is shown.</summary>
    public int ThousandsScale { get; }

    /// <summary>Decimals kept after the point; the last one is rounded half away from zero.</summary>
    public int Decimals { get; }

    /// <summary>True: always exactly <see cref="Decimals"/> decimals. False: trailing zeros and a bare point are dropped.</summary>
    public bool FixedDecimals { get; }

    /// <summary>Whether a "," separates every three digits of the whole part.</summary>
    public bool Grouping { get; }

    /// <summary>True when a zero whole part is left out ("#" forms print ".5", not "0.5").</summary>
    public bool OptionalInteger { get; }

    /// <summary>Text written after the number as it stands, such as "K" or "Qa".</summary>
    public string Suffix { get; }
}
