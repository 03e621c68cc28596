namespace IdleWorlds.Game.Airport;

/// <summary>The airport's vehicle kinds, in the order of every per-kind loop and of the random kind draw.</summary>
public enum TransportKind
{
    Airplane = 0,
    Helicopter = 1,
    Rocket = 2,
    Shuttle = 3,
}
