using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// A smooth curve through control points (centripetal Catmull-Rom, which never overshoots into cusps or loops
/// between points), open or closed, with an up vector carried along it. Positions from 0 to 1 are measured by
/// arc length, so equal steps of t cover equal distances. Immutable; build a new curve to change it.
/// </summary>
public sealed class SplineCurve
{
    /// <summary>Default arc-length window, in length units either side of the hint, searched by the hinted nearest-position query.</summary>
    public const float DefaultSearchDistance = 4f;

    private readonly SplinePoint[] points;
    private readonly CubicSegment[] segments;
    private readonly float[] cumulative;
    private readonly Vector3[] samples;

    /// <summary>Builds a curve through <paramref name="controlPoints"/>.</summary>
    /// <param name="controlPoints">At least two points (three when closed); consecutive points must differ.</param>
    /// <param name="closed">When true the curve runs on from the last point back to the first; a last point that repeats the first is dropped.</param>
    /// <param name="samplesPerSegment">Arc-length table resolution per segment between two control points.</param>
    public SplineCurve(IEnumerable<SplinePoint> controlPoints, bool closed = false, int samplesPerSegment = 32)
    {
        ArgumentNullException.ThrowIfNull(controlPoints);
        ArgumentOutOfRangeException.ThrowIfLessThan(samplesPerSegment, 2);
        var list = controlPoints.ToList();
        if (closed && list.Count > 1 && Vector3.DistanceSquared(list[0].Position, list[^1].Position) < 1e-12f)
        {
            list.RemoveAt(list.Count - 1);
        }

        if (list.Count < (closed ? 3 : 2))
        {
            throw new ArgumentException($"A {(closed ? "closed" : "open")} spline needs at least {(closed ? 3 : 2)} distinct points.", nameof(controlPoints));
        }

        for (int i = 0; i < list.Count - (closed ? 0 : 1); i++)
        {
            if (Vector3.DistanceSquared(list[i].Position, list[(i + 1) % list.Count].Position) < 1e-12f)
            {
                throw new ArgumentException($"Control points {i} and {(i + 1) % list.Count} coincide.", nameof(controlPoints));
            }
        }

        points = [.. list];
        Closed = closed;
        SamplesPerSegment = samplesPerSegment;
        segments = BuildSegments(points, closed);
        (samples, cumulative) = BuildArcTable(segments, samplesPerSegment);
        Length = cumulative[^1];
    }

    /// <summary>The control points the curve passes through.</summary>
    public IReadOnlyList<SplinePoint> Points => points;

    /// <summary>Whether the curve joins its last point back to its first.</summary>
    public bool Closed { get; }

    /// <summary>Total arc length.</summary>
    public float Length { get; }

    /// <summary>Arc-length table resolution per segment.</summary>
    public int SamplesPerSegment { get; }

    internal int SegmentCount => segments.Length;

    internal int SampleCount => samples.Length;

    internal ReadOnlySpan<Vector3> Samples => samples;

    internal ReadOnlySpan<float> CumulativeLengths => cumulative;

    /// <summary>The point at position <paramref name="t"/> (0 start, 1 end; wrapped on a closed curve, clamped on an open one).</summary>
    public Vector3 EvaluatePosition(float t)
    {
        var (segment, u) = Locate(t);
        return segments[segment].Position(u);
    }

    /// <summary>The unit direction of travel at position <paramref name="t"/>.</summary>
    public Vector3 EvaluateTangent(float t)
    {
        var (segment, u) = Locate(t);
        return SafeNormalize(segments[segment].Derivative(u), Vector3.UnitZ);
    }

    /// <summary>The unit up direction at <paramref name="t"/>, made perpendicular to the tangent.</summary>
    public Vector3 EvaluateUp(float t)
    {
        var (segment, u) = Locate(t);
        return Frame(segment, u).Up;
    }

    /// <summary>
    /// The rotation at <paramref name="t"/> whose forward (+z) is the tangent and whose up (+y) is the curve's up
    /// there, in the game's convention (left-handed, +x right).
    /// </summary>
    public Quaternion EvaluateOrientation(float t)
    {
        var (segment, u) = Locate(t);
        var (forward, up) = Frame(segment, u);
        return Rotations.LookRotation(forward, up);
    }

    /// <summary>Position, unit tangent and unit up at <paramref name="t"/> in one go.</summary>
    public (Vector3 Position, Vector3 Tangent, Vector3 Up) EvaluateFrame(float t)
    {
        var (segment, u) = Locate(t);
        var (forward, up) = Frame(segment, u);
        return (segments[segment].Position(u), forward, up);
    }

    /// <summary>The position (0 to 1) of the point of the whole curve nearest to <paramref name="point"/>.</summary>
    public float NearestPosition(Vector3 point) => SplineNearestSearch.Global(this, point, out _);

    /// <summary>The position of the nearest point of the whole curve, and that point.</summary>
    public float NearestPosition(Vector3 point, out Vector3 nearest) => SplineNearestSearch.Global(this, point, out nearest);

