/*
 * Turns the running totals of the airport's managers into name and text pairs for a simulation
 * report. As an iterator it does nothing until the caller enumerates it.
 */
using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>What a headless run of the airport shows: departures and their pay per kind, passengers, train trips, luggage.</summary>
public sealed class AirportReport : Component, ISimulationReport
{
    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var c = CultureInfo.InvariantCulture;
        var airplanes = AirplanesManager.Instance;
        var pads = new PadScheduler?[] { HelicoptersManager.Instance, RocketsManager.Instance, SpaceShuttlesManager.Instance };
        // Starts with the airplanes' pay and gains each pad kind's in the loop, so departureIncome
        // must be yielded after it.
        var income = airplanes?.Income ?? 0d;
        yield return ("airplaneDepartures", (airplanes?.Departures ?? 0).ToString(c));
        foreach (var p in pads)
        {
            // A pad kind absent from the scene yields no pair at all, while an absent airplanes
            // manager still reports 0.
            if (p is not null)
            {
                yield return (p.Kind.ToString().ToLowerInvariant() + "Departures", p.Departures.ToString(c));
                income += p.Income;
            }
        }

        yield return ("departureIncome", income.ToString("F0", c));
        yield return ("passengersMade", (PassengersManager.Instance?.Created ?? 0).ToString(c));
        yield return ("trainTrips", (TrainManager.Instance?.Trips ?? 0).ToString(c));
        yield return ("luggageLeft", (LuggageManager.Instance?.Created ?? 0).ToString(c));
        // The dash tells a scene without a capacity object from one with "0/0" seats.
        yield return ("seats", AirportCapacity.Instance is { } seats ? seats.totalPassengers.ToString(c) + "/" + seats.totalCapacity.ToString(c) : "-");
    }
}
