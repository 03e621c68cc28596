using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Equality of floating-point values by their bits: +0 and -0 differ and a NaN equals itself. A memo that hands back
/// what a computation gave for the same input must key on the bits, since equal inputs with other bits can give
/// other results.
/// </summary>
public static class Bitwise
{
    /// <summary>Whether two floats have the same bits.</summary>
    public static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>Whether two vectors have the same bits, component by component.</summary>
    public static bool Same(Vector3 a, Vector3 b) => Same(a.X, b.X) && Same(a.Y, b.Y) && Same(a.Z, b.Z);

    /// <summary>Whether two rotations have the same bits, component by component.</summary>
    public static bool Same(Quaternion a, Quaternion b) => Same(a.X, b.X) && Same(a.Y, b.Y) && Same(a.Z, b.Z) && Same(a.W, b.W);
}
