using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The tap target over a bag: it follows the bag facing the camera, ignores taps in its first half second, pays
/// once and goes, or goes unpaid after five seconds.
/// </summary>
public sealed class LuggageButton : Component
{
    public Vector3 offset;
    public GameObject? objectToFollow;
    public bool clicked;
    public float timer;
    public float time = 5f;

    private Transform? cameraTransform;

    /// <summary>The tap.</summary>
    public void clickBonus()
    {
        if (timer < 0.5f)
        {
            return;
        }

        giveReward();
    }

    /// <summary>Pays the bag's reward once, then removes bag and button.</summary>
    public void giveReward()
    {
        if (!clicked && objectToFollow?.GetComponent<Luggage>() is { } bag)
        {
            bag.giveReward();
        }

        clicked = true;
        GameHaptics.Light(Scene);
        removeObject();
    }

    /// <summary>Removes the bag (through its clip) and the button.</summary>
    public void removeObject()
    {
        if (objectToFollow is { IsDestroyed: false } followed)
        {
            followed.GetComponent<Luggage>()?.removeObject();
        }

        Scene.Destroy(GameObject);
    }

    /// <summary>Destroys the button alone.</summary>
    public void removeButton() => Scene.Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start()
    {
        cameraTransform = PickupTextManager.Instance?.cameraTransform;
        WorldMarkerPlacement.FaceCamera(Transform, cameraTransform);

        Follow();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= time)
        {
            removeObject();
            return;
        }

        Follow();
    }

    private void Follow()
    {
        // A button whose bag is gone keeps its turn as well as its place.
        if (objectToFollow is { IsDestroyed: false })
        {
            WorldMarkerPlacement.Follow(Transform, objectToFollow, offset, cameraTransform);
        }
    }
}
