/*
 * Each frame copies the followed object's position and rotation, then lets the camera's rotation
 * replace the latter when wanted.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>Keeps an object over another one, turned like it or, by default, turned to the camera.</summary>
public sealed class Follow3D : Component
{
    /// <summary>
    /// Added unrotated, so it does not swing round as the followed object turns.
    /// </summary>
    public Vector3 offset;
    public bool rotationCamera = true;
    public GameObject? objectToFollow;

    private PickupTextManager? manager;

    /// <inheritdoc />
    protected override void Start()
    {
        // Looked up once: if null here, Update never turns the object to the camera.
        manager = PickupTextManager.Instance;
        if (rotationCamera && manager?.cameraTransform is { } cameraTransform)
        {
            Transform.Rotation = cameraTransform.Rotation;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // With no live target the position stays where it was.
        if (objectToFollow is { IsDestroyed: false } followed)
        {
            Transform.Position = followed.Transform.Position + offset;
            Transform.Rotation = followed.Transform.Rotation;
        }

        // Must come after the copy above, which would otherwise overwrite the camera's rotation.
        if (rotationCamera && manager?.cameraTransform is { } cameraTransform)
        {
            Transform.Rotation = cameraTransform.Rotation;
        }
    }
}
