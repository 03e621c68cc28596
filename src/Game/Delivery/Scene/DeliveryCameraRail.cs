using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// How the city camera sees the row of cities: it looks east along the row (so the row runs up the portrait screen and
/// a vertical drag moves from city to city, a horizontal one across a city), tilted down by <see cref="Pitch"/>.
/// Positions along the row are world x.
/// </summary>
public sealed record DeliveryCameraRail
{
    /// <summary>Downward tilt in degrees.</summary>
    public float Pitch { get; init; } = 55f;

    /// <summary>Heading in degrees: 90 looks along +x, the direction the cities follow one another.</summary>
    public float Yaw { get; init; } = 90f;

    /// <summary>Distance from the camera to the ground point it looks at.</summary>
    public float Distance { get; init; } = 80f;

    /// <summary>Starting half-height of the orthographic view: a city's width fits about twice across the screen.</summary>
    public float OrthographicSize { get; init; } = 32f;

    /// <summary>Smallest and largest half-height the player can zoom to.</summary>
    public (float Min, float Max) ZoomRange { get; init; } = (24f, 42f);

    /// <summary>The ground point the camera looks at for each city (its middle).</summary>
    public required IReadOnlyList<Vector3> Focus { get; init; }

    /// <summary>
    /// Where along the row each city begins for the camera: city c is current while the looked-at x is at least entry
    /// c (the highest such city wins). Entry 0 is the west end of the world; the others lie in the middle of the gap
    /// before their city.
    /// </summary>
    public required IReadOnlyList<float> CityStartsAtX { get; init; }

    /// <summary>The camera's rotation.</summary>
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0f);

    /// <summary>Where the camera stands to look at <paramref name="focus"/>.</summary>
    public Vector3 PositionFor(Vector3 focus) => focus - (Vector3.Transform(Vector3.UnitZ, Rotation) * Distance);
}
