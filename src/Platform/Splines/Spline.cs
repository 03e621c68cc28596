using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// A spline on an object: its <see cref="Curve"/> lies in the object's own space, so moving the object moves the
/// track. The plain queries answer in that local space (a car parented to the track asks with its local position);
/// the World queries answer in world space.
/// </summary>
public sealed class Spline : Component
{
    /// <summary>The curve, in this object's local space; null until set.</summary>
    public SplineCurve? Curve { get; set; }

    /// <summary>Arc length of the curve in local units (0 without a curve).</summary>
    public float Length => Curve?.Length ?? 0f;

    /// <summary>Builds the curve through <paramref name="points"/>.</summary>
    public void SetPoints(IEnumerable<SplinePoint> points, bool closed = false) => Curve = new SplineCurve(points, closed);

    /// <summary>Local point at position <paramref name="t"/> (0 to 1 by arc length).</summary>
    public Vector3 EvaluatePosition(float t) => Required.EvaluatePosition(t);

    /// <summary>Local unit tangent at <paramref name="t"/>.</summary>
    public Vector3 EvaluateTangent(float t) => Required.EvaluateTangent(t);

    /// <summary>Local unit up at <paramref name="t"/>.</summary>
    public Vector3 EvaluateUp(float t) => Required.EvaluateUp(t);

    /// <summary>Local rotation at <paramref name="t"/>: forward along the tangent, up along the curve's up.</summary>
    public Quaternion EvaluateOrientation(float t) => Required.EvaluateOrientation(t);

    /// <summary>Position of the point of the whole curve nearest to the local point <paramref name="localPoint"/>.</summary>
    public float NearestPosition(Vector3 localPoint) => Required.NearestPosition(localPoint);

    /// <summary>
    /// Position of the nearest point found by following the curve from <paramref name="hintT"/> (the last answer),
    /// so the branch of a loop the object is on is never swapped for the one crossing it.
    /// </summary>
    public float NearestPosition(Vector3 localPoint, float hintT, float searchDistance = SplineCurve.DefaultSearchDistance) =>
        Required.NearestPosition(localPoint, hintT, searchDistance);

    /// <summary>World point at position <paramref name="t"/>.</summary>
    public Vector3 EvaluateWorldPosition(float t) => Transform.TransformPoint(EvaluatePosition(t));

    /// <summary>World unit tangent at <paramref name="t"/>.</summary>
    public Vector3 EvaluateWorldTangent(float t) => Transform.TransformDirection(EvaluateTangent(t));

    /// <summary>World rotation at <paramref name="t"/>.</summary>
    public Quaternion EvaluateWorldOrientation(float t) => Transform.Rotation * EvaluateOrientation(t);

    /// <summary>The hinted nearest-position search for a world point.</summary>
    public float NearestWorldPosition(Vector3 worldPoint, float hintT, float searchDistance = SplineCurve.DefaultSearchDistance) =>
        NearestPosition(Transform.InverseTransformPoint(worldPoint), hintT, searchDistance);

    private SplineCurve Required => Curve ?? throw new InvalidOperationException($"Spline on {GameObject.Name} has no curve yet.");
}
