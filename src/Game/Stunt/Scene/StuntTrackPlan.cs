using System.Numerics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// One track: its end, its finish line and the features along it. The road's surface is sampled every two units
/// (every unit through a roll); a loop goes up and over and comes down beside where it went in, so the road carries on
/// a little to the side. Walls stand on the road and spike strips lie across it just past a ramp's top: a car that
/// comes over the ramp fast flies over them, a slow one runs into them. Rings hang over a ramp where a fast car flies.
/// </summary>
internal sealed record StuntTrackPlan(string Name, float End, float Finish, StuntRamp[] Ramps, StuntLoop[] Loops, StuntDrift[] Drifts, float[] Stacks,
    float[] Checkpoints, float[] Stars, float[] Walls, float[] Spikes, float[] Rings, StuntRoll[] Rolls)
{
    /// <summary>How far a loop shifts the road sideways.</summary>
    public const float LoopShift = 5f;

    /// <summary>The road surface as spline points, from <paramref name="startX"/> (an even number) to the end.</summary>
    public SplinePoint[] Surface(float startX)
    {
        var points = new List<SplinePoint>();
        var z = 0f;
        var x = startX;
        var loops = Loops.OrderByDescending(l => l.X).ToList();
        while (x >= End)
        {
            if (loops.Count > 0 && x <= loops[0].X + 0.01f)
            {
                var loop = loops[0];
                loops.RemoveAt(0);
                AddLoop(points, loop, z);
                z += LoopShift;
                x = loop.X - 2f;
                continue;
            }

            points.Add(new SplinePoint(new Vector3(x, HeightAt(x), z), UpAt(x)));
            x -= Rolls.Any(r => x <= r.X + 1f && x > r.End - 1f) ? 1f : 2f;
        }

        return [.. points];
    }

    /// <summary>The road's height at <paramref name="x"/> outside loops: ramps rise and fall smoothly.</summary>
    public float HeightAt(float x)
    {
        var height = 0f;
        foreach (var ramp in Ramps)
        {
            var d = MathF.Abs(x - ramp.X);
            if (d < ramp.Slope)
            {
                var u = 1f - (d / ramp.Slope);
                height = MathF.Max(height, ramp.Height * u * u * (3f - (2f * u)));
            }
        }

        foreach (var roll in Rolls)
        {
            height = MathF.Max(height, roll.Height * Plateau(x, roll));
        }

        return height;
    }

    /// <summary>The road's up at <paramref name="x"/>: straight up, except through a roll, where it turns once round the track.</summary>
    public static Vector3 UpAt(float x, StuntRoll roll)
    {
        if (x > roll.X || x < roll.End)
        {
            return Vector3.UnitY;
        }

        var a = (roll.X - x) / roll.Length * MathF.Tau;
        return new Vector3(0f, MathF.Cos(a), MathF.Sin(a));
    }

    private Vector3 UpAt(float x)
    {
        foreach (var roll in Rolls)
        {
            if (x <= roll.X && x >= roll.End)
            {
                return UpAt(x, roll);
            }
        }

        return Vector3.UnitY;
    }

    // 0 on the flat, 1 on the raised stretch of a roll, with a smooth climb and descent between.
    private static float Plateau(float x, StuntRoll roll)
    {
        var top = roll.X + StuntRoll.RunIn;
        var bottom = roll.End - StuntRoll.RunIn;
        var u = x > top ? 1f - ((x - top) / StuntRoll.Rise) : x < bottom ? 1f - ((bottom - x) / StuntRoll.Rise) : 1f;
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3f - (2f * u));
    }

    /// <summary>Which side the road runs at <paramref name="x"/>: every loop passed shifts it.</summary>
    public float SideAt(float x) => Loops.Count(l => x < l.X) * LoopShift;

    private static void AddLoop(List<SplinePoint> points, StuntLoop loop, float z)
    {
        const int Steps = 24;
        var centre = new Vector3(loop.X, loop.Radius, z);
        for (var i = 0; i <= Steps; i++)
        {
            var a = i / (float)Steps * MathF.Tau;
            var p = new Vector3(loop.X - (MathF.Sin(a) * loop.Radius), loop.Radius - (MathF.Cos(a) * loop.Radius), z + (i / (float)Steps * LoopShift));
            var up = Vector3.Normalize(new Vector3(centre.X, centre.Y, p.Z) - p);
            points.Add(new SplinePoint(p, up));
        }
    }
}
