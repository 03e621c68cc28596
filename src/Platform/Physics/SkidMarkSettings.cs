namespace IdleWorlds.Platform.Physics;

/// <summary>Looks of the skid marks a <see cref="SkidMarks"/> emitter lays.</summary>
public sealed record SkidMarkSettings
{
    /// <summary>Width of a mark in metres.</summary>
    public float Width { get; init; } = 0.25f;

    /// <summary>Seconds a piece of mark takes to fade away after it was laid.</summary>
    public float FadeTime { get; init; } = 4f;

    /// <summary>Distance the wheel travels before the mark gets a new point.</summary>
    public float PointSpacing { get; init; } = 0.2f;

    /// <summary>Height above the ground the mark floats at, so it never flickers into the road.</summary>
    public float Lift { get; init; } = 0.02f;

    /// <summary>Most points one strip keeps; the oldest go first.</summary>
    public int MaxPoints { get; init; } = 400;

    /// <summary>Colour of a fresh mark; its alpha fades to 0.</summary>
    public Color Color { get; init; } = new(0.08f, 0.08f, 0.08f, 0.85f);
}
