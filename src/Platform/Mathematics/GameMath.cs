namespace IdleWorlds.Platform;

/// <summary>
/// Scalar maths in the game's conventions: every lerp clamps its fraction, angles take the short way round,
/// and smoothing uses the critically damped formula the counters and cameras were tuned with.
/// </summary>
public static class GameMath
{
    /// <summary>Clamps <paramref name="value"/> to [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps an integer to [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps to [0, 1].</summary>
    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Linear interpolation with t clamped to [0, 1], so an overshooting timer ends exactly on <paramref name="b"/>.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Linear interpolation without clamping.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The fraction of <paramref name="value"/> between <paramref name="a"/> and <paramref name="b"/>, clamped to [0, 1].</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>
    /// The bound on a squared length that stands for a distance: <c>MathF.Sqrt(s) &lt; distance</c> holds exactly when
    /// <c>s &lt; bound</c>, for every square s (a NaN fails both), so a "closer than" test can skip the root and keep
    /// its answer. The square root rounds correctly and never falls as its argument grows, so the squares whose root is
    /// below the distance are those below the least one whose root is not.
    /// </summary>
    public static float SquaredDistanceBound(float distance)
    {
        if (!(distance > 0f) || float.IsPositiveInfinity(distance))
        {
            throw new ArgumentOutOfRangeException(nameof(distance), distance, "A distance bound needs a finite positive distance.");
        }

        var bound = distance * distance;
        while (bound > 0f && MathF.Sqrt(bound) >= distance)
        {
            bound = MathF.BitDecrement(bound);
        }

        while (MathF.Sqrt(bound) < distance)
        {
            bound = MathF.BitIncrement(bound);
        }

        return bound;
    }

    /// <summary>Wraps <paramref name="t"/> into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>The signed shortest difference from angle <paramref name="current"/> to <paramref name="target"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Interpolates angles in degrees the short way round; t is clamped.</summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Moves an angle towards a target angle by at most <paramref name="maxDelta"/> degrees, the short way.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = DeltaAngle(current, target);
        return -maxDelta < delta && delta < maxDelta ? target : MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>
    /// Critically damped smoothing of <paramref name="current"/> towards <paramref name="target"/> with no speed limit:
    /// ω = 2/smoothTime, x = ω·dt, e = 1/(1 + x + 0.48x² + 0.235x³); the result never overshoots the target.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * e;
        var result = target + (change + temp) * e;
        if (target > current == result > target)
        {
            result = target;
            velocity = 0f;
        }

        return result;
    }

    /// <summary>Smooth-damp of an angle in degrees; the difference is wrapped to ±180° first.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        target = current + DeltaAngle(current, target);
        return SmoothDamp(current, target, ref velocity, smoothTime, deltaTime);
    }

    /// <summary>s = u³·(u·(6u − 15) + 10) for u clamped to [0, 1].</summary>
    public static float SmootherStep(float u)
    {
        u = Clamp01(u);
        return u * u * u * (u * (6f * u - 15f) + 10f);
    }

    /// <summary>Rounds to the nearest integer; halves go to the even neighbour (2.5 → 2, 3.5 → 4).</summary>
    public static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>True when two floats differ by less than a small relative tolerance.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
