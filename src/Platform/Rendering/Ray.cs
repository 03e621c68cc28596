using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at <paramref name="distance"/> along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Distance along the ray to the horizontal plane y = <paramref name="height"/>, or null when parallel or behind.</summary>
    public float? IntersectHorizontalPlane(float height)
    {
        if (MathF.Abs(Direction.Y) < 1e-6f)
        {
            return null;
        }

        var distance = (height - Origin.Y) / Direction.Y;
        return distance >= 0f ? distance : null;
    }
}
