using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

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
    // Set where nothing draws the interface: the button is placed only when the interface is laid out.
    private InterfaceSystem? placedOnLayout;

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
        // A host that draws nothing lays the interface out only when a press or a hit test needs it; hundreds of
        // buttons following their vehicles every frame for no one were a good part of a late city's frame.
        var ui = InterfaceSystem.Of(Scene);
        if (ui.LaysOutOnDemand)
        {
            placedOnLayout = ui;
            ui.LayingOut += PlaceForLayout;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (placedOnLayout is null)
        {
            Follow();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (placedOnLayout is not null)
        {
            placedOnLayout.LayingOut -= PlaceForLayout;
        }
    }

    // As LateUpdate would have: only while the button is in play.
    private void PlaceForLayout()
    {
        if (IsActiveAndEnabled)
        {
            Follow();
        }
    }

    private void Follow() => WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);
}
