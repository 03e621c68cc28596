using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The round button that floats over a delivery vehicle: tapping it boosts the vehicle, and the emoji bubble over
/// it shows the driver's mood. It follows its vehicle each frame and faces the camera.
/// </summary>
public sealed class DeliveryVehicleButton : Component
{
    public Vector3 offset;
    public GameObject? objectToFollow;
    public GameObject? hand;
    public Emoji? emoji;
    public Animator? emojiAnimator;

    private DeliveryVehicle? vehicle;
    private Transform? cameraTransform;

    /// <summary>The tap: the followed vehicle boosts.</summary>
    public void speedUpVehicle()
    {
        vehicle ??= objectToFollow?.GetComponent<DeliveryVehicle>();
        vehicle?.speedUpVehicle(true);
    }

    /// <summary>A smiling emoji pops over the vehicle.</summary>
    public void addSmile()
    {
        emojiAnimator?.SetTrigger("emoji");
        emoji?.addSmile();
    }

    /// <summary>A random emoji pops over the vehicle.</summary>
    public void addRandomEmoji()
    {
        emojiAnimator?.SetTrigger("emoji");
        emoji?.randomEmoji();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        vehicle = objectToFollow?.GetComponent<DeliveryVehicle>();
        cameraTransform = PickupTextManager.Instance?.cameraTransform;
        var tips = Tips.Instance;
        hand?.SetActive(tips is { showingTip: true, currentTip: 0 });
        Follow();
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Follow();

    private void Follow() => WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);
}
