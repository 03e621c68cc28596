using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>A prop that the car may knock about, put back where it stood after every run.</summary>
public sealed class ObjectPosition : Component
{
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    private bool started;
    private Rigidbody? body;

    /// <summary>Back to where the prop stood when the scene started, at rest.</summary>
    public void backToInitialPosition()
    {
        if (!started)
        {
            return;
        }

        Transform.SetPositionAndRotation(initialPosition, initialRotation);

        // Put back but still moving, a knocked cone would roll or fly off again at once.
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        initialPosition = Transform.Position;
        initialRotation = Transform.Rotation;
        body = GetComponent<Rigidbody>();
        started = true;
    }
}
