using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>An axis-aligned rectangle on the ground (x across, z along), from its south-west to its north-east corner.</summary>
public readonly record struct GroundRect(float X0, float Z0, float X1, float Z1)
{
    /// <summary>Extent along x.</summary>
    public float Width => X1 - X0;

    /// <summary>Extent along z.</summary>
    public float Depth => Z1 - Z0;

    /// <summary>Middle of the rectangle (x, z).</summary>
    public Vector2 Center => new((X0 + X1) / 2f, (Z0 + Z1) / 2f);

    /// <summary>A rectangle from its centre and size.</summary>
    public static GroundRect Around(float x, float z, float width, float depth) =>
        new(x - (width / 2f), z - (depth / 2f), x + (width / 2f), z + (depth / 2f));

    /// <summary>The rectangle shrunk by <paramref name="margin"/> on every side.</summary>
    public GroundRect Inset(float margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin);

    /// <summary>Whether a ground point (x, z) lies inside or on the edge.</summary>
    public bool Contains(float x, float z) => x >= X0 && x <= X1 && z >= Z0 && z <= Z1;

    /// <summary>Whether the two rectangles share more than an edge.</summary>
    public bool Overlaps(GroundRect other) => X0 < other.X1 && other.X0 < X1 && Z0 < other.Z1 && other.Z0 < Z1;
}
