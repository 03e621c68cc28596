using System.Runtime.InteropServices;

namespace IdleWorlds.Platform.Animation;

/// <summary>Steps every enabled animator of a scene once per frame, after Update (and after the interface's clicks).</summary>
/// <remarks>
/// Most animators of a busy scene rest at the end of a clip with nothing to do until a parameter changes; all they
/// need each frame is their time in state counted on. Instead of visiting them every frame, the system steps only the
/// awake ones (a bit per slot, walked in slot order), logs each frame's step and counts a resting animator's frames
/// when it wakes, leaves, changes speed or clock, or when the log is full: the same additions in the same order, so
/// the times are the same to the bit. An animator is in the list exactly while it is enabled and active, so a resting
/// one needs no look until one of those calls reaches it.
/// </remarks>
public sealed class AnimatorSystem : IFrameSystem
{
    /// <summary>After the interface system, so a click's trigger acts in the same frame.</summary>
    public const int SystemOrder = 200;

    // Frames logged before every resting animator is brought up to date and the log starts again.
    private const int MaxLoggedFrames = 4096;

    private readonly Scene scene;
    private readonly List<Animator?> animators = new();
    private ulong[] awake = new ulong[16];
    private readonly List<float> scaledSteps = new();
    private readonly List<float> unscaledSteps = new();
    private long firstLoggedFrame;
    private int passSlot = -1;
    private int gaps;

    private AnimatorSystem(Scene scene) => this.scene = scene;

    /// <inheritdoc />
    public int Order => SystemOrder;

    // The frame the next entry of the log will be.
    private long NextFrame => firstLoggedFrame + scaledSteps.Count;

    /// <summary>The scene's animator system, created on first use.</summary>
    public static AnimatorSystem Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static s => new AnimatorSystem(s));
    }

    void IFrameSystem.AfterUpdate(float deltaTime)
    {
        if (scaledSteps.Count == MaxLoggedFrames)
        {
            CatchUpAll();
        }

        var unscaled = scene.Time.UnscaledDeltaTime;
        scaledSteps.Add(deltaTime);
        unscaledSteps.Add(unscaled);
        var frame = NextFrame - 1;

        // Animators enabled by an event during this pass wait for the next frame; one woken during it is stepped
        // if its turn has not come yet.
        var count = animators.Count;
        for (var i = NextAwake(0, count); i >= 0; i = NextAwake(i + 1, count))
        {
            var animator = animators[i]!;
            if (!animator.IsActiveAndEnabled)
            {
                continue;
            }

            passSlot = i;
            animator.Step(animator.UpdateMode == AnimatorUpdateMode.Unscaled ? unscaled : deltaTime);
            if (animator.IsResting)
            {
                SetAwake(i, false);
                animator.RestingFrom = frame + 1;
            }
        }

        passSlot = -1;
        // Gaps cost nothing to step over, so the list is closed up only once they are a quarter of it.
        if (gaps > 16 && gaps * 4 > animators.Count)
        {
            Compact();
        }
    }

    /// <summary>
    /// Counts a resting animator's time in state up to now: every frame whose pass has reached it, so a wake during
    /// the pass, before its turn, leaves this frame to the full step it is about to get.
    /// </summary>
    internal void CatchUp(Animator animator)
    {
        if (animator.SystemSlot < 0)
        {
            return;
        }

        var upTo = NextFrame;
        if (passSlot >= 0 && animator.SystemSlot > passSlot)
        {
            upTo--;
        }

        CatchUp(animator, upTo);
    }

    /// <summary>Ends a rest: the time rested so far is counted and the animator is stepped again.</summary>
    internal void Wake(Animator animator)
    {
        CatchUp(animator);
        if (animator.SystemSlot >= 0)
        {
            SetAwake(animator.SystemSlot, true);
        }
    }

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot < 0)
        {
            animator.SystemSlot = animators.Count;
            animator.System = this;
            animator.RestingFrom = NextFrame;
            animators.Add(animator);
            SetAwake(animator.SystemSlot, !animator.IsResting);
        }
    }

    internal void Remove(Animator animator)
    {
        if (animator.SystemSlot >= 0)
        {
            if (animator.IsResting)
            {
                CatchUp(animator);
            }

            animators[animator.SystemSlot] = null;
            SetAwake(animator.SystemSlot, false);
            animator.SystemSlot = -1;
            animator.System = null;
            gaps++;
        }
    }

    private void CatchUp(Animator animator, long upTo)
    {
        if (!animator.IsResting || upTo <= animator.RestingFrom)
        {
            return;
        }

        var steps = animator.UpdateMode == AnimatorUpdateMode.Unscaled ? unscaledSteps : scaledSteps;
        var from = (int)(animator.RestingFrom - firstLoggedFrame);
        animator.Rest(CollectionsMarshal.AsSpan(steps)[from..(int)(upTo - firstLoggedFrame)]);
        animator.RestingFrom = upTo;
    }

    private void CatchUpAll()
    {
        var upTo = NextFrame;
        foreach (var animator in animators)
        {
            if (animator is not null)
            {
                CatchUp(animator, upTo);
            }
        }

        firstLoggedFrame = upTo;
        scaledSteps.Clear();
        unscaledSteps.Clear();
    }

    // Closes the gaps left by removed animators, keeping the order they are stepped in.
    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i] is { } animator)
            {
                animator.SystemSlot = kept;
                animators[kept++] = animator;
            }
        }

        animators.RemoveRange(kept, animators.Count - kept);
        Array.Clear(awake);
        for (var i = 0; i < kept; i++)
        {
            SetAwake(i, !animators[i]!.IsResting);
        }

        gaps = 0;
    }

    private void SetAwake(int slot, bool value)
    {
        var word = slot >> 6;
        if (word >= awake.Length)
        {
            Array.Resize(ref awake, Math.Max(awake.Length * 2, word + 1));
        }

        var bit = 1UL << (slot & 63);
        awake[word] = value ? awake[word] | bit : awake[word] & ~bit;
    }

    // The first awake slot at or after from, below count; -1 when there is none.
    private int NextAwake(int from, int count)
    {
        var word = from >> 6;
        if (from >= count || word >= awake.Length)
        {
            return -1;
        }

        var bits = awake[word] & (ulong.MaxValue << (from & 63));
        while (bits == 0)
        {
            if (++word >= awake.Length || word << 6 >= count)
            {
                return -1;
            }

            bits = awake[word];
        }

        var slot = (word << 6) + System.Numerics.BitOperations.TrailingZeroCount(bits);
        return slot < count ? slot : -1;
    }
}
