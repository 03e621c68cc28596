namespace IdleWorlds.Platform.Animation;

/// <summary>Steps every enabled animator of a scene once per frame, after Update (and after the interface's clicks).</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    /// <summary>After the interface system, so a click's trigger acts in the same frame.</summary>
    public const int SystemOrder = 200;

    private readonly Scene scene;
    private readonly List<Animator?> animators = new();
    private bool hasGaps;

    private AnimatorSystem(Scene scene) => this.scene = scene;

    /// <inheritdoc />
    public int Order => SystemOrder;

    /// <summary>The scene's animator system, created on first use.</summary>
    public static AnimatorSystem Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static s => new AnimatorSystem(s));
    }

    void IFrameSystem.AfterUpdate(float deltaTime)
    {
        var unscaled = scene.Time.UnscaledDeltaTime;
        // Animators enabled by an event during this pass wait for the next frame.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            if (animators[i] is { IsActiveAndEnabled: true } animator)
            {
                animator.Step(animator.UpdateMode == AnimatorUpdateMode.Unscaled ? unscaled : deltaTime);
            }
        }

        if (hasGaps)
        {
            Compact();
        }
    }

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot < 0)
        {
            animator.SystemSlot = animators.Count;
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator)
    {
        if (animator.SystemSlot >= 0)
        {
            animators[animator.SystemSlot] = null;
            animator.SystemSlot = -1;
            hasGaps = true;
        }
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
        hasGaps = false;
    }
}