    /// <summary>
    /// The position (0 to 1) of the nearest point found by following the curve from <paramref name="hintT"/>
    /// (usually the last answer). The search only moves along the curve, never jumps, so where two parts of a
    /// track pass close to each other (the two branches of a loop) the part the object is on is kept.
    /// </summary>
    /// <param name="point">Point to project onto the curve.</param>
    /// <param name="hintT">Where the object was last.</param>
    /// <param name="searchDistance">Arc length either side of the hint looked at before the search slides on.</param>
    public float NearestPosition(Vector3 point, float hintT, float searchDistance = DefaultSearchDistance)
        => SplineNearestSearch.Local(this, point, hintT, searchDistance, out _);

    /// <summary>The hinted nearest-position search, also returning the nearest point.</summary>
    public float NearestPosition(Vector3 point, float hintT, out Vector3 nearest, float searchDistance = DefaultSearchDistance)
        => SplineNearestSearch.Local(this, point, hintT, searchDistance, out nearest);

    /// <summary>Arc length from the start to position <paramref name="t"/>.</summary>
    public float DistanceAt(float t) => WrapOrClamp(t) * Length;

    internal float WrapOrClamp(float t)
    {
        if (float.IsNaN(t))
        {
            return 0f;
        }

        if (!Closed || (t >= 0f && t <= 1f))
        {
            return Math.Clamp(t, 0f, 1f);
        }

        return t - MathF.Floor(t);
    }

    /// <summary>Segment and local parameter for the arc length <paramref name="distance"/> from the start.</summary>
    internal (int Segment, float U) LocateDistance(float distance)
    {
        distance = Math.Clamp(distance, 0f, Length);
        int hi = Array.BinarySearch(cumulative, distance);
        float sampleIndex;
        if (hi >= 0)
        {
            sampleIndex = hi;
        }
        else
        {
            hi = ~hi;
            int lo = hi - 1;
            float span = cumulative[hi] - cumulative[lo];
            sampleIndex = lo + (span > 0f ? (distance - cumulative[lo]) / span : 0f);
        }

        float global = sampleIndex / SamplesPerSegment;
        int segment = Math.Min((int)global, segments.Length - 1);
        return (segment, Math.Clamp(global - segment, 0f, 1f));
    }

    internal Vector3 PositionAtDistance(float distance)
    {
        var (segment, u) = LocateDistance(distance);
        return segments[segment].Position(u);
    }

    private (int Segment, float U) Locate(float t) => LocateDistance(WrapOrClamp(t) * Length);

    private (Vector3 Forward, Vector3 Up) Frame(int segment, float u)
    {
        var forward = SafeNormalize(segments[segment].Derivative(u), Vector3.UnitZ);
        var up = SplineFrames.Orthogonalize(segments[segment].Up(u), forward);
        return (forward, up);
    }

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback)
    {
        float length = v.Length();
        return length > 1e-9f ? v / length : fallback;
    }

    private static CubicSegment[] BuildSegments(SplinePoint[] pts, bool closed)
    {
        int n = pts.Length;
        int count = closed ? n : n - 1;
        var result = new CubicSegment[count];
        for (int i = 0; i < count; i++)
        {
            SplinePoint p0 = Neighbour(pts, i - 1, closed);
            SplinePoint p1 = pts[i];
            SplinePoint p2 = pts[(i + 1) % n];
            SplinePoint p3 = Neighbour(pts, i + 2, closed);
            result[i] = CubicSegment.Centripetal(p0, p1, p2, p3);
        }

        return result;
    }

    private static SplinePoint Neighbour(SplinePoint[] pts, int index, bool closed)
    {
        int n = pts.Length;
        if (closed)
        {
            return pts[((index % n) + n) % n];
        }

        // Open ends get a mirrored phantom point, so the end segments run straight out of their end points.
        if (index < 0)
        {
            return new SplinePoint((2f * pts[0].Position) - pts[1].Position, pts[0].Up);
        }

        if (index >= n)
        {
            return new SplinePoint((2f * pts[n - 1].Position) - pts[n - 2].Position, pts[n - 1].Up);
        }

        return pts[index];
    }

    private static (Vector3[] Samples, float[] Cumulative) BuildArcTable(CubicSegment[] segs, int perSegment)
    {
        int count = (segs.Length * perSegment) + 1;
        var positions = new Vector3[count];
        var lengths = new float[count];
        positions[0] = segs[0].Position(0f);
        for (int k = 1; k < count; k++)
        {
            int segment = Math.Min((k - 1) / perSegment, segs.Length - 1);
            float u = (float)(k - (segment * perSegment)) / perSegment;
            positions[k] = segs[segment].Position(u);
            lengths[k] = lengths[k - 1] + Vector3.Distance(positions[k - 1], positions[k]);
        }

        return (positions, lengths);
    }
}
