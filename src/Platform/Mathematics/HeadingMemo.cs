using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// The last heading asked for and the direction it was asked of. Walkers and vehicles on a straight way read the same
/// forward axis, and walkers move by the same step, to the bit, frame after frame: in a late food city four walker
/// turns in five and two vehicle steps in five. Such a read hands back the heading it gave before and skips the arc
/// tangent.
/// </summary>
public struct HeadingMemo
{
    private float x;
    private float z;
    private float heading;
    private bool known;

    /// <summary><see cref="Rotations.HeadingOf"/> of <paramref name="direction"/>.</summary>
    public float Of(Vector3 direction)
    {
        // The heading reads only the ground components, so only they key it.
        if (!known || !Bitwise.Same(direction.X, x) || !Bitwise.Same(direction.Z, z))
        {
            (x, z, heading, known) = (direction.X, direction.Z, Rotations.HeadingOf(direction), true);
        }

        return heading;
    }
}
