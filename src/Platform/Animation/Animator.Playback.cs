using System.Reflection;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Animation;

/// <summary>Stepping: transitions, clip time, events and sampling.</summary>
public sealed partial class Animator
{
    /// <summary>State changes one layer may make in one step; stops a ring of instant states from spinning forever.</summary>
    private const int MaxTransitionsPerStep = 8;

    /// <summary>Laps a looping clip may make in one step; a longer step drops the rest of its laps.</summary>
    private const int MaxLapsPerStep = 16;

    /// <summary>Advances every layer by <paramref name="deltaTime"/> seconds (the animator system calls this after Update).</summary>
    internal void Step(float deltaTime)
    {
        EnsureBound();
        StepLayers(Math.Max(0f, deltaTime * Speed));
        settled = IsSettled();
    }

    /// <summary>
    /// Frames of rest, one per entry of <paramref name="deltaTimes"/>: every layer rests at the end of its clip and no
    /// transition can be taken until a parameter changes, so a full step would only replay the same pose; the time in
    /// state still runs on, as exit times read it. Nothing else changes while an animator rests, so each layer's time
    /// takes the frames' additions in a row, in the order they came: the same sums as one frame after another.
    /// </summary>
    internal void Rest(ReadOnlySpan<float> deltaTimes)
    {
        var speed = Speed;
        foreach (var layer in layers)
        {
            if (layer.State is not { } state)
            {
                continue;
            }

            var stateSpeed = state.Speed;
            var elapsed = layer.Elapsed;
            foreach (var deltaTime in deltaTimes)
            {
                elapsed += Math.Max(0f, deltaTime * speed) * stateSpeed;
            }

            layer.Elapsed = elapsed;
        }
    }

    private void StepLayers(float step)
    {
        foreach (var layer in layers)
        {
            if (layer.State is null)
            {
                continue;
            }

            TryTransition(layer);
            var remaining = step;
            for (var hop = 0; hop < MaxTransitionsPerStep; hop++)
            {
                var generation = layer.Generation;
                var overflow = Advance(layer, remaining);
                if (layer.Generation != generation || !TryTransition(layer))
                {
                    break;
                }

                remaining = overflow;
            }

            if (layer.State?.Clip is { } clip && clipBindings.TryGetValue(clip, out var binding))
            {
                binding.Sample(layer.Time);
            }
        }
    }

    /// <summary>
    /// Whether no layer can move without a parameter change: each rests on a clip that has played to its end and
    /// does not loop (or on no clip), and every transition it could take waits on a condition that does not hold.
    /// </summary>
    private bool IsSettled()
    {
        foreach (var layer in layers)
        {
            if (layer.State is not { } state)
            {
                continue;
            }

            if (layer.FreshEntry || state.Clip is { } clip && (clip.Loop && clip.Length > 0f || layer.Time < clip.Length))
            {
                return false;
            }

            var transitions = layer.Layer.Transitions;
            for (var t = 0; t < transitions.Count; t++)
            {
                var transition = transitions[t];
                var candidate = transition.From is null ? transition.To != state.Name || transition.CanTransitionToSelf : transition.From == state.Name;
                if (candidate && (transition.Conditions.Count == 0 || ConditionsHold(transition)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Plays the layer's state forward; returns the time left over past the end of a clip that does not loop.</summary>
    private float Advance(LayerPlayback layer, float seconds)
    {
        var state = layer.State!;
        var clip = state.Clip;
        var step = seconds * state.Speed;
        var previous = layer.FreshEntry ? -1f : layer.Time;
        layer.FreshEntry = false;
        layer.Elapsed += step;
        if (clip is null)
        {
            return 0f;
        }

        var generation = layer.Generation;
        var time = layer.Time + step;
        if (clip.Loop && clip.Length > 0f)
        {
            for (var lap = 0; time >= clip.Length; lap++)
            {
                if (lap == MaxLapsPerStep)
                {
                    time %= clip.Length;
                    break;
                }

                if (!FireEvents(layer, clip, previous, clip.Length, generation))
                {
                    return 0f;
                }

                time -= clip.Length;
                previous = -1f;
            }

            layer.Time = time;
            FireEvents(layer, clip, previous, time, generation);
            return 0f;
        }

        var overflow = Math.Max(0f, time - clip.Length);
        time = Math.Min(time, clip.Length);
        layer.Time = time;
        FireEvents(layer, clip, previous, time, generation);
        return overflow;
    }

    /// <summary>Fires the clip's events timed after <paramref name="from"/> up to and including <paramref name="to"/>; false once an event moved the layer.</summary>
    private bool FireEvents(LayerPlayback layer, AnimationClip clip, float from, float to, int generation)
    {
        if (clip.Events.Count == 0 || to <= from || !clipBindings.TryGetValue(clip, out var binding))
        {
            return true;
        }

        for (var i = 0; i < clip.Events.Count; i++)
        {
            var e = clip.Events[i];
            if (e.Time <= from || e.Time > to)
            {
                continue;
            }

            if (binding.Events[i] is { } target)
            {
                try
                {
                    target.Send(e.Argument);
                }
#pragma warning disable CA1031 // A failing event handler must not stop the animation; the log names it.
                catch (Exception ex)
#pragma warning restore CA1031
                {
                    var cause = ex is TargetInvocationException { InnerException: { } inner } ? inner : ex;
                    Log.LogError(cause, "Event {Event} of clip {Clip} on {Object} failed", e.FunctionName, clip.Name, GameObject.Name);
                }
            }

            if (layer.Generation != generation)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes the first transition of the current state whose conditions hold; true when the state changed.</summary>
    private bool TryTransition(LayerPlayback layer)
    {
        var current = layer.State!;
        // Index loops: the lists are exposed read-only, and a foreach over the interface would allocate every frame.
        var transitions = layer.Layer.Transitions;
        for (var t = 0; t < transitions.Count; t++)
        {
            var transition = transitions[t];
            if (transition.From is null ? transition.To == current.Name && !transition.CanTransitionToSelf : transition.From != current.Name)
            {
                continue;
            }

            var exitTime = transition.ExitTime ?? (transition.Conditions.Count == 0 ? 1f : null);
            if (exitTime is { } exit && layer.NormalizedTime < exit)
            {
                continue;
            }

            if (!ConditionsHold(transition))
            {
                continue;
            }

            var consumed = transition.Conditions;
            for (var c = 0; c < consumed.Count; c++)
            {
                var condition = consumed[c];
                if (condition.Kind == AnimatorConditionKind.Trigger)
                {
                    triggers.Remove(condition.Parameter);
                }
            }

            if (layer.Layer.FindState(transition.To) is { } next)
            {
                layer.Enter(next);
                return true;
            }
        }

        return false;
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var c = 0; c < conditions.Count; c++)
        {
            var condition = conditions[c];
            var holds = condition.Kind switch
            {
                AnimatorConditionKind.Trigger => triggers.Contains(condition.Parameter),
                AnimatorConditionKind.IsTrue => bools.GetValueOrDefault(condition.Parameter),
                _ => !bools.GetValueOrDefault(condition.Parameter),
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }
}
