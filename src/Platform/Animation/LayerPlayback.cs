using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Animation;

/// <summary>Where one layer of one animator is: its state, the time into the state's clip, and its pop-up guard.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;

    public AnimatorState? State { get; private set; }

    /// <summary>Seconds into the clip (wrapped for a looping clip).</summary>
    public float Time { get; set; }

    /// <summary>Seconds since the state was entered, laps included.</summary>
    public float Elapsed { get; set; }

    /// <summary>True until the first advance after entering, so events at time 0 still fire.</summary>
    public bool FreshEntry { get; set; }

    /// <summary>Bumped on every state change, so an event that moves the layer stops the rest of the pass.</summary>
    public int Generation { get; private set; }

    public PopupGuard? Guard { get; set; }

    /// <summary>How far the state has played: 1 at its clip's end; a state without a clip (or a zero-length one) counts as played.</summary>
    public float NormalizedTime => State?.Clip is { Length: > 0f } clip ? Elapsed / clip.Length : 1f;

    public void Enter(AnimatorState state)
    {
        State = state;
        Time = 0f;
        Elapsed = 0f;
        FreshEntry = true;
        Generation++;
        if (Guard is not null && Layer.InputGuard is { } guard && state.Name == guard.OpeningState)
        {
            Guard.EndClosing();
        }
    }
}
