using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>Makes a ripple where a single finger taps the screen; a pinch makes none.</summary>
public sealed class TouchCircleInput : Component
{
    public Template? touchCircle;
    public Transform? parentTouchCircle;

    private Camera? mainCamera;

    /// <summary>Makes a ripple over world point <paramref name="point"/>; also used by world tap buttons.</summary>
    public GameObject? createTouchCircle(Vector3 point)
    {
        if (touchCircle is null)
        {
            Log.LogError("Tap ripple has no template");
            return null;
        }

        var created = Scene.Instantiate(touchCircle, Vector3.Zero, Quaternion.Identity, parentTouchCircle);
        created.Transform.LocalScale = Vector3.One;
        if (created.GetComponent<TouchCircle>() is { } circle)
        {
            circle.positionToFollow = point;
            circle.currentLocalPosition = created.Transform.LocalPosition;
            circle.Place();
        }

        return created;
    }

    /// <inheritdoc />
    protected override void Start() => mainCamera = Camera.FindMain(Scene);

    /// <inheritdoc />
    protected override void Update()
    {
        var input = Scene.Input;
        if (mainCamera is null || input.TouchCount > 1 || !input.GetMouseButtonDown(0))
        {
            return;
        }

        var screen = input.MousePosition;
        createTouchCircle(mainCamera.ScreenToWorldPoint(new Vector3(screen, mainCamera.NearClip)));
    }
}
