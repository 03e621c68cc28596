namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Where in a block a lot lies. Quarter and half lots on the south side front the street to their south, those on
/// the north side the street to their north; a whole block fronts its south street.
/// </summary>
public enum LotSlot
{
    /// <summary>South-west quarter.</summary>
    SouthWest,

    /// <summary>South-east quarter.</summary>
    SouthEast,

    /// <summary>North-west quarter.</summary>
    NorthWest,

    /// <summary>North-east quarter.</summary>
    NorthEast,

    /// <summary>South half.</summary>
    South,

    /// <summary>North half.</summary>
    North,

    /// <summary>The whole block inside its pavement.</summary>
    Whole,
}
