namespace IdleWorlds.Platform.Animation;

/// <summary>
/// A move from one state (or from any state) to another when all its conditions hold and, with an exit time, once
/// the state has played that far. A transition with neither waits for its clip to end.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state left, or null for a transition from any state.</summary>
    public string? From { get; }

    /// <summary>The state entered.</summary>
    public string To { get; }

    /// <summary>The conditions, all of which must hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Normalised time of the state (1 = its clip's end) before which the transition waits, or null.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>For a transition from any state: whether it may re-enter the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Waits for a trigger; taking the transition clears it.</summary>
    public AnimatorTransition WhenTrigger(string trigger)
    {
        conditions.Add(new AnimatorCondition(trigger, AnimatorConditionKind.Trigger));
        return this;
    }

    /// <summary>Waits for a bool to have a value.</summary>
    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        conditions.Add(new AnimatorCondition(parameter, value ? AnimatorConditionKind.IsTrue : AnimatorConditionKind.IsFalse));
        return this;
    }

    /// <summary>Waits until the state has played to <paramref name="normalizedTime"/> (1 is the end of its clip).</summary>
    public AnimatorTransition AfterClip(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }
}
