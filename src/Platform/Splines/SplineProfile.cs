using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// The cross-section swept along a spline: points across the track (x to the right, y up), in order. Each edge
/// between neighbours becomes a flat strip along the sweep, facing to the right of the edge's direction, so a closed
/// profile listed anticlockwise (seen with x right and y up) faces outwards.
/// </summary>
public sealed class SplineProfile
{
    /// <summary>Creates a profile from its points.</summary>
    /// <param name="points">At least two points (three when closed).</param>
    /// <param name="closed">Whether the last point joins back to the first.</param>
    public SplineProfile(IEnumerable<Vector2> points, bool closed)
    {
        ArgumentNullException.ThrowIfNull(points);
        Points = [.. points];
        Closed = closed;
        if (Points.Count < (closed ? 3 : 2))
        {
            throw new ArgumentException("A profile needs at least two points, three when closed.", nameof(points));
        }
    }

    /// <summary>The profile's points.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>Whether the last point joins back to the first.</summary>
    public bool Closed { get; }

    /// <summary>The number of edges swept into strips.</summary>
    public int EdgeCount => Closed ? Points.Count : Points.Count - 1;

    /// <summary>
    /// A solid slab: a road of <paramref name="width"/> whose driving surface lies on the spline, with sides and an
    /// underside <paramref name="thickness"/> below it.
    /// </summary>
    public static SplineProfile Slab(float width, float thickness)
    {
        float half = width * 0.5f;
        return new SplineProfile(
            [new Vector2(-half, -thickness), new Vector2(half, -thickness), new Vector2(half, 0f), new Vector2(-half, 0f)],
            closed: true);
    }

    /// <summary>A flat road surface of <paramref name="width"/> on the spline, facing up.</summary>
    public static SplineProfile Flat(float width) =>
        new([new Vector2(width * 0.5f, 0f), new Vector2(-width * 0.5f, 0f)], closed: false);
}
