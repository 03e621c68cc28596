using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Stunt;

/// <summary>The zone in front of a box stack: the stack falls when the car, or the flying stunt man, enters it.</summary>
public sealed class BoxColliderParent : Component, ITriggerHandler
{
    public const string StuntManTag = "StuntMan";

    public Boxes[] boxColliders = [];
    public float newMass;
    public float newDrag;

    /// <summary>Every box of the stack falls.</summary>
    public void activateColliders()
    {
        foreach (var box in boxColliders)
        {
            box.activateGravity();
        }
    }

    /// <inheritdoc />
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.Tag == StuntManTag || other.AttachedRigidbody?.Tag == StuntManTag)
        {
            activateColliders();
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        foreach (var box in boxColliders)
        {
            if (box.GetComponent<Rigidbody>() is not { } body)
            {
                continue;
            }

            if (newMass > 0f)
            {
                body.Mass = newMass;
            }

            if (newDrag > 0f)
            {
                body.Drag = newDrag;
            }
        }
    }
}
