using System.Numerics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// One track: its end, its finish line and the features along it. The road's surface is sampled every two units;
/// a loop goes up and over and comes down beside where it went in, so the road carries on a little to the side.
/// </summary>
internal sealed record StuntTrackPlan(string Name, float End, float Finish, StuntRamp[] Ramps, StuntLoop[] Loops, StuntDrift[] Drifts, float[] Stacks,
    float[] Checkpoints, float[] Stars)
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

            points.Add(new SplinePoint(new Vector3(x, HeightAt(x), z)));
            x -= 2f;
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

        return height;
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
