namespace IdleWorlds.Platform.Animation;

/// <summary>
/// One state machine of an animator controller. Layers run side by side (one per pop-up of a menu animator) and share
/// the animator's parameters; the first state added is the default unless <see cref="DefaultState"/> says otherwise.
/// </summary>
public sealed class AnimatorLayer(string name)
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();

    /// <summary>The layer's name.</summary>
    public string Name { get; } = name;

    /// <summary>The states.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The transitions, in the order they are tried (those from any state first).</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>The state the layer starts in.</summary>
    public string? DefaultState { get; set; }

    /// <summary>An input guard for the pop-up this layer animates, or null.</summary>
    public PopupInputGuard? InputGuard { get; set; }

    /// <summary>Adds a state.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        if (FindState(stateName) is not null)
        {
            throw new ArgumentException($"Layer {Name} already has a state '{stateName}'.", nameof(stateName));
        }

        var state = new AnimatorState(stateName, clip);
        states.Add(state);
        DefaultState ??= stateName;
        return state;
    }

    /// <summary>Adds a transition between two states.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var transition = new AnimatorTransition(from, to);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Adds a transition that may leave any state.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(null, to);
        transitions.Insert(transitions.FindLastIndex(t => t.From is null) + 1, transition);
        return transition;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string stateName) => states.Find(s => s.Name == stateName);

    /// <summary>Names of states that transitions lead from or to but that do not exist.</summary>
    public IEnumerable<string> MissingStates() =>
        transitions.SelectMany(t => t.From is null ? [t.To] : new[] { t.From, t.To })
            .Where(n => FindState(n) is null)
            .Distinct();
}
