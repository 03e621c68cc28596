using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// What the short-lived tap-to-collect markers over a world object (the bonus coin, the VIP ticket, the tip coin) do
/// alike: squash and stretch on a tap, burst, count taps towards their tip, live for a while and shrink away. Each
/// marker keeps its state in its own fields and decides what a tap pays and when the tutorial keeps it up.
/// </summary>
public static class TapMarker
{
    /// <summary>Taps on a marker after which its tip counts as learnt.</summary>
    public const int TapsToCompleteTip = 3;

    /// <summary>How long the shrink animation plays before the marker is removed.</summary>
    public const float ShrinkSeconds = 0.2f;

    /// <summary>The squashed pose a tap snaps towards: wider and flatter.</summary>
    public static readonly Vector2 Squashed = new(1.1f, 0.7f);

    /// <summary>Starts the squash from the marker's current scale, which it stores as where the squash starts.</summary>
    public static void BeginSquash(Transform transform, out float initialScaleX, out float initialScaleY, out bool scaleDown,
        out bool scaleUp, out float timerScale)
    {
        var scale = transform.LocalScale;
        initialScaleX = scale.X;
        initialScaleY = scale.Y;
        PressTween.Begin(out scaleDown, out scaleUp, out timerScale);
    }

    /// <summary>Steps the squash: from the stored scale to <see cref="Squashed"/>, then back to its normal size.</summary>
    public static void StepSquash(Transform transform, float dt, float timeScaleDown, float timeScaleUp, float initialScaleX,
        float initialScaleY, ref bool scaleDown, ref bool scaleUp, ref float timerScale)
    {
        if (!PressTween.Advance(ref scaleDown, ref scaleUp, ref timerScale, timeScaleDown, timeScaleUp, dt, out var back, out var t))
        {
            return;
        }

        transform.LocalScale = back
            ? new Vector3(GameMath.Lerp(Squashed.X, 1f, t), GameMath.Lerp(Squashed.Y, 1f, t), 1f)
            : new Vector3(GameMath.Lerp(initialScaleX, Squashed.X, t), GameMath.Lerp(initialScaleY, Squashed.Y, t), 1f);
    }

    /// <summary>Runs the life clock while <paramref name="wait"/> holds; true on every frame once the life is used up.</summary>
    public static bool LifeOver(bool wait, ref float timer, float time, float dt)
    {
        if (!wait)
        {
            return false;
        }

        timer += dt;
        return timer >= time;
    }

    /// <summary>
    /// Ends the marker's life: no more taps, the clock stops, the shrink plays and <paramref name="removal"/> is called
    /// on the marker once it is over; <paramref name="destroyed"/> marks that the end has begun.
    /// </summary>
    public static void EndLife(Component marker, Animator? animator, string removal, out bool canCollect, out bool wait,
        out bool destroyed)
    {
        canCollect = false;
        wait = false;
        animator?.SetTrigger("scaleDown");
        marker.Invoke(removal, ShrinkSeconds);
        destroyed = true;
    }

    /// <summary>Drops the tap's burst template at <paramref name="at"/>, facing up from the ground.</summary>
    public static void Burst(Scene scene, Template? burst, Vector3 at)
    {
        if (burst is not null)
        {
            scene.Instantiate(burst, at, Rotations.Euler(-90f, 0f, 0f));
        }
    }

    /// <summary>
    /// Counts a tap, completing tip <paramref name="tipNumber"/> from the <see cref="TapsToCompleteTip"/>th tap on;
    /// hides the pointing hand and gives the light tap buzz.
    /// </summary>
    public static void CountTap(Component marker, Tips? tips, ref int timesTap, int tipNumber, GameObject? hand)
    {
        timesTap++;
        if (timesTap >= TapsToCompleteTip)
        {
            tips?.tipCompleted(tipNumber);
        }

        hand?.SetActive(false);
        GameHaptics.Light(marker.Scene);
    }
}
