using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>One box of a stack: frozen in place until its stack falls, frozen again by the reset after the run.</summary>
public sealed class Boxes : Component
{
    public Rigidbody? rigid;

    /// <summary>The box falls and can be knocked about.</summary>
    public void activateGravity()
    {
        if (Body is { } body)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
        }
    }

    /// <summary>The box stops and freezes where it is put back.</summary>
    public void resetGravity()
    {
        if (Body is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Sleep();
            body.UseGravity = false;
            body.IsKinematic = true;
        }
    }

    /// <summary>The car hit this box; the push itself comes from the car.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called on the hit box's own instance by the car.")]
    public void boxHit()
    {
    }

    /// <inheritdoc />
    protected override void Start() => rigid ??= GetComponent<Rigidbody>();

    // The reset may reach a box that has not started yet (switched off since the scene began).
    private Rigidbody? Body => rigid ??= GetComponent<Rigidbody>();
}
