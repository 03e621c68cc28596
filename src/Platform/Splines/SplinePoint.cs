using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>A control point of a spline: where the curve passes and which way is up there.</summary>
/// <param name="Position">Point the curve passes through.</param>
/// <param name="Up">Up direction at this point; it need not be unit length or exactly perpendicular to the curve.</param>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Up)
{
    /// <summary>A control point with world up (0, 1, 0).</summary>
    public SplinePoint(Vector3 position)
        : this(position, Vector3.UnitY)
    {
    }
}
