/*
 * Formats sixteen fixed balances with each of two formatters, so one measured call covers sixteen
 * strings. Summing and returning the lengths keeps every result in use.
 */
using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Core;

namespace IdleWorlds.Bench;

/// <summary>The top-bar counter text, rebuilt every fixed step, over balances from small change to quintillions.</summary>
[MemoryDiagnoser]
public class MoneyFormatBenchmarks
{
    /// <summary>
    /// A float has 24 bits of precision, so 16777217f is stored as 16777216; add values knowing
    /// they may round.
    /// </summary>
    private readonly float[] balances =
    [
        0f, 7.5f, 999.4f, 1500f, 12345f, 150999f, 1234567f, 16777217f,
        123456789f, 1.5e10f, 1.5e11f, 2.5e12f, 3e15f, 1.2345e17f, 4.2e18f, 1.2345e20f,
    ];

    [Benchmark]
    public int DisplayCoins()
    {
        int length = 0;
        foreach (float balance in balances)
        {
            length += MoneyFormat.DisplayCoins(balance).Length;
        }

        return length;
    }

    [Benchmark]
    public int DisplayCoinsBig()
    {
        int length = 0;
        foreach (float balance in balances)
        {
            length += MoneyFormat.DisplayCoinsBig(balance).Length;
        }

        return length;
    }
}
