using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>An axis-aligned rectangle: <see cref="X"/> and <see cref="Y"/> are its lower-left corner (y up).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>A rectangle from its lower-left and upper-right corners.</summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The lower-left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The upper-right corner.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle point.</summary>
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>The right edge.</summary>
    public float XMax => X + Width;

    /// <summary>The top edge.</summary>
    public float YMax => Y + Height;

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <inheritdoc />
    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})");
}
