namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Where in a block a lot lies. Quarter and half lots on the west side front the street to their west, those on the
/// east side the street to their east; a whole block fronts its west street. Fronts face along the row of cities,
/// so the camera, which looks east along the row, sees the doors and shop fronts of the western lots.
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

    /// <summary>West half.</summary>
    West,

    /// <summary>East half.</summary>
    East,

    /// <summary>The whole block inside its pavement.</summary>
    Whole,
}
