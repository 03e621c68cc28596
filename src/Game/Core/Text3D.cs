using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A marker on the world-space canvas (alert, bonus coin, ticket) that stays over its object and faces the camera.
/// When its object is gone it stays where it last was; the owners remove their markers with their objects.
/// </summary>
public sealed class Text3D : Component
{
    public Vector3 offset;
    public GameObject? objectToFollow;
    public bool text;
    public bool follow3D;
    public Animator? animator;

    private PickupTextManager? manager;

    /// <summary>Grows the waiting alert in.</summary>
    public void waitingAlertScaleUp() => animator?.SetTrigger("scaleUp");

    /// <summary>Grows the rating alert in.</summary>
    public void rateAlertScaleUp() => animator?.SetTrigger("scaleUp");

    /// <summary>Shrinks the waiting alert away.</summary>
    public void waitingAlertScaleDown() => animator?.SetTrigger("scaleDown");

    /// <summary>Removes the alert.</summary>
    public void destroyAlert() => Destroy(GameObject);

    /// <summary>Hides the alert (end of its shrinking animation).</summary>
    public void removeAlert() => GameObject.SetActive(false);

    /// <inheritdoc />
    protected override void Start()
    {
        manager = PickupTextManager.Instance;
        Follow();
    }

    /// <inheritdoc />
    protected override void Update() => Follow();

    /// <summary>Places the marker now; its maker calls it too, so a new marker never shows a frame at the origin.</summary>
    internal void Follow()
    {
        manager ??= PickupTextManager.Instance;
        // A label placed by someone else keeps its place unless it was asked to follow.
        WorldMarkerPlacement.Follow(Transform, follow3D || !text ? objectToFollow : null, offset, manager?.cameraTransform);
    }
}
