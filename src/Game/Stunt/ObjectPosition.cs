using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A prop that the car may knock about, put back where it stood after every run.</summary>
public sealed class ObjectPosition : Component
{
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    private bool started;

    /// <summary>Back to where the prop stood when the scene started.</summary>
    public void backToInitialPosition()
    {
        if (started)
        {
            Transform.SetPositionAndRotation(initialPosition, initialRotation);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        initialPosition = Transform.Position;
        initialRotation = Transform.Rotation;
        started = true;
    }
}
