using System.Numerics;

namespace IdleWorlds.Platform.Animation;

/// <summary>
/// Keyed motion over <see cref="Length"/> seconds: tracks of local position, rotation, scale, group alpha and image
/// or text colour, on the animator's object or its descendants, plus events at given times. Clips are built in code
/// with the world's scene and shared by every animator that plays them.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();

    /// <summary>Creates an empty clip.</summary>
    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length >= 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts zero or more seconds.");
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop { get; }

    /// <summary>The tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Keys the local position of the object at <paramref name="path"/>.</summary>
    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) => Add(path, AnimatedProperty.LocalPosition, keys, static v => new Vector4(v, 0f));

    /// <summary>Keys the local rotation (Euler degrees) of the object at <paramref name="path"/>.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys) => Add(path, AnimatedProperty.LocalEulerAngles, keys, static v => new Vector4(v, 0f));

    /// <summary>Keys the local scale of the object at <paramref name="path"/>.</summary>
    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Add(path, AnimatedProperty.LocalScale, keys, static v => new Vector4(v, 0f));

    /// <summary>Keys the canvas-group alpha of the object at <paramref name="path"/>.</summary>
    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => Add(path, AnimatedProperty.GroupAlpha, keys, static v => new Vector4(v, 0f, 0f, 0f));

    /// <summary>Keys the image colour of the object at <paramref name="path"/>.</summary>
    public AnimationClip ImageColor(string path, params Keyframe<Color>[] keys) => Add(path, AnimatedProperty.ImageColor, keys, ToVector);

    /// <summary>Keys the text colour of the object at <paramref name="path"/>.</summary>
    public AnimationClip TextColor(string path, params Keyframe<Color>[] keys) => Add(path, AnimatedProperty.TextColor, keys, ToVector);

    /// <summary>Adds an event calling <paramref name="functionName"/> when the clip passes <paramref name="time"/> (clamped to the clip).</summary>
    public AnimationClip Event(float time, string functionName, object? argument = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        var at = Math.Clamp(time, 0f, Length);
        var index = events.FindLastIndex(e => e.Time <= at) + 1;
        events.Insert(index, new AnimationEvent(at, functionName, argument));
        return this;
    }

    internal static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    private AnimationClip Add<T>(string path, AnimatedProperty property, Keyframe<T>[] keys, Func<T, Vector4> convert)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        var eases = new Ease[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = convert(keys[i].Value);
            eases[i] = keys[i].Ease;
        }

        tracks.Add(new AnimationTrack(path, property, times, values, eases));
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
