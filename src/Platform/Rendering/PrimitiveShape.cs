namespace IdleWorlds.Platform;

/// <summary>The built-in shapes, all centred on their origin.</summary>
public enum PrimitiveShape
{
    /// <summary>A 1 × 1 × 1 box.</summary>
    Cube,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>An upright cylinder of diameter 1 and height 1.</summary>
    Cylinder,

    /// <summary>An upright capsule of diameter 1 and total height 2.</summary>
    Capsule,

    /// <summary>A 1 × 1 horizontal square facing +y.</summary>
    Plane,

    /// <summary>An upright cone of base diameter 1 and height 1 (roofs, trees, markers).</summary>
    Cone,
}
