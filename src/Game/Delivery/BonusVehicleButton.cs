using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The tap button floating over a bonus car, turned like the camera; its tutorial hand shows while the bonus-car
/// tip does. Presses in its first second are ignored; the first press after that gives the car's reward, and every
/// press bounces the car.
/// </summary>
public sealed class BonusVehicleButton : Component
{
    /// <summary>How long a new button ignores presses, in seconds.</summary>
    public const float ArmSeconds = 1f;

    public Vector3 offset;
    public GameObject? objectToFollow;
    public GameObject? hand;
    public GameObject? coin;
    public bool clicked;
    public float timer;

    private Transform? cameraTransform;
    private Tips? tips;

    /// <summary>The press: ignored in the first second; otherwise the tip is done, the car answers and the coin icon goes.</summary>
    public void clickBonusVehicle()
    {
        if (timer < ArmSeconds)
        {
            return;
        }

        Tips.Instance?.tipCompleted(BonusVehicles.TipNumber);
        removeCar();
        coin?.SetActive(false);
    }

    /// <summary>The reward on the first call, a bounce on every call, and a light tick.</summary>
    public void removeCar()
    {
        if (objectToFollow?.GetComponent<BonusVehicle>() is { } car && car.IsAlive())
        {
            if (!clicked)
            {
                car.giveReward();
            }

            car.clicked();
        }

        clicked = true;
        GameHaptics.Light(Scene);
    }

    /// <summary>Removes the button.</summary>
    public void removeButton() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start()
    {
        cameraTransform = PickupTextManager.Instance?.cameraTransform;
        tips = Tips.Instance;
        Follow();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        Follow();
    }

    private void Follow()
    {
        // A button whose car is gone keeps its turn as well as its place.
        if (objectToFollow is { IsDestroyed: false } && WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform))
        {
            hand?.SetActive(tips is { showingTip: true, currentTip: BonusVehicles.TipNumber });
        }
    }
}
