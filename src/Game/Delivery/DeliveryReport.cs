using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's figures after a headless run: deliveries paid, what they paid, and the longest time any vehicle
/// stood still while it should have been driving (or stood idle with nothing to do).
/// </summary>
public sealed class DeliveryReport : Component, ISimulationReport
{
    /// <summary>The scene's report, or null.</summary>
    public static DeliveryReport? Instance => Scene.Current?.Instance<DeliveryReport>();

    /// <summary>Deliveries paid so far.</summary>
    public int Deliveries { get; private set; }

    /// <summary>Coins all deliveries paid.</summary>
    public double Earned { get; private set; }

    /// <summary>The longest stretch any vehicle was stuck, in seconds.</summary>
    public float LongestStuckSeconds { get; private set; }

    /// <summary>A vehicle was paid <paramref name="pay"/>.</summary>
    public void Delivered(float pay)
    {
        Deliveries++;
        Earned += pay;
    }

    /// <summary>A vehicle has been stuck for <paramref name="seconds"/> so far.</summary>
    public void ReportStuck(float seconds)
    {
        if (seconds > LongestStuckSeconds)
        {
            LongestStuckSeconds = seconds;
        }
    }

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var invariant = CultureInfo.InvariantCulture;
        yield return ("deliveries", Deliveries.ToString(invariant));
        yield return ("deliveryEarnings", Earned.ToString("F0", invariant));
        yield return ("vehicles", Scene.FindAll<DeliveryVehicle>().Count.ToString(invariant));
        yield return ("longestStuckSeconds", LongestStuckSeconds.ToString("F2", invariant));
    }
}
