using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The ripple where the screen was tapped; its animation ends by destroying it.</summary>
public sealed class TouchCircle : Component
{
    public Vector3 offset;
    public Vector3 positionToFollow;
    public Vector3 offsetLocal;
    public Vector3 currentLocalPosition;

    private PickupTextManager? manager;

    /// <summary>Removes the ripple.</summary>
    public void destroyObject() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start()
    {
        manager = PickupTextManager.Instance;
        Place();
    }

    /// <inheritdoc />
    protected override void Update() => Place();

    /// <summary>Places the ripple now; its maker calls it too, so a new ripple never shows a frame at the origin.</summary>
    internal void Place()
    {
        manager ??= PickupTextManager.Instance;
        Transform.Position = positionToFollow + offset;
        if (manager?.cameraTransform is { } cameraTransform)
        {
            Transform.Rotation = cameraTransform.Rotation;
        }

        Transform.LocalPosition += offsetLocal;
    }
}
