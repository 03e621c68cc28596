using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

public sealed partial class AirportManager
{
    /// <summary>Whether any lane of <paramref name="kind"/> has a vehicle with seats not yet handed out.</summary>
    public bool HasFreeSeat(TransportKind kind) => Array.IndexOf(Lanes(kind).Available, true) >= 0;

    /// <summary>Whether any lane of any kind has a free seat.</summary>
    public bool HasAnyFreeSeat()
    {
        for (var kind = TransportKind.Airplane; kind <= TransportKind.Shuttle; kind++)
        {
            if (HasFreeSeat(kind))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws a seat: a kind among those with a free seat, each equally likely whatever its lanes, then a free lane of
    /// that kind, each equally likely. Null when no seat is free. The seat is not handed out here.
    /// </summary>
    public (TransportKind Kind, int Lane, GameObject? Vehicle)? DrawSeat()
    {
        if (!HasAnyFreeSeat())
        {
            return null;
        }

        TransportKind kind;
        do
        {
            kind = (TransportKind)Scene.Random.Range(0, 4);
        }
        while (!HasFreeSeat(kind));

        var lanes = Lanes(kind);
        int lane;
        do
        {
            lane = Scene.Random.Range(0, lanes.Available.Length);
        }
        while (!lanes.Available[lane]);

        return (kind, lane, lane < lanes.Vehicle.Length ? lanes.Vehicle[lane] : null);
    }

    private LaneArrays Lanes(TransportKind kind) => kind switch
    {
        TransportKind.Airplane => new(transportAirplane, airplaneCapacity, airplanePassengers, airplanePassengersOnBoard, airplaneAvailable,
            airPlaneLoadingBar, airplaneFill, airplaneCurrentFill, refVelocityAirplane),
        TransportKind.Helicopter => new(transportHelicopter, helicopterCapacity, helicopterPassengers, helicopterPassengersOnBoard, helicopterAvailable,
            helicopterLoadingBar, helicopterFill, helicopterCurrentFill, refVelocityHelicopter),
        TransportKind.Rocket => new(transportRocket, rocketCapacity, rocketPassengers, rocketPassengersOnBoard, rocketAvailable,
            rocketLoadingBar, rocketFill, rocketCurrentFill, refVelocityRocket),
        _ => new(transportShuttle, shuttleCapacity, shuttlePassengers, shuttlePassengersOnBoard, shuttleAvailable,
            shuttleLoadingBar, shuttleFill, shuttleCurrentFill, refVelocityShuttle),
    };

    // The arrays of one kind, read at the moment of use so that the scene may size them late.
    private readonly record struct LaneArrays(GameObject?[] Vehicle, int[] Capacity, int[] HandedOut, int[] OnBoard, bool[] Available,
        GameObject?[] Bar, Platform.UI.Image?[] Fill, float[] CurrentFill, float[] Velocity);
}
