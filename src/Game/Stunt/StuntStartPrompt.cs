using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Opens the stunt screen's start card ("TAP TO START") whenever a tap would start a run: the car waits in the
/// showroom and the camera is home. The run's start animation closes it. While a tip is showing the tip says the same,
/// so the card waits; and it never lies over another pop-up (it is drawn above them): one that opens puts it away
/// until it has closed.
/// </summary>
public sealed class StuntStartPrompt : Component
{
    /// <summary>The menu animator's trigger that opens the start card.</summary>
    public const string OpenTrigger = "startMenuAnim";

    /// <summary>The run's start animation, which closes it.</summary>
    public const string CloseTrigger = "startGameAnim";

    public StuntCar? car;
    public CameraFollow? cameraFollow;
    public GameObject? root;

    private Animator? animator;
    private Tips? tips;
    private bool open;
    private GameObject[] otherPopups = [];

    /// <summary>Whether the start card has been asked to show and no run has started since.</summary>
    public bool Open => open;

    /// <inheritdoc />
    protected override void Start()
    {
        animator = Menus.Instance?.animator;
        tips = Tips.Instance;
        if (root?.Transform.Parent is { } holder)
        {
            otherPopups = [.. holder.Children.Select(c => c.GameObject).Where(g => g != root)];
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (car is null || animator is null)
        {
            return;
        }

        var waiting = car is { drifting: true, racing: false } && cameraFollow is not { goToInitialPos: true, videoOn: false };
        if (!waiting)
        {
            // A run has started (its start animation closes the card), or the car is on its way back.
            open &= car.drifting;
            return;
        }

        var covered = false;
        foreach (var popup in otherPopups)
        {
            covered |= popup.ActiveSelf;
        }

        if (covered && open)
        {
            animator.SetTrigger(CloseTrigger);
            open = false;
        }

        if (open || covered || tips is { showingTip: true })
        {
            return;
        }

        // A start animation played while the card was closed would otherwise shut it again as soon as it opens.
        animator.ResetTrigger(CloseTrigger);
        animator.SetTrigger(OpenTrigger);
        open = true;
    }
}
