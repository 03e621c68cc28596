namespace IdleWorlds.Game.Delivery;

/// <summary>How a city's apartment buildings are shaped.</summary>
public enum BuildingStyle
{
    /// <summary>Small town: two or three floors under pitched roofs.</summary>
    PitchedRoofTown,

    /// <summary>Suburb: low houses under hipped roofs, with hedged gardens.</summary>
    Suburb,

    /// <summary>Downtown: tall towers with flat roofs and rooftop plant.</summary>
    Towers,

    /// <summary>Hillside: stepped terraces following the slope.</summary>
    Hillside,

    /// <summary>Seafront: bright blocks trimmed with glowing strips.</summary>
    Neon,
}
