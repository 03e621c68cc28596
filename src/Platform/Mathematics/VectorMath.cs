using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>Vector helpers with the same clamping rules as <see cref="GameMath"/>.</summary>
public static class VectorMath
{
    /// <summary>Linear interpolation with t clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, GameMath.Clamp01(t));

    /// <summary>Linear interpolation with t clamped to [0, 1].</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, GameMath.Clamp01(t));

    /// <summary>Moves a point towards a target by at most <paramref name="maxDistance"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    /// <summary>Smooth-damp per axis with the game's critically damped formula.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            GameMath.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            GameMath.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            GameMath.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    /// <summary>The vector with its length limited to <paramref name="maxLength"/>.</summary>
    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > maxLength * maxLength ? v / MathF.Sqrt(lengthSquared) * maxLength : v;
    }

    /// <summary>The unit vector, or zero for a (near) zero vector.</summary>
    public static Vector3 NormalizedOrZero(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-6f ? v / length : Vector3.Zero;
    }

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        var dot = Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * 180f / MathF.PI;
    }

    /// <summary>Signed angle in degrees from one direction to another about <paramref name="axis"/> (clockwise positive about +y seen from above).</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        // A clockwise turn about +y seen from above takes +z to +x, and Cross(+z, +x) is +y: positive.
        var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
        return sign == 0 ? angle : angle * sign;
    }

    /// <summary>Drops the y component.</summary>
    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
