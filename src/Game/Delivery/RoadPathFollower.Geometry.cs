using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The follower's rules of the road as pure functions: the corner curve, which segments curve, and the lean.</summary>
public sealed partial class RoadPathFollower
{
    /// <summary>Roll in degrees while a moto turns on a curve: negative turning clockwise seen from above.</summary>
    public const float LeanDegrees = 15f;

    /// <summary>
    /// The point at <paramref name="t"/> of the curve from <paramref name="p0"/> to <paramref name="p3"/> whose two
    /// inner control points sit at the grid corner: for a vehicle heading mostly along z (|forward.z| above 0.5) the
    /// corner keeps p0's x and takes p3's z, otherwise it takes p3's x and keeps p0's z; both keep p0's height.
    /// </summary>
    public static Vector3 BezierPoint(Vector3 p0, Vector3 p3, Vector3 forward, float t)
    {
        var corner = MathF.Abs(forward.Z) > 0.5f ? new Vector3(p0.X, p0.Y, p3.Z) : new Vector3(p3.X, p0.Y, p0.Z);
        var u = 1f - t;
        return (u * u * u * p0) + (3f * u * u * t * corner) + (3f * u * t * t * corner) + (t * t * t * p3);
    }

    /// <summary>Whether a segment of unit direction <paramref name="direction"/> runs diagonally (neither x nor z above 0.9).</summary>
    public static bool IsDiagonal(Vector3 direction) => MathF.Abs(direction.X) <= 0.9f && MathF.Abs(direction.Z) <= 0.9f;

    /// <summary>Whether a segment is driven as a curve: diagonal and longer than 1; any other is driven straight.</summary>
    public static bool IsCurved(Vector3 direction, float length) => IsDiagonal(direction) && length > 1f;

    /// <summary>
    /// The roll to lean into a turn, from how the heading changed since the last look (<paramref name="fwrLast"/> to
    /// <paramref name="fwr"/>): −15 turning clockwise seen from above, +15 the other way, 0 when the signs say neither.
    /// </summary>
    public static float LeanTarget(Vector3 fwrLast, Vector3 fwr)
    {
        var dx = fwr.X - fwrLast.X;
        var dz = fwr.Z - fwrLast.Z;
        var (x, z) = (fwrLast.X, fwrLast.Z);
        if (x > 0f && z > 0f)
        {
            return dx > 0f && dz < 0f ? -LeanDegrees : dx < 0f && dz > 0f ? LeanDegrees : 0f;
        }

        if (x < 0f && z < 0f)
        {
            return dx < 0f && dz > 0f ? -LeanDegrees : dx > 0f && dz < 0f ? LeanDegrees : 0f;
        }

        if (x > 0f && z < 0f)
        {
            return dx < 0f && dz < 0f ? -LeanDegrees : dx > 0f && dz > 0f ? LeanDegrees : 0f;
        }

        if (x < 0f && z > 0f)
        {
            return dx > 0f && dz > 0f ? -LeanDegrees : dx < 0f && dz < 0f ? LeanDegrees : 0f;
        }

        return 0f;
    }

    /// <summary>The heading in degrees of a direction on the ground: 0 along +z, 90 along +x (clockwise seen from above).</summary>
    public static float YawOf(Vector3 direction) => Rotations.HeadingOf(direction);
}
