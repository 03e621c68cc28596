using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The camera of the green city, at one of two views: the power plant (0) or the city (1). A horizontal swipe glides
/// it to the other view, swaps the two sets of on-screen buttons and plays the layout's change animation; leaving
/// the city closes the contamination pop-up.
/// </summary>
public sealed partial class CameraGreenEnergy : Component
{
    /// <summary>A swipe must travel more than this share of the screen width.</summary>
    public const float SwipeShareOfWidth = 7f;

    public int whichPos;
    public GameObject[] positions = [];
    public float timer;
    public float time = 1.05f;
    public bool moving;
    public GameObject? startPos;
    public GameObject? endPos;
    public GameObject[] buttonsPowerPlant = [];
    public GameObject[] buttonsCity = [];
    public Animator? layoutAnimator;
    public Animator? bottomUpgradesAnimator;
    public Vector2 fingerDown;
    public Vector2 fingerUp;
    public bool detectSwipeOnlyAfterRelease;
#pragma warning disable CA1707, IDE1006 // the threshold keeps the name the tuning notes use
    public float SWIPE_THRESHOLD = 20f;
#pragma warning restore CA1707, IDE1006

    /// <summary>Switches to the other view, unless a glide runs or the energy upgrades pop-up is open.</summary>
    public void changePosition()
    {
        if (moving || Menus.Instance is { energyUpgradesOpen: true })
        {
            return;
        }

        if (positions.Length < 2 || positions[0] is null || positions[1] is null)
        {
            Log.LogError("The green city's camera has no two view points to move between");
            return;
        }

        whichPos = whichPos == 0 ? 1 : 0;
        startPos = positions[1 - whichPos];
        endPos = positions[whichPos];
        moving = true;
        timer = 0f;
        var atPlant = whichPos == 0;
        foreach (var button in buttonsPowerPlant)
        {
            button?.SetActive(atPlant);
        }

        foreach (var button in buttonsCity)
        {
            button?.SetActive(!atPlant);
        }

        if (atPlant)
        {
            MenusAnimator.Instance?.closeContaminationMenu();
        }

        layoutAnimator?.SetTrigger("anim");
        bottomUpgradesAnimator?.SetTrigger("anim");
    }

    /// <inheritdoc />
    protected override void Start() => SWIPE_THRESHOLD = Scene.Screen.Width / SwipeShareOfWidth;

    /// <inheritdoc />
    protected override void Update()
    {
        if (moving)
        {
            Glide(Time.DeltaTime);
        }

        var input = Scene.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    fingerUp = touch.Position;
                    fingerDown = touch.Position;
                    break;
                case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                    fingerDown = touch.Position;
                    checkSwipe();
                    break;
                case TouchPhase.Ended:
                    fingerDown = touch.Position;
                    checkSwipe();
                    break;
            }
        }
    }

    private void Glide(float deltaTime)
    {
        timer += deltaTime;
        // The share is clamped before the sine: past the glide's end the sine would fall again and leave the camera
        // a little short of its view point on the last frame.
        var eased = MathF.Sin(GameMath.Clamp01(time > 0f ? timer / time : 1f) * MathF.PI / 2f);
        if (startPos is not null && endPos is not null)
        {
            Transform.LocalPosition = Vector3.Lerp(startPos.Transform.Position, endPos.Transform.Position, GameMath.Clamp01(eased));
        }

        if (timer >= time)
        {
            moving = false;
            timer = 0f;
        }
    }
}
