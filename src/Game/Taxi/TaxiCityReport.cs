using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi city's figures after a headless run: trips paid and what they paid, tips, taxis and passengers.</summary>
public sealed class TaxiCityReport : Component, ISimulationReport
{
    public static TaxiCityReport? Instance => Scene.Current?.Instance<TaxiCityReport>();

    /// <summary>Trips paid so far.</summary>
    public int Trips { get; private set; }

    /// <summary>Coins all trips paid.</summary>
    public double FareEarnings { get; private set; }

    /// <summary>Taps on tip coins so far.</summary>
    public int TipTaps { get; private set; }

    /// <summary>Coins the tip coins paid.</summary>
    public double TipEarnings { get; private set; }

    /// <summary>A trip paid <paramref name="money"/>.</summary>
    public void TripPaid(float money)
    {
        Trips++;
        FareEarnings += money;
    }

    /// <summary>A tip coin paid <paramref name="money"/>.</summary>
    public void TipPaid(float money)
    {
        TipTaps++;
        TipEarnings += money;
    }

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var invariant = CultureInfo.InvariantCulture;
        yield return ("taxiTrips", Trips.ToString(invariant));
        yield return ("taxiFareEarnings", FareEarnings.ToString("F0", invariant));
        yield return ("tipCoinTaps", TipTaps.ToString(invariant));
        yield return ("taxisOnTheRoad", (TaxiManager.Instance?.taxisOnTheRoad ?? 0).ToString(invariant));
        yield return ("passengersCreated", (CostumerManager.Instance?.CostumersCreated ?? 0).ToString(invariant));
        yield return ("passengersNow", (CostumerManager.Instance?.currentCostumers ?? 0).ToString(invariant));
        yield return ("rewardCarsSent", (RewardCar.Instance?.CarsSent ?? 0).ToString(invariant));
    }
}
