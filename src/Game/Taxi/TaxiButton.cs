using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The tap button that floats over a taxi: a press boosts it and the taxis round it.</summary>
public sealed class TaxiButton : Component
{
    public Vector3 offset;
    public GameObject? objectToFollow;
    public GameObject? hand;

    private Transform? cameraTransform;
    private Taxi? followed;

    public void speedUpTaxi()
    {
        if (Followed() is not { dead: false } taxi)
        {
            return;
        }

        Scene.Instance<TouchCircleInput>()?.createTouchCircle(taxi.Transform.Position);
        taxi.speedUpTaxi(true);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        cameraTransform = PickupTextManager.Instance?.cameraTransform;
        Follow();
    }

    /// <inheritdoc />
    protected override void Update() => Follow();

    private Taxi? Followed()
    {
        if (followed is null && objectToFollow is not null)
        {
            followed = objectToFollow.GetComponent<Taxi>();
        }

        return followed;
    }

    private void Follow()
    {
        if (Followed() is { dead: true })
        {
            // A retired taxi is gone for good; its button would float over nothing.
            GameObject.SetActive(false);
            return;
        }

        WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);

        hand?.SetActive(Tips.Instance?.taxiTip == true);
    }
}
