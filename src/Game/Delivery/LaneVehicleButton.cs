using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The tap button floating over a boat, a train or the plane, turned like the camera. Presses in its first second
/// are ignored, so a vehicle coming into view is not tapped by accident; the first press after that gives the
/// vehicle's reward and later presses give nothing more.
/// </summary>
public abstract class LaneVehicleButton : Component
{
    /// <summary>How long a new button ignores presses, in seconds.</summary>
    public const float ArmSeconds = 1f;

    public Vector3 offset;
    public GameObject? objectToFollow;
    public GameObject? coin;
    public bool clicked;
    public float timer;

    private Transform? cameraTransform;

    /// <summary>The press: ignored in the first second, otherwise the reward (once) and the coin icon goes.</summary>
    public void clickBonusVehicle()
    {
        if (timer < ArmSeconds)
        {
            return;
        }

        removeCar();
        coin?.SetActive(false);
    }

    /// <summary>Gives the vehicle's reward on the first call; a light tick on every call.</summary>
    public void removeCar()
    {
        if (!clicked && objectToFollow?.GetComponent<LaneVehicle>() is { } vehicle && vehicle.IsAlive())
        {
            OnFirstTap();
            vehicle.giveReward();
        }

        clicked = true;
        GameHaptics.Light(Scene);
    }

    /// <summary>Removes the button.</summary>
    public void removeButton() => Destroy(GameObject);

    /// <summary>What a kind adds to the first tap before the reward (the plane's whistle).</summary>
    protected virtual void OnFirstTap()
    {
    }

    /// <inheritdoc />
    protected override void Start()
    {
        cameraTransform = PickupTextManager.Instance?.cameraTransform;
        Follow();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        Follow();
    }

    private void Follow() => WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);
}
