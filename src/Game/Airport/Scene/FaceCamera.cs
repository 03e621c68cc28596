using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>Keeps a marker on the world canvas turned like the camera, so it reads flat on the screen as the camera moves.</summary>
public sealed class FaceCamera : Component
{
    private Transform? cameraTransform;

    /// <inheritdoc />
    protected override void Start() => cameraTransform = Camera.FindMain(Scene)?.Transform;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (cameraTransform is not null)
        {
            Transform.Rotation = cameraTransform.Rotation;
        }
    }
}
