using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's figures after a headless run: tickets taken and what they paid, carousel rides, planes that left the
/// gate, and how many visitors and passengers are about right now.
/// </summary>
public sealed class ParkReport : Component, ISimulationReport
{
    /// <summary>The scene's report, or null.</summary>
    public static ParkReport? Instance => Scene.Current?.Instance<ParkReport>();

    /// <summary>Tickets taken so far, from visitors and passengers alike.</summary>
    public int Tickets { get; private set; }

    /// <summary>Coins the tickets paid.</summary>
    public double TicketEarnings { get; private set; }

    /// <summary>Carousel rides that ended.</summary>
    public int Rides { get; private set; }

    /// <summary>Planes that left the gate full.</summary>
    public int Departures { get; private set; }

    /// <summary>A ticket paid <paramref name="amount"/>.</summary>
    public void TicketPaid(float amount)
    {
        Tickets++;
        TicketEarnings += amount;
    }

    /// <summary>A ride ended.</summary>
    public void RideEnded() => Rides++;

    /// <summary>A full plane left.</summary>
    public void PlaneDeparted() => Departures++;

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var invariant = CultureInfo.InvariantCulture;
        yield return ("parkTickets", Tickets.ToString(invariant));
        yield return ("parkTicketEarnings", TicketEarnings.ToString("F0", invariant));
        yield return ("carouselRides", Rides.ToString(invariant));
        yield return ("gateDepartures", Departures.ToString(invariant));
        yield return ("visitorsInPark", Scene.FindAll<FunPerson>().Count.ToString(invariant));
        yield return ("gatePassengers", Scene.FindAll<FunPassenger>().Count.ToString(invariant));
    }
}
