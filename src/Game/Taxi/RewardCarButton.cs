/*
 * Keeps a button floating over the reward car and ends the car's visit by tap or by timeout. Both
 * paths go through removeCar, where clicked makes sure the car and tip are cleared once.
 * RewardCar.addCar sets objectToFollow after creating the button.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>The button over the reward car: a tap after its first second opens the reward; after 50 s the car leaves.</summary>
public sealed class RewardCarButton : Component
{
    public Vector3 offset;
    public GameObject? objectToFollow;
    public GameObject? hand;
    public bool clicked;
    public float timer;
    public float time = 50f;

    private Transform? cameraTransform;

    public void clickRewardCar()
    {
        // Taps in the first second are dropped, and so are taps after removal has begun, so one
        // car opens its reward at most once.
        if (timer < 1f || clicked)
        {
            return;
        }

        Log.LogInformation("clickedRewardCar");
        if (RewardCar.Instance is { } rewards)
        {
            rewards.openReward();
        }
        else
        {
            Menus.Instance?.openRewardCar();
        }

        Tips.Instance?.tipCompleted(4);
        removeCar();
    }

    public void removeCar()
    {
        if (clicked)
        {
            return;
        }

        Log.LogInformation("startedremoveCAr RewardCar");
        Tips.Instance?.removeTip(4);
        // Set before Destroy, so an Update or tap that still arrives stops at its check.
        clicked = true;
        objectToFollow?.GetComponent<TaxiRewardCar>()?.disappear();
        GameHaptics.Light(Scene);
        Log.LogInformation("finished REmove Car RewardCar");
        Destroy(GameObject);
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
        if (timer >= time && !clicked)
        {
            removeCar();
            return;
        }

        if (!clicked)
        {
            Follow();
        }
    }

    private void Follow()
    {
        WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);

        // A missing Tips compares as not true and hides the hand.
        hand?.SetActive(Tips.Instance?.rewardCarTip == true);
    }
}
