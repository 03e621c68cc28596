using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// The scene's seedable random source (xoshiro128**, so a seed gives the same sequence on every machine and runtime).
/// Integer ranges exclude the upper bound; float ranges include both bounds.
/// </summary>
public sealed class GameRandom
{
    private uint s0, s1, s2, s3;

    /// <summary>Creates a source from a seed.</summary>
    public GameRandom(int seed)
    {
        // SplitMix32 spreads the seed over the four words so that nearby seeds give unrelated sequences.
        var x = unchecked((uint)seed);
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); returns the minimum when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        var span = (uint)(maxExclusive - minInclusive);
        // Lemire's multiply-shift: unbiased enough for game draws and branch-free.
        var value = (uint)(((ulong)NextUInt() * span) >> 32);
        return minInclusive + (int)value;
    }

    /// <summary>A uniform float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) / 16777215f;

    /// <summary>A uniform point inside the unit circle.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, MathF.Tau);
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>A uniform point on the unit sphere.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var angle = Range(0f, MathF.Tau);
            var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    /// <summary>A uniform point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>The next raw 32-bit value.</summary>
    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    private static uint SplitMix(ref uint x)
    {
        x += 0x9E3779B9u;
        var z = x;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}
