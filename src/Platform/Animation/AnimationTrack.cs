using System.Numerics;

namespace IdleWorlds.Platform.Animation;

/// <summary>
/// Keys of one property of one object of a clip. <see cref="Path"/> names the object from the animator's: "" is the
/// animator's own object, "Panel/Title" a descendant. Values are held as four floats (x, y, z or r, g, b, a).
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Ease[] eases;

    internal AnimationTrack(string path, AnimatedProperty property, float[] times, Vector4[] values, Ease[] eases)
    {
        if (times.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(times));
        }

        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1])
            {
                throw new ArgumentException($"Keys of the {property} track of '{path}' are out of time order.", nameof(times));
            }
        }

        Path = path;
        Property = property;
        this.times = times;
        this.values = values;
        this.eases = eases;
    }

    /// <summary>The animated object, relative to the animator's object.</summary>
    public string Path { get; }

    /// <summary>The property driven.</summary>
    public AnimatedProperty Property { get; }

    /// <summary>Number of keys.</summary>
    public int KeyCount => times.Length;

    /// <summary>The value at a time: the first key's before it, the last key's after it, eased in between.</summary>
    public Vector4 Evaluate(float time)
    {
        if (time <= times[0])
        {
            return values[0];
        }

        var last = times.Length - 1;
        if (time >= times[last])
        {
            return values[last];
        }

        var i = 1;
        while (times[i] < time)
        {
            i++;
        }

        var span = times[i] - times[i - 1];
        var u = span <= 0f ? 1f : (time - times[i - 1]) / span;
        var f = Easing.Apply(eases[i], u);
        return values[i - 1] + (values[i] - values[i - 1]) * f;
    }
}
